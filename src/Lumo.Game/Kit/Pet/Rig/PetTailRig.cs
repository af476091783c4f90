using static Lumo.Game.PetDial;

namespace Lumo.Game;

/// <summary>Bends the tail, each bone a moment after the one before, and keeps it off the floor.</summary>
sealed class PetTailRig(Node figure)
{
    /// <summary>At ease it leaves the body backwards and to the right, dips, and rises like a question mark.</summary>
    const float UsualSwing = 68;

    /// <summary>How fast a wag passes to the next bone, and how much of it each bone adds to the last one's.</summary>
    const float WagRate = 11, WagShare = .11f;

    /// <summary>A lifted tail straightens, or it would vanish behind the head.</summary>
    const float StraighteningByLift = .3f;

    const float Thickness = .05f;

    static readonly float[] UsualBends = [-110, 13, 24, 32, 34];

    readonly Node[] bones = [.. PetSkeleton.Tail.Select(bone => figure.Part(bone.Name))];
    readonly float[] wags = new float[PetSkeleton.TailBones];

    /// <param name="carrier">From the space of the hips to that of the whole model.</param>
    public void Pose(PetDials dials, Matrix4x4 carrier, float seconds)
    {
        bones[0].Scaled(1 + dials[TailPuff] / 2, 1, 1 + dials[TailPuff] / 4);
        for (int i = 0; i < bones.Length; i++)
        {
            wags[i] = i == 0 ? dials[TailWag] : float.Lerp(wags[i], wags[i - 1], Math.Min(1, WagRate * seconds));
            float keyed = i == 0 ? dials[TailLift] : dials[TailCurl] - StraighteningByLift * dials[TailLift];
            float bend = UsualBends[i] + keyed + wags[i] * WagShare * (i + 1), swing = i == 0 ? -UsualSwing - dials[TailSwing] : 0;

            var end = Vector3.Transform(Vector3.UnitY * PetSkeleton.TailBoneLength, bones[i].Turned(0, swing, bend).LocalMatrix * carrier);
            float sunk = Math.Clamp((Thickness - end.Y) / PetSkeleton.TailBoneLength, 0, 1);
            carrier = bones[i].Turned(0, swing, bend + float.RadiansToDegrees(sunk)).LocalMatrix * carrier;
        }
    }
}
