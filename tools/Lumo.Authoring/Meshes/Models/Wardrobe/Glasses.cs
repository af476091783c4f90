using static Lumo.Authoring.Headwear;
using static Lumo.Authoring.Sculpt;

namespace Lumo.Authoring;

/// <summary>
/// Glasses sit on the nose and rest on the cheeks, and turn with the head alone. Their frames lie a little off the face
/// round the painted eyes, so the eyes still show through; only tinted lenses hide them.
/// </summary>
static class Glasses
{
    /// <summary>The middle of the eye at +x, in the front's view.</summary>
    static readonly Vector2 Eye = W(.112f, .705f);

    const float Gap = .018f, Depth = .012f;

    public static readonly IReadOnlyList<(string Name, Func<Model> Make)> All =
    [
        ("wardrobe/glasses/round", Round),
        ("wardrobe/glasses/stars", Stars),
        ("wardrobe/glasses/hearts", Hearts),
        ("wardrobe/glasses/sunglasses", Sunglasses),
        ("wardrobe/glasses/monocle", Monocle),
        ("wardrobe/glasses/goggles", Goggles),
        ("wardrobe/glasses/3d", ThreeD),
        ("wardrobe/glasses/ski", SkiGoggles),
        ("wardrobe/glasses/swim", SwimGoggles),
        ("wardrobe/glasses/snorkel", SnorkelMask),
        ("wardrobe/glasses/cat-eye", CatEye),
    ];

    /// <summary>Thin round frames of brown horn.</summary>
    static Model Round() => Framed(2000, Circle(Eye, .088f), rim: .011f, 0x8A4A2B, bridge: .735f);

    /// <summary>Pink frames shaped like stars.</summary>
    static Model Stars() => Framed(2600, Star(Eye + W(0, .012f), .122f, .56f), rim: .012f, 0xFF5FA8, bridge: .74f);

    /// <summary>Red frames shaped like hearts.</summary>
    static Model Hearts() => Framed(2600, Heart(Eye + W(0, .005f), .175f), rim: .012f, 0xE8334A, bridge: .745f);

    /// <summary>Wide black sunglasses with dark lenses and a gleam on each.</summary>
    static Model Sunglasses()
    {
        var lens = Rounded(Eye + W(.005f, .005f), W(.098f, .07f), .045f);
        return Worn(2800,
            Frames(lens, .014f, 0x22222E, bridge: .74f),
            Bridge(.74f, 0x22222E), Temples(0x22222E),
            new Part(Layer(Front(Pair(lens)), Gap + .004f, .006f), 0x2A3552) { Shading = p => Garment.Mix(0x4B5E8C, 0x1B2238, (p.Y - .64f) / .13f) },
            Gleam(W(.07f, .74f), W(.1f, .69f), .008f), Gleam(W(.13f, .75f), W(.145f, .725f), .006f));
    }

    /// <summary>A gold monocle over one eye, on a chain of beads that runs down to the cheek.</summary>
    static Model Monocle()
    {
        var chain = Enumerable.Range(0, 9).Select(i => i / 8f)
            .Select(t => Vector2.Lerp(Vector2.Lerp(W(.17f, .63f), W(.21f, .56f), t), Vector2.Lerp(W(.21f, .56f), W(.262f, .595f), t), t))
            .Select(at => Ball(Before(at.X, at.Y, .008f), .0075f));
        return Worn(1800,
            new Part(Layer(Front(Rim(Circle(Eye, .09f), .013f)), Gap, .016f), 0xE8B84A) { Shading = p => Garment.Mix(0xC88E2A, 0xFFE08A, (p.Y - .62f) / .17f) },
            new Part(Join([.. chain]), 0xE8B84A));
    }

    /// <summary>An aviator's brass goggles, with deep eyepieces and a leather strap round the head.</summary>
    static Model Goggles() => Worn(3200,
        new Part(Layer(Front(Pair(Rim(Circle(Eye, .086f), .02f))), 0, .05f), 0xC9943E) { Shading = Brass },
        new Part(Layer(Front(Pair(Rim(Circle(Eye, .074f), .008f))), .044f, .012f), 0x7A5A2A),
        new Part(Layer(Front(Stroke(W(-.04f, .72f), W(.04f, .72f), .012f)), 0, .034f), 0xC9943E) { Shading = Brass },
        Strap(.735f, .028f, 0x7A4A2B));

    /// <summary>Cardboard 3D glasses with a red lens and a blue one.</summary>
    static Model ThreeD()
    {
        var lens = Rounded(Eye, W(.092f, .068f), .025f);
        return Worn(2400,
            Frames(lens, .016f, 0xF4F4F0, bridge: .735f),
            Bridge(.735f, 0xF4F4F0), Temples(0xF4F4F0),
            new Part(Layer(Front(lens), Gap + .004f, .006f), 0xE8394A),
            new Part(Layer(Front(q => lens(q with { X = -q.X })), Gap + .004f, .006f), 0x38B6E8),
            Gleam(W(.075f, .745f), W(.1f, .7f), .007f));
    }

