/*
 * Measures baked Ogg files against their recipes and describes each fault in a line of text.
 * Faults(folder) matches the files on disk with Recordings.All by clip name, decodes those that
 * have both, and passes their channels to the other Faults, which checks peak, loudness and edges.
 * It adds what one file's samples can't show: missing or unknown files, a wrong stated length, and
 * music layers of unequal length. An empty list means that nothing was found.
 */
namespace Lumo.Authoring;

/// <summary>Listens to the baked files, as the game decodes them, for the faults that can be measured.</summary>
static class AudioCheck
{
    const double HighestPeak = -1;
    const double LevelTolerance = 3;
    const double LoudestEdge = 0.01;

    /// <summary>One line for each fault under an <c>assets/audio</c> folder.</summary>
    public static List<string> Faults(string folder)
    {
        // Clip names have forward slashes and no extension, as Recording.Clip has, so that the two
        // sets compare equal on every platform.
        var clips = Directory.EnumerateFiles(folder, "*.ogg", SearchOption.AllDirectories)
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/'))
            .ToHashSet();
        var recipes = Recordings.All.ToDictionary(recording => recording.Clip);
        // Files are decoded in parallel and finish in no fixed order, so their faults are sorted
        // before they are returned.
        var measured = clips.Where(recipes.ContainsKey).AsParallel().Select(clip =>
        {
            var path = Path.Combine(folder, clip + ".ogg");
            var channels = OggFile.Read(path);
            var faults = Faults(recipes[clip], channels).ToList();
            // A decoded length other than the stated one would put a gap or a cut into a loop.
            if (channels[0].Length != OggFile.StatedLength(path))
                faults.Add("does not decode to its own length");
            return (Clip: clip, channels[0].Length, Faults: faults);
        }).ToList();
        var layers = SwingMusic.All.Select(layer => layer.Clip).ToHashSet();
        return
        [
            .. recipes.Keys.Except(clips).Select(clip => $"{clip}: has not been baked"),
            .. clips.Except(recipes.Keys).Select(clip => $"{clip}: has no recipe"),
            .. measured.SelectMany(one => one.Faults.Select(fault => $"{one.Clip}: {fault}")).Order(),
            .. measured.Where(one => layers.Contains(one.Clip) && one.Length != Wave.SamplesIn(SwingMusic.Song.Seconds))
                .Select(one => $"{one.Clip}: is not as long as the other layers"),
        ];
    }

    public static IEnumerable<string> Faults(Recording recording, Wave[] channels)
    {
        var peak = Loudness.Decibels(channels.Max(channel => channel.Peak));
        // A silent file ends the checks here, as its loudness would only add a second complaint
        // about the same fault.
        if (peak < -60)
        {
            yield return "is silent";
            yield break;
        }
        if (peak > HighestPeak)
            yield return $"peaks at {peak:F1} dB";
        var loudness = recording.LoudnessOf(channels);
        // A recipe at -26 dB passes from -29 to -23. Master may bake below the level when the
        // peaks leave no room, so a very spiky sound can fail here.
        if (Math.Abs(loudness - recording.Level) > LevelTolerance)
            yield return $"sounds at {loudness:F1} dB, not {recording.Level}";
        if (recording.Loops && channels.Any(ClicksAtSeam))
            yield return "clicks at its seam";
        if (!recording.Loops && channels.Any(channel => Math.Abs(channel.Samples[0]) > LoudestEdge))
            yield return "clicks at its start";
        if (!recording.Loops && channels.Any(channel => Math.Abs(channel.Samples[^1]) > LoudestEdge))
            yield return "clicks at its end";
    }

    /// <summary>A click is a step from the last sample to the first that is well beyond any step near it.</summary>
    static bool ClicksAtSeam(Wave loop)
    {
        // Only the 100 samples on each side of the seam set the usual step, so a loud attack
        // elsewhere can't hide a click. A loop needs at least 100 samples, or the slices throw.
        const int Near = 100;
        const double Inaudible = 0.002;
        static double LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(b - a)).Max();
        var usual = Math.Max(LargestStep(loop.Samples[^Near..]), LargestStep(loop.Samples[..Near]));
        // With a usual step of 0.01 the seam may jump by 0.017. The fixed part keeps near-silent
        // seams, where the usual step is close to zero, from being reported.
        return Math.Abs(loop.Samples[0] - loop.Samples[^1]) > 1.5 * usual + Inaudible;
    }
}
