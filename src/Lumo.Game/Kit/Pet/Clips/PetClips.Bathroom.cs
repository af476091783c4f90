/*
 * Builds the cat's acts for washing, drying and the toilet. Once and Loop take a length in seconds
 * and the stance an act rests on; At then adds body keys and Face adds keys for the expression,
 * with times counted from the start of the act. OntoTheToilet is the shared opening of Peeing and
 * LongToiletVisit, which hang their own keys after the landing, so those must come later than
 * about one second. Peeing ends still seated and PeeingDone starts from that same seat, while
 * LongToiletVisit hops down by itself. OnTheToilet and OffTheToilet are the two stances these
 * moves pass between.
 */
using static Lumo.Game.PetDial;

namespace Lumo.Game;

// In the tub, which hides the cat below 0.22, and on the toilet.
static partial class PetClips
{
    /// <summary>Where the middle of the toilet's seat is, from the standing cat.</summary>
    public const float ToiletX = -.58f, ToiletHeight = .3f, ToiletZ = -.45f;

    /// <summary>
    /// The toilet constants measure from the standing cat, so Figure moves the whole cat to the
    /// seat. Seat is taken off ToiletHeight so that the cat's bottom, not its feet, meets the seat.
    /// Moving the toilet means changing the constants only, as the hops on and off are fractions of
    /// them.
    /// </summary>
    static PetPose OnTheToilet => new(
        Perched, Figure(ToiletX, ToiletHeight - Seat, ToiletZ), Paw(Both, .11f, .27f, .165f), Tail(swing: 24, lift: 14));

    /// <summary>
    /// The paws sway up and down with opposite signs, so one scrubs up while the other scrubs down.
    /// The twist runs a quarter turn behind the lean, which makes the body roll instead of rocking
    /// flat. Sway counts are whole numbers, so the loop can close without a jump.
    /// </summary>
    static Act Soaped() => Loop(2.4f, Laughing, Paw(Both, .3f, .46f, .09f, palm: 1, curl: 20), Head(nod: -4), Tail(lift: 26, curl: -5))
        .Face(1.1f, Laughing).Face(1.3f, Glad).Until(2).Face(2.15f, Laughing)
        .Sway(HipsX, .016f, 2).Sway(SpineLean, 6, 2).Sway(SpineTwist, 9, 2, phase: .25f).Sway(HeadTilt, -9, 2)
        .Sway(TailWag, 24, 2).Sway(LeftPawUp, -.04f, 2).Sway(RightPawUp, .04f, 2).Sway(MouthOpen, .15f, 8);

    /// <summary>
    /// The paws are carried by the head, so they stay in the fur while the head tilts and turns.
    /// Face swaps the open smile for a small round mouth with puffed cheeks from 1 to 1.5 seconds;
    /// the tightly shut eyes come from the stance and last through it.
    /// </summary>
    static Act Showering() => Loop(2.4f, Pleased, Shut(EyesTight), Ears(42, back: 8), Mouth(open: .5f, smile: .6f), Shrug(.02f),
            Head(nod: -5), Paw(Both, .265f, .6f, .17f, curl: 40, on: Carrier.Head), Tail(lift: 20, curl: -8))
        .Face(1, Pout(.25f), Cheeks(.6f)).Until(1.5f)
        .Sway(LeftPawUp, .035f, 5).Sway(RightPawUp, -.035f, 5).Sway(HeadTilt, 8, 1).Sway(HeadTurn, 9, 1, phase: .25f)
        .Sway(HipsX, .012f, 2).Sway(FigureStretch, .012f, 5);

    /// <summary>
    /// Four waves share one window, .6 to 1.75 seconds, and one count of five, so head, hips and
    /// tail shake as one. The hips turn by -20 against the head's 30, which wrings the body. Change
    /// the window in all four together, and keep it near the wincing face, which ends at 1.7.
    /// </summary>
    static Act ShakingDry() => Once(2.8f)
        .At(0, Shrug(.02f))
        .At(.35f, Slumped, Hips(y: -.02f))
        .At(.6f, Spine(twist: -18), Paw(Both, .28f, .36f, .06f), Tail(lift: 25))
        .At(.8f, Paw(Both, .29f, .39f, .06f), Tail(lift: 25), (TailPuff, .6f)).Until(1.6f)
        .At(1.9f, PawsUp, Stretch(.05f), Head(tilt: 6), Tail(lift: 25), (TailPuff, 1)).Until(2.35f)
        .Face(.25f, Unimpressed, Ears(48)).Until(.5f).Face(.65f, Wincing, Cheeks(.7f), Mouth()).Until(1.7f)
        .Face(1.9f, Thrilled, Cheeks(.5f)).Until(2.4f)
        .Wave(HeadTurn, 30, 5, .6f, 1.75f).Wave(HeadTilt, 9, 5, .6f, 1.75f).Wave(HipsTurn, -20, 5, .6f, 1.75f)
        .Wave(TailWag, 40, 5, .6f, 1.75f);

    /// <summary>A look over the shoulder, and a hop backwards onto the seat, where it has landed after a second.</summary>
    static Act OntoTheToilet(float seconds) => Once(seconds, OnTheToilet)
        .At(0, OffTheToilet)
        .At(.25f, OffTheToilet, Head(turn: -32), Spine(twist: -18))
        .At(.45f, OffTheToilet, Hips(y: -.02f))
        .At(.72f, Figure(ToiletX * .5f, ToiletHeight - Seat, ToiletZ * .4f), PawsOut)
        .At(.92f, PawsOut)
        .Face(.2f, Worried, Gaze(-1)).Face(.6f, Wincing).Until(.95f)
        .Hop(.48f, .92f, .13f);

