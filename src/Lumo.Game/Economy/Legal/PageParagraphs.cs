using System.Text.RegularExpressions;

namespace Lumo.Game;

/// <summary>
/// Shows a page's text one sentence to a paragraph, with a blank line between, and makes its box as tall as that text will be at
/// its full size, so that a scroll around it reads it whole rather than shrinking it to fit.
/// </summary>
sealed partial class PageParagraphs(TextEntry entry) : TextToLocalize(entry)
{
    /// <summary>Rough widths of a letter in shares of the size: those of the scripts written without blanks are square.</summary>
    const float LetterShare = 0.5f, SquareShare = 0.95f, FirstSquareLetter = 0x2E80;

    /// <summary>The share of a line that words fill on the whole, for a word that does not fit goes to the next.</summary>
    const float Filled = 0.88f;

    /// <summary>From one line to the next, in shares of the size, as the painter spaces them.</summary>
    const float Pitch = 1.18f, TallPitch = 1.5f;

    /// <summary>A sentence ends at a stop followed by a blank, or at a stop of the scripts that need none after it.</summary>
    [GeneratedRegex(@"(?<=[.!?؟۔।])\s+|(?<=[。！？])")]
    private static partial Regex SentenceEnd();

    protected override string Present(Translation translation)
    {
        var paragraphs = Split(translation.Text);
        var label = Node.Get<Label>();
        bool tall = translation.Text.Any(letter => letter is (>= '\u0600' and <= '\u06FF') or (>= '\u0E00' and <= '\u0E7F'));
        float lines = paragraphs.Sum(paragraph => Lines(paragraph, label.FontSize, Node.Size.X)) + paragraphs.Count - 1;
        Node.Size = Node.Size with { Y = (lines + 0.5f) * label.FontSize * (tall ? TallPitch : Pitch) };
        return string.Join("\n\n", paragraphs);
    }

    public static IReadOnlyList<string> Split(string text) =>
        [.. SentenceEnd().Split(text).Select(sentence => sentence.Trim()).Where(sentence => sentence != "")];

    static float Lines(string paragraph, float size, float width)
    {
        float letters = paragraph.Sum(letter => letter >= FirstSquareLetter ? SquareShare : LetterShare);
        return MathF.Max(1, MathF.Ceiling(letters * size / (width * Filled)));
    }
}
