/*
 * Plays a sixteen-bar tune twice over the same chords, 32 bars or 64 seconds at 120 beats a
 * minute. Recording hands the staves to Song.Play, and the second round passes the tune to the
 * steel pan and adds a pad. The bar ranges must stay in step with the rounds of chords.
 */
using static Lumo.Authoring.Instruments;

namespace Lumo.Authoring;

/// <summary>The stack jump's tune: a springy march in F that hops on the off-beats, as the cat hops from block to block.</summary>
static class StackJumpMusic
{
    /// <summary>
    /// Two chords in a bar get half of it each, so in Bb C a sign at the half or later takes C.
    /// </summary>
    const string Chords = """
        F  | C | Dm | Bb | F  | C | Bb C | F    |
        Bb | C | Am | Dm | Gm | C | Bb C | F C7 |
        """;

    const string Tune = """
        C5 - A4 C5 F5 - A5 -    | G5 - E5 C5 G4 - . .   | A4 D5 F5 A5 - G5 F5 -   | D5 - F5 - Bb4 - . .   |
        C5 - A4 C5 F5 - A5 C6   | Bb5 - G5 - E5 - C5 -  | D5 F5 Bb5 - E5 G5 C6 -  | A5 - F5 - C5 - . .    |
        F5 - D5 F5 Bb5 - A5 -   | G5 - E5 G5 C6 - . .   | E5 - C5 E5 A5 - G5 -    | F5 - D5 F5 A5 - . .   |
        Bb4 D5 G5 - F5 D5 Bb4 - | C5 E5 G5 - Bb5 - G5 - | F5 - D5 - E5 - G5 -     | F5 - - - E5 G5 Bb5 -  |
        """;

    // Answers the tune in the gaps it leaves at the end of every other bar.
    const string Answer = """
        . | . . . . . . G6 E6 | . | . . . . . . D6 F6 | . | . . . . . . . . | . | . . . . . . A6 F6 |
        . | . . . . . . E6 G6 | . | . . . . . . F6 A6 | . | . . . . . . . . | . | . |
        """;

    static readonly Song Song = new(Tempo: 120, Chords + Chords, Swing: 0.06, Room: 0.18);

    /// <summary>
    /// A stave has one unbroken range, so the kalimba figure needs two to rest in bars 16 to 23.
    /// Order counts too: a stave's place in the list seeds its small shifts in time and loudness.
    /// </summary>
    public static Recording Recording => Recording.Music("stack-jump", () => Song.Play(
        new(Marimba, Tune, Bars: ..16),
        new(SteelPan, Tune, -1, Bars: 16..),
        new(Flute, Answer, -9, Octave: -1, Pan: 0.3, Bars: 16..),
        new(MusicBox, Answer, -11, Pan: 0.4, Bars: ..16),
        new(Kalimba, "1 5 8 5 3' 5 8 5", -12, Pan: -0.35, Bars: 8..16),
        new(Kalimba, "1 5 8 5 3' 5 8 5", -12, Pan: -0.35, Bars: 24..),
        new(Pizzicato, ". x . x . x . x", -8, Pan: -0.3),
        new(Pad, "x x", -17, Bars: 16..),
        new(Bass, "1 . 5, . 8 . 5, .", -4, Octave: -1),
        new(Kick, "* . . . * . . +", -15),
        new(Brush, ". . * . . . * .", -19),
        new(Shaker, "+ * + * + * + *", -24, Pan: 0.5),
        new(Bongo, ". . . . . . D4 G3 | . . . D4 . . D4 G3", -18, Pan: -0.3, Bars: 8..)));
}
