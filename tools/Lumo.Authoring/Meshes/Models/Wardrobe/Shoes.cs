using static Lumo.Authoring.Sculpt;

namespace Lumo.Authoring;

/// <summary>
/// Shoes cover the feet and bend with them. Each is drawn on the foot at +x and mirrored; nothing goes below the soles of the bare
/// feet, so a shod cat stands on the floor as a bare one does.
/// </summary>
static class Shoes
{
    public static readonly IReadOnlyList<(string Name, Func<Model> Make)> All =
    [
        ("wardrobe/shoes/trainers", Trainers),
        ("wardrobe/shoes/ballet-slippers", BalletSlippers),
        ("wardrobe/shoes/flip-flops", FlipFlops),
        ("wardrobe/shoes/wellies", Wellies),
        ("wardrobe/shoes/bunny-slippers", BunnySlippers),
        ("wardrobe/shoes/football-boots", FootballBoots),
        ("wardrobe/shoes/cowboy-boots", CowboyBoots),
        ("wardrobe/shoes/clogs", Clogs),
        ("wardrobe/shoes/flippers", Flippers),
        ("wardrobe/shoes/elf-shoes", ElfShoes),
        ("wardrobe/shoes/clown-shoes", ClownShoes),
        ("wardrobe/shoes/dinosaur-feet", DinosaurFeet),
    ];

    /// <summary>Just below the pads under the bare feet, which would show through a sole that stopped level with them.</summary>
    const float Floor = -.003f;

    /// <summary>Where an upper ends, inside its sole.</summary>
    const float InSole = Floor + .005f;

    const uint White = 0xFFFFFF, Gold = 0xFFC93C;

    static readonly Vector3 Middle = V(.098f, .03f, .028f);

    /// <summary>The leg above the foot, which comes out of a shoe's opening.</summary>
    static readonly Shape Shin = Limb(V(.094f, .04f, 0), V(.088f, .2f, 0), .057f, .074f);

    /// <summary>Blue trainers with thick white soles, toe caps, a pink flash and laces.</summary>
    static Model Trainers()
    {
        var upper = Shoe(.014f, top: .078f);
        var flash = Box(Middle + V(.07f, .025f, -.01f), V(.03f, .012f, .05f), .008f).Turned(pitch: 20, about: Middle);
        return Pair(2600,
            new Part(upper, 0x3F8EF0),
            new Part(Sole(.018f, .024f), White) { Shading = p => p.Y < .008f ? 0xC9D3E0 : White },
            new Part(Egg(Middle + V(0, .004f, .07f), V(.07f, .05f, .06f)).Within(Outside(upper, .006f), .004f).Within(Below(.06f), .004f),
                White),
            new Part(Outside(upper, .007f).Within(flash, .004f), 0xFF5C8A),
            new Part(Laces(upper, 3, .004f), White));
    }

    /// <summary>Soft pink slippers with ribbons round the ankles and a bow.</summary>
    static Model BalletSlippers()
    {
        var slipper = Shoe(.008f, top: .052f);
        var front = Fit.Out(slipper, Middle + V(0, 0, .06f), V(0, 1, .9f));
        return Pair(2400,
            new Part(slipper, 0xFFB3CF) { Shading = p => Garment.Mix(0xFF9DC2, 0xFFD3E3, p.Y / .05f) },
            new Part(Sole(.01f, .008f), 0xE9779F),
            new Part(Join(
                Ring(V(.092f, .088f, 0), .06f, .0055f).Turned(pitch: 12, about: V(.092f, .088f, 0)),
                Ring(V(.091f, .118f, 0), .064f, .0055f).Turned(pitch: -12, about: V(.091f, .118f, 0))), 0xF0568E),
            new Part(Join(Ball(front + V(-.013f, 0, 0), .011f), Ball(front + V(.013f, 0, 0), .011f), Ball(front, .007f)), 0xFF6FA8));
    }

