/*
 * Each instrument is a function that builds a fresh wave from Foley's noises whenever a note is
 * played, and the same pitch and length give the same wave. Bars and bells are sums of modes from
 * Ring, strings go through Pluck, which cuts a ring short, and winds go through Blow, which lays
 * breath over a gliding tone. An underscore marks an argument the instrument ignores, so its wave
 * may be longer or shorter than the note asked for.
 */
using static Lumo.Authoring.Foley;

namespace Lumo.Authoring;

/// <summary>Plays one note, held so long. What is struck rings for its own time, and drums ignore the pitch too.</summary>
delegate Wave Instrument(double hertz, double seconds);

/// <summary>The band.</summary>
static class Instruments
{
    /// <summary>
    /// Each triple is a mode's ratio, strength and share of the ringing time. Sustain gives 0.8 s
    /// at 440 Hz and 0.4 s at 1760 Hz. Ring drops modes from 11000 Hz up, so the 9.2 mode is gone
    /// above about 1195 Hz.
    /// </summary>
    public static readonly Instrument Marimba = (hertz, _) =>
        Ring(hertz, Sustain(0.8, hertz), (1, 1, 1), (2, 0.05, 0.5), (3.98, 0.3, 0.25), (9.2, 0.06, 0.08)) + Tick(1400, 0.015) * 0.1;

    public static readonly Instrument Bells = (hertz, _) =>
        Ring(hertz, Sustain(1.6, hertz), (1, 1, 1), (2, 0.14, 0.6), (2.76, 0.14, 0.22), (4.01, 0.07, 0.3), (5.4, 0.04, 0.1));

    /// <summary>
    /// The mode at 1.003 beats slowly against the first, about 1.3 times a second at 440 Hz.
    /// </summary>
    public static readonly Instrument MusicBox = (hertz, _) =>
        Ring(hertz, Sustain(2.4, hertz), (1, 1, 1), (1.003, 0.25, 0.9), (2, 0.16, 0.5), (3, 0.05, 0.3), (6.27, 0.05, 0.07));

    public static readonly Instrument Kalimba = (hertz, _) =>
        Ring(hertz, Sustain(1.1, hertz), (1, 1, 1), (2, 0.12, 0.5), (3, 0.06, 0.3), (5.9, 0.14, 0.08)) + Tick(600, 0.025) * 0.15;

    /// <summary>
    /// The ring lengthens with the note, and a depth of 0.25 only dips the level to three quarters.
    /// </summary>
    public static readonly Instrument Vibes = (hertz, seconds) =>
        Ring(hertz, 1.2 + seconds * 1.5, (1, 1, 1), (2, 0.06, 0.6), (4, 0.2, 0.3), (10, 0.02, 0.06)).Fluttered(4.5, 0.25);

    public static readonly Instrument SteelPan = (hertz, _) =>
        Ring(hertz, Sustain(1.0, hertz), (1, 1, 1), (2, 0.6, 0.8), (2.012, 0.25, 0.7), (3.01, 0.25, 0.45), (4.02, 0.1, 0.3))
            .Faded(0.008, 0.05);

    public static readonly Instrument Ukulele = (hertz, seconds) => Pluck(hertz, seconds, life: 1.3, brightness: 2200);
    public static readonly Instrument Harp = (hertz, _) => Pluck(hertz, 1.8, life: 2.2, brightness: 1300);
    public static readonly Instrument Pizzicato = (hertz, _) => Pluck(hertz, 0.35, life: 0.45, brightness: 1500).Faded(0.006, 0.05);
    public static readonly Instrument Bass = (hertz, seconds) => Pluck(hertz, seconds, life: 1.8, brightness: 520).Faded(0.007, 0.02);

    public static readonly Instrument Flute = (hertz, seconds) => Blow(hertz, seconds, 0.007, 0.07, [1, 0.28, 0.11, 0.04, 0.015]);
    public static readonly Instrument Whistle = (hertz, seconds) => Blow(hertz, seconds, 0.012, 0.09, [1, 0.07, 0.03]);

    public static readonly Instrument Clarinet = (hertz, seconds) =>
        Blow(hertz, seconds, 0.003, 0.04, [1, 0.05, 0.5, 0.08, 0.22, 0.04, 0.07, 0.01, 0.02]).LowPass(3200);

