namespace Lumo.Game;

/// <summary>What every mini-game scene has, which its screens share: the way home, the music, the click and the sound switch.</summary>
/// <param name="Loader">Showing it leaves for the home, through the in-between scene.</param>
/// <param name="Music">The game's tune.</param>
/// <param name="Click">The click of the screens' buttons.</param>
/// <param name="SoundButton">The switch on the pause screen.</param>
sealed record MiniGameFrame(Node Loader, SoundSource Music, SoundSource Click, MiniGamesSoundButton? SoundButton)
{
    /// <summary>The maker's other games that a screen of a mini-game may point to, in the order tried.</summary>
    public static readonly appList[] Siblings = [appList.Sorel, appList.Zulmi, appList.Toddo, appList.Fiffel];

    /// <summary>The name of the button that leads to a sibling's store page.</summary>
    public static string PromotionOf(appList app) => $"{app}StoreDugme";
}

/// <summary>A screen of a mini-game. Its buttons are picked by name; the back key first closes an advert that covers the game.</summary>
abstract class MiniGameScreen(MiniGameFrame frame) : TouchScreen
{
    protected MiniGameFrame Frame => frame;

    protected void Click() => frame.Click.Play();

    /// <summary>Back to the home, which opens the list of mini-games again.</summary>
    protected void GoHome() => frame.Loader.Show();

    /// <summary>Loads the game's scene again, so that a new run starts from scratch.</summary>
    protected void PlayAgain() => World.Scenes.Load(World.Scenes.Index);

    /// <summary>Opens a sibling's store page, when the name is one of theirs.</summary>
    protected bool Promoted(string name)
    {
        foreach (var app in MiniGameFrame.Siblings)
        {
            if (MiniGameFrame.PromotionOf(app) != name) continue;
            Komunikacija.OpenStorePage(Game.CheckExternalApps.BundleOf(app));
            return true;
        }

        return false;
    }
}
