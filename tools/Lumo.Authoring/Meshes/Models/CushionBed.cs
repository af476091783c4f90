using Lumo.Engine;
using static Lumo.Authoring.Sculpt;

namespace Lumo.Authoring;

/// <summary>The cat's round bed, at the cat's own scale, with the top of its cushion at the origin.</summary>
static class CushionBed
{
    const uint Velvet = 0x5870DC, Sheen = 0xA4C4FF, Cushion = 0xFFEAE6, CushionEdge = 0xF8C4CC, Piping = 0xFFCC52, Pillow = 0xFF8FB8;
    const int Puffs = 16, Scallops = 7;

    public static Model Model() => new(Triangles: 7000,
        new Part(Egg(V(0, -.15f, .49f), V(.125f, .11f, .105f)).Around(Puffs).Grown(.005f), Velvet) { Shading = Nap(-.24f, -.06f) },
        new Part(Cylinder(V(0, -.2f, 0), .48f, .2f, round: .085f), Cushion) { Shading = p => Mix(CushionEdge, Cushion, 1 + p.Y / .05f) },
        new Part(Ring(V(0, -.052f, 0), .49f, .024f), Piping) { Detail = 2 },
        new Part(Melt(.012f, [.. Enumerable.Range(0, Scallops).Select(Scallop)]), Velvet) { Shading = Nap(-.05f, .36f) },
        new Part(Star().Turned(pitch: 62, yaw: 24).Moved(V(-.33f, .13f, -.2f)), Pillow) { Detail = 2 });

    /// <summary>Velvet that pales from one height up to another.</summary>
    static Func<Vector3, uint> Nap(float low, float high) => p => Mix(Velvet, Sheen, (p.Y - low) / (high - low));

    static uint Mix(uint from, uint to, float share)
    {
        var mixed = Colour.Hex(from).Towards(Colour.Hex(to), Math.Clamp(share, 0, 1));
        return (uint)(mixed.R * 255) << 16 | (uint)(mixed.G * 255) << 8 | (uint)(mixed.B * 255);
    }

    static Shape Star() => Limb(V(0, 0, 0), V(0, 0, -.145f), .095f, .036f).Around(5).Scaled(V(1, .6f, 1));

    /// <summary>One padded finger of the shell behind the cushion; the middle one is the tallest.</summary>
    static Shape Scallop(int index)
    {
        float side = (index - (Scallops - 1) / 2f) / (Scallops / 2), height = .33f - .26f * side * side;
        return Limb(V(0, -.1f, -.48f), V(0, height, -.53f), .085f, .115f).Turned(yaw: side * 62);
    }
}
