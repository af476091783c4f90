using static Lumo.Authoring.Sculpt;

namespace Lumo.Authoring;

/// <summary>Bottoms cover the hips and the legs, and leave the tail free.</summary>
static class Bottoms
{
    public static readonly IReadOnlyList<(string Name, Func<Model> Make)> All =
    [
        ("wardrobe/bottoms/jeans", Jeans),
        ("wardrobe/bottoms/tutu", Tutu),
        ("wardrobe/bottoms/plaid-skirt", PlaidSkirt),
        ("wardrobe/bottoms/dungarees", Dungarees),
        ("wardrobe/bottoms/pyjamas", Pyjamas),
        ("wardrobe/bottoms/sports-shorts", SportsShorts),
        ("wardrobe/bottoms/kilt", Kilt),
        ("wardrobe/bottoms/grass-skirt", GrassSkirt),
        ("wardrobe/bottoms/leggings", Leggings),
        ("wardrobe/bottoms/cargo-shorts", CargoShorts),
        ("wardrobe/bottoms/clown-trousers", ClownTrousers),
        ("wardrobe/bottoms/pirate-trousers", PirateTrousers),
    ];

    /// <summary>The top of the waistband, which a top's hem at the hips falls over.</summary>
    const float Waist = .255f;

    /// <summary>Where trouser legs end, just above the tops of shoes; a boot's leg is thin above it, so the trousers cover it.</summary>
    const float Ankle = .082f;

    /// <summary>Where a top's hem hangs, at the hips.</summary>
    const float TopHem = .165f;

    const uint Gold = 0xFFC93C, Leather = 0x7A4A2A;

    static readonly Shape Flesh = CatFlesh.Body;

    /// <summary>Where the tail comes out of the back, and the way it swings out: the cloth leaves it a notch.</summary>
    static readonly Shape TailHole = Limb(V(0, .19f, -.09f), V(0, .2f, -.32f), .046f, .056f);

    /// <summary>Blue denim to the ankles, with turned-up ends and a gold button.</summary>
    static Model Jeans() => UnderTops(Triangles: 3600,
        new Part(Cloth(.014f, Ankle, Waist - .02f), 0x3E6DB5) { Coat = 1 },
        new Part(Cloth(.017f, Waist - .032f, Waist), 0x32599A) { Coat = 1 },
        new Part(Turnups(.024f), 0x6E97D4),
        Button(Waist - .016f, .02f, .012f, Gold));

    /// <summary>Two frilly rings of net round the hips, on a satin band; they stand out from under a top's hem too.</summary>
    static Model Tutu()
    {
        Shape Layer(float y, float radius, int frills) => Melt(.012f,
            Egg(V(0, y, .008f), V(radius - .02f, .018f, (radius - .02f) * .94f)),
            Ball(V(0, y, radius - .01f), .026f).Scaled(V(1, .7f, 1), V(0, y, 0)).Around(frills)).Cut(TailHole, .01f);

        return Garment.OnBody(Triangles: 3800,
            new Part(Tucked(Cloth(.014f, .17f, .25f)), 0xF06AA5),
            new Part(Layer(.175f, .28f, 22), 0xFFC2DC)
            {
                Skin = StandingOut,
                Shading = p => Garment.Mix(0xFFA9CF, 0xFFE3EF, Radius(p) / .28f),
            },
            new Part(Layer(.205f, .25f, 20), 0xFF9CC8)
            {
                Skin = StandingOut,
                Shading = p => Garment.Mix(0xFF86BC, 0xFFC9E1, Radius(p) / .25f),
            },
            new Part(Tucked(Ball(Fit.Out(Flesh.Grown(.01f), V(0, .232f, 0), V(0, 0, 1)), .024f)), 0xFFFFFF));
    }

    /// <summary>A pleated tartan skirt to the knees.</summary>
    static Model PlaidSkirt() => UnderTops(Triangles: 3400,
        new Part(Skirt(hem: .118f, flare: .215f, pleats: 22).Cut(TailHole, .01f), 0xC8322F) { Coat = 1, Skin = Hanging },
        new Part(Cloth(.017f, Waist - .028f, Waist), 0x23356B),
        Button(Waist - .014f, .02f, .011f, Gold));

