/*
 * Holds three independent pieces, each made of melody strings, a chord chart, a Song that fixes
 * tempo and metre, and an entry in All that assigns the instruments. Fair plays one 16-bar tune
 * twice with a change of band, while Picnic and Island put an eight-bar bridge between two turns
 * of an eight-bar tune. The Bars ranges must agree with how each chart is joined together, since
 * nothing else ties a melody to its harmony.
 */
using static Lumo.Authoring.Instruments;

namespace Lumo.Authoring;

/// <summary>Three holiday tunes for the wheel of fortune and the list of games.</summary>
static class HappyMusic
{
    /// <summary>
    /// Three steps to a bar, matching Beats: 3. The notes outside the C major scale come from the
    /// chords: Bb5 in bar 10 belongs to C7 and Ab5 in bar 12 to Fm.
    /// </summary>
    const string FairTune = """
        G4 C5 E5 | G5 - E5 | F5 E5 F5 | D5 - .  | G4 B4 D5 | F5 - D5 | E5 D#5 E5 | C5 - . |
        G4 C5 E5 | G5 - Bb5 | A5 F5 A5 | C6 - Ab5 | G5 E5 C5 | D5 F5 B4 | C5 - E5 | C5 . . |
        """;

    const string PicnicTune = """
        F#5 A5 . F#5 D5 . A4 . | B4 D5 G5 - - . F#5 G5 | A5 F#5 . D5 F#5 . A5 . | E5 - - - . . D5 E5   |
        F#5 A5 . F#5 B5 . F#5 . | G5 B5 D6 - - . B5 G5 | F#5 A5 . F#5 E5 G5 . C#5 | D5 - - - . . . .   |
        """;

    const string PicnicBridge = """
        B4 - D5 - G5 - - F#5 | E5 - C#5 - A4 - . . | A4 - C#5 - F#5 - - E5 | D5 - F#5 - B4 - . . |
        G5 - E5 - B4 - E5 -  | G#5 - E5 - B4 - D5 - | C#5 - E5 - A5 - - -  | G5 - E5 - C#5 - . . |
        """;

    /// <summary>
    /// Many bars strike on steps 1, 4 and 7 of eight, a 3+3+2 lilt. The bass and kick of this piece
    /// use the same three steps, so shift them together.
    /// </summary>
    const string IslandTune = """
        C5 - - F5 - - A5 - | Bb5 - A5 G5 - D5 - . | E5 - - G5 - - C5 - | A5 - G5 F5 - C5 - . |
        D5 - - F5 - - A5 - | G5 - Bb5 G5 - D5 - . | E5 G5 - E5 - C5 D5 E5 | F5 - - F5 - . . . |
        """;

    const string IslandBridge = """
        . D5 F5 D5 Bb5 - F5 - | . C5 F5 C5 A5 - F5 - | . C5 E5 C5 G5 - Bb5 - | A5 - - F5 - - . . |
        . D5 F5 D5 Bb5 - F5 - | . C5 F5 A5 C6 - A5 - | G5 - - D5 - - Bb4 -   | C5 - E5 G5 - . . . |
        """;

    /// <summary>
    /// Each chart ends with a bar line because charts are joined end to end. Without it the last
    /// chord would run into the first of the next, giving "CC" here.
    /// </summary>
    const string FairChords = "C | C | G7 | G7 | G | G7 | C | C | C | C7 | F | Fm | C | G7 | C | C |";
    const string PicnicChords = "D | G | D | A | Bm7 | G | D A7 | D |";
    const string IslandChords = "F | Gm | C7 | F | Dm | Gm | C7 | F |";

    static readonly Song Fair = new(Tempo: 174, FairChords + FairChords, Beats: 3);
    /// <summary>
    /// The eight chords in the middle belong to PicnicBridge: E7, for one, is there for the G#5 in
    /// its sixth bar.
    /// </summary>
    static readonly Song Picnic = new(Tempo: 132, PicnicChords + "G | A | F#m | Bm | Em | E7 | A | A7 |" + PicnicChords, Swing: 0.1);
    static readonly Song Island = new(Tempo: 128, IslandChords + "Bb | F | C7 | F | Bb | F | Gm | C7 |" + IslandChords);

    public static Recording[] All =>
    [
        Recording.Music("happy-fair", () => Fair.Play(
            new(Flute, FairTune, Bars: ..16),
            new(Clarinet, FairTune, -1, Bars: 16..),
            new(Bells, FairTune, -6, Octave: 1, Pan: 0.3, Bars: 16..),
            new(Flute, ". . x . x .", -9, Pan: -0.4),
            new(Pizzicato, ". x o", -10, Pan: 0.4),
            new(Bass, "1 . . | 5, . .", -4, Octave: -1),
            new(Kick, "* . .", -15),
            new(Brush, ". * +", -20))),
        Recording.Music("happy-picnic", () => Picnic.Play(
            new(Whistle, PicnicTune, -1, Bars: ..8),
            new(Marimba, PicnicBridge, Bars: 8..16),
            new(Whistle, PicnicTune, -2, Bars: 16..),
            new(Bells, PicnicTune, -6, Pan: 0.4, Bars: 16..),
            new(Ukulele, "x - x o . o x o", -5, Pan: -0.4),
            new(Pad, "x x", -14, Bars: 8..),
            new(Bass, "1 - 5, . 1 - 5, .", -4, Octave: -1),
            new(Kick, "* . * .", -14),
            new(Brush, ". . * . . . * +", -16),
            new(Shaker, "+ * + * + * + *", -22, Pan: 0.5))),
        Recording.Music("happy-island", () => Island.Play(
            new(SteelPan, IslandTune, Bars: ..8),
            new(Marimba, IslandBridge, Bars: 8..16),
            new(SteelPan, IslandTune, Bars: 16..),
            new(Flute, "3 - - 5 | 3 - - .", -8, Octave: 1, Pan: 0.3, Bars: 16..),
            new(Ukulele, ". x . x o x . x", -7, Pan: -0.4),
            new(Bass, "1 - . 3 - . 5 .", -4, Octave: -1),
            new(Kick, "* . . + . . * .", -15),
            new(Bongo, ". . F4 . . F4 C4 C4", -13, Pan: 0.4),
            new(Shaker, "* + + * + + * +", -21, Pan: 0.6))),
    ];
}
