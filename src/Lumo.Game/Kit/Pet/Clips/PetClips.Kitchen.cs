/*
 * Plays the cat's meal: arriving, waiting, wanting or refusing food, chewing and swallowing. The
 * acts share AtTheTable, which puts the paws on the table, and each lays its own head, paws and
 * face over it. As the table hides what lies below .3, the acting is done with the upper body.
 * Chewing swells the belly near its end, and Swallowing swells it again as the food goes down.
 */
using static Lumo.Game.PetDial;

namespace Lumo.Game;

// At the table, which hides the cat below 0.3.
static partial class PetClips
{
    /// <summary>
    /// The paws rest at a height of .36, just above the table's edge at .3, and are tied to
    /// nothing, so they stay put when the body leans or nods.
    /// </summary>
    static PetPose AtTheTable => new(Paw(Both, .16f, .36f, .18f, curl: 10, on: Carrier.Nothing), Tail(lift: 24, curl: -4));

    /// <summary>
    /// Starts low at time 0 so that the hop from .2 has something to rise from. The right paw
    /// repeats the left one's two pats .17 seconds later, which makes a patter.
    /// </summary>
    static Act ArriveAtTable() => Once(2.2f, AtTheTable)
        .At(0, Hips(y: -.05f), PawsBegging)
        .At(.35f, PawsUp)
        .At(.7f, Head(nod: 6), Spine(bow: 5)).Until(1.5f)
        .Face(.2f, Thrilled).Until(.8f).Face(1, Curious, Gaze(0, -.8f), Lick(-1)).Face(1.5f, Curious, Gaze(0, -.8f), Lick(1))
        .Face(1.8f, Glad)
        .Hop(.2f, .52f, .08f).Pulse(LeftPawUp, .06f, 2, .8f, 1.5f).Pulse(RightPawUp, .06f, 2, .97f, 1.67f)
        .Wave(TailWag, 28, 3, .2f, 2);

    /// <summary>
    /// Gaze goes to the same side as the head's turns, low at the table. Lick comes after Curious,
    /// as it brings its own mouth.
    /// </summary>
    static Act AtTable() => Loop(4, AtTheTable, Mouth(smile: .4f))
        .At(.7f, Head(tilt: 4, turn: -10, nod: 7))
        .At(1.5f, Head(tilt: -4, turn: 10, nod: 7))
        .At(2.2f, Head(tilt: 7, nod: -3)).Until(3.3f)
        .Face(.5f, Gaze(-.6f, -.9f), Pupils(.25f)).Face(1.5f, Gaze(.6f, -.9f), Pupils(.25f)).Face(1.9f, Curious)
        .Face(2.15f, Curious, Lick(-1)).Face(2.7f, Curious, Lick(1)).Face(2.95f, Glad, Mouth(smile: .7f))
        .Pulse(LeftPawUp, .04f, 2, 2.3f, 3.1f).Pulse(RightPawUp, .04f, 2, 2.5f, 3.3f).Sway(TailWag, 18, 3);

    /// <summary>
    /// Has no keys: the stance holds and the sways do the rest. PawsBegging replaces the paws of
    /// AtTheTable but leaves its tail, and MouthOpen raises the .9 of Thrilled to 1.1.
    /// </summary>
    static Act EagerForFood() => Loop(1.2f, AtTheTable, PawsBegging, Spine(bow: 3), Head(nod: -6),
            Thrilled, (MouthOpen, 1.1f), (DroolDrop, .7f))
        .Sway(HipsY, .007f, 3).Sway(LeftPawUp, .014f, 3).Sway(RightPawUp, -.014f, 3).Sway(TailWag, 32, 2).Sway(MouthOpen, .07f, 3);

    /// <summary>
    /// Lids and Brows come after Cross and replace its angry slants, so the look is more haughty
    /// than furious; its ears and turned-down mouth stay. The head shakes three times by 1.4, which
    /// leaves .6 seconds of stillness before the loop repeats.
    /// </summary>
    static Act RefusingFood() => Loop(2, AtTheTable, (FingerShun, 1.8f), Spine(bow: -5), Head(nod: -5), (BellySwell, .1f),
            Paw(Both, .13f, .42f, .21f, palm: 1, curl: -35), Cross, Lids(46), Brows(.3f, slant: 10), Cheeks(.8f))
        .Wave(HeadTurn, 15, 3, .1f, 1.4f).Wave(LeftPawOut, .03f, 3, .1f, 1.4f).Wave(RightPawOut, .03f, 3, .1f, 1.4f);

    /// <summary>A bite, then five munches from half a second in.</summary>
    static Act Chewing() => Once(3.59f, AtTheTable)
        .At(.1f, Head(nod: -8), PawsBegging)
        .At(.24f, Head(nod: 8), Spine(bow: 6), (HeadStretch, -.08f), PawsBegging)
        .At(.9f, Head(tilt: 7), PawsBegging)
        .At(1.7f, Head(tilt: -8, nod: -4), PawsOnCheeks)
        .At(2.5f, Head(tilt: 8, nod: -4), PawsOnCheeks)
        .At(2.8f, Head(nod: -10), Stretch(.04f))
        .At(3.05f, Head(nod: 4), (BellySwell, .1f))
        .Face(0, Glad, (MouthOpen, 1)).Face(.1f, Glad, (MouthOpen, 1.15f)).Face(.22f, Pleased, (EyesTight, 1), Cheeks(1))
        .Face(.6f, Pleased, Cheeks(.8f), (MouthWidth, -.25f)).Until(2.6f).Face(2.85f, Asleep).Face(3.15f, Glad)
        .Pulse(MouthOpen, .4f, 5, .3f, 2.4f).Wave(HeadStretch, .04f, 5, .4f, 2.5f).Wave(MouthSide, .5f, 2.5f, .4f, 2.5f)
        .Wave(LeftCheekPuff, .35f, 2.5f, .4f, 2.5f).Wave(RightCheekPuff, -.35f, 2.5f, .4f, 2.5f).Wave(TailWag, 24, 4, .3f, 3.3f);

    /// <summary>
    /// Asleep with puffed cheeks holds the mouthful; Wincing empties the cheeks at .55, the moment
    /// the belly swells to .14. Mouth() shuts the mouth Wincing would open. The belly eases to .1
    /// for the pats that follow.
    /// </summary>
    static Act Swallowing() => Once(2.9f, AtTheTable)
        .At(.25f, Head(nod: -12), Stretch(.05f))
        .At(.55f, Head(nod: 5), Stretch(-.04f), (BellySwell, .14f))
        .At(1, Head(tilt: -6, nod: -3))
        .At(1.7f, Head(tilt: 8, nod: -5), Spine(bow: -5), Paw(Both, .11f, .34f, .16f, curl: 20), (BellySwell, .1f)).Until(2.4f)
        .Face(.15f, Asleep, Cheeks(.7f)).Face(.55f, Wincing, Mouth()).Face(.95f, Glad, Gaze(0, .5f), Lick(-1))
        .Face(1.4f, Glad, Gaze(0, .5f), Lick(1)).Face(1.65f, Blissful).Until(2.5f)
        .Pulse(RightPawForward, .04f, 3, 1.6f, 2.5f);
}
