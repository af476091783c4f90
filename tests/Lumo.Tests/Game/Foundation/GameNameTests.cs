using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Lumo.Tests;

public class GameNameTests
{
    public static TheoryData<string> Languages() => [.. Language.All.Select(language => language.Name)];

    /// <summary>
    /// A mission that sends the player to the chain or the line game must name it as the game's tile does, or the player looks
    /// in the list for a game that is not there. A case ending may change, as in Russian.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void The_missions_call_the_chain_and_line_games_what_the_list_calls_them(string language)
    {
        string missions = string.Concat(Entries("Misije", language).Select(entry => entry.Value + "\n"));
        var texts = Entries("Interfejs", language).ToList();
        foreach (var tile in new[] { InterfaceText.BoardChainMatch, InterfaceText.BoardDrawLines })
        {
            Assert.Matches(new Regex(AnyEnding(texts[(int)tile].Value)), missions);
        }
    }

    /// <summary>The name with each long word's last two letters free.</summary>
    static string AnyEnding(string name) =>
        string.Join(' ', name.Split(' ').Select(word => word.Length > 4 ? Regex.Escape(word[..^2]) + @"\w*" : Regex.Escape(word)));

    static IEnumerable<XElement> Entries(string group, string language) =>
        XElement.Load(Path.Combine(Play.Resources.Folder, "texts", "Lokalizacija", group, language + ".xml")).Elements();
}
