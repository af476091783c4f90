namespace Lumo.Authoring;

/// <summary>How loud a sound seems, in decibels below full scale: the ear discounts rumble and favours treble.</summary>
static class Loudness
{
    const double MomentSeconds = 0.2;

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double Decibels(double gain) => 20 * Math.Log10(gain);

    /// <summary>The loudest moment, which is how an effect is judged.</summary>
    public static double Loudest(Wave wave) => 10 * Math.Log10(Moments(wave).Max());

    /// <summary>The average while it is playing, rests left out, which is how music is judged.</summary>
    public static double Typical(Wave wave)
    {
        var moments = Moments(wave);
        var rest = moments.Max() / 300;
        return 10 * Math.Log10(moments.Where(power => power >= rest).Average());
    }

    static double[] Moments(Wave wave)
    {
        const int Overlap = 4;
        var weighted = wave.HighPass(90).Samples.Zip(wave.HighPass(1500).Samples, (body, treble) => body * body + 1.5 * treble * treble);
        var slices = weighted.Chunk(Wave.SamplesIn(MomentSeconds / Overlap)).Select(slice => slice.Sum()).ToArray();
        return [.. slices.Select((_, first) => slices.Skip(first).Take(Overlap).Sum() / Wave.SamplesIn(MomentSeconds))];
    }
}