    /// <summary>A sole under the foot and a strap between the toes, with a flower.</summary>
    static Model FlipFlops()
    {
        var sole = Egg(V(.1f, .006f, .03f), V(.088f, .014f, .115f)).Within(Above(Floor), .002f).Within(Below(.012f), .003f);
        var post = Fit.Out(CatFlesh.Foot.Grown(.006f), Middle + V(.002f, 0, .03f), V(0, .8f, 1));
        var inner = Fit.Out(CatFlesh.Foot.Grown(.006f), Middle + V(0, -.01f, -.01f), V(-1, .3f, 0));
        var outer = Fit.Out(CatFlesh.Foot.Grown(.006f), Middle + V(0, -.01f, -.01f), V(1, .3f, 0));
        var top = Fit.Out(CatFlesh.Foot.Grown(.008f), Middle + V(0, .01f, .0f), V(0, 1, .25f));
        return Pair(2000,
            new Part(sole, 0x33C9B0) { Shading = p => p.Y < .004f ? 0x1F9C88u : 0x5FE0C8u },
            new Part(Join(Bow(post, top + V(-.03f, 0, 0), inner, .008f, .007f), Bow(post, top + V(.03f, 0, 0), outer, .008f, .007f)),
                0xFF6FA8),
            new Part(Join([.. Enumerable.Range(0, 5).Select(i =>
                Ball(post + V(.012f * MathF.Sin(i * 1.2566f), .012f * MathF.Cos(i * 1.2566f), .004f), .008f))]), White),
            new Part(Ball(post + V(0, 0, .01f), .007f), 0xFFD23F));
    }

    /// <summary>Yellow rubber boots up the legs, with an orange band at the top and a dark tread.</summary>
    static Model Wellies()
    {
        var boot = Melt(.02f, Shoe(.016f, top: .08f), Shaft(.016f, top: .165f)).Within(Above(InSole), .004f);
        return Pair(3000,
            new Part(boot, 0xFFD23F) { Shading = p => Garment.Mix(0xFFC21F, 0xFFE27A, (p.Y - .02f) / .12f) },
            new Part(Sole(.02f, .02f), 0x5A4A3A),
            new Part(CatFlesh.Leg.Grown(.0095f).Within(Above(.148f), .003f).Within(Below(.168f), .003f), 0xFF8A3D));
    }

    /// <summary>Fluffy slippers with a bunny's ears, eyes, nose and cheeks on the toes.</summary>
    static Model BunnySlippers()
    {
        var slipper = Melt(.03f,
            Shoe(.022f, top: .075f), Egg(Middle + V(0, .022f, .035f), V(.084f, .06f, .09f)).Within(Above(Floor), .004f));
        var face = Fit.Out(slipper, Middle + V(0, .02f, .04f), V(0, .6f, 1));
        Shape Ear(float side) =>
            Egg(V(0, .05f, 0), V(.017f, .05f, .01f)).Turned(pitch: -20, roll: side * 18).Moved(face + V(side * .026f, .02f, -.035f));
        return Pair(3600,
            new Part(slipper, 0xC9B4F2) { Shading = p => Garment.Mix(0xB49CEB, 0xE2D6FF, p.Y / .08f) },
            new Part(Join(Ear(-1), Ear(1)), 0xD5C4F7),
            new Part(Sole(.026f, .012f), 0x9C82DA),
            new Part(Join(Ear(-1).Grown(-.004f).Moved(V(0, 0, .006f)), Ear(1).Grown(-.004f).Moved(V(0, 0, .006f))), 0xFFA6C6),
            new Part(Join(Ball(face + V(-.022f, .012f, -.004f), .009f), Ball(face + V(.022f, .012f, -.004f), .009f)), 0x2B2233),
            new Part(Ball(face + V(0, -.002f, .002f), .01f).Scaled(V(1.2f, .8f, 1), face), 0xFF6F9F),
            new Part(Join(Ball(face + V(-.03f, -.012f, -.008f), .01f), Ball(face + V(.03f, -.012f, -.008f), .01f)), 0xFFC2D6));
    }

