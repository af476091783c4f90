/*
 * Defines the cat's flesh as distance shapes, which Cat makes into mesh parts, CatSkin draws on
 * for bone weights and Bottoms grows into cloth, so a change here can shift skin, weights and
 * clothes together. Small pieces are blended into the larger Head, Body and Arm. Static fields are
 * set in the order written, so each must stay below those it reads, or it would find them unset.
 */
using Lumo.Game;
using static Lumo.Authoring.Sculpt;

namespace Lumo.Authoring;

/// <summary>The cat's shapes, where they lie in the mesh; of a pair, the one at +x. A garment is some of them, grown and trimmed.</summary>
static class CatFlesh
{
    static readonly PetSkeleton.Side Side = PetSkeleton.Right;

    public static readonly Shape Skull = Melt(.04f,
        Egg(V(0, .708f, 0), V(.266f, .218f, .212f)),
        Egg(V(0, .63f, .012f), V(.272f, .158f, .196f)));

    /// <summary>
    /// Shaped upright at the origin, narrowing from .102 to .024, then flattened and hollowed in
    /// front. Turning comes before moving so that the ear tilts about its own base.
    /// </summary>
    public static readonly Shape Ear =
        Tube(t => V(0, t * .168f, 0), t => .102f - .044f * t - .034f * t * t).Scaled(V(1, 1, .62f))
            .Cut(Limb(V(0, .02f, .062f), V(0, .15f, .026f), .066f, .012f), .022f)
            .Turned(yaw: 14, roll: -25).Moved(V(.152f, .826f, .005f));

    static readonly Shape Muzzle = Egg(V(0, .605f, .15f), V(.1f, .066f, .066f));

    static readonly Shape CheekTufts = Join(
        Bow(V(.235f, .66f, 0), V(.28f, .636f, 0), V(.316f, .644f, 0), .044f, .007f),
        Bow(V(.225f, .612f, 0), V(.262f, .58f, 0), V(.3f, .578f, 0), .042f, .007f)).Moved(V(0, 0, .02f));

    public static readonly Shape Forelock = Join(
        Bow(V(-.018f, .895f, .03f), V(-.024f, .945f, .03f), V(.008f, .968f, .03f), .03f, .007f),
        Bow(V(.012f, .895f, .03f), V(.02f, .93f, .03f), V(.048f, .94f, .03f), .026f, .007f));

    static readonly Shape Nose = Egg(V(0, .64f, .208f), V(.026f, .018f, .022f));

    public static readonly Shape Head = Melt(.014f, Melt(.035f, Skull, Muzzle), Nose, Ear.Mirrored(), CheekTufts.Mirrored(), Forelock);

    /// <summary>The head without its ears, for a hood that lets them through.</summary>
    public static readonly Shape Earless = Melt(.014f, Melt(.035f, Skull, Muzzle), Nose, CheekTufts.Mirrored(), Forelock);

    public static readonly Shape Torso = Melt(.07f,
        Egg(V(0, .255f, .008f), V(.172f, .146f, .152f)), Egg(V(0, .41f, 0), V(.116f, .125f, .104f)));

    /// <summary>
    /// The egg reaches down to y = -.024, and the cut at 0 gives the foot a flat underside.
    /// </summary>
    public static readonly Shape Foot = Melt(.012f,
        Egg(V(.098f, .032f, .026f), V(.072f, .056f, .09f)),
        Join(Ball(V(.064f, .032f, .074f), .031f), Ball(V(.1f, .034f, .086f), .033f), Ball(V(.136f, .032f, .071f), .031f)))
        .Cut(Below(0), .012f);

    public static readonly Shape Leg = Melt(.025f, Limb(V(.086f, .18f, 0), V(.094f, .07f, 0), .078f, .053f), Foot);

    /// <summary>
    /// The legs are joined without a blend: their thighs come within .016 of each other, so melting
    /// them together at .035 would web them.
    /// </summary>
    public static readonly Shape Body = Melt(.035f, Torso, Join(Leg, Leg.Flipped()));

    /// <summary>The pads under a foot, which show when the cat sits.</summary>
    public static readonly Shape Sole =
        Join(Pad(.098f, .01f, .034f), Pad(.068f, .058f, .014f), Pad(.099f, .072f, .015f), Pad(.13f, .057f, .014f));

    /// <summary>The palm faces +z.</summary>
    public static readonly Shape Paw = Melt(.012f,
        Egg(V(.022f, 0, 0), V(.054f, .056f, .048f)),
        Join(Ball(V(.045f, .027f, .003f), .027f), Ball(V(.054f, 0, .003f), .028f), Ball(V(.045f, -.027f, .003f), .027f)))
        .Moved(Side.Paw.Pivot);

    public static readonly Shape Arm = Melt(.02f, Limb(Side.Arm.Pivot, Side.Paw.Pivot, .044f, .043f), Paw);

    /// <summary>
    /// Rises straight up from the first tail bone over the length of all of them. The radius starts
    /// at .032, swells to .055 near t = .79 and ends at about .046.
    /// </summary>
    public static readonly Shape Tail = Tube(
        t => PetSkeleton.Tail[0].Pivot + V(0, t * PetSkeleton.TailBones * PetSkeleton.TailBoneLength, 0),
        t => .032f + .023f * MathF.Sin(t * t * 2.5f));

    /// <summary>
    /// Starts .0018 below the foot's flat underside, so the pad shows through it.
    /// </summary>
    static Shape Pad(float x, float z, float radius) => Cylinder(V(x, -.0018f, z), radius, height: .008f, round: .004f);
}
