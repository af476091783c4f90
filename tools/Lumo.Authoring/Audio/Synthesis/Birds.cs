/*
 * Builds bird song from short gliding calls: Call scales a list of ratios by a base pitch, and
 * Chirps and Phrase set such calls out in time.
 */
using static Lumo.Authoring.Foley;

namespace Lumo.Authoring;

/// <summary>Garden birds, pitched lower than real ones so that they are sweet rather than piercing.</summary>
static class Birds
{
    public static Wave Chirps(int count, double hertz) =>
        Series(count, 0.14, i => Call(0.08, hertz * (1 + 0.04 * i), [0.8, 1.2, 1.25, 0.95]));

    /// <summary>
    /// The parts do not overlap: the first calls end at 0.2 and 0.43 s, the trill runs from 0.55 to
    /// about 0.92, and the last call starts at 1.02.
    /// </summary>
    public static Wave Phrase(double hertz) =>
        Call(0.2, hertz, [0.85, 1, 1.3]) + Call(0.16, hertz, [1.35, 1.05, 1]).At(0.27)
        + Series(6, 0.065, i => Call(0.045, hertz * (1.25 - 0.03 * i), [1.15, 0.9])).At(0.55) * 0.7
        + Call(0.22, hertz, [0.95, 0.9, 1.1, 1.4]).At(1.02);

    static Wave Call(double seconds, double hertz, double[] bend) =>
        Glide(seconds, [.. bend.Select(ratio => ratio * hertz)], 0.015, 55, [1, 0.06]).Faded(seconds * 0.3, seconds * 0.5);
}
