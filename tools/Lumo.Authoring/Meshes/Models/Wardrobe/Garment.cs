using Lumo.Engine;
using static Lumo.Authoring.Sculpt;

namespace Lumo.Authoring;

/// <summary>
/// What every garment is made with. A garment lies where the cat's flesh lies in its mesh, so that it is skinned to the same bones
/// by the same weights and bends with the cat in every clip; it is the flesh grown a little and trimmed, or it sits on it.
/// </summary>
static class Garment
{
    /// <summary>Something worn on the head, which turns with the head and the ears.</summary>
    public static Model OnHead(int Triangles, params Part[] parts) =>
        new(Triangles, [.. parts.Select(part => part with { Skin = CatSkin.OfHead })]) { Bones = CatSkin.Bones, Evenness = .004f };

    /// <summary>Something worn on the body and legs.</summary>
    public static Model OnBody(int Triangles, params Part[] parts) =>
        new(Triangles, [.. parts.Select(part => part with { Skin = part.Skin ?? CatSkin.OfBody })]) { Bones = CatSkin.Bones, Evenness = .004f };

    /// <summary>A shell over the skull from this height up, with room for the ears to come through.</summary>
    public static Shape Cap(float from, float thickness) => CatFlesh.Skull.Grown(thickness).Cut(CatFlesh.Skull, 0)
        .Within(Above(from), .006f).Cut(CatFlesh.Ear.Mirrored().Grown(.012f), .008f);

    /// <summary>The skin of a body piece, grown by the cloth's thickness, for sleeves and trouser legs.</summary>
    public static Shape Over(Shape flesh, float thickness) => flesh.Grown(thickness);

    /// <summary>Upright stripes of two colours round the vertical axis.</summary>
    public static Func<Vector3, uint> Pleats(uint light, uint dark, int count) =>
        p => Mix(dark, light, .5f + .5f * MathF.Cos(MathF.Atan2(p.X, p.Z) * count));

    public static uint Mix(uint from, uint to, float share)
    {
        var mixed = Colour.Hex(from).Towards(Colour.Hex(to), Math.Clamp(share, 0, 1));
        return (uint)(mixed.R * 255) << 16 | (uint)(mixed.G * 255) << 8 | (uint)(mixed.B * 255);
    }
}