    /// <summary>
    /// Sounding for 0.85 of the note detaches it from the next. The second harmonic is the
    /// strongest.
    /// </summary>
    public static readonly Instrument Bassoon = (hertz, seconds) =>
        Blow(hertz, seconds * 0.85, 0.004, 0.03, [0.6, 1, 0.75, 0.4, 0.25, 0.14, 0.08, 0.04, 0.02]).LowPass(1700);

    /// <summary>
    /// The five cut-offs spread over the note, so it opens to 2800 Hz a quarter of the way in and
    /// then darkens.
    /// </summary>
    public static readonly Instrument Horn = (hertz, seconds) =>
        Blow(hertz, seconds, 0.005, 0.02, [1, 0.75, 0.5, 0.32, 0.2, 0.11, 0.06, 0.03]).LowPass(1200, 2800, 2400, 2000, 1300);

    /// <summary>Three players who never quite agree on the pitch.</summary>
    public static readonly Instrument Pad = (hertz, seconds) =>
        Wave.Mix(new[] { (Tuning: 0.9965, Gain: 0.5), (Tuning: 1, Gain: 1), (Tuning: 1.004, Gain: 0.5) }.Select(player =>
            Glide(seconds + 0.35, [hertz * player.Tuning], 0.0015, 4.6 * player.Tuning, [1, 0.4, 0.22, 0.1, 0.05, 0.02]) * player.Gain))
        .Faded(Math.Min(0.3, seconds / 2), 0.5);

    public static readonly Instrument Kick = (_, _) => Thump(68, 0.22);
    public static readonly Instrument Brush = (_, _) => Air(0.18, [2600], 0.6).Struck(0.004) + Thump(190, 0.08) * 0.35;
    public static readonly Instrument Shaker = (_, _) => Air(0.09, [6000], 1.3).Struck(0.014);
    public static readonly Instrument WoodBlock = (hertz, _) => Knock(hertz);
    public static readonly Instrument Drip = (hertz, _) => Bubble(hertz * 0.8, 0.1);

    public static readonly Instrument Bongo = (hertz, _) =>
        Ring(hertz, 0.2, (1, 1, 1), (1.6, 0.3, 0.5), (2.14, 0.2, 0.3)) + Tick(1800) * 0.2;

    /// <summary>Short bars ring for less time than long ones.</summary>
    static double Sustain(double secondsAtA4, double hertz) => secondsAtA4 * Math.Sqrt(440 / hertz);

    /// <summary>A string plucked near its end: the higher a harmonic, the sooner it dies. A finger damps it after the note.</summary>
    static Wave Pluck(double hertz, double seconds, double life, double brightness)
    {
        // Serves as both the extra length and the release, so the fade begins just as the held
        // time ends.
        const double Damp = 0.07;
        // Harmonic 5 lives half as long as the first, 1 / (0.75 + 1.25). Brightness is the
        // frequency at which a harmonic's strength is halved.
        var ringing = Ring(hertz, life, [.. Enumerable.Range(1, 14).Select(n =>
            ((double)n, Math.Sin(n * 0.65) / n / (1 + Math.Pow(n * hertz / brightness, 2)), 1 / (0.75 + 0.25 * n)))]);
        // Take stops at the ring's end, so a note held longer than life is no longer than life.
        return new Wave([.. ringing.Samples.Take(Wave.SamplesIn(seconds + Damp))]).Faded(0.002, Damp);
    }

    /// <summary>A wind player slides into the note from just below, and lets the vibrato grow once it is held.</summary>
    static Wave Blow(double hertz, double seconds, double vibrato, double breath, double[] harmonics)
    {
        var length = seconds + 0.03;
        // Pitch points lie about a hundredth of a second apart, close enough to trace the 5.2 Hz
        // vibrato. It is written into the contour because Glide's own wobble has a constant depth.
        // The note starts 2% flat and is about 0.7% flat after 0.025 s.
        var pitch = Enumerable.Range(0, (int)(length * 100) + 2).Select(step => step / 100.0).Select(time =>
            hertz * (1 - 0.02 * Math.Exp(-time / 0.025) + vibrato * Envelopes.Rise(time / 0.45) * Math.Sin(Math.Tau * 5.2 * time)));
        // Breath is loudest at the onset. The release is capped at half the length, which matters
        // for notes under 0.15 s.
        return (Glide(length, [.. pitch], harmonics: harmonics) + Air(length, [hertz * 2], 1.5).Shaped(1, 0.5, 0.4, 0.4) * breath)
            .Shaped(0.9, 1, 0.9, 0.7).Faded(0.03, Math.Min(0.09, length / 2));
    }
}
