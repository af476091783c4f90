/*
 * Poses the skeleton from the dials in each late step, and once on being enabled. The trunk goes
 * first, because the matrices handed to the sides and the tail are made from its fresh local
 * transforms.
 */
using static Lumo.Game.PetDial;

namespace Lumo.Game;

/// <summary>Turns the dials of the body into the places of its bones.</summary>
sealed class PetRig(Node figure, PetDials dials) : Component
{
    /// <summary>How much of the head's turn the neck takes.</summary>
    const float NeckShare = .3f;

    readonly Node hips = figure.Part(PetSkeleton.Hips.Name), spine = figure.Part(PetSkeleton.Spine.Name);
    readonly Node belly = figure.Part(PetSkeleton.Belly.Name), chest = figure.Part(PetSkeleton.Chest.Name);
    readonly Node neck = figure.Part(PetSkeleton.Neck.Name), head = figure.Part(PetSkeleton.Head.Name);
    readonly PetSideRig[] sides = [new(figure, PetSkeleton.Left), new(figure, PetSkeleton.Right)];
    readonly PetTailRig tail = new(figure);

    protected override void Enabled() => LateStep();

    protected override void LateStep()
    {
        PoseTrunk();
        // Matrices apply from left to right: head to neck, then neck to chest.
        var fromHead = head.LocalMatrix * neck.LocalMatrix;
        var hipsToModel = hips.LocalMatrix * figure.LocalMatrix;
        Matrix4x4.Invert(chest.LocalMatrix * spine.LocalMatrix * hipsToModel, out var fromModel);
        foreach (var side in sides)
        {
            side.PoseEarAndCheek(dials);
            side.PoseArm(dials, fromHead, fromModel);
            side.PoseLeg(dials, hips);
        }

        tail.Pose(dials, hipsToModel, Time.Delta);
    }

    void PoseTrunk()
    {
        var middle = PetSkeleton.Hips.Joint;
        Stretch(figure, dials[FigureStretch]).Turned(dials[FigureTip], dials[FigureTurn]);
        // This keeps the hips in place as the figure turns, so its rotation must be set first.
        // Tipped by 180 degrees, the joint at .2 lands at -.2, and an offset of .4 brings it back.
        figure.At(dials.Three(FigureX) + middle - Vector3.Transform(middle, figure.LocalRotation));
        Turn(hips, dials.Three(HipsTilt)).At(middle + dials.Three(HipsX));
        Turn(spine, dials.Three(SpineLean) / 2);
        Turn(chest, dials.Three(SpineLean) / 2);
        belly.Scaled(1 + dials[BellySwell]);
        // The neck drops by half the shrug, and PoseArm raises the shoulders by the other half.
        Turn(neck, dials.Three(HeadTilt) * NeckShare).Y = PetSkeleton.Neck.Joint.Y - PetSkeleton.Chest.Joint.Y - dials[ShoulderShrug] / 2;
        Stretch(Turn(head, dials.Three(HeadTilt) * (1 - NeckShare)), dials[HeadStretch]);
    }

    static Node Turn(Node bone, Vector3 degrees) => bone.Turned(degrees.X, degrees.Y, degrees.Z);

    static Node Stretch(Node node, float by)
    {
        // Volume is kept: by = .21 gives height 1.21 and girth 1/1.1. It must stay above -1.
        float girth = 1 / MathF.Sqrt(1 + by);
        return node.Scaled(girth, 1 + by, girth);
    }
}
