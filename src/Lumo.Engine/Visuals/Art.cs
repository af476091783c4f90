namespace Lumo.Engine;

/// <summary>Something that the renderer can paint at any size. Equal art is painted once.</summary>
public abstract record Art
{
    public static implicit operator Art(string path) => new Drawing(path);
}

/// <summary>An SVG file, by its path under "art/" without the ending.</summary>
public sealed record Drawing(string Path) : Art
{
    public string File => $"art/{Path}.svg";
}

/// <summary>A picture file that the game wrote, by its full path. One that is missing or cannot be read paints nothing.</summary>
public sealed record PictureFile(string Path) : Art;

/// <summary>Rounded rectangles laid over each other, made to measure: buttons, panels and bars.</summary>
public sealed record Plate(Vector2 Size, params PlateLayer[] Layers) : Art
{
    readonly int hash = Layers.Aggregate(Size.GetHashCode(), HashCode.Combine);

    public bool Equals(Plate? other) => other is not null && Size == other.Size && Layers.AsSpan().SequenceEqual(other.Layers);

    public override int GetHashCode() => hash;
}

/// <summary>A rounded rectangle set in from the edges of its plate, shading from one colour at its top to another at its bottom.</summary>
public readonly record struct PlateLayer(float Sides, float Top, float Bottom, float Radius, Colour Upper, Colour Lower)
{
    public PlateLayer(float inset, float radius, Colour colour) : this(inset, inset, inset, radius, colour, colour) { }
}
