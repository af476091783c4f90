namespace Lumo.Game;

// What makes a reward feel like one.
static partial class Kit
{
    /// <summary>A slowly turning sunburst to put behind a prize.</summary>
    public static Node Rays(float side) => Picture("ui/rays", side).Named("Rays").With(new Rotate(14));

    /// <summary>Twinkles all over a box.</summary>
    public static Node Sparkles(float width, float height, float rate = 9) => new Node("Sparkles").With(new Emitter("effects/sparkle")
    {
        Rate = rate,
        Area = new(width, height),
        Life = (0.5f, 0.9f),
        Size = (30, 70),
        Spin = (-60, 60),
        Colours = [Colour.White, Palette.Gold.Lighter(0.4f)],
    });

    /// <summary>A burst that is thrown up from its node whenever that is shown.</summary>
    public static Node Confetti(int pieces = 70) => new Node("Confetti").With(new Emitter("effects/confetti")
    {
        Burst = pieces,
        Direction = (10, 170),
        Speed = (700, 2300),
        Gravity = new(0, -1100),
        Drag = 1.6f,
        Life = (1.8f, 3),
        Size = (38, 62),
        Angle = (0, 360),
        Spin = (-420, 420),
        Colours = [Palette.Pink, Palette.Gold, Palette.Blue, Palette.Green, Palette.Violet],
    });

    /// <summary>The red mark that says that something waits behind a button.</summary>
    public static Node Badge() => new("Badge", Picture("icons/alert", 62).Playing(Motions.Pulse));
}
