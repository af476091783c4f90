/*
 * Adds the list of mini-games to the home scene: AddMiniGames builds the view, attaches its
 * controller and registers it as a full screen, which the corner button then opens through
 * TurnOnMiniGames.
 */
namespace Lumo.Game;

sealed partial class HomeScene
{
    public const string MiniGamesButton = "MiniGamesButton";

    public MiniGamesScreenController MiniGames { get; private set; } = null!;

    /// <summary>The list of mini-games, and the big button in the left corner of the room that opens it.</summary>
    void AddMiniGames(LumoGame game)
    {
        var rows = AllGamesSettingsFinal.Of(game.Resources).allGames;
        var view = MiniGamesViews.Build(this, rows, out var fields, out var coins, out var diamonds, out var scroll);
        CoinsController.Show(coins, diamonds);
        // Rows and fields are matched by index, so the controller must get the same array that the
        // view was built from.
        MiniGames = view.Attach(new MiniGamesScreenController(this, rows, fields, scroll));
        AddFullScreen(FullScreen.MiniGames, view);
        Hud.LeftCorner.Add(Kit.RoundButton(MiniGamesButton, "icons/gamepad", Palette.Violet, 180)
            .OnClick(() => MainSceneManager.MenuButton(Sound.DialogOpen, ScreenFlowController.TurnOnMiniGames)));
    }
}

sealed partial class ScreenFlowController
{
    public void TurnOnMiniGames()
    {
        TurnOffRooms();
        home.FullScreenController.TurnOnScreen(FullScreen.MiniGames);
    }
}
