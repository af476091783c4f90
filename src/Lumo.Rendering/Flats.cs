/*
 * Chooses a sprite for each flat visual and turns it into triangles in the batch. SpriteOf picks
 * the sprite by the size at which the item is seen, and Draw later emits its corners, if the item
 * has a sprite that is ready. Draw sets toClip and tint for one item, and every corner made by At
 * reads them, so the shape methods work only from within Draw. Nothing reaches the screen until
 * the batch is flushed.
 */
using Corner = Lumo.Rendering.FlatBatch.Corner;

namespace Lumo.Rendering;

/// <summary>Turns pictures, labels, particles and lines into triangles.</summary>
sealed class Flats(Sprites sprites, FlatBatch batch)
{
    const float LeastDensity = 1e-3f;

    static readonly Plate Dot = new(Vector2.One, new PlateLayer(0.02f, 0.5f, Colour.White));

    Matrix4x4 toClip;
    Vector4 tint;

    /// <summary>The sprite that an item needs; none if nothing of it is in sight.</summary>
    /// <param name="view">The size in pixels of what it is drawn into.</param>
    public Sprite? SpriteOf(in DrawItem item, Vector2 view, string font)
    {
        float density = Density(item.ToClip, view);
        var box = item.Visual.Node.Size;
        // Written as a negation so that a density that is not a number is turned away too.
        if (!(density > LeastDensity)) return null;
        return item.Visual switch
        {
            Picture { Art: { } art, Fill: > 0 } picture when InSight(item, box, picture.Pivot) =>
                sprites.For(picture, art, box, density, picture.Stretches),
            Label { Text.Length: > 0 } label when InSight(item, box, new(0.5f)) => sprites.For(label, font, density),
            Emitter { Particles.IsEmpty: false } emitter =>
                sprites.For(emitter, emitter.Art, new(emitter.Size.Most * Math.Max(1, emitter.Growth)), density),
            Line line => sprites.For(line, Dot, new(line.Width), density),
            _ => null,
        };
    }

    public void Draw(in DrawItem item, Colour light, Vector2 view)
    {
        // An item whose sprite has no texture yet is left out of this drawing.
        if (item.Sprite is null || sprites.Ready(item.Visual, item.Sprite) is not { Texture: { } texture } sprite) return;
        var visual = item.Visual;
        var colour = (visual.Glows ? visual.Tint : visual.Tint * light).Faded(item.Opacity);
        (toClip, tint) = (item.ToClip, Premultiplied(colour, visual.Blend));
        batch.Use(texture, visual.Blend);

        // Extent is a multiple of the node's box: 1.2 on a box 100 wide gives 120 units. The
        // picture's corner is then set so that its pivot falls on the node's origin.
        Vector2 box = visual.Node.Size, size = sprite.Extent * box;
        switch (visual)
        {
            case Picture picture: DrawPicture(picture, -picture.Pivot * size, size); break;
            case Label: DrawLabel((sprite.Corner - new Vector2(0.5f)) * box, size, view); break;
            case Emitter emitter: DrawParticles(emitter, sprite.Extent, colour); break;
            case Line line: DrawLine(line); break;
        }
    }

    /// <summary>
    /// A box without width or height is out of sight before any corner is transformed.
    /// </summary>
    static bool InSight(in DrawItem item, Vector2 box, Vector2 pivot) =>
        box is { X: > 0, Y: > 0 } && !Bounds.Around(new(-pivot * box, 0), new(box - pivot * box, 0), item.ToClip).Within(item.Window).IsEmpty;

    /// <summary>Pixels to a unit of the node's own space, along whichever of its axes is seen longer.</summary>
    static float Density(in Matrix4x4 m, Vector2 view)
    {
        // The first two rows say how far one unit along each axis moves in clip space. Clip space
        // is 2 wide, hence the halving: M11 = 0.002 in a view of 500 pixels is half a pixel to a
        // unit. The floor under M44 keeps a node close to the camera, or behind it, from asking
        // for an enormous sprite.
        Vector2 across = new Vector2(m.M11, m.M12) * view, up = new Vector2(m.M21, m.M22) * view;
        return Math.Max(across.Length(), up.Length()) / 2 / Math.Max(m.M44, 0.2f);
    }

    /// <summary>
    /// FlatBatch blends colours already multiplied by their opacity. Half-opaque red becomes (0.5,
    /// 0, 0, 0.5), or (0.5, 0, 0, 0) when added, and the zero leaves what lies behind undimmed.
    /// </summary>
    static Vector4 Premultiplied(Colour colour, Blend blend) =>
        new(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, blend == Blend.Add ? 0 : colour.A);

    void DrawPicture(Picture picture, Vector2 corner, Vector2 size)
    {
        // Overfull counts as full, and a full sweep or capsule is drawn as a plain box.
        float fill = Math.Min(picture.Fill, 1);
        if (picture.FillStyle == FillStyle.Clockwise && fill < 1) DrawSweep(corner, size, fill);
        else if (picture.FillStyle == FillStyle.Capsule && fill < 1) DrawCapsule(corner, size, fill);
        else DrawBox(corner, size, picture.FillStyle == FillStyle.Upwards ? new(1, fill) : new(fill, 1));
    }

