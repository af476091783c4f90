namespace Lumo.Game;

sealed partial class HomeScene
{
    public LevelController LevelController { get; private set; } = null!;

    public LevelUpScreen LevelUpScreen { get; private set; } = null!;

    void AddLevels()
    {
        Hud.LevelPlace.Add(LevelViews.Badge(out var number, out var fill));
        Hud.Overlay.Add(LevelViews.Celebration(Stage).As(out var celebration));
        AddDialog(HomeDialog.LevelUp, LevelViews.Dialog(this).Giving(out LevelUpScreen levelUp));
        LevelUpScreen = levelUp;

        // Before the needs and the shops, which ask for the level as they are created.
        Node.Insert(0, Holding(LevelController = new(this, number, fill, celebration)));
    }
}

sealed partial class ScreenFlowController
{
    public void TurnOnLevelUpDialog() => Open(HomeDialog.LevelUp);
}
