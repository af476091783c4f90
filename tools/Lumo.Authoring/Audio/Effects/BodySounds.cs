/*
 * Holds the recipes for the cat's movements, meals and small reflexes, built from noise, thumps
 * and spoken syllables. Movements are plain effects, of which only some get a room, while sounds
 * from the mouth and nose go through Voice and so share one room. Scratching, Crunch, Munch and
 * Swallow build the parts that are repeated or too long to read inside the list.
 */
using Lumo.Game;
using static Lumo.Authoring.CatVoice;
using static Lumo.Authoring.Foley;
using static Lumo.Authoring.Recording;

namespace Lumo.Authoring;

/// <summary>What Ruvik's body does: moving, eating and scratching.</summary>
static class BodySounds
{
    /// <summary>
    /// Chew passes Munch the bites 0 to 4, whose crunch falls from 0.7 to 0.26. The factor would
    /// turn negative at bite 7, and the crunches would grow louder again after that. Voice adds the
    /// room itself, so its recipes don't call InRoom.
    /// </summary>
    public static Recording[] All =>
    [
        Effect(Sound.Footstep, -33, () => Thump(140, 0.09) + Air(0.07, [800]).Struck(0.006) * 0.5),
        Effect(Sound.Swish, -28, () => Whoosh(0.3, [500, 1500, 800]) + Rustle(0.3, 1600) * 0.25),
        Effect(Sound.Hop, -25, () => (Boing(290, 0.3) + Whoosh(0.25, [600, 1500]) * 0.25 + Thump(150, 0.1).At(0.42) * 0.6).InRoom()),
        Effect(Sound.Scratch, -27, () => Scratching(6) + Scratching(5).At(1) * 0.8 + Say("mrrm", 0.45, [400, 430, 350]).At(1.6) * 0.4),
        Effect(Sound.ShakeDry, -23, () =>
            (Air(1.1, [800, 1400, 900]).Fluttered(12).Faded(0.15, 0.4) + Say("wrrrrru", 0.9, [430, 480, 440, 380], 0.04) * 0.5
                + Bubbles(1.2, 16, 900, 2000).At(0.2) * 0.35).InRoom()),

        Voice(Sound.Chew, () => Crunch(0.16) + Series(5, 0.42, Munch).At(0.3), -22),
        Voice(Sound.Gulp, () => Swallow(), -24),
        Voice(Sound.LickLips, () =>
            Air(0.3, [900, 1400, 2600], 5).Fluttered(34, 0.6).Faded(0.12, 0.06) * 0.6 + Smack().At(0.3, 0.5) * 0.7
            + Say("mmuum", 0.7, [460, 640, 600, 440]).At(0.7), -22),

        Voice(Sound.Sneeze, () =>
            Say("hea", 0.25, [560, 700], breathy: 0.35) * 0.5 + Air(0.14, [3200, 2200]).Struck(0.006).At(0.42)
            + Say("iuu", 0.22, [900, 720, 540]).At(0.48), -21),
        Voice(Sound.Sniff, () => Series(3, 0.15, i => Air(0.09 + i * 0.02, [1600, 2600], 3).Faded(0.06, 0.025)), -31),
        Voice(Sound.Hiccup, () => Thump(220, 0.05) * 0.4 + Say("hii", 0.12, [560, 820, 1020]), -23),
    ];

    /// <summary>
    /// Strokes alternate between 1700 and 2200 and lengthen slightly, from 0.09 to 0.1 over six, so
    /// that they don't sound like one sample repeated.
    /// </summary>
    static Wave Scratching(int strokes) => Series(strokes, 0.125, i => Rustle(0.09 + i * 0.002, 1700 + i % 2 * 500));

    /// <summary>
    /// Random pitches and lengths make the ticks uneven. The final 0.5 softens only the thump, as *
    /// binds before +.
    /// </summary>
    static Wave Crunch(double seconds) =>
        Scatter(seconds, 12, random => Tick(random.Between(900, 2800), random.Between(0.01, 0.035))) + Thump(170, 0.08) * 0.5;

    /// <summary>Each mouthful is softer than the last, with a pleased "nom" over it.</summary>
    static Wave Munch(int bite) =>
        Crunch(0.1 + bite * 0.003) * (0.7 - 0.11 * bite)
        + Say("nom", 0.24, [450 + bite % 2 * 50, 510 + bite % 2 * 50, 420]).At(0.07) * 0.5;

    /// <summary>
    /// The bubble starts at 0.12 s, just before the 0.13 s glide ends, so the gulp has no hole in
    /// it.
    /// </summary>
    static Wave Swallow() =>
        Glide(0.13, [420, 230, 190], harmonics: [1, 0.4, 0.15]).Struck(0.01) + Tick(700) * 0.3 + Bubble(260, 0.12).At(0.12) * 0.9;
}
