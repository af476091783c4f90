namespace Lumo.Game;

/// <summary>How a language shows itself to those who read it: its own name, in its own script, and a flag.</summary>
/// <param name="Own">The language's name for itself.</param>
sealed record LanguageFace(Language Language, string Own, Art Flag);

static class LanguageFaces
{
    /// <summary>In the order of <see cref="Language.All"/>.</summary>
    public static IReadOnlyList<LanguageFace> All { get; } = [.. Language.All.Zip(
        [
            ("English", "english"), ("Français", "french"), ("Español", "spanish"), ("Русский", "russian"),
            ("Português", "portuguese"), ("Deutsch", "german"), ("العربية", "arabic"), ("Nederlands", "dutch"),
            ("Türkçe", "turkish"), ("Dansk", "danish"), ("Italiano", "italian"), ("Tiếng Việt", "vietnamese"),
            ("Bahasa Melayu", "malay"), ("Bahasa Indonesia", "indonesian"), ("ภาษาไทย", "thai"), ("Polski", "polish"),
            ("Srpski", "serbian"), ("Hrvatski", "croatian"), ("中文", "chinese"), ("Norsk", "norwegian"),
            ("Svenska", "swedish"), ("日本語", "japanese"), ("Čeština", "czech"), ("한국어", "korean"),
            ("Magyar", "hungarian"), ("Română", "romanian"), ("Slovenčina", "slovak"), ("Українська", "ukrainian"),
        ],
        (language, face) => new LanguageFace(language, face.Item1, "flags/" + face.Item2))];

    /// <summary>
    /// The place of a stored language. A name that is not in the table, from a damaged or hand-edited file, is shown as English,
    /// because English is what the game then speaks.
    /// </summary>
    public static int IndexOf(string stored) => Math.Max(0, All.ToList().FindLastIndex(face => face.Language.Name == stored));

    /// <summary>A flag of this width, in its own proportions.</summary>
    public static Node Flag(LanguageFace face, float width) => Kit.Picture(face.Flag, width, width * 0.7f).Named("Flag");
}
