using System.Globalization;

namespace Lumo.Game;

/// <summary>The pet's name: the player's own, or the one that its language gives it.</summary>
static class PetName
{
    public const int MostLetters = 16;

    public static string DefaultFor(string language) => language switch
    {
        "Portugalski" => "Tunko",
        "Spanski" => "Brisko",
        "Srpski" => "Mavko",
        "Ruski" => "Рувик",
        "Ukrainski" => "Рувік",
        "Arapski" => "روفيك",
        "Tajlandski" => "รูวิก",
        "Kineski" => "鲁维克",
        "Japanski" => "ルヴィク",
        "Koreanski" => "루빅",
        _ => "Ruvik",
    };

    /// <summary>A stored name as the field can hold it: one line, at most so many letters, whatever was written into the file.</summary>
    public static string Tidy(string stored)
    {
        var line = new string([.. stored.Where(letter => !char.IsControl(letter))]);
        var letters = new StringInfo(line);
        return letters.LengthInTextElements > MostLetters ? letters.SubstringByTextElements(0, MostLetters) : line;
    }
}
