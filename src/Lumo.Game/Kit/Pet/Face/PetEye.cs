using static Lumo.Game.PetDial;
using static Lumo.Game.PetFace;

namespace Lumo.Game;

/// <summary>An eye with its lids and brow. The art is of the right eye; the left is mirrored, all but its glints.</summary>
sealed class PetEye
{
    const float FromNose = 112, BrowHeight = 104, BrowTravel = 22, GazeAcross = 20, GazeUp = 18, CrossEyed = 6;

    /// <summary>Where the edges of the lids lie, open and shut, and how thick their lines are.</summary>
    const float LidOpen = 84, LidShut = -52, LowerLidOpen = -76, LowerLidRaised = -22, Lashes = 12, LowerLashes = 4;

    /// <summary>The share of a lid's way before which it is not worth drawing, and past which the eye is drawn as one line.</summary>
    const float Ajar = .02f, LooksShut = .86f;

    readonly int sign;
    readonly Node look, pupil, glint, sparkle, tears, spiral, lid, lowerLid, calm, happy, tight, brow, bags;

    public PetEye(int sign)
    {
        this.sign = sign;
        Ball = new Node("Eye",
            Part("eye", 160, 160),
            new Node("Look",
                new Node("Iris").Sized(120, 130).With(Iris),
                Part("pupil", 80, 96, Blend.Inside).At(0, 3).As(out pupil),
                Part("glint", 120, 120, Blend.Inside).Scaled(sign, 1).As(out glint),
                Part("sparkle", 120, 120, Blend.Inside).Scaled(sign, 1).As(out sparkle)).As(out look),
            Part("tears", 140, 140, Blend.Inside).As(out tears),
            Part("spiral", 140, 140, Blend.Inside).As(out spiral),
            Part("eye-rim", 160, 160),
            Lid("lid", 340, -Lashes).As(out lid),
            Lid("lower-lid", 200, LowerLashes).As(out lowerLid)).At(sign * FromNose, 0);
        Surround = new Node("AroundEye",
            Part("bags", 160, 80).At(0, -72).As(out bags),
            Part("shut-calm", 160, 120).As(out calm),
            Part("shut-happy", 160, 120).At(0, -6).As(out happy),
            Part("shut-tight", 160, 120).At(0, -4).As(out tight),
            Part("brow", 80, 40).As(out brow)).At(sign * FromNose, 0).Scaled(sign, 1);
    }

    public Picture Iris { get; } = new(PetFace.UsualIris) { Blend = Blend.Inside };

    public Node Ball { get; }

    public Node Surround { get; }

    public void Follow(PetDials dials)
    {
        float closed = dials[LeftLid, sign] / FixBlendEye.Shut, size = 1 + dials[EyeSize];

        // Eyes that shut in joy or pain are squeezed flat: lids half down over a grin would be a leer.
        float squeezed = Math.Min(closed, Math.Max(dials[EyesHappy], dials[EyesTight])), lowered = closed - squeezed;
        bool shut = closed > LooksShut || squeezed > .5f, isTight = dials[EyesTight] > .5f, isHappy = dials[EyesHappy] > .5f && !isTight;
        Seen(Ball, !shut).Scaled(sign * size, size * (1 - .12f * lowered - squeezed));
        Seen(calm, shut && !isHappy && !isTight).Turned(-dials[LidSlant] / 2);
        Seen(happy, shut && isHappy);
        Seen(tight, shut && isTight);

        Seen(lid, lowered > Ajar).At(0, float.Lerp(LidOpen, LidShut, lowered)).Turned(-dials[LidSlant] * Math.Min(1, lowered * 4));
        Seen(lowerLid, dials[EyeSquint] > Ajar).At(0, float.Lerp(LowerLidOpen, LowerLidRaised, dials[EyeSquint]));
        brow.At(0, BrowHeight * (1 + dials[EyeSize] / 2) + BrowTravel * (dials[LeftBrowUp, sign] - closed)).Turned(-dials[BrowSlant]);
        Faded(bags, dials[EyeBags]);

        bool dizzy = dials[EyeSpirals] > .5f, starry = dials[EyeSparkle] > .5f;
        var gaze = Vector2.Clamp(new(dials[GazeX], dials[GazeY]), new(-1.2f), new(1.2f));
        Seen(look, !dizzy).At(sign * gaze.X * GazeAcross - CrossEyed, gaze.Y * GazeUp - 1).Scaled(1 + Math.Min(0, dials[PupilSize]) / 2);
        pupil.Scaled(1 + dials[PupilSize] / 2);
        Seen(glint, !starry).At(0, -26 * lowered);
        Seen(sparkle, starry);
        Faded(tears, dials[EyeTears]);
        Seen(spiral, dizzy).Turned(dials[EyeSpirals] * 360);
    }

    /// <summary>A lid is dark where it covers the eye, and then rubbed out again but for a line along its edge.</summary>
    static Node Lid(string art, float height, float line) =>
        new("Lid", Part(art, 180, height, Blend.Inside).At(0, line), Part(art, 180, height, Blend.Erase));
}
