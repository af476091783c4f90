using System.Globalization;

namespace Lumo.Game;

/// <summary>Lists every language with its flag, marks the chosen one, and speaks another at once when it is tapped.</summary>
sealed class LanguageDialog(HomeScene home, IReadOnlyList<Node> marks) : DialogScreen(home)
{
    public const string ButtonPrefix = "LanguageButton", Close = "xButtonLanguage";

    /// <summary>The language that is marked as chosen.</summary>
    string lastLanguage = "";

    public static string ButtonName(int index) => ButtonPrefix + index.ToString("00", CultureInfo.InvariantCulture);

    protected override bool IsOverDialog => true;

    protected override void Opened() => CheckLanguage();

    protected override void Back() => ScreenFlowController.TurnOnSettings();

    protected override void Clicked(string name)
    {
        if (name == Close)
        {
            Click();
            Back();
        }
        else if (IndexIn(name) is { } index)
        {
            Click();
            string chosen = LanguageFaces.All[index].Language.Name;
            if (chosen != lastLanguage) ChangeLanguage(index);
        }
    }

    void CheckLanguage()
    {
        int index = LanguageFaces.IndexOf(Texts.StoredLanguage);
        lastLanguage = LanguageFaces.All[index].Language.Name;
        Mark(index);
    }

    void ChangeLanguage(int index)
    {
        Trace($"Change Language: {index}");
        Mark(index);
        lastLanguage = LanguageFaces.All[index].Language.Name;
        PrefsStore.SetString(PrefKey.Language, lastLanguage);
        Game.LanguageControlScript.LocalizeAllTexts(Texts.StoredLanguage);
        ScreenFlowController.TurnOnSettings();
    }

    void Mark(int chosen)
    {
        foreach (var (i, mark) in marks.Index()) mark.Shown = i == chosen;
    }

    /// <summary>The language of a button's name; none for a name that is not one of its buttons.</summary>
    static int? IndexIn(string name) =>
        name.Length == ButtonPrefix.Length + 2 && name.StartsWith(ButtonPrefix, StringComparison.Ordinal)
        && int.TryParse(name.AsSpan(ButtonPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int index)
        && index < LanguageFaces.All.Count
            ? index
            : null;
}
