/*
 * Builds the acts for lying down, sleeping, dreaming and waking, and those of the intro from
 * dozing to standing. CurledUp, Propped and the shared Sitting are the stages between which the
 * cat moves. Neighbouring acts meet in the same pose: LyingDown ends in the stance of Sleeping,
 * and WakingUp begins in CurledUp. In the intro, each act likewise starts from the pose or face in
 * which the one before it ends. Change a pose at one of these joins, and the act on the other side
 * must change with it.
 */
using static Lumo.Game.PetDial;

namespace Lumo.Game;

// On the cushion in the bedroom, and dozing on the floor of the intro.
static partial class PetClips
{
    /// <summary>
    /// Length of the Sleeping loop. The keys in that act are plain seconds, the last at 2.8, and do
    /// not scale with this value.
    /// </summary>
    const float SnoreSeconds = 3.2f;

    /// <summary>On its side with its head to the left, its knees drawn up and its paws under its chin.</summary>
    static PetPose CurledUp => new(
        Figure(x: .245f, y: -.025f, tip: 88), Hips(), Spine(lean: -8), Head(tilt: -28, nod: -6), Tail(swing: 8, lift: -48, curl: -4),
        Foot(Left, x: .02f, y: .025f, z: .1f, toesUp: 30), Foot(Right, x: -.06f, y: .015f, z: .11f, toesUp: 30, splay: -25),
        Paw(Left, .11f, .41f, .19f, curl: 30), Paw(Right, .02f, .37f, .18f, curl: 25));

    /// <summary>Halfway between sitting and lying, leaning on one paw.</summary>
    static PetPose Propped => new(
        Figure(x: .1f, y: -.065f, tip: 40), Spine(lean: -6), Head(tilt: -16),
        Foot(Both, y: .07f, z: .13f, toesUp: 55), Foot(Left, y: .12f, z: .14f, toesUp: 55),
        Paw(Left, .24f, .06f, .1f, on: Carrier.Nothing), Paw(Right, .1f, .33f, .17f), Tail(lift: -15));

    /// <summary>
    /// No stance is given, so the early keys name Sitting themselves, and whatever follows it in a
    /// key overrides it. The head sinks past its resting tilt of -28 to -38, comes back to -25 and
    /// settles at 4.07. That last key falls on the end of the clip and sets FingerShun to 1, as the
    /// stance of Sleeping does.
    /// </summary>
    static Act LyingDown() => Once(4.07f)
        .At(0, Sitting)
        .At(.3f, Sitting, PawsBegging, Shrug(.02f))
        .At(.9f, Sitting, Spine(bow: -8), Head(nod: -9), Stretch(.07f), Paw(Both, .33f, .54f, .06f, curl: 45)).Until(1.5f)
        .At(2, Sitting, Slumped, Stretch(-.04f), Head(tilt: -6))
        .At(2.6f, Propped)
        .At(3.15f, CurledUp, Head(tilt: -38))
        .At(3.45f, CurledUp, Head(tilt: -25, nod: 2))
        .At(4.07f, CurledUp, (FingerShun, 1))
        .Face(.25f, Sleepy).Face(.75f, Yawning).Until(1.5f).Face(2, Sleepy).Until(2.7f).Face(3.2f, Asleep, Mouth(smile: .7f))
        .Face(4.07f, Asleep)
        .Wave(HeadTurn, 6, 2, 3.3f, 4);

    /// <summary>
    /// Asleep comes back at 2.8, which clears the brows, ears and pout before the loop starts again
    /// at 3.2.
    /// </summary>
    static Act Sleeping() => Loop(SnoreSeconds, CurledUp, Asleep, (FingerShun, 1))
        .At(1.4f, (BellySwell, .12f), Head(tilt: -32, nod: -9), Shrug(-.012f))
        .Face(1.3f, Brows(.9f, slant: 8), Ears(8)).Face(1.6f, Pout(.22f)).Face(2.6f, Pout(.04f)).Face(2.8f, Asleep);

    /// <summary>Chases something, catches it, and finds it tasty.</summary>
    static Act Dreaming() => Once(4.8f, CurledUp, Asleep, (FingerShun, 1))
        .At(1.6f, Head(tilt: -34, nod: -10))
        .At(3.1f, (BellySwell, .12f), Head(tilt: -32, nod: -9))
        .Face(.4f, Blissful).Until(1.5f).Face(1.8f, Blissful, Lick(-1)).Face(2.3f, Blissful, Lick(1)).Face(2.7f, Asleep)
        .Face(3.3f, Pout(.22f), (DroolDrop, .7f)).Until(4.2f)
        .Wave(LeftFootForward, .035f, 5, .2f, 1.8f).Wave(RightFootForward, -.035f, 5, .2f, 1.8f)
        .Wave(RightPawUp, .03f, 5, .2f, 1.8f).Wave(TailWag, 26, 3, .2f, 2.2f).Pulse(RightEarDroop, 22, 3, .3f, 1.1f)
        .Pulse(MouthOpen, .35f, 3, 0, 1.5f);

