namespace Lumo.Game;

/// <summary>
/// The strings of the puppet: all that a clip can move. With every dial at 0 the cat stands at ease with a small smile.
/// Lengths are in heights of the cat, angles in degrees, and the rest run from 0 to 1 unless they say otherwise.
/// </summary>
enum PetDial
{
    // The whole figure, feet and all. It tips about its hips; stretch keeps its volume, and squashes when negative.
    FigureX, FigureY, FigureZ, FigureTurn, FigureTip, FigureStretch,

    // The trunk, over planted feet. Tilt and lean are anticlockwise, turn and twist go right, nod and bow go forwards.
    HipsX, HipsY, HipsZ, HipsTilt, HipsTurn, HipsBow, SpineLean, SpineTwist, SpineBow, BellySwell, ShoulderShrug,
    HeadTilt, HeadTurn, HeadNod, HeadStretch,

    // Swing carries the tail round to the right; a wag runs along it from root to tip.
    TailSwing, TailLift, TailCurl, TailWag, TailPuff,

    // A paw is placed on the standing cat, then carried by the chest, or by the head, or by nothing. Palm shows its pads.
    LeftPawOut, LeftPawUp, LeftPawForward, LeftPawOnHead, LeftPawFixed, LeftPawPalm, LeftPawCurl, LeftElbowOut,
    LeftFootOut, LeftFootUp, LeftFootForward, LeftFootToesUp, LeftFootSplay,
    RightPawOut, RightPawUp, RightPawForward, RightPawOnHead, RightPawFixed, RightPawPalm, RightPawCurl, RightElbowOut,
    RightFootOut, RightFootUp, RightFootForward, RightFootToesUp, RightFootSplay,

    /// <summary>At 1 the head ignores the finger, and at 2 it turns away from it.</summary>
    FingerShun,

    // From here on, the expression. A lid's weight runs from 0, open, to 100.
    LeftEarDroop, LeftEarBack, LeftCheekPuff, LeftLid, LeftBrowUp,
    RightEarDroop, RightEarBack, RightCheekPuff, RightLid, RightBrowUp,

    // Slants are sad when positive and cross when negative. Eyes shut calmly, unless they are happy or tight.
    LidSlant, BrowSlant, EyeSquint, EyesHappy, EyesTight, EyeSize, PupilSize, GazeX, GazeY, EyeSparkle, EyeTears, EyeSpirals, EyeBags,

    // A smile runs from -2, miserable, through -1, straight, to 1, beaming. A lick goes from -1 to 1 across the lips.
    MouthOpen, MouthSmile, MouthWidth, MouthSide, MouthRound, TeethBared, TeethGrime, TongueOut, TongueLick, LickSide,
    CheekBlush, SweatDrop, DroolDrop,
}

/// <summary>Where every dial stands in this step.</summary>
sealed class PetDials
{
    public static readonly IReadOnlyList<string> Names = Enum.GetNames<PetDial>();

    readonly float[] values = new float[Names.Count];

    public ref float this[PetDial dial] => ref values[(int)dial];

    /// <summary>One of a pair, named by its left.</summary>
    public ref float this[PetDial left, int sign] => ref this[OnSide(left, sign)];

    public static PetDial OnSide(PetDial left, int sign) =>
        sign < 0 ? left
        : left < PetDial.LeftEarDroop ? left + (PetDial.RightPawOut - PetDial.LeftPawOut)
        : left + (PetDial.RightEarDroop - PetDial.LeftEarDroop);

    /// <summary>Three dials that follow each other, as a vector.</summary>
    public Vector3 Three(PetDial first) => new(values.AsSpan((int)first, 3));

    public void Read(Animator animator)
    {
        for (int i = 0; i < values.Length; i++) values[i] = animator.Dial(Names[i]);
    }
}
