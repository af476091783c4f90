using System.Xml;
using System.Xml.Linq;

namespace Lumo.Game;

static partial class PrefKey
{
    /// <summary>Draw-lines' own language, one of <see cref="DrawLinesLanguage.All"/> by name, and the flag lit for it.</summary>
    public const string DrawLinesLanguage = "language", DrawLinesFlag = "FLAG";
}

/// <summary>A language of draw-lines' own texts.</summary>
/// <param name="Name">As it is stored, and as its file under "texts/Localization/" is named.</param>
/// <param name="Label">As its flag names it, in itself.</param>
/// <param name="Flag">The flag's drawing under "flags/".</param>
/// <param name="Code">The ISO code of the game's language that it serves.</param>
sealed record DrawLinesLanguage(string Name, string Label, string Flag, string Code)
{
    public const string English = "English", Thai = "Thai", Arabic = "Arabic";

    public static IReadOnlyList<DrawLinesLanguage> All { get; } =
    [
        new(English, "English", "english", "en"), new("French", "Français", "french", "fr"), new("Russian", "Pусский", "russian", "ru"),
        new("Spanish", "Español", "spanish", "es"), new("Italian", "Italiano", "italian", "it"), new("Portugese", "Português", "portuguese", "pt"),
        new("German", "Deutsch", "german", "de"), new("Turkish", "Türk", "turkish", "tr"), new("Chinese", "中文", "chinese", "zh"),
        new("Japanese", "日本語", "japanese", "ja"), new("Korean", "한국어/조선말", "korean", "ko"), new("Malay", "Melayu", "malay", "ms"),
        new("Norwegian", "Norsk", "norwegian", "no"), new("Swedish", "Svenska", "swedish", "sv"), new("Polish", "Polski", "polish", "pl"),
        new("Dutch", "Nederlands", "dutch", "nl"), new("Serbian", "Srpski", "serbian", "sr"), new("Croatian", "Hrvatski", "croatian", "hr"),
        new("Hungarian", "Magyar", "hungarian", "hu"), new("Romanian", "Română", "romanian", "ro"), new("Viatnamese", "Việt", "vietnamese", "vi"),
        new(Thai, "ภาษาไทย", "thai", "th"), new("Indonesian", "Indonesia", "indonesian", "id"), new("Danish", "Danske", "danish", "da"),
        new("Czech", "Čeština", "czech", "cs"), new(Arabic, "العربية", "arabic", "ar"),
    ];

    /// <summary>The one that serves a language of the game; English for one that draw-lines lacks.</summary>
    public static string For(string gameLanguage) =>
        Language.All.FirstOrDefault(language => language.Name == gameLanguage) is { } game && All.FirstOrDefault(own => game.Codes.Contains(own.Code)) is { } found
            ? found.Name
            : English;

    public static int IndexOf(string name) => All.ToList().FindIndex(language => language.Name == name);

    /// <summary>
    /// The family that a language's texts try first: a hand-written one for Thai, a plain one that also has Cyrillic for Russian and
    /// for the Latin scripts with the most marks, and the round one of the menus, which also writes Arabic, for the rest.
    /// </summary>
    public static string FontOf(string name) => name switch
    {
        Thai => ThaiFont,
        "Russian" or "Croatian" or "Serbian" or "Turkish" or "Polish" => CyrilicFont,
        _ => StandardFont,
    };

    public const string StandardFont = "BalooBhaijaan", CyrilicFont = "Nunito", ThaiFont = "Mali";
}

/// <summary>
/// "Localization script": fills draw-lines' menu texts from its own language file, entry by position, and gives the board and the
/// dialogs their words for "Level", "Score" and "Best Score". Until a language is chosen here, it follows the game's. An entry that a
/// language lacks, or all of them when its file is missing or damaged, is English.
/// </summary>
sealed class LocalizationScript(IEnumerable<(Label textTransform, int xmlIndex)> scene) : GameComponent
{
    readonly List<(Label textTransform, int xmlIndex)> texts = [.. scene];

    /// <summary>The labels that it fills, with the entry of each.</summary>
    public IReadOnlyList<(Label textTransform, int xmlIndex)> Records => texts;
    string[] entries = [];
    string font = DrawLinesLanguage.StandardFont;

