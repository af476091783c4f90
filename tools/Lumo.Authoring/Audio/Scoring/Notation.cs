namespace Lumo.Authoring;

/// <summary>
/// How scores are written. Bars are parted by <c>|</c>, and the signs in a bar share its time equally:
/// <code>
/// C5 F#4 Bb4   a note                  -   holds the sign before      .   a rest
/// 1 3 5 8      a note of the chord     5,  an octave lower            3'  an octave higher
/// x o          the chord, strummed down firmly or up lightly          * +   a drum, hit firmly or lightly
/// </code>
/// </summary>
static class Notation
{
    const double Lightly = 0.55;

    /// <summary>Lays the text over a run of bars, repeating it to fill them. Times are in bars.</summary>
    public static List<(string Sign, double Start, double Length)> Read(string text, int firstBar, int barCount)
    {
        var bars = Bars(text);
        if (barCount % bars.Length != 0)
            throw new FormatException($"{bars.Length} bars do not fill {barCount}: {text}");
        List<(string Sign, double Start, double Length)> read = [];
        for (var bar = 0; bar < barCount; bar++)
        {
            var signs = bars[bar % bars.Length].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var length = 1.0 / signs.Length;
            foreach (var (i, sign) in signs.Index())
            {
                if (sign == "-")
                    read[^1] = read[^1] with { Length = read[^1].Length + length };
                else
                    read.Add((sign, firstBar + bar + i * length, length));
            }
        }
        read.RemoveAll(one => one.Sign == ".");
        return read;
    }

    public static string[] Bars(string text) => text.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>The notes that a sign stands for, in the order they are struck, and how hard.</summary>
    public static (IEnumerable<int> Notes, double Force) Meaning(string sign, Chord chord) => sign[0] switch
    {
        'x' => (chord.Voicing, 1),
        'o' => (chord.Voicing.Reverse(), Lightly),
        '*' => ([0], 1),
        '+' => ([0], Lightly),
        >= '1' and <= '8' => ([chord.Degree(sign[0] - '0') + 12 * (sign.Count('\'') - sign.Count(','))], 1),
        _ => ([Pitch.Parse(sign)], 1),
    };
}
