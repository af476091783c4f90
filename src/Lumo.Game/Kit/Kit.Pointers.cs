namespace Lumo.Game;

static partial class Kit
{
    const float HandWidth = 190, HandHeight = HandWidth * 320 / 256;

    static readonly Clip Tapping = new Clip("tapping", 1.3f, loops: true)
        .Keys(("Glove", Motion.Y), (0, -55), (0.3f, -65), (0.5f, 0, Ease.In), (0.75f, 0), (1.3f, -55))
        .Keys(("Glove", Motion.Scale), (0, 0.08f), (0.3f, 0.1f), (0.5f, -0.06f, Ease.In), (0.75f, -0.06f), (1.3f, 0.08f))
        .Keys(("Ring", Motion.Scale), (0.5f, -0.7f), (1.2f, 0.2f, Ease.Out))
        .Keys(("Ring", Motion.Opacity), (0.49f, -1), (0.5f, 0), (0.8f, 0), (1.2f, -1));

    /// <summary>A glove whose fingertip is on its node.</summary>
    public static Node Glove() => new Node("Glove").Sized(HandWidth, HandHeight).Turned(roll: 18)
        .With(new Picture("ui/hand") { Pivot = new(96 / 256f, 1 - 12 / 320f) });

    /// <summary>A glove that taps on its node's place, again and again.</summary>
    public static Node Hand() =>
        new("Hand", new Node("Appear", new Node("Tap", Picture("ui/tap-ring", 230).Named("Ring"), Glove()).Playing(Tapping)).Playing(Motions.FadeIn));
}

/// <summary>Keeps a node of a canvas over something that another camera shows.</summary>
sealed class Pinned(Camera camera, Node target) : Component
{
    protected override void Enabled() => LateStep();

    protected override void LateStep() => Node.Position = new(camera.ToScreen(target.Position) * Screen.Unit, 0);
}
