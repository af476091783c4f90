/*
 * Builds a rounded block with ball-shaped hollows in its front, top and ends, and wraps a second
 * layer round its underside.
 */
using static Lumo.Authoring.Sculpt;

namespace Lumo.Authoring;

/// <summary>A plump, pitted sponge round its own middle, in heights of the cat.</summary>
static class BathSponge
{
    const uint Yellow = 0xFFE04A, Pit = 0xF0A622, Scourer = 0x4FD0A8;

    static readonly Vector3 Half = V(.14f, .085f, .085f);

    public static Model Model()
    {
        var block = Box(default, Half, round: .055f);
        var pits = Join(
            Ball(V(-.075f, .025f, .09f), .026f), Ball(V(-.01f, -.005f, .092f), .02f), Ball(V(.035f, .04f, .086f), .019f),
            Ball(V(.085f, .005f, .09f), .025f), Ball(V(-.03f, .088f, .03f), .022f), Ball(V(.07f, .088f, 0), .024f),
            Ball(V(.143f, .02f, .01f), .026f), Ball(V(-.143f, .02f, .01f), .026f));
        // The uncut block still gives each point's depth, so cut surface more than .004 beneath
        // the old face is coloured Pit. The scourer is grown by .005 to lie outside the yellow.
        return new(Triangles: 1400,
            new Part(block.Cut(pits, .008f), Yellow) { Shading = p => block(p) < -.004f ? Pit : Yellow },
            new Part(block.Grown(.005f).Within(Below(-.035f), .012f), Scourer));
    }
}
