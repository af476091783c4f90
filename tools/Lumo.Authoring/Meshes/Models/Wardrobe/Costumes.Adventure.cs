using Lumo.Game;
using static Lumo.Authoring.Sculpt;

namespace Lumo.Authoring;

// Costumes for adventures: into space, across the sea, into battle and to the rescue.
static partial class Costumes
{
    const uint Gold = 0xFFC53A;

    /// <summary>A padded white space suit with a helmet round the face, a control panel on the chest and a pack on the back.</summary>
    static Model Astronaut() => Suit.Of(7600,
        Suit.Body(0xF4F6FA, thickness: .02f) with { Shading = Garment.Pleats(0xFFFFFF, 0xE2E6EE, count: 10) },
        Suit.Sleeves(0xF4F6FA, thickness: .018f),
        Suit.Tail(0xF4F6FA, share: .8f),
        Suit.Cuffs(0x9AA3B5, from: .395f, to: .53f, thickness: .016f),
        Suit.Boots(0x9AA3B5, top: .13f, thickness: .026f),
        Suit.Band(0x2F8EE6, from: .2f, to: .235f, thickness: .03f),
        Suit.OnHead(Suit.Hood(.03f, ears: false), 0xF4F6FA),
        Suit.OnHead(Suit.Rim(.05f, .03f), 0x9AA3B5),
        Suit.OnHead(Visor(), 0x2B5FB8) with { Shading = VisorGlass },
        Suit.OnHead(Join(Limb(V(-.2f, .9f, -.06f), V(-.26f, 1.02f, -.08f), .008f, .006f), Ball(V(-.26f, 1.03f, -.08f), .02f)), 0xEE4B4B),
        Suit.Stiff(Box(V(0, .35f, .155f), V(.065f, .042f, .03f), .014f), 0xC9D3E3, PetSkeleton.Belly),
        Suit.Stiff(Join(Ball(V(-.035f, .36f, .185f), .012f), Ball(V(0, .36f, .185f), .012f)), 0xEE4B4B, PetSkeleton.Belly),
        Suit.Stiff(Join(Ball(V(.035f, .36f, .185f), .012f), Box(V(0, .33f, .182f), V(.04f, .007f, .006f), .005f)), Gold, PetSkeleton.Belly),
        Suit.Stiff(Box(V(0, .36f, -.17f), V(.1f, .11f, .05f), .035f), 0xD8DEE8, PetSkeleton.Chest));

    /// <summary>
    /// The helmet's glass visor, raised: a tinted, rounded pane on the helmet's brow, as wide as the rim round the face and curved
    /// with the helmet, so that it reads as glass that slides down over the face rather than as a cap's brim.
    /// </summary>
    static Shape Visor() => CatFlesh.Head.Grown(.054f).Cut(CatFlesh.Head.Grown(.032f), 0)
        .Within(Egg(V(0, .9f, .2f), V(.27f, .135f, .3f)), .015f).Cut(Suit.Face().Grown(.012f), .01f);

    /// <summary>Deep blue glass that pales towards its top, with a bright streak of reflected light across it.</summary>
    static uint VisorGlass(Vector3 p)
    {
        uint glass = Garment.Mix(0x1F4A9E, 0x7FC4FF, (p.Y - .8f) / .25f);
        float streak = MathF.Abs(p.X * .9f + (p.Y - .96f) - .04f);
        return streak < .018f ? Garment.Mix(glass, 0xFFFFFF, 1 - streak / .018f) : glass;
    }

    /// <summary>A red coat with gold buttons over a striped shirt, a belt with a buckle, and a black hat with a skull on its brim.</summary>
    static Model Pirate() => Suit.Of(7800,
        Suit.Body(0xFFFFFF) with { Coat = 1 },
        Suit.Sleeves(0xFFFFFF) with { Coat = 1 },
        new Part(CatFlesh.Torso.Grown(.032f).Cut(Below(.16f), .01f).Cut(Box(V(0, .3f, .25f), V(.045f, .3f, .1f), .02f), .015f), 0xD33A3A)
        {
            Skin = CatSkin.OfBody,
            Shading = p => Garment.Mix(0xB82C33, 0xE04848, (p.Y - .16f) / .3f),
        },
        new Part(CatFlesh.Arm.Grown(.026f).Cut(Beyond(V(.36f, 0, 0), Vector3.UnitX), .006f).Mirrored(), 0xD33A3A) { Skin = CatSkin.OfArms },
        Suit.Cuffs(Gold, from: .34f, to: .37f, thickness: .032f),
        Suit.Band(0x3A2A22, from: .19f, to: .235f, thickness: .04f),
        Suit.Stiff(Box(V(0, .212f, .178f), V(.032f, .026f, .012f), .008f), Gold, PetSkeleton.Belly),
        Suit.Stiff(Buttons(V(-.06f, .29f, .152f), V(-.06f, .36f, .13f), V(.06f, .29f, .152f), V(.06f, .36f, .13f)), Gold, PetSkeleton.Chest),
        Suit.OnHead(Garment.Cap(from: .8f, thickness: .02f), 0x2B2B36),
        Suit.OnHead(Brim(.24f, .1f), 0x2B2B36) with { Shading = p => Garment.Mix(0x1F1F28, 0x3E3E4C, (p.Y - .86f) / .14f) },
        Suit.OnHead(Brim(.256f, .114f, thickness: .034f).Cut(Brim(.236f, .096f, thickness: .06f), .004f), Gold),
        Suit.OnHead(SkullAndBones(), 0xFFFFFF));