    /// <summary>Orange boots with black stripes, and white studs round the sole.</summary>
    static Model FootballBoots()
    {
        var upper = Shoe(.013f, top: .08f);
        (float X, float Z)[] places =
            [(-.05f, -.04f), (.05f, -.04f), (-.06f, .04f), (.06f, .04f), (-.04f, .1f), (.045f, .1f), (0, .125f), (0, -.07f)];
        var studs = Join([.. places.Select(at => Cylinder(V(Middle.X + at.X * 1.2f, Floor, Middle.Z + at.Z), .014f, .016f, round: .005f))]);
        return Pair(3200,
            new Part(upper, 0xFF7A1A),
            new Part(Sole(.016f, .014f), 0x222A3A),
            new Part(studs, White),
            new Part(Join([.. new[] { -.02f, 0, .02f }.Select(dz =>
                Outside(upper, .006f).Within(Stripe(Middle + V(.08f, .03f, dz)), .002f))]), 0x222A3A),
            new Part(Laces(upper, 3, .004f), White));
    }

    /// <summary>Pointed boots with a heel, a star on the leg and spurs.</summary>
    static Model CowboyBoots()
    {
        var toe = Limb(Middle + V(0, .012f, .02f), V(.098f, .034f, .172f), .058f, .016f);
        var foot = Melt(.03f, Shoe(.016f, top: .085f), toe).Within(Above(InSole), .004f);
        var shaft = Shaft(.016f, top: .18f).Cut(Ball(V(.09f, .21f, .1f), .05f), .012f).Cut(Ball(V(.09f, .21f, -.1f), .05f), .012f);
        var heel = Box(V(.098f, .016f, -.052f), V(.04f, .019f, .032f), .008f);
        var side = Fit.Out(shaft, V(.12f, .112f, 0), V(1, 0, 0)) - V(.002f, 0, 0);
        var star = Join([.. Enumerable.Range(0, 5).Select(i =>
            Limb(side, side + V(0, .032f * MathF.Cos(i * 1.2566f), .032f * MathF.Sin(i * 1.2566f)), .012f, .002f))])
            .Scaled(V(.35f, 1, 1), side);
        var spur = Fit.Out(foot, Middle + V(0, .01f, 0), V(0, 0, -1)) + V(0, 0, -.016f);
        var rowel = Join([.. Enumerable.Range(0, 6).Select(i =>
            Limb(spur, spur + V(0, .024f * MathF.Cos(i * 1.047f), .024f * MathF.Sin(i * 1.047f)), .008f, .004f))]);
        return Pair(3800,
            new Part(foot, 0xA85C2C) { Shading = p => Garment.Mix(0x8E4A22, 0xC47840, (p.Y - .01f) / .08f) },
            new Part(shaft, 0x5B3220) { Shading = p => Garment.Mix(0x4A2818, 0x74422A, (p.Y - .08f) / .1f) },
            new Part(CatFlesh.Leg.Grown(.0095f).Within(Above(.142f), .003f).Within(Below(.152f), .003f), 0xF4D58D),
            new Part(heel, 0x4A2A16),
            new Part(Sole(.018f, .012f), 0x4A2A16),
            new Part(star, Gold),
            new Part(Join(rowel, Limb(spur, spur + V(0, 0, .02f), .006f, .006f)), 0xDDE2EA));
    }

    /// <summary>Wooden clogs with turned-up toes and a painted flower.</summary>
    static Model Clogs()
    {
        var clog = Melt(.02f,
                Egg(Middle + V(0, .012f, .012f), V(.086f, .07f, .125f)),
                Limb(Middle + V(0, .02f, .06f), V(.098f, .068f, .17f), .05f, .016f))
            .Within(Above(Floor), .004f).Cut(Shin.Grown(.002f).Within(Above(.055f), 0), .008f)
            .Cut(Box(V(.098f, .12f, -.06f), V(.1f, .06f, .06f), .02f), .01f);
        var top = Fit.Out(clog, Middle + V(0, .02f, .07f), V(0, 1, .45f));
        Shape Petal(float angle) =>
            Ball(top + V(.013f * MathF.Sin(angle), .002f, .013f * MathF.Cos(angle)), .01f).Scaled(V(1, .5f, 1), top);
        return Pair(3000,
            new Part(clog, 0xF2C27A) { Shading = p => Garment.Mix(0xE2A65A, 0xFFDDA0, (p.Y + .01f) / .1f) },
            new Part(Join([.. Enumerable.Range(0, 5).Select(i => Petal(i * 1.2566f))]), 0xE8443A),
            new Part(Ball(top + V(0, .006f, 0), .007f), 0xFFD23F));
    }

