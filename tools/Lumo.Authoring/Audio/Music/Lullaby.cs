using Lumo.Game;
using static Lumo.Authoring.Instruments;

namespace Lumo.Authoring;

/// <summary>What Ruvik sleeps to. It is an effect rather than a track, because all the music is muted while the light is off.</summary>
static class Lullaby
{
    const string Tune = """
        C5 - - F5 G5 - | A5 - - - F5 - | D5 - F5 - Bb5 - | A5 - - - - - | A5 - - G5 F5 - | D5 - - - G5 - | F5 - E5 - D5 - | E5 - - - - - |
        C5 - - F5 G5 - | A5 - - - C6 - | Bb5 - F5 - D5 - | Db5 - - - F5 - | A5 - F5 - C5 - | G5 - - - E5 - | F5 - - - - - | . |
        """;

    static readonly Song Song = new(Tempo: 80, Beats: 3, Room: 0.4, Chords: """
        F | F  | Bb | F   | Dm | Gm | C | C |
        F | F7 | Bb | Bbm | F  | C7 | F | F |
        """);

    // The last bar is empty: the loop is started without a fade, so it must begin from silence.
    public static Recording Recording => Recording.EffectLoop(Sound.Lullaby, -23, () => Wave.Mix(Song.Play(
        new(MusicBox, Tune),
        new(Harp, "1 5 3'", -7, Bars: ..15),
        new(Pad, "x", -13, Bars: ..15),
        new(Bass, "1", -12, Octave: -1, Bars: ..15))));
}
