/*
 * Acts out the cat's needs, with looping acts for waiting, single ones for making a point and
 * others for arriving. Bursting, Famished, Listless and Weary are the stances beneath most of
 * them; keys, waves and hops are then chained on in whatever order reads best, since each carries
 * its own times. Until is the exception: it has to follow straight after the At or Face whose hold
 * it ends. Drowsing and Yawn take the caller's stance and lay Weary over it, so one act serves in
 * several places.
 */
using static Lumo.Game.PetDial;

namespace Lumo.Game;

// Hungry, bored, tired, dirty, and needing the toilet. Each stance tells the need even before it moves.
static partial class PetClips
{
    /// <summary>
    /// The right paw sits .04 further forward and a little higher than the left, so the two overlap
    /// without running into each other. Feet turned inward and hips pushed back make the need plain
    /// even in a still picture.
    /// </summary>
    static PetPose Bursting => new(
        Hips(y: -.022f, z: -.02f, bow: 6), Spine(bow: 6), Head(nod: -11), Foot(Both, x: -.02f, splay: -30),
        Paw(Left, .06f, .25f, .175f, akimbo: .6f), Paw(Right, .065f, .265f, .215f, akimbo: .6f), Shrug(.015f), Tail(lift: 18, curl: -6), Worried);

    /// <summary>
    /// PawsOnTummy is the resting place of the paws, so the rubbing waves in the hungry acts need
    /// no key to put them there.
    /// </summary>
    static PetPose Famished => new(Spine(bow: 6), Head(tilt: 5, nod: -3), PawsOnTummy, (BellySwell, -.06f), Tail(curl: -14), Sad);

    /// <summary>
    /// Unimpressed gives half-closed lids at 52; the bored acts move them up or down from there, to
    /// 40 for a glance and 75 or 100 for giving up.
    /// </summary>
    static PetPose Listless => new(Slumped, Hips(x: .012f, tilt: 3), Head(tilt: -11, nod: -5), Unimpressed);

    /// <summary>
    /// Comes after the caller's stance in Drowsing and Yawn, so its head and sleepy face win over
    /// that stance, and its slump wins wherever both set the same dial.
    /// </summary>
    static PetPose Weary => new(Slumped, Head(tilt: 7, nod: -2), Sleepy);

    /// <summary>
    /// Hips, spine and tail sway five times a loop, and each foot lifts five times with the right
    /// half a turn behind the left, so the cat treads from foot to foot. The spine leans against
    /// the hips to keep the balance. The head keys repeat the nod of -11 from Bursting, because
    /// Head sets the nod along with the turn.
    /// </summary>
    static Act NeedsToilet() => Loop(3, Bursting)
        .Sway(HipsX, .018f, 5).Sway(HipsTilt, 4, 5).Sway(SpineLean, -5, 5).Lift(LeftFootUp, .035f, 5).Lift(RightFootUp, .035f, 5, phase: .5f)
        .At(.7f, Head(turn: -18, nod: -11)).Until(1.1f).At(1.6f, Head(turn: 18, nod: -11)).Until(2).Sway(TailWag, 16, 5)
        .Face(.5f, Gaze(-.9f)).Until(1.2f).Face(1.4f, Gaze(.9f), (SweatDrop, 1)).Until(2.1f).Face(2.3f, Gaze(0));

    /// <summary>
    /// Three hops half a second apart, the last a touch higher, then a freeze with the right leg
    /// crossed over. Stretch(0) at 1.9 changes nothing in the stance, so that key simply brings the
    /// cat back to Bursting between the two parts. The trembling of the hips, nine waves from 2.1
    /// to 3, covers the freeze.
    /// </summary>
    static Act NeedsToiletBadly() => Once(3.4f, Bursting)
        .At(.3f, Hips(y: -.04f, z: -.03f, bow: 10), Head(nod: -12), Shrug(.03f)).At(1.9f, Stretch(0))
        .At(2.15f, Hips(x: -.02f, y: -.01f, tilt: -4), Foot(Right, x: -.09f, y: .045f, z: .075f, splay: -45), Head(tilt: 9, nod: -10), (TailPuff, .6f))
        .Until(2.95f).Hop(.4f, .62f, .05f).Hop(.9f, 1.12f, .05f).Hop(1.4f, 1.62f, .06f).Wave(HipsX, .006f, 9, 2.1f, 3)
        .Face(.25f, Straining).Until(1.8f).Face(2.05f, Pupils(-.7f, eyes: .08f), Pout(.1f), Cheeks(.8f), (CheekBlush, 1)).Until(3);

