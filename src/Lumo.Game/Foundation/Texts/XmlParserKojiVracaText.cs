namespace Lumo.Game;

/// <summary>Looks up single texts in the stored language. They come in reading order; the renderer joins and turns Arabic.</summary>
sealed class XmlParserKojiVracaText(TextFiles files, PrefsStore store)
{
    public TextFiles Files => files;

    public string StoredLanguage => store.GetString(PrefKey.Language, Language.English);

    /// <summary>The text as it was written, with its line breaks.</summary>
    public string this[TextEntry entry] => files.Look(entry, StoredLanguage).Text;

    public static string OnOneLine(string text) => text.Replace('\n', ' ');

    /// <summary>An interface text, on one line.</summary>
    public string VratiMiTekstInterfejs(InterfaceText text) => OnOneLine(this[text]);

    /// <summary>A mission's text, on one line.</summary>
    public string VratiMiTekstMisijeNOVO(int number) => OnOneLine(this[new(TextEntry.Missions, number)]);
}
