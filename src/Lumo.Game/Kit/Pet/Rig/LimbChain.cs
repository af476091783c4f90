namespace Lumo.Game;

/// <summary>An arm or a leg: two bones that bend, and stretch as a cartoon's do, to bring their end to a target.</summary>
/// <param name="restAim">Which way it points in the mesh.</param>
/// <param name="restBend">Which way its middle joint sticks out there.</param>
/// <param name="give">How much of a near target is met by shrinking, not bending.</param>
sealed class LimbChain(Node upper, Node lower, Node end, Vector3 restAim, Vector3 restBend, float give)
{
    const float MostStretch = 1.8f;

    readonly float boneLength = lower.LocalPosition.Length();
    readonly Quaternion fromRest = Quaternion.Inverse(Facing(restAim, Vector3.Cross(restAim, restBend)));

    /// <summary>The rotation that takes one direction to another by the shortest way.</summary>
    public static Quaternion Arc(Vector3 from, Vector3 to) =>
        Quaternion.Normalize(new(Vector3.Cross(from, to), 1.0001f + Vector3.Dot(from, to)));

    /// <summary>Everything is in the space of the upper bone's parent.</summary>
    /// <param name="span">From the upper joint to the target.</param>
    /// <param name="bend">Which way the middle joint should stick out.</param>
    /// <param name="slack">How much longer than the span it stays, so that it can curve round the body.</param>
    /// <returns>How the lower bone is turned.</returns>
    public Quaternion Reach(Vector3 span, Vector3 bend, float slack)
    {
        var aim = Vector3.Normalize(span);
        float half = Math.Min(span.Length() / 2, boneLength * MostStretch), taut = half * (1 + slack);
        float length = taut > boneLength ? taut : float.Lerp(boneLength, taut, give);
        var hinge = Vector3.Normalize(Vector3.Cross(aim, bend));
        var jut = Vector3.Cross(hinge, aim) * MathF.Sqrt(Math.Max(0, length * length - half * half));

        var upperTurn = Facing((aim * half + jut) / length, hinge) * fromRest;
        var lowerTurn = Facing((aim * half - jut) / length, hinge) * fromRest;
        upper.LocalRotation = upperTurn;
        lower.LocalRotation = Quaternion.Inverse(upperTurn) * lowerTurn;
        lower.LocalPosition = end.LocalPosition = restAim * length;
        return lowerTurn;
    }

    static Quaternion Facing(Vector3 x, Vector3 y)
    {
        var z = Vector3.Cross(x, y);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }
}
