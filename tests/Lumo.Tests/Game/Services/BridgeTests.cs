/*
 * Drives the exchange between the game and its native part through launch, pause and return. Some
 * tests use Play, which records native calls, events and stored values across launches. Others
 * call Launch, which joins a real game to a desktop host whose native part stays silent, so the
 * test itself decides through Receive which answers come and when. After then moves the game on in
 * fixed steps and reports the scene.
 */
using Lumo.Host;

namespace Lumo.Tests;

public sealed class BridgeTests : IDisposable
{
    readonly Play play = new() { SystemLanguage = new("de-AT") };
    DesktopHost? host;

    public void Dispose()
    {
        host?.Dispose();
        play.Dispose();
    }

    [Fact]
    public void A_first_launch_sets_the_player_up_and_the_next_only_counts()
    {
        string[] keys = ["Sesija", "brojKoina", "numberOfDiamonds", "MuzikaOn", "OstavljenDaSpava", "kojiTestJeIzabran", "jezik"];
        play.StartOn();
        Assert.Equal([1, 1600, 80, 1, "ne", "atest", "Nemacki"], keys.Select(play.Stored));
        Assert.Equal(
            ["BrisiSveNotifikacije sss", "PokrenutMotorZaPaljenjeIgre ssss", "LogujBelezDogadjaj User", "UcitanaGlavnaScena ssss"],
            play.Calls.Take(4).Select(call => $"{call.Method} {call.Arguments[0]}"));
        object? firstLaunch = play.Stored(PrefKey.FirstLaunchTime);

        // The values are changed between the launches, so a second set-up would show by
        // overwriting them. The count ends at 2 although the game is also paused and resumed, so
        // only a launch adds to it.
        play.Quit().Away(100).Store(store =>
        {
            store.SetInt(PrefKey.Coins, 3);
            store.SetInt(PrefKey.SoundSwitch, 2);
            store.SetString(PrefKey.Variant, "btest");
            store.SetString(PrefKey.Language, "Ruski");
        }).StartOn().Pause().Resume();
        Assert.Equal([2, 3, 80, 2, "ne", "btest", "Ruski"], keys.Select(play.Stored));
        Assert.Equal((firstLaunch, true, 0), (play.Stored(PrefKey.FirstLaunchTime), play.Constants.BTest, play.Game.Mixer.Volume));
        Assert.DoesNotContain("User", play.Events);
    }

    [Fact]
    public void With_no_answer_the_game_starts_in_English_after_three_seconds()
    {
        var game = Launch();
        Assert.Equal(SceneIndex.Entry, After(game, 2.9));
        // The waits add up: 2.9 s and 0.6 s make 3.5 s, one check on each side of the three
        // seconds.
        Assert.Equal(SceneIndex.InBetween, After(game, 0.6));
        Assert.Equal(Language.English, game.Preferences[PrefKey.Language]);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void After_the_language_the_game_waits_for_its_signal_which_asks_only_a_returning_player_about_the_volume(int launches, bool asks)
    {
        play.Store(store => store.SetInt(PrefKey.Launches, launches));
        var game = Launch();
        game.Receive(NativeCallback.SetLanguage, "Turski");
        // Five seconds is longer than the wait for a missing answer, so an answered language must
        // have ended that countdown.
        Assert.Equal(SceneIndex.Entry, After(game, 5));
        game.Receive(NativeCallback.StartGame, "pali");
        Assert.Equal(SceneIndex.InBetween, After(game, 0.5));
        Assert.Equal(("Turski", asks), (game.Preferences[PrefKey.Language], game.Constants.upaliVolumeEkran));
    }

    [Theory]
    [InlineData(false, 1600)]
    [InlineData(true, 100_000)]
    public void The_money_hook_is_only_for_the_development_tool(bool inTheTool, int coins)
    {
        var game = Launch();
        if (inTheTool) game.AllowsTestHooks = true;
        game.Receive(NativeCallback.TestHook, "pare");
        After(game, 0.1);
        Assert.Equal(coins, game.Preferences[PrefKey.Coins]);
    }

    [Fact]
    public void The_network_is_checked_eight_times_after_a_resume()
    {
        var game = Launch();
        game.Receive(NativeCallback.SetLanguage, Language.English);
        game.Pause();
        game.Resume();
        // The flag is set before each second and the platform reports no network, so finding it
        // cleared means that a check ran in that second. The numbers are therefore the seconds
        // after the resume, and the last gap, from 10 to 15, is the longest.
        Assert.Equal([1, 3, 4, 6, 7, 9, 10, 15], Enumerable.Range(1, 20).Where(_ =>
        {
            game.Constants.ImaNet = true;
            After(game, 1);
            return !game.Constants.ImaNet;
        }));
    }

    [Fact]
    public void Coming_back_after_a_whole_week_is_recorded_once()
    {
        const int Day = 24 * 3600;
        play.StartOn(new Node("home").With(new RetentionCheck()));
        // The absences add up, as each element runs on the same play: five seconds short of a week
        // gives 0 events, the next 5 s complete the week and give 1, and a further day must leave
        // it at 1.
        Assert.Equal([0, 1, 1], new[] { 7 * Day - 5, 5, Day }.Select(seconds =>
            play.Pause().Away(seconds).Resume().Events.Count(name => name == "7_days_retention")));
    }

    LumoGame Launch()
    {
        // The factory throws, so a test that reaches for the network through it fails instead of
        // depending on a connection.
        host = new(play.Folder, new(), play.SystemLanguage, new(() => throw new InvalidOperationException("No network is needed."), _ => false));
        var setup = new WorldSetup(Play.Resources, new(play.Folder, play.Log), play.Clock, 1, play.Log, play.Size.Aspect);
        var game = new LumoGame(setup, play.Folder, new SilentPart(host));
        host.Serve(game);
        game.Step();
        return game;
    }

    /// <summary>The scene after so many seconds.</summary>
    int After(LumoGame game, double seconds)
    {
        // A fraction of a step is rounded up to a whole one. Writes are awaited and logged errors
        // raised here, so each wait also checks that the game ran cleanly.
        for (int step = 0; step < seconds * GameTime.StepsPerSecond; step++) game.Step();
        game.Preferences.WaitForWrites();
        play.Log.FailOnError();
        return game.Scenes.Index;
    }

    /// <summary>The desktop, with a native part that never answers.</summary>
    sealed class SilentPart(IPlatform desktop) : IPlatform, INativePart
    {
        public INativePart Native => this;

        public IWeb Web => desktop.Web;

        public IOtherApps Apps => desktop.Apps;

        public IBackEnd BackEnd => desktop.BackEnd;

        public IGameServices GameServices => desktop.GameServices;

        public string DeviceModel => desktop.DeviceModel;

        public bool IsOnline => false;

        public void Call(string method, params string[] arguments) { }
    }
}
