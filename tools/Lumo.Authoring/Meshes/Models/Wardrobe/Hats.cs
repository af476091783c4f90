using static Lumo.Authoring.Headwear;
using static Lumo.Authoring.Sculpt;

namespace Lumo.Authoring;

/// <summary>
/// Hats sit on the skull between the ears, or let them through holes, and turn with the head alone. A small hat perches
/// between the ears; a brim or a cap lets them out where they grow.
/// </summary>
static class Hats
{
    const uint Gold = 0xF5C24A, DeepGold = 0xD99A2B, White = 0xFFFFFF;

    public static readonly IReadOnlyList<(string Name, Func<Model> Make)> All =
    [
        ("wardrobe/hats/chef", Chef),
        ("wardrobe/hats/crown", Crown),
        ("wardrobe/hats/cowboy", Cowboy),
        ("wardrobe/hats/wizard", Wizard),
        ("wardrobe/hats/pirate", Pirate),
        ("wardrobe/hats/party", Party),
        ("wardrobe/hats/beanie", Beanie),
        ("wardrobe/hats/top-hat", TopHat),
        ("wardrobe/hats/cap", BaseballCap),
        ("wardrobe/hats/flowers", FlowerWreath),
        ("wardrobe/hats/viking", Viking),
        ("wardrobe/hats/bunny", BunnyEars),
        ("wardrobe/hats/straw", StrawHat),
        ("wardrobe/hats/stocking", StockingCap),
        ("wardrobe/hats/halo", Halo),
        ("wardrobe/hats/bow", HairBow),
    ];

    /// <summary>A tall white toque: a pleated band round the crown and a puff of cloth above.</summary>
    static Model Chef() => Garment.OnHead(Triangles: 5000,
        new Part(Garment.Cap(from: .86f, thickness: .018f), 0xFFFFFF) { Shading = Garment.Pleats(0xFFFFFF, 0xE3E8F0, count: 14) },
        new Part(Melt(.03f,
            Cylinder(V(0, .9f, .01f), .15f, .12f, round: .02f),
            Egg(V(0, 1.06f, .01f), V(.2f, .09f, .17f)),
            Ball(V(-.09f, 1.09f, .02f), .09f), Ball(V(.09f, 1.09f, .02f), .09f), Ball(V(0, 1.12f, -.03f), .1f)), 0xFFFFFF)
        {
            Shading = p => Garment.Mix(0xE6EBF2, 0xFFFFFF, (p.Y - .95f) / .15f),
        });

    /// <summary>A king's gold crown with five points, a velvet cushion and jewels, small enough to sit between the ears.</summary>
    static Model Crown()
    {
        var middle = V(0, 0, -.01f);
        Shape Grand(Shape shape) => shape.Scaled(1.2f, V(0, .875f, -.01f)).Cut(EarHoles(.008f), .006f);
        var band = Cylinder(V(0, .87f, -.01f), .105f, .08f, round: .01f).Cut(Cylinder(V(0, .9f, -.01f), .09f, .1f, .005f), .006f);
        var points = Cone(V(0, .93f, .087f), .03f, .006f, .075f, .004f).Around(5, middle);
        var tips = Ball(V(0, 1.008f, .087f), .015f).Around(5, middle);
        return Worn(3000,
            new Part(Grand(Melt(.01f, band, points, tips)), Gold) { Shading = p => Garment.Mix(DeepGold, 0xFFE08A, (p.Y - .87f) / .16f) },
            new Part(Grand(Egg(V(0, .935f, -.01f), V(.094f, .078f, .094f))), 0xC8304A) { Shading = p => Garment.Mix(0x9E1F3A, 0xE0485E, (p.Y - .9f) / .12f) },
            new Part(Grand(Ball(V(0, .91f, .098f), .02f)), 0xE8344E),
            new Part(Grand(Ball(V(0, .91f, .098f), .016f).Around(5, middle).Cut(Ball(V(0, .91f, .098f), .03f), 0)), 0x3EA8F0));
    }