    /// <summary>
    /// Undoes the seated stance inside an act that rests on OnTheToilet: no figure offset, feet and
    /// tail at their defaults, paws at zero. It has to come first in a key, since later parts win:
    /// at 9.1 seconds LongToiletVisit follows it with a Figure and PawsUp, which would otherwise be
    /// wiped out.
    /// </summary>
    static PetPose OffTheToilet => new(Figure(), Foot(Both), Tail(), Sided(Both, LeftPawOut, 0, 0, 0));

    /// <summary>Whistles and looks anywhere but at us.</summary>
    static Act Peeing() => OntoTheToilet(5.395f)
        .At(1.3f, Shrug(.02f))
        .At(1.9f, Head(tilt: 6, nod: -9), Shrug(-.012f), Stretch(-.03f)).Until(2.6f)
        .At(3.1f, Head(tilt: -6, turn: 20, nod: -8)).Until(3.7f)
        .At(4.2f, Head(tilt: 6, turn: -20, nod: -8)).Until(4.8f)
        .Face(1.15f, Startled, Pout(.1f)).Face(1.6f, Relieved).Until(2.6f)
        .Face(2.9f, Brows(1), Pout(.1f), Gaze(1, .8f), (CheekBlush, 1)).Until(3.8f)
        .Face(4.05f, Brows(1), Pout(.1f), Gaze(-1, .8f), (CheekBlush, 1)).Until(4.9f)
        .Wave(LeftFootUp, .022f, 4, 2.6f, 5.2f).Wave(RightFootUp, -.022f, 4, 2.6f, 5.2f);

    /// <summary>
    /// This act rests on the plain standing cat, so the seat has to be named in the keys up to .55.
    /// The hop runs from .68 to 1.12, and the key at .9 is its exact middle, with the cat not quite
    /// halfway back (.45 of ToiletX). The landing key names no Figure, which puts the cat back on
    /// its own spot.
    /// </summary>
    static Act PeeingDone() => Once(2.2f)
        .At(0, OnTheToilet)
        .At(.55f, OnTheToilet, Shrug(.02f))
        .At(.9f, Figure(ToiletX * .45f, .15f, ToiletZ * .35f), PawsUp)
        .At(1.12f, PawsOut)
        .At(1.5f, PawsOnHips, Head(tilt: 6, nod: -5)).Until(1.8f)
        .Face(.15f, Pleased).Until(.7f).Face(.9f, Laughing).Until(1.4f).Face(1.6f, Glad)
        .Wave(SpineTwist, 10, 3, 0, .55f).Hop(.68f, 1.12f, .12f);

    /// <summary>Effort at 2 seconds, success at 4, a peep at 4.6, relief at 5.5, and the flush at 8.5.</summary>
    static Act LongToiletVisit() => OntoTheToilet(10)
        .At(1.4f, Head(tilt: 5))
        .At(1.85f, Stretch(.04f), Head(nod: -7))
        .At(2.2f, Stretch(-.07f), Spine(bow: 8), Head(nod: -6), Shrug(.03f), PawsBegging, Tail(swing: 24, lift: 45, curl: -6))
        .At(3.85f, Stretch(-.12f), Spine(bow: 11), Head(nod: -8), Shrug(.04f), PawsBegging,
            Tail(swing: 24, lift: 52, curl: -9), (TailPuff, 1))
        .At(4.08f, Stretch(.08f), PawsOut)
        .At(4.45f, Stretch(0))
        .At(4.8f, Spine(lean: -10, bow: 8), Head(tilt: -8, turn: 22, nod: 12)).Until(5.2f)
        .At(5.8f, Spine(bow: -6), Head(tilt: 8, nod: -7), Stretch(-.04f), Paw(Both, .23f, .26f, .04f)).Until(6.8f)
        .At(7.3f, Head(tilt: -6)).Until(7.7f)
        .At(8.25f, Spine(twist: 22), Head(turn: 18), Paw(Right, .31f, .52f, -.04f))
        .At(8.5f, Spine(twist: 22), Head(turn: 18), Paw(Right, .3f, .4f, -.04f))
        .At(8.8f, Shrug(.02f))
        .At(9.1f, OffTheToilet, Figure(ToiletX * .45f, .15f, ToiletZ * .35f), PawsUp)
        .At(9.32f, OffTheToilet, PawsOut)
        .At(10, OffTheToilet)
        .Face(1.2f, Calm).Face(1.85f, Brows(1), Pout(.4f)).Face(2.1f, Straining, Cheeks(.4f))
        .Face(3.9f, Straining, Cheeks(1), (SweatDrop, 1)).Face(4.05f, Startled).Until(4.5f)
        .Face(4.75f, Curious, Gaze(.8f, -1), Pout(.1f)).Until(5.25f).Face(5.6f, Relieved).Until(6.8f)
        .Face(7.1f, Pleased).Until(7.8f).Face(8.1f, Sly, Gaze(1)).Until(8.5f).Face(8.7f, Startled)
        .Face(9.1f, Laughing).Until(9.6f)
        .Wave(HipsX, .005f, 18, 2.2f, 3.9f).Wave(LeftFootUp, .022f, 3, 6.2f, 8).Wave(RightFootUp, -.022f, 3, 6.2f, 8)
        .Hop(8.88f, 9.32f, .12f);
}