    /// <summary>Long yellow fins for swimming, on blue foot pockets.</summary>
    static Model Flippers()
    {
        var pocket = Shoe(.013f, top: .07f);
        var blade = Melt(.02f,
            Box(V(.098f, .01f, .17f), V(.055f, .009f, .07f), .008f),
            Box(V(.098f, .012f, .25f), V(.075f, .008f, .04f), .008f)).Within(Above(Floor), .002f);
        var ribs = Join(
            Limb(V(.05f, .019f, .1f), V(.035f, .021f, .28f), .007f, .005f),
            Limb(V(.146f, .019f, .1f), V(.161f, .021f, .28f), .007f, .005f));
        return Pair(2800,
            new Part(pocket, 0x2F6FE0),
            new Part(Sole(.016f, .01f), 0x1E4FB0),
            new Part(blade.Cut(Ball(V(.098f, .01f, .31f), .03f), .01f), 0xFFD23F)
            {
                Shading = p => Garment.Mix(0xFFC21F, 0xFFF08A, (p.Z - .1f) / .2f),
            },
            new Part(ribs, 0x2F6FE0));
    }

    /// <summary>Green shoes whose toes curl up to a gold bell, with a pointed red cuff.</summary>
    static Model ElfShoes()
    {
        var curl = Tube(t => V(.098f, .035f + .09f * t * t, .11f + .11f * MathF.Sin(t * 2.2f)), t => .044f * (1 - t) + .007f, pieces: 12);
        var shoe = Melt(.03f, Shoe(.013f, top: .07f), curl).Within(Above(InSole), .004f);
        var tip = V(.098f, .125f, .11f + .11f * MathF.Sin(2.2f));
        var cuff = Join([.. Enumerable.Range(0, 7).Select(i =>
                Cone(V(0, 0, .064f), .02f, .002f, .03f, .002f).Turned(pitch: -15).Turned(yaw: i * 360f / 7))])
            .Moved(V(.093f, .066f, 0));
        return Pair(3600,
            new Part(shoe, 0x3CAE5A) { Shading = p => Garment.Mix(0x2E8F47, 0x5FD27A, (p.Y + .0f) / .12f) },
            new Part(Sole(.015f, .01f), 0x7A4A2A),
            new Part(Melt(.01f, cuff, Ring(V(.093f, .07f, 0), .064f, .008f)), 0xE8443A),
            new Part(Ball(tip, .015f), Gold));
    }

    /// <summary>Huge round red toes on blue shoes, with a yellow bow.</summary>
    static Model ClownShoes()
    {
        var toe = Egg(V(.1f, .042f, .135f), V(.085f, .058f, .105f)).Within(Above(InSole), .006f);
        var upper = Shoe(.014f, top: .078f);
        var bow = Fit.Out(upper, Middle + V(0, 0, .05f), V(0, 1, .3f));
        return Pair(3400,
            new Part(toe, 0xE8443A) { Shading = p => Garment.Mix(0xD0302A, 0xFF6A5C, (p.Y - .01f) / .08f) },
            new Part(upper.Cut(toe, .01f), 0x3F8EF0),
            new Part(Sole(.016f, .012f), 0xFFD23F),
            new Part(Join(Ball(bow + V(-.022f, 0, 0), .016f).Scaled(V(1, .6f, .8f), bow + V(-.022f, 0, 0)),
                Ball(bow + V(.022f, 0, 0), .016f).Scaled(V(1, .6f, .8f), bow + V(.022f, 0, 0)), Ball(bow, .01f)), 0xFFD23F));
    }

