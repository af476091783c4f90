using Lumo.Game;
using static Lumo.Authoring.Sculpt;

namespace Lumo.Authoring;

/// <summary>
/// What hats and glasses are made with: layers that lie on the head at a set distance, so that nothing sinks into it,
/// outlines drawn as the front sees them, and places found on the head's surface.
/// </summary>
static class Headwear
{
    static readonly float[] SkullAlone = [.. PetSkeleton.All.Select(bone => bone == PetSkeleton.Head ? 1f : 0)];

    /// <summary>
    /// Something rigid on the head. A part that hugs the skull round the ears takes <see cref="CatSkin.OfHead"/> instead,
    /// so that it gives way as they droop; a tall part keeps to the skull, or an ear would drag it along.
    /// </summary>
    public static Model Worn(int triangles, params Part[] parts) =>
        new(triangles, [.. parts.Select(part => part with { Skin = part.Skin ?? (_ => (float[])SkullAlone.Clone()) })])
        {
            Bones = CatSkin.Bones,
            Evenness = .004f,
        };

    /// <summary>
    /// A sheet that lies from <paramref name="gap"/> to <paramref name="gap"/> + <paramref name="thickness"/> off the head,
    /// wherever <paramref name="where"/> is.
    /// </summary>
    /// <param name="on">What it lies on: the whole head when none is given.</param>
    public static Shape Layer(Shape where, float gap, float thickness, Shape? on = null, float round = .003f)
    {
        var under = on ?? CatFlesh.Head;
        return p => Both(where(p), MathF.Abs(under(p) - gap - thickness / 2) - thickness / 2, round);
    }

    /// <summary>The skull and its forelock without the ears, for a cap to cover; the ears then come through holes.</summary>
    public static readonly Shape Scalp = Melt(.014f, CatFlesh.Skull, CatFlesh.Forelock);

    /// <summary>Where the ears come through a hat, with room for them to droop.</summary>
    public static Shape EarHoles(float room) => CatFlesh.Ear.Mirrored().Grown(room);

    /// <summary>Above a line over the head from the brow at the front to the nape at the back.</summary>
    public static Shape AboveLine(float front, float back)
    {
        float slope = (front - back) / .4f, middle = (front + back) / 2, length = MathF.Sqrt(1 + slope * slope);
        return p => (middle + slope * p.Z - p.Y) / length;
    }

    /// <summary>Between that line and one raised by <paramref name="height"/>: a hat's band, a cap's cuff.</summary>
    public static Shape AlongLine(float front, float back, float height)
    {
        Shape lower = AboveLine(front, back), upper = AboveLine(front + height, back + height);
        return p => MathF.Max(lower(p), -upper(p));
    }

    /// <summary>A flat outline as the front sees it, on the front of the head only.</summary>
    public static Shape Front(Func<Vector2, float> outline) => p => MathF.Max(outline(new(p.X, p.Y)), -p.Z);

    /// <summary>The same outline at +x and, mirrored, at −x.</summary>
    public static Func<Vector2, float> Pair(Func<Vector2, float> outline) => q => outline(q with { X = MathF.Abs(q.X) });

    /// <summary>A band of the outline's edge, <paramref name="width"/> each way.</summary>
    public static Func<Vector2, float> Rim(Func<Vector2, float> outline, float width) => q => MathF.Abs(outline(q)) - width;

    public static Func<Vector2, float> Circle(Vector2 centre, float radius) => q => Vector2.Distance(q, centre) - radius;

    public static Func<Vector2, float> Oval(Vector2 centre, Vector2 radii) => q =>
        (((q - centre) / radii).Length() - 1) * MathF.Min(radii.X, radii.Y);

    public static Func<Vector2, float> Rounded(Vector2 centre, Vector2 half, float round) => q =>
    {
        var d = Vector2.Abs(q - centre) - half + new Vector2(round);
        return Vector2.Max(d, Vector2.Zero).Length() + MathF.Min(MathF.Max(d.X, d.Y), 0) - round;
    };

