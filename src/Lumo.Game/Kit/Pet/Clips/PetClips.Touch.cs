/*
 * Builds the acts that answer touch: petting, four taps on the head, and tickled feet. The first
 * three taps start from Bopped, which returns an act with the blow already in it, and add their
 * own keys after it; the fourth has a later and harder blow of its own. The third and fourth also
 * hand EyeSpirals a function from Whirl, which grows by 1.5 a second between its two moments and
 * is 0 outside them. From .3 to 2.55 it thus climbs to nearly 2.25 * 1.5 = 3.375 and drops back to
 * 0, so its moments have to match those of the Dizzy face.
 */
using static Lumo.Game.PetDial;

namespace Lumo.Game;

// Stroked, tapped and tickled.
static partial class PetClips
{
    /// <summary>
    /// The paws get opposite amounts at the same count, so that one presses down while the other
    /// rises.
    /// </summary>
    static Act Petted() => Loop(3, Blissful, PawsBegging, Head(nod: -6), Shrug(.012f), Tail(lift: 22, curl: -4))
        .Face(1.5f, Blissful).Face(1.9f, Mouth(open: .45f, smile: .9f)).Until(2.5f)
        .Sway(HeadTilt, 12, 1, phase: -.06f).Sway(HeadTurn, -8, 1).Sway(SpineLean, 5, 1).Sway(HipsX, -.012f, 1)
        .Sway(FigureStretch, .015f, 2).Sway(LeftPawUp, .022f, 3).Sway(RightPawUp, -.022f, 3).Sway(TailWag, 22, 2)
        .Sway(BellySwell, .008f, 36);

    /// <summary>
    /// Opens with the paws and face of Petted, so that it can take over from that loop. The spine
    /// leans the same way as the head tilts, first to one side and then to the other.
    /// </summary>
    static Act PettedLong() => Once(3.6f)
        .At(0, PawsBegging)
        .At(.5f, PawsOnCheeks, Stretch(.06f), Head(nod: -8), Tail(lift: 25))
        .At(1.3f, PawsOnCheeks, Hips(y: -.03f), Head(tilt: 12), Spine(lean: 4))
        .At(2.1f, PawsOnCheeks, Hips(y: -.02f), Head(tilt: -12), Spine(lean: -4))
        .At(2.7f, PawsClasped, Head(tilt: 6, nod: -4)).Until(3.1f)
        .Face(0, Blissful).Face(.7f, Blissful, Mouth(open: .55f, smile: .9f)).Until(2.2f)
        .Face(2.55f, Thrilled, (CheekBlush, 1)).Until(3.2f)
        .Wave(TailWag, 26, 3, .2f, 3.3f);

    /// <summary>The blow itself, with which every tap on the head begins.</summary>
    static Act Bopped(float seconds, float force) => Once(seconds)
        .At(.07f, Stretch(-.1f * force), (HeadStretch, -.11f * force), Shrug(.04f), Head(nod: 6), PawsOut)
        .Face(.05f, Wincing);

    /// <summary>
    /// A force of .8 squashes the body by .1 * .8 = .08 and the head by .11 * .8 = .088. Bopped has
    /// its keys at .05 and .07, so those added here come later.
    /// </summary>
    static Act HeadTapFirst() => Bopped(1.4f, force: .8f)
        .At(.28f, Stretch(.03f), PawsBegging).Until(.7f)
        .At(1, Head(tilt: 7)).Until(1.1f)
        .Face(.6f, Wincing, Mouth(smile: -1.2f)).Face(.8f, Curious, Pout(.2f), Gaze(0, .7f)).Until(1.15f)
        .Wave(HeadTurn, 20, 2.5f, .2f, .8f);

    /// <summary>
    /// The left paw is carried by the head, so it stays on the sore spot as the head tilts. Its
    /// rubbing, from .45 to 1.5, has to stay within the time the paw is up there. LeftLid follows
    /// Sad in order to override whatever lid that face sets.
    /// </summary>
    static Act HeadTapSecond() => Bopped(2.1f, force: 1)
        .At(.4f, Head(tilt: 19, nod: 9), Spine(lean: 4), Paw(Left, .275f, .73f, .16f, curl: 50, on: Carrier.Head)).Until(1.5f)
        .Face(.5f, Wincing, Mouth(open: .7f, smile: -1.8f))
        .Face(.8f, Sad, (LeftLid, 100), (EyesTight, 1), (EyeTears, 1)).Until(1.6f)
        .Wave(LeftPawUp, .025f, 3, .45f, 1.5f);

