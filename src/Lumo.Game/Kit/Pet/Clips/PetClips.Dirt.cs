/*
 * Shows the three signs of a cat that needs a wash: grimy teeth, a bad smell and an itch. Each act
 * sets a paw in place with a body key, then lays a quick wave over the hold for the rubbing,
 * fanning or scratching. The wave's window has to stay close to that hold, or the paw would go on
 * moving after it has left its place.
 */
using static Lumo.Game.PetDial;

namespace Lumo.Game;

// A cat that needs a wash.
static partial class PetClips
{
    /// <summary>
    /// The bared teeth and their grime are in the stance, and the faces here change only gaze and
    /// mouth width. Mouth and Pout both set TeethBared to 0, so using either in a face would hide
    /// the teeth this act is about.
    /// </summary>
    static Act DirtyTeeth() => Loop(3.6f, Brows(.3f, slant: 18), Ears(16), Lids(18, slant: 10), (TeethBared, 1), (TeethGrime, 1))
        .At(.6f, Head(tilt: -8, nod: -5), Paw(Right, .18f, .53f, .24f, curl: 60, on: Carrier.Head)).Until(2.4f)
        .Face(.6f, Gaze(.4f, -.8f)).Until(1.6f).Face(1.9f, Gaze(0), (MouthWidth, .15f)).Until(2.8f)
        .Wave(RightPawOut, .018f, 5, .7f, 2.3f);

    /// <summary>
    /// Three small nods from .6 to 1.3 are the sniffs. The face reacts at 1.42, before the body
    /// recoils at 1.55. Pout(0) follows Startled to shut its open mouth while keeping it round.
    /// </summary>
    static Act Smelly() => Once(3.8f)
        .At(.5f, Paw(Left, .35f, .55f, .02f), Spine(lean: -5), Head(tilt: 2, turn: -30, nod: 16)).Until(1.3f)
        .At(1.55f, Hips(x: .02f), Spine(lean: -7, bow: -6), Head(tilt: -10, turn: 16, nod: -8), Stretch(.05f), PawsOut, (TailPuff, 1))
        .At(2, Head(tilt: -7, turn: 10, nod: -5), Paw(Left, .21f, .5f, .25f, palm: 1, curl: -30), PawOnHip(Right)).Until(3.1f)
        .Face(.4f, Lids(30), Gaze(-1, -.5f), Pout(.05f)).Until(1.3f).Face(1.42f, Startled, Cheeks(1), Pout(0)).Until(1.7f)
        .Face(1.9f, Disgusted).Until(3.1f).Face(3.4f, Sad)
        .Pulse(HeadNod, -5, 3, .6f, 1.3f).Wave(LeftPawOut, .05f, 4, 2, 3.1f);

    /// <summary>
    /// RightLid comes after Cross, so only the right eye closes fully and the left keeps the lid
    /// weight of 34. TeethBared must follow it too, since the Mouth inside Cross sets it to 0.
    /// </summary>
    static Act Scratching() => Once(3.2f)
        .At(.25f, Shrug(.025f), Stretch(.03f))
        .At(.55f, Head(tilt: -20, nod: 6), Spine(lean: -5), Hips(x: -.02f),
            Paw(Right, .3f, .67f, .14f, curl: 45, on: Carrier.Head), Foot(Right, y: .03f, toesUp: 20)).Until(1.35f)
        .At(1.6f, Head(tilt: 9, turn: -10, nod: 6), Spine(lean: 6), Hips(x: .015f), PawsOnTummy).Until(2.45f)
        .Face(.2f, Startled, Pout(.1f))
        .Face(.5f, Cross, (RightLid, 100), (EyesTight, 1), (TeethBared, 1), Gaze(.8f, .4f)).Until(1.4f)
        .Face(1.6f, Cross, Gaze(0, -.9f)).Until(2.6f)
        .Wave(RightPawUp, .04f, 5, .5f, 1.4f).Wave(RightFootToesUp, 18, 5, .5f, 1.4f).Wave(LeftPawUp, .04f, 5, 1.55f, 2.5f)
        .Wave(RightPawUp, -.04f, 5, 1.55f, 2.5f).Wave(HeadTurn, 12, 2, 2.5f, 3);
}
