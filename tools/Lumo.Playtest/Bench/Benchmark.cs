/*
 * Starts this same assembly again for each measurement, so that no figure inherits another's heap
 * or peak memory. Run is the parent's side: Spawn hands a probe's name and subject to a child,
 * whose Probe writes "figure value" lines through Report, and Spawn reads them back from standard
 * output. Launches are first reduced to their middle values; Print then takes the highest value of
 * each figure.
 */
using System.Diagnostics;
using System.Globalization;

namespace Lumo.Playtest;

/// <summary>Runs each measurement in a fresh process, and prints the worst of each figure for the game and for an empty window.</summary>
static class Benchmark
{
    public const string ProbeOption = "--probe", Empty = "empty";

    const string Game = "game";

    public static readonly WindowSize Size = new(540, 960);

    const int Launches = 3;

    /// <summary>
    /// Print looks results up by these names, so each must match what a probe reports: a name
    /// nobody reports makes Max throw on an empty sequence, and a reported name missing here is not
    /// printed.
    /// </summary>
    static readonly (string Name, string Unit)[] Figures =
    [
        ("first_frame", "ms"), ("home_ready", "ms"), ("frame_median", "ms"), ("frame_p99", "ms"), ("logic_step", "ms"),
        ("allocation", "bytes"), ("memory", "MiB"), ("memory_growth", "%"), ("idle_cpu", "%"),
    ];

    public static int Run(string[] scripts)
    {
        if (scripts.Length == 0) scripts = [.. Directory.GetFiles(Path.Combine(Play.Resources.Folder, "../tests/Bench"), "*.play").Order()];
        var launches = Launch();
        Print("", [.. launches[Game], .. scripts.SelectMany(script => Spawn("frames", script)), .. Spawn("growth", Game)]);
        Print("empty_", [.. launches[Empty], .. Spawn("frames", Empty), .. Spawn("growth", Empty)]);
        return 0;
    }

    /// <summary>The measured process's side: takes one measurement, and reports its figures.</summary>
    public static int Probe(string name, string subject)
    {
        Action<string> probe = name switch { "launch" => LaunchProbe.Run, "frames" => FrameProbe.Run, _ => FrameProbe.MeasureGrowth };
        probe(subject);
        return 0;
    }

    /// <summary>
    /// The parent splits each line at its space, so a figure's name must hold none; the invariant
    /// culture keeps the decimal point a dot.
    /// </summary>
    public static void Report(string figure, double value) => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{figure} {value:0.###}"));

    public static void ReportMemory() => Report("memory", Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0);

    /// <summary>
    /// A launch is at the mercy of whatever else the machine is doing, so the game's and the empty window's take turns, each pair
    /// under much the same load, and the middle one of each figure counts.
    /// </summary>
    static Dictionary<string, List<(string Figure, double Value)>> Launch()
    {
        var runs = Enumerable.Range(0, Launches).SelectMany(_ => new[] { Game, Empty }).Select(subject => (subject, Spawn("launch", subject))).ToList();
        return runs.GroupBy(run => run.subject).ToDictionary(group => group.Key, group => Middle(group.SelectMany(run => run.Item2)));
    }

    /// <summary>
    /// Sorts each figure's values and takes index 3 / 2 = 1: launches of 395, 410 and 900 ms give
    /// 410, so one slow run does not count.
    /// </summary>
    static List<(string Figure, double Value)> Middle(IEnumerable<(string Figure, double Value)> results) =>
        [.. results.GroupBy(result => result.Figure, (figure, all) => (figure, all.Select(result => result.Value).Order().ElementAt(Launches / 2)))];

    static void Print(string prefix, List<(string Figure, double Value)> results)
    {
        foreach (var (name, unit) in Figures)
        {
            // Higher is worse for each figure: scripts with a p99 of 12 and 18.5 ms print 18.5.
            double worst = results.Where(result => result.Figure == name).Max(result => result.Value);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{prefix}{name} {worst:0.###} {unit}"));
        }
    }

    static List<(string Figure, double Value)> Spawn(string probe, string subject)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Benchmark).Assembly.Location, ProbeOption, probe, subject]) { RedirectStandardOutput = true };
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        // Taken just before the start, so that launch times include the runtime's own start-up.
        start.Environment[LaunchProbe.StartVariable] = DateTime.UtcNow.ToString("O");
        using var process = Process.Start(start)!;
        // Reading to the end comes before waiting, because a child blocked on a full pipe would
        // never exit.
        string[] lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"Measuring {probe} of {subject} failed.");

        Console.Error.WriteLine($"# {probe} of {Path.GetFileNameWithoutExtension(subject)}: {string.Join(", ", lines)}");
        return [.. lines.Select(line => line.Split(' ')).Select(words => (words[0], Script.Number(words[1])))];
    }
}
