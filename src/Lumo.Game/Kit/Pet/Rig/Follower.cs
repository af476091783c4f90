namespace Lumo.Game;

/// <summary>A weight on a spring, which lags behind a number, overshoots it and settles.</summary>
/// <param name="damping">1 never overshoots, and 0 never settles.</param>
sealed class Follower(float hertz, float damping)
{
    /// <summary>A stiff spring would fly apart if it were moved only once a step.</summary>
    const int Substeps = 3;

    float? value;
    float speed;

    public float Follow(float target, float seconds)
    {
        float now = value ?? target, rate = float.Tau * hertz, tick = seconds / Substeps;
        for (int i = 0; i < Substeps; i++)
        {
            speed += (rate * rate * (target - now) - 2 * damping * rate * speed) * tick;
            now += speed * tick;
        }

        value = now;
        return now;
    }
}