    /// <summary>Ski goggles: one wide foam frame over both eyes, cut round the nose, on a broad striped strap.</summary>
    static Model SkiGoggles()
    {
        Func<Vector2, float> window = q => MathF.Max(Rounded(W(0, .715f), W(.232f, .088f), .075f)(q), -Oval(W(0, .6f), W(.065f, .09f))(q));
        return Worn(3200,
            new Part(Layer(Front(Rim(window, .02f)), 0, .042f), 0xFF7A3D) { Shading = p => Garment.Mix(0xFF9A55, 0xE8602A, (.8f - p.Y) / .2f) },
            Strap(.715f, .04f, 0x7B5CD6) with { Shading = p => Garment.Mix(0x5E43B8, 0xA48CF2, 1 - MathF.Abs(p.Y - .715f) / .04f) });
    }

    /// <summary>Small teal swimming goggles on a thin strap.</summary>
    static Model SwimGoggles()
    {
        var cup = Oval(Eye + W(.005f, 0), W(.076f, .062f));
        return Worn(2600,
            new Part(Layer(Front(Pair(Rim(cup, .014f))), 0, .036f), 0x2EC4B6) { Shading = p => Garment.Mix(0x1FA89C, 0x6FE3D6, (p.Y - .64f) / .13f) },
            new Part(Layer(Front(Stroke(W(-.035f, .72f), W(.035f, .72f), .008f)), .006f, .016f), 0x1F7A8C),
            Strap(.72f, .01f, 0x1F7A8C));
    }

    /// <summary>A diver's mask round both eyes, with a snorkel up the side of the head.</summary>
    static Model SnorkelMask()
    {
        var window = Union(.05f, Pair(Oval(Eye + W(-.01f, .005f), W(.11f, .088f))));
        var snorkel = Bow(V(.262f, .66f, .1f), V(.335f, .78f, .07f), V(.325f, 1.03f, .01f), .022f, .022f);
        return Worn(3600,
            new Part(Layer(Front(Rim(window, .022f)), 0, .04f), 0xFFC53D) { Shading = p => Garment.Mix(0xF2A91C, 0xFFD866, (p.Y - .62f) / .18f) },
            Strap(.72f, .022f, 0x3A3F55),
            new Part(snorkel, 0x3D7BE8),
            new Part(Cylinder(V(.325f, 1.0f, .012f), .03f, .05f, .01f), 0xFF7A3D));
    }

    /// <summary>Purple frames that sweep up at the outer corners, with a sparkling stone on each tip.</summary>
    static Model CatEye()
    {
        var lens = Union(.035f, Oval(Eye + W(0, -.005f), W(.096f, .07f)), Stroke(W(.15f, .735f), W(.222f, .79f), .022f));
        return Worn(2800,
            Frames(lens, .012f, 0x9B4FD1, bridge: .735f),
            Bridge(.735f, 0x9B4FD1), Temples(0x9B4FD1),
            new Part(Ball(Before(.218f, .79f, Gap + .012f), .013f).Mirrored(), 0xFFFFFF) { Shading = p => Garment.Mix(0xC9E8FF, 0xFFFFFF, (p.Y - .78f) / .02f) });
    }

    /// <summary>Plain spectacles: two frames of one outline, a bridge over the nose and temples back along the head.</summary>
    static Model Framed(int triangles, Func<Vector2, float> lens, float rim, uint colour, float bridge) =>
        Worn(triangles, Frames(lens, rim, colour, bridge), Bridge(bridge, colour), Temples(colour));

    static Part Frames(Func<Vector2, float> lens, float rim, uint colour, float bridge) =>
        new(Layer(Front(Pair(Rim(lens, rim))), Gap, Depth), colour);

    static Part Bridge(float height, uint colour) =>
        new(Layer(Front(Stroke(W(-.04f, height), W(.04f, height), .009f)), Gap, Depth), colour);

    /// <summary>The arms that reach back along the side of the head from the outer edge of each frame.</summary>
    static Part Temples(uint colour) =>
        new(Layer(p => MathF.Max(MathF.Abs(p.Y - .73f) - .008f, MathF.Max(.19f - MathF.Abs(p.X), -.02f - p.Z)), Gap, Depth * .8f), colour);

    /// <summary>A band round the head at one height, behind what is at the front.</summary>
    static Part Strap(float height, float half, uint colour) =>
        new(Layer(p => MathF.Max(MathF.Abs(p.Y - height) - half, MathF.Min(.19f - MathF.Abs(p.X), p.Z)), 0, .016f), colour);

    /// <summary>A streak of light on a lens.</summary>
    static Part Gleam(Vector2 from, Vector2 to, float width) =>
        new(Layer(Front(Pair(Stroke(from, to, width))), Gap + .008f, .004f), 0xFFFFFF) { Facing = Vector3.UnitZ };

    static uint Brass(Vector3 p) => Garment.Mix(0xA8742A, 0xF0C46A, (p.Y - .62f) / .17f);
}
