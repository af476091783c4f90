/*
 * Holds the bored cat's stance and the three acts that rest on it: a loop, a sigh that ends in
 * sitting down, and an arrival. Listless supplies the slump and the flat face, and the keys state
 * only what departs from it. Body keys and face keys run side by side on the same clock, so a
 * change of timing in one usually needs the same change in the other.
 */
using static Lumo.Game.PetDial;

namespace Lumo.Game;

// A bored cat.
static partial class PetClips
{
    static PetPose Listless => new(Slumped, Hips(x: .012f, tilt: 3), Head(tilt: -11, nod: -5), Unimpressed);

    /// <summary>
    /// The right foot is set forward from 2.1 to 3.7 seconds, and the pulse lifts its toes four
    /// times in just that window, a tap every .4 seconds.
    /// </summary>
    static Act Bored() => Loop(4.4f, Listless)
        .At(.5f, Shrug(.025f), Spine(bow: 0), Head(tilt: -6, nod: -7))
        .At(1.4f, Spine(bow: 13), Shrug(-.02f))
        .At(2.1f, Hips(x: -.015f, tilt: -3), Head(tilt: 9, turn: 10), Foot(Right, x: .015f, y: .012f, z: .02f, toesUp: 10)).Until(3.7f)
        .Face(.5f, Lids(40), Gaze(0, .8f), Cheeks(.5f)).Face(.9f, Lids(70), Pout(.15f)).Until(1.5f)
        .Face(2, Gaze(1, .1f), (MouthSide, .5f)).Until(3).Face(3.3f, Gaze(-.8f)).Until(3.9f)
        .Pulse(RightFootToesUp, 26, 4, 2.1f, 3.7f).Sway(LeftPawForward, .02f, 2).Sway(RightPawForward, -.02f, 2);

    /// <summary>
    /// Sitting is named at both 1.3 and 1.7 because Listless stands. The foot waggle from 1.7 to
    /// 3.1 fits inside the hold, so it is over before the cat gets up at 3.45.
    /// </summary>
    static Act BoredSigh() => Once(4, Listless)
        .At(.3f, Head(nod: -14), Spine(bow: -4), Shrug(.03f), Paw(Both, .27f, .38f, .11f, palm: 1)).Until(.9f)
        .At(1.3f, Sitting, Stretch(-.09f), Spine(bow: 12), Head(nod: 4))
        .At(1.7f, Sitting, Spine(lean: -7, bow: 8), Head(tilt: -15, nod: -7),
            Paw(Right, .2f, .5f, .19f, curl: 25, on: Carrier.Head)).Until(3.1f)
        .At(3.45f, Hips(y: -.04f, bow: 10), Foot(Both, z: .02f))
        .Face(.25f, Lids(38), Gaze(-.8f, .9f), Mouth(open: .4f, smile: -1.6f)).Face(.9f, Lids(38), Gaze(.8f, .9f), Pout(.2f))
        .Face(1.3f, Lids(100)).Face(1.7f, Gaze(-.8f), Cheeks(.5f), Mouth(smile: -1.7f)).Until(3.2f)
        .Wave(LeftFootSplay, 14, 2, 1.7f, 3.1f);

    /// <summary>
    /// The eyes lead the head by .2 seconds each way: gaze at .4 and head at .6, then 1.4 and 1.6.
    /// </summary>
    static Act ArriveBored() => Once(4, Listless)
        .At(.6f, Head(turn: -22, tilt: 4)).Until(1)
        .At(1.6f, Head(turn: 22, tilt: -4)).Until(2)
        .At(2.65f, Shrug(.035f), Spine(bow: -2), Head(tilt: 6, nod: -5), Paw(Both, .27f, .38f, .11f, palm: 1))
        .At(3.4f, Spine(bow: 14), Shrug(-.02f))
        .Face(.4f, Gaze(-1)).Until(1.1f).Face(1.4f, Gaze(1)).Until(2.1f).Face(2.6f, Gaze(0, .9f), Brows(1))
        .Face(3, Lids(75), Pout(.15f)).Until(3.5f);
}