    /// <summary>A cowboy's hat with a dented crown and a brim that curls up at the sides, round the ears.</summary>
    static Model Cowboy()
    {
        var holes = EarHoles(.024f);
        Shape brim = p =>
        {
            float across = MathF.Abs(p.X), lift = .862f + 1.3f * across * across;
            float flat = (MathF.Abs(p.Y - lift) - .014f) / MathF.Sqrt(1 + 6.8f * across * across);
            float edge = (new Vector2(p.X / .33f, (p.Z + .01f) / .29f).Length() - 1) * .29f;
            return MathF.Max(flat, edge);
        };
        var crown = Cylinder(V(0, .84f, -.01f), .145f, .195f, round: .05f).Cut(Egg(V(0, 1.05f, -.01f), V(.028f, .04f, .12f)), .03f);
        Func<Vector3, uint> felt = p => Garment.Mix(0xB0703A, 0xDDA262, (p.Y - .85f) / .15f);
        return Worn(3600,
            new Part(brim.Cut(holes, .01f), 0xC98A4B) { Shading = felt },
            new Part(crown.Cut(holes, .01f), 0xC98A4B) { Shading = felt },
            new Part(Cylinder(V(0, .87f, -.01f), .149f, .036f, .01f).Cut(holes, .01f), 0x6B3D1E),
            new Part(Plate(Star(W(0, .888f), .03f, .45f), .136f, .012f), Gold));
    }

    /// <summary>A wizard's pointed hat with a bent tip, starry cloth and a wide brim that the ears come through.</summary>
    static Model Wizard()
    {
        var holes = EarHoles(.026f);
        var cone = Melt(.03f,
            Cone(V(0, .85f, -.02f), .165f, .04f, .25f, round: .01f),
            Bow(V(0, 1.07f, -.02f), V(0, 1.16f, -.04f), V(.1f, 1.16f, -.1f), .045f, .014f));
        return Worn(3600,
            new Part(cone.Cut(holes, .01f), 0x5B4FC9) { Coat = 1 },
            new Part(Cylinder(V(0, .848f, -.02f), .29f, .016f, .008f).Cut(holes, .01f), 0x5B4FC9) { Coat = 1 },
            new Part(Cylinder(V(0, .862f, -.02f), .163f, .032f, .008f).Cut(holes, .01f), Gold),
            new Part(Ball(V(.112f, 1.158f, -.108f), .026f), 0xFFE45C));
    }

    /// <summary>A pirate's black tricorn, its brim turned up on three sides and trimmed with gold, with a white skull at the front.</summary>
    static Model Pirate()
    {
        var holes = EarHoles(.024f);
        Vector3 front = V(0, .9f, .2f), left = V(-.2f, .935f, -.1f), right = V(.2f, .935f, -.1f);
        // The back of the brim turns up high and the front sides low, so the skull at the front shows over them.
        Shape Side(Vector3 from, Vector3 to, float lift, float radius) =>
            Bow(from + V(0, lift, 0), (from + to) / 2 + V(0, (from.Z + to.Z < 0 ? .16f : .05f) + lift, 0), to + V(0, lift, 0), radius, radius);
        static float Outside(Vector3 p, Vector3 from, Vector3 to) => Vector3.Dot(p - from, Vector3.Normalize(V(from.Z - to.Z, 0, to.X - from.X)));
        Shape plate = p => MathF.Max(MathF.Max(Outside(p, front, right), MathF.Max(Outside(p, right, left), Outside(p, left, front))),
            MathF.Abs(p.Y - .9f) - .016f);
        var hat = Melt(.04f, Egg(V(0, .93f, 0), V(.14f, .11f, .14f)).Cut(Below(.85f), .01f), plate,
            Side(front, right, 0, .036f), Side(right, left, 0, .036f), Side(left, front, 0, .036f));
        var trim = Join(Side(front, right, .032f, .012f), Side(right, left, .032f, .012f), Side(left, front, .032f, .012f));
        var bones = Join(Limb(V(-.05f, .93f, .145f), V(.05f, 1.015f, .145f), .011f, .011f), Limb(V(.05f, .93f, .145f), V(-.05f, 1.015f, .145f), .011f, .011f));
        return Worn(3800,
            new Part(hat.Cut(holes, .01f), 0x2A2B3D) { Shading = p => Garment.Mix(0x1E1F2E, 0x3C3E57, (p.Y - .86f) / .14f) },
            new Part(trim.Cut(holes, .01f), Gold),
            new Part(Melt(.01f, Ball(V(0, .98f, .15f), .037f), bones), White),
            new Part(Ball(V(.014f, .984f, .182f), .009f).Mirrored(), 0x2A2B3D));
    }

