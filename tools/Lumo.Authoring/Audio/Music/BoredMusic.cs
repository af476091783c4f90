/*
 * Sets out a 24-bar piece as text and hands its performance to Recording.Music as a lambda. The
 * chart runs verse, bridge, verse, and each Bars range gives a lead its own eight-bar stretch of
 * it. Melodies and chords are separate strings matched only by bar position, so a bar added to one
 * must be added to the other.
 */
using static Lumo.Authoring.Instruments;

namespace Lumo.Authoring;

/// <summary>Bored: a dawdling tune that keeps trailing off, while the clock ticks.</summary>
static class BoredMusic
{
    const string VerseChords = "Am | Am | Dm7 | Dm7 | G7 | C | F E7 | Am |";
    const string BridgeChords = "F | Fm | C | A7 | Dm | Dm | E7 | E7 |";

    const string Verse = """
        E5 - E5 - E5 D5 C5 - | A4 - - - . . . . | D5 - D5 - D5 C5 A4 - | F4 - - - . . . . |
        . G4 B4 D5 F5 - E5 D5 | E5 - - - G4 - . . | A4 - C5 - B4 - G#4 - | A4 - - - . . . . |
        """;

    const string Bridge = """
        C5 - - A4 C5 - . . | C5 - - Ab4 C5 - . . | G4 - E4 - G4 - C5 - | C#5 - - - . . . . |
        F5 - E5 - D5 - . . | A4 - G4 - F4 - . .  | E4 - G#4 - B4 - D5 - | B4 - - - . . . . |
        """;

    /// <summary>
    /// The bassoon sounds only in the second half of bars 2, 4 and 8, exactly where the verse rests
    /// after its held note. A lone dot rests for a whole bar.
    /// </summary>
    const string Shrug = ". | . . . . E3 C3 A2 - | . | . . . . A3 F3 D3 - | . | . | . | . . . . E3 - A2 - |";

    static readonly Song Song = new(Tempo: 84, VerseChords + BridgeChords + VerseChords, Swing: 0.16);

    public static Recording Recording => Recording.Music("bored", () => Song.Play(
        new(Clarinet, Verse, Bars: ..8),
        new(Vibes, Bridge, Bars: 8..16),
        new(Whistle, Verse, -2, Bars: 16..),
        new(Bassoon, Shrug, -4, Pan: 0.3, Bars: ..8),
        new(Bassoon, Shrug, -4, Pan: 0.3, Bars: 16..),
        new(Ukulele, "x - - o x - . .", -7, Pan: -0.4),
        new(Bass, "1 - - . 1 - 5, .", -5, Octave: -1),
        new(WoodBlock, "A5 E5 A5 E5", -18, Pan: 0.5),
        new(Brush, ". + . +", -23, Bars: 8..)));
}
