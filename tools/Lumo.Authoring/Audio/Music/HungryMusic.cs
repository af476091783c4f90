/*
 * Lays out a 32-bar minor-key song as a chord chart, two eight-bar melodies and repeating
 * patterns. The verse moves from bassoon to clarinet, gives way to the vibes' bridge, then returns
 * on marimba with the bassoon beneath. That last pair reads the same string with Octave 1 and -1,
 * so they sound two octaves apart.
 */
using static Lumo.Authoring.Instruments;

namespace Lumo.Authoring;

/// <summary>Hungry: a minor-key prowl towards the kitchen, with a bassoon for a tummy and a spoon tapping a cup.</summary>
static class HungryMusic
{
    const string VerseChords = "Dm | Dm | Gm | A7 | Dm | Bb | Gm A7 | Dm |";
    const string BridgeChords = "Gm | C7 | F | Bb | Gm | Dm | E7 | A7 |";

    const string Verse = """
        D4 . F4 . A4 G#4 A4 . | F4 - D4 - . . . A3 | Bb3 . D4 . G4 F#4 G4 . | E4 - C#4 - . . . A3 |
        D4 . F4 . A4 . D5 -   | D5 C5 Bb4 . F4 - . . | G4 Bb4 - G4 E4 . C#4 . | D4 - - . . . . .  |
        """;

    const string Bridge = """
        Bb4 - - D5 G5 - F5 - | E5 - - - C5 - . . | A4 - - C5 F5 - E5 - | D5 - - - Bb4 - . .  |
        G4 Bb4 D5 - - Bb4 D5 - | F5 - D5 - A4 - . . | G#4 B4 D5 - E5 - D5 - | C#5 - E5 - A4 - . . |
        """;

    static readonly Song Song = new(Tempo: 108, VerseChords + VerseChords + BridgeChords + VerseChords, Swing: 0.15);

    /// <summary>
    /// The bells tap on steps 6 and 7 of every second bar, which are rests in bars 2, 4 and 8 of
    /// the verse.
    /// </summary>
    public static Recording Recording => Recording.Music("hungry", () => Song.Play(
        new(Bassoon, Verse, Octave: -1, Bars: ..8),
        new(Clarinet, Verse, Bars: 8..16),
        new(Vibes, Bridge, Bars: 16..24),
        new(Marimba, Verse, Octave: 1, Bars: 24..),
        new(Bassoon, Verse, -6, Octave: -1, Pan: 0.2, Bars: 24..),
        new(Ukulele, ". . x . . . x o", -8, Pan: -0.4),
        new(Pad, "x x", -15, Bars: 16..),
        new(Bass, "1 . 5, . | 1 3 5 1", -6, Octave: -1),
        new(Bells, ". . | . . . . . 5'' 5'' .", -15, Pan: 0.5),
        new(Brush, "+ . * + + . * +", -20, Pan: 0.2)));
}
