using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Lumo.Playtest;

/// <summary>
/// Starts the real program again and again on one data folder, lets it play, kills it at a random moment, and checks that the next
/// start loads and that the disk lost no more than the last second of the purse or the last five seconds of the needs.
/// </summary>
static class KillTest
{
    public const string Probe = "kill";

    static readonly TimeSpan PurseBound = TimeSpan.FromSeconds(1), NeedsBound = TimeSpan.FromSeconds(5);

    /// <summary>Most kills fall while the player is at home, at most so long after it opened; the rest while the game is waking.</summary>
    static readonly TimeSpan LongestAtHome = TimeSpan.FromSeconds(15), LongestWaking = TimeSpan.FromSeconds(8), Patience = TimeSpan.FromSeconds(60);

    const int KillsWhileWakingInTen = 2;

    public static int Run(int kills, int seed)
    {
        var random = new Random(seed);
        using var play = new Play().Store(Seed);
        List<string> faults = [];
        var (purseLosses, needsLosses) = (new List<double>(), new List<double>());
        var stored = Read(play, faults, "the seeded save");

        for (int kill = 1; kill <= kills && faults.Count == 0; kill++)
        {
            bool waking = random.Next(10) < KillsWhileWakingInTen;
            var span = (waking ? LongestWaking : LongestAtHome) * random.NextDouble();
            var life = Live(play.Folder.Path, random.Next(), waking ? span : Patience, afterHome: waking ? null : span);
            faults.AddRange(life.Faults.Select(fault => $"kill {kill}: {fault}"));
            var found = Read(play, faults, $"kill {kill}");
            if (found is not { } disk || stored is not { } before) break;

            // The first line is what was loaded; an empty journal means that the game was killed before it had loaded at all.
            var journal = life.Journal.Count > 0 ? life.Journal : [before with { Milliseconds = life.Killed }];
            double? purse = Lost(journal, disk, life.Killed, (a, b) => a.Purse == b.Purse), needs = Lost(journal, disk, life.Killed, (a, b) => a.SameNeeds(b));
            if (purse is null || needs is null) faults.Add($"kill {kill}: the disk holds {disk}, which the game never held.");
            if (purse > PurseBound.TotalMilliseconds) faults.Add($"kill {kill}: {purse} ms of purchases and rewards were lost.");
            if (needs > NeedsBound.TotalMilliseconds) faults.Add($"kill {kill}: {needs} ms of needs were lost.");
            purseLosses.Add(purse ?? double.NaN);
            needsLosses.Add(needs ?? double.NaN);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"kill {kill}: after {life.Lived:0.0} s, {life.Journal.Count} changes, lost {purse:0} ms of the purse and {needs:0} ms of the needs"));
            stored = disk;
        }

        // One last start must load and reach the home.
        if (faults.Count == 0)
        {
            var last = Live(play.Folder.Path, random.Next(), Patience, afterHome: TimeSpan.Zero);
            faults.AddRange(last.Faults.Select(fault => $"the last start: {fault}"));
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"kills: {purseLosses.Count}, most lost: purse {Most(purseLosses):0} ms, needs {Most(needsLosses):0} ms; kills that lost any: purse {purseLosses.Count(loss => loss > 0)}, needs {needsLosses.Count(loss => loss > 0)}"));
        foreach (string fault in faults) Console.WriteLine($"FAULT {fault}");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>A player past the first run, so that the taps fall on the home and not on the tutorial.</summary>
    static void Seed(PrefsStore prefs)
    {
        foreach (string key in new[] { PrefKey.IntroStarted, PrefKey.TutorialStarted, PrefKey.VariantChosen, "LevelUpAfeterTutorial" }) prefs.MarkOnce(key);
        prefs.SetInt(PrefKey.Coins, 100_000);
        prefs.SetInt(PrefKey.Diamonds, 200);
        prefs.SetInt(PrefKey.Fun, 60);
        prefs.SetInt(PrefKey.Hunger, 40);
        prefs.SetInt(PrefKey.Cleanliness, 50);
        prefs.SetFloat(PrefKey.Toilet, 30);
        prefs.SetFloat(PrefKey.Sleep, 40);
    }

    /// <summary>
    /// How long before the kill the oldest change that the disk lacks was made: the disk holds some line of the journal, and every
    /// line after it is lost. None if the disk holds what the game never held.
    /// </summary>
    static double? Lost(List<Holding> journal, Holding disk, long killed, Func<Holding, Holding, bool> same)
    {
        int held = journal.FindLastIndex(line => same(line, disk));
        if (held < 0) return null;
        int firstLost = journal.FindIndex(held + 1, line => !same(line, disk));
        return firstLost < 0 ? 0 : killed - journal[firstLost].Milliseconds;
    }

    static double Most(List<double> losses) => losses.Count == 0 ? 0 : losses.Max();

    /// <summary>What is on disk, read as the next start would. Anything set aside or warned of is a fault.</summary>
    static Holding? Read(Play play, List<string> faults, string after)
    {
        var preferences = new Preferences(play.Folder, play.Log);
        if (preferences.Health != SaveHealth.Sound) faults.Add($"{after}: the save was found {preferences.Health}.");
        faults.AddRange(play.Folder.List("*.damaged-*").Select(name => $"{after}: {name} was set aside."));
        while (play.Log.Warnings.TryDequeue(out string? warning)) faults.Add($"{after}: {warning}");
        return faults.Count == 0 ? Holding.Stored(new(preferences, play.Clock, play.Log)) : null;
    }

    sealed record Life(List<Holding> Journal, List<string> Faults, long Killed, double Lived);

    /// <summary>
    /// Runs the program until it closes, or until its time is up, or so long after the home opened, and then kills it as a crash or
    /// a power cut would.
    /// </summary>
    static Life Live(string folder, int seed, TimeSpan span, TimeSpan? afterHome)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(KillTest).Assembly.Location, Benchmark.ProbeOption, Probe, folder, $"{seed}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        var (lines, said) = (new BlockingCollection<string>(), new ConcurrentQueue<string>());
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text) lines.Add(text);
            else lines.CompleteAdding();
        };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { Length: > 0 } text) said.Enqueue(text);
        };
        var began = Stopwatch.StartNew();
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        List<Holding> journal = [];
        List<string> faults = [];
        bool home = false;
        while (began.Elapsed < span)
        {
            if (!lines.TryTake(out string? line, span > began.Elapsed ? span - began.Elapsed : TimeSpan.Zero)) break;
            if (Holding.Parse(line) is { } entry) journal.Add(entry);
            else if (line == $"{KillProbe.HealthMark} {SaveHealth.Sound}") continue;
            else if (line == KillProbe.HomeMark)
            {
                home = true;
                if (afterHome is { } rest) span = began.Elapsed + rest;
            }
            else if (line.StartsWith(KillProbe.RemarkMark)) continue;
            else faults.Add($"the game said \"{line}\".");
        }

        long killed = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        bool closed = process.HasExited;
        if (!closed) process.Kill();
        process.WaitForExit();
        if (closed && process.ExitCode != 0) faults.Add($"the game ended by itself with the code {process.ExitCode}.");
        foreach (string line in lines.GetConsumingEnumerable()) if (Holding.Parse(line) is { } entry) journal.Add(entry);
        faults.AddRange(said.Select(text => $"the game said \"{text}\"."));
        if (afterHome is not null && !home) faults.Add($"the home was not reached within {span.TotalSeconds} s.");
        return new(journal, faults, killed, began.Elapsed.TotalSeconds);
    }
}
