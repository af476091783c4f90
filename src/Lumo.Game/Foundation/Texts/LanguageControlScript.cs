/*
 * Holds the language on display. LocaliseOnStart runs at creation and again after a restore, and
 * Changed makes enabled labels call Look for their text.
 */
namespace Lumo.Game;

/// <summary>Applies a language: chooses its font, and refreshes every text that is on screen.</summary>
sealed class LanguageControlScript : GameComponent
{
    public event Action? Changed;

    public string currentLanguage { get; private set; } = Language.English;

    public void LocaliseOnStart()
    {
        Texts.Files.ReadAhead(Texts.StoredLanguage);
        LocalizeAllTexts(Texts.StoredLanguage);
    }

    public void LocalizeAllTexts(string language)
    {
        // Language and font must be set before Changed, because its handlers read currentLanguage
        // through Look.
        currentLanguage = language;
        World.Font = Language.FontOf(language);
        Changed?.Invoke();
    }

    public Translation Look(TextEntry entry)
    {
        var found = Texts.Files.Look(entry, currentLanguage);
        return found with { Text = Texts.Named(found.Text, currentLanguage) };
    }

    protected override void Created() => LocaliseOnStart();
}
