/*
 * Holds the recipes for the bathroom's sounds, each a sum of small synthesised parts that are
 * scaled with * and shifted in seconds with At. Water, soap and object sounds pass through OnTiles
 * for a shared echo, while the cat's sounds go through Voice, which adds its own room. Nothing is
 * synthesised when All is read: each recipe holds a function that runs when Master calls it.
 */
using Lumo.Game;
using static Lumo.Authoring.CatVoice;
using static Lumo.Authoring.Foley;
using static Lumo.Authoring.Instruments;
using static Lumo.Authoring.Recording;

namespace Lumo.Authoring;

/// <summary>Water, soap and the toilet, in a small tiled room. The toilet is only hinted at: a hum, a drip, a flush.</summary>
static class BathroomSounds
{
    /// <summary>
    /// The file name comes from the enum: SoapScrub bakes to effects/soap-scrub, so renaming a
    /// Sound moves its file. The number after the sound, or at the end of a Voice, is its level in
    /// decibels. Loops skip the trimming that Effect does, and their lengths must agree: twelve
    /// strokes a third of a second apart fill the 4 s given to Looped.
    /// </summary>
    public static Recording[] All =>
    [
        EffectLoop(Sound.SoapScrub, -26, () =>
            (Series(12, 1 / 3.0, i => Air(0.4 + i * 0.002, i % 2 == 0 ? [900, 1700] : [1500, 800], 1.6).Faded(0.16, 0.22)) * 0.7
                + Bubbles(4, 70, 600, 1900) * 0.55).OnTiles().Looped(4)),
        EffectLoop(Sound.ShowerWater, -26, () =>
            (Air(6.5, [2200], 0.45) + Air(6.5, [550], 0.7) * 0.45).CrossFaded(6)
            + (Bubbles(6, 500, 700, 2800) * 0.45).OnTiles().Looped(6)),
        Effect(Sound.FoamPop, -29, () => (Bubble(950, 0.04) + Tick(2800, 0.008) * 0.3 + Bubble(1350, 0.03).At(0.05) * 0.4).OnTiles()),
        Effect(Sound.ValveSqueak, -28, () =>
            (Creak(0.16, [620, 820], 1300) + Creak(0.2, [700, 940, 880], 1400).At(0.19) + Knock(500, 0.05).At(0.4) * 0.5).OnTiles()),
        Effect(Sound.WaterDrip, -28, () => (Bubble(820, 0.09) + Tick(2500, 0.006) * 0.2).OnTiles()),
        Effect(Sound.Splash, -23, () =>
            (Air(0.55, [1000, 2200, 1500], 0.7).Struck(0.015) + Bubble(210, 0.14) * 0.6 + Bubbles(0.6, 18, 500, 1800).At(0.06) * 0.4)
            .OnTiles()),

        Voice(Sound.ToiletEffort, () => Say("mnn", 0.45, [420, 480], 0.025) * 0.7 + Say("mnnnm", 0.9, [440, 520, 600], 0.035).At(0.6), -24),
        Effect(Sound.ToiletPlop, -24, () => (Bubble(300, 0.14) + Bubbles(0.2, 3, 700, 1200).At(0.1) * 0.25).OnTiles()),
        Voice(Sound.ToiletRelief, () => Say("haaaahh", 1.2, [640, 600, 480, 400], breathy: 0.3), -23),
        Effect(Sound.ToiletTrickle, -27, () =>
            (Bubbles(3.6, 130, 800, 1900).Faded(0.3, 1.2) + Air(3.6, [1800]).Faded(0.4, 1.4) * 0.12
                + Kalimba.Play("G5 E5 A5 G5 E5 D5 C5", 0.42).At(0.3) * 0.4).OnTiles()),
        Voice(Sound.ToiletDone, () =>
            Say("fiuuf", 0.55, [760, 700, 480], breathy: 0.35) * 0.7 + Say("mrrui", 0.36, [460, 540, 780]).At(0.75), -22),
        Effect(Sound.ToiletFlush, -24, () =>
            (Knock(480) * 0.5 + Air(2, [600, 1400, 1000, 450], 0.9).Fluttered(5, 0.25).Faded(0.25, 1.1).At(0.08)
                + Bubbles(1.6, 40, 250, 900).At(0.3) * 0.45 + Series(3, 0.15, i => Bubble(220 + i * 50, 0.12)).At(1.85) * 0.4).OnTiles()),
    ];

    /// <summary>
    /// The echo is stronger than the 0.1 and 0.4 of Voice, and changing it here alters all the
    /// tiled sounds together.
    /// </summary>
    static Wave OnTiles(this Wave wave) => wave.InRoom(0.25, 0.5);
}
