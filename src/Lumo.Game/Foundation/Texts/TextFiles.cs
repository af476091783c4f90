using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Lumo.Game;

/// <summary>
/// The XML text files, each read once. Entries go by position, and an entry's first attribute is its scale.
/// Whatever a language lacks comes from English.
/// </summary>
sealed class TextFiles(Resources resources, ILogger log)
{
    readonly Dictionary<(string Group, string Language), Translation[]> files = [];
    readonly HashSet<(TextEntry, string)> missed = [];

    public Translation Look(TextEntry entry, string language)
    {
        var file = Read(entry.Group, language);
        if (file.ElementAtOrDefault(entry.Number) is { Text.Length: > 0 } found) return found;

        if (language == Language.English) log.LogError("There is no text {Number} in {Group}.", entry.Number, entry.Group);
        else if (file.Length > 0 && missed.Add((entry, language))) log.LogWarning("{Language} lacks {Entry}; English stands in.", language, entry);
        return language == Language.English ? new("", 1) : Look(entry, Language.English);
    }

    /// <summary>Reads a language's files now, as a scene loads, rather than in the frame that first shows a text of each.</summary>
    public void ReadAhead(string language)
    {
        foreach (string group in TextEntry.Groups) Read(group, language);
    }

    static Translation Parse(XElement entry) => new(
        entry.Value,
        float.TryParse(entry.FirstAttribute?.Value, CultureInfo.InvariantCulture, out float scale) && scale is > 0 and < 10 ? scale : 1);

    Translation[] Read(string group, string language)
    {
        if (files.TryGetValue((group, language), out var known)) return known;
        try
        {
            // The name comes from a stored value, so only one from the table may become part of a path.
            if (Language.All.All(listed => listed.Name != language)) throw new IOException("There is no such language.");
            using var file = resources.Open($"texts/{group}{language}.xml");
            return files[(group, language)] = [.. XElement.Load(file).Elements().Select(Parse)];
        }
        catch (Exception fault) when (fault is IOException or XmlException)
        {
            log.LogWarning("The texts {Group}{Language} cannot be read; English stands in. {Reason}", group, language, fault.Message);
            return files[(group, language)] = [];
        }
    }
}
