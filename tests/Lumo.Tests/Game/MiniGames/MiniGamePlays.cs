using Lumo.Host;

namespace Lumo.Tests;

static class MiniGamePlays
{
    extension(Play play)
    {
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
