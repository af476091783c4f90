using System.Globalization;

namespace Lumo.Game;

/// <summary>What a label says: an entry, which follows the language, or a fixed text such as a number.</summary>
readonly record struct Words(TextEntry? Entry, string Fixed)
{
    public static implicit operator Words(TextEntry entry) => new(entry, "");

    public static implicit operator Words(InterfaceText text) => new(text, "");

    public static implicit operator Words(MiniGameText text) => new(text, "");

    public static implicit operator Words(string text) => new(null, text);

    /// <summary>A number as the game shows it, whatever the system's culture.</summary>
    public static string Of(int number) => number.ToString(CultureInfo.InvariantCulture);
}
