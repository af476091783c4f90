/*
 * Compares each translated text file with its English source, entry by entry. Files pairs the
 * paths and gives one test case for each pair, and the test checks the structure first, then
 * placeholders, the cat's name and glyphs, and last how much was left in English. Entries are
 * matched by position, so the check of their names has to come before the pairs are walked.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Lumo.Rendering;

namespace Lumo.Tests;

public sealed partial class TranslationTests
{
    /// <summary>What the code looks for in a text and puts something in place of.</summary>
    [GeneratedRegex(@"\[X\]|\[1234\]|\{number\}|\[CODE\]|\{[01]\}|%n|%s")]
    private static partial Regex Placeholder();

    /// <summary>In Arabic the level to come is written where a bare X stands.</summary>
    const string ArabicLevel = "UnlocksAtLevel";

    static readonly Fonts Fonts = new(Play.Resources);

    /// <summary>Every translated file beside its English one: the game's files in each of its languages, and draw-lines' own.</summary>
    public static TheoryData<string, string, string> Files()
    {
        // Both language lists must begin with English, because the first of each is skipped as the
        // source.
        var files = new TheoryData<string, string, string>();
        foreach (string english in Play.Resources.List("texts", $"{Language.English}.xml"))
        {
            foreach (var language in Language.All.Skip(1)) files.Add(english, english.Replace(Language.English, language.Name), language.Name);
        }

        foreach (var language in DrawLinesLanguage.All.Skip(1))
        {
            files.Add("texts/Localization/English.xml", $"texts/Localization/{language.Name}.xml", language.Name);
        }

        return files;
    }

    static List<XElement> Entries(string path) => [.. XElement.Load(Path.Combine(Play.Resources.Folder, path)).Elements()];

    [Theory]
    [MemberData(nameof(Files))]
    public void A_translation_has_the_entries_of_English_its_placeholders_its_cats_name_and_a_glyph_for_every_letter(
        string english, string translated, string language)
    {
        Assert.True(File.Exists(Path.Combine(Play.Resources.Folder, translated)), $"{translated} is missing.");
        var source = Entries(english);
        var entries = Entries(translated);
        // Names, order and number must all agree. Zip stops at the shorter list, so without this
        // check missing entries at the end would go unnoticed.
        Assert.Equal(source.Select(entry => entry.Name.LocalName), entries.Select(entry => entry.Name.LocalName));

        string name = PetName.DefaultFor(language), englishName = PetName.DefaultFor(Language.English);
        int copied = 0, worded = 0;
        foreach (var (from, to) in source.Zip(entries))
        {
            string where = $"{translated}: {to.Name}";
            Assert.False(string.IsNullOrWhiteSpace(to.Value) && !string.IsNullOrWhiteSpace(from.Value), $"{where} is empty.");
            // Sorted, because a translation may move its placeholders about but must have each one
            // as often as English does.
            var wanted = Placeholder().Matches(from.Value).Select(match => match.Value).Order();
            var found = Placeholder().Matches(to.Value).Select(match => match.Value).Order();
            if (language == Language.Arabic && from.Name == ArabicLevel) Assert.Contains("X", to.Value);
            else Assert.True(wanted.SequenceEqual(found), $"{where} has {string.Join(" ", found)} for {string.Join(" ", wanted)}.");
            if (from.Value.Contains(englishName)) Assert.True(to.Value.Contains(name), $"{where} does not call the cat {name}.");
            // A short text may rightly be the same in both languages, so only those with 13
            // letters or more count towards the share left in English.
            if (from.Value.Count(char.IsLetter) > 12)
            {
                worded++;
                if (to.Value == from.Value) copied++;
            }

            // Gathers the visible characters for which no font is found, each one once, so that a
            // failure names them all together.
            string missing = new([.. to.Value.Where(letter => !char.IsWhiteSpace(letter) && !char.IsControl(letter)
                && Fonts.MatchCharacter("", 400, 5, default, [], letter) is null).Distinct()]);
            Assert.True(missing == "", $"{where}: no font draws \"{missing}\".");
        }

        // At most a tenth may equal the English: of 30 counted texts 3 may be the same, but not 4.
        // A file with no long texts passes as 0 <= 0.
        Assert.True(copied * 10 <= worded, $"{translated} leaves {copied} of {worded} texts in English.");
    }
}
