namespace Lumo.Game;

/// <summary>The small motions that the whole interface shares.</summary>
static class Motions
{
    public static readonly Clip FadeIn = new Clip("fade in", 0.2f).Keys(Motion.Opacity, (0, -1), (0.2f, 0));

    public static readonly Clip PopIn = new Clip("pop in", 0.35f)
        .Keys(Motion.Scale, (0, -0.4f), (0.35f, 0, Ease.OutBack))
        .Keys(Motion.Opacity, (0, -1), (0.12f, 0));

    /// <summary>Pops in like <see cref="PopIn"/>, after a while: for things that arrive one after another.</summary>
    public static Clip PopInAfter(float seconds) => new Clip("pop in later", seconds + 0.35f)
        .Keys(Motion.Scale, (0, -1), (seconds, -0.4f), (seconds + 0.35f, 0, Ease.OutBack))
        .Keys(Motion.Opacity, (0, -1), (seconds, -1), (seconds + 0.12f, 0));

    /// <summary>Asks to be looked at.</summary>
    public static readonly Clip Pulse = new Clip("pulse", 1.1f, loops: true).Wave(Motion.Scale, 0.06f);

    public static readonly Clip Hover = new Clip("hover", 2.4f, loops: true).Wave(Motion.Y, 10);
}
