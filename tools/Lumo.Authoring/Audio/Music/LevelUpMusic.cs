/*
 * Composes a 16-bar march in two halves with no return: horn and bells state the call, then flute
 * and marimba take the answer. One chart covers both, its first row under the call and its second
 * under the answer. Every Bars range therefore splits at 8, and moving that point means reshaping
 * chart and melodies together.
 */
using static Lumo.Authoring.Instruments;

namespace Lumo.Authoring;

/// <summary>A small parade for a new level.</summary>
static class LevelUpMusic
{
    const string Call = """
        G4 . C5 E5 G5 - - E5 | A5 - F5 A5 G5 - - . | F5 . D5 F5 E5 . C5 E5 | D5 - G4 - B4 - D5 - |
        G4 . C5 E5 G5 - - E5 | A5 - F5 A5 C6 - - . | G5 . E5 G5 F5 . D5 B4 | C5 - C5 C5 C5 - . . |
        """;

    const string Answer = """
        E5 - A5 - - G5 E5 - | G5 - B5 - - G5 E5 - | F5 A5 C6 - A5 - F5 - | E5 G5 C6 - G5 - E5 - |
        F5 - A5 - C6 - A5 - | F#5 - A5 - D6 - C6 - | B5 - G5 - D5 - G5 - | F5 - D5 - B4 - . .   |
        """;

    static readonly Song Song = new(Tempo: 126, Chords: """
        C  | F C | Dm C | G | C | F  | C G7 | C  |
        Am | Em  | F    | C | F | D7 | G    | G7 |
        """);

    /// <summary>
    /// The brush pattern has sixteen steps to a bar where the tunes have eight. Its accents on
    /// steps 5 and 13 fall on beats 2 and 4, between the kick's beats 1 and 3.
    /// </summary>
    public static Recording Recording => Recording.Music("level-up", () => Song.Play(
        new(Horn, Call, Bars: ..8),
        new(Bells, Call, -8, Octave: 1, Pan: 0.3, Bars: ..8),
        new(Flute, Answer, -1, Bars: 8..),
        new(Marimba, Answer, -5, Pan: 0.3, Bars: 8..),
        new(Horn, ". x . x . x . x", -11, Pan: -0.4),
        new(Harp, "1 5 8 3' 5' 3' 8 5", -10, Pan: 0.5, Bars: 8..),
        new(Pad, "x x", -13),
        new(Bass, "1 . 5, . 1 . 5, .", -4, Octave: -1),
        new(Kick, "* . * .", -13),
        new(Brush, ". . . . * . + + . . . . * . . . | . . . . * . + + * . + + * + + +", -15)));
}
