namespace Lumo.Game;

/// <summary>The fridge's two doors and the motion of the whole screen: it comes near and they swing open, or the other way round.</summary>
static class FridgeDoors
{
    /// <summary>The trigger that shuts the doors and takes the fridge away.</summary>
    public const string Close = "close";

    /// <summary>How long the kitchen shows through, at the start of the opening and at the end of the closing.</summary>
    public const float FadeSeconds = 0.25f;

    const float HingeX = 450, DoorY = 37, EdgeOn = 0.75f, ShutEdgeOn = 0.25f, Leaving = FoodShop.ClosingSeconds - FadeSeconds;

    static readonly string[] Sides = ["left", "right"];

    // A flat door swings by narrowing to its hinge; its inside then widens from there, away from the cabinet.
    static readonly Clip Opening = Swinging(new Clip("opening", FoodShop.OpeningSeconds)
            .Keys(Motion.Opacity, (0, -1), (FadeSeconds, 0))
            .Keys(("Fridge", Motion.Scale), (0, -0.16f), (0.6f, 0, Ease.Out))
            .Keys(("Mist", Motion.Opacity), (0.4f, -1), (0.7f, 0), (FoodShop.OpeningSeconds, -1))
            .Keys(("Mist", Motion.Y), (0.4f, 0), (FoodShop.OpeningSeconds, -260, Ease.Linear)),
        outside: [(0.3f, 0), (EdgeOn, -1, Ease.In)],
        inside: [(EdgeOn, -1), (1.35f, 0, Ease.OutBack)]);

    static readonly Clip Closing = Swinging(new Clip("closing", FoodShop.ClosingSeconds)
            .Keys(Motion.Opacity, (Leaving, 0), (FoodShop.ClosingSeconds, -1))
            .Keys(("Fridge", Motion.Scale), (0.55f, 0), (0.62f, 0.012f), (FoodShop.ClosingSeconds, -0.16f, Ease.In))
            .Hold(("Mist", Motion.Opacity), -1),
        outside: [(ShutEdgeOn, -1), (0.55f, 0, Ease.Out)],
        inside: [(0, 0), (ShutEdgeOn, -1, Ease.In)]);

    public static Animator Animator() => new Animator(Opening).WhenFired(Close, Closing);

    public static Node Build() => new Node("Doors",
        new Node("Mist", Enumerable.Range(0, 7).Select(i => Puff(i % 2 == 0 ? i * 60 - 300 : 280 - i * 50, 520 - i * 160))),
        Door(Sides[0], -1),
        Door(Sides[1], 1)).At(0, DoorY);

    static Node Puff(float x, float y) => new Node("Puff").Sized(520, 520).At(x, y).With(new Picture("effects/glow"));

    static Node Door(string side, int outwards) => new Node("Door",
        new Node(side + " inside", Kit.Picture("fridge/door-inside", 320, 1776).At(outwards * 152, 0).Scaled(-outwards, 1)),
        new Node(side + " outside", Kit.Picture("fridge/door-" + side, HingeX, 1646).At(-outwards * HingeX / 2, 0)))
        .At(outwards * HingeX, 0);

    static Clip Swinging(Clip clip, Key[] outside, Key[] inside)
    {
        foreach (string side in Sides)
        {
            Narrow(clip, side + " outside", outside);
            Narrow(clip, side + " inside", inside);
        }

        return clip;
    }

    /// <summary>A face that is edge-on is also faded out, so that it is not drawn at all.</summary>
    static void Narrow(Clip clip, string face, Key[] width)
    {
        var widthAt = clip.Keys((face, Motion.ScaleX), width).Tracks[^1].ValueAt;
        clip.Curve((face, Motion.Opacity), time => widthAt(time) > -1 ? 0 : -1);
    }
}
