using static Lumo.Game.PetDial;

namespace Lumo.Game;

/// <summary>Bends the tail, each bone a moment after the one before.</summary>
sealed class PetTailRig(Node figure)
{
    /// <summary>At ease it leaves the body backwards and to the right, dips, and rises like a question mark.</summary>
    const float UsualSwing = 66, Eagerness = 16;

    static readonly float[] UsualBends = [-110, 14, 26, 34, 36];

    readonly Node[] bones = [.. PetSkeleton.Tail.Select(bone => figure.Part(bone.Name))];
    readonly float[] wags = new float[PetSkeleton.TailBones];

    public void Pose(PetDials dials, float seconds)
    {
        for (int i = 0; i < bones.Length; i++)
        {
            wags[i] = i == 0 ? dials[TailWag] : float.Lerp(wags[i], wags[i - 1], Math.Min(1, Eagerness * seconds));
            float bend = UsualBends[i] + wags[i] * (i + 1) / bones.Length + dials[i == 0 ? TailLift : TailCurl];
            bones[i].Turned(yaw: i == 0 ? -UsualSwing - dials[TailSwing] : 0, pitch: bend);
        }

        bones[0].Scaled(1 + dials[TailPuff] * .5f, 1, 1 + dials[TailPuff] * .5f);
    }
}
