/*
 * Renders ten separate loops from one Song, so that they share tempo, swing and chords and last
 * the same 32 seconds (16 bars of four beats at 120). All names each layer and sets its level, and
 * Layer wraps its staves in a call to Song.Play. The five tunes are written bar for bar against
 * the chords in Song, so a changed chord has to be checked against each of them.
 */
using static Lumo.Authoring.Instruments;
using static Lumo.Authoring.Recording;

namespace Lumo.Authoring;

/// <summary>The swing's and the wardrobe's music, in layers: the game plays the five of the band together with any one lead.</summary>
static class SwingMusic
{
    const double Lead = -22;

    /// <summary>
    /// Eight signs fill each bar, half a beat apiece; with one missing, the other seven would
    /// stretch to a seventh of a bar and slip off the beat.
    /// </summary>
    const string MarimbaTune = """
        D5 G5 B5 G5 - D5 E5 G5   | F#5 - D#5 F#5 B5 - . . | E5 G5 B5 G5 - E5 G5 B5 | A5 - G5 E5 C5 - . .   |
        D5 G5 B5 G5 - D5 B4 D5   | E5 - G#5 B5 - G#5 E5 - | C#5 E5 A5 G5 - E5 C#5 E5 | D5 - F#5 - A5 - . . |
        G5 E5 C5 E5 G5 - C6 -    | A5 F#5 D5 F#5 A5 - . . | F#5 D5 B4 D5 F#5 - B5 - | G5 - E5 G5 B5 - . .  |
        C6 B5 A5 E5 - A5 C6 A5   | F#5 A5 D5 F#5 - A5 C6 A5 | B5 - G5 - E5 G5 A5 F#5 | G5 - D5 - G4 - . . |
        """;

    const string WhistleTune = """
        B5 - - - D6 - B5 G5 | A5 - - - F#5 - . . | G5 - - - B5 - G5 E5 | E5 - G5 - - - . .  |
        B5 - - - D6 - B5 G5 | G#5 - - - B5 - . . | A5 - - G5 E5 - G5 - | F#5 - - - - - . .  |
        E5 - G5 - C6 - - B5 | A5 - - - D5 - . .  | D5 - F#5 - B5 - - A5 | G5 - - - E5 - . . |
        E5 - A5 - C6 - B5 A5 | D6 - - - C6 - A5 - | B5 - G5 - A5 - F#5 - | G5 - - - - - . . |
        """;

    /// <summary>
    /// Rests clip notes that a hold would let ring: the first G5 is asked for 0.31 s, half a beat
    /// plus the swing of 0.12 beat.
    /// </summary>
    const string BellTune = """
        G5 . B5 . D6 B5 . G5  | F#5 . A5 . B5 - . .  | G5 . B5 . E6 B5 . G5 | E5 . G5 . C6 - . .  |
        B5 A5 G5 . D5 . G5 .  | B5 A5 G#5 . E5 - . . | A5 G5 E5 . C#6 . A5 . | D6 - A5 - F#5 - . . |
        . E5 G5 C6 E6 - C6 -  | . F#5 A5 D6 A5 - . . | . D5 F#5 B5 D6 - B5 - | . E5 G5 B5 G5 - . . |
        A5 . C6 . E6 C6 . A5  | F#5 . A5 . D6 C6 . A5 | B5 D6 B5 G5 A5 - D5 - | G5 - - - . . . .   |
        """;

    const string PanTune = """
        B4 - B4 D5 - G5 - D5  | D#5 - D#5 F#5 - B4 - . | E5 - E5 G5 - B5 - G5 | G5 E5 - C5 - - . .  |
        B4 - B4 D5 - G5 - D5  | E5 - E5 D5 - B4 - G#4  | A4 C#5 - E5 - G5 - E5 | F#5 D5 - A4 - - . . |
        C5 E5 G5 E5 - G5 E5 - | D5 F#5 A5 F#5 - - . .  | B4 D5 F#5 D5 - F#5 D5 - | E5 G5 B5 G5 - - . . |
        A5 - A5 E5 - C5 - E5  | D5 - D5 F#5 - A5 - F#5 | G5 D5 - B4 A4 C5 - F#4 | G4 - G5 - . . . .  |
        """;

    /// <summary>
    /// A tune may open with a rest but not with a hold, since Notation.Read lengthens the sign
    /// before and there would be none.
    /// </summary>
    const string ClarinetTune = """
        . D4 G4 A4 B4 - D5 -  | D#5 - B4 - A4 F#4 - . | . E4 G4 A4 B4 - E5 -   | E5 - C5 - A4 G4 - .  |
        . G4 B4 C5 D5 - G5 -  | E5 - D5 B4 G#4 - B4 - | C#5 - E5 C#5 A4 - G4 - | F#4 A4 D5 - - - . .  |
        E5 - - D#5 E5 - G5 -  | F#5 - D5 - A4 - . .   | D5 - - C#5 D5 - F#5 -  | E5 - B4 - G4 - . .   |
        A4 B4 C5 E5 - C5 A4 - | F#4 A4 C5 D5 - C5 A4 - | B4 D5 - B4 A4 - F#4 - | G4 - - - . . . .     |
        """;

    public static readonly Song Song = new(Tempo: 120, Swing: 0.12, Chords: """
        G | B7 | Em | C  | G  | E7 | A7   | D7 |
        C | D  | Bm | Em | Am | D7 | G D7 | G  |
        """);

    /// <summary>
    /// The bass figure spans two bars and runs eight times. In the G D7 bar its "5," falls on the
    /// half, so it sounds A2, the fifth of D7.
    /// </summary>
    public static Recording[] All =>
    [
        Layer("bass", -26, new Stave(Bass, "1 - . 1 5, - 1 . | 1 - 3 - 5 - 1 .", Octave: -1)),
        Layer("ukulele", -28, new Stave(Ukulele, "x - x o . o x o", Pan: -0.4)),
        Layer("drums", -32,
            new(Kick, "* . . + * . . ."),
            new(Brush, ". * . * | . * . * | . * . * | . . * . . + * +", -2)),
        Layer("pad", -34, new Stave(Pad, "x x", Pan: 0.2)),
        Layer("shaker", -37,
            new(Shaker, "+ * + * + * + *", -3, Pan: 0.5),
            new(Bongo, ". . . D4 . . G3 . | . . . D4 . D4 G3 G3", Pan: -0.3)),
        Layer("marimba", Lead, new Stave(Marimba, MarimbaTune)),
        Layer("whistle", Lead - 1, new Stave(Whistle, WhistleTune)),
        Layer("bells", Lead - 1, new Stave(Bells, BellTune)),
        Layer("steel-pan", Lead, new Stave(SteelPan, PanTune)),
        Layer("clarinet", Lead, new Stave(Clarinet, ClarinetTune)),
    ];

    /// <summary>
    /// Stave levels only balance the instruments within a layer, as with the brush at -2 against
    /// the kick; the layer's own level goes to Music.
    /// </summary>
    static Recording Layer(string name, double level, params Stave[] staves) => Music($"swing-{name}", () => Song.Play(staves), level);
}