    /// <summary>A striped party cone, tipped a little, with a pompom on top and a frill round its foot.</summary>
    static Model Party()
    {
        Shape Tipped(Shape shape) => shape.Scaled(1.2f, V(0, .89f, 0)).Turned(roll: -14, about: V(0, .9f, 0));
        return Worn(2600,
            new Part(Tipped(Cone(V(0, .89f, -.005f), .088f, .008f, .24f, .006f)), 0x59C9E8) { Coat = 1 },
            new Part(Tipped(Ball(V(0, 1.135f, -.005f), .032f)), 0xFFD447) { Shading = p => Garment.Mix(0xF5A623, 0xFFE27A, (p.Y - 1.1f) / .07f) },
            new Part(Tipped(Ball(V(.088f, .9f, -.005f), .024f).Around(10, V(0, 0, -.005f))), 0xFF7FB0));
    }

    /// <summary>A ribbed knitted beanie that the ears come through, with a turned-up cuff and a fat pompom.</summary>
    static Model Beanie()
    {
        var holes = EarHoles(.012f);
        var top = Atop(0, -.03f, .085f);
        return Worn(3600,
            new Part(Layer(AboveLine(.85f, .74f), 0, .03f, Scalp).Cut(holes, .008f), 0xE85A7A)
            {
                Shading = Garment.Pleats(0xF06C8A, 0xC8455F, count: 16),
                Skin = CatSkin.OfHead,
            },
            new Part(Layer(AlongLine(.85f, .74f, .05f), 0, .046f, Scalp).Cut(holes, .008f), 0xC8455F)
            {
                Shading = Garment.Pleats(0xD9506C, 0xA9364D, count: 22),
                Skin = CatSkin.OfHead,
            },
            new Part(Melt(.02f, Ball(top, .074f), Ball(top + V(.035f, .02f, 0), .05f), Ball(top + V(-.03f, .025f, .01f), .05f)), 0xFFF4E4)
            {
                Shading = p => Garment.Mix(0xF0DCC4, 0xFFFAF0, (p.Y - top.Y + .06f) / .12f),
            });
    }

    /// <summary>A gentleman's top hat with a red band, cocked to one side between the ears.</summary>
    static Model TopHat()
    {
        Shape Cocked(Shape shape) => shape.Turned(roll: 8, about: V(0, .9f, 0));
        Func<Vector3, uint> silk = p => Garment.Mix(0x1F1C2A, 0x4A4560, (p.Y - .9f) / .2f);
        return Worn(2400,
            new Part(Cocked(Cone(V(0, .895f, -.01f), .078f, .09f, .19f, round: .012f)), 0x2E2A3A) { Shading = silk },
            new Part(Cocked(Cylinder(V(0, .893f, -.01f), .125f, .016f, .008f)).Cut(EarHoles(.012f), .006f), 0x2E2A3A) { Shading = silk },
            new Part(Cocked(Cone(V(0, .912f, -.01f), .084f, .087f, .034f, .006f)), 0xE04E6A));
    }

