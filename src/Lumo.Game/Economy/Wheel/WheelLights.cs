namespace Lumo.Game;

/// <summary>How the bulbs round the wheel behave.</summary>
enum WheelLightState { Idle = 0, Spinning = 1, Stopped = 2 }

/// <summary>The bulbs round the wheel: they twinkle by turns while it waits, chase each other while it turns, and flash together when it stops.</summary>
sealed class WheelLights(IReadOnlyList<Picture> bulbs) : Component
{
    const float IdlePeriod = 0.6f, ChaseSteps = 14, FlashPeriod = 0.25f, LitScale = 1.18f;

    static readonly Colour Dim = new(0.95f, 0.78f, 0.66f);

    public WheelLightState State { get; set; }

    protected override void Step()
    {
        float time = (float)Time.Unscaled;
        for (int i = 0; i < bulbs.Count; i++)
        {
            bool lit = Lit(i, time);
            bulbs[i].Tint = lit ? Colour.White : Dim;
            bulbs[i].Node.Scaled(lit ? LitScale : 1);
        }
    }

    bool Lit(int bulb, float time) => State switch
    {
        WheelLightState.Spinning => (((int)(time * ChaseSteps) - bulb) % 4 + 4) % 4 < 2,
        WheelLightState.Stopped => (int)(time / FlashPeriod) % 2 == 0,
        _ => (bulb + (int)(time / IdlePeriod)) % 2 == 0,
    };
}
