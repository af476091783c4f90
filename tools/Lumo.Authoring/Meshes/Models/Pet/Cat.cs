using static Lumo.Authoring.Sculpt;

namespace Lumo.Authoring;

/// <summary>Ruvik. Head, body, arms and tail are separate skins sunk into each other, so no pose can stretch a web between them.</summary>
static class Cat
{
    const uint White = 0xFFFFFF, PadPink = 0xFF9DB0;

    public static Model Model() => new(Triangles: 13_600,
        Furry(CatFlesh.Head, CatSkin.OfHead) with { Detail = 1.1f },
        Furry(CatFlesh.Body, CatSkin.OfBody) with { ShadedBy = Join(CatFlesh.Body, CatFlesh.Skull), Detail = 1.2f },
        Furry(CatFlesh.Arm, CatSkin.OfArms),
        Furry(CatFlesh.Arm.Flipped(), CatSkin.OfArms),
        Furry(CatFlesh.Tail, CatSkin.OfTail),
        new Part(CatFlesh.Sole.Mirrored(), PadPink) { Skin = CatSkin.OfBody, Facing = -Vector3.UnitY, Detail = 1 })
    {
        Bones = CatSkin.Bones,
        Evenness = .004f,
    };

    static Part Furry(Shape shape, Func<Vector3, float[]> skin) => new(shape, White) { Coat = 1, Skin = skin, ShadedBy = shape };
}
