using SkiaSharp;

namespace Lumo.Rendering;

/// <summary>Art painted for a box. The pixels may cover less of the box than all of it, or a little more.</summary>
/// <param name="Corner">Where the pixels' bottom left corner lies, in shares of the box from its own bottom left.</param>
/// <param name="Extent">How much of the box they span.</param>
sealed record Painting(SKBitmap Pixels, Vector2 Corner, Vector2 Extent)
{
    public static Painting Of(Vector2 pixels, Vector2 corner, Vector2 extent, Action<SKCanvas, Vector2> paint)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(pixels));
        var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas, size);
        return new(bitmap, corner, extent);
    }

    public static SKColor ToSkia(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);
}
