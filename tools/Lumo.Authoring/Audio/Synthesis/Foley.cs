namespace Lumo.Authoring;

/// <summary>The raw noises that effects are mixed from. Each peaks at about 1, so a recipe's factors are its balance.</summary>
static class Foley
{
    /// <summary>White noise, seeded by its length: the same in every bake, yet different from one burst to the next.</summary>
    public static Wave Noise(double seconds)
    {
        var random = new Random(Wave.SamplesIn(seconds));
        return Wave.Of(seconds, _ => random.Between(-1, 1));
    }

    /// <summary>Steady noise around a frequency, with the hiss above it taken off.</summary>
    public static Wave Air(double seconds, double[] hertz, double q = 1) =>
        Noise(seconds).BandPass(hertz, q).LowPass(Math.Min(9000, hertz.Max() * 2)).Normalised();

    public static Wave Whoosh(double seconds, double[] hertz, double q = 1.5) =>
        Air(seconds, hertz, q).Faded(seconds * 0.45, seconds * 0.55);

    public static Wave Tick(double hertz, double seconds = 0.02) => Air(seconds, [hertz], 2).Struck(0.0006).Normalised();

    /// <summary>A gliding tone with the given strength for each harmonic; a pure one when none are given.</summary>
    public static Wave Glide(double seconds, double[] hertz, double wobble = 0, double wobbleRate = 6, double[]? harmonics = null)
    {
        harmonics ??= [1];
        double phase = 0;
        return Wave.Of(seconds, time =>
        {
            phase += Math.Tau * hertz.At(time / seconds) * (1 + wobble * Math.Sin(Math.Tau * wobbleRate * time)) / Wave.Rate;
            double sum = 0;
            for (var i = 0; i < harmonics.Length; i++)
                sum += harmonics[i] * Math.Sin((i + 1) * phase);
            return sum;
        }).Normalised();
    }

    /// <summary>A bubble's note rises as it nears the surface.</summary>
    public static Wave Bubble(double hertz, double seconds = 0.07) =>
        Glide(seconds, [hertz, hertz * 1.35, hertz * 2.1], harmonics: [1, 0.1]).Struck().Normalised();

    /// <summary>Something soft landing. The overtones are what a small loudspeaker plays of it.</summary>
    public static Wave Thump(double hertz, double seconds = 0.16) =>
        (Glide(seconds, [hertz * 1.7, hertz, hertz * 0.85, hertz * 0.8], harmonics: [1, 0.3, 0.1]).Struck()
            + Tick(hertz * 5, 0.04) * 0.25).Normalised();

    /// <summary>A body ringing in its modes, each a multiple of the lowest with a strength and a share of the ringing time.</summary>
    public static Wave Ring(double hertz, double seconds, params (double Ratio, double Gain, double Life)[] modes) =>
        Wave.Mix(modes
            .Where(mode => hertz * mode.Ratio < 11000)
            .Select(mode => Wave.Of(seconds * mode.Life, time => mode.Gain * Math.Sin(Math.Tau * hertz * mode.Ratio * time)).Struck()))
        .Normalised();

    public static Wave Knock(double hertz, double seconds = 0.09) =>
        Ring(hertz, seconds, (1, 1, 1), (1.58, 0.4, 0.6), (2.71, 0.25, 0.4), (4.2, 0.1, 0.25)) + Tick(hertz * 2.5, 0.01) * 0.2;

    public static Wave Coin(double hertz) =>
        Ring(hertz, 0.35, (1, 1, 1), (1.006, 0.4, 0.9), (1.72, 0.45, 0.6), (2.33, 0.25, 0.4), (3.9, 0.08, 0.2)) + Tick(4000, 0.008) * 0.2;

    public static Wave Boing(double hertz, double seconds) =>
        Glide(seconds, [hertz, hertz * 1.6, hertz * 1.8, hertz * 1.9], 0.13, 17, [1, 0.5, 0.3, 0.15, 0.06]).Struck(0.004);

    /// <summary>Wood or rope sticking and slipping so many times a second, heard through a body that rings.</summary>
    public static Wave Creak(double seconds, double[] slips, double body)
    {
        var pulses = Glide(seconds, slips, 0.04, 23, [.. Enumerable.Repeat(1.0, 24)]);
        return (pulses.BandPass([body], 7) + pulses.BandPass([body * 2.3], 9) * 0.5).LowPass(3000).Normalised()
            .Faded(seconds / 3, seconds / 3);
    }

    /// <summary>Many small sounds at chance moments and strengths, spread over the time: rain, crumbs, coins.</summary>
    public static Wave Scatter(double seconds, int count, Func<Random, Wave> grain)
    {
        var random = new Random(count + Wave.SamplesIn(seconds));
        return Wave.Mix(Enumerable.Range(0, count)
            .Select(i => (grain(random), (i + (i == 0 ? 0 : random.NextDouble())) * seconds / count, random.Between(0.3, 1)))).Normalised();
    }

    /// <summary>Cloth, paper or leaves.</summary>
    public static Wave Rustle(double seconds, double hertz) =>
        (Scatter(seconds, (int)(seconds * 110), random => Tick(hertz * random.Between(0.6, 1.6), random.Between(0.01, 0.05)))
            + Air(seconds, [hertz * 0.7], 0.7) * 0.35).Faded(seconds * 0.3, seconds * 0.6);

    public static Wave Bubbles(double seconds, int count, double lowest, double highest) =>
        Scatter(seconds, count, random => Bubble(random.Between(lowest, highest), random.Between(0.025, 0.07)));

    /// <summary>One sound after another at a steady pace, each made from its number.</summary>
    public static Wave Series(int count, double every, Func<int, Wave> make) =>
        Wave.Mix(Enumerable.Range(0, count).Select(i => (make(i), i * every, 1.0)));

    public static double Between(this Random random, double low, double high) => low + (high - low) * random.NextDouble();
}