    public static Func<Vector2, float> Stroke(Vector2 from, Vector2 to, float width) => q =>
    {
        var along = to - from;
        float t = Math.Clamp(Vector2.Dot(q - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(q, from + along * t) - width;
    };

    /// <summary>A five-pointed star, a point up; <paramref name="inner"/> is how far in the notches reach, 0 to 1.</summary>
    public static Func<Vector2, float> Star(Vector2 centre, float radius, float inner)
    {
        var k1 = new Vector2(.809017f, -.587785f);
        var k2 = k1 with { X = -k1.X };
        var ba = inner * new Vector2(-k1.Y, k1.X) - Vector2.UnitY;
        return q =>
        {
            var p = Vector2.Abs(q - centre) / radius;
            p -= 2 * MathF.Max(Vector2.Dot(k1, p), 0) * k1;
            p -= 2 * MathF.Max(Vector2.Dot(k2, p), 0) * k2;
            p = new Vector2(MathF.Abs(p.X), p.Y - 1);
            float h = Math.Clamp(Vector2.Dot(p, ba) / ba.LengthSquared(), 0, 1);
            return (p - ba * h).Length() * MathF.Sign(p.Y * ba.X - p.X * ba.Y) * radius;
        };
    }

    /// <summary>A heart about as wide as <paramref name="size"/> and a little taller, its point down.</summary>
    public static Func<Vector2, float> Heart(Vector2 centre, float size) => q =>
    {
        var p = (q - centre) / size + new Vector2(0, .55f);
        p.X = MathF.Abs(p.X);
        if (p.X + p.Y > 1) return (Vector2.Distance(p, new(.25f, .75f)) - MathF.Sqrt(2) / 4) * size;
        float nearest = MathF.Min(Vector2.DistanceSquared(p, Vector2.UnitY), Vector2.DistanceSquared(p, new Vector2(.5f * MathF.Max(p.X + p.Y, 0))));
        return MathF.Sqrt(nearest) * MathF.Sign(p.X - p.Y) * size;
    };

    /// <summary>A flat plate of the outline, facing the front at depth <paramref name="z"/>: a badge, an emblem.</summary>
    public static Shape Plate(Func<Vector2, float> outline, float z, float thickness) => p =>
        Both(outline(new(p.X, p.Y)), MathF.Abs(p.Z - z) - thickness / 2, MathF.Min(.003f, thickness / 3));

    public static Func<Vector2, float> Union(float softness, params Func<Vector2, float>[] outlines) => q =>
        Melt(softness, [.. outlines.Select(outline => (Shape)(p => outline(new(p.X, p.Y))))])(new(q, 0));

    /// <summary>A point of the head's surface, <paramref name="lift"/> off it, straight above (x, z).</summary>
    public static Vector3 Atop(float x, float z, float lift = 0) => Search(y => V(x, y, z), lift);

    /// <summary>A point of the head's surface, <paramref name="lift"/> off it, straight in front of (x, y).</summary>
    public static Vector3 Before(float x, float y, float lift = 0) => Search(z => V(x, y, z), lift);

    /// <summary>A flower of round petals facing out from the head at a point.</summary>
    public static (Shape Petals, Shape Heart) Flower(Vector3 at, float size, int petals = 5)
    {
        var facing = CatFlesh.Head.Normal(at, .01f);
        var across = Vector3.Normalize(Vector3.Cross(facing, Vector3.UnitY + V(.001f, 0, 0)));
        var up = Vector3.Cross(across, facing);
        var petal = Enumerable.Range(0, petals).Select(i => i * MathF.Tau / petals)
            .Select(angle => Egg(at + (across * MathF.Cos(angle) + up * MathF.Sin(angle)) * size * .62f, new Vector3(size * .42f)));
        return (Join([.. petal]), Ball(at + facing * size * .12f, size * .3f));
    }

    /// <summary>Steps in from far out until it meets the head, then halves the last step until it is close.</summary>
    static Vector3 Search(Func<float, Vector3> along, float lift)
    {
        float outside = 1.3f;
        while (CatFlesh.Head(along(outside - .005f)) > lift)
            outside = outside > -.3f ? outside - .005f : throw new ArgumentException("That line misses the head.");
        float inside = outside - .005f;
        for (int i = 0; i < 20; i++)
        {
            float middle = (outside + inside) / 2;
            if (CatFlesh.Head(along(middle)) > lift) outside = middle;
            else inside = middle;
        }

        return along(outside);
    }

    public static Vector2 W(float x, float y) => new(x, y);

    static float Both(float a, float b, float round)
    {
        var q = new Vector2(a + round, b + round);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - round;
    }
}
