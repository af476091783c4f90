using Lumo.Game;
using static Lumo.Authoring.Sculpt;

namespace Lumo.Authoring;

/// <summary>Tops with collars, lapels and buttons: for parties, holidays and the laboratory.</summary>
static partial class Tops
{
    /// <summary>A flowery holiday shirt with an open collar and white buttons.</summary>
    static Model Hawaiian() => Top(3800,
        new Part(Shirt(), 0x2EC4B6) { Coat = 1 },
        OnArms(Sleeves(Elbow + .01f), 0x2EC4B6, coat: 1),
        new Part(Over(p => MathF.Max(.42f - p.Y, -Opening(.38f, .0f, 1.4f)(p)), .036f), 0xFFF6E4),
        new Part(Buttons(.01f, 0, .37f, .3f, .23f), 0xFFFFFF));

    /// <summary>A black jacket with tails behind, a white shirt front and a red bow tie.</summary>
    static Model Tuxedo() => Top(4000,
        new Part(Shirt(), 0x26262E) { Coat = 1 },
        OnArms(Sleeves(Wrist), 0x26262E),
        OnArms(Cuffs(Wrist, .02f, .026f), 0xFFFFFF),
        new Part(Over(p => MathF.Max(MathF.Max(p.Z + .04f, p.Y - .26f), MathF.Max(.11f - p.Y, MathF.Abs(MathF.Abs(p.X) - .08f) - .042f)), .03f),
            0x26262E),
        new Part(Melt(.008f, Ball(On(0, .465f, .012f), .016f),
            Egg(On(-.035f, .465f, .004f), V(.03f, .022f, .014f)), Egg(On(.035f, .465f, .004f), V(.03f, .022f, .014f))), 0xE0303C));

    /// <summary>A sleeveless denim waistcoat, open down the front, with pocket flaps and brass buttons.</summary>
    static Model DenimVest() => Top(3400,
        new Part(Shirt(.175f).Cut(Opening(.2f, .03f, .3f), .01f), 0x4A78B8) { Coat = 1 },
        new Part(Over(Join(Box(V(.075f, .39f, .12f), V(.035f, .014f, .08f), .008f), Box(V(-.075f, .39f, .12f), V(.035f, .014f, .08f), .008f)), .03f),
            0x3D66A3),
        new Part(Join(Ball(On(.075f, .378f, .016f), .009f), Ball(On(-.075f, .378f, .016f), .009f),
            Buttons(.009f, .052f, .32f, .26f), Buttons(.009f, -.052f, .32f, .26f)), 0xE0B040));

    /// <summary>A dotty blouse with a round white collar and puffed sleeves.</summary>
    static Model PolkaBlouse() => Top(3800,
        new Part(Shirt(), 0xF46FA0) { Coat = 1 },
        OnArms(Melt(.02f, CatFlesh.Arm.Grown(Snug), Egg(V(Shoulder + .03f, .395f, .012f), V(.06f, .062f, .062f)))
            .Within(p => p.X - (Shoulder + .075f), .008f).Mirrored(), 0xF46FA0, coat: 1),
        new Part(Over(Join(Ball(V(.05f, .46f, .11f), .055f), Ball(V(-.05f, .46f, .11f), .055f)).Within(Above(.42f), .006f), .034f), 0xFFFFFF),
        new Part(Buttons(.009f, 0, .36f, .29f), 0xFFFFFF));

    /// <summary>A pink leotard top with thin straps, a satin bow and a frill round the hips.</summary>
    static Model Ballet() => Top(4000,
        new Part(Shirt(.2f).Cut(Ball(V(.15f, .44f, .01f), .085f).Mirrored(), .01f).Cut(Ball(V(0, .54f, .05f), .1f), .01f), 0xFFB3CF) { Coat = 1 },
        new Part(Ruffle, 0xFFC9DC)
        {
            Skin = OfWaist,
            Shading = Garment.Pleats(0xFFD6E4, 0xF7A9C6, count: 18),
        },
        new Part(Melt(.006f, Ball(On(0, .39f, .01f), .014f),
            Egg(On(-.03f, .392f, .004f), V(.026f, .02f, .012f)), Egg(On(.03f, .392f, .004f), V(.026f, .02f, .012f))), 0xF46FA0));

    /// <summary>A short flared frill, waved all round.</summary>
    static readonly Shape Ruffle = p =>
        Cone(V(0, .165f, .008f), .25f, .17f, .05f, .012f)(p) - .008f * MathF.Cos(MathF.Atan2(p.X, p.Z - .008f) * 18);

    static readonly PetBone[] Legs =
        [.. ((PetSkeleton.Side[])[PetSkeleton.Left, PetSkeleton.Right]).SelectMany(side => (PetBone[])[side.Thigh, side.Knee, side.Foot])];

    /// <summary>The body's pull less the legs', so that a frill stays round the waist when the cat sits and the legs move under it.</summary>
    static readonly Func<Vector3, float[]> OfWaist = p => [.. CatSkin.OfBody(p).Select((pull, i) => PetSkeleton.All[i] switch
    {
        var bone when Legs.Contains(bone) => 0,
        var bone when bone == PetSkeleton.Hips => pull + 1e-6f,
        _ => pull,
    })];

    /// <summary>A scientist's white coat with lapels, buttons, pens in the breast pocket and a half-belt behind.</summary>
    static Model LabCoat() => Top(4000,
        new Part(Shirt(.14f), 0xF7F9FC),
        OnArms(Sleeves(Wrist), 0xF7F9FC),
        OnArms(Cuffs(Wrist, .03f, .03f), 0xE4E9F0),
        new Part(Over(p => MathF.Max(MathF.Max(.36f - p.Y, -Opening(.3f, .0f, .7f)(p)), MathF.Min(-p.Z, .45f - p.Y)), .034f), 0xE4E9F0),
        new Part(Over(Box(V(-.07f, .36f, .12f), V(.035f, .035f, .08f), .008f), .03f), 0xE4E9F0),
        new Part(Limb(On(-.08f, .37f, .016f), On(-.082f, .415f, .016f), .006f, .006f), 0x2F8EE6),
        new Part(Limb(On(-.06f, .37f, .016f), On(-.058f, .405f, .016f), .006f, .006f), 0xE8453C),
        new Part(Over(Box(V(0, .27f, -.15f), V(.075f, .017f, .1f), .008f), .034f), 0xE4E9F0),
        new Part(Join(Buttons(.01f, .02f, .3f, .23f), Ball(On(-.058f, .27f, .02f, behind: true), .009f), Ball(On(.058f, .27f, .02f, behind: true), .009f)),
            0xB8C2CF));
}