    /// <summary>A green tartan kilt on a black belt, with a sporran.</summary>
    static Model Kilt()
    {
        var skirt = Skirt(hem: .128f, flare: .2f, pleats: 16).Cut(TailHole, .01f);
        // The sporran hangs on the front of the skirt: a furry pouch under a leather flap, with tassels.
        var front = Fit.Out(skirt, V(0, .128f, 0), V(0, 0, 1)) + V(0, 0, .014f);
        return UnderTops(Triangles: 3800,
            new Part(skirt, 0x2E7D4F) { Coat = 1, Skin = Hanging },
            new Part(Cloth(.024f, Waist - .03f, Waist), 0x2B2B33),
            new Part(Box(Fit.Out(Flesh.Grown(.024f), V(0, Waist - .015f, 0), V(0, 0, 1)), V(.026f, .019f, .01f), .006f), 0xD9DEE8),
            new Part(Egg(front, V(.056f, .058f, .02f)).Cut(Above(front.Y + .04f), .01f), 0xF4EEE2)
            {
                Shading = p => Garment.Mix(0xFFFFFF, 0xD8CDBB, (front.Y + .03f - p.Y) / .08f),
            },
            new Part(Egg(front + V(0, .036f, .004f), V(.058f, .022f, .02f)).Cut(Below(front.Y + .026f), .008f), Leather),
            new Part(Join(Tassel(-.024f), Tassel(0), Tassel(.024f)).Moved(front), 0x2B2B33));
    }

    /// <summary>
    /// Trousers with a bib, and straps over the shoulders with gold buttons. They are worn over a top, which tucks into them: from
    /// under a top's hem up, they stand off the body further than any top does.
    /// </summary>
    static Model Dungarees()
    {
        const float over = .036f;
        var bib = Flesh.Grown(over).Within(Box(V(0, .33f, .2f), V(.085f, .1f, .2f), .012f), .006f);
        var straps = Flesh.Grown(over + .002f).Within(Box(V(.064f, .38f, 0), V(.017f, .13f, .4f), .006f), .004f).Mirrored();
        var buckle = Fit.Out(Flesh.Grown(over + .002f), V(.064f, .41f, 0), V(0, 0, 1));
        Shape trousers = p => Flesh(p) - float.Lerp(.016f, over, Smooth((p.Y - .135f) / .025f));
        return Garment.OnBody(Triangles: 3800,
            new Part(Melt(.02f, trousers.Within(Above(Ankle), .006f).Within(Below(Waist), .006f), bib).Cut(TailHole, .01f), 0x3C8F96)
            {
                Coat = 1,
            },
            new Part(straps, 0x2F7A80),
            new Part(Ball(buckle, .018f).Scaled(V(1, 1, .6f), buckle).Mirrored(), Gold),
            new Part(Turnups(.026f), 0x6FC1C6));
    }

    /// <summary>Loose night-blue trousers with stars, pale cuffs and a bow.</summary>
    static Model Pyjamas()
    {
        var bow = Fit.Out(Flesh.Grown(.026f), V(0, Waist - .015f, 0), V(0, 0, 1));
        return UnderTops(Triangles: 3800,
            new Part(Flared(.018f, .016f, Ankle + .012f, Waist - .02f).Cut(TailHole, .01f), 0x2C3E8C) { Coat = 1 },
            new Part(Cloth(.026f, Waist - .03f, Waist), 0x8FB8F2),
            new Part(Flared(.03f, .018f, Ankle, Ankle + .024f), 0x8FB8F2),
            new Part(Join(
                Ring(default, .016f, .005f).Turned(pitch: 90, yaw: 0, roll: 30).Moved(bow + V(-.016f, 0, 0)),
                Ring(default, .016f, .005f).Turned(pitch: 90, yaw: 0, roll: -30).Moved(bow + V(.016f, 0, 0)),
                Limb(bow, bow + V(-.014f, -.04f, .004f), .005f, .004f), Limb(bow, bow + V(.012f, -.044f, .004f), .005f, .004f),
                Ball(bow, .008f)), 0xFFFFFF));
    }

    /// <summary>Red shorts with white stripes down the sides and a drawstring.</summary>
    static Model SportsShorts()
    {
        var knot = Fit.Out(Flesh.Grown(.024f), V(0, Waist - .016f, 0), V(0, 0, 1));
        return UnderTops(Triangles: 3200,
            new Part(Flared(.016f, .016f, .128f, Waist - .02f).Cut(TailHole, .01f), 0xE23B3B) { Coat = 1 },
            new Part(Cloth(.024f, Waist - .03f, Waist), 0x23356B),
            new Part(Join(Limb(knot + V(-.007f, 0, 0), knot + V(-.008f, -.028f, .004f), .0045f, .0045f),
                Limb(knot + V(.007f, 0, 0), knot + V(.008f, -.024f, .004f), .0045f, .0045f)), 0xFFFFFF));
    }