    public const int LevelEntry = 24, ScoreEntry = 29, BestScoreEntry = 30;

    const string pathToLocalizationFile = "texts/Localization/";

    /// <summary>The stored language, or, when none is, the game's.</summary>
    public string StoredLanguage => PrefsStore.HasKey(PrefKey.DrawLinesLanguage)
        ? PrefsStore.GetString(PrefKey.DrawLinesLanguage, DrawLinesLanguage.English)
        : DrawLinesLanguage.For(Game.LanguageControlScript.currentLanguage);

    protected override void Enabled() => RefreshLanguage();

    public void RefreshLanguage() => ChangeLanguage(StoredLanguage, store: false);

    /// <summary>Stores the language and shows its texts.</summary>
    public void ChangeLanguage(string language) => ChangeLanguage(language, store: true);

    void ChangeLanguage(string language, bool store)
    {
        // The name becomes part of a path, so only one of the list may.
        if (DrawLinesLanguage.IndexOf(language) < 0)
        {
            Log.LogWarning("Draw-lines has no language {Language}.", language);
            return;
        }

        if (store)
        {
            PrefsStore.SetString(PrefKey.DrawLinesLanguage, language);
            PrefsStore.Save();
        }

        Trace("Jezik je : " + language);
        var english = Read(DrawLinesLanguage.English) ?? [];
        var own = language == DrawLinesLanguage.English ? english : Read(language) ?? [];
        string[] merged = [.. english.Select((fallback, i) => i < own.Length && own[i].Length > 0 ? own[i] : fallback)];
        if (merged.Length == 0) return;
        (entries, font) = (merged, DrawLinesLanguage.FontOf(language));
        foreach (var (text, index) in texts) Apply(text, index);

        if (texts.Count == 0) return;
        var words = Game.DrawLinesRun;
        (words.levelText, words.scoreText, words.bestScoreText) = (Entry(LevelEntry), Entry(ScoreEntry), Entry(BestScoreEntry));

        string Entry(int index) => index < entries.Length ? entries[index] : "";
    }

    /// <summary>An entry in the language shown.</summary>
    public string Text(int xmlIndex) => xmlIndex < entries.Length ? entries[xmlIndex] : "";

    /// <summary>Keeps a label that the board fills in showing an entry, in this language and the next.</summary>
    public void Localize(Label text, int xmlIndex)
    {
        texts.RemoveAll(record => record.textTransform == text);
        texts.Add((text, xmlIndex));
        Apply(text, xmlIndex);
    }

    void Apply(Label text, int index)
    {
        text.Font = font;
        if (index < entries.Length) text.Text = entries[index];
    }

    string[]? Read(string language)
    {
        try
        {
            using var file = World.Resources.Open(pathToLocalizationFile + language + ".xml");
            return [.. XElement.Load(file).Elements().Select(entry => entry.Value)];
        }
        catch (IOException)
        {
            Trace("NULL ASET");
            Log.LogWarning("Draw-lines has no {Language} texts; English stands in.", language);
        }
        catch (XmlException fault)
        {
            Log.LogWarning("Draw-lines' {Language} texts cannot be read: {Reason}", language, fault.Message);
        }

        return null;
    }
}

/// <summary>The entries of draw-lines' own language files, by position.</summary>
static class DrawLinesMenuTexts
{
    public const int Packs = 0, Levels = 8, Options = 9, Music = 10, Effects = 11, Language = 12, HowToPlay = 13, Reset = 14, ResetQuestion = 15,
        Yes = 16, No = 17, NoConnection = 18, NoConnectionText = 19, Ok = 20, ChoosePack = 21, ChooseLevel = 22, Reward = 23,
        Level = LocalizationScript.LevelEntry, RewardText = 25, WellDone = 26, Next = 27, Stars = 28, Score = LocalizationScript.ScoreEntry,
        BestScore = LocalizationScript.BestScoreEntry, Time = 31, Moves = 32, ProgressLost = 33, ProgressRecovered = 34;

    /// <summary>The title of a pack, numbered from 0.</summary>
    public static int PackTitle(int pack) => 1 + pack;
}
