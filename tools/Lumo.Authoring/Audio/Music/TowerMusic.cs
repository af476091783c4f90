/*
 * Strings together four eight-bar sections, verse, answer, bridge and answer, for 32 bars or about
 * 70 seconds at 110 beats a minute. Recording changes the lead at each section, and the answer
 * returns on the marimba with a flute an octave above it.
 */
using static Lumo.Authoring.Instruments;

namespace Lumo.Authoring;

/// <summary>The tower game's tune: a bouncy builder's march in D, with a wood block knocking in the nails.</summary>
static class TowerMusic
{
    const string VerseChords = "D | G | A7 | D | Bm | Em | A7 | D |";
    /// <summary>
    /// Bar seven holds two chords and the Answer tune follows them: F#5 and A5 on D, then E5, G5
    /// and C#5 on A7.
    /// </summary>
    const string AnswerChords = "D | G | A7 | D | G | A7 | D A7 | D |";
    const string BridgeChords = "G | A | F#m | Bm | Em | A7 | D Bm | Em A7 |";

    const string Verse = """
        D5 . F#5 . A5 - F#5 A5 | B5 . G5 . D5 - . .   | C#5 . E5 . A5 - G5 E5   | F#5 - D5 - A4 - . .    |
        B4 . D5 . F#5 - E5 D5  | E5 . G5 . B5 - A5 G5 | A5 - E5 G5 F#5 - E5 C#5 | D5 - - - . . A4 C#5    |
        """;

    const string Answer = """
        D5 . F#5 . A5 - F#5 A5 | B5 . G5 . D6 - B5 G5 | A5 . G5 . E5 - C#5 E5   | D5 - F#5 - A5 - . .    |
        G5 - B5 - D6 - B5 G5   | E5 - G5 - C#6 - A5 G5 | F#5 - A5 - E5 - G5 C#5 | D5 - - - . . A4 C#5   |
        """;

    const string Bridge = """
        D5 - G5 - B5 - A5 G5  | A5 - - E5 C#5 - . .   | C#5 - F#5 - A5 - G#5 F#5 | F#5 - - D5 B4 - . . |
        B4 - E5 - G5 - F#5 E5 | E5 - A5 - G5 - E5 C#5 | D5 - F#5 A5 B5 - D6 -    | B5 - G5 - A5 - . .  |
        """;

    static readonly Song Song = new(Tempo: 110, VerseChords + AnswerChords + BridgeChords + AnswerChords, Swing: 0.08);

    /// <summary>
    /// The bass figure alternates over two bars. The bridge's last bar, Em A7, gets the second of
    /// them, whose 3 falls on the half and gives C#3, the third of A7.
    /// </summary>
    public static Recording Recording => Recording.Music("tower", () => Song.Play(
        new(Marimba, Verse, Bars: ..8),
        new(Pizzicato, Answer, -1, Bars: 8..16),
        new(Bells, Answer, -9, Pan: 0.3, Bars: 8..16),
        new(Clarinet, Bridge, -1, Bars: 16..24),
        new(Marimba, Answer, Bars: 24..),
        new(Flute, Answer, -7, Octave: 1, Pan: 0.3, Bars: 24..),
        new(Pizzicato, ". x . x . x . o", -9, Pan: -0.4),
        new(Pad, "x x", -15, Bars: 16..24),
        new(Bass, "1 . 5, . 1 . 5, . | 1 . 5, . 3 . 5 .", -5, Octave: -1),
        new(WoodBlock, "A5 . . E5 . . A5 . | A5 . . E5 . E5 A5 .", -17, Pan: 0.4),
        new(Kick, "* . . . * . . .", -16),
        new(Brush, ". . * . . . * .", -19, Bars: 8..),
        new(Shaker, "+ * + * + * + *", -24, Pan: 0.5, Bars: 8..)));
}
