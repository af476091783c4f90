namespace Lumo.Engine;

/// <summary>
/// The window, measured in canvas units: 2048 high whatever its pixels, with the origin in the middle and y up.
/// The interface is laid out in these units, and the pointer is reported in them.
/// </summary>
public sealed record Screen(float Aspect)
{
    public const float Height = 2048, Top = Height / 2, Bottom = -Top;

    /// <summary>The height, in world units, that a canvas's camera sees.</summary>
    public const float WorldHeight = 10;

    /// <summary>A canvas unit in world units.</summary>
    public const float Unit = WorldHeight / Height;

    public float Width => Height * Aspect;

    public float Left => -Width / 2;

    public float Right => Width / 2;

    /// <summary>A layer of interface with its own camera, drawn over the cameras of a lower order.</summary>
    public static Node Canvas(string name, int order, params IEnumerable<Node> content) =>
        new Node(name, content).Scaled(Unit).With(new Camera { Order = order });

    /// <summary>The point at these shares of the window from its top left.</summary>
    public Vector2 FromShares(Vector2 shares) => new(Left + shares.X * Width, Top - shares.Y * Height);

    public Vector2 ToShares(Vector2 point) => new((point.X - Left) / Width, (Top - point.Y) / Height);

    public bool Contains(Vector2 point) => Math.Abs(point.X) <= Right && Math.Abs(point.Y) <= Top;
}
