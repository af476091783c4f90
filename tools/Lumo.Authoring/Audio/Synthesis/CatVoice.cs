using static Lumo.Authoring.Foley;

namespace Lumo.Authoring;

/// <summary>Ruvik's throat: a gliding pitch, heard through a moving <see cref="Mouth"/>.</summary>
static class CatVoice
{
    const int Harmonics = 20;
    const double HighestHertz = 6500;
    const double RollsPerSecond = 27;

    /// <summary>Says the letters, spread evenly over the time (double one to hold it), while the pitch follows its contour.</summary>
    public static Wave Say(string letters, double seconds, double[] pitch, double tremble = 0.012, double breathy = 0)
    {
        var mouths = letters.Select(Mouth.Of).ToArray();
        Mouth MouthAt(double time)
        {
            var position = time / seconds * (mouths.Length - 1);
            return mouths[(int)position].Towards(mouths[Math.Min((int)position + 1, mouths.Length - 1)], position % 1);
        }

        var breath = Air(seconds, [.. mouths.Select(mouth => mouth.Low)], 2.5)
            + Air(seconds, [.. mouths.Select(mouth => mouth.High)], 4) * 0.5;
        // No living throat holds a pitch or a level perfectly still, and one that does sounds like a machine.
        var jitter = Noise(seconds + 0.01).LowPass(45).Normalised().Samples;
        double phase = 0;
        return breath.Map((air, time) =>
        {
            var mouth = MouthAt(time);
            var unsteady = jitter[Wave.SamplesIn(time)];
            var roll = mouth.Roll * (0.5 + 0.5 * Math.Sin(Math.Tau * RollsPerSecond * time));
            var vibrato = tremble * Envelopes.Rise(time / 0.25) * Math.Sin(Math.Tau * 6.8 * time);
            var hertz = pitch.At(time / seconds) * (1 + vibrato + 0.012 * unsteady - 0.06 * roll);
            phase += Math.Tau * hertz / Wave.Rate;
            var voice = Buzz(phase, hertz, mouth) * mouth.Voice * (1 - breathy) * (1 + 0.15 * unsteady);
            return (voice + air * (2 * mouth.Breath + breathy * mouth.Voice)) * (1 - roll);
        }).Faded(0.015 + seconds * 0.08, seconds * 0.3).Normalised();
    }

    /// <summary>One breath of purring: about 25 soft flaps a second, a little quicker and brighter on the way in.</summary>
    public static Wave PurrBreath(double seconds, bool inwards)
    {
        var flaps = inwards ? 27 : 23.5;
        var body = inwards ? 210 : 165;
        return Series((int)(seconds * flaps), 1 / flaps, i =>
                Ring(body + i % 3 * 4, 0.045, (1, 1, 1), (2.1, 0.5, 0.7), (3.4, 0.2, 0.5))
                + Air(0.04 + i * 0.0001, [body * 3.2], 0.9).Struck(0.004) * 0.9)
            .Normalised().Faded(seconds * 0.25, seconds * 0.4) * (inwards ? 0.65 : 1);
    }

    public static Wave Purring(int breaths) =>
        Series(breaths, 2, i => PurrBreath(1.15 + i * 0.01, inwards: false) + PurrBreath(0.8, inwards: true).At(1.15));

    /// <summary>A run of short syllables whose pitch follows a contour and which tire as they go.</summary>
    public static Wave Laughing(string syllable, int count, double every, double[] pitch) =>
        Series(count, every, i =>
        {
            var hertz = pitch.At((double)i / (count - 1));
            return Say(syllable, every * (0.8 + 0.01 * i), [hertz * 0.92, hertz * 1.08, hertz * 0.9]) * (1 - 0.45 * i / count);
        });

    public static Wave Inhale(double seconds) => Whoosh(seconds, [900, 1500], 2) * 0.18;

    /// <summary>Lips parting.</summary>
    public static Wave Smack(double hertz = 1100) => Tick(hertz * 1.8, 0.018) * 0.6 + Bubble(hertz * 0.6, 0.04).At(0.006) * 0.7;

    /// <summary>The harmonics as the mouth colours them, at even power so that loudness comes from the letters alone.</summary>
    static double Buzz(double phase, double hertz, Mouth mouth)
    {
        double sum = 0, power = 0;
        for (var n = 1; n <= Harmonics && n * hertz < HighestHertz; n++)
        {
            var strength = (mouth.Passes(n * hertz) + (n == 1 ? 0.15 : 0.02)) / Math.Pow(n, 0.45)
                * Envelopes.Rise((HighestHertz - n * hertz) / 2000);
            sum += strength * Math.Sin(n * phase);
            power += strength * strength;
        }
        return sum / Math.Sqrt(power);
    }
}
