/*
 * Builds a 32-bar piece in which one verse comes round three times, with a bridge before the last.
 * The chart sets the harmony, the Bars ranges pass the lead from bassoon to horn to marimba to
 * clarinet, and the parts without a range accompany throughout. The horn is listed twice because
 * it also keeps a two-bar riff going under every section.
 */
using static Lumo.Authoring.Instruments;

namespace Lumo.Authoring;

/// <summary>Dirty: a muddy, bluesy waddle through squelching bubbles.</summary>
static class FilthyMusic
{
    const string VerseChords = "F7 | F7 | Bb7 | F7 | Gm | C7 | F Bb | F |";
    const string BridgeChords = "Bb | Bbm | F | D7 | G7 | G7 | C7 | C7 |";

    const string Verse = """
        F4 . Ab4 A4 C5 . A4 . | Eb5 - D5 C5 - . . . | Bb4 . C#5 D5 F5 . D5 . | C5 - Ab4 A4 F4 - . . |
        G4 . Bb4 . D5 Db5 D5 . | E5 - C5 Bb4 - G4 . . | A4 C5 - A4 Bb4 . D4 . | F4 - C4 . F4 . . . |
        """;

    /// <summary>
    /// The tune follows the chart closely: its D5 over Bb drops to Db5 when the chord turns to Bbm,
    /// then to C5 over F. Changing a chord here means changing the notes above it.
    /// </summary>
    const string Bridge = """
        D5 - F5 - D5 Bb4 - . | Db5 - F5 - Db5 Bb4 - . | C5 - A4 - C5 F5 - . | F#5 - D5 - C5 A4 - . |
        B4 . D5 . F5 E5 F5 . | D5 - B4 G4 - . . .     | C5 . E5 . G5 F#5 G5 . | E5 . C5 . Bb4 . G4 . |
        """;

    static readonly Song Song = new(Tempo: 104, VerseChords + VerseChords + BridgeChords + VerseChords, Swing: 0.17);

    public static Recording Recording => Recording.Music("filthy", () => Song.Play(
        new(Bassoon, Verse, Octave: -1, Bars: ..8),
        new(Horn, Verse, -1, Bars: 8..16),
        new(Marimba, Bridge, Bars: 16..24),
        new(Clarinet, Verse, -1, Bars: 24..),
        new(Kalimba, Verse, -8, Octave: 1, Pan: 0.4, Bars: 24..),
        new(Ukulele, ". . x . . . x .", -8, Pan: -0.4),
        new(Horn, "1 . . . 5, . . . | 1 . . 5, 1 . . .", -8, Octave: -1),
        new(Bass, "1 . 5, . | 1 . 1 .", -8, Octave: -1),
        new(Drip, ". . . C5 . . . F4 | . . . . . F4 A4 C5", -11, Pan: 0.5),
        new(Kick, "* . * .", -16),
        new(Brush, ". * . *", -20)));
}
