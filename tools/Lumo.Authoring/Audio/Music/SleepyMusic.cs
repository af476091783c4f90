/*
 * Builds a one-minute loop of 24 three-beat bars (24 * 3 * 60 / 72 = 60 s): Song lays verse,
 * bridge and verse chords end to end, and Recording gives each melody the bar range that matches
 * them.
 */
using static Lumo.Authoring.Instruments;

namespace Lumo.Authoring;

/// <summary>Tired: a slow waltz whose every phrase nods off downwards.</summary>
static class SleepyMusic
{
    /// <summary>
    /// The closing bar line keeps the joined texts apart: without it this C and the bridge's F
    /// would share one bar.
    /// </summary>
    const string VerseChords = "C | Em | F | C | Am | Dm | Fm | C |";
    const string BridgeChords = "F | G | Em | Am | Dm | F | G | G7 |";

    const string Verse = """
        G5 - E5 | B4 - - | A5 - F5 | E5 - . | E5 - C5 | F5 E5 D5 | C5 - Ab4 | G4 - . |
        """;

    const string Bridge = """
        A4 C5 F5 | D5 - . | G4 B4 E5 | C5 - . | F5 - E5 | C5 - A4 | B4 - D5 | F5 - . |
        """;

    static readonly Song Song = new(Tempo: 72, VerseChords + BridgeChords + VerseChords, Beats: 3, Room: 0.35);

    public static Recording Recording => Recording.Music("sleepy", level: -21, make: () => Song.Play(
        new(Vibes, Verse, Bars: ..8),
        new(Flute, Bridge, -2, Bars: 8..16),
        new(Kalimba, Verse, -1, Bars: 16..),
        new(Clarinet, Verse, -8, Octave: -1, Pan: 0.3, Bars: 16..),
        new(Harp, "1 5 8 3' - -", -7, Pan: -0.4),
        new(Pad, "x", -10),
        new(Bass, "1", -8, Octave: -1),
        new(Shaker, ". + +", -29, Pan: 0.5)));
}
