/*
 * Joins four eight-bar sections, verse, verse, bridge and verse, into 32 bars lasting 80 seconds
 * at 96 beats a minute. The one Verse text serves all three verses on changing instruments, and
 * Answer joins the second and the last. Each melody's range in Recording has to match the place of
 * its chords in Song.
 */
using static Lumo.Authoring.Instruments;

namespace Lumo.Authoring;

/// <summary>Noughts and crosses against Ruvik: an unhurried walk in C, with a wood block ticking like a clock while one thinks.</summary>
static class TicTacToeMusic
{
    const string VerseChords = "C | Am7 | Dm7 | G7 | Em7 | Am7 | Dm7 G7 | C |";
    const string BridgeChords = "F | G | Em7 | Am7 | Dm7 | Em7 | F G7 | G7 |";

    const string Verse = """
        E5 - G5 - C6 - B5 G5 | A5 - - G5 E5 - C5 -  | D5 - F5 A5 - C6 A5 F5 | G5 - - - . . F5 E5 |
        E5 - G5 B5 - D6 B5 G5 | C6 - - B5 A5 - E5 - | F5 - A5 - D5 - F5 G5  | E5 - - - C5 - . .  |
        """;

    const string Bridge = """
        A5 - C6 - F5 - A5 - | B5 - D6 - G5 - - . | G5 - B5 - E5 - G5 - | C6 - - B5 A5 - - . |
        F5 - A5 - D5 - F5 - | G5 - - E5 B4 - E5 - | A5 - C6 - B5 - D6 - | D6 - - - . . . . |
        """;

    // Answers the tune in the gaps it leaves, as a second player would.
    const string Answer = """
        . . | . . . . C6 B5 A5 G5 | . . | . . . . G5 A5 B5 D6 |
        . . | . . . . E6 D6 C6 A5 | . . | . . . . D6 C6 B5 G5 |
        """;

    static readonly Song Song = new(Tempo: 96, VerseChords + VerseChords + BridgeChords + VerseChords, Swing: 0.06, Room: 0.26);

    /// <summary>
    /// The bass figure spans two bars, so its range must hold an even number of them or
    /// Notation.Read throws. In Dm7 G7 its "5," lands on the half and gives D2, the fifth of G7.
    /// The wood block strikes once a beat, every 0.625 s, and the rests keep each tick short.
    /// </summary>
    public static Recording Recording => Recording.Music("tic-tac-toe", () => Song.Play(
        new(Marimba, Verse, Bars: ..8),
        new(Kalimba, Verse, -1, Pan: -0.2, Bars: 8..16),
        new(MusicBox, Answer, -10, Pan: 0.4, Bars: 8..16),
        new(Vibes, Bridge, -2, Bars: 16..24),
        new(Marimba, Verse, Bars: 24..),
        new(Pizzicato, Answer, -7, Pan: 0.4, Bars: 24..),
        new(Harp, "1 5 8 3' 5 8 3' 5'", -10, Pan: 0.35),
        new(Ukulele, ". x . o . x . o", -12, Pan: -0.4, Bars: 8..),
        new(Pad, "x x", -17, Bars: 16..24),
        new(Bass, "1 - - . 5, - . . | 1 - - . 8, - 5, .", -6, Octave: -1),
        new(WoodBlock, "E5 . C5 . E5 . C5 .", -20, Pan: 0.25),
        new(Kick, "* . . . + . . .", -19),
        new(Shaker, ". + . * . + . +", -25, Pan: 0.5, Bars: 8..)));
}
