using Lumo.Game;
using static Lumo.Authoring.Sculpt;

namespace Lumo.Authoring;

// Costumes for a rainy walk, a ball, a garden party and a spooky night.
static partial class Costumes
{
    /// <summary>A shiny yellow raincoat with a hood, navy toggles down the front and red wellies.</summary>
    static Model Raincoat() => Suit.Of(7400,
        Suit.Body(0x2F8EE6, thickness: .012f),
        new Part(CatFlesh.Body.Grown(.03f).Cut(Below(.13f), .012f), 0xFFCF3A)
        {
            Skin = CatSkin.OfBody,
            Shading = p => Garment.Mix(0xF2B21E, 0xFFE27A, .5f + .5f * MathF.Sin(p.X * 14 + p.Y * 6)),
        },
        Suit.Sleeves(0xFFCF3A, thickness: .022f) with { Shading = p => Garment.Mix(0xF2B21E, 0xFFE27A, (p.X - .2f) / .2f) },
        Suit.Stiff(Join([.. ((float[])[.36f, .29f, .22f]).Select(y =>
            Egg(V(0, y, .165f + (.36f - y) * .18f), V(.03f, .012f, .014f)))]), 0x2B3A6E, PetSkeleton.Belly),
        Suit.Boots(0xE23B3B, top: .15f, thickness: .038f),
        Suit.OnHead(Suit.Hood(.032f), 0xFFCF3A) with { Shading = p => Garment.Mix(0xF2B21E, 0xFFE27A, (p.Y - .55f) / .4f) },
        Suit.OnHead(Suit.Rim(.058f, .03f), 0xF2B21E));

    /// <summary>A pink ball gown with puffed sleeves and a frilled hem that sweeps the floor, and a little gold crown.</summary>
    static Model Princess() => Suit.Of(7800,
        new Part(CatFlesh.Torso.Grown(.02f).Cut(Below(.24f), .01f), 0xFF8FC0) { Skin = CatSkin.OfBody },
        new Part(Cone(V(0, .04f, .01f), .3f, .17f, .25f, .03f), 0xFF8FC0)
        {
            Skin = Skirt,
            Shading = p => Garment.Mix(0xFF6FAE, 0xFFC2DC, .5f + .5f * MathF.Cos(MathF.Atan2(p.X, p.Z) * 9) - (p.Y - .1f) * 2),
        },
        new Part(Ring(V(0, .06f, .01f), .285f, .026f), 0xFFFFFF) { Skin = Skirt, Shading = Garment.Pleats(0xFFFFFF, 0xF2D8E6, 24) },
        new Part(CatFlesh.Torso.Grown(.032f).Within(Above(.255f), .006f).Cut(Above(.29f), .006f), Gold) { Skin = CatSkin.OfBody },
        new Part(Egg(V(.235f, .4f, .012f), V(.06f, .065f, .065f)).Mirrored(), 0xFFB6D6) { Skin = CatSkin.OfArms },
        Suit.Stiff(Ball(V(0, .27f, .2f), .018f), 0xFF4F9A, PetSkeleton.Belly),
        Suit.OnHead(Crown(), Gold) with { Shading = p => Garment.Mix(0xE89A1E, 0xFFE27A, (p.Y - .9f) / .1f) },
        Suit.OnHead(Join(Ball(V(0, .95f, .09f), .018f), Ball(V(.065f, .94f, .06f), .012f), Ball(V(-.065f, .94f, .06f), .012f)),
            0xFF4F9A));

    /// <summary>
    /// A skirt hangs from the hips and is lifted by the thighs: it takes the pull of the flesh nearer the middle and no lower than the
    /// thighs, so that the knees and feet move inside it and do not drag its hem about.
    /// </summary>
    static float[] Skirt(Vector3 p) => CatSkin.OfBody(V(p.X * .6f, MathF.Max(p.Y, .18f), p.Z * .6f));

    /// <summary>A gold band with five points, sitting on the crown of the head between the ears.</summary>
    static Shape Crown()
    {
        var centre = V(0, .895f, -.01f);
        var band = Cylinder(centre, .095f, .05f, .01f).Hollowed(.014f);
        var points = Join([.. Enumerable.Range(0, 5).Select(i => (float)(i * 2 * Math.PI / 5))
            .Select(a => Suit.Spike(centre + V(.088f * MathF.Sin(a), .04f, .088f * MathF.Cos(a)),
                centre + V(.092f * MathF.Sin(a), .11f, .092f * MathF.Cos(a)), .026f))]);
        return Melt(.01f, band, points, Join([.. Enumerable.Range(0, 5).Select(i => (float)(i * 2 * Math.PI / 5))
            .Select(a => Ball(centre + V(.092f * MathF.Sin(a), .115f, .092f * MathF.Cos(a)), .012f))])).Turned(pitch: 10, about: centre);
    }

