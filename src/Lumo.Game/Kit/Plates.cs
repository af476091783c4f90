namespace Lumo.Game;

/// <summary>The rounded surfaces of the interface: a dark outline, a lip below and a highlight above.</summary>
static class Plates
{
    public const float Edge = 7;

    /// <summary>How far a glossy surface's face stands above the middle of its plate.</summary>
    public static float Lift(float height) => height * 0.04f;

    public static Plate Glossy(Vector2 size, Colour colour, float radius)
    {
        float lip = Edge + 2 * Lift(size.Y), shine = Math.Min(radius * 0.42f, size.X * 0.2f) + Edge;
        return new(size,
            new(0, radius, colour.Darker(0.85f)),
            new(Edge, radius - Edge, colour.Darker(0.4f)),
            new(Edge, Edge, lip, radius - Edge, colour.Lighter(0.3f), colour),
            new(shine, Edge + 6, size.Y * 0.55f, radius, Colour.White.Faded(0.55f), Colour.White.Faded(0.04f)));
    }

    public static Plate Panel(Vector2 size, float radius)
    {
        float rim = Math.Min(14, size.Y * 0.04f) + Edge;
        return new(size,
            new(0, radius, Palette.Ink),
            new(Edge, Edge, Edge, radius - Edge, Palette.Caramel.Lighter(0.45f), Palette.Caramel),
            new(rim, rim - 3, rim + 8, radius - rim, Colour.White.Towards(Palette.Cream, 0.6f), Palette.Cream));
    }

    /// <summary>A hollow in a panel, shaded along its top.</summary>
    public static Plate Well(Vector2 size, Colour colour, float radius) =>
        new(size, new(0, radius, colour.Darker(0.22f)), new(2, 7, 0, radius, colour, colour));

    /// <summary>A flat colour with an ink outline.</summary>
    public static Plate Outlined(Vector2 size, Colour colour, float radius) =>
        new(size, new(0, radius, Palette.Ink), new(Edge, radius - Edge, colour));

    public static Plate Flat(Vector2 size, Colour colour, float radius) => new(size, new PlateLayer(0, radius, colour));
}
