using static Lumo.Authoring.Sculpt;

namespace Lumo.Authoring;

/// <summary>
/// The cloth that tops are cut from. A top is the cat's body grown a little and trimmed at the hips, where it runs a little over
/// the waist of whatever is worn below, and its sleeves are the arms grown; trims are the body grown a little more, cut to a shape.
/// </summary>
static partial class Tops
{
    /// <summary>How far cloth stands off the fur: enough to stay clear of it in every clip.</summary>
    const float Snug = .016f, Layer = .028f;

    /// <summary>Where a top ends at the hips.</summary>
    const float Hips = .165f;

    /// <summary>Where the arms lie apart in the mesh: the shoulder, the elbow, and the wrist before the paw.</summary>
    const float Shoulder = .225f, Elbow = .325f, Wrist = .405f;

    /// <summary>
    /// The body as a top is cut to it: fuller from the belly down, so that the top hangs over the waistband of what is worn below
    /// instead of letting it show through.
    /// </summary>
    static readonly Shape Body = p => CatFlesh.Body(p) - .014f * Smooth((.285f - p.Y) / .045f);

    /// <summary>The body's cloth from the hem up; the head hides where it ends at the neck.</summary>
    static Shape Shirt(float hem = Hips, float thickness = Snug) => Body.Grown(thickness).Within(Above(hem), .01f);

    /// <summary>A ring of the body between two heights, standing a little proud of the cloth: a hem, a belt, a rib.</summary>
    static Shape Band(float from, float to, float thickness = Layer) =>
        Body.Grown(thickness).Within(Above(from), .006f).Within(Below(to), .006f);

    /// <summary>Cloth laid over the body where <paramref name="where"/> is: a collar, a pocket, a yoke.</summary>
    static Shape Over(Shape where, float thickness = Layer) => Body.Grown(thickness).Within(where, .006f);

    /// <summary>Both sleeves, from the shoulder out to <paramref name="to"/> along the arm as it lies in the mesh.</summary>
    static Shape Sleeves(float to, float thickness = Snug) =>
        CatFlesh.Arm.Grown(thickness).Within(p => p.X - to, .008f).Mirrored();

    /// <summary>A ring round both arms, ending at <paramref name="to"/>.</summary>
    static Shape Cuffs(float to, float width, float thickness = Layer) =>
        CatFlesh.Arm.Grown(thickness).Within(p => p.X - to, .006f).Within(p => to - width - p.X, .006f).Mirrored();

    /// <summary>Cloth on the arms, which bends with them and is shaded as if they were apart from the body.</summary>
    static Part OnArms(Shape shape, uint colour, float coat = 0) => new(shape, colour) { Coat = coat, Skin = CatSkin.OfArms, ShadedBy = shape };

    /// <summary>A top, its parts on the body unless they say otherwise, each shaded with the head above it.</summary>
    static Model Top(int triangles, params Part[] parts) => Garment.OnBody(triangles,
        [.. parts.Select(part => part.ShadedBy is null ? part with { ShadedBy = Join(part.Shape, CatFlesh.Skull) } : part)]);

    /// <summary>A point on the front of the cloth, or on its back, or that far off it: where a button or a bow sits.</summary>
    static Vector3 On(float x, float y, float lift = 0, bool behind = false)
    {
        var cloth = Body.Grown(Snug + lift);
        float z = 0, step = behind ? -.001f : .001f;
        while (cloth(V(x, y, z)) < 0 && MathF.Abs(z) < 1) z += step;
        return V(x, y, z);
    }

    /// <summary>Round buttons down the front.</summary>
    static Shape Buttons(float radius, float x, params float[] heights) =>
        Join([.. heights.Select(y => Ball(On(x, y), radius).Scaled(V(1, 1, .6f), On(x, y)))]);

    /// <summary>Cloth swollen into rolls along <paramref name="along"/>, a roll every <paramref name="every"/>: a quilt.</summary>
    static Shape Quilted(Shape flesh, float thickness, float puff, float every, Func<Vector3, float> along) =>
        p => flesh(p) - thickness - puff * (.5f + .5f * MathF.Cos(2 * MathF.PI * along(p) / every));

    /// <summary>0 below 0, 1 above 1, and a smooth step between.</summary>
    static float Smooth(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Where cloth opens down the front, ever wider from <paramref name="from"/> up to the neck.</summary>
    static Shape Opening(float from, float narrowest, float widening) =>
        p => MathF.Max(.02f - p.Z, MathF.Abs(p.X) - narrowest - widening * MathF.Max(0, p.Y - from));
}
