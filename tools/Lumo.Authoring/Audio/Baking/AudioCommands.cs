/*
 * Builds the commands that bake the effects, bake the music and check the results. Each action
 * hands Report a job that returns its complaints, and Report prints them and turns them into the
 * exit code. Baking looks the recipes up by folder and name, then masters, encodes and measures
 * each one; checking leaves the work to AudioCheck.
 */
using System.CommandLine;

namespace Lumo.Authoring;

/// <summary>The command line's way to bake and check the audio.</summary>
static class AudioCommands
{
    /// <summary>
    /// The path is relative to the working directory, which is why Report looks for an assets
    /// folder before it runs a job.
    /// </summary>
    const string Folder = "assets/audio";

    public static Command Sounds() => Baking("sounds", "Bakes the sound effects.", Recording.EffectsFolder);

    public static Command Music() => Baking("music", "Bakes the music.", Recording.MusicFolder);

    public static Command Check()
    {
        var command = new Command("check-audio", "Measures the baked audio for clipping, silence, clicks and uneven loudness.");
        command.SetAction(_ => Report(() => AudioCheck.Faults(Folder)));
        return command;
    }

    static Command Baking(string name, string description, string subfolder)
    {
        var names = new Argument<string[]>("name") { Description = "File names without the extension; all of them when none is given." };
        var command = new Command(name, description) { names };
        command.SetAction(line => Report(() => Bake(subfolder, line.GetValue(names) ?? [])));
        return command;
    }

    static List<string> Bake(string subfolder, string[] names)
    {
        // Names are looked up within one subfolder, so the sounds command doesn't find a piece of
        // music.
        var known = Recordings.All.Where(recording => recording.Folder == subfolder).ToDictionary(recording => recording.Name);
        // One unknown name stops the whole batch: the complaints are returned and nothing is
        // baked, not even the names that were right.
        List<string> unknown = [.. names.Except(known.Keys).Select(name => $"There is no recipe for {subfolder}/{name}.")];
        var chosen = known.Values.Where(recording => names.Length == 0 || names.Contains(recording.Name));
        // Each tune in the making holds hundreds of megabytes.
        if (unknown.Count == 0)
            Parallel.ForEach(chosen, new() { MaxDegreeOfParallelism = 4 }, Bake);
        return unknown;
    }

    static void Bake(Recording recording)
    {
        // Write gives back the decoded file, so the figures printed below describe what the
        // encoder left, not the wave that went in. Bakes run side by side, so the lines appear as
        // each one finishes.
        var baked = OggFile.Write($"{Folder}/{recording.Clip}.ogg", recording.Master());
        var peak = Loudness.Decibels(baked.Max(channel => channel.Peak));
        Console.WriteLine($"{recording.Clip,-28} {baked[0].Seconds,6:F2} s, level {recording.LoudnessOf(baked):F1} dB, peak {peak:F1} dB");
    }

    /// <summary>Runs a job, prints its complaints and gives the exit code.</summary>
    static int Report(Func<List<string>> job)
    {
        List<string> complaints;
        try
        {
            complaints = Directory.Exists("assets") ? job() : ["There is no assets folder here: run this from the top of the repository."];
        }
        catch (Exception error) when (error.GetBaseException() is IOException || error.InnerException is IOException)
        {
            // Parallel.ForEach wraps a failure in an AggregateException, whose own message says
            // little; the inner one names the file or the missing tool. Errors with no IOException
            // behind them are not caught.
            complaints = [(error.InnerException ?? error).Message];
        }
        complaints.ForEach(Console.Error.WriteLine);
        // Any complaint gives exit code 1, so a build step can rely on the code alone.
        return complaints.Count == 0 ? 0 : 1;
    }
}
