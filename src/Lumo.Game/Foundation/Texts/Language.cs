using System.Globalization;

namespace Lumo.Game;

/// <summary>A language of the game.</summary>
/// <param name="Name">As it is stored, and as its text files are named.</param>
/// <param name="Codes">The ISO codes of the system languages that it serves.</param>
public sealed record Language(string Name, params string[] Codes)
{
    public const string English = "Engleski", Arabic = "Arapski", Thai = "Tajlandski", Japanese = "Japanski";

    /// <summary>In the order of the language dialog.</summary>
    public static IReadOnlyList<Language> All { get; } =
    [
        new(English, "en"), new("Francuski", "fr"), new("Spanski", "es"), new("Ruski", "ru"), new("Portugalski", "pt"),
        new("Nemacki", "de"), new(Arabic, "ar"), new("Holandski", "nl"), new("Turski", "tr"), new("Danski", "da"),
        new("Italijanski", "it"), new("Vijetnamski", "vi"), new("Malezijski", "ms"), new("Indonezanski", "id"), new(Thai, "th"),
        new("Poljski", "pl"), new("Srpski", "sr"), new("Hrvatski", "hr"), new("Kineski", "zh"), new("Norveski", "no", "nb", "nn"),
        new("Svedski", "sv"), new(Japanese, "ja"), new("Ceski", "cs"), new("Koreanski", "ko"), new("Madjarski", "hu"),
        new("Rumunski", "ro"), new("Slovacki", "sk"), new("Ukrainski", "uk"),
    ];

    /// <summary>The name of the language for a system's culture; English for one that we lack.</summary>
    public static string For(CultureInfo culture) =>
        All.FirstOrDefault(language => language.Codes.Contains(culture.TwoLetterISOLanguageName))?.Name ?? English;

    /// <summary>The culture whose month names and digits a language's dates are written with; the script where a language has two.</summary>
    public CultureInfo Culture => CultureInfo.GetCultureInfo(Codes[0] switch
    {
        "sr" => "sr-Latn",
        "zh" => "zh-Hans",
        "no" => "nb",
        var code => code,
    });

    public static Language Of(string name) => All.FirstOrDefault(language => language.Name == name) ?? All[0];

    /// <summary>
    /// The font that a language's texts try first. Together the fonts cover every script, so the rest need none of their own;
    /// Japanese has its own forms of the characters that it shares with Chinese.
    /// </summary>
    public static string FontOf(string name) => name switch
    {
        Thai => "Mali",
        Arabic => "BalooBhaijaan",
        Japanese => "NotoSansCJKjp",
        _ => "Nunito",
    };
}
