/*
 * Times one launch from the moment the parent process noted, then the processor's use while
 * minimised. Watch is called from inside the running loop and reports the launch figures; once
 * ready, it starts MeasureIdling, whose last act asks the window to close. Peak memory is reported
 * after the loop has returned.
 */
using System.Globalization;
using Lumo.Rendering;

namespace Lumo.Playtest;

/// <summary>Launches the program as a returning player would, then minimises it.</summary>
static class LaunchProbe
{
    /// <summary>The environment variable that says when this process was started.</summary>
    public const string StartVariable = "LUMO_BENCH_START";

    static readonly TimeSpan Settling = TimeSpan.FromSeconds(2), Idling = TimeSpan.FromSeconds(3);

    public static void Run(string subject)
    {
        // RoundtripKind keeps the time in UTC, to match UtcNow below; a local time would be out by
        // the zone's offset.
        var started = DateTime.Parse(Environment.GetEnvironmentVariable(StartVariable)!, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
        bool drawn = false, ready = false;
        void Watch(World world)
        {
            double elapsed = (DateTime.UtcNow - started).TotalMilliseconds;
            if (!drawn) Benchmark.Report("first_frame", elapsed);
            drawn = true;
            // An empty world has no home to wait for, so its first call reports both figures. In
            // the game, 5200 ms since the start with 3 s of game time gives a home_ready of 2200.
            if (ready || (world is LumoGame && world.Scenes.Index != SceneIndex.Home)) return;

            // All the game time so far was spent in the splashes' timed waits.
            Benchmark.Report("home_ready", elapsed - world.Time.Unscaled * 1000);
            ready = true;
            // Runs on another thread, since its sleeps would hold up the very loop it measures.
            Task.Run(MeasureIdling);
        }

        if (subject == Benchmark.Empty) RunEmpty(Watch);
        else RunGame(Watch);
        Benchmark.ReportMemory();
    }

    public static World EmptyWorld(Play play) =>
        new(new(Play.Resources, new(play.Folder, play.Log), play.Clock, 1, play.Log, Benchmark.Size.Aspect));

    static void RunGame(Action<World> watch)
    {
        using var play = new Play().Store(store => store.MarkOnce(PrefKey.IntroStarted));
        Launcher.Run(play.Folder.Path, Benchmark.Size, TimeProvider.System, watch);
    }

    static void RunEmpty(Action<World> watch)
    {
        using var play = new Play();
        using var window = Window.Open(Benchmark.Size);
        using var renderer = new Renderer(Window.FindFunction, new(Play.Resources, play.Log), Play.Resources, play.Log, TimeProvider.System);
        new GameLoop(window, renderer, null, EmptyWorld(play), TimeProvider.System).Run(watch);
    }

    static void MeasureIdling()
    {
        Thread.Sleep(Settling);
        WindowEvents.ReportMinimised();
        Thread.Sleep(Settling);
        var before = Environment.CpuUsage.TotalTime;
        Thread.Sleep(Idling);
        // Counts the processor time of the whole process: 30 ms over the 3 s reports 1.
        Benchmark.Report("idle_cpu", 100 * (Environment.CpuUsage.TotalTime - before) / Idling);
        WindowEvents.RequestClose();
    }
}
