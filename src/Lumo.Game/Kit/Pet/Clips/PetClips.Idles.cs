/*
 * Gives the contented cat its resting loops, its small idle turns, its arrival and the celebration
 * of a new level. Loops lean on Sway for steady motion, while the acts played once place Hop, Spin
 * and Wave in windows of their own, given as start and end times. The keys are set around those
 * windows: a crouch before a jump, spread paws in the air, a settled pose after landing. When a
 * hop moves, the keys near it have to move as well.
 */
using static Lumo.Game.PetDial;

namespace Lumo.Game;

// A cat with all it needs, passing the time.
static partial class PetClips
{
    /// <summary>
    /// The weight shifts to one side and then the other, with hips, spine and head tilting against
    /// each other so that the cat stays balanced. The Calm face at 2.3 clears the first small smile
    /// before the brows rise for the second.
    /// </summary>
    static Act Idle() => Loop(4)
        .At(.9f, Hips(x: .014f, y: -.004f, tilt: 2.5f), Spine(lean: -2), Head(tilt: 5, turn: 4)).Until(1.6f)
        .At(2.6f, Hips(x: -.014f, y: -.004f, tilt: -2.5f), Spine(lean: 2), Head(tilt: -5, turn: -5, nod: -2)).Until(3.3f)
        .Face(1, Mouth(smile: .3f)).Face(2.3f, Calm).Face(2.7f, Brows(.5f), Mouth(smile: .6f)).Until(3.4f)
        .Sway(TailWag, 12, 2).Sway(LeftPawForward, .012f, 1).Sway(RightPawForward, -.012f, 1);

    /// <summary>
    /// The paw waves out by .045 and down by .025 on the same count, so it travels in an arc rather
    /// than a straight line. Both waves, and the head's nodding along, fill the hold from .45 to 2.
    /// </summary>
    static Act IdleWave() => Once(2.8f)
        .At(.18f, Hips(y: -.02f), Head(nod: 5))
        .At(.45f, Hips(x: .02f, tilt: -3), Spine(lean: -5), Head(tilt: -7, nod: -4), Paw(Left, .335f, .53f, .13f, palm: 1),
            Tail(lift: 14)).Until(2)
        .At(2.4f, Hips(y: -.008f), Head(tilt: 2))
        .Face(.15f, Glad).Until(.9f).Face(1.05f, Laughing).Until(1.7f).Face(1.85f, Glad, Mouth(smile: .7f)).Until(2.4f)
        .Wave(LeftPawOut, .045f, 4, .45f, 2).Wave(LeftPawUp, -.025f, 4, .45f, 2).Wave(HeadTilt, 2, 4, .45f, 2)
        .Wave(TailWag, 25, 3, .3f, 2.4f);

    /// <summary>
    /// Two strokes: a lick of the paw until 1.7, then the same paw over the ear until 3.1. Tongue
    /// and head share a count of three, so each lick has its nod. RightEarDroop follows Pleased so
    /// that only the ear under the paw folds.
    /// </summary>
    static Act IdleWashFace() => Once(4.2f)
        .At(.45f, Head(tilt: -6, turn: 10, nod: 6), Spine(bow: 4), Paw(Right, .115f, .53f, .255f, curl: 60, on: Carrier.Head)).Until(1.7f)
        .At(2.05f, Head(tilt: -15, turn: 6, nod: 9), Spine(lean: -4),
            Paw(Right, .215f, .65f, .215f, curl: 50, on: Carrier.Head)).Until(3.1f)
        .At(3.5f, Head(tilt: 4, nod: -4))
        .Face(.3f, Lids(35), Gaze(.6f, -.8f)).Face(.55f, Asleep, Mouth(open: .25f), (TongueOut, .6f)).Until(1.7f)
        .Face(1.95f, Pleased, (RightEarDroop, 28)).Until(3.3f).Face(3.55f, Glad)
        .Pulse(TongueOut, .5f, 3, .6f, 1.7f).Wave(HeadNod, 5, 3, .6f, 1.7f).Wave(RightPawUp, .035f, 3, 2, 3.15f)
        .Wave(RightPawOut, .02f, 3, 2, 3.15f, phase: .25f).Wave(HeadTurn, 9, 2, 3.25f, 3.8f);

