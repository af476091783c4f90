/*
 * Covers hunger, from the arrival through the resting loop to pointing at the mouth and begging.
 * The four acts rest on Famished, which keeps both paws on the tummy and a sad face, so a paw
 * returns there once a key stops placing it. The rumble is a wave on BellySwell, and the startled
 * or wincing looks are timed to it by hand. Moving the rumble therefore means moving the face and
 * head keys beside it.
 */
using static Lumo.Game.PetDial;

namespace Lumo.Game;

// A hungry cat.
static partial class PetClips
{
    /// <summary>
    /// Sad comes last and resets the expression dials, so a dial of the face added before it would
    /// be lost.
    /// </summary>
    static PetPose Famished => new(Spine(bow: 6), Head(tilt: 5, nod: -3), PawsOnTummy, (BellySwell, -.06f), Tail(curl: -14), Sad);

    /// <summary>The tummy rumbles at 2.1 seconds.</summary>
    static Act Hungry() => Loop(4.2f, Famished)
        .At(1.95f, Head(tilt: -4))
        .At(2.25f, Head(nod: 13), Spine(bow: -2), Paw(Both, .19f, .3f, .13f), Shrug(.015f)).Until(3.05f)
        .At(3.5f, Spine(bow: 10), Head(tilt: 8, nod: -6))
        .Face(.6f, Mouth(open: .3f, smile: -1.6f), (DroolDrop, .6f)).Face(1.9f, (DroolDrop, 1))
        .Face(2.2f, Startled, Gaze(0, -1), Brows(.8f, slant: 18)).Until(3.05f).Face(3.4f, Pleading).Until(3.9f)
        .Wave(RightPawOut, .025f, 2, .2f, 1.9f).Wave(RightPawUp, .025f, 2, .2f, 1.9f, phase: .25f)
        .Wave(BellySwell, .11f, 5, 2.1f, 3.1f).Wave(HipsX, .004f, 8, 2.1f, 3.1f);

    /// <summary>
    /// The paw is carried by the head and pulsed four times from .7 to 2.3, inside its hold at the
    /// mouth. From 2.6 the left paw rubs the tummy: out and up have the same size and lie a quarter
    /// turn apart, which traces a circle.
    /// </summary>
    static Act HungryPointing() => Once(4.6f, Famished)
        .At(.15f, Hips(y: -.012f))
        .At(.6f, Spine(bow: -3), Head(tilt: -6, nod: -6), Paw(Right, .17f, .55f, .245f, curl: 60, on: Carrier.Head)).Until(2.3f)
        .At(2.8f, Spine(bow: 9))
        .At(3.3f, Head(tilt: 10, nod: -8)).Until(4)
        .Face(.7f, Pleading, Ears(14), Pout(.3f)).Face(1.1f, Pleading, Ears(14), Pout(.95f)).Until(2.2f)
        .Face(2.6f, Sad).Until(3.1f).Face(3.4f, Pleading, Mouth(open: .6f, smile: -1.7f)).Until(4)
        .Pulse(RightPawOut, -.045f, 4, .7f, 2.3f).Wave(LeftPawOut, .025f, 2, 2.6f, 4.3f)
        .Wave(LeftPawUp, .025f, 2, 2.6f, 4.3f, phase: .25f);

    /// <summary>
    /// The two long keys differ only in the head's tilt, 10 and then -10, so the clasped paws keep
    /// their place while the head rolls over. The mouth pulses twice over the closed mouth of
    /// Pleading, and the fast, small wave on PupilSize makes the eyes quiver.
    /// </summary>
    static Act HungryBegging() => Once(3.4f, Famished)
        .At(.2f, Hips(y: -.02f))
        .At(.55f, PawsClasped, Hips(z: .015f), Spine(bow: 8), Head(tilt: 10, nod: -13), Shrug(.015f)).Until(1.3f)
        .At(1.8f, PawsClasped, Hips(z: .015f), Spine(bow: 8), Head(tilt: -10, nod: -13), Shrug(.015f)).Until(2.7f)
        .Face(.3f, Pleading).Until(2.9f)
        .Wave(LeftPawUp, .016f, 5, .5f, 2.6f).Wave(RightPawUp, .016f, 5, .5f, 2.6f).Pulse(HipsY, -.014f, 5, .5f, 2.6f)
        .Pulse(MouthOpen, .6f, 2, .2f, 2.2f).Wave(PupilSize, .07f, 12, .4f, 2.9f);

    /// <summary>
    /// Gaze goes ahead of the head to each side, and six small nods are the sniffing. The rumble
    /// starts at 2.1, so the wince at 2.25 and the look down at 2.3 come as answers to it.
    /// </summary>
    static Act ArriveHungry() => Once(3.6f, Famished)
        .At(.5f, Head(turn: -24, nod: -9), Spine(twist: -10)).Until(.9f)
        .At(1.4f, Head(turn: 24, nod: -9), Spine(twist: 10)).Until(1.85f)
        .At(2.3f, Head(nod: 12), Hips(y: -.015f)).Until(3)
        .Face(.4f, Curious, Pout(.1f), Gaze(-.9f)).Until(1).Face(1.2f, Curious, Pout(.1f), Gaze(.9f)).Until(1.9f)
        .Face(2.25f, Wincing).Until(3)
        .Pulse(HeadNod, -4, 6, .4f, 1.9f).Wave(BellySwell, .11f, 5, 2.1f, 3.1f);
}
