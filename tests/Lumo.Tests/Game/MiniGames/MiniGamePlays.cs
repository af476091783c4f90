namespace Lumo.Tests;

static class MiniGamePlays
{
    extension(Play play)
    {
        /// <summary>Opens the list of mini-games from the living room, and starts the game of a row.</summary>
        public Play StartMiniGame(int row, int scene) =>
            play.Tap(HomeScene.MiniGamesButton).Wait(0.5).Tap(MiniGamesViews.TilePrefix + Words.Of(row)).UntilScene(scene).Wait(0.2);

        /// <summary>Presses and lets go in the middle of the window, as a tap on the game's world.</summary>
        public Play TapTheWorld() => play.Press(new Vector2(0, -200)).Steps(3).Release().Steps(3);

        /// <summary>Back home from an end screen, and the list of mini-games open again.</summary>
        public Play BackToTheList() => play.Wait(0.5).Tap(EndScreen.Menu).UntilScene(SceneIndex.Home).Until(() => play.Sees("MiniGamesScreen"));
    }
}
