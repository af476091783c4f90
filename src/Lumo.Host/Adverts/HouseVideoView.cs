/*
 * Draws the film that HouseVideo plays, and moves it with a single clip. Build lays out the named
 * nodes and Story animates them by those names, with Leap giving the cat's height after its first
 * hops. The countdown and the confetti go out to the caller, whose Reel changes them on its own
 * clock, using the times declared here.
 */
namespace Lumo.Host;

/// <summary>Our own rewarded video, drawn: the cat comes hopping after a ball of yarn, pounces on it, and cheers.</summary>
static class HouseVideoView
{
    public const string Name = "HouseVideo", Skip = "SkipVideoButton";
    /// <summary>
    /// Reel takes its end, its pounce and catch sounds and the confetti from these, so picture and
    /// sound move together. Keep Pounce before Catch and Catch before 3.3, a time written out in
    /// Story and Leap.
    /// </summary>
    public const float Seconds = 5, Pounce = 2.3f, Catch = 2.8f;

    /// <summary>The meadow's height over its width.</summary>
    const float MeadowShape = 600f / 1120;

    const float CatSide = 720, YarnSide = 200, Ground = -760, Horizon = -250, Feet = Ground + 80, BarY = Screen.Top - 110;

    public static Node Build(Screen screen, out Label countdown, out Node confetti)
    {
        float edge = screen.Right;
        // Children are laid back to front. A name that Story uses must stay the same in both
        // places.
        var film = new Node(Name,
            Kit.Backdrop(screen, Colour.Hex(0x3FA4F2)),
            Kit.Rays(1000).At(0, 700).Named("Sun"),
            Cloud("CloudLeft", 0.7f).At(-edge * 0.55f, 640),
            Cloud("CloudRight", 1f).At(edge * 0.5f, 820),
            Kit.Picture(Plates.Flat(new(screen.Width, Screen.Height), Colour.Hex(0x8ED46E), 0)).At(0, Horizon - 60 - Screen.Height / 2),
            Kit.Picture("house/living/meadow", screen.Width + 100, (screen.Width + 100) * MeadowShape).At(0, Horizon),
            Kit.Picture(Plates.Flat(new(360, 56), Colour.Black.Faded(0.14f), 28)).At(0, Feet).Named("CatShadow"),
            Cat().At(0, Ground - 30),
            Kit.Picture("icons/yarn", YarnSide).Named("Yarn").At(0, Feet + YarnSide / 2 - 10),
            Kit.Confetti(90).At(130, Ground + 500).Hidden().As(out confetti),
            Kit.Title(InterfaceText.HouseVideoLine, 84, screen.Width - 120, Palette.Pink.Darker(0.6f)).Named("Line").At(0, 300),
            Countdown(out countdown).At(screen.Left + 110, BarY),
            Kit.Button(Skip, InterfaceText.HouseVideoSkip, Palette.Cream.Darker(0.08f), 300, 120, "icons/skip").At(edge - 190, BarY));
        // The clip's values are added to where each node rests: an opacity of -1 hides, and 0
        // leaves it as built. The edge lets the cat and the yarn start out of sight at any screen
        // width; the cat, 360 to each side, starts 500 beyond it.
        return film.Playing(Story(edge));
    }

    /// <summary>
    /// Both poses share one node, so they hop and tilt as one while Story swaps their opacity just
    /// before Catch. Raising them by half their height puts the node's origin at the feet, so a
    /// squash presses down to the ground.
    /// </summary>
    static Node Cat() => new("Cat",
        Kit.Picture("pet/waving", CatSide).Named("Waving").At(0, CatSide / 2),
        Kit.Picture("pet/cheering", CatSide).Named("Cheering").At(0, CatSide / 2));

    static Node Cloud(string name, float scale) => Kit.Picture("house/living/cloud", 420 * scale, 220 * scale).Named(name);

    static Node Countdown(out Label seconds)
    {
        // Agrees with Seconds until Reel's first step writes the number itself.
        var face = Kit.Title("5", 76, 120).Giving(out seconds);
        return new Node("Countdown", Kit.Picture(Plates.Glossy(new(150), Palette.Violet, 75)), face.At(0, 6));
    }

    /// <summary>The whole film, as one clip over the nodes that it moves.</summary>
    static Clip Story(float edge) => new Clip("house video", Seconds)
        .Keys(("CloudLeft", Motion.X), (0, 0), (Seconds, 160))
        .Keys(("CloudRight", Motion.X), (0, 0), (Seconds, -120))

        // The yarn rolls in from the right and stops where the cat will land.
        .Keys(("Yarn", Motion.X), (0, edge + 200), (1.6f, 150, Ease.Out), (Pounce, 110), (Catch, -10, Ease.Smooth))
        .Keys(("Yarn", Motion.Roll), (0, 0), (1.6f, 900, Ease.Out), (Pounce, 960))
        .Keys(("Yarn", Motion.Y), (0, 0), (Pounce + 0.2f, 0), (Catch, 640, Ease.Out), (3.3f, 600), (Seconds, 630))

        // The cat hops in from the left, crouches, pounces, and holds the yarn up high.
        .Keys(("Cat", Motion.X), (0, -edge - 500), (1.4f, -60, Ease.Out), (Pounce, -40), (Catch, 130, Ease.Smooth), (Seconds, 130))
        .Curve(("Cat", Motion.Y), time => time < 1.4f ? 120 * MathF.Abs(MathF.Sin(time * MathF.PI * 2.6f)) : Leap(time))
        .Keys(("Cat", Motion.ScaleY), (0, 0), (1.7f, 0), (2.1f, -0.12f), (Pounce, 0.08f), (2.6f, 0), (Catch + 0.1f, -0.08f), (3.1f, 0))
        .Keys(("Cat", Motion.Roll), (0, 0), (Pounce, 0), (2.55f, -14), (Catch, 0))
        .Keys(("CatShadow", Motion.X), (0, -edge - 500), (1.4f, -60, Ease.Out), (Pounce, -40), (Catch, 130, Ease.Smooth), (Seconds, 130))
        .Keys(("Waving", Motion.Opacity), (0, 0), (Catch - 0.05f, 0), (Catch, -1))
        .Keys(("Cheering", Motion.Opacity), (0, -1), (Catch - 0.05f, -1), (Catch, 0))

        // Then the line pops up over it all.
        .Keys(("Line", Motion.Opacity), (0, -1), (3.2f, -1), (3.4f, 0))
        .Keys(("Line", Motion.Scale), (0, -0.4f), (3.2f, -0.4f), (3.6f, 0, Ease.OutBack));

    /// <summary>
    /// Height above the ground, in pieces that meet: 0 until Pounce, a rise to 260 at Catch, a fall
    /// back to 0 at 3.3, then bounces of 30 every half second. Halfway down, at 3.05, it gives 260
    /// - 260 * 0.25 = 195. The divisor 0.5 is the time from Catch to 3.3, so it must change with
    /// Catch or the cat would jump at the join.
    /// </summary>
    static float Leap(float time) => time switch
    {
        < Pounce => 0,
        < Catch => 260 * MathF.Sin((time - Pounce) / (Catch - Pounce) * MathF.PI * 0.5f),
        < 3.3f => 260 - 260 * MathF.Pow((time - Catch) / 0.5f, 2),
        _ => 30 * MathF.Abs(MathF.Sin((time - 3.3f) * MathF.PI * 2)),
    };
}