    /// <summary>The tummy rumbles at 2.1 seconds.</summary>
    static Act Hungry() => Loop(4.2f, Famished)
        .Wave(RightPawOut, .025f, 2, .2f, 1.9f).Wave(RightPawUp, .025f, 2, .2f, 1.9f, phase: .25f)
        .At(1.95f, Head(tilt: -4)).At(2.25f, Head(nod: 13), Spine(bow: -2), Paw(Both, .19f, .3f, .13f), Shrug(.015f)).Until(3.05f)
        .At(3.5f, Spine(bow: 10), Head(tilt: 8, nod: -6)).Wave(BellySwell, .11f, 5, 2.1f, 3.1f).Wave(HipsX, .004f, 8, 2.1f, 3.1f)
        .Face(.6f, Mouth(open: .3f, smile: -1.6f), (DroolDrop, .6f)).Face(1.9f, (DroolDrop, 1))
        .Face(2.2f, Startled, Gaze(0, -1), Brows(.8f, slant: 18)).Until(3.05f).Face(3.4f, Pleading).Until(3.9f);

    /// <summary>
    /// Pout changes how open and round the mouth is but not the smile, so the downturned -1.9 of
    /// Pleading remains as the mouth opens from .3 to .95. Ears(14) lifts the ears from the droop
    /// of 36 that Pleading takes from Sad.
    /// </summary>
    static Act HungryPointing() => Once(4.6f, Famished)
        .At(.15f, Hips(y: -.012f))
        .At(.6f, Spine(bow: -3), Head(tilt: -6, nod: -6), Paw(Right, .17f, .55f, .245f, curl: 60, on: Carrier.Head)).Until(2.3f)
        .At(2.8f, Spine(bow: 9)).At(3.3f, Head(tilt: 10, nod: -8)).Until(4).Pulse(RightPawOut, -.045f, 4, .7f, 2.3f)
        .Wave(LeftPawOut, .025f, 2, 2.6f, 4.3f).Wave(LeftPawUp, .025f, 2, 2.6f, 4.3f, phase: .25f)
        .Face(.7f, Pleading, Ears(14), Pout(.3f)).Face(1.1f, Pleading, Ears(14), Pout(.95f)).Until(2.2f).Face(2.6f, Sad).Until(3.1f)
        .Face(3.4f, Pleading, Mouth(open: .6f, smile: -1.7f)).Until(4);

    /// <summary>
    /// Both paws rise together five times while the hips pulse down five times in the same window,
    /// .5 to 2.6, so the whole cat bobs as it begs. The pleading face outlasts the bobbing, until
    /// 2.9.
    /// </summary>
    static Act HungryBegging() => Once(3.4f, Famished)
        .At(.2f, Hips(y: -.02f)).At(.55f, PawsClasped, Hips(z: .015f), Spine(bow: 8), Head(tilt: 10, nod: -13), Shrug(.015f)).Until(1.3f)
        .At(1.8f, PawsClasped, Hips(z: .015f), Spine(bow: 8), Head(tilt: -10, nod: -13), Shrug(.015f)).Until(2.7f)
        .Wave(LeftPawUp, .016f, 5, .5f, 2.6f).Wave(RightPawUp, .016f, 5, .5f, 2.6f).Pulse(HipsY, -.014f, 5, .5f, 2.6f)
        .Face(.3f, Pleading).Until(2.9f).Pulse(MouthOpen, .6f, 2, .2f, 2.2f).Wave(PupilSize, .07f, 12, .4f, 2.9f);