    /// <summary>Buttons at these places.</summary>
    static Shape Buttons(params Vector3[] buttons) => Join([.. buttons.Select(at => Ball(at, .016f))]);

    /// <summary>The front of a pirate's hat, turned up in a wide curve above the brow; a thinner one cut out of it is its trim.</summary>
    static Shape Brim(float width, float height, float thickness = .03f) =>
        Egg(V(0, .93f, .1f), V(width, height, thickness)).Turned(pitch: -18, about: V(0, .9f, .1f)).Cut(Below(.87f), .01f);

    static Shape SkullAndBones() => Join(
        Melt(.01f, Ball(V(0, .96f, .128f), .026f), Ball(V(0, .94f, .124f), .018f)),
        Limb(V(-.04f, .905f, .13f), V(.04f, .935f, .13f), .007f, .007f),
        Limb(V(.04f, .905f, .13f), V(-.04f, .935f, .13f), .007f, .007f)).Turned(pitch: -18, about: V(0, .9f, .1f));

    /// <summary>A blue suit with a red cape, red boots, gloves and trunks, a gold belt and a star on the chest.</summary>
    static Model Superhero() => Suit.Of(7600,
        Suit.Body(0x2F7FE0),
        Suit.Sleeves(0x2F7FE0),
        new Part(CatFlesh.Body.Grown(.024f).Within(Above(.155f), .008f).Cut(Above(.235f), .008f), 0xE23B3B) { Skin = CatSkin.OfBody },
        Suit.Cuffs(0xE23B3B, from: .39f, to: .53f, thickness: .02f),
        Suit.Boots(0xE23B3B, top: .1f, thickness: .024f),
        Suit.Band(Gold, from: .225f, to: .255f, thickness: .03f),
        Suit.Stiff(Star(V(0, .385f, .135f), .06f), Gold, PetSkeleton.Chest),
        new Part(Cape(), 0xE23B3B) { Skin = CatSkin.OfBody, Shading = Garment.Pleats(0xF0504A, 0xBF2833, count: 16) },
        Suit.Stiff(Ball(V(.085f, .465f, .075f), .02f).Mirrored(), Gold, PetSkeleton.Chest),
        Suit.OnHead(Mask(), 0xE23B3B));

    /// <summary>A five-pointed star standing out of the chest.</summary>
    static Shape Star(Vector3 centre, float radius) =>
        Melt(.008f, [.. Enumerable.Range(0, 5).Select(i => (float)(i * 2 * Math.PI / 5))
            .Select(a => Limb(centre, centre + V(MathF.Sin(a), MathF.Cos(a), -.25f) * radius, radius * .42f, .004f).Scaled(V(1, 1, .35f), centre))]);

    /// <summary>A cape from the shoulders to the knees, flaring as it falls.</summary>
    static Shape Cape() => Cone(V(0, .12f, -.02f), .28f, .12f, .39f, .01f).Hollowed(.018f)
        .Within(Beyond(V(0, 0, -.035f), -Vector3.UnitZ), .01f).Cut(Above(.49f), .01f);

    /// <summary>A band of red cloth across the brow above the eyes, tied at the back.</summary>
    static Shape Mask() => Join(
        CatFlesh.Skull.Grown(.012f).Cut(CatFlesh.Skull, 0).Within(Above(.79f), .008f).Cut(Above(.835f), .008f),
        Egg(V(.04f, .81f, -.225f), V(.03f, .02f, .015f)), Egg(V(-.04f, .81f, -.225f), V(.03f, .02f, .015f)),
        Bow(V(.01f, .8f, -.23f), V(.04f, .74f, -.25f), V(.07f, .7f, -.24f), .014f, .008f));

