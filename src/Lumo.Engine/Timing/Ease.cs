namespace Lumo.Engine;

/// <summary>How a motion spends its time.</summary>
public enum Ease
{
    /// <summary>Starts and ends gently.</summary>
    Smooth,
    Linear,
    In,
    Out,

    /// <summary>Draws back before it sets off.</summary>
    InBack,

    /// <summary>Overshoots, then settles.</summary>
    OutBack,
    OutBounce,
    OutElastic,

    /// <summary>Stays put, then jumps at the very end.</summary>
    Jump,
}

public static class Easing
{
    const float Overshoot = 1.7f;

    /// <summary>How far along the motion is, at this share of its time.</summary>
    public static float At(this Ease ease, float share)
    {
        float t = Math.Clamp(share, 0, 1), rest = 1 - t;
        return t == 1 ? 1 : ease switch
        {
            Ease.Smooth => t * t * (3 - 2 * t),
            Ease.In => t * t,
            Ease.Out => 1 - rest * rest,
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => 1 - Ease.InBack.At(rest),
            Ease.OutBounce => 1 - rest * rest * Math.Abs(float.CosPi(3.5f * t * MathF.Sqrt(t))),
            Ease.OutElastic => 1 - rest * MathF.Pow(2, -6 * t) * float.CosPi(6 * t),
            Ease.Jump => 0,
            _ => t,
        };
    }
}
