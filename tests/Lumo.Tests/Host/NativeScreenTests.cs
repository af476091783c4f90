/*
 * Compares what two Witness components live through, one in the game and one on a native screen
 * shown over it. While the screen is up, input and the window's pauses go to the screen, and the
 * game's timers and posted callbacks wait until it closes.
 */
using Lumo.Host;

namespace Lumo.Tests;

public class NativeScreenTests
{
    [Fact]
    public void The_game_stands_still_under_a_screen_and_hears_of_one_pause_however_the_window_fares()
    {
        using var play = new Play().Start();
        Witness game = new(), screen = new();
        var music = new SoundSource("music/opening") { PlaysWhenShown = true };
        play.Game.Root.Add(new Node("Witness").With(game, music));
        // The press is still held when the screen appears, so both stories contain its release.
        play.Press("@0.5,0.5");

        // Half speed slows only the game: the screen's alarm rings within 1.1 seconds, while the
        // game's needs about two once it resumes.
        play.Game.Time.Scale = 0.5f;
        play.The<NativeScreens>().Show(new Node("Film").With(screen));
        play.Steps(2);
        play.Game.Post(() => game.Story.Add("callback"));
        var voices = new List<VoiceState>();
        play.Wait(1.1).Game.Mixer.CopyVoices(voices);
        play.Pause().Away(60).Resume().Wait(100).Tap("@0.5,0.5");

        Assert.All(voices, voice => Assert.True(voice.Held));
        Assert.True(music.IsPlaying);
        Assert.Equal(SceneIndex.Entry, play.Game.Scenes.Index);
        Assert.Equal(["press", "release", "paused"], game.Story);
        Assert.Equal(["release", "alarm", "paused", "resumed", "press", "release"], screen.Story);

        // Back closes the screen without reaching the game, whose held callback runs only after it
        // has resumed.
        play.Back().Wait(1.8);
        Assert.False(play.Sees("Film"));
        Assert.Equal(["resumed", "callback"], game.Story[3..]);
        play.Wait(0.3);
        Assert.Equal("alarm", game.Story[^1]);
    }

    sealed class Witness : Component
    {
        public List<string> Story { get; } = [];

        protected override void Started() => After(1, () => Story.Add("alarm"));

        protected override void Step()
        {
            if (Input.Pressed) Story.Add("press");
            if (Input.Released) Story.Add("release");
            if (Input.Back) Story.Add("back");
        }

        protected override void Paused() => Story.Add("paused");

        protected override void Resumed() => Story.Add("resumed");
    }
}
