using static Lumo.Authoring.Instruments;

namespace Lumo.Authoring;

/// <summary>The start-up tune. Few will hear more than three bars, so the whole band and the hook come in on the first beat.</summary>
static class OpeningMusic
{
    const string Hook = """
        C5 E5 G5 C6 - G5 E5 G5 | A5 - F5 A5 G5 - D5 F5   | E5 G5 C6 - B5 A5 E5 - | F5 E5 D5 A5 G5 - . . |
        C5 E5 G5 C6 - G5 E5 G5 | A5 - C6 A5 Ab5 - F5 Ab5 | G5 - E5 C5 D5 F5 E5 D5 | C5 - - - . . . .    |
        """;

    const string Answer = """
        A5 - - C6 - A5 F5 -  | G5 - B5 G5 E5 - C5 E5  | F5 - A5 F5 D5 - B4 D5 | E5 - G5 - Bb5 - G5 - |
        A5 - - C6 - A5 F5 A5 | G5 - E5 G5 A5 - C#5 E5 | F5 A5 D5 F5 E5 - D5 - | C5 - - . . . . .     |
        """;

    static readonly Song Song = new(Tempo: 128, Swing: 0.07, Chords: """
        C | F G   | C Am | Dm G | C | F Fm  | C G  | C |
        F | Em Am | Dm G | C C7 | F | Em A7 | Dm G | C |
        """);

    // The band stops short in the last bar, so that nothing is left ringing under the first sample.
    public static Recording Recording => Recording.Music("opening", () => Song.Play(
        new(Marimba, Hook, Bars: ..8),
        new(Bells, Hook, -8, Pan: 0.3, Bars: ..8),
        new(Flute, Answer, Bars: 8..),
        new(Kalimba, "1' 5' 3' 5' 1' 5' 3' 5'", -11, Pan: 0.4, Bars: 8..15),
        new(Ukulele, "x - x o . o x o", -6, Pan: -0.4, Bars: ..15),
        new(Ukulele, "x . x .", -6, Pan: -0.4, Bars: 15..),
        new(Pad, "x x", -14, Bars: ..15),
        new(Bass, "1 - . 5, 1 - 5, .", -4, Octave: -1, Bars: ..15),
        new(Bass, "1 5, 1 .", -4, Octave: -1, Bars: 15..),
        new(Kick, "* . * .", -14),
        new(Brush, ". * . *", -17, Bars: ..15),
        new(Shaker, "+ * + * + * + *", -21, Pan: 0.5, Bars: ..15)));
}
