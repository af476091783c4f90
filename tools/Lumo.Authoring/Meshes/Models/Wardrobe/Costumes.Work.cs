using Lumo.Game;
using static Lumo.Authoring.Sculpt;

namespace Lumo.Authoring;

// Costumes of people at work: the kitchen, the fire station, the surgery, the circus ring and the sea.
static partial class Costumes
{
    /// <summary>
    /// A double-breasted white jacket, a red neckerchief and checked trousers; the costume's table row adds the chef's hat.
    /// </summary>
    static Model Chef() => Suit.Of(3000,
        Suit.Body(0xFFFFFF) with { Coat = 1 },
        new Part(CatFlesh.Torso.Grown(.03f).Cut(Below(.15f), .012f), 0xFFFFFF)
        {
            Skin = CatSkin.OfBody,
            Shading = p => Garment.Mix(0xE6EBF2, 0xFFFFFF, (p.Y - .15f) / .25f),
        },
        Suit.Sleeves(0xFFFFFF, thickness: .018f),
        Suit.Cuffs(0xE6EBF2, from: .37f, to: .405f, thickness: .026f),
        Suit.Stiff(Buttons(V(-.045f, .3f, .182f), V(-.045f, .37f, .16f), V(.045f, .3f, .182f), V(.045f, .37f, .16f),
            V(-.045f, .23f, .19f), V(.045f, .23f, .19f)), 0x3A3F52, PetSkeleton.Belly),
        new Part(CatFlesh.Torso.Grown(.05f).Within(Above(.45f), .008f), 0xE23B3B) { Skin = CatSkin.OfBody },
        Suit.Stiff(Melt(.01f, Egg(V(0, .455f, .14f), V(.028f, .022f, .018f)), Limb(V(0, .45f, .14f), V(.03f, .39f, .15f), .016f, .022f),
            Limb(V(0, .45f, .14f), V(-.025f, .395f, .15f), .016f, .02f)), 0xE23B3B, PetSkeleton.Chest));

    /// <summary>A sand-coloured fire suit with bright reflective bands, black boots and a red helmet with a gold badge.</summary>
    static Model Firefighter() => Suit.Of(7800,
        Suit.Body(0xE8B54A, thickness: .022f) with { Shading = p => Garment.Mix(0xD49C32, 0xF2C25C, (p.Y - .05f) / .4f) },
        Suit.Sleeves(0xE8B54A, thickness: .02f),
        Suit.Cuffs(0xD8F25A, from: .33f, to: .36f, thickness: .028f),
        Suit.Cuffs(0x2A2B3A, from: .39f, to: .53f, thickness: .02f),
        Suit.Band(0xD8F25A, from: .3f, to: .33f, thickness: .034f),
        Suit.Band(0xD8F25A, from: .2f, to: .23f, thickness: .034f),
        new Part(CatFlesh.Leg.Grown(.03f).Within(Above(.15f), .006f).Cut(Above(.175f), .006f).Mirrored(), 0xD8F25A) { Skin = CatSkin.OfBody },
        Suit.Boots(0x2A2B3A, top: .13f, thickness: .028f),
        Suit.OnHead(Melt(.02f, Garment.Cap(from: .8f, thickness: .03f),
            Egg(V(0, .8f, -.05f), V(.3f, .025f, .3f)).Within(Beyond(V(0, 0, .05f), -Vector3.UnitZ), .02f),
            Egg(V(0, .93f, -.02f), V(.035f, .05f, .17f)))
            .Cut(CatFlesh.Ear.Mirrored().Grown(.012f), .008f), 0xE23B3B) with
        {
            Shading = p => Garment.Mix(0xC42A35, 0xF0504A, (p.Y - .78f) / .18f),
        },
        Suit.OnHead(Egg(V(0, .86f, .215f), V(.055f, .06f, .02f)).Turned(pitch: -25, about: V(0, .86f, .2f)), Gold),
        Suit.OnHead(Egg(V(0, .862f, .232f), V(.028f, .03f, .008f)).Turned(pitch: -25, about: V(0, .86f, .2f)), 0xE23B3B));

    /// <summary>A white coat over blue scrubs, a stethoscope round the neck and a red cross on the pocket.</summary>
    static Model Doctor() => Suit.Of(7600,
        Suit.Body(0x58B6C8),
        Suit.Sleeves(0xFFFFFF, thickness: .02f),
        new Part(CatFlesh.Body.Grown(.03f).Cut(Below(.12f), .012f).Cut(Box(V(0, .2f, .25f), V(.03f, .25f, .1f), .02f), .012f), 0xFFFFFF)
        {
            Skin = CatSkin.OfBody,
            Shading = p => Garment.Mix(0xE6EBF2, 0xFFFFFF, (p.Y - .12f) / .3f),
        },
        Suit.Stiff(Buttons(V(.05f, .3f, .182f), V(.05f, .22f, .19f)), 0xB8C2D0, PetSkeleton.Belly),
        Suit.Stiff(Join(Box(V(-.09f, .31f, .17f), V(.012f, .035f, .012f), .005f), Box(V(-.09f, .31f, .17f), V(.035f, .012f, .012f), .005f))
            .Turned(yaw: -20, about: V(-.09f, .31f, .17f)), 0xE23B3B, PetSkeleton.Belly),
        Suit.Stiff(Join(
            Bow(V(.08f, .48f, .07f), V(.11f, .41f, .16f), V(.06f, .34f, .18f), .011f, .01f),
            Bow(V(-.08f, .48f, .07f), V(-.11f, .41f, .16f), V(-.06f, .34f, .18f), .011f, .01f),
            Bow(V(.06f, .34f, .18f), V(.03f, .3f, .2f), V(.01f, .27f, .205f), .01f, .01f)), 0x4A5066, PetSkeleton.Chest),
        Suit.Stiff(Cylinder(V(0, 0, 0), .03f, .014f, .006f).Turned(pitch: 80).Moved(V(0, .255f, .205f)), 0xD8DEE8, PetSkeleton.Belly));

