/*
 * Spreads a number of random steps over every pairing of seed and stage, and runs each pairing as
 * a separate process of this same program. Run writes a small script for each play, Spawn runs it
 * and returns its exit code and output, and the "monkey" and "reached" lines in that output are
 * added up across the plays. The plays run in parallel, so the totals are kept in concurrent
 * collections and an interlocked counter. The result is 0 only if every process exited with 0 and
 * no place in Places.Everywhere was missed.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Lumo.Playtest;

/// <summary>
/// The long random play: many seeds, each from every stage of a player's life, each in a process of its own and as many at once as
/// there are processors. It fails if any play fails, or if the plays together missed a place that matters.
/// </summary>
static class RandomPlay
{
    /// <summary>The saves that it starts from, in tests/Plays/common.</summary>
    public static readonly string[] Stages = ["new-player", "past-tutorial", "few-levels", "rich-player"];

    public static int Run(int steps, int seeds, int firstSeed)
    {
        // Kept, so that a failed play can be played again.
        string folder = Path.GetFullPath(Path.Combine(Play.Resources.Folder, "../artifacts/monkey"));
        string common = Path.GetFullPath(Path.Combine(Play.Resources.Folder, "../tests/Plays/common"));
        Directory.CreateDirectory(folder);
        var plays = (from seed in Enumerable.Range(firstSeed, seeds) from stage in Stages select (seed, stage)).ToArray();
        // The division rounds down, but each play gets at least one step: 1000 steps over 3 seeds
        // and 4 stages make 12 plays of 83 steps, 996 in all, while 5 steps still make 12. There
        // must be at least one seed, since the count of plays is the divisor.
        int each = Math.Max(1, steps / plays.Length);
        var reached = new ConcurrentDictionary<string, long>();
        var failures = new ConcurrentBag<string>();
        long played = 0;
        var clock = Stopwatch.StartNew();

        Parallel.ForEach(plays, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, play =>
        {
            // Stage and seed together make the name unique, so parallel plays do not write over
            // each other's script.
            string script = Path.GetFullPath(Path.Combine(folder, $"{play.stage}-{play.seed}.play"));
            // The include path is absolute, so Script keeps it as it is instead of looking beside
            // the generated file.
            File.WriteAllText(script, $"include {Path.Combine(common, play.stage + ".play")}\nmonkey {each}\n");
            var (code, lines) = Spawn(script, play.seed);
            foreach (string line in lines)
            {
                switch (line.Split(' '))
                {
                    case ["monkey", _, var count, "steps"]: Interlocked.Add(ref played, Count(count)); break;
                    // The place may be several words, so everything between the first word and the
                    // count is joined again. Other lines fall through the switch, but are still
                    // printed if the play fails.
                    case ["reached", .. var place, var count]: reached.AddOrUpdate(string.Join(' ', place), Count(count), (_, sum) => sum + Count(count)); break;
                }
            }

            string outcome = code == 0 ? "ok" : "FAILED";
            Console.WriteLine($"{outcome} {play.stage} seed {play.seed}");
            if (code != 0) failures.Add($"./playtest.sh --seed {play.seed} {script}\n{string.Join('\n', lines)}");
        });

        foreach (var (place, count) in reached.OrderBy(pair => pair.Key)) Console.WriteLine($"reached {place} {count}");
        string[] missed = [.. Places.Everywhere.Where(place => !reached.ContainsKey(place))];
        foreach (string failure in failures) Console.WriteLine($"\n{failure}");
        if (missed.Length > 0) Console.WriteLine($"\nmissed {string.Join(", ", missed)}");
        Console.WriteLine($"monkey: {played} steps, {plays.Length} plays ({seeds} seeds from {Stages.Length} stages), " +
            $"{clock.Elapsed.TotalSeconds:0} s, {reached.Count} places, {failures.Count} failed, {missed.Length} missed");
        return failures.IsEmpty && missed.Length == 0 ? 0 : 1;
    }

    static long Count(string word) => long.Parse(word, CultureInfo.InvariantCulture);

    static (int Code, string[] Lines) Spawn(string script, int seed)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(RandomPlay).Assembly.Location, "--seed", seed.ToString(CultureInfo.InvariantCulture), script])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        // The output is read to its end before the wait, because a child that fills the pipe would
        // block and never exit.
        string[] lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        return (process.ExitCode, lines);
    }
}