    /// <summary>A lilac petal dress, big butterfly wings with spots and a ring of flowers round the head.</summary>
    static Model Fairy() => Suit.Of(7800,
        Suit.Body(0xF2E6FF, thickness: .012f),
        new Part(CatFlesh.Torso.Grown(.024f).Cut(Below(.2f), .01f), 0xB48CFF) { Skin = CatSkin.OfBody },
        new Part(Melt(.02f, [.. Enumerable.Range(0, 8).Select(i => Egg(V(0, .19f, .19f), V(.085f, .09f, .03f))
            .Turned(pitch: 30, about: V(0, .25f, .12f)).Turned(yaw: 45 * i + 22.5f))]), 0xB48CFF)
        {
            Skin = Skirt,
            Shading = p => Garment.Mix(0x8F63F0, 0xD9C6FF, (p.Y - .12f) / .14f),
        },
        Suit.Stiff(ButterflyWings(), 0xFF8FC0, PetSkeleton.Chest) with
        {
            Shading = p => Garment.Mix(0xFF6FAE, 0xFFB14A, (MathF.Abs(p.X) - .05f) / .3f),
        },
        Suit.Stiff(Join(Ball(V(.21f, .52f, -.2f), .026f), Ball(V(.27f, .45f, -.2f), .02f), Ball(V(.16f, .2f, -.19f), .022f))
            .Scaled(V(1, 1, .5f), V(0, 0, -.2f)).Mirrored(), 0xFFFFFF, PetSkeleton.Chest),
        Suit.OnHead(CatFlesh.Skull.Grown(.012f).Cut(CatFlesh.Skull, 0).Within(Beyond(V(0, .87f, 0), V(0, 1, -.5f)), .006f)
            .Cut(Beyond(V(0, .895f, 0), V(0, 1, -.5f)), .006f), 0x5DB84A),
        Suit.OnHead(Flowers(petals: true), 0xFF8FC0),
        Suit.OnHead(Flowers(petals: false), Gold));

    static Shape ButterflyWings() => Join(
        Egg(V(.2f, .46f, -.19f), V(.17f, .12f, .014f)).Turned(roll: 20, about: V(.04f, .38f, -.19f)),
        Egg(V(.15f, .22f, -.18f), V(.11f, .1f, .014f)).Turned(roll: -25, about: V(.04f, .3f, -.18f))).Mirrored();

    /// <summary>Three little flowers on the band: their petals, or their middles.</summary>
    static Shape Flowers(bool petals) => Join([.. ((float[])[-40, 0, 40]).Select(yaw =>
    {
        var at = V(0, .87f, .22f);
        var flower = petals
            ? Join([.. Enumerable.Range(0, 5).Select(i => Ball(at + V(MathF.Sin(i * 1.2566f), MathF.Cos(i * 1.2566f), 0) * .022f, .016f))])
            : Ball(at + V(0, 0, .006f), .013f);
        return flower.Scaled(V(1, 1, .6f), at).Turned(pitch: -28, about: at).Turned(yaw: yaw, about: V(0, .85f, 0));
    })]);

    /// <summary>A purple dress with a pointed hem, striped stockings, and a little crooked pointed hat perched between the ears.</summary>
    static Model Witch() => Suit.Of(7600,
        Suit.Body(0xFFFFFF, thickness: .012f) with { Coat = 1 },
        new Part(CatFlesh.Torso.Grown(.024f).Cut(Below(.2f), .01f), 0x6B44D0) { Skin = CatSkin.OfBody },
        new Part(Melt(.015f, Cone(V(0, .16f, .01f), .23f, .17f, .11f, .02f), Join([.. Enumerable.Range(0, 10)
            .Select(i => Suit.Spike(V(.21f, .18f, 0), V(.25f, .11f, 0), .045f).Scaled(V(1, 1, .5f), V(.21f, .18f, 0)).Turned(yaw: 36 * i))])), 0x6B44D0)
        {
            Skin = Skirt,
            Shading = p => Garment.Mix(0x5634B8, 0x8A66F0, (p.Y - .11f) / .16f),
        },
        Suit.Sleeves(0x6B44D0, thickness: .016f),
        Suit.Stiff(Star(V(0, .4f, .13f), .035f), Gold, PetSkeleton.Chest),
        Suit.OnHead(WitchHat(), 0x3A2A5A) with { Shading = p => Garment.Mix(0x2A1E44, 0x5A4488, (p.Y - .9f) / .3f) },
        Suit.OnHead(Cylinder(V(0, .925f, -.02f), .092f, .03f, .008f), 0xFF9E2C),
        Suit.OnHead(Box(V(0, .94f, .075f), V(.02f, .016f, .006f), .004f), Gold));

    /// <summary>A narrow brim, notched round the ears, and a cone whose tip flops backwards.</summary>
    static Shape WitchHat() => Melt(.01f,
        Cylinder(V(0, .91f, -.02f), .16f, .014f, .007f).Cut(CatFlesh.Ear.Mirrored().Grown(.014f), .006f),
        Cone(V(0, .915f, -.02f), .09f, .05f, .19f, .01f),
        Cone(V(0, 1.095f, -.02f), .051f, .008f, .17f, .006f).Turned(pitch: -40, about: V(0, 1.1f, -.02f)));
}