    /// <summary>Text at rest is moved onto whole pixels, which keeps it crisp.</summary>
    void DrawLabel(Vector2 corner, Vector2 size, Vector2 view)
    {
        // Only unturned text without perspective is moved, as rounding one corner lines up the
        // whole box only then.
        if (toClip is { M12: 0, M21: 0, M44: 1 })
        {
            // At clip x = 0.0008 in a view of 1000 pixels the corner is at 500.4, so the text
            // moves by -0.0008 to reach 500. The changed toClip lasts only until Draw sets it for
            // the next item.
            var pixel = (Vector2.Transform(corner, toClip) + Vector2.One) / 2 * view;
            toClip.Translation += new Vector3((Vector2.Round(pixel) - pixel) * 2 / view, 0);
        }

        DrawBox(corner, size, Vector2.One);
    }

    void DrawBox(Vector2 corner, Vector2 size, Vector2 shown) => batch.Quad(
        At(corner, size, Vector2.Zero), At(corner, size, shown with { Y = 0 }), At(corner, size, shown), At(corner, size, shown with { X = 0 }));

    /// <summary>The art's two ends, pushed together. Shorter than it is high, it shrinks to a bead.</summary>
    void DrawCapsule(Vector2 corner, Vector2 size, float fill)
    {
        // At 100 by 20, a fill of 0.5 gives length 50, bead 1 and half 0.25, so each end is 25
        // wide. A fill of 0.1 gives length 10 and bead 0.5: the art shrinks to 50 by 10 and each
        // end is 5 wide. Fill must be above zero, as it ends up as a divisor.
        float length = size.X * fill, bead = Math.Min(1, length / size.Y), half = fill / bead / 2;
        (corner.Y, size) = (corner.Y + size.Y * (1 - bead) / 2, size * bead);
        DrawBox(corner, size, new(half, 1));
        // Moves the art so that its right edge falls at the length, where its right end is drawn.
        corner.X += length - size.X;
        batch.Quad(
            At(corner, size, new(1 - half, 0)), At(corner, size, new(1, 0)), At(corner, size, new(1, 1)), At(corner, size, new(1 - half, 1)));
    }

    /// <summary>A fan from twelve o'clock, an eighth of the box at a time.</summary>
    void DrawSweep(Vector2 corner, Vector2 size, float fill)
    {
        // Eighths fall on the box's corners and the middles of its sides, so each triangle's outer
        // edge follows the rim. A fill of 0.3 takes three triangles, the last from 0.25 to 0.3.
        for (float from = 0; from < fill; from += 1 / 8f)
        {
            batch.Triangle(At(corner, size, new(0.5f)), At(corner, size, Rim(from)), At(corner, size, Rim(Math.Min(fill, from + 1 / 8f))));
        }

        static Vector2 Rim(float turn)
        {
            var way = Angles.Direction(90 - 360 * turn);
            // Dividing by the longer part pushes the direction out to the square's edge: 45
            // degrees lands on (1, 1), the top right corner.
            return new Vector2(0.5f) + way / Math.Max(Math.Abs(way.X), Math.Abs(way.Y)) / 2;
        }
    }

    void DrawParticles(Emitter emitter, Vector2 shape, Colour colour)
    {
        foreach (ref readonly var particle in emitter.Particles)
        {
            // Replaces the tint that Draw set, as each particle has its own colour and opacity.
            tint = Premultiplied((colour * particle.Colour).Faded(Emitter.OpacityOf(particle)), emitter.Blend);
            var way = Angles.Direction(particle.Angle) * emitter.SizeOf(particle) / 2;
            Vector2 across = way * shape.X, up = new Vector2(-way.Y, way.X) * shape.Y, middle = particle.Position;
            batch.Quad(
                At(middle - across - up, new(0, 0)), At(middle + across - up, new(1, 0)),
                At(middle + across + up, new(1, 1)), At(middle - across + up, new(0, 1)));
        }
    }

    /// <summary>A dot at every point, and the dot's middle stretched between them.</summary>
    void DrawLine(Line line)
    {
        for (int i = 0; i < line.Points.Count; i++)
        {
            Vector2 from = line.Points[Math.Max(0, i - 1)], to = line.Points[i];
            DrawBox(to - new Vector2(line.Width / 2), new(line.Width), Vector2.One);
            // The first point, and one that repeats its predecessor, gets only a dot; a zero
            // length has no direction to normalise.
            if (from == to) continue;
            // Half the width, at right angles to the segment: from (0, 0) to (10, 0) at width 4 it
            // is (0, 2).
            var side = Vector2.Normalize(new(from.Y - to.Y, to.X - from.X)) * line.Width / 2;
            batch.Quad(At(from - side, new(0.5f, 0)), At(to - side, new(0.5f, 0)), At(to + side, new(0.5f, 1)), At(from + side, new(0.5f, 1)));
        }
    }

    /// <summary>
    /// One share gives both the place in the box and the place in the art, so a part-filled box
    /// cuts the art instead of squeezing it.
    /// </summary>
    Corner At(Vector2 corner, Vector2 size, Vector2 share) => At(corner + size * share, share);

    /// <param name="share">The point of the sprite, from its bottom left.</param>
    Corner At(Vector2 point, Vector2 share) => new(Vector4.Transform(point, toClip), new(share.X, 1 - share.Y), tint);
}