    /// <summary>
    /// The key at 0 puts CurledUp over the stance, which is where the act ends. Propped sets no
    /// hips, so Hips() is there to write zeros to them; Sitting would have them at -.11 + .008 =
    /// -.102. EyeBags stands after the face words so that its 0 has the last word.
    /// </summary>
    static Act WakingUp() => Once(3, Sitting)
        .At(0, CurledUp)
        .At(.45f, Propped, Hips())
        .At(.8f, PawsBegging, Stretch(-.05f))
        .At(1.25f, Spine(lean: 4, bow: -8), Head(nod: -9), Stretch(.09f), Paw(Both, .33f, .55f, .07f, palm: 1), Tail(lift: 40, curl: -14))
        .At(1.75f, Spine(lean: -4, bow: -8), Head(tilt: -5, nod: -9), Stretch(.09f), Paw(Both, .34f, .55f, .07f, palm: 1))
        .At(2.1f, Stretch(-.04f))
        .At(2.5f, Head(tilt: 7))
        .Face(0, Asleep).Face(.4f, Sleepy, (EyeBags, 0)).Face(.95f, Yawning, (EyeBags, 0)).Until(1.75f).Face(2.1f, Pleased)
        .Face(2.4f, Glad).Until(2.7f)
        .Wave(HeadTurn, 14, 2, 1.95f, 2.4f);

    /// <summary>
    /// Only the right eye opens, between 2.6 and 3.3, after the right ear has twitched from 2 to
    /// 2.5.
    /// </summary>
    static Act IntroDozing() => Loop(4, CurledUp, Asleep)
        .At(1.6f, (BellySwell, .1f), Head(tilt: -32, nod: -8))
        .Face(2.3f, Asleep).Face(2.6f, (RightLid, 22), (LidSlant, 8), (RightBrowUp, 1.2f), Mouth(smile: .6f)).Until(3.3f)
        .Face(3.6f, Asleep)
        .Pulse(RightEarDroop, 24, 2, 2, 2.5f).Sway(TailWag, 16, 1);

    /// <summary>
    /// Starts curled up and asleep like IntroDozing, and ends in its stance, which IntroGettingUp
    /// repeats at 0. Stretch changes sign from key to key, -.08, .08, -.13 and .03, to squash and
    /// lengthen the body around the leap.
    /// </summary>
    static Act IntroStartled() => Once(1.1f, Sitting, PawsBegging, Thrilled)
        .At(0, CurledUp)
        .At(.08f, CurledUp, Stretch(-.08f))
        .At(.3f, Figure(x: .06f, y: .16f, tip: 25), PawsUp, Stretch(.08f), (TailPuff, 1))
        .At(.52f, PawsOut, Stretch(-.13f), (TailPuff, 1))
        .At(.72f, Stretch(.03f), Head(tilt: 6))
        .Face(0, Asleep).Face(.1f, Startled).Until(.7f).Face(.85f, Thrilled);

    /// <summary>
    /// Sitting is named only up to .18, so that the cat leaves the floor in the hop from .24 to .66
    /// and comes down standing. Glad at 1.04, the end of the clip, is the stance of IntroStanding.
    /// </summary>
    static Act IntroGettingUp() => Once(1.04f)
        .At(0, Sitting, PawsBegging)
        .At(.18f, Sitting, Spine(bow: 12), PawsLimp)
        .At(.45f, PawsUp, Head(nod: -6))
        .At(.7f, PawsOut)
        .Face(0, Thrilled).Face(.3f, Laughing).Until(.75f).Face(1.04f, Glad)
        .Hop(.24f, .66f, .15f);

    /// <summary>
    /// The wave of the left paw runs from .45 to 1.7, just as long as the pose that raises it.
    /// </summary>
    static Act IntroStanding() => Loop(3.6f, Glad)
        .At(.45f, Hips(x: .02f, tilt: -3), Spine(lean: -5), Head(tilt: -7, nod: -4), Paw(Left, .335f, .53f, .13f, palm: 1)).Until(1.7f)
        .At(2.3f, Head(tilt: 7), PawsClasped).Until(3.1f)
        .Face(2.1f, Glad).Face(2.3f, Pleased).Until(3).Face(3.2f, Glad)
        .Wave(LeftPawOut, .045f, 3, .45f, 1.7f).Pulse(HipsY, -.015f, 2, 2.2f, 3.2f).Sway(TailWag, 22, 3);
}
