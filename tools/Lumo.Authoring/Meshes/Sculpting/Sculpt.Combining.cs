namespace Lumo.Authoring;

static partial class Sculpt
{
    /// <summary>Shapes that flow into each other wherever they come within <paramref name="softness"/>.</summary>
    public static Shape Melt(float softness, params Shape[] shapes) => p =>
    {
        float distance = shapes[0](p);
        for (int i = 1; i < shapes.Length; i++) distance = SoftMin(distance, shapes[i](p), softness);
        return distance;
    };

    /// <summary>Shapes side by side, with a crease where they meet.</summary>
    public static Shape Join(params Shape[] shapes) => Melt(0, shapes);

    public static Shape Cut(this Shape shape, Shape hole, float softness) => p => -SoftMin(-shape(p), hole(p), softness);

    /// <summary>Only what also lies inside <paramref name="bounds"/>.</summary>
    public static Shape Within(this Shape shape, Shape bounds, float softness) => p => -SoftMin(-shape(p), -bounds(p), softness);

    public static Shape Grown(this Shape shape, float by) => p => shape(p) - by;

    /// <summary>A wall of that thickness just inside the surface; cut it open to get a bowl or a tub.</summary>
    public static Shape Hollowed(this Shape shape, float wall) => p => MathF.Abs(shape(p) + wall / 2) - wall / 2;

    static float SoftMin(float a, float b, float softness)
    {
        float overlap = softness - MathF.Abs(a - b);
        return MathF.Min(a, b) - (overlap > 0 ? overlap * overlap / (4 * softness) : 0);
    }
}
