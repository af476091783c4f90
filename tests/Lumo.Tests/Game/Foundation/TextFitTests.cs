using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Lumo.Rendering;

namespace Lumo.Tests;

/// <summary>
/// Every text, in every language, in the box where the English one was seen. The boxes come from the plays:
/// <c>./playtest.sh --labels tests/Lumo.Tests/Game/Foundation/SeenTexts.tsv tests/Plays/*.play</c> writes them anew.
/// </summary>
public sealed partial class TextFitTests
{
    /// <summary>
    /// A text may shrink to this share of the size it was given, and no smaller than this size (eleven pixels in the smallest
    /// window), and still be read with ease.
    /// </summary>
    const float ReadableShare = 0.4f, SmallestSize = 24;

    static readonly Fonts Fonts = new(Play.Resources);

    /// <summary>What stands in for the words that the code writes into a text.</summary>
    static readonly (string Placeholder, string Sample)[] Samples =
        [("[X]", "10"), ("[1234]", "1234"), ("{number}", "1234"), ("[CODE]", "K7Q2XW"), ("{0}", "12"), ("{1}", "34"), ("%n", "4000"), ("%s", "3")];

    [GeneratedRegex(@"\[X\]|\[1234\]|\{number\}|\[CODE\]|\{[01]\}|%n|%s|\d+")]
    private static partial Regex Variable();

    /// <summary>Where each entry was seen: its file's group, its position, and the boxes.</summary>
    static readonly Lazy<List<(string Group, int Index, Vector2 Box, float Size)>> Places = new(FindPlaces);

    public static TheoryData<string> Languages() => [.. Language.All.Select(language => language.Name)];

    static string Folder => Play.Resources.Folder;

    static List<XElement> Entries(string group, string language)
    {
        string path = Path.Combine(Folder, "texts", group + language + ".xml");
        return File.Exists(path) ? [.. XElement.Load(path).Elements()] : [];
    }

    static string Flat(string text) => WhiteSpace().Replace(text, " ").Trim();

    [GeneratedRegex(@"\s+")]
    private static partial Regex WhiteSpace();

    /// <summary>Matches each text seen to the English entry that it shows, with its numbers and names as they came.</summary>
    static List<(string Group, int Index, Vector2 Box, float Size)> FindPlaces()
    {
        string name = PetName.DefaultFor(Language.English);
        var patterns = Play.Resources.List("texts", $"{Language.English}.xml").SelectMany(path =>
        {
            string group = path["texts/".Length..^$"{Language.English}.xml".Length];
            return Entries(group, Language.English).Select((entry, index) => (group, index, text: Flat(entry.Value))).Where(entry => entry.text.Length > 0)
                .Select(entry => (entry.group, entry.index, pattern: new Regex("^" + string.Join(".+?",
                    Variable().Split(entry.text.Replace(name, "\u0001")).Select(part => Regex.Escape(part).Replace("\u0001", ".+?"))) + "$")));
        }).ToList();

        var places = new List<(string, int, Vector2, float)>();
        foreach (string line in File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Game", "Foundation", "SeenTexts.tsv")))
        {
            string[] cells = line.Split('\t');
            string text = Flat(cells[0].Replace("\\n", "\n").Replace("\\t", "\t").Replace("\\\\", "\\"));
            var box = new Vector2(float.Parse(cells[1], CultureInfo.InvariantCulture), float.Parse(cells[2], CultureInfo.InvariantCulture));
            foreach (var (group, index, pattern) in patterns.Where(entry => entry.pattern.IsMatch(text)))
                places.Add((group, index, box, float.Parse(cells[3], CultureInfo.InvariantCulture)));
        }

        return places;
    }

    /// <summary>How a text sits in a box: its share of the size it was meant to have, and whether it is cut or splits a word.</summary>
    static (float Share, bool Cut) Fit(string text, string font, Vector2 box, float size)
    {
        var look = new TextLook(text, font, size, Colour.White, null, Alignment.Centre, box);
        var paragraph = Paragraph.Fitted(look, box, Fonts);
        return (paragraph.Size / size, paragraph.Height > box.Y * 1.05f + 2 || paragraph.SplitsAWord);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_fits_where_the_English_one_was_seen_without_being_cut_or_shrunk_past_reading(string language)
    {
        Assert.True(Places.Value.Count > 200, $"only {Places.Value.Count} places were found: write SeenTexts.tsv anew.");
        var faults = new List<string>();
        foreach (var (group, index, box, size) in Places.Value)
        {
            var entries = Entries(group, language);
            string text = entries.ElementAtOrDefault(index)?.Value is { Length: > 0 } own ? own : Entries(group, Language.English)[index].Value;
            foreach (var (placeholder, sample) in Samples) text = text.Replace(placeholder, sample);
            if (Fault(text, Language.FontOf(language), box, size) is { } fault) faults.Add($"{group}{index} {fault}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    static string? Fault(string text, string font, Vector2 box, float size)
    {
        var (share, cut) = Fit(text, font, box, size);
        return cut || share < ReadableShare || share * size < SmallestSize ? $"in {box.X}x{box.Y}@{size}: {share:P0}{(cut ? ", cut" : "")}: {Flat(text)}" : null;
    }

    public static TheoryData<string> DrawLinesLanguages() => [.. DrawLinesLanguage.All.Select(language => language.Name)];

    /// <summary>Draw-lines' menu is never opened by a play, so its labels are measured where its scene builds them.</summary>
    [Theory]
    [MemberData(nameof(DrawLinesLanguages))]
    public void Every_text_of_draw_lines_menu_fits_its_label(string language)
    {
        using var play = Play.AtHome(store: prefs => prefs.MarkOnce(PrefKey.DrawLinesTutorial, "sss")).StartMiniGame(1, SceneIndex.DrawLines);
        string path = Path.Combine(Folder, "texts", "Localization", language + ".xml");
        var entries = File.Exists(path) ? XElement.Load(path).Elements().Select(entry => entry.Value).ToList() : [];
        var english = XElement.Load(Path.Combine(Folder, "texts", "Localization", "English.xml")).Elements().Select(entry => entry.Value).ToList();
        var faults = play.The<LocalizationScript>().Records.Select(record =>
        {
            string text = entries.ElementAtOrDefault(record.xmlIndex) is { Length: > 0 } own ? own : english[record.xmlIndex];
            return Fault(text, DrawLinesLanguage.FontOf(language), record.textTransform.Node.Size, record.textTransform.FontSize) is { } fault ? $"{record.xmlIndex} {fault}" : null;
        }).OfType<string>().Distinct().ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
