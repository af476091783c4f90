/*
 * Defines the cat's expressions as poses, and the small helpers they are mixed from. Parts are
 * applied in order and the later one wins, so a face starts from Calm, or from another face that
 * does, and then states its differences. The helpers set several dials at once and put the ones
 * left out at zero, which is why single dials come after them. Acts use the same rule to adjust a
 * named face for one key.
 */
using static Lumo.Game.PetDial;

namespace Lumo.Game;

// Faces. Each named one sets every dial of the expression, so nothing lingers from the one before.
static partial class PetClips
{
    /// <summary>
    /// Zeroes each dial from LeftEarDroop to the end of PetDial. This relies on the enum's order: a
    /// new expression dial has to come at or after LeftEarDroop to be reset, and a body dial placed
    /// there would be flattened by each face.
    /// </summary>
    static PetPose Calm => new(Enum.GetValues<PetDial>().Where(dial => dial >= LeftEarDroop).Select(dial => (PetPose)(dial, 0)));

    static PetPose Curious => new(Calm, Brows(.5f), Ears(-5), Mouth(open: .12f), (PupilSize, .15f));

    static PetPose Glad => new(Calm, Brows(.4f), Ears(-4), Mouth(open: .6f, smile: .7f), (EyeSquint, .42f), (CheekBlush, .3f));

    static PetPose Pleased => new(Calm, Shut(EyesHappy), Brows(.7f), Mouth(smile: .8f, width: .08f), (CheekBlush, .6f));

    static PetPose Laughing => new(Pleased, Mouth(open: 1, smile: .9f, width: .15f), Ears(6));

    static PetPose Blissful => new(Pleased, Brows(.9f, slant: 14), Ears(18, back: 8), (CheekBlush, 1));

    /// <summary>
    /// EyeSquint goes back to 0 because Glad sets it to .42, which would narrow the widened eyes.
    /// </summary>
    static PetPose Thrilled => new(
        Glad, Mouth(open: .9f, smile: .9f, width: .1f), Brows(.9f), Pupils(.3f, eyes: .07f), (EyeSparkle, 1), (EyeSquint, 0));

    /// <summary>
    /// RightBrowUp follows Brows, so the right brow rises to 1.1 while the left stays at .3.
    /// </summary>
    static PetPose Sly => new(Calm, Lids(36), Brows(.3f), Mouth(smile: .7f), (MouthSide, .5f), (RightBrowUp, 1.1f));

    static PetPose Winking => new(Glad, (RightLid, 100), (EyesHappy, 1), (EyeSquint, 0), (MouthSide, .3f));

    static PetPose Startled => new(Calm, Pupils(-.6f, eyes: .1f), Brows(1), Ears(-12), Pout(.55f));

    static PetPose Wincing => new(Calm, Shut(EyesTight), Brows(.2f, slant: 16), Ears(34, back: 14), Mouth(open: .45f, smile: -1.6f));

    /// <summary>
    /// Keeps the tight eyes and the -1.6 smile of Wincing, but closes its mouth from .45 to 0 and
    /// bares the teeth.
    /// </summary>
    static PetPose Straining => new(Wincing, Brows(0, slant: -20), (MouthOpen, 0), (TeethBared, 1), (CheekBlush, 1), (SweatDrop, .6f));

    static PetPose Cross => new(Calm, Lids(34, slant: -17), Brows(-.2f, slant: -24), Ears(24, back: 20), Mouth(smile: -1.7f), Cheeks(.5f));

    static PetPose Dizzy => new(Calm, (EyeSpirals, 1), Brows(.5f, slant: 16), Ears(24), Mouth(open: .3f, smile: -.7f), (TongueOut, .9f));

    static PetPose Sad => new(Calm, Lids(18, slant: 18), Brows(.4f, slant: 24), Ears(36, back: 6), Mouth(smile: -1.9f), Pupils(.25f));

    static PetPose Pleading => new(Sad, Lids(6, slant: 20), Brows(.7f, slant: 28), Pupils(.5f, eyes: .08f), (EyeTears, 1));

    static PetPose Worried => new(
        Calm, Brows(.6f, slant: 26), Ears(20), Pupils(-.35f), Mouth(width: -.15f), (TeethBared, 1), (SweatDrop, .5f));

    static PetPose Unimpressed => new(Calm, Lids(52), Brows(.1f), Ears(24), Mouth(smile: -1.15f, width: -.15f), (CheekBlush, -.7f));

    static PetPose Sleepy => new(Calm, Lids(63, slant: 9), Brows(.6f, slant: 14), Ears(28), Pout(.1f), (EyeBags, 1), (CheekBlush, -.5f));

    /// <summary>
    /// Shut replaces the lids of Sleepy, 63 with a slant of 9, by 100 with none; the eye bags and
    /// pale cheeks stay.
    /// </summary>
    static PetPose Yawning => new(Sleepy, Shut(EyesTight), Brows(1.3f, slant: 18), Ears(24, back: 26), Pout(1.15f));

    static PetPose Asleep => new(Calm, Lids(100), Brows(.5f, slant: 8), Ears(14), Mouth(smile: .1f, width: -.12f));

    static PetPose Relieved => new(Asleep, Brows(1.1f, slant: 18), Ears(26), Mouth(open: .4f, smile: .5f), (CheekBlush, .9f));

    static PetPose Disgusted => new(Wincing, Mouth(open: .5f, smile: -1.8f), (TongueOut, 1), (CheekBlush, -1));

    static PetPose Lids(float weight, float slant = 0) => new(Sided(Both, LeftLid, weight), (LidSlant, slant));

    /// <summary>
    /// The lids close fully, and the dial passed in picks the style of shut eye. Faces use
    /// EyesHappy or EyesTight.
    /// </summary>
    static PetPose Shut(PetDial how) => new(Lids(100), (how, 1));

    /// <summary>
    /// The arguments swap places: EyeSize is the first dial, so the eyes' value goes in before the
    /// pupils'.
    /// </summary>
    static PetPose Pupils(float size, float eyes = 0) => PetPose.From(EyeSize, eyes, size);

    static PetPose Gaze(float x, float y = 0) => PetPose.From(GazeX, x, y);

    static PetPose Brows(float up, float slant = 0) => new(Sided(Both, LeftBrowUp, up), (BrowSlant, slant));

    static PetPose Ears(float droop, float back = 0) => Sided(Both, LeftEarDroop, droop, back);

    static PetPose Cheeks(float puff) => Sided(Both, LeftCheekPuff, puff);

    /// <summary>
    /// Called with nothing, it gives a closed, level mouth, which is how acts clear one left by a
    /// face.
    /// </summary>
    static PetPose Mouth(float open = 0, float smile = 0, float width = 0) =>
        new(PetPose.From(MouthOpen, open, smile, width), (MouthRound, 0), (TeethBared, 0));

    /// <summary>A round mouth.</summary>
    static PetPose Pout(float open) => new((MouthOpen, open), (MouthRound, 1), (TeethBared, 0));

    /// <summary>
    /// The side runs from -1 to 1. Two faces with opposite sides draw the tongue across the lips.
    /// </summary>
    static PetPose Lick(float side) => new(Mouth(open: .2f, smile: .5f), (TongueLick, 1), (LickSide, side));
}
