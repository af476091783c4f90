/*
 * Builds the acts of a cat in need of the toilet: a loop, a more desperate act and an arrival. All
 * three take Bursting as their stance, so a change there shows in each.
 */
using static Lumo.Game.PetDial;

namespace Lumo.Game;

// A cat that needs the toilet.
static partial class PetClips
{
    /// <summary>
    /// Negative x and splay turn the feet inwards. The right paw lies .04 further forward than the
    /// left, so that they overlap.
    /// </summary>
    static PetPose Bursting => new(
        Hips(y: -.022f, z: -.02f, bow: 6), Spine(bow: 6), Head(nod: -11), Foot(Both, x: -.02f, splay: -30),
        Paw(Left, .06f, .25f, .175f, akimbo: .6f), Paw(Right, .065f, .265f, .215f, akimbo: .6f),
        Shrug(.015f), Tail(lift: 18, curl: -6), Worried);

    /// <summary>
    /// Head writes tilt, turn and nod together, so nod: -11 is repeated to keep it from going to 0.
    /// The eyes move .2 seconds before the head.
    /// </summary>
    static Act NeedsToilet() => Loop(3, Bursting)
        .At(.7f, Head(turn: -18, nod: -11)).Until(1.1f)
        .At(1.6f, Head(turn: 18, nod: -11)).Until(2)
        .Face(.5f, Gaze(-.9f)).Until(1.2f).Face(1.4f, Gaze(.9f), (SweatDrop, 1)).Until(2.1f).Face(2.3f, Gaze(0))
        .Sway(HipsX, .018f, 5).Sway(HipsTilt, 4, 5).Sway(SpineLean, -5, 5).Lift(LeftFootUp, .035f, 5)
        .Lift(RightFootUp, .035f, 5, phase: .5f).Sway(TailWag, 16, 5);

    /// <summary>
    /// After three hops the right foot goes to x -.09, far inwards, to cross the legs.
    /// </summary>
    static Act NeedsToiletBadly() => Once(3.4f, Bursting)
        .At(.3f, Hips(y: -.04f, z: -.03f, bow: 10), Head(nod: -12), Shrug(.03f))
        .At(1.9f, Stretch(0))
        .At(2.15f, Hips(x: -.02f, y: -.01f, tilt: -4), Foot(Right, x: -.09f, y: .045f, z: .075f, splay: -45),
            Head(tilt: 9, nod: -10), (TailPuff, .6f)).Until(2.95f)
        .Face(.25f, Straining).Until(1.8f).Face(2.05f, Pupils(-.7f, eyes: .08f), Pout(.1f), Cheeks(.8f), (CheekBlush, 1)).Until(3)
        .Hop(.4f, .62f, .05f).Hop(.9f, 1.12f, .05f).Hop(1.4f, 1.62f, .06f).Wave(HipsX, .006f, 9, 2.1f, 3);

    static Act ArriveNeedingToilet() => Once(2.2f, Bursting)
        .Face(.2f, Straining).Until(1.1f).Face(1.3f, Worried)
        .Hop(.2f, .42f, .05f).Hop(.7f, .92f, .05f).Wave(HipsTurn, 14, 3, 1.1f, 2.1f);
}