    /// <summary>Strands of grass hanging from a belt with flowers.</summary>
    static Model GrassSkirt()
    {
        Shape Strands(int from)
        {
            List<Shape> strands = [];
            for (int i = from; i < 34; i += 2)
            {
                float angle = MathF.Tau * i / 34, sin = MathF.Sin(angle), cos = MathF.Cos(angle);
                if (cos < -.93f) continue;
                var top = V(.182f * sin, .245f, .008f + .17f * cos);
                var bottom = V(.215f * sin, .105f + .012f * (i % 3), .008f + .2f * cos);
                strands.Add(Limb(top, bottom, .014f, .007f));
            }

            return Join([.. strands]);
        }

        var belt = Cloth(.022f, Waist - .03f, Waist);
        Vector3[] flowers =
            [.. new[] { -.11f, -.04f, .04f, .11f }.Select(x => Fit.Out(Flesh.Grown(.022f), V(x, Waist - .015f, 0), V(x, 0, 1)))];
        // The strands stand out from under a top's hem as the tutu's frills do; the belt and its flowers stay under it.
        return Garment.OnBody(Triangles: 4000,
            new Part(Strands(0), 0x6DBE45) { Skin = Hanging, Shading = p => Garment.Mix(0x4E9E35, 0xB9DC62, (.25f - p.Y) / .14f) },
            new Part(Strands(1), 0x8FCB4F) { Skin = Hanging, Shading = p => Garment.Mix(0x6DB23E, 0xD9E77A, (.25f - p.Y) / .14f) },
            new Part(Tucked(belt.Cut(TailHole, .01f)), 0x9B6B3A),
            new Part(Tucked(Join([.. flowers.Select(at => Ball(at, .022f))])), 0xFF6FA8)
            {
                Shading = p => flowers.Min(at => Vector3.Distance(p, at)) < .012f ? 0xFFE066u : 0xFF6FA8u,
            });
    }

    /// <summary>Tight leggings with stripes of every colour, and pink bands at the waist and the ankles.</summary>
    static Model Leggings() => UnderTops(Triangles: 3400,
        new Part(Cloth(.01f, Ankle, Waist - .02f), 0x9B5DE5) { Coat = 1 },
        new Part(Cloth(.018f, Waist - .03f, Waist), 0xFF6FB5),
        new Part(Flared(.022f, .008f, Ankle - .004f, Ankle + .014f), 0xFF6FB5));

    /// <summary>Knee-length khaki shorts with big pockets on the sides and a leather belt.</summary>
    static Model CargoShorts()
    {
        var side = Fit.Out(Flesh.Grown(.02f), V(.1f, .136f, 0), V(1, 0, .15f));
        var pocket = Box(side, V(.012f, .026f, .042f), .008f).Turned(roll: 8, about: side);
        var buckle = Fit.Out(Flesh.Grown(.026f), V(0, Waist - .015f, 0), V(0, 0, 1));
        return UnderTops(Triangles: 3800,
            new Part(Flared(.018f, .01f, .104f, Waist - .02f).Cut(TailHole, .01f), 0xC2A66B) { Coat = 1 },
            new Part(pocket.Mirrored(), 0xA4884F),
            new Part(Box(side + V(.004f, .024f, 0), V(.013f, .009f, .045f), .005f).Turned(roll: 8, about: side).Mirrored(), 0x7E6637),
            new Part(Cloth(.026f, Waist - .03f, Waist), Leather),
            new Part(Box(buckle, V(.024f, .018f, .008f), .005f).Cut(Box(buckle, V(.013f, .008f, .02f), .003f), .002f), 0xE8E8F0));
    }

    /// <summary>Baggy spotted trousers that balloon out between the waist and the ankles.</summary>
    static Model ClownTrousers()
    {
        Shape balloon = p => Flesh(p) - .014f - .034f * MathF.Max(0, MathF.Sin(MathF.PI * (p.Y - Ankle) / (Waist - Ankle))) * Outer(p);
        return UnderTops(Triangles: 3800,
            new Part(balloon.Within(Above(Ankle + .01f), .006f).Within(Below(Waist - .02f), .006f).Cut(TailHole, .01f), 0xFFE45C)
            { Coat = 1, Skin = Hanging },
            new Part(Cloth(.024f, Waist - .03f, Waist), 0x3FA9F5),
            new Part(Flared(.03f, 0, Ankle - .004f, Ankle + .02f), 0x3FA9F5),
            Button(.2f, .05f, .02f, 0xFF4D4D), Button(.15f, .048f, .02f, 0x43B648));
    }

