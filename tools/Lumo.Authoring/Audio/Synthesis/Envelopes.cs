namespace Lumo.Authoring;

/// <summary>How a sound changes while it lasts. A contour is a few values spread evenly over that time and joined smoothly.</summary>
static class Envelopes
{
    /// <summary>The contour's value a share of the way along, on a Catmull-Rom spline so that a glide never stalls at a point.</summary>
    public static double At(this double[] contour, double share)
    {
        var position = Math.Clamp(share, 0, 1) * (contour.Length - 1);
        var index = (int)position;
        var t = position - index;
        double Point(int offset) => contour[Math.Clamp(index + offset, 0, contour.Length - 1)];
        var (a, b, c, d) = (Point(-1), Point(0), Point(1), Point(2));
        return b + 0.5 * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>Eases from 0 to 1 as the share does.</summary>
    public static double Rise(double share) => share >= 1 ? 1 : share <= 0 ? 0 : 0.5 - 0.5 * Math.Cos(Math.PI * share);

    public static Wave Shaped(this Wave wave, params double[] loudness) =>
        wave.Map((sample, time) => sample * Math.Max(0, loudness.At(time / wave.Seconds)));

    public static Wave Faded(this Wave wave, double attack, double release) =>
        wave.Map((sample, time) => sample * Rise(time / attack) * Rise((wave.Seconds - time) / release));

    /// <summary>Starts at once and dies away over its length, like anything that is hit.</summary>
    public static Wave Struck(this Wave wave, double attack = 0.002) =>
        wave.Map((sample, time) => sample * Math.Exp(-5 * time / wave.Seconds)).Faded(attack, wave.Seconds / 4);

    /// <summary>Throbs so many times a second; a depth of 1 falls to silence between the throbs.</summary>
    public static Wave Fluttered(this Wave wave, double rate, double depth = 1) =>
        wave.Map((sample, time) => sample * (1 - depth * (0.5 + 0.5 * Math.Cos(Math.Tau * rate * time))));

    /// <summary>Loops a steady noise by blending all that lies past the loop's end into its beginning, at constant power.</summary>
    public static Wave CrossFaded(this Wave wave, double seconds)
    {
        var overlap = wave.Seconds - seconds;
        return wave.Map((sample, time) => sample * Math.Sqrt(Rise(time / overlap) * Rise((wave.Seconds - time) / overlap))).Looped(seconds);
    }
}
