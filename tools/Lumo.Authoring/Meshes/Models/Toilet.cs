/*
 * Builds the toilet from overlapping solids, with the bowl, tank, seat, water, lid and handle as
 * separate coloured parts. SeatTop and TankZ place the seat and the tank; the lid and handle have
 * their own offsets and must be kept in step with them.
 */
using static Lumo.Authoring.Sculpt;

namespace Lumo.Authoring;

/// <summary>A plump toilet with cat's ears on its raised lid, in heights of the cat, standing under the middle of its seat.</summary>
static class Toilet
{
    const uint China = 0xFFFFFF, Blue = 0x7CCBFF, Brass = 0xFFC23D, Water = 0x4FC0F0;
    const float SeatTop = .3f, TankZ = -.39f;

    public static Model Model() => new(Triangles: 5000,
        new Part(Bowl(), China),
        new Part(Box(V(0, .5f, TankZ), V(.27f, .22f, .1f), round: .07f), China),
        new Part(Box(V(0, .72f, TankZ), V(.295f, .035f, .12f), round: .033f), Blue),
        new Part(Ring(default, .175f, .05f).Scaled(V(1.08f, .65f, 1)).Moved(V(0, SeatTop - .03f, -.02f)), Blue),
        new Part(Egg(V(0, .24f, -.02f), V(.16f, .018f, .15f)), Water),
        new Part(Lid(), Blue),
        new Part(Melt(.01f, Limb(V(.25f, .63f, -.33f), V(.32f, .63f, -.2f), .02f, .016f), Ball(V(.325f, .63f, -.19f), .036f)), Brass));

    static Shape Bowl() => Melt(.06f,
        Egg(V(0, .25f, -.02f), V(.225f, .16f, .21f)),
        Cone(V(0, 0, -.05f), .16f, .09f, .14f, round: .025f),
        Box(V(0, .17f, -.3f), V(.11f, .17f, .16f), round: .05f)).Within(Below(.245f), .02f);

    /// <summary>
    /// Scaling in z comes before the move, or the offset would shrink as well. The egg's depth
    /// becomes .12 * .3 = .036, so its back lies at -.291, just meeting the tank's front at -.29.
    /// </summary>
    static Shape Lid() => Melt(.025f,
            Egg(V(0, .48f, 0), V(.205f, .195f, .12f)), Limb(V(.11f, .58f, 0), V(.165f, .685f, 0), .075f, .022f).Mirrored())
        .Scaled(V(1, 1, .3f)).Moved(V(0, 0, -.255f));
}
