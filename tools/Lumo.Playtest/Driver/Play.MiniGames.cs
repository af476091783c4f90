namespace Lumo.Playtest;

// The way into the mini-games, which tests and the scripted player share.
sealed partial class Play
{
    /// <summary>Opens the list of mini-games from the living room, and starts the game of a row.</summary>
    public Play StartMiniGame(int row, int scene) => Tap(HomeScene.MiniGamesButton).Wait(0.5).TapTile(row).UntilScene(scene).Wait(0.2);

    /// <summary>Scrolls the list of mini-games until a row's tile is well in view, and taps it.</summary>
    public Play TapTile(int row)
    {
        string tile = MiniGamesViews.TilePrefix + Words.Of(row);
        for (int scrolls = 0; scrolls < 4 && !OnScreen(tile); scrolls++) Drag("@0.5,0.8", "@0.5,0.55").Wait(0.8);
        return Tap(tile);
    }

    /// <summary>Whether a node's middle is seen in the window.</summary>
    public bool OnScreen(string name) => Game.Find(name) is { } node && Game.Cameras.Showing(node) is { } camera
        && Game.Screen.Contains(camera.ToScreen(node.Position)) && MathF.Abs(camera.ToScreen(node.Position).Y) < Screen.Top - 350;

    /// <summary>Presses and lets go in the middle of the window, as a tap on the game's world.</summary>
    public Play TapTheWorld() => Press(new Vector2(0, -200)).Steps(3).Release().Steps(3);
}
