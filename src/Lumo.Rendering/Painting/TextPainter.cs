using SkiaSharp;
using Topten.RichTextKit;

namespace Lumo.Rendering;

/// <summary>All that decides how a label looks.</summary>
readonly record struct TextLook(string Text, string Font, float Size, Colour Colour, Colour? Outline, Alignment Alignment, Vector2 Box);

sealed record Lettering(TextLook Look) : Art;

/// <summary>Shapes text in any script and direction, wraps it, shrinks it until it fits its box, and paints it.</summary>
sealed class TextPainter
{
    const float LineHeight = 0.86f, Shrink = 0.93f, SmallestShare = 0.3f, OutlineShare = 0.2f, DropShare = 0.06f;

    /// <summary>From here on come the scripts that are written without blanks, and so may break anywhere.</summary>
    const int FirstUnspacedLetter = 0x2E80;

    /// <summary>The text library keeps its shapers and its fallback for the whole process.</summary>
    static readonly Lock OneAtATime = new();

    readonly Fonts fonts;

    public TextPainter(Resources resources) => fonts = new(resources);

    /// <summary>The first text takes far longer than any later one.</summary>
    public void WarmUp() =>
        Paint(new("Lumo", "", 20, Colour.White, Colour.Black, Alignment.Centre, new(100, 40)), new(100, 40)).Pixels.Dispose();

    public Painting Paint(TextLook look, Vector2 box)
    {
        lock (OneAtATime)
        {
            FontFallback.CharacterMatcher = fonts;
            float wanted = look.Size * box.Y / look.Box.Y, size = wanted;
            var block = Set(look, size, box.X, look.Colour);
            while (!Fits(block, box, size) && size > wanted * SmallestShare) block = Set(look, size *= Shrink, box.X, look.Colour);

            // Only the inked part becomes pixels, with a margin for the outline and for accents.
            float margin = MathF.Ceiling(size * 0.35f);
            var corner = Vector2.Round(new(block.MeasuredPadding.Left - margin, (box.Y - block.MeasuredHeight) / 2 - margin));
            var pixels = Vector2.Round(new Vector2(block.MeasuredWidth, block.MeasuredHeight) + new Vector2(2 * margin));
            return Painting.Of(pixels, corner / box, pixels / box, (canvas, _) =>
            {
                var origin = new SKPoint(-corner.X, margin);
                var options = new TextPaintOptions { Edging = SKFontEdging.Antialias, SubpixelPositioning = true };
                if (look.Outline is { } outline)
                {
                    var halo = Set(look, size, box.X, outline, halo: size * OutlineShare);
                    halo.Paint(canvas, origin + new SKPoint(0, size * DropShare), options);
                    halo.Paint(canvas, origin, options);
                }

                block.Paint(canvas, origin, options);
            });
        }
    }

    static bool Fits(TextBlock block, Vector2 box, float size) =>
        (block.Lines.Count > 1 ? block.MeasuredHeight : size) <= box.Y + 1 && !block.Lines.Skip(1).Any(line => SplitsAWord(block, line.Start));

    static bool SplitsAWord(TextBlock block, int start) => IsOfAWord(block.CodePoints[start - 1]) && IsOfAWord(block.CodePoints[start]);

    static bool IsOfAWord(int letter) => letter < FirstUnspacedLetter && char.IsLetterOrDigit((char)letter);

    TextBlock Set(TextLook look, float size, float width, Colour colour, float halo = 0)
    {
        var alignment = look.Alignment switch
        {
            Alignment.Left => TextAlignment.Left,
            Alignment.Right => TextAlignment.Right,
            _ => TextAlignment.Center,
        };
        var block = new TextBlock { FontMapper = fonts, MaxWidth = width, Alignment = alignment, BaseDirection = TextDirection.Auto };
        var ink = Painting.ToSkia(colour);
        block.AddText(look.Text, new Style
        {
            FontFamily = look.Font,
            FontSize = size,
            LineHeight = LineHeight,
            TextColor = ink,
            HaloColor = halo > 0 ? ink : SKColor.Empty,
            HaloWidth = halo,
        });
        return block;
    }
}
