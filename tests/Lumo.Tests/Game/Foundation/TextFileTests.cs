/*
 * Checks how the game finds its texts: by position in an XML file, with English filling the gaps.
 * The first test ties the text enums to the English files, the second reads small files written
 * into the Play's folder, and the third changes the language of a running game. An enum member's
 * number is the place of its entry, so moving an element in a file without its member would show
 * the wrong text.
 */
using System.Xml.Linq;

namespace Lumo.Tests;

public sealed class TextFileTests : IDisposable
{
    readonly Play play = new();

    public void Dispose() => play.Dispose();

    [Fact]
    public void Every_text_has_the_position_and_the_name_of_its_element_in_the_English_file()
    {
        // Positions are counted before the spare entries are dropped, so a spare one still takes
        // up a number.
        var files = Play.Resources.List("texts", $"{Language.English}.xml").ToDictionary(path => path, path =>
            XElement.Load(Path.Combine(Play.Resources.Folder, path)).Elements().Index().Where(entry => entry.Item.Name != "Spare").ToList());
        var groups = typeof(LumoGame).Assembly.GetTypes().Where(type => type.IsEnum && type.Name.EndsWith("Text")).ToList();
        // Without this the loop below would pass even if the search found no enums.
        Assert.Contains(typeof(InterfaceText), groups);

        foreach (var group in groups)
        {
            string[] members = [.. Enum.GetNames(group).Select(name => $"{Convert.ToInt32(Enum.Parse(group, name))} {name}")];
            // Nothing names the file of an enum, so the one that shares the most entry names with
            // it is taken.
            var file = files.Values.MaxBy(entries => entries.Count(entry => Enum.IsDefined(group, entry.Item.Name.LocalName)))!;
            Assert.Equal(members, file.Select(entry => $"{entry.Index} {entry.Item.Name}"));
            Assert.All(file, entry => Assert.NotEqual("", entry.Item.Value));
        }
    }

    /// <summary>
    /// Nemacki has its own entry 0, an empty entry 1 and no entry 2. The Ruski file is not whole
    /// XML, Turski has no file, and the last name is a path to a file that exists but must not be
    /// used.
    /// </summary>
    [Theory]
    [InlineData("Nemacki", 0, "Null", 0.8f, 0)]
    [InlineData("Nemacki", 1, "One", 1, 1)]
    [InlineData("Nemacki", 2, "Two", 1, 1)]
    [InlineData("Ruski", 0, "Zero", 1, 1)]
    [InlineData("Turski", 0, "Zero", 1, 1)]
    [InlineData("./Nemacki", 0, "Zero", 1, 1)]
    public void What_a_language_lacks_comes_from_English_with_one_warning(string language, int number, string text, float scale, int warnings)
    {
        var folder = Directory.CreateDirectory(play.Folder.PathOf("texts/Group")).FullName;
        File.WriteAllText($"{folder}/Engleski.xml", "<T><A>Zero</A>\n  <B scale='odd'>One</B><C>Two</C></T>");
        File.WriteAllText($"{folder}/Nemacki.xml", "<T><A scale='0.8'>Null</A><B /></T>");
        File.WriteAllText($"{folder}/Ruski.xml", "<T><A>cut short");
        var files = new TextFiles(new(play.Folder.Path), play.Log);

        // Each text is looked up twice, and the warning must not be repeated the second time.
        for (int time = 0; time < 2; time++) Assert.Equal(new(text, scale), files.Look(new("Group/", number), language));
        Assert.Equal(warnings, play.Log.Warnings.Count);
        play.Log.FailOnError();
    }

    [Fact]
    public void A_new_language_brings_its_font_and_refreshes_shown_labels_at_once_and_hidden_ones_when_shown()
    {
        Node shown = Kit.Label(InterfaceText.SaveLost, 40, 100, 100), hidden = Kit.Title(InterfaceText.SaveLost, 40, 100).Hidden();
        play.StartOn(shown, hidden);
        // Spoiled by hand, so that only a refresh can bring the right text back.
        shown.Get<Label>().Text = "stale";
        play.Game.LanguageControlScript.LocalizeAllTexts(Language.Thai);
        hidden.Show();

        string text = play.Game.Texts.Files.Look(InterfaceText.SaveLost, Language.Thai).Text;
        Assert.Equal((text, text, "Mali"), (shown.Get<Label>().Text, hidden.Get<Label>().Text, play.Game.Font));
    }
}