    /// <summary>Wide striped breeches with a ragged hem, and a red sash knotted at the side.</summary>
    static Model PirateTrousers()
    {
        // The hem is torn into points round each leg.
        Shape hem = p => .112f + .014f * MathF.Abs(MathF.Sin(MathF.Atan2(MathF.Abs(p.X) - .09f, p.Z) * 3.5f)) - p.Y;
        var knot = Fit.Out(Flesh.Grown(.03f), V(.1f, .215f, 0), V(1, 0, .6f));
        return UnderTops(Triangles: 3800,
            new Part(Flared(.018f, .022f, .1f, Waist - .02f).Within(hem, .004f).Cut(TailHole, .01f), 0x2B2B33) { Coat = 1, Skin = Hanging },
            new Part(Cloth(.028f, .2f, .24f), 0xD93A32) { Shading = p => Garment.Mix(0xB82A25, 0xF05A4A, (p.Y - .2f) / .04f) },
            new Part(Join(Ball(knot, .022f),
                Bow(knot, knot + V(.012f, -.03f, .01f), knot + V(.004f, -.075f, .02f), .014f, .01f),
                Bow(knot, knot + V(.02f, -.025f, -.01f), knot + V(.016f, -.065f, -.014f), .013f, .009f)), 0xD93A32)
            {
                Shading = p => Garment.Mix(0xB82A25, 0xF05A4A, (p.Y - knot.Y + .07f) / .09f),
            });
    }

    /// <summary>A pair of bottoms worn under a top, which hangs over all of it from the top's hem up.</summary>
    static Model UnderTops(int Triangles, params Part[] parts) =>
        Garment.OnBody(Triangles, [.. parts.Select(part => part with { Shape = Tucked(part.Shape) })]);

    /// <summary>
    /// Only what stays under a top: from the top's hem at the hips up, a little nearer the body than a top's cloth, which stands
    /// further off below the belly so as to hang over a waistband.
    /// </summary>
    static Shape Tucked(Shape shape) => shape.Within(p => Flesh(p) - UnderTop(p.Y) - .1f * Math.Clamp((TopHem - p.Y) / .02f, 0, 1), .003f);

    static float UnderTop(float y) => .012f + .014f * Smooth((.285f - y) / .045f);

    static float Smooth(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The body's cloth between two heights, with the tail's notch.</summary>
    static Shape Cloth(float thickness, float from, float to) =>
        Flesh.Grown(thickness).Within(Above(from), .006f).Within(Below(to), .006f).Cut(TailHole, .01f);

    /// <summary>Cloth that stands further off the outer side of the legs the lower it is, and never joins the legs together.</summary>
    static Shape Flared(float thickness, float flare, float from, float to) =>
        ((Shape)(p => Flesh(p) - thickness - flare * Math.Clamp((.2f - p.Y) / .1f, 0, 1) * Outer(p)))
            .Within(Above(from), .006f).Within(Below(to), .006f);

    /// <summary>0 between the legs, 1 at their outer side.</summary>
    static float Outer(Vector3 p) => Math.Clamp((MathF.Abs(p.X) - .03f) / .06f, 0, 1);

    /// <summary>A skirt: the waist's cloth, widening to a pleated hem.</summary>
    static Shape Skirt(float hem, float flare, int pleats)
    {
        var cone = Cone(V(0, hem, .008f), flare, .17f, Waist - .02f - hem, round: .01f).Scaled(V(1, 1, .92f), V(0, 0, .008f));
        Shape pleated = p => cone(p) + .005f * MathF.Cos(MathF.Atan2(p.X, p.Z - .008f) * pleats);
        return Melt(.03f, Cloth(.016f, .2f, Waist - .02f), pleated);
    }

    /// <summary>Rolled-up ends of trouser legs.</summary>
    static Shape Turnups(float thickness) => Flesh.Grown(thickness).Within(Above(Ankle - .004f), .006f).Within(Below(Ankle + .02f), .006f);

    /// <summary>A round button on the front, at this height and this far to the side.</summary>
    static Part Button(float height, float side, float radius, uint colour)
    {
        var at = Fit.Out(Flesh.Grown(.024f), V(side, height, 0), V(side, 0, 1));
        return new Part(Ball(at, radius).Scaled(V(1, 1, .55f), at), colour);
    }

    static Shape Tassel(float x) => Limb(V(x, .03f, .02f), V(x, -.022f, .021f), .005f, .009f);

    /// <summary>Cloth that hangs from the waist bends as the nearest place of the hips does, not as whatever bone is nearest it.</summary>
    static float[] Hanging(Vector3 p) => Inward(p, .13f, MathF.Min(p.Y, .22f));

    /// <summary>A stiff frill that stands out from the waist moves with the hips alone, and not with the legs under it.</summary>
    static float[] StandingOut(Vector3 p) => Inward(p, .06f, .22f);

    /// <summary>The pull of the bones at the place this far out from the middle towards p, at that height.</summary>
    static float[] Inward(Vector3 p, float reach, float height)
    {
        float radius = Radius(p);
        return CatSkin.OfBody(radius < 1e-4f ? V(0, height, 0) : V(p.X / radius * reach, height, p.Z / radius * reach));
    }

    static float Radius(Vector3 p) => new Vector2(p.X, p.Z).Length();
}
