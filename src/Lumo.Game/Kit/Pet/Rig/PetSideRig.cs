using static Lumo.Game.PetDial;

namespace Lumo.Game;

/// <summary>Poses one side of the cat: its ear, cheek, arm and leg.</summary>
sealed class PetSideRig
{
    /// <summary>Where the right wrist hangs when no clip moves it.</summary>
    public static readonly Vector3 PawAtEase = new(.205f, .268f, .068f);

    /// <summary>At ease the toes point a little outwards, and the palms face the body.</summary>
    const float UsualSplay = 9, UsualTwist = 92;

    /// <summary>A paw this far in front of the chest draws its shoulder after it, and bows its arm round the body.</summary>
    const float FarForward = .17f, ForwardSlack = .09f, LeastSlack = .015f, AkimboSlack = .36f;

    const float HangingAim = .8f, HangingElbowOut = .35f;

    static readonly Vector3 ShoulderSlide = new(.004f, -.008f, .042f), AkimboElbow = new(1, .3f, 0);

    /// <summary>With the right arm pointing one way its elbow points the other, and it turns with the arm from there.</summary>
    static readonly Vector3 SampleAim = Vector3.Normalize(new(.55f, -.2f, .8f)), SampleElbow = Vector3.Normalize(new(.55f, -.7f, -.55f));

    readonly PetSkeleton.Side side;
    readonly Node ear, cheek, shoulder, paw, thigh, foot;
    readonly LimbChain arm, leg;
    readonly Vector3 outwards;

    public PetSideRig(Node figure, PetSkeleton.Side side)
    {
        this.side = side;
        outwards = new(side.Sign, 1, 1);
        (ear, cheek) = (figure.Part(side.Ear.Name), figure.Part(side.Cheek.Name));
        (shoulder, paw) = (figure.Part(side.Arm.Name), figure.Part(side.Paw.Name));
        (thigh, foot) = (figure.Part(side.Thigh.Name), figure.Part(side.Foot.Name));
        arm = new(shoulder, paw.Parent!, paw, Vector3.UnitX * side.Sign, -Vector3.UnitZ, give: .5f);
        leg = new(thigh, foot.Parent!, foot, -Vector3.UnitY, Vector3.UnitZ, give: .75f);
    }

    public void PoseEarAndCheek(PetDials dials)
    {
        float droop = dials[LeftEarDroop, side.Sign];
        ear.Turned(roll: -side.Sign * droop, yaw: side.Sign * droop / 4, pitch: -dials[LeftEarBack, side.Sign]);
        cheek.Scaled(1 + .24f * dials[LeftCheekPuff, side.Sign]);
    }

    /// <summary>The matrices lead into the chest's own space, from that of the head and from that of the whole model.</summary>
    public void PoseArm(PetDials dials, in Matrix4x4 fromHead, in Matrix4x4 fromModel)
    {
        var place = (PawAtEase + dials.Three(PetDials.OnSide(LeftPawOut, side.Sign))) * outwards;
        var target = place - PetSkeleton.Chest.Joint;
        target = Vector3.Lerp(target, Vector3.Transform(place - PetSkeleton.Head.Pivot, fromHead), dials[LeftPawOnHead, side.Sign]);
        target = Vector3.Lerp(target, Vector3.Transform(place, fromModel), dials[LeftPawFixed, side.Sign]);

        float forward = Ease.Smooth.At(target.Z / FarForward);
        shoulder.At(side.Arm.Joint - PetSkeleton.Chest.Joint + ShoulderSlide * outwards * forward).Y += dials[ShoulderShrug] / 2;
        var span = target - shoulder.LocalPosition;
        var aim = Vector3.Normalize(span);

        // A hanging arm curves round the belly a little even when no clip sticks its elbow out.
        float akimbo = dials[LeftElbowOut, side.Sign], elbowOut = Math.Max(akimbo, HangingElbowOut * Ease.Smooth.At(-aim.Y / HangingAim));
        var elbow = Vector3.Transform(SampleElbow * outwards, LimbChain.Arc(SampleAim * outwards, aim));
        float slack = float.Lerp(LeastSlack + ForwardSlack * forward, AkimboSlack, akimbo);
        var forearm = arm.Reach(span, Vector3.Lerp(elbow, AkimboElbow * outwards, elbowOut), slack);

        var front = Vector3.Transform(Vector3.UnitZ, Quaternion.Inverse(forearm));
        float easyTwist = UsualTwist * (1 - elbowOut / 2) * (1 - dials[LeftPawOnHead, side.Sign]);
        float twist = float.Lerp(easyTwist, float.RadiansToDegrees(MathF.Atan2(-front.Y, front.Z)), dials[LeftPawPalm, side.Sign]);
        paw.Parent!.LocalRotation *= Angles.Rotation(pitch: twist / 2);
        paw.LocalRotation = Angles.Rotation(pitch: twist / 2) * Angles.Rotation(yaw: -side.Sign * dials[LeftPawCurl, side.Sign]);
    }

    /// <summary>A foot is placed in the figure's space, so it stays where it is whatever the hips do.</summary>
    public void PoseLeg(PetDials dials, Node hips)
    {
        var intoHips = Quaternion.Inverse(hips.LocalRotation);
        var ankle = side.Foot.Joint + dials.Three(PetDials.OnSide(LeftFootOut, side.Sign)) * outwards;
        var span = Vector3.Transform(ankle - hips.LocalPosition, intoHips) - thigh.LocalPosition;
        var knee = Vector3.Transform(Vector3.UnitZ, LimbChain.Arc(-Vector3.UnitY, Vector3.Normalize(span)));
        var shin = leg.Reach(span, knee, slack: 0);
        float splay = UsualSplay + dials[LeftFootSplay, side.Sign];
        var sole = Angles.Rotation(yaw: side.Sign * splay, pitch: -dials[LeftFootToesUp, side.Sign]);
        foot.LocalRotation = Quaternion.Inverse(shin) * intoHips * sole;
    }
}
