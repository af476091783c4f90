namespace Lumo.Authoring;

/// <summary>About how far a point is from a surface: negative inside.</summary>
delegate float Shape(Vector3 p);

/// <summary>The soft solids that models are made of. Round every edge a little: an outline tears at a sharp one.</summary>
static partial class Sculpt
{
    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static Shape Ball(Vector3 centre, float radius) => p => Vector3.Distance(p, centre) - radius;

    public static Shape Egg(Vector3 centre, Vector3 radii) => p =>
    {
        var q = (p - centre) / radii;
        float k = q.Length(), least = MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z));
        return k < 1e-4f ? -least : MathF.Max(-least, k * (k - 1) / (q / radii).Length());
    };

    /// <summary>Two balls and the cone that wraps them.</summary>
    public static Shape Limb(Vector3 a, Vector3 b, float radiusA, float radiusB)
    {
        float length = Vector3.Distance(a, b), slope = Math.Clamp((radiusA - radiusB) / length, -.999f, .999f);
        var axis = (b - a) / length;
        float lean = slope / MathF.Sqrt(1 - slope * slope);
        return p =>
        {
            float along = Vector3.Dot(p - a, axis), away = (p - a - axis * along).Length();
            float t = Math.Clamp((along - away * lean) / length, 0, 1);
            return Vector3.Distance(p, Vector3.Lerp(a, b, t)) - float.Lerp(radiusA, radiusB, t);
        };
    }

    /// <summary>A hose along a curve; both the path and the radius are asked for 0 to 1.</summary>
    public static Shape Tube(Func<float, Vector3> path, Func<float, float> radius, int pieces = 16) =>
        Join([.. Enumerable.Range(0, pieces).Select(i => (From: (float)i / pieces, To: (i + 1f) / pieces))
            .Select(piece => Limb(path(piece.From), path(piece.To), radius(piece.From), radius(piece.To)))]);

    /// <summary>A hose from one point to another that swerves towards a third.</summary>
    public static Shape Bow(Vector3 from, Vector3 towards, Vector3 to, float radiusFrom, float radiusTo) =>
        Tube(t => Vector3.Lerp(Vector3.Lerp(from, towards, t), Vector3.Lerp(towards, to, t), t), t => float.Lerp(radiusFrom, radiusTo, t));

    /// <summary>A box that reaches <paramref name="half"/> each way from its centre, rounding included.</summary>
    public static Shape Box(Vector3 centre, Vector3 half, float round) => p =>
    {
        var q = Vector3.Abs(p - centre) - half + new Vector3(round);
        return Vector3.Max(q, Vector3.Zero).Length() + MathF.Min(MathF.Max(q.X, MathF.Max(q.Y, q.Z)), 0) - round;
    };

    /// <summary>An upright cylinder standing on <paramref name="foot"/>.</summary>
    public static Shape Cylinder(Vector3 foot, float radius, float height, float round) => Cone(foot, radius, radius, height, round);

    /// <summary>An upright cone with a flat top, standing on <paramref name="foot"/>: a pot, a lampshade.</summary>
    public static Shape Cone(Vector3 foot, float footRadius, float topRadius, float height, float round)
    {
        float slant = height / new Vector2(height, topRadius - footRadius).Length();
        return p =>
        {
            var q = p - foot;
            float radius = float.Lerp(footRadius, topRadius, Math.Clamp(q.Y / height, 0, 1));
            float side = (new Vector2(q.X, q.Z).Length() - radius) * slant + round, end = MathF.Abs(q.Y - height / 2) - height / 2 + round;
            return Vector2.Max(new(side, end), Vector2.Zero).Length() + MathF.Min(MathF.Max(side, end), 0) - round;
        };
    }

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the radius of its wire.</summary>
    public static Shape Ring(Vector3 centre, float radius, float thickness) => p =>
        new Vector2(new Vector2(p.X - centre.X, p.Z - centre.Z).Length() - radius, p.Y - centre.Y).Length() - thickness;

    /// <summary>Everything on one side of a plane, to cut with.</summary>
    public static Shape Beyond(Vector3 point, Vector3 direction) => p => Vector3.Dot(point - p, Vector3.Normalize(direction));

    public static Shape Above(float y) => p => y - p.Y;

    public static Shape Below(float y) => p => p.Y - y;
}