    /// <summary>Sees stars, and shakes them off at 2.6 seconds.</summary>
    static Act HeadTapThird() => Bopped(3.8f, force: 1.2f)
        .At(.4f, Paw(Both, .27f, .33f, .06f), Hips(y: -.015f)).Until(2.5f)
        .At(3.1f, PawsOnHips, Spine(bow: 4), Head(nod: -2)).Until(3.45f)
        .Face(.25f, Wincing).Face(.35f, Dizzy).Until(2.5f).Face(2.62f, Wincing).Until(2.95f).Face(3.1f, Cross).Until(3.5f)
        .Wave(HeadTilt, 12, 2.5f, .2f, 2.6f).Wave(HeadNod, 8, 2.5f, .2f, 2.6f, phase: .25f)
        .Wave(SpineLean, 7, 2.5f, .2f, 2.6f, phase: .1f).Wave(HipsX, .025f, 2.5f, .2f, 2.6f, phase: .2f)
        .Wave(HeadTurn, 24, 2, 2.55f, 3.05f).Add(EyeSpirals, Whirl(.3f, 2.55f));

    /// <summary>Teeters, lands on its bottom, and bounces up again.</summary>
    static Act HeadTapFourth() => Once(4)
        .At(.15f, Shrug(.02f))
        .At(.27f, Stretch(-.14f), (HeadStretch, -.14f), Shrug(.04f), PawsOut)
        .At(.55f, Stretch(.06f), Spine(bow: -14), Head(nod: -8), PawsUp, Foot(Right, y: .06f, z: .08f, toesUp: 50), (TailPuff, 1))
        .At(.8f, Sitting, Stretch(-.14f), PawsOut, Foot(Both, x: .05f, y: .07f, z: .14f, toesUp: 80, splay: 16))
        .At(1.05f, Sitting, Paw(Both, .25f, .27f, .03f)).Until(2.85f)
        .At(3.25f, PawsOut)
        .At(3.6f, Head(tilt: 5))
        .Face(.14f, Startled, Gaze(0, 1)).Face(.25f, Wincing).Face(.5f, Startled).Face(.78f, Wincing)
        .Face(.95f, Dizzy).Until(2.45f).Face(2.6f, Wincing).Until(2.9f).Face(3.15f, Laughing).Until(3.6f)
        .Wave(HeadTilt, 13, 2, .9f, 2.6f).Wave(HeadNod, 8, 2, .9f, 2.6f, phase: .25f).Wave(SpineLean, 7, 2, .9f, 2.6f, phase: .1f)
        .Wave(HeadTurn, 22, 2, 2.5f, 2.95f).Hop(3, 3.35f, .08f).Add(EyeSpirals, Whirl(.9f, 2.5f));

    /// <summary>
    /// The right foot kicks for .7 seconds like the left, but starts .17 seconds later, so the two
    /// do not move as one.
    /// </summary>
    static Act FeetTickled() => Once(1.9f)
        .At(.3f, PawsUp, Foot(Both, x: .03f, y: .03f, z: .04f, toesUp: 50))
        .At(.65f, PawsClasped, Shrug(.025f), Head(tilt: 8)).Until(1.4f)
        .Face(.1f, Startled).Face(.3f, Laughing).Until(1.5f)
        .Hop(.2f, .58f, .14f).Pulse(LeftFootUp, .04f, 2, .7f, 1.4f).Pulse(RightFootUp, .04f, 2, .87f, 1.57f)
        .Wave(HeadTilt, 5, 3, .6f, 1.6f).Pulse(MouthOpen, -.5f, 4, .4f, 1.4f);

    /// <summary>
    /// The hips shift to x -.035, away from the raised right foot, and both keys repeat this
    /// because the weight rests on the left one. Hips(y: -.015f) at 1.85 also writes 0 to x and
    /// tilt, which brings the body back to the middle. The stretch and the mouth pulse with the
    /// same count and window, so the body shakes in time with the laugh.
    /// </summary>
    static Act FootSnatchedAway() => Once(2.3f)
        .At(.22f, Hips(x: -.035f, tilt: 5), Foot(Right, x: .03f, y: .09f, z: .11f, toesUp: 65), PawsOut, Head(tilt: -6, nod: 6))
        .At(.55f, Hips(x: -.035f, tilt: 5), Foot(Right, x: .03f, y: .08f, z: .11f, toesUp: 65), PawsOnTummy, Spine(bow: -7),
            Head(tilt: 6, nod: -7)).Until(1.5f)
        .At(1.85f, Hips(y: -.015f), PawsOnTummy)
        .Face(.1f, Startled, Gaze(.4f, -1)).Face(.3f, Laughing, (EyesTight, 1)).Until(1.5f).Face(1.8f, Glad)
        .Wave(RightFootSplay, 22, 4, .3f, 1.5f).Pulse(FigureStretch, -.035f, 6, .3f, 1.6f).Pulse(MouthOpen, -.4f, 6, .3f, 1.6f);

    /// <summary>Winds the spirals in the eyes between two moments.</summary>
    static Func<float, float> Whirl(float from, float to) => time => time > from && time < to ? (time - from) * 1.5f : 0;
}