    /// <summary>
    /// Puffed cheeks at .5 followed by a small round mouth at .9 read as blowing out air, and the
    /// falling shoulders at 1.4 go with it. Lids(40) also sets the slant to 0, so a slanted look
    /// needs the second argument.
    /// </summary>
    static Act Bored() => Loop(4.4f, Listless)
        .At(.5f, Shrug(.025f), Spine(bow: 0), Head(tilt: -6, nod: -7)).At(1.4f, Spine(bow: 13), Shrug(-.02f))
        .At(2.1f, Hips(x: -.015f, tilt: -3), Head(tilt: 9, turn: 10), Foot(Right, x: .015f, y: .012f, z: .02f, toesUp: 10)).Until(3.7f)
        .Pulse(RightFootToesUp, 26, 4, 2.1f, 3.7f).Sway(LeftPawForward, .02f, 2).Sway(RightPawForward, -.02f, 2)
        .Face(.5f, Lids(40), Gaze(0, .8f), Cheeks(.5f)).Face(.9f, Lids(70), Pout(.15f)).Until(1.5f)
        .Face(2, Gaze(1, .1f), (MouthSide, .5f)).Until(3).Face(3.3f, Gaze(-.8f)).Until(3.9f);

    /// <summary>
    /// The gaze rolls over the top, from one side at .25 to the other at .9, before the eyes shut
    /// at 1.3 as the cat sits. The head then rests on a paw that it carries, so tilting the head
    /// further would take the paw along.
    /// </summary>
    static Act BoredSigh() => Once(4, Listless)
        .At(.3f, Head(nod: -14), Spine(bow: -4), Shrug(.03f), Paw(Both, .27f, .38f, .11f, palm: 1)).Until(.9f)
        .At(1.3f, Sitting, Stretch(-.09f), Spine(bow: 12), Head(nod: 4))
        .At(1.7f, Sitting, Spine(lean: -7, bow: 8), Head(tilt: -15, nod: -7), Paw(Right, .2f, .5f, .19f, curl: 25, on: Carrier.Head)).Until(3.1f)
        .At(3.45f, Hips(y: -.04f, bow: 10), Foot(Both, z: .02f)).Wave(LeftFootSplay, 14, 2, 1.7f, 3.1f)
        .Face(.25f, Lids(38), Gaze(-.8f, .9f), Mouth(open: .4f, smile: -1.6f)).Face(.9f, Lids(38), Gaze(.8f, .9f), Pout(.2f))
        .Face(1.3f, Lids(100)).Face(1.7f, Gaze(-.8f), Cheeks(.5f), Mouth(smile: -1.7f)).Until(3.2f);

    /// <summary>Nods off, and comes to with a start.</summary>
    static Act Drowsing(PetPose stance) => Loop(4.6f, stance, Weary)
        .At(.7f, Spine(bow: 2), Head(nod: -8), Shrug(.015f)).At(1.7f, Head(tilt: 5))
        .At(3.1f, Spine(lean: 6, bow: 14), Head(tilt: 15, nod: 10)).At(3.3f, Spine(bow: -2), Head(tilt: -3, nod: -5), Stretch(.035f)).Until(3.6f)
        .Face(.3f, Sleepy).Face(.8f, Yawning, Pout(.7f)).Until(1.4f).Face(1.9f, Sleepy).Face(2.6f, Lids(100), Ears(38)).Until(3.1f)
        .Face(3.25f, Lids(16), Brows(1), Ears(0), Pupils(-.3f)).Until(3.55f);

