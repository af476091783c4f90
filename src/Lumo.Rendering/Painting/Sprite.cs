namespace Lumo.Rendering;

/// <summary>Art at one size in pixels. It has its texture once the frame's missing sprites have been painted.</summary>
sealed class Sprite(Art art, Vector2 pixels, bool stretch)
{
    public (Art Art, Vector2 Pixels, bool Stretch) Key { get; } = (art, pixels, stretch);

    public Texture? Texture { get; set; }

    /// <inheritdoc cref="Painting.Corner"/>
    public Vector2 Corner { get; set; }

    /// <inheritdoc cref="Painting.Extent"/>
    public Vector2 Extent { get; set; }

    public long LastShown { get; set; }

    public bool Dropped { get; set; }
}
