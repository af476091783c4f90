namespace Lumo.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>The same ray in a node's own space, where a distance along it still means the same point.</summary>
    internal Ray? Within(in Matrix4x4 nodeToWorld) => Matrix4x4.Invert(nodeToWorld, out var inverse)
        ? new(Vector3.Transform(Origin, inverse), Vector3.TransformNormal(Direction, inverse))
        : null;

    /// <summary>The distance at which the ray enters a box around the origin, if it does.</summary>
    internal float? HitsBox(Vector3 half)
    {
        float enter = 0, leave = float.MaxValue;
        for (int axis = 0; axis < 3; axis++)
        {
            if (Direction[axis] == 0)
            {
                if (Math.Abs(Origin[axis]) > half[axis]) return null;
                continue;
            }

            float a = (-half[axis] - Origin[axis]) / Direction[axis], b = (half[axis] - Origin[axis]) / Direction[axis];
            (enter, leave) = (Math.Max(enter, Math.Min(a, b)), Math.Min(leave, Math.Max(a, b)));
        }

        return enter <= leave ? enter : null;
    }

    internal float? HitsEgg(Vector3 radii)
    {
        Vector3 origin = Origin / radii, direction = Direction / radii;
        float nearest = -Vector3.Dot(origin, direction) / direction.LengthSquared();
        float inside = 1 - (origin + direction * nearest).LengthSquared();
        return nearest < 0 || inside < 0 ? null : nearest - MathF.Sqrt(inside / direction.LengthSquared());
    }
}

/// <summary>Makes a node something that the pointer can hit, and that covers what lies behind it.</summary>
public sealed class PickArea : Component
{
    /// <summary>The box to fill, centred on the node; without one, the flat rectangle of the node's size.</summary>
    public Vector3? Box { get; set; }

    /// <summary>Fills only the ellipse or egg inside the box.</summary>
    public bool Round { get; init; }

    /// <summary>Whether the cursor is a hand over it; false for what only blocks or scrolls.</summary>
    public bool Invites { get; init; } = true;

    internal Vector3 Half => (Box ?? new(Node.Size, 0)) / 2;

    internal float? DistanceAlong(Ray local) =>
        Round ? local.HitsEgg(Half.Z > 0 ? Half : Half with { Z = Half.X / 8 }) : local.HitsBox(Half);
}
