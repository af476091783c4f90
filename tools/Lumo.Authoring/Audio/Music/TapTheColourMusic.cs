/*
 * Plays the sixteen-bar Hop twice over two rounds of Chords, about 55 seconds at 140 beats a
 * minute. The marimba leads the first round; from bar 16 the kalimba takes over while flute and
 * pad join. All is a list of one, which Recordings splices in like the longer lists.
 */
using static Lumo.Authoring.Instruments;

namespace Lumo.Authoring;

/// <summary>Tap the colour's tune: a quick, hopping marimba over a plucked band, with a wood block that croaks like a small frog.</summary>
static class TapTheColourMusic
{
    const string Chords = "F | C | Dm | Bb | F | C | Bb C | F | Bb | F | Gm | C | Dm | Bb | C7 | F |";

    /// <summary>
    /// Named notes are fixed pitches and do not follow Chords, so after changing a chord check this
    /// tune and Descant against it.
    /// </summary>
    const string Hop = """
        C5 . F5 . A5 G5 F5 .  | E5 . G5 . C6 - G5 .  | F5 . A5 . D6 C6 A5 . | Bb5 - A5 G5 F5 - D5 . |
        C5 . F5 . A5 G5 A5 C6 | G5 - E5 C5 G5 - E5 . | D5 F5 Bb5 - C5 E5 G5 - | F5 - A5 - F5 . . . |
        D5 F5 Bb5 F5 D6 - Bb5 . | C5 F5 A5 F5 C6 - A5 . | Bb4 D5 G5 D5 Bb5 - G5 . | C5 E5 G5 E5 C6 - . . |
        A5 - F5 A5 D6 - A5 .  | Bb5 - F5 D5 Bb5 A5 G5 F5 | E5 G5 C6 Bb5 G5 E5 C5 E5 | F5 - C5 - F5 . . . |
        """;

    // Long notes above the second time round, so that it lifts without getting busier.
    const string Descant = """
        A5 - - - C6 - - - | G5 - - - E5 - - - | F5 - - - A5 - - - | D6 - - - Bb5 - - - |
        A5 - - - C6 - - - | C6 - - - G5 - - - | F5 - - - E5 - - - | F5 - - - - - . .   |
        F5 - - - Bb5 - - - | A5 - - - F5 - - - | G5 - - - Bb5 - - - | G5 - - - E5 - - - |
        F5 - - - A5 - - - | D5 - - - F5 - - - | G5 - - - Bb5 - - - | A5 - - - - - . .  |
        """;

    static readonly Song Song = new(Tempo: 140, Chords + Chords, Room: 0.18);

    /// <summary>
    /// The bass's "8," goes an octave up and one down again, so it sounds the same pitch as 1: F2
    /// on an F chord. An x on C7 runs upwards through G3, Bb3, C4 and E4, 0.011 s apart.
    /// </summary>
    public static Recording[] All =>
    [
        Recording.Music("tap-the-colour", () => Song.Play(
            new(Marimba, Hop, Bars: ..16),
            new(Kalimba, Hop, -1, Bars: 16..),
            new(Flute, Descant, -7, Pan: 0.3, Bars: 16..),
            new(Pizzicato, ". x . x . x . x", -11, Pan: 0.4),
            new(Ukulele, "x - x o . o x o", -8, Pan: -0.4),
            new(Pad, "x x", -17, Bars: 16..),
            new(Bass, "1 . 5, . 1 . 5, 8,", -4, Octave: -1),
            new(Kick, "* . . + * . . .", -15),
            new(Brush, ". . * . . . * +", -18),
            new(Shaker, "+ * + * + * + *", -23, Pan: 0.5),
            new(WoodBlock, ". . . . . . C6 G5 | . . . . . . . . | . . . . . . D6 A5 | . . . . . . . .", -15, Pan: -0.3))),
    ];
}