    /// <summary>A baggy spotted suit with a ruff and pompom buttons, a red nose and a little pointed hat with a pompom.</summary>
    static Model Clown() => Suit.Of(7800,
        Suit.Body(0xFFFFFF, thickness: .026f) with { Coat = 1 },
        Suit.Sleeves(0xFFFFFF, thickness: .022f) with { Coat = 1 },
        new Part(Melt(.03f, [.. Enumerable.Range(0, 12).Select(i => (float)(i * Math.PI / 6))
            .Select(a => Ball(V(.13f * MathF.Sin(a), .49f, .12f * MathF.Cos(a)), .042f))]), 0xFFFFFF)
        {
            Skin = CatSkin.OfBody,
            Shading = Garment.Pleats(0xFFFFFF, 0xD6E6FF, count: 12),
        },
        Suit.Stiff(Join(Ball(V(0, .37f, .15f), .028f), Ball(V(0, .28f, .185f), .028f)), 0xFF5AA0, PetSkeleton.Belly),
        Suit.Boots(0xE23B3B, top: .1f, thickness: .036f),
        new Part(BigFeet(.03f, Egg(V(.1f, .035f, .12f), V(.075f, .04f, .1f))), 0xE23B3B) { Skin = CatSkin.OfBody },
        Suit.OnHead(Ball(V(0, .645f, .225f), .036f), 0xF0323C),
        Suit.OnHead(Cone(V(0, .89f, -.03f), .085f, .01f, .2f, .006f).Turned(roll: 12, about: V(0, .9f, 0)), 0x855CE8) with
        {
            Shading = p => Garment.Mix(0x6B44D0, 0xA07CFF, (p.Y - .9f) / .2f),
        },
        Suit.OnHead(Ball(V(-.04f, 1.1f, -.03f), .032f), Gold));

    /// <summary>A white sailor's top with a navy collar down the back and a red bow, navy trousers and a round white cap with a rolled brim.</summary>
    static Model Sailor() => Suit.Of(7400,
        Suit.Body(0x2B3A6E, thickness: .014f),
        new Part(CatFlesh.Torso.Grown(.026f).Cut(Below(.2f), .01f), 0xFFFFFF)
        {
            Skin = CatSkin.OfBody,
            Shading = p => Garment.Mix(0xE6EBF2, 0xFFFFFF, (p.Y - .2f) / .25f),
        },
        Suit.Sleeves(0xFFFFFF, thickness: .018f),
        Suit.Cuffs(0x2B3A6E, from: .37f, to: .405f, thickness: .026f),
        new Part(BackCollar(.036f, from: .36f), 0x2B3A6E) { Skin = CatSkin.OfBody },
        new Part(BackCollar(.042f, from: .38f).Cut(Above(.395f), .004f), 0xFFFFFF) { Skin = CatSkin.OfBody },
        Suit.Stiff(Melt(.008f,
            Egg(V(.035f, .45f, .13f), V(.035f, .02f, .014f)).Turned(roll: 12, about: V(0, .45f, .13f)),
            Egg(V(-.035f, .45f, .13f), V(.035f, .02f, .014f)).Turned(roll: -12, about: V(0, .45f, .13f)),
            Ball(V(0, .45f, .14f), .014f),
            Limb(V(.01f, .44f, .137f), V(.03f, .38f, .145f), .01f, .012f), Limb(V(-.01f, .44f, .137f), V(-.03f, .38f, .145f), .01f, .012f)),
            0xE23B3B, PetSkeleton.Chest),
        Suit.OnHead(Garment.Cap(from: .83f, thickness: .022f), 0xFFFFFF),
        Suit.OnHead(CapBand(.058f, from: .82f, to: .88f), 0xF2F5FA),
        Suit.OnHead(CapBand(.032f, from: .885f, to: .905f), 0x2B3A6E));

    /// <summary>A band round a cap, standing out from the skull by its thickness, with room for the ears.</summary>
    static Shape CapBand(float thickness, float from, float to) => CatFlesh.Skull.Grown(thickness).Cut(CatFlesh.Skull.Grown(.02f), 0)
        .Within(Above(from), .008f).Cut(Above(to), .008f).Cut(CatFlesh.Ear.Mirrored().Grown(.012f), .008f);

    /// <summary>The square collar that lies over a sailor's shoulders and down the back, from this height up.</summary>
    static Shape BackCollar(float thickness, float from) => CatFlesh.Torso.Grown(thickness)
        .Within(Above(from), .006f).Within(Beyond(V(0, 0, -.02f), -Vector3.UnitZ), .006f);
}
