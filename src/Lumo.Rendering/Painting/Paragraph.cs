using SkiaSharp;
using Topten.RichTextKit;

namespace Lumo.Rendering;

/// <summary>
/// Text in any script and direction, shaped and broken into lines, in pixels.
/// The lines are spaced by our own measure and not the fonts', so that text sits alike in every language.
/// </summary>
sealed class Paragraph
{
    /// <summary>In shares of the size: from one line to the next, and from the middle of a line down to its baseline.</summary>
    const float UsualPitch = 1.18f, TallPitch = 1.5f, BaselineDrop = 0.34f;

    const float Shrink = 0.94f, SmallestShare = 0.3f, Narrowing = 0.95f;

    /// <summary>From here on come the scripts that are written without blanks, and so may break anywhere.</summary>
    const int FirstUnspacedLetter = 0x2E80;

    readonly TextBlock block;
    readonly float pitch, lineHeight, indent;

    /// <param name="measure">The width at which lines break; the room that it leaves in the box is shared out by the alignment.</param>
    Paragraph(TextLook look, float size, float measure, float boxWidth, Fonts fonts)
    {
        var (alignment, share) = look.Alignment switch
        {
            Alignment.Left => (TextAlignment.Left, 0),
            Alignment.Right => (TextAlignment.Right, 1),
            Alignment.Start => (TextAlignment.Auto, 0),
            _ => (TextAlignment.Center, 0.5f),
        };
        block = new() { FontMapper = fonts, MaxWidth = measure, Alignment = alignment, BaseDirection = TextDirection.Auto };
        block.AddText(look.Text, new Style { FontFamily = look.Font, FontSize = size });
        (pitch, lineHeight) = look.Text.Any(IsOfATallScript) ? (size * TallPitch, size * TallPitch) : (size * UsualPitch, size);
        (Size, indent) = (size, (boxWidth - measure) * share);
    }

    public float Size { get; }

    public float Left => indent + block.MeasuredPadding.Left;

    public float Width => block.MeasuredWidth;

    public float Height => lineHeight + (Lines - 1) * pitch;

    internal int Lines => block.Lines.Count;

    internal bool SplitsAWord => block.Lines.Skip(1).Any(line =>
        line.Start < block.Length && IsOfAWord(block.CodePoints[line.Start - 1]) && IsOfAWord(block.CodePoints[line.Start]));

    /// <summary>Wraps the text, and shrinks it until it fits its box with every word whole.</summary>
    public static Paragraph Fitted(TextLook look, Vector2 box, Fonts fonts)
    {
        float wanted = look.Size * box.Y / look.Box.Y;
        var best = new Paragraph(look, wanted, box.X, box.X, fonts);
        while ((best.Height > box.Y + 1 || best.SplitsAWord) && best.Size > wanted * SmallestShare)
        {
            best = new(look, best.Size * Shrink, box.X, box.X, fonts);
        }

        // Centred lines are evened out, so that no word is left alone on the last.
        for (float measure = best.Width * Narrowing; best.Lines > 1 && look.Alignment == Alignment.Centre && measure > best.Size;)
        {
            var narrower = new Paragraph(look, best.Size, measure, box.X, fonts);
            if (narrower.Lines > best.Lines || narrower.SplitsAWord) break;
            (best, measure) = (narrower, Math.Min(measure, narrower.Width) * Narrowing);
        }

        return best;
    }

    /// <summary>The glyphs, placed from the box's left and the text's top; none if the text is blank.</summary>
    public SKTextBlob? Glyphs()
    {
        using var glyphs = new SKTextBlobBuilder();
        foreach (var (i, line) in block.Lines.Index())
        {
            var shift = new SKPoint(indent, lineHeight / 2 + Size * BaselineDrop + i * pitch - line.YCoord - line.BaseLine);
            foreach (var run in line.Runs.Where(run => run.RunKind == FontRunKind.Normal && run.Glyphs.Length > 0))
            {
                using var font = new SKFont(run.Typeface, Size) { Subpixel = true, Hinting = SKFontHinting.None, BaselineSnap = false };
                glyphs.AddPositionedRun(run.Glyphs.AsSpan(), font, [.. run.GlyphPositions.Select(place => place + shift)]);
            }
        }

        return glyphs.Build();
    }

    /// <summary>Arabic and Thai, which stack marks over and under their letters.</summary>
    static bool IsOfATallScript(char letter) => letter is (>= '\u0600' and <= '\u06FF') or (>= '\u0E00' and <= '\u0E7F');

    static bool IsOfAWord(int letter) => letter < FirstUnspacedLetter && char.IsLetterOrDigit((char)letter);
}
