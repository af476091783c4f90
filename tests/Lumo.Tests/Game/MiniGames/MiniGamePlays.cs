using Lumo.Host;

namespace Lumo.Tests;

static class MiniGamePlays
{
    extension(Play play)
    {
        /// <summary>Opens the list of mini-games from the living room, and starts the game of a row.</summary>
        public Play StartMiniGame(int row, int scene) => play.Tap(HomeScene.MiniGamesButton).Wait(0.5).TapTile(row).UntilScene(scene).Wait(0.2);

        /// <summary>Scrolls the list of mini-games until a row's tile is well in view, and taps it.</summary>
        public Play TapTile(int row)
        {
            string tile = MiniGamesViews.TilePrefix + Words.Of(row);
            for (int scrolls = 0; scrolls < 4 && !play.OnScreen(tile); scrolls++) play.Drag("@0.5,0.8", "@0.5,0.55").Wait(0.8);
            return play.Tap(tile);
        }

        /// <summary>Whether a node's middle is seen in the window.</summary>
        public bool OnScreen(string name) => play.Game.Find(name) is { } node && play.Game.Cameras.Showing(node) is { } camera
            && play.Game.Screen.Contains(camera.ToScreen(node.Position)) && MathF.Abs(camera.ToScreen(node.Position).Y) < Screen.Top - 350;

        /// <summary>Presses and lets go in the middle of the window, as a tap on the game's world.</summary>
        public Play TapTheWorld() => play.Press(new Vector2(0, -200)).Steps(3).Release().Steps(3);

        /// <summary>
        /// Taps an offer's Yes and watches the film to its end, which the native part then reports a second time, to be seen to
        /// pay nothing more; or skips it.
        /// </summary>
        public Play Film(string yes, bool watched)
        {
            play.Tap(yes).Until(() => play.Sees(HouseVideoView.Name));
            if (!watched) return play.Wait(1).Tap("SkipVideoButton").Wait(1);
            play.Until(() => !play.Sees(HouseVideoView.Name)).Wait(0.5).Game.Receive(NativeCallback.VideoWatched, "again");
            return play;
        }

        /// <summary>Back home from an end screen, and the list of mini-games open again.</summary>
        public Play BackToTheList() => play.Wait(0.5).Tap(EndScreen.Menu).UntilScene(SceneIndex.Home).Until(() => play.Sees("MiniGamesScreen"));
    }
}