    /// <summary>Big green monster feet with white claws and dark spots.</summary>
    static Model DinosaurFeet()
    {
        var foot = Melt(.03f, Shoe(.022f, top: .08f), Egg(Middle + V(0, .012f, .03f), V(.088f, .058f, .11f)).Within(Above(InSole), .004f));
        Shape Claw(float x, float turn)
        {
            var root = Fit.Out(foot, Middle + V(x, 0, .04f), V(x * 4, .05f, 1));
            return Cone(default, .016f, .002f, .04f, round: .002f).Turned(pitch: 75, yaw: turn).Moved(root - V(0, .008f, .01f));
        }

        // From a point of the foot in front of the opening, so that the search does not come out into the leg's hole.
        Shape Spot(Vector3 from, Vector3 towards, float size) => Ball(Fit.Out(foot, Middle + from, towards), size);

        return Pair(3800,
            new Part(foot, 0x5CC05A) { Shading = p => Garment.Mix(0x3E9F45, 0x86DB6E, p.Y / .09f) },
            new Part(Sole(.024f, .012f), 0x2F7A3A),
            new Part(Join(Claw(-.04f, -12), Claw(0, 0), Claw(.04f, 12)), White),
            new Part(Join(Spot(V(0, 0, .06f), V(.3f, 1, .3f), .013f), Spot(V(-.03f, 0, .05f), V(-.3f, 1, .5f), .011f),
                Spot(default, V(1, .5f, -.1f), .012f), Spot(default, V(-1, .4f, .2f), .011f)), 0x2F8A3E));
    }

    /// <summary>
    /// The foot grown by the thickness of the leather, cut off at the ankle, with an opening where the leg goes in. It stops short of
    /// the floor, above the bottom of its sole, so that the two never lie level and flicker.
    /// </summary>
    static Shape Shoe(float thickness, float top) =>
        Melt(.02f, CatFlesh.Foot.Grown(thickness), Egg(Middle + V(0, .002f, .004f), V(.07f, .05f, .1f)).Grown(thickness))
            .Within(Above(InSole), .004f).Within(Below(top), .006f).Cut(Shin.Grown(.001f).Within(Above(.045f), 0), .004f);

    /// <summary>
    /// The leg of a boot: as thick as the shoe at the ankle, and thin above it, so that every pair of trousers, whose legs end there,
    /// covers it.
    /// </summary>
    static Shape Shaft(float thickness, float top) =>
        ((Shape)(p => CatFlesh.Leg(p) - float.Lerp(thickness, .007f, Math.Clamp((p.Y - .075f) / .013f, 0, 1)))).Within(Below(top), .005f);

    /// <summary>The sole: the foot's outline a little wider, up to this height.</summary>
    static Shape Sole(float widening, float height) =>
        Melt(.02f, CatFlesh.Foot.Grown(widening), Egg(Middle + V(0, .002f, .004f), V(.07f, .05f, .1f)).Grown(widening))
            .Within(Above(Floor), .002f).Within(Below(height), .005f);

    /// <summary>A slanting stripe on the side of a boot.</summary>
    static Shape Stripe(Vector3 at) => Box(at, V(.03f, .03f, .0045f), .003f).Turned(pitch: 25, about: at);

    /// <summary>A skin of a shape's surface, this thick, to lay stripes and patches on with <c>Within</c>.</summary>
    static Shape Outside(Shape shape, float thickness) => shape.Grown(thickness).Cut(shape, 0);

    /// <summary>Laces across the top of the foot, from the ankle towards the toes, in front of the opening.</summary>
    static Shape Laces(Shape shoe, int count, float thickness) => Join([.. Enumerable.Range(0, count).Select(i =>
    {
        var at = Fit.Out(shoe, Middle + V(0, 0, .034f + .02f * i), V(0, 1, .4f + .3f * i));
        return Limb(at + V(-.022f, -.003f, 0), at + V(.022f, -.003f, 0), thickness, thickness);
    })]);

    /// <summary>Both shoes, bending with the feet; whatever reaches beyond a foot is pulled by the foot alone.</summary>
    static Model Pair(int triangles, params Part[] right) => Garment.OnBody(triangles,
        [.. right.Select(part => part with { Shape = part.Shape.Within(Above(Floor), 0).Mirrored(), Skin = OnFoot })]);

    static float[] OnFoot(Vector3 p) => CatSkin.OfBody(p.Y > .06f ? p : Vector3.Clamp(p, V(-.17f, 0, -.06f), V(.17f, .05f, .1f)));
}
