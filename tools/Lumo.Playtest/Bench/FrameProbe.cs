/*
 * Measures the cost of frames, and how memory grows, inside a child process of Benchmark. Run
 * gives the play a stepper that steps, draws and times each frame, then reduces the collected list
 * to medians, a 99th percentile and a mean. MeasureGrowth compares resident memory early and late
 * in a long run of scene changes. Both report only once their frames are done.
 */
using System.Diagnostics;

namespace Lumo.Playtest;

/// <summary>Plays a script with every step drawn, and times the frames.</summary>
static class FrameProbe
{
    /// <summary>
    /// Both change counts are even, so in the game both memory readings follow a load of the home
    /// scene; an odd one would compare different scenes.
    /// </summary>
    const int EmptyFrames = 600, EarlyChanges = 20, LateChanges = 200, FramesInAScene = 5;

    public static void Run(string script)
    {
        using var play = new Play(size: Benchmark.Size);
        using var studio = new Studio(Benchmark.Size, play.Log, TimeProvider.System);
        var photographer = new TimedPhotographer(new StudioPhotographer(() => studio, Benchmark.Size, asTheGameDoes: true));
        play.Photographer = photographer;
        List<(double Step, double Whole, long Bytes)> frames = new(100_000);
        play.Stepper = world =>
        {
            // Kept from before the step, so that a frame whose step changed the scene can be told
            // apart and dropped.
            var scene = world.Scenes.Current;
            (long bytes, long start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            world.Step();
            // TakeDrawing must run on each step, even for frames dropped below, or their photo
            // time would come off a later step. A 9 ms step with a 6 ms photo counts as 3 ms of
            // logic, while the whole frame keeps all 9.
            double step = Stopwatch.GetElapsedTime(start).TotalMilliseconds - photographer.TakeDrawing();
            studio.Draw(world);

            // Loading, and the loading pictures, are the launch's to answer for.
            if (scene != world.Scenes.Current || world.Scenes.Index is SceneIndex.Entry or SceneIndex.InBetween) return;
            // The bytes are those allocated on this thread alone.
            frames.Add((step, Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes));
        };

        if (script == Benchmark.Empty) Repeat(play.Stepper, LaunchProbe.EmptyWorld(play), EmptyFrames);
        else new Script(play, 1, _ => { }, TextWriter.Null).Run(script);

        Benchmark.Report("frame_median", Percentile(frames.Select(frame => frame.Whole), 50));
        Benchmark.Report("frame_p99", Percentile(frames.Select(frame => frame.Whole), 99));
        Benchmark.Report("logic_step", frames.Average(frame => frame.Step));
        Benchmark.Report("allocation", Percentile(frames.Select(frame => (double)frame.Bytes), 50));
        Benchmark.ReportMemory();
    }

    /// <summary>Goes to and fro between the home and the in-between scene.</summary>
    public static void MeasureGrowth(string subject)
    {
        using var play = new Play(size: Benchmark.Size).Store(store => store.MarkOnce(PrefKey.IntroStarted));
        using var studio = new Studio(Benchmark.Size, play.Log);
        var world = subject == Benchmark.Empty ? LaunchProbe.EmptyWorld(play) : play.Start().UntilScene(SceneIndex.Home).Game;
        long early = 0;
        for (int change = 1; change <= LateChanges; change++)
        {
            if (world is LumoGame game)
            {
                game.Constants.zatvaranjeTranzicija = false;
                game.Scenes.Load(change % 2 == 1 ? SceneIndex.InBetween : SceneIndex.Home);
            }

            Repeat(world => { world.Step(); studio.Draw(world); }, world, FramesInAScene);
            if (change == EarlyChanges) early = Resident();
        }

        // A rise from 200 to 210 MiB reports 5.
        Benchmark.Report("memory_growth", 100.0 * (Resident() - early) / early);
    }

    /// <summary>A photo is drawn in the step that asks for it; that drawing is the frame's, not the step's logic.</summary>
    sealed class TimedPhotographer(IPhotographer photographer) : IPhotographer
    {
        double drawing;

        public Task<byte[]> Photograph(World world)
        {
            long start = Stopwatch.GetTimestamp();
            try
            {
                return photographer.Photograph(world);
            }
            finally
            {
                // Adds up, as one step may ask for several photos. Work that the task does after
                // it is returned is not counted.
                drawing += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
        }

        /// <summary>The ms spent drawing photos since the last call.</summary>
        public double TakeDrawing()
        {
            double taken = drawing;
            drawing = 0;
            return taken;
        }
    }

    static long Resident()
    {
        // Collects first, so that garbage not yet freed does not pass for growth.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return Environment.WorkingSet;
    }

    static void Repeat(Action<World> frame, World world, int times)
    {
        for (int i = 0; i < times; i++) frame(world);
    }

    static double Percentile(IEnumerable<double> values, int percent)
    {
        // The index rounds down: for 600 frames, 599 * 99 / 100 gives 593, and the median is at
        // 299. An empty list throws.
        double[] sorted = [.. values.Order()];
        return sorted[(sorted.Length - 1) * percent / 100];
    }
}
