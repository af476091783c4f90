using static Lumo.Authoring.Instruments;

namespace Lumo.Authoring;

/// <summary>
/// Watch out's tune: a gallop in D. Every beat is split in three, so the long-short of each step is the
/// rhythm of feet on a path, and the wood block's clip-clop keeps it going under the bridge.
/// </summary>
static class WatchOutMusic
{
    const string Verse = """
        A4 - D5 F#5 - D5 F#5 - A5 D6 - - | B5 - A5 G5 - D5 B4 - D5 G5 - -   | F#5 - E5 D5 - A4 D5 - F#5 A5 - -  | G5 - F#5 E5 - C#5 A4 - - . . A4 |
        D5 - F#5 A5 - F#5 D6 - A5 F#5 - - | G5 - B5 D6 - B5 G5 - E5 D5 - - | E5 - G5 B5 - G5 A5 - G5 E5 - C#5 | D5 - - A4 - - D5 - - . . A4     |
        """;

    const string Bridge = """
        B4 - D5 G5 - - B5 - A5 G5 - D5   | C#5 - E5 A5 - - C#6 - B5 A5 - E5 | F#5 - A5 C#6 - A5 F#5 - E5 C#5 - - | D5 - F#5 B5 - - A5 - F#5 D5 - - |
        G5 - B5 D6 - B5 G5 - B5 D6 - -   | F#5 - A5 D6 - A5 F#5 - D5 A4 - - | G#4 - B4 E5 - G#5 B5 - G#5 E5 - D5 | C#5 - E5 G5 - - A5 - - . . A4   |
        """;

    // High answers in the gaps that the tune leaves at the end of its phrases.
    const string Answers = """
        . . . . . . . . . . . . | . . . . . . . . . . . . | . . . . . . . . . . . . | . . . A5 . C#6 E6 . . . . . |
        . . . . . . . . . . . . | . . . . . . . . . . . . | . . . . . . . . . . . . | . . . F#5 . A5 D6 . . . . . |
        """;

    const string VerseChords = "D | G | D | A | D | G | Em A7 | D |";
    const string BridgeChords = "G | A | F#m | Bm | G | D | E7 | A7 |";

    static readonly Song Song = new(Tempo: 130, VerseChords + VerseChords + BridgeChords + VerseChords);

    public static Recording Recording => Recording.Music("watch-out", () => Song.Play(
        new(Marimba, Verse, Bars: ..8),
        new(Flute, Verse, -1, Bars: 8..16),
        new(Marimba, Verse, -9, Octave: 1, Pan: 0.3, Bars: 8..16),
        new(SteelPan, Bridge, Bars: 16..24),
        new(Marimba, Verse, Bars: 24..),
        new(Bells, Verse, -8, Pan: 0.3, Bars: 24..),
        new(Kalimba, Answers, -6, Pan: 0.4, Bars: ..16),
        new(Pizzicato, ". . . x . o . . . x . o", -8, Pan: -0.4),
        new(Pad, "x x", -15, Bars: 8..),
        new(Bass, "1 - 1 5, - 5, 8 - 8 5 - 3", -4, Octave: -1),
        new(Kick, "* . . . . . * . . . . .", -14),
        new(Brush, ". . . * . . . . . * . +", -17),
        new(Shaker, "* . + * . + * . + * . +", -22, Pan: 0.5),
        new(WoodBlock, "G5 . D5 G5 . D5 G5 . D5 G5 . D5", -18, Pan: -0.5, Bars: 16..24)));
}
