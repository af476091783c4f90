namespace Lumo.Game;

/// <summary>A curve through keys that flows on through each, and rests only at those where it holds or turns back.</summary>
sealed class Spline(float[] times, float[] values)
{
    readonly float[] slopes = [.. times.Select((_, i) => SlopeAt(times, values, i))];

    public float At(float time)
    {
        int next = 1;
        while (next < times.Length - 1 && times[next] < time) next++;
        int last = next - 1;
        float span = times[next] - times[last], t = Math.Clamp((time - times[last]) / span, 0, 1), rest = 1 - t;
        return float.Lerp(values[last], values[next], t * t * (3 - 2 * t)) + span * t * rest * (slopes[last] * rest - slopes[next] * t);
    }

    static float SlopeAt(float[] times, float[] values, int key)
    {
        if (key == 0 || key == times.Length - 1) return 0;
        float before = (values[key] - values[key - 1]) / (times[key] - times[key - 1]);
        float after = (values[key + 1] - values[key]) / (times[key + 1] - times[key]);
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }
}
