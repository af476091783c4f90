using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Lumo.Rendering;

/// <summary>Turns art into pixels. It needs no graphics card, and any thread may use it.</summary>
public sealed class Painter(Resources resources, ILogger log)
{
    readonly ConcurrentDictionary<string, Lazy<SKPicture?>> drawings = [];
    readonly Lazy<TextPainter> text = new(() => new(resources));

    /// <summary>Reads drawings, and the fonts, on another thread, so that showing them later holds up no frame.</summary>
    public Task ReadAhead(IReadOnlyList<Drawing> expected) => Task.Run(() =>
    {
        foreach (var drawing in expected) Read(drawing);
        text.Value.WarmUp();

        // Reading leaves much garbage. What lived through a collection while its drawing was read is found only by a full one,
        // and the pages that it took are given back at once.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    });

    /// <summary>A drawing as a square of premultiplied red, green, blue and opacity, in rows from the top.</summary>
    public byte[] Pixels(Drawing drawing, int side)
    {
        using var pixels = Paint(drawing, new(side), stretch: true).Pixels;
        return pixels.Bytes;
    }

    internal Painting Paint(Art art, Vector2 pixels, bool stretch) => art switch
    {
        Drawing drawing => Paint(Read(drawing), pixels, stretch),
        Plate plate => Paint(plate, pixels),
        PictureFile file => Paint(file, pixels),
        Lettering lettering => text.Value.Paint(lettering.Look, pixels),
        _ => throw new ArgumentException($"{art.GetType().Name} is no art that can be painted."),
    };

    static Painting Paint(SKPicture? picture, Vector2 box, bool stretch)
    {
        if (picture is null) return Painting.Of(Vector2.One, Vector2.Zero, Vector2.One, (_, _) => { });
        var natural = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
        var pixels = stretch ? box : natural * Math.Min(box.X / natural.X, box.Y / natural.Y);
        return Painting.Of(pixels, (Vector2.One - pixels / box) / 2, pixels / box, (canvas, size) =>
        {
            canvas.Scale(size.X / natural.X, size.Y / natural.Y);
            canvas.DrawPicture(picture);
        });
    }

    static Painting Paint(Plate plate, Vector2 pixels) => Painting.Of(pixels, Vector2.Zero, Vector2.One, (canvas, size) =>
    {
        canvas.Scale(size.X / plate.Size.X, size.Y / plate.Size.Y);
        foreach (var layer in plate.Layers)
        {
            var box = new SKRect(layer.Sides, layer.Top, plate.Size.X - layer.Sides, plate.Size.Y - layer.Bottom);
            SKColor[] shades = [Painting.ToSkia(layer.Upper), Painting.ToSkia(layer.Lower)];
            using var shading = layer.Upper == layer.Lower
                ? null
                : SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), shades, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Color = shading is null ? shades[0] : SKColors.White, Shader = shading };
            canvas.DrawRoundRect(box, Math.Min(layer.Radius, box.Width / 2), Math.Min(layer.Radius, box.Width / 2), paint);
        }
    });

    /// <summary>Fits the picture into the box, keeping its shape.</summary>
    Painting Paint(PictureFile file, Vector2 box)
    {
        using var bitmap = Decode(file);
        if (bitmap is null) return Painting.Of(Vector2.One, Vector2.Zero, Vector2.One, (_, _) => { });
        var natural = new Vector2(bitmap.Width, bitmap.Height);
        var pixels = natural * Math.Min(box.X / natural.X, box.Y / natural.Y);
        return Painting.Of(pixels, (Vector2.One - pixels / box) / 2, pixels / box, (canvas, size) =>
        {
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawImage(image, new SKRect(0, 0, size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        });
    }

    /// <summary>The player's own files may be gone or spoilt, which the game copes with: a warning, not an error.</summary>
    SKBitmap? Decode(PictureFile file)
    {
        try
        {
            var bitmap = SKBitmap.Decode(file.Path);
            if (bitmap is null) log.LogWarning("The picture {File} cannot be read.", file.Path);
            return bitmap;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("The picture {File} cannot be read: {Reason}", file.Path, fault.Message);
            return null;
        }
    }

    SKPicture? Read(Drawing drawing) => drawings.GetOrAdd(drawing.Path, _ => new(() =>
    {
        try
        {
            using var file = resources.Open(drawing.File);
            using var svg = new SKSvg();

            // A copy of the drawing commands alone, so that the much bigger document can go.
            using var commands = svg.Load(file)!.Serialize();
            return SKPicture.Deserialize(commands);
        }
        catch (Exception fault)
        {
            log.LogError("The drawing {File} cannot be read: {Reason}", drawing.File, fault.Message);
            return null;
        }
    })).Value;
}
