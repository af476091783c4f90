using static Lumo.Authoring.Sculpt;

namespace Lumo.Authoring;

/// <summary>Tops for cold days: thick, with long sleeves.</summary>
static partial class Tops
{
    /// <summary>A hooded top with the hood down at the back, a pocket across the belly and white drawstrings.</summary>
    static Model Hoodie() => Top(4000,
        new Part(Shirt(), 0x8C63E6),
        new Part(Band(Hips, .19f), 0x7650CF) { Shading = Garment.Pleats(0x8C63E6, 0x6E4AC4, count: 40) },
        OnArms(Sleeves(Wrist), 0x8C63E6),
        OnArms(Cuffs(Wrist, .025f), 0x7650CF),
        new Part(Over(Box(V(0, .245f, .15f), V(.1f, .045f, .08f), .015f)), 0x7C55D8),
        new Part(Melt(.03f, Egg(V(0, .48f, -.13f), V(.14f, .07f, .075f)), Egg(V(0, .5f, -.08f), V(.12f, .04f, .07f)))
            .Cut(Body.Grown(Snug), .01f), 0x8C63E6)
        {
            Shading = p => Garment.Mix(0x8C63E6, 0x5E3FAE, (p.Y - .5f) / .04f),
        },
        new Part(Join(Limb(On(-.035f, .46f, .008f), On(-.04f, .37f, .008f), .007f, .007f), Ball(On(-.04f, .365f, .008f), .012f),
            Limb(On(.035f, .46f, .008f), On(.04f, .38f, .008f), .007f, .007f), Ball(On(.04f, .375f, .008f), .012f)), 0xFFFFFF));

    /// <summary>A knitted jumper with ribbed hem, cuffs and neck, and a big heart on the front.</summary>
    static Model HeartJumper() => Top(3800,
        new Part(Shirt(), 0xF2A0C0) { Coat = 1 },
        OnArms(Sleeves(Wrist), 0xF2A0C0, coat: 1),
        new Part(Band(Hips, .2f), 0xE888B0) { Shading = Garment.Pleats(0xF2A0C0, 0xD8769E, count: 44) },
        OnArms(Cuffs(Wrist, .028f), 0xE888B0) with
        {
            Shading = p => Garment.Mix(0xF2A0C0, 0xD8769E, .5f + .5f * MathF.Cos(MathF.Atan2(p.Y - .395f, p.Z) * 10)),
        },
        new Part(Band(.455f, .5f), 0xE888B0) { Shading = Garment.Pleats(0xF2A0C0, 0xD8769E, count: 36) });

    /// <summary>A snug sweater under a chunky striped scarf, wound once round the neck with an end hanging down the front.</summary>
    static Model ScarfSweater() => Top(4000,
        new Part(Shirt(), 0x6C8FD8),
        OnArms(Sleeves(Wrist), 0x6C8FD8),
        OnArms(Cuffs(Wrist, .025f), 0x5678C4),
        new Part(Melt(.02f, Ring(V(0, .475f, .005f), .1f, .034f).Scaled(V(1, 1, 1.05f)), Ring(V(0, .44f, .01f), .105f, .03f)), 0xE8453C)
        {
            Coat = 1,
        },
        new Part(Box(default, V(.038f, .075f, .014f), .012f).Turned(pitch: -12, roll: 8).Moved(On(.06f, .345f, .02f)), 0xE8453C) { Coat = 1 },
        new Part(Join([.. Enumerable.Range(0, 4).Select(i => Limb(On(.036f + i * .016f, .272f, .02f), On(.04f + i * .017f, .245f, .02f), .006f, .005f))]),
            0xFFF1D6));

    /// <summary>A puffy quilted jacket in rolls round the body and the arms, with a high collar and a zip.</summary>
    static Model Puffer() => Top(4000,
        new Part(Quilted(Body, .022f, .014f, .058f, p => p.Y - Hips).Within(Above(.155f), .01f), 0xF0525A)
        {
            Shading = p => Garment.Mix(0xD63E4A, 0xFF6A6E, .5f + .5f * MathF.Cos(2 * MathF.PI * (p.Y - Hips) / .058f)),
        },
        OnArms(Quilted(CatFlesh.Arm, .02f, .012f, .05f, p => p.X - Shoulder).Within(p => p.X - Wrist, .008f).Mirrored(), 0xF0525A),
        new Part(Band(.44f, .52f, .05f), 0xD63E4A),
        new Part(Limb(On(0, .44f, .03f), On(0, .18f, .03f), .006f, .006f), 0xDADFE8));

    /// <summary>A yellow rain jacket with a wide collar, toggles down the front and pockets with flaps.</summary>
    static Model Raincoat() => Top(4000,
        new Part(Shirt(.148f, .018f), 0xFFD21F),
        OnArms(Sleeves(Wrist, .02f), 0xFFD21F),
        OnArms(Cuffs(Wrist, .03f, .032f), 0xF2BE10),
        new Part(Over(p => MathF.Max(.395f - p.Y - .04f * MathF.Max(0, -p.Z) / .15f, -Opening(.3f, .0f, .9f)(p)), .042f), 0xF2BE10),
        new Part(Join([.. ((float[])[.4f, .33f, .26f]).Select(y => Limb(On(-.022f, y, .012f), On(.022f, y, .012f), .009f, .009f))]), 0x6B3D1E),
        new Part(Over(Join(Box(V(.085f, .22f, .13f), V(.045f, .012f, .08f), .008f), Box(V(-.085f, .22f, .13f), V(.045f, .012f, .08f), .008f)), .034f),
            0xF2BE10));
}
