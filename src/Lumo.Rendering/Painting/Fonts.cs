/*
 * Answers the text library's two questions, which face a style means and which face has a missing
 * character, from font files that are loaded at first use.
 */
using SkiaSharp;
using Topten.RichTextKit;

namespace Lumo.Rendering;

/// <summary>The game's own fonts, by file name. No font of the system is ever used, so text looks the same everywhere.</summary>
sealed class Fonts(Resources resources) : FontMapper, ICharacterMatcher
{
    /// <summary>
    /// The order matters: .ttf files come before .otf, and the first is the default. Two files of
    /// one name would throw here.
    /// </summary>
    readonly OrderedDictionary<string, Lazy<SKTypeface>> faces = new(
        resources.List("fonts", "*.ttf").Concat(resources.List("fonts", "*.otf"))
            .Select(path => KeyValuePair.Create(Path.GetFileNameWithoutExtension(path), Lazily(resources, path))));

    /// <summary>
    /// Only the family counts; an unknown one, such as "", gets the first face.
    /// </summary>
    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
        (faces.GetValueOrDefault(style.FontFamily) ?? faces.GetAt(0).Value).Value;

    /// <summary>
    /// Loads faces in order until one has the glyph; null if none does.
    /// </summary>
    public SKTypeface? MatchCharacter(string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) =>
        faces.Values.Select(face => face.Value).FirstOrDefault(face =>
        {
            using var font = new SKFont(face);
            return font.ContainsGlyph(character);
        });

    static Lazy<SKTypeface> Lazily(Resources resources, string path) => new(() =>
    {
        using var file = resources.Open(path);
        return SKTypeface.FromData(SKData.Create(file));
    });
}