    /// <summary>
    /// The stretch grows from .06 to .07 while the body leans from one side to the other, then
    /// drops below zero for the slump at 2.4. Yawning spans both stretching keys, .8 to 1.9.
    /// Afterwards the left paw rubs its eye in a small oval; only LeftLid is shut, and it stays so
    /// .1 seconds past the paw's leaving, so the eye doesn't open beneath it.
    /// </summary>
    static Act Yawn(PetPose stance) => Once(4.8f, stance, Weary)
        .At(.35f, PawsBegging, Shrug(.02f)).At(1, Spine(lean: 3, bow: -8), Head(nod: -9), Stretch(.06f), Paw(Both, .345f, .55f, .08f, curl: 45))
        .At(1.8f, Spine(lean: -5, bow: -8), Head(tilt: -6, nod: -9), Stretch(.07f), Paw(Both, .355f, .56f, .08f, curl: 45))
        .At(2.4f, Stretch(-.04f), Spine(bow: 12))
        .At(2.9f, Head(tilt: 8, nod: 7), Paw(Left, .175f, .65f, .24f, curl: 50, on: Carrier.Head)).Until(4)
        .Wave(LeftPawOut, .02f, 3, 2.9f, 4).Wave(LeftPawUp, .015f, 3, 2.9f, 4, phase: .25f)
        .Face(.3f, Lids(80), Pout(.3f)).Face(.8f, Yawning).Until(1.9f).Face(2.4f, Lids(100)).Face(2.9f, (LeftLid, 100)).Until(4.1f);

    /// <summary>
    /// The brushing is five short strokes between .7 and 2.3, just inside the paw's hold of .6 to
    /// 2.4, so the paw is at the mouth before it starts and still there when it stops.
    /// </summary>
    static Act DirtyTeeth() => Loop(3.6f, Brows(.3f, slant: 18), Ears(16), Lids(18, slant: 10), (TeethBared, 1), (TeethGrime, 1))
        .At(.6f, Head(tilt: -8, nod: -5), Paw(Right, .18f, .53f, .24f, curl: 60, on: Carrier.Head)).Until(2.4f)
        .Wave(RightPawOut, .018f, 5, .7f, 2.3f).Face(.6f, Gaze(.4f, -.8f)).Until(1.6f).Face(1.9f, Gaze(0), (MouthWidth, .15f)).Until(2.8f);

    /// <summary>
    /// From 2 seconds on the left paw fans the air with four waves in front of the face, while
    /// Disgusted lasts exactly as long as the hold, to 3.1. Sad at 3.4 ends the act on shame
    /// instead of disgust.
    /// </summary>
    static Act Smelly() => Once(3.8f)
        .At(.5f, Paw(Left, .35f, .55f, .02f), Spine(lean: -5), Head(tilt: 2, turn: -30, nod: 16)).Until(1.3f)
        .At(1.55f, Hips(x: .02f), Spine(lean: -7, bow: -6), Head(tilt: -10, turn: 16, nod: -8), Stretch(.05f), PawsOut, (TailPuff, 1))
        .At(2, Head(tilt: -7, turn: 10, nod: -5), Paw(Left, .21f, .5f, .25f, palm: 1, curl: -30), PawOnHip(Right)).Until(3.1f)
        .Pulse(HeadNod, -5, 3, .6f, 1.3f).Wave(LeftPawOut, .05f, 4, 2, 3.1f)
        .Face(.4f, Lids(30), Gaze(-1, -.5f), Pout(.05f)).Until(1.3f).Face(1.42f, Startled, Cheeks(1), Pout(0)).Until(1.7f)
        .Face(1.9f, Disgusted).Until(3.1f).Face(3.4f, Sad);