    /// <summary>Silver armour: a breastplate with a starred shield, shoulder guards, gauntlets, greaves, and a helmet with a nose guard and a red plume.</summary>
    static Model Knight() => Suit.Of(7800,
        Suit.Body(0x6D5BD0, thickness: .012f),
        Suit.Sleeves(0x6D5BD0),
        new Part(CatFlesh.Torso.Grown(.03f).Cut(Below(.15f), .012f), 0xC8D0DC) { Skin = CatSkin.OfBody, Shading = Steel },
        new Part(Ball(V(.24f, .405f, .012f), .06f).Cut(Below(.385f), .012f).Mirrored(), 0xC8D0DC) { Skin = CatSkin.OfArms, Shading = Steel },
        Suit.Cuffs(0xC8D0DC, from: .33f, to: .41f, thickness: .022f) with { Shading = Steel },
        Suit.Boots(0xC8D0DC, top: .15f, thickness: .022f) with { Shading = Steel },
        Suit.Band(0x8A5A34, from: .19f, to: .225f, thickness: .04f),
        Suit.Stiff(Shield(), 0x6D5BD0, PetSkeleton.Chest),
        Suit.Stiff(Star(V(0, .325f, .19f), .045f).Turned(pitch: -15, about: V(0, .32f, .17f)), Gold, PetSkeleton.Chest),
        Suit.OnHead(Suit.Hood(.028f, ears: false, opening: .95f), 0xC8D0DC) with { Shading = Steel },
        Suit.OnHead(Join(Suit.Rim(.045f, .022f, opening: .95f), Bow(V(0, .87f, .16f), V(0, .8f, .225f), V(0, .735f, .232f), .014f, .011f)),
            0xA7B1C2),
        Suit.OnHead(Plume(), 0xE23B3B) with { Shading = p => Garment.Mix(0xC42A35, 0xFF6A5A, (p.Y - .9f) / .15f) });

    /// <summary>Polished steel catches the light in bands.</summary>
    static uint Steel(Vector3 p) => Garment.Mix(0xA3ADBF, 0xF2F5FA, .5f + .5f * MathF.Sin(p.Y * 9 + p.Z * 6));

    static Shape Shield() => Egg(V(0, .32f, .17f), V(.07f, .08f, .025f)).Turned(pitch: -15, about: V(0, .32f, .17f));

    static Shape Plume() => Melt(.02f,
        Bow(Suit.OnSkull(-10, @out: .02f), Suit.OnSkull(15, @out: .14f), Suit.OnSkull(75, @out: .1f), .04f, .02f),
        Ball(Suit.OnSkull(5, @out: .1f), .06f));

    /// <summary>A black suit and hood, a red sash and headband whose ends fly behind, and wrapped wrists and shins.</summary>
    static Model Ninja() => Suit.Of(7400,
        Suit.Body(0x2A2B3A) with { Shading = Garment.Pleats(0x2A2B3A, 0x383A4E, count: 8) },
        Suit.Sleeves(0x2A2B3A),
        Suit.Tail(0x2A2B3A, share: .6f),
        Suit.Cuffs(0x5C6078, from: .36f, to: .4f, thickness: .02f),
        Suit.Boots(0x5C6078, top: .14f, thickness: .02f),
        Suit.Band(0xE23B3B, from: .2f, to: .24f, thickness: .032f),
        Suit.Stiff(Bow(V(.1f, .22f, .14f), V(.16f, .17f, .17f), V(.17f, .1f, .16f), .022f, .012f), 0xE23B3B, PetSkeleton.Hips),
        Suit.OnHead(Suit.Hood(.024f), 0x2A2B3A),
        Suit.OnHead(Suit.Rim(.034f, .014f), 0x383A4E),
        Suit.OnHead(Headband(), 0xE23B3B),
        Suit.Stiff(Star4(V(0, .36f, -.125f), .05f), 0xB8C2D0, PetSkeleton.Chest));

    static Shape Headband() => Join(
        CatFlesh.Skull.Grown(.036f).Cut(CatFlesh.Skull.Grown(.02f), 0).Within(Above(.83f), .008f).Cut(Above(.87f), .008f),
        Bow(V(.01f, .84f, -.25f), V(.09f, .8f, -.31f), V(.16f, .74f, -.32f), .016f, .01f),
        Bow(V(-.01f, .84f, -.25f), V(.03f, .76f, -.3f), V(.08f, .68f, -.29f), .016f, .01f));

    /// <summary>A throwing star in the sash at the back.</summary>
    static Shape Star4(Vector3 centre, float radius) => Melt(.006f,
        [.. Enumerable.Range(0, 4).Select(i => Limb(centre, centre + V(MathF.Sin(i * MathF.PI / 2), MathF.Cos(i * MathF.PI / 2), 0) * radius,
            radius * .35f, .003f).Scaled(V(1, 1, .3f), centre))]);
}
