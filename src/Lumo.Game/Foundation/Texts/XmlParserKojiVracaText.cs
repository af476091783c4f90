using System.Globalization;

namespace Lumo.Game;

/// <summary>Looks up single texts in the stored language. They come in reading order; the renderer joins and turns Arabic.</summary>
sealed class XmlParserKojiVracaText(TextFiles files, PrefsStore store)
{
    public TextFiles Files => files;

    public string StoredLanguage => store.GetString(PrefKey.Language, Language.English);

    /// <summary>Dates on screen are written in the stored language, whatever the system's.</summary>
    public CultureInfo Culture => Language.Of(StoredLanguage).Culture;

    /// <summary>The text as it was written, with its line breaks, and with the cat called by the name that the player gave it.</summary>
    public string this[TextEntry entry] => Named(files.Look(entry, StoredLanguage).Text, StoredLanguage);

    /// <summary>The text with the cat's name in it as the player has it, where the writer used the name that the language gives it.</summary>
    public string Named(string text, string language)
    {
        string byDefault = PetName.DefaultFor(language), name = PetName.Tidy(store.GetString(PrefKey.PetName, byDefault));
        return name.Trim() == "" || name == byDefault ? text : text.Replace(byDefault, name);
    }

    public static string OnOneLine(string text) => text.Replace('\n', ' ');

    /// <summary>An interface text, on one line.</summary>
    public string VratiMiTekstInterfejs(InterfaceText text) => OnOneLine(this[text]);
}
