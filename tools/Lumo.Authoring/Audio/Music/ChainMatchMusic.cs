using static Lumo.Authoring.Instruments;

namespace Lumo.Authoring;

/// <summary>
/// The chain-match game's tunes, both in D major: a juicy, bouncing marimba over plucks for the board, and a calm harp and
/// flute for its menus. The chain's rising notes climb the same scale, so they always sit in the music.
/// </summary>
static class ChainMatchMusic
{
    const string Chords = "D | A | Bm | G | D | A | G A | D | G | D | Em | A | Bm | G | Em A7 | D |";

    const string Tune = """
        F#5 . A5 . D6 - A5 F#5 | E5 . A5 . C#6 - B5 A5 | D5 F#5 B5 - A5 F#5 D5 . | G5 - B5 - A5 G5 F#5 E5 |
        F#5 . A5 . D6 - E6 D6 | C#6 - A5 E5 A5 - C#6 . | B5 A5 G5 B5 A5 G5 F#5 E5 | D5 - F#5 - D5 . . . |
        B4 D5 G5 D5 B5 - G5 . | A4 D5 F#5 D5 A5 - F#5 . | G4 B4 E5 B4 G5 - E5 . | A4 C#5 E5 C#5 A5 - . . |
        F#5 - D5 F#5 B5 - F#5 . | G5 - D5 B4 G5 F#5 E5 D5 | E5 G5 B5 A5 G5 E5 C#5 E5 | D5 - A4 - D5 . . . |
        """;

    // Long notes above the second time round, so that it lifts without getting busier.
    const string Descant = """
        A5 - - - D6 - - - | C#6 - - - E6 - - - | D6 - - - F#6 - - - | D6 - - - B5 - - - |
        A5 - - - F#6 - - - | E6 - - - C#6 - - - | D6 - - - C#6 - - - | D6 - - - - - . . |
        D6 - - - B5 - - - | A5 - - - D6 - - - | B5 - - - G5 - - - | C#6 - - - A5 - - - |
        D6 - - - F#6 - - - | D6 - - - B5 - - - | B5 - - - C#6 - - - | D6 - - - - - . . |
        """;

    static readonly Song Board = new(Tempo: 118, Chords + Chords, Room: 0.2);

    const string MapChords = "D | Bm | G | A | D | Bm | Em A | D | G | D | Em | A | Bm | G | A7 | D |";

    const string MapTune = """
        A5 - F#5 A5 | B5 - - F#5 | G5 - B5 D6 | C#6 - - - | A5 - D6 A5 | F#5 - D5 F#5 | E5 G5 A5 C#6 | D6 - - - |
        B5 - G5 B5 | A5 - F#5 D5 | G5 - E5 G5 | A5 - - E5 | F#5 - B5 D6 | D6 - B5 G5 | A5 - G5 E5 | D5 - - . |
        """;

    static readonly Song Map = new(Tempo: 92, MapChords, Room: 0.3);

    public static Recording[] All =>
    [
        Recording.Music("chain-match", () => Board.Play(
            new(Marimba, Tune, Bars: ..16),
            new(SteelPan, Tune, -2, Bars: 16..),
            new(Flute, Descant, -8, Pan: 0.3, Bars: 16..),
            new(Pizzicato, ". x . x . x . x", -11, Pan: 0.4),
            new(Ukulele, "x - x o . o x o", -9, Pan: -0.4),
            new(Pad, "x x", -18, Bars: 16..),
            new(Bass, "1 . 5, . 8, . 5, 3,", -4, Octave: -1),
            new(Kick, "* . . + * . . .", -15),
            new(Brush, ". . * . . . * +", -18),
            new(Shaker, "+ * + * + * + *", -23, Pan: 0.5),
            new(Bells, ". . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . D7 A6", -20, Pan: -0.3))),
        Recording.Music("chain-match-map", () => Map.Play(
            new(Flute, MapTune, -1),
            new(Harp, "1 3 5 8 5' 8 5 3", -6, Pan: -0.3),
            new(Pad, "x", -16),
            new(Bass, "1 - 5, -", -6, Octave: -1),
            new(Kalimba, ". . . 5' | . . . 3' | . . . 8 | . . . 5'", -14, Pan: 0.4),
            new(Shaker, ". + . + . + . +", -26, Pan: 0.4))),
    ];
}
