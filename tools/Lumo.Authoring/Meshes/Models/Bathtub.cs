/*
 * Builds the tub from round shapes that Lengthened stretches along x, so wall, rim and water share
 * one outline. Foot and SoapDish add the brass parts, which are placed by hand against that
 * outline and must be moved if it changes.
 */
using static Lumo.Authoring.Sculpt;

namespace Lumo.Authoring;

/// <summary>A full claw-foot tub with a soap dish on its front, in heights of the cat, who stands at the origin.</summary>
static class Bathtub
{
    const uint Coral = 0xFF7F9C, Enamel = 0xFFFFFF, Brass = 0xFFC23D, Water = 0x7FDCF5;
    const float RimHeight = .2f, RimRadius = .32f, Floor = -.333f;

    /// <summary>How far each round end lies from the middle.</summary>
    const float Straight = .23f;

    static readonly Vector3 Dish = V(-.3f, .02f, .43f);

    public static Model Model() => new(Triangles: 4600,
        new Part(Lengthened(Cone(V(0, -.23f, 0), .23f, RimRadius, .6f, round: .15f)).Within(Below(RimHeight - .02f), .01f), Coral),
        new Part(Lengthened(Ring(V(0, RimHeight, 0), RimRadius, .042f)), Enamel),
        new Part(Lengthened(Cylinder(V(0, RimHeight - .03f, 0), RimRadius - .01f, .04f, round: .015f)), Water),
        new Part(Join(Foot(z: .17f), Foot(z: -.17f)).Mirrored(), Brass),
        new Part(SoapDish(), Brass));

    /// <summary>
    /// Points within Straight of the middle are all measured as if at x = 0, which gives straight
    /// sides; beyond it the round shape carries on. So x = .5 is measured at .27, and the rim's
    /// centre line ends at .23 + .32 = .55.
    /// </summary>
    static Shape Lengthened(Shape round) => p => round(p with { X = p.X - Math.Clamp(p.X, -Straight, Straight) });

    static Shape Foot(float z)
    {
        var paw = V(.37f, Floor + .035f, z * 1.25f);
        return Melt(.012f,
            Bow(V(.32f, -.15f, z * .9f), V(.4f, -.2f, z * 1.2f), paw, .065f, .03f),
            Ball(paw + V(-.036f, 0, .025f), .03f).Repeated(3, V(.04f, 0, 0)));
    }

    /// <summary>
    /// The ring is stretched before it is moved, as scaling would shift its offset too; .11 * 1.6 =
    /// .176 nearly matches the egg's .18.
    /// </summary>
    static Shape SoapDish() => Melt(.015f,
        Egg(Dish + V(0, .005f, 0), V(.18f, .055f, .115f)).Within(Below(Dish.Y + .02f), .02f),
        Ring(default, .11f, .016f).Scaled(V(1.6f, 1, 1)).Moved(Dish + V(0, .012f, 0)),
        Limb(Dish + V(0, -.025f, -.05f), Dish + V(0, -.03f, -.19f), .018f, .025f));
}
