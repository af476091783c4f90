using static Lumo.Authoring.Instruments;

namespace Lumo.Authoring;

/// <summary>
/// The draw-lines game's tune: an easy, cheerful stroll in G, a clarinet and a flute taking turns over a strummed ukulele,
/// unhurried so that the clock feels kind. The strand's rising ticks climb the same scale.
/// </summary>
static class DrawLinesMusic
{
    const string VerseChords = "G | Em | C | D | G | Em | Am D | G |";
    const string BridgeChords = "C | D | Bm | Em | C | D | Am | D7 |";

    const string Verse = """
        D5 - G5 - B5 - A5 G5 | E5 - - G5 B5 - G5 - | C5 - E5 G5 - C6 B5 A5 | A5 - - - . . F#5 G5 |
        D6 - B5 G5 - B5 D6 B5 | E5 - G5 B5 - E6 D6 B5 | C6 - A5 E5 D5 - F#5 A5 | G5 - - - D5 - . . |
        """;

    const string Bridge = """
        E5 - G5 - C6 - G5 - | F#5 - A5 - D6 - - . | D5 - F#5 - B5 - A5 F#5 | G5 - - E5 B4 - E5 - |
        E5 - G5 - C6 - E6 - | D6 - C6 - A5 - F#5 - | E5 - A5 - C6 - B5 A5 | F#5 - - - D5 - . . |
        """;

    // A second voice that answers in the gaps the tune leaves, like a ball of wool rolling after the first.
    const string Answer = """
        . . | . . . . D6 C6 B5 A5 | . . | . . . . A5 B5 C6 D6 |
        . . | . . . . G6 F#6 E6 D6 | . . | . . . . B5 A5 G5 D5 |
        """;

    static readonly Song Song = new(Tempo: 106, VerseChords + VerseChords + BridgeChords + VerseChords, Swing: 0.1, Room: 0.24);

    public static Recording Recording => Recording.Music("draw-lines", () => Song.Play(
        new(Clarinet, Verse, -1, Bars: ..8),
        new(Flute, Verse, -1, Pan: 0.15, Bars: 8..16),
        new(Kalimba, Answer, -9, Pan: -0.35, Bars: 8..16),
        new(Vibes, Bridge, -2, Bars: 16..24),
        new(Clarinet, Verse, -1, Bars: 24..),
        new(MusicBox, Answer, -11, Pan: 0.4, Bars: 24..),
        new(Ukulele, "x . x o . o x o", -11, Pan: -0.35),
        new(Harp, "1 5 8 5 3' 5 8 5", -13, Pan: 0.35, Bars: 16..24),
        new(Pad, "x x", -19, Bars: 16..),
        new(Bass, "1 - . 5, 8, - 5, .", -6, Octave: -1),
        new(Kick, "* . . . + . . .", -18),
        new(Brush, ". . * . . . * .", -20),
        new(Shaker, ". + . * . + . +", -25, Pan: 0.5, Bars: 8..)));
}
