namespace Lumo.Engine;

/// <summary>How a flat thing mixes with what was drawn before it.</summary>
public enum Blend
{
    Normal,

    /// <summary>Adds its light.</summary>
    Add,

    /// <summary>In a <see cref="Decal"/>: shows only where something is already drawn.</summary>
    Inside,

    /// <summary>In a <see cref="Decal"/>: rubs out what is already drawn.</summary>
    Erase,
}

/// <summary>A component that is seen. It only names what to draw: the renderer does the loading.</summary>
public abstract class Visual : Component
{
    public Colour Tint { get; set; } = Colour.White;

    public Blend Blend { get; set; }

    /// <summary>Keeps its own colours whatever the ambient light.</summary>
    public bool Glows { get; set; }

    /// <summary>The renderer's own notes on this visual.</summary>
    public object? Cache { get; set; }
}

public enum FillStyle
{
    Rightwards,
    Upwards,
    Clockwise,

    /// <summary>Rightwards, for art with round ends: it grows shorter in the middle, and keeps both.</summary>
    Capsule,
}

/// <summary>Flat art in its node's box: a sprite in a scene, or an image in the interface.</summary>
public sealed class Picture(Art? art) : Visual
{
    public Art? Art { get; set; } = art;

    /// <summary>Fills the whole box, instead of keeping the art's own shape inside it.</summary>
    public bool Stretches { get; init; }

    /// <summary>The point of the art that lies on the node, in shares from its bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The share of the picture that shows, for bars and rings.</summary>
    public float Fill { get; set; } = 1;

    public FillStyle FillStyle { get; init; }
}

/// <summary>A coloured stroke with round ends and corners, through points in its node's space.</summary>
public sealed class Line(float width) : Visual
{
    public float Width { get; set; } = width;

    public List<Vector2> Points { get; } = [];
}
