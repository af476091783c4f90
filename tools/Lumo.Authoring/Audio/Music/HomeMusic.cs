/*
 * Arranges a 32-bar song whose verse is heard from marimba, clarinet and finally kalimba, with a
 * flute bridge before the last. Bar ranges do the handing over, each starting where the one before
 * it ends. The accompaniment grows in the same way, with pad and brush joining at the second
 * verse. At the bridge the harp takes over from the music box in the same place in the stereo
 * field.
 */
using static Lumo.Authoring.Instruments;

namespace Lumo.Authoring;

/// <summary>The contented mood, and the tune heard most: an easy stroll, handed from one instrument to the next.</summary>
static class HomeMusic
{
    const string VerseChords = "F | Am | Bb | C | F | Dm | Gm C | F |";
    const string BridgeChords = "Bb | C | Am | Dm | Gm | Am | Bb G7 | C7 |";

    const string Verse = """
        A4 C5 - F5 - - E5 F5 | E5 - C5 - - - A4 C5  | D5 - F5 D5 - Bb4 D5 - | C5 - - - . . G4 Bb4 |
        A4 C5 - F5 - - G5 A5 | A5 - F5 - D5 - E5 F5 | G5 - D5 F5 E5 - C5 E5 | F5 - - - . . . .    |
        """;

    /// <summary>
    /// Bar 7 changes chord halfway, and so does the tune: F5 and D5 over Bb, then a B natural over
    /// G7.
    /// </summary>
    const string Bridge = """
        D5 - - F5 Bb5 - A5 - | G5 - - E5 C5 - - .  | C5 - - E5 A5 - G5 -   | F5 - - E5 D5 - - . |
        Bb4 - D5 - G5 - F5 - | E5 - C5 - E5 - A5 - | F5 - D5 F5 B4 - D5 F5 | E5 - G5 - C5 - . . |
        """;

    /// <summary>
    /// Sounds only in even bars, on notes of the chord beneath: A and C over Am in bar 2, G, C and
    /// E over C in bar 4.
    /// </summary>
    const string Descant = """
        . . | . . . . . A5 C6 . | . . | . . G5 C6 E6 . . . |
        . . | . . . . . F5 A5 . | . . | . . A5 C6 F6 . . . |
        """;

    static readonly Song Song = new(Tempo: 100, VerseChords + VerseChords + BridgeChords + VerseChords, Swing: 0.11);

    public static Recording Recording => Recording.Music("home", () => Song.Play(
        new(Marimba, Verse, Bars: ..8),
        new(Clarinet, Verse, -1, Bars: 8..16),
        new(Flute, Bridge, -1, Bars: 16..24),
        new(Kalimba, Verse, Bars: 24..),
        new(Flute, "3 - - 5 | 3 - - .", -9, Octave: 1, Pan: 0.3, Bars: 24..),
        new(MusicBox, Descant, -9, Pan: 0.4, Bars: ..16),
        new(Harp, "1 5 8 3' 5' 3' 8 5", -9, Pan: 0.4, Bars: 16..24),
        new(Ukulele, "x - x o . o x -", -7, Pan: -0.4),
        new(Pad, "x x", -14, Bars: 8..),
        new(Bass, "1 - - 5, 1 - . .", -5, Octave: -1),
        new(Kick, "* . + .", -17),
        new(Brush, ". * . *", -20, Bars: 8..),
        new(Shaker, "+ * + * + * + *", -24, Pan: 0.5)));
}
