using System.Text.Json;
using Lumo.Game;

namespace Lumo.Authoring;

/// <summary>The recipe for one audio file.</summary>
/// <param name="Level">How loud it is baked, in decibels: an effect at its loudest, music on average.</param>
/// <param name="Make">Makes its one or two channels.</param>
sealed record Recording(string Folder, string Name, double Level, bool Loops, Func<Wave[]> Make)
{
    public const string EffectsFolder = "effects";
    public const string MusicFolder = "music";

    // The encoder overshoots a little, and the file must still stay under -1 dB.
    const double Ceiling = -2.5;

    /// <summary>The path under <c>assets/audio</c> without its extension, as the tables spell it.</summary>
    public string Clip => $"{Folder}/{Name}";

    public static Recording Effect(Sound sound, double level, Func<Wave> make) => Effect(NameOf(sound), level, make);

    public static Recording Effect(string name, double level, Func<Wave> make) =>
        new(EffectsFolder, name, level, Loops: false, () => [Tidied(make())]);

    /// <summary>An effect in Ruvik's voice, which is always heard in the same small room.</summary>
    public static Recording Voice(Sound sound, Func<Wave> make, double level = -20) => Effect(sound, level, () => make().InRoom(0.1, 0.4));

    public static Recording EffectLoop(Sound sound, double level, Func<Wave> make) =>
        new(EffectsFolder, NameOf(sound), level, Loops: true, () => [make()]);

    public static Recording Music(string name, Func<Wave[]> make, double level = -20) => new(MusicFolder, name, level, Loops: true, make);

    public double LoudnessOf(Wave[] channels)
    {
        var middle = Wave.Mix(channels) * (1.0 / channels.Length);
        return Folder == MusicFolder ? Loudness.Typical(middle) : Loudness.Loudest(middle);
    }

    /// <summary>The channels at their level, or as near to it as the peaks allow.</summary>
    public Wave[] Master()
    {
        var channels = Make();
        var gain = Math.Min(Loudness.Gain(Level - LoudnessOf(channels)), Loudness.Gain(Ceiling) / channels.Max(channel => channel.Peak));
        return [.. channels.Select(channel => channel * gain)];
    }

    static string NameOf(Sound sound) => JsonNamingPolicy.KebabCaseLower.ConvertName(sound.ToString());

    /// <summary>Drops rumble and the inaudible end of the tail, and leaves a moment for the encoder to smear the attack into.</summary>
    static Wave Tidied(Wave wave)
    {
        var clean = wave.HighPass(45).Normalised();
        var end = Array.FindLastIndex(clean.Samples, sample => Math.Abs(sample) > 0.002);
        return new Wave(clean.Samples[..end]).Faded(0.0005, 0.02).At(0.006);
    }
}