    /// <summary>
    /// Paw and right foot beat together, five times from .5 to 1.4. On the tummy the paws work with
    /// opposite signs, one up as the other goes down, and the head is shaken out only after that,
    /// from 2.5 to 3.
    /// </summary>
    static Act Scratching() => Once(3.2f)
        .At(.25f, Shrug(.025f), Stretch(.03f))
        .At(.55f, Head(tilt: -20, nod: 6), Spine(lean: -5), Hips(x: -.02f), Paw(Right, .3f, .67f, .14f, curl: 45, on: Carrier.Head),
            Foot(Right, y: .03f, toesUp: 20)).Until(1.35f)
        .At(1.6f, Head(tilt: 9, turn: -10, nod: 6), Spine(lean: 6), Hips(x: .015f), PawsOnTummy).Until(2.45f)
        .Wave(RightPawUp, .04f, 5, .5f, 1.4f).Wave(RightFootToesUp, 18, 5, .5f, 1.4f)
        .Wave(LeftPawUp, .04f, 5, 1.55f, 2.5f).Wave(RightPawUp, -.04f, 5, 1.55f, 2.5f).Wave(HeadTurn, 12, 2, 2.5f, 3)
        .Face(.2f, Startled, Pout(.1f)).Face(.5f, Cross, (RightLid, 100), (EyesTight, 1), (TeethBared, 1), Gaze(.8f, .4f)).Until(1.4f)
        .Face(1.6f, Cross, Gaze(0, -.9f)).Until(2.6f);

    /// <summary>
    /// Two hops, then a wriggle of the hips that starts at 1.1, just as the strain lets go. It ends
    /// on Worried, which is the face of Bursting, and so matches the start of NeedsToilet.
    /// </summary>
    static Act ArriveNeedingToilet() => Once(2.2f, Bursting)
        .Hop(.2f, .42f, .05f).Hop(.7f, .92f, .05f).Wave(HipsTurn, 14, 3, 1.1f, 2.1f).Face(.2f, Straining).Until(1.1f).Face(1.3f, Worried);

    /// <summary>
    /// The spine twists by 10 with each turn of the head by 24, so the whole upper body searches.
    /// Pout follows Curious to make the sniffing mouth small and round.
    /// </summary>
    static Act ArriveHungry() => Once(3.6f, Famished)
        .At(.5f, Head(turn: -24, nod: -9), Spine(twist: -10)).Until(.9f).At(1.4f, Head(turn: 24, nod: -9), Spine(twist: 10)).Until(1.85f)
        .At(2.3f, Head(nod: 12), Hips(y: -.015f)).Until(3).Pulse(HeadNod, -4, 6, .4f, 1.9f).Wave(BellySwell, .11f, 5, 2.1f, 3.1f)
        .Face(.4f, Curious, Pout(.1f), Gaze(-.9f)).Until(1).Face(1.2f, Curious, Pout(.1f), Gaze(.9f)).Until(1.9f).Face(2.25f, Wincing).Until(3);

    /// <summary>
    /// The paw is at the mouth from .8 to 1.9 and pats it three times, with the yawn open from .7
    /// so that the paw arrives to cover it. Closing the lids at 2.4 leads into the slump at 2.5.
    /// </summary>
    static Act ArriveTired() => Once(3.2f, Weary)
        .At(.8f, Spine(bow: -5), Head(tilt: -5, nod: -8), Stretch(.04f), Paw(Right, .13f, .51f, .26f, curl: 50, on: Carrier.Head)).Until(1.9f)
        .At(2.5f, Stretch(-.03f), Spine(bow: 13)).Pulse(RightPawForward, .025f, 3, .9f, 1.9f)
        .Face(.7f, Yawning).Until(1.9f).Face(2.4f, Lids(100));

    /// <summary>
    /// Looks to one side and the other, finds nothing, shrugs with open paws at 2.65 and sags at
    /// 3.4. The lids fall to 75 at 3, ahead of the body.
    /// </summary>
    static Act ArriveBored() => Once(4, Listless)
        .At(.6f, Head(turn: -22, tilt: 4)).Until(1).At(1.6f, Head(turn: 22, tilt: -4)).Until(2)
        .At(2.65f, Shrug(.035f), Spine(bow: -2), Head(tilt: 6, nod: -5), Paw(Both, .27f, .38f, .11f, palm: 1)).At(3.4f, Spine(bow: 14), Shrug(-.02f))
        .Face(.4f, Gaze(-1)).Until(1.1f).Face(1.4f, Gaze(1)).Until(2.1f).Face(2.6f, Gaze(0, .9f), Brows(1)).Face(3, Lids(75), Pout(.15f)).Until(3.5f);
}
