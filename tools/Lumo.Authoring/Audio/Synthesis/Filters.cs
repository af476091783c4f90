/*
 * Each filter runs a wave through one two-integrator loop and picks which of its three outputs to
 * keep. The cut-off is a contour over the whole wave, so one value holds it still and several
 * sweep it.
 */
namespace Lumo.Authoring;

/// <summary>State-variable filters, which stay stable however fast their frequency is swept.</summary>
static class Filters
{
    const double Flat = 0.707;

    public static Wave LowPass(this Wave wave, params double[] hertz) => wave.Filter(hertz, Flat, low: 1);

    public static Wave HighPass(this Wave wave, params double[] hertz) => wave.Filter(hertz, Flat, high: 1);

    /// <summary>Keeps a band, the narrower the higher <paramref name="q"/> is.</summary>
    public static Wave BandPass(this Wave wave, double[] hertz, double q) => wave.Filter(hertz, q, band: 1);

    static Wave Filter(this Wave wave, double[] hertz, double q, double low = 0, double band = 0, double high = 0)
    {
        // The loop's memory between samples, which works because Map visits them in order; each
        // call starts from silence.
        double first = 0, second = 0;
        double GainAt(double time) => Math.Tan(Math.PI * Math.Max(20, hertz.At(time / wave.Seconds)) / Wave.Rate);
        var steadyGain = GainAt(0);
        return wave.Map((sample, time) =>
        {
            // The tangent is worked out for each sample only when the cut-off moves.
            var gain = hertz.Length == 1 ? steadyGain : GainAt(time);
            var above = (sample - (1 / q + gain) * first - second) / (1 + gain * (gain + 1 / q));
            var within = gain * above + first;
            var below = gain * within + second;
            first = within + gain * above;
            second = below + gain * within;
            // Dividing by q holds the band's centre at unit gain however narrow it is.
            return low * below + band * within / q + high * above;
        });
    }
}
