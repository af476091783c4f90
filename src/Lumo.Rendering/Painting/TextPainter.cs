using SkiaSharp;
using Topten.RichTextKit;

namespace Lumo.Rendering;

/// <summary>All that decides how a label looks.</summary>
readonly record struct TextLook(string Text, string Font, float Size, Colour Colour, Colour? Outline, Alignment Alignment, Vector2 Box);

sealed record Lettering(TextLook Look) : Art;

/// <summary>Paints a label's text in the middle of its box, over its outline and the outline's lip.</summary>
sealed class TextPainter(Resources resources)
{
    /// <summary>In shares of the font's size. The margin is room for the outline, and for marks stacked over a letter.</summary>
    const float OutlineShare = 0.19f, DropShare = 0.06f, MarginShare = 0.4f;

    /// <summary>The text library keeps its shapers and its fallback for the whole process.</summary>
    static readonly Lock OneAtATime = new();

    readonly Fonts fonts = new(resources);

    /// <summary>The first text takes far longer than any later one.</summary>
    public void WarmUp() =>
        Paint(new("Lumo", "", 20, Colour.White, Colour.Black, Alignment.Centre, new(100, 40)), new(100, 40)).Pixels.Dispose();

    public Painting Paint(TextLook look, Vector2 box)
    {
        lock (OneAtATime)
        {
            FontFallback.CharacterMatcher = fonts;
            var text = Paragraph.Fitted(look, box, fonts);
            float size = text.Size, margin = MathF.Ceiling(size * MarginShare);

            // Only the inked part becomes pixels.
            var corner = Vector2.Round(new(text.Left - margin, (box.Y - text.Height) / 2 - margin));
            var pixels = new Vector2(MathF.Ceiling(text.Width + 2 * margin), box.Y - 2 * corner.Y);
            return Painting.Of(pixels, corner / box, pixels / box, (canvas, _) =>
            {
                using var glyphs = text.Glyphs();
                if (glyphs is null) return;

                // An outline's lip weighs the letters down, so they are raised by half of it.
                float top = (pixels.Y - text.Height - (look.Outline is null ? 0 : size * DropShare)) / 2;
                using var ink = new SKPaint { IsAntialias = true, StrokeWidth = size * OutlineShare, StrokeJoin = SKStrokeJoin.Round };
                if (look.Outline is { } outline)
                {
                    (ink.Color, ink.Style) = (Painting.ToSkia(outline), SKPaintStyle.StrokeAndFill);
                    canvas.DrawText(glyphs, -corner.X, top + size * DropShare, ink);
                    canvas.DrawText(glyphs, -corner.X, top, ink);
                }

                (ink.Color, ink.Style) = (Painting.ToSkia(look.Colour), SKPaintStyle.Fill);
                canvas.DrawText(glyphs, -corner.X, top, ink);
            });
        }
    }
}
