/*
 * Builds a pot, its soil and two rings of leaves, the outer one shorter and leaning further, all
 * placed from Rim.
 */
using static Lumo.Authoring.Sculpt;

namespace Lumo.Authoring;

/// <summary>A leafy plant in a clay pot, about as tall as the cat.</summary>
static class PottedPlant
{
    const uint Clay = 0xEC7A68, Soil = 0x7A4A32, DarkLeaf = 0x4BA85C, LightLeaf = 0x7ED070;

    static readonly Vector3 Rim = V(0, .28f, 0);

    public static Model Model() => new(Triangles: 2000,
        new Part(Melt(.01f, Cone(V(0, 0, 0), .11f, .155f, Rim.Y, round: .025f), Ring(Rim, .15f, .03f)), Clay),
        new Part(Egg(Rim, V(.14f, .02f, .14f)), Soil),
        new Part(Leaf(length: .42f, lean: 34).Around(5), DarkLeaf),
        new Part(Leaf(length: .6f, lean: 12).Around(3), LightLeaf));

    /// <summary>
    /// Two limbs widen and then taper into one blade, flattened in z. It leans about its base
    /// before moving to the rim, just off the axis, so that Around can spread copies outwards.
    /// </summary>
    static Shape Leaf(float length, float lean) =>
        Melt(.03f, Limb(V(0, 0, 0), V(0, length * .62f, 0), .02f, .075f), Limb(V(0, length * .66f, 0), V(0, length, 0), .068f, .014f))
            .Scaled(V(1, 1, .45f)).Turned(pitch: lean).Moved(Rim + V(0, 0, .02f));
}
