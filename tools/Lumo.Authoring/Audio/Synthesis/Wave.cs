namespace Lumo.Authoring;

/// <summary>One channel of sound. Waves never change: <c>+</c> mixes two, <c>*</c> sets a level and <see cref="At"/> a start.</summary>
sealed class Wave(float[] samples)
{
    public const int Rate = 44100;

    public float[] Samples => samples;
    public int Length => samples.Length;
    public double Seconds => (double)Length / Rate;
    public double Peak => samples.Length == 0 ? 0 : samples.Max(Math.Abs);

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Asks for each sample in turn by its time in seconds, so the function may keep state.</summary>
    public static Wave Of(double seconds, Func<double, double> sampleAt)
    {
        var result = new float[SamplesIn(seconds)];
        for (var i = 0; i < result.Length; i++)
            result[i] = (float)sampleAt((double)i / Rate);
        return new(result);
    }

    public static Wave Mix(IEnumerable<Wave> waves) => Mix(waves.Select(wave => (wave, 0.0, 1.0)));

    public static Wave Mix(IEnumerable<(Wave Wave, double Start, double Gain)> placed)
    {
        var all = placed.ToList();
        var sum = new float[all.Max(one => SamplesIn(one.Start) + one.Wave.Length)];
        foreach (var (wave, start, gain) in all)
        {
            var offset = SamplesIn(start);
            for (var i = 0; i < wave.Length; i++)
                sum[offset + i] += (float)(wave.Samples[i] * gain);
        }
        return new(sum);
    }

    public static Wave operator +(Wave a, Wave b) => Mix([a, b]);

    public static Wave operator *(Wave wave, double gain) => wave.Map((sample, _) => sample * gain);

    /// <summary>Replaces each sample in turn, given the sample and its time in seconds.</summary>
    public Wave Map(Func<double, double, double> change)
    {
        var next = 0;
        return Of(Seconds, time => change(samples[next++], time));
    }

    public Wave At(double seconds) => Mix([(this, seconds, 1)]);

    /// <summary>The same sound at each of several moments.</summary>
    public Wave At(params double[] moments) => Mix(moments.Select(moment => (this, moment, 1.0)));

    public Wave Padded(double seconds) => new([.. samples, .. new float[SamplesIn(seconds)]]);

    public Wave Normalised() => this * (1 / Peak);

    /// <summary>Makes a loop: whatever rings past the end is heard over the beginning, as it would be on the second time round.</summary>
    public Wave Looped(double seconds)
    {
        var loop = new float[SamplesIn(seconds)];
        for (var i = 0; i < Length; i++)
            loop[i % loop.Length] += samples[i];
        return new(loop);
    }
}
