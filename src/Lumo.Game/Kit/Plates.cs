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
        float edge = Math.Min(Edge, size.Y * 0.065f), bevel = edge * 0.6f;
        return new(size,
            new(0, radius, colour.Darker(0.8f)),
            new(edge, radius - edge, colour.Darker(0.38f)),
            new(edge, edge, lip, radius - edge, colour.Lighter(0.6f), colour.Lighter(0.22f)),
            new(edge + bevel, edge + bevel, lip + bevel, radius - edge - bevel, colour.Lighter(0.22f), colour.Darker(0.04f)),
            new(shine, edge + 2 * bevel, size.Y * 0.54f, radius, Colour.White.Faded(0.45f), Colour.White.Faded(0.06f)));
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
        new(size, new(0, radius, colour * Palette.Caramel.Lighter(0.5f)), new(3, 9, 2, radius - 3, colour, colour.Lighter(0.2f)));

    /// <summary>The track that a bar fills.</summary>
    public static Plate Groove(Vector2 size) => new(size,
        new(0, size.Y / 2, Palette.Ink),
        new(Edge, Edge, Edge, size.Y / 2 - Edge, Palette.Ink.Darker(0.3f), Palette.Ink.Towards(Palette.Caramel, 0.45f)));

    /// <summary>Dark, so that a message is never taken for part of the dialog under it.</summary>
    public static Plate Notice(Vector2 size)
    {
        const float Radius = 64;
        return new(size,
            new(0, Radius, Palette.Dusk),
            new(5, Radius - 5, Palette.Cream),
            new(11, 11, 11, Radius - 11, Palette.Dusk.Towards(Palette.Violet, 0.5f), Palette.Dusk.Towards(Palette.Violet, 0.2f)));
    }

    /// <summary>A flat colour with an ink outline.</summary>
    public static Plate Outlined(Vector2 size, Colour colour, float radius) =>
        new(size, new(0, radius, Palette.Ink), new(Edge, radius - Edge, colour));

    public static Plate Flat(Vector2 size, Colour colour, float radius) => new(size, new PlateLayer(0, radius, colour));
}