    static Act IdleDance()
    {
        // One step for both sides, mirrored by sign: Left and Right must be opposite numbers,
        // since -side picks the other paw and foot. The hips go out by .035 and tilt by 7 while
        // the head tilts back by 10, and the foot on the other side lifts.
        static PetPose Step(int side) => new(
            Hips(x: side * .035f, y: -.005f, tilt: side * 7, turn: side * 10), Spine(lean: -side * 4), Head(tilt: -side * 10),
            Paw(-side, .33f, .5f, .13f, palm: 1), Paw(side, .14f, .35f, .17f, curl: 40), Foot(-side, x: .02f, y: .04f, toesUp: 22));
        // Shared by five keys, at .25, .75, 1.25, 1.75 and 2.25, so the cat sinks between steps
        // and once more before the jump.
        PetPose dip = new(Hips(y: -.035f), Head(nod: 5), PawsBegging);

        // Keys fall every quarter second up to 2.25, which is the beat of the dance. The spin, 2.3
        // to 2.9, encloses the hop, 2.35 to 2.85, so the turn begins and ends with the feet on the
        // ground.
        return Once(3.8f)
            .At(.25f, dip)
            .At(.5f, Step(Left))
            .At(.75f, dip)
            .At(1, Step(Right))
            .At(1.25f, dip)
            .At(1.5f, Step(Left))
            .At(1.75f, dip)
            .At(2, Step(Right))
            .At(2.25f, dip)
            .At(2.55f, PawsOut)
            .At(2.95f, PawsUp, Head(tilt: 7, nod: -4)).Until(3.3f)
            .Face(.2f, Laughing).Until(1.2f).Face(1.35f, Pleased).Until(2.7f).Face(2.9f, Winking).Until(3.4f)
            .Hop(2.35f, 2.85f, .1f).Spin(2.3f, 2.9f).Wave(TailWag, 30, 3, .2f, 3.2f);
    }

    /// <summary>
    /// Calm stands at 2.5 and 3.7, on both sides of Pleased, to keep the happily shut eyes to the
    /// second tilt. The feet sway three times and the tail twice, so the two don't move in step.
    /// </summary>
    static Act InBed() => Loop(4.4f, Sitting)
        .At(1, Spine(lean: 3), Head(tilt: 7, turn: -5)).Until(1.7f)
        .At(2.8f, Spine(lean: -3), Head(tilt: -7, turn: 4)).Until(3.6f)
        .Face(2.5f, Calm).Face(2.7f, Pleased).Until(3.5f).Face(3.7f, Calm)
        .Sway(LeftFootSplay, 12, 3).Sway(RightFootSplay, -12, 3).Sway(TailWag, 12, 2);

    /// <summary>Keeps nearly still, since the finger is what moves the head.</summary>
    static Act Watching(params PetPose[] stance) => Loop(2.4f, stance).Sway(TailWag, 18, 2).Sway(SpineLean, 1, 1);

    /// <summary>
    /// The face turns curious at .7 and 1.2, a moment before the head follows at .8 and 1.35.
    /// </summary>
    static Act ArriveContent() => Once(2)
        .At(.3f, PawsOut, Head(nod: -5))
        .At(.8f, Head(turn: -20, tilt: 4), Spine(twist: -8)).Until(.95f)
        .At(1.35f, Head(turn: 18, tilt: -4), Spine(twist: 8)).Until(1.5f)
        .Face(.15f, Glad).Until(.55f).Face(.7f, Curious, Gaze(-.8f)).Until(1.05f).Face(1.2f, Curious, Gaze(.8f)).Until(1.55f)
        .Hop(.2f, .5f, .07f);

    /// <summary>
    /// Four hops carry the act. The first two have mirrored arm poses at 1.15 and 1.85, the third
    /// falls inside the spin, and the last, at .24, is twice as high as any before. The hips drop
    /// by .045 at 3.25 to wind up for it, and the feet lift at 3.6 while the cat is in the air.
    /// </summary>
    static Act LevelUp() => Once(5)
        .At(.3f, PawsOnCheeks, Head(nod: -6), Stretch(.04f)).Until(.8f)
        .At(1.15f, Paw(Left, .335f, .55f, .11f, palm: 1), Paw(Right, .15f, .35f, .16f), Spine(lean: -7), Head(tilt: -7))
        .At(1.5f, PawsBegging)
        .At(1.85f, Paw(Right, .335f, .55f, .11f, palm: 1), Paw(Left, .15f, .35f, .16f), Spine(lean: 7), Head(tilt: 7))
        .At(2.2f, PawsBegging)
        .At(2.55f, PawsOut)
        .At(3.25f, PawsClasped, Hips(y: -.045f), Spine(bow: 10), Head(nod: 6))
        .At(3.6f, PawsUp, Spine(bow: -6), Head(nod: -8), Foot(Both, x: .04f, y: .02f), Tail(lift: 25))
        .At(4, PawsUp, Head(tilt: 6)).Until(4.5f)
        .Face(.2f, Thrilled).Until(.9f).Face(1.05f, Laughing).Until(3).Face(3.2f, Pleased).Face(3.55f, Laughing).Until(4)
        .Face(4.15f, Thrilled).Until(4.6f)
        .Hop(1, 1.35f, .09f).Hop(1.7f, 2.05f, .09f).Hop(2.4f, 2.9f, .12f).Spin(2.35f, 2.95f).Hop(3.42f, 4, .24f)
        .Wave(TailWag, 30, 7, .3f, 4.7f);
}
