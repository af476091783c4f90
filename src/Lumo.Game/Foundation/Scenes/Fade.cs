namespace Lumo.Game;

/// <summary>Fades its node, with all below it, in and out.</summary>
sealed class Fade : Component
{
    const float Seconds = 0.25f;

    public Tween FadeIn() => Node.FadeTo(1, Seconds);

    public Tween FadeOut() => Node.FadeTo(0, Seconds);
}
