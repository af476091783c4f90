namespace Lumo.Game;

sealed partial class HomeScene
{
    /// <summary>The cat's clothes, and what the player has of them.</summary>
    public DressUpCharacter DressUpCharacter { get; private set; } = null!;

    public DressUpRoom DressUpRoom { get; private set; } = null!;

    public BestLookRewardDialog BestLookRewardDialog { get; private set; } = null!;

    /// <summary>The wardrobe's screen, one of the room layers of the interface.</summary>
    public Node DressUpScreen { get; private set; } = null!;

    /// <summary>The wardrobe's button comes third on the right, below the swing and the seven-day chest, with the count of new things.</summary>
    void AddWardrobe()
    {
        DressUpCharacter = new(new WardrobeView(Stage.Pet));
        Node.Add(Holding(DressUpCharacter));
        DressUpScreen = WardrobeViews.Build(this, out var room).Hidden();
        Hud.Rooms2D.Add(DressUpScreen);
        DressUpRoom = room;
        AddDialog(HomeDialog.BestLookReward, WardrobeViews.BestLookDialog(this).Giving(out BestLookRewardDialog bestLook));
        BestLookRewardDialog = bestLook;

        var badge = new Node("MainDressUpBadge", Kit.Picture("icons/alert", 62), Kit.Label("", 32, 56, 44).At(0, 2).Giving(out Label count))
            .At(48, 48).Playing(Motions.Pulse).Hidden();
        Hud.RightButtons.Add(Kit.RoundButton(DressUpButton, "icons/shirt", Palette.Pink.Lighter(0.45f)).Add(badge).At(0, -2 * VideoButtonView.Pitch));
        (DressUpCharacter.MainDressUpBadge, DressUpCharacter.newElementsCountBadge) = (badge, count);
    }

    public const string DressUpButton = "DressUp Button";
}

sealed partial class ScreenFlowController
{
    /// <summary>The wardrobe's screen over the dressing room, in place of the room's interface.</summary>
    public void TurnOnDressUp()
    {
        home.FullScreenController.TurnOffScreens();
        Pet.PauseWaiting(true);
        home.Hud.commonForRooms.Hide();
        home.DressUpScreen.Show();
    }

    public void TurnOnBestLookRewardDialog()
    {
        Open(HomeDialog.BestLookReward);
        SoundController.PlayInterfaceSound(Sound.DialogOpen);
    }
}

sealed partial class MainSceneManager
{
    public void OnDressUpButtonClick() => Enter(Activity.DressUp, () =>
    {
        Constants.uKuciciJe = false;
        home.ScreenFlowController.TurnOnDressUp();
        TurnOffHints();
    });
}
