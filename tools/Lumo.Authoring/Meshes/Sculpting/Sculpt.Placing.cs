namespace Lumo.Authoring;

static partial class Sculpt
{
    public static Shape Moved(this Shape shape, Vector3 by) => p => shape(p - by);

    /// <summary>Turned by degrees about x (pitch), y (yaw) and z (roll), anticlockwise when the axis points at the eye.</summary>
    public static Shape Turned(this Shape shape, float pitch = 0, float yaw = 0, float roll = 0, Vector3 about = default)
    {
        var radians = Vector3.DegreesToRadians(V(pitch, yaw, roll));
        var back = Quaternion.Inverse(Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z));
        return p => shape(Vector3.Transform(p - about, back) + about);
    }

    public static Shape Scaled(this Shape shape, float by, Vector3 about = default) => shape.Scaled(new Vector3(by), about);

    public static Shape Scaled(this Shape shape, Vector3 by, Vector3 about = default)
    {
        float least = MathF.Min(by.X, MathF.Min(by.Y, by.Z));
        return p => shape((p - about) / by + about) * least;
    }

    /// <summary>The half at positive x, and its mirror image.</summary>
    public static Shape Mirrored(this Shape shape) => p => shape(p with { X = MathF.Abs(p.X) });

    /// <summary>The mirror image alone.</summary>
    public static Shape Flipped(this Shape shape) => p => shape(p with { X = -p.X });

    /// <summary>A row of copies, each a step on from the last.</summary>
    public static Shape Repeated(this Shape shape, int count, Vector3 step) =>
        Join([.. Enumerable.Range(0, count).Select(i => shape.Moved(step * i))]);

    /// <summary>Copies spread evenly round an upright axis.</summary>
    public static Shape Around(this Shape shape, int count, Vector3 about = default) =>
        Join([.. Enumerable.Range(0, count).Select(i => shape.Turned(yaw: 360f * i / count, about: about))]);

    /// <summary>The way out of the shape, averaged over <paramref name="reach"/>.</summary>
    public static Vector3 Normal(this Shape shape, Vector3 p, float reach)
    {
        var slope = V(
            shape(p + V(reach, 0, 0)) - shape(p - V(reach, 0, 0)),
            shape(p + V(0, reach, 0)) - shape(p - V(0, reach, 0)),
            shape(p + V(0, 0, reach)) - shape(p - V(0, 0, reach)));
        return slope == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(slope);
    }
}
