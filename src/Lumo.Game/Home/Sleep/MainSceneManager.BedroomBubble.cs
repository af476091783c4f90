namespace Lumo.Game;

// The bubble that a sleeping pet's bedroom shows: an advert, or another of the maker's games.
sealed partial class MainSceneManager
{
    const float BedroomBubbleDelay = 5;

    /// <summary>The games that the bedroom may show, in the order that it tries them.</summary>
    static readonly (appList Game, BedroomBubble Bubble)[] SiblingGames =
    [
        (appList.Sorel, BedroomBubble.Sorel), (appList.Zulmi, BedroomBubble.Zulmi),
        (appList.Toddo, BedroomBubble.Toddo), (appList.Fiffel, BedroomBubble.Fiffel),
    ];

    Alarm? bedroomBubbleDue;

    /// <summary>Shows a bubble in the bedroom once the pet has settled into its sleep.</summary>
    public void TurnOnBubble()
    {
        bedroomBubbleDue?.Stop();
        bedroomBubbleDue = After(BedroomBubbleDelay, TurnOnBubbleLater);
    }

    public void TurnOffBubbleForBedroom()
    {
        bedroomBubbleDue?.Stop();
        home.ScreenFlowController.TurnOffAllBubblesForBedroom();
        home.NativeAdBubble.TurnOffBubbleForBedroom();
    }

    public void TurnOffAllBubbles() => home.ScreenFlowController.TurnOffAllBubbles();

    public void OpenSiblingGame(appList game)
    {
        SoundController.PlayInterfaceSound(Sound.Click);
        Komunikacija.OpenStorePage(Game.CheckExternalApps.BundleOf(game));
        TurnOffBubbleForBedroom();
        TurnOffHints();
    }

    /// <summary>An advert comes first. A game that the player has already, or whose page nothing leads to, is not shown.</summary>
    void TurnOnBubbleLater()
    {
        if (!Constants.spavaAvatar || home.ScreenFlowController.IsDailyBonusActive() || home.NativeAdBubble.TurnOnBubble()) return;
        foreach (var (game, bubble) in SiblingGames)
        {
            if (!Game.CheckExternalApps.CanPromote(game)) continue;
            home.ScreenFlowController.TurnOnBubbleForBedroom(bubble);
            return;
        }
    }
}
