using static Lumo.Authoring.Instruments;

namespace Lumo.Authoring;

/// <summary>The monkeys game's jungle romp: a bouncing marimba over bongos and wood, which the game raises a little as a run goes on.</summary>
static class MonkeysMusic
{
    const string VerseChords = "C | C | F | G7 | C | Am | Dm G7 | C |";
    const string BridgeChords = "F | G | Em | Am | F | G | Dm | G7 |";

    const string Verse = """
        E5 G5 . C6 - G5 E5 G5 | A5 G5 E5 C5 - - . .   | F5 A5 . C6 - A5 F5 A5 | G5 - F5 D5 B4 - . .  |
        E5 G5 . C6 - G5 E5 G5 | A5 - C6 - A5 E5 C5 E5 | D5 F5 A5 F5 G5 F5 D5 B4 | C5 - E5 G5 C6 - . . |
        """;

    const string Bridge = """
        A5 - - G5 F5 - C5 -  | B4 D5 G5 - - F5 D5 - | E5 - G5 B5 - G5 E5 - | A5 - - G5 E5 - C5 -  |
        F5 A5 C6 - A5 - F5 - | G5 B5 D6 - B5 - G5 - | F5 - E5 D5 A4 - D5 - | G5 - - F5 D5 B4 G4 . |
        """;

    // A bird in the canopy answers the marimba at the end of every other bar.
    const string Calls = ". . | . . . . . G6 E6 . | . . | . . . . . A6 G6 . |";

    static readonly Song Song = new(Tempo: 120, VerseChords + VerseChords + BridgeChords + VerseChords, Swing: 0.08);

    public static Recording Recording => Recording.Music("monkeys", () => Song.Play(
        new(Marimba, Verse, Bars: ..8),
        new(Marimba, Verse, Bars: 8..16),
        new(Whistle, Verse, -5, Pan: 0.3, Bars: 8..16),
        new(SteelPan, Bridge, Bars: 16..24),
        new(Marimba, Verse, Bars: 24..),
        new(Bells, Verse, -8, Pan: 0.4, Bars: 24..),
        new(Whistle, Calls, -9, Pan: -0.5, Bars: ..8),
        new(Ukulele, ". x . x o x . x", -8, Pan: -0.4),
        new(Pad, "x x", -16, Bars: 16..24),
        new(Bass, "1 - . 1 5, - 1 . | 1 - 3 - 5 - 1 .", -4, Octave: -1),
        new(Kick, "* . . + * . . .", -15),
        new(Bongo, "F4 . C4 F4 . F4 C4 C4 | F4 . C4 F4 . C4 F4 F4", -11, Pan: 0.4),
        new(WoodBlock, "G5 . . G5 . . E5 . | G5 . . G5 . E5 . .", -19, Pan: -0.3, Bars: 8..),
        new(Shaker, "+ * + * + * + *", -22, Pan: 0.6)));
}