    /// <summary>A baseball cap of six panels with a peak over the brow, a button on top and a paw on the front.</summary>
    static Model BaseballCap()
    {
        var holes = EarHoles(.012f);
        var peak = Egg(V(0, .868f, .2f), V(.155f, .012f, .115f)).Turned(pitch: 8, about: V(0, .868f, .14f)).Cut(Scalp.Grown(.012f), .008f);
        var paw = Union(.004f, Oval(W(0, .902f), W(.03f, .022f)), Circle(W(.034f, .936f), .011f), Circle(W(-.034f, .936f), .011f),
            Circle(W(.012f, .95f), .011f), Circle(W(-.012f, .95f), .011f));
        return Worn(3400,
            new Part(Layer(AboveLine(.865f, .8f), 0, .02f, Scalp).Cut(holes, .008f), 0xE8453C)
            {
                Shading = Garment.Pleats(0xEE4D43, 0xCC3A32, count: 6),
                Skin = CatSkin.OfHead,
            },
            new Part(peak, 0x2F4F9A),
            new Part(Ball(Atop(0, -.01f, .018f), .02f), 0x2F4F9A),
            new Part(Layer(Front(paw), .016f, .008f, Scalp), White));
    }

    /// <summary>A wreath of pink and white flowers on a green vine, over the brow and down in front of the ears.</summary>
    static Model FlowerWreath()
    {
        const float Along = .11f;
        var vine = Layer(p => MathF.Max(MathF.Abs(p.Z - Along) - .012f, .775f - p.Y), 0, .016f);
        var flowers = new[] { -.2f, -.145f, -.075f, 0, .075f, .145f, .2f }.Select(x => Flower(Atop(x, Along, .014f), .05f)).ToArray();
        return Worn(3800,
            new Part(vine, 0x5FAF5A),
            new Part(Join([.. flowers.Where((_, i) => i % 2 == 0).Select(flower => flower.Petals)]), 0xFF8FB5),
            new Part(Join([.. flowers.Where((_, i) => i % 2 == 1).Select(flower => flower.Petals)]), White),
            new Part(Join([.. flowers.Select(flower => flower.Heart)]), 0xFFC93C));
    }

    /// <summary>A viking's steel helmet with a bronze rim and two curved horns that stand out in front of the ears.</summary>
    static Model Viking()
    {
        var holes = EarHoles(.014f);
        var dome = Egg(V(0, .82f, -.01f), V(.235f, .2f, .22f));
        var rim = AlongLine(.86f, .8f, .036f);
        var rivets = new[] { -44f, -22, 0, 22, 44, 158, 180, 202 }.Select(degrees =>
        {
            var way = V(MathF.Sin(float.DegreesToRadians(degrees)), 0, MathF.Cos(float.DegreesToRadians(degrees)));
            var at = V(0, .848f, -.01f) + way * .25f;
            return Ball(V(at.X * .245f / .25f, .83f + .15f * at.Z + .018f, at.Z), .011f);
        });
        return Worn(3800,
            new Part(dome.Within(AboveLine(.86f, .8f), .008f).Cut(holes, .008f), 0xB9C4CF)
            {
                Shading = p => Garment.Mix(0x8E9AA8, 0xE4EBF2, (p.Y - .84f) / .16f),
                Skin = CatSkin.OfHead,
            },
            new Part(dome.Grown(.014f).Within(rim, .004f).Cut(holes, .008f), 0xC98B3C)
            {
                Shading = p => Garment.Mix(0xA8692A, 0xE3A85A, (p.Y - .8f) / .09f),
                Skin = CatSkin.OfHead,
            },
            new Part(Join([.. rivets]).Cut(holes, .004f), 0xF2C46A) { Skin = CatSkin.OfHead },
            new Part(Bow(V(.12f, .87f, .09f), V(.3f, .88f, .17f), V(.31f, 1.07f, .1f), .045f, .009f).Mirrored(), 0xFFF1D6)
            {
                Shading = p => Garment.Mix(0xFFF6E4, 0xD9C49A, (p.Y - .9f) / .16f),
            });
    }

