/*
 * Lays the same eight-bar verse over the first, second and fourth sections of a 32-bar song, with
 * a bridge as the third, and loops after about 56 seconds. Song sets no swing, so half beats fall
 * evenly, about 0.22 s apart.
 */
using static Lumo.Authoring.Instruments;

namespace Lumo.Authoring;

/// <summary>Needing the toilet: a hurried dance on tiptoe, with a tap dripping somewhere.</summary>
static class ToiletMusic
{
    const string VerseChords = "C | C | G7 | G7 | Dm | G7 | C G7 | C |";
    const string BridgeChords = "F | F | C | A7 | Dm | D7 | G | G7 |";

    const string Verse = """
        E5 D#5 E5 . G5 . E5 . | C5 B4 C5 . E5 . . .   | D5 C#5 D5 . F5 . D5 . | B4 A#4 B4 . G4 . . . |
        F5 E5 F5 . A5 . F5 .  | D5 E5 F5 F#5 G5 . . . | E5 . G5 . F5 . B4 .   | C5 . G4 . C5 . . .   |
        """;

    const string Bridge = """
        A4 . C5 . F5 - - . | F5 E5 F5 E5 F5 . A4 .   | G4 . C5 . E5 - - . | E5 D5 C#5 D5 E5 . A4 . |
        D5 . F5 . A5 - - . | F#5 . D5 . F#5 . A5 .   | G5 . G5 . D5 . D5 . | B4 . G4 A4 B4 C5 D5 . |
        """;

    static readonly Song Song = new(Tempo: 138, VerseChords + VerseChords + BridgeChords + VerseChords);

    /// <summary>
    /// A pattern shorter than its range repeats: the two-bar drip is silent for one bar and sounds
    /// on the last beat of the next, sixteen times in all. The bassoon doubles the last verse two
    /// octaves down.
    /// </summary>
    public static Recording Recording => Recording.Music("toilet", () => Song.Play(
        new(Pizzicato, Verse, Bars: ..8),
        new(Marimba, Verse, Bars: 8..16),
        new(Clarinet, Bridge, -1, Bars: 16..24),
        new(Marimba, Verse, -1, Bars: 24..),
        new(Bassoon, Verse, -7, Octave: -2, Pan: -0.2, Bars: 24..),
        new(Pizzicato, ". x . o . x . o", -8, Pan: -0.4),
        new(Bass, "1 . 5, . 1 . 5, .", -5, Octave: -1),
        new(WoodBlock, "G5 D5 G5 D5", -16, Pan: 0.4),
        new(Drip, ". . | . . . . . . C6 G5", -12, Pan: 0.6),
        new(Shaker, ". * . * . * . *", -24, Pan: -0.5, Bars: 8..)));
}
