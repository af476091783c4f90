using System.Globalization;

namespace Lumo.Game;

/// <summary>The table "tap-the-colour": the frogs' colours, each a body colour with the colour of its bow.</summary>
sealed record TapTheColourPalette(TapTheColourPalette.Entry[] colours)
{
    public sealed record Entry(string body, string bow);

    /// <summary>"Colour palette": the body colours.</summary>
    public Colour[] PaletaBoja => field ??= Parsed(entry => entry.body);

    /// <summary>"Palette of bow colours", in the order of the body colours.</summary>
    public Colour[] PaletaBojaMasne => field ??= Parsed(entry => entry.bow);

    Colour[] Parsed(Func<Entry, string> hex)
    {
        if (colours.Length < 2) throw new InvalidDataException("The table tap-the-colour needs two colours at least.");
        return [.. colours.Select(entry => uint.TryParse(hex(entry), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint rgb)
            ? Colour.Hex(rgb)
            : throw new InvalidDataException($"The table tap-the-colour has a colour \"{hex(entry)}\" that is not six hexadecimal digits."))];
    }
}
