using static Lumo.Authoring.Sculpt;

namespace Lumo.Authoring;

/// <summary>Tops cover the chest and the belly, and their sleeves the arms.</summary>
static partial class Tops
{
    public static readonly IReadOnlyList<(string Name, Func<Model> Make)> All =
    [
        ("wardrobe/tops/sailor", Sailor),
        ("wardrobe/tops/fish-tee", FishTee),
        ("wardrobe/tops/hoodie", Hoodie),
        ("wardrobe/tops/heart-jumper", HeartJumper),
        ("wardrobe/tops/football", Football),
        ("wardrobe/tops/hawaiian", Hawaiian),
        ("wardrobe/tops/tuxedo", Tuxedo),
        ("wardrobe/tops/denim-vest", DenimVest),
        ("wardrobe/tops/raincoat", Raincoat),
        ("wardrobe/tops/tank-top", TankTop),
        ("wardrobe/tops/polka-blouse", PolkaBlouse),
        ("wardrobe/tops/scarf-sweater", ScarfSweater),
        ("wardrobe/tops/ballet", Ballet),
        ("wardrobe/tops/lab-coat", LabCoat),
        ("wardrobe/tops/puffer", Puffer),
        ("wardrobe/tops/superhero", Superhero),
    ];

    /// <summary>A striped shirt with a square collar, trimmed in white, over the back and a red neckerchief knotted at the front.</summary>
    static Model Sailor() => Top(3600,
        new Part(Shirt(), 0xFFFFFF) { Coat = 1 },
        OnArms(Sleeves(Elbow), 0xFFFFFF, coat: 1),
        new Part(Over(Box(V(0, .45f, -.14f), V(.12f, .08f, .12f), .02f)), 0x24427A),
        new Part(Over(Box(V(0, .45f, -.14f), V(.104f, .064f, .12f), .012f).Cut(Box(V(0, .45f, -.14f), V(.094f, .054f, .13f), .008f), .002f),
            Layer + .004f), 0xFFFFFF),
        new Part(Melt(.01f, Ball(V(0, .455f, .125f), .028f),
            Limb(V(-.01f, .45f, .13f), V(-.04f, .38f, .13f), .018f, .026f),
            Limb(V(.01f, .45f, .13f), V(.045f, .385f, .125f), .018f, .026f)), 0xE8453C));

    /// <summary>A T-shirt with a big smiling fish on the front.</summary>
    static Model FishTee() => Top(3200,
        new Part(Shirt(), 0x5EC4F0) { Coat = 1 },
        OnArms(Sleeves(Elbow), 0x5EC4F0),
        OnArms(Cuffs(Elbow, .02f), 0x3A9AD0));

    /// <summary>A football shirt with a white V at the neck, white cuffs and a big number on the back.</summary>
    static Model Football() => Top(3400,
        new Part(Shirt(), 0x2FA64A) { Coat = 1 },
        OnArms(Sleeves(Elbow), 0x2FA64A),
        OnArms(Cuffs(Elbow, .022f), 0xFFFFFF));

    /// <summary>A sleeveless vest cut deep at the arms and the neck, bound in white, with a smiling sun.</summary>
    static Model TankTop()
    {
        var holes = Join(Armholes, Ball(V(0, .52f, .08f), .1f));
        return Top(3400,
            new Part(Shirt().Cut(holes, .012f), 0x7ED9A8) { Coat = 1 },
            new Part(Over(holes.Grown(.014f), .024f).Cut(holes, .004f).Within(Above(Hips), .006f), 0xFFFFFF));
    }

    /// <summary>A blue T-shirt with a gold star on the chest and a short red cape over the back, tied at the neck.</summary>
    static Model Superhero() => Top(3800,
        new Part(Shirt(), 0x2F7BE0) { Coat = 1 },
        OnArms(Sleeves(Elbow), 0x2F7BE0),
        OnArms(Cuffs(Elbow, .02f), 0xE8453C),
        new Part(Cape, 0xE8453C),
        new Part(Band(.46f, .495f, .036f), 0xE8453C));

    /// <summary>A cape over the back, wider and standing further off it towards its hem, as if the wind had caught it.</summary>
    static readonly Shape Cape = ((Shape)(p => Body(p) - .036f - .12f * MathF.Max(0, .46f - p.Y))).Within(
        p => MathF.Max(MathF.Max(p.Z + .03f, p.Y - .5f), MathF.Max(.27f - p.Y, MathF.Abs(p.X) - .1f - (.5f - p.Y) * .5f)), .006f);

    /// <summary>Holes for the arms, which leave a strap over each shoulder.</summary>
    static readonly Shape Armholes = Ball(V(.165f, .44f, .01f), .085f).Mirrored();
}
