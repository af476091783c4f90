/*
 * Builds the tired acts: nodding off, yawning, and arriving tired. All three lay Weary over a
 * stance, and Drowsing and Yawn take that stance from ActOf, so one method serves both the
 * standing and the sitting cat.
 */
using static Lumo.Game.PetDial;

namespace Lumo.Game;

// A tired cat, standing or sitting on its bed.
static partial class PetClips
{
    /// <summary>
    /// Sets no hips or feet, so those of Sitting show through when this is laid over it, while its
    /// paws and tail give way to the limp ones.
    /// </summary>
    static PetPose Weary => new(Slumped, Head(tilt: 7, nod: -2), Sleepy);

    /// <summary>Nods off, and comes to with a start.</summary>
    static Act Drowsing(PetPose stance) => Loop(4.6f, stance, Weary)
        .At(.7f, Spine(bow: 2), Head(nod: -8), Shrug(.015f))
        .At(1.7f, Head(tilt: 5))
        .At(3.1f, Spine(lean: 6, bow: 14), Head(tilt: 15, nod: 10))
        .At(3.3f, Spine(bow: -2), Head(tilt: -3, nod: -5), Stretch(.035f)).Until(3.6f)
        .Face(.3f, Sleepy).Face(.8f, Yawning, Pout(.7f)).Until(1.4f).Face(1.9f, Sleepy)
        .Face(2.6f, Lids(100), Ears(38)).Until(3.1f).Face(3.25f, Lids(16), Brows(1), Ears(0), Pupils(-.3f)).Until(3.55f);

    /// <summary>
    /// From 2.9 the left paw rubs the closed left eye: the two waves have the same count and window
    /// but are a quarter apart, which makes the paw circle.
    /// </summary>
    static Act Yawn(PetPose stance) => Once(4.8f, stance, Weary)
        .At(.35f, PawsBegging, Shrug(.02f))
        .At(1, Spine(lean: 3, bow: -8), Head(nod: -9), Stretch(.06f), Paw(Both, .345f, .55f, .08f, curl: 45))
        .At(1.8f, Spine(lean: -5, bow: -8), Head(tilt: -6, nod: -9), Stretch(.07f), Paw(Both, .355f, .56f, .08f, curl: 45))
        .At(2.4f, Stretch(-.04f), Spine(bow: 12))
        .At(2.9f, Head(tilt: 8, nod: 7), Paw(Left, .175f, .65f, .24f, curl: 50, on: Carrier.Head)).Until(4)
        .Face(.3f, Lids(80), Pout(.3f)).Face(.8f, Yawning).Until(1.9f).Face(2.4f, Lids(100))
        .Face(2.9f, (LeftLid, 100)).Until(4.1f)
        .Wave(LeftPawOut, .02f, 3, 2.9f, 4).Wave(LeftPawUp, .015f, 3, 2.9f, 4, phase: .25f);

    /// <summary>
    /// Without a stance of its own, the cat stands. The right paw, carried by the head, leaves the
    /// mouth at 1.9, when the yawn ends.
    /// </summary>
    static Act ArriveTired() => Once(3.2f, Weary)
        .At(.8f, Spine(bow: -5), Head(tilt: -5, nod: -8), Stretch(.04f),
            Paw(Right, .13f, .51f, .26f, curl: 50, on: Carrier.Head)).Until(1.9f)
        .At(2.5f, Stretch(-.03f), Spine(bow: 13))
        .Face(.7f, Yawning).Until(1.9f).Face(2.4f, Lids(100))
        .Pulse(RightPawForward, .025f, 3, .9f, 1.9f);
}