    /// <summary>A pink headband with two tall bunny ears, worn in front of the cat's own.</summary>
    static Model BunnyEars()
    {
        const float Along = .1f;
        var band = Layer(p => MathF.Max(MathF.Abs(p.Z - Along) - .013f, .72f - p.Y), 0, .015f);
        var foot = Atop(.062f, Along);
        Shape Ear(Vector3 centre, Vector3 radii) => Egg(foot + centre, radii).Turned(roll: -10, about: foot).Mirrored();
        return Worn(3000,
            new Part(band, 0xFF9EC0),
            new Part(Ear(V(0, .13f, 0), V(.044f, .145f, .024f)), White) { Shading = p => Garment.Mix(0xEDEAF2, 0xFFFFFF, (p.Y - .9f) / .2f) },
            new Part(Ear(V(0, .14f, .016f), V(.024f, .105f, .012f)), 0xFFB3C8));
    }

    /// <summary>A wide straw sun hat with a blue ribbon and a daisy, its brim dipping a little and open round the ears.</summary>
    static Model StrawHat()
    {
        var holes = EarHoles(.026f);
        Shape brim = p =>
        {
            float reach = new Vector2(p.X, p.Z + .01f).Length(), droop = Math.Clamp(reach - .17f, 0, .2f);
            return MathF.Max((MathF.Abs(p.Y - (.856f - .4f * droop * droop)) - .012f) / 1.02f, reach - .34f);
        };
        var daisy = Flower(V(-.085f, .885f, .15f), .05f, petals: 7);
        return Worn(3800,
            new Part(brim.Cut(holes, .01f), 0xE9C77B) { Coat = 1 },
            new Part(Egg(V(0, .89f, -.01f), V(.16f, .105f, .15f)).Cut(Below(.86f), .01f).Cut(holes, .01f), 0xE9C77B) { Coat = 1 },
            new Part(Cylinder(V(0, .862f, -.01f), .163f, .036f, .01f).Cut(holes, .01f), 0x5BB8E8),
            new Part(daisy.Petals, White),
            new Part(daisy.Heart, 0xFFC93C));
    }

    /// <summary>A long striped knitted cap whose tip flops over to one side, with a fluffy cuff and a tassel.</summary>
    static Model StockingCap()
    {
        var holes = EarHoles(.012f);
        var tip = Tube(t => Vector3.Lerp(Vector3.Lerp(V(0, .93f, -.03f), V(.03f, 1.17f, -.09f), t), Vector3.Lerp(V(.03f, 1.17f, -.09f), V(.2f, 1.1f, -.2f), t), t),
            t => float.Lerp(.11f, .024f, t));
        return Worn(3800,
            new Part(Layer(AboveLine(.85f, .75f), 0, .024f, Scalp).Cut(holes, .008f), 0xE8394A) { Coat = 1, Skin = CatSkin.OfHead },
            new Part(tip.Cut(Scalp.Grown(.012f), .01f).Cut(holes, .01f), 0xE8394A) { Coat = 1 },
            new Part(Layer(AlongLine(.85f, .75f, .05f), 0, .05f, Scalp).Cut(holes, .008f), White)
            {
                Shading = p => Garment.Mix(0xEDE8E4, 0xFFFFFF, (p.Y - .8f) / .06f),
                Skin = CatSkin.OfHead,
            },
            new Part(Melt(.015f, Ball(V(.205f, 1.085f, -.205f), .04f), Ball(V(.2f, 1.06f, -.2f), .03f)), White));
    }

    /// <summary>A golden halo that floats above the head, tipped back a little.</summary>
    static Model Halo() => Worn(1400,
        new Part(Ring(V(0, 1.075f, -.02f), .12f, .019f).Turned(pitch: -12, about: V(0, 1.075f, -.02f)), Gold)
        {
            Shading = p => Garment.Mix(0xFFD24A, 0xFFF3B0, (p.Y - 1.05f) / .05f),
        });

    /// <summary>A big red bow with white dots on top of the head.</summary>
    static Model HairBow()
    {
        var knot = V(0, .958f, .05f);
        var lobe = Egg(V(.078f, .962f, .045f), V(.072f, .05f, .034f)).Turned(roll: 16, about: knot).Mirrored();
        return Worn(2400,
            new Part(lobe, 0xE8344E) { Coat = 1 },
            new Part(Egg(knot, V(.034f, .038f, .034f)), 0xE8344E) { Coat = 1 });
    }
}
