/*
 * Lists the yawns, mumbles, snores and waking calls, with a rustle of the blanket. Most are spoken
 * with Say and a high breathy value, often after an Inhale, and At sets the breath and the voice
 * in order. Mumble and Snore are shared: the dream sound chains both with a trill between them.
 */
using Lumo.Game;
using static Lumo.Authoring.CatVoice;
using static Lumo.Authoring.Foley;
using static Lumo.Authoring.Recording;

namespace Lumo.Authoring;

/// <summary>Ruvik tired, asleep and waking: slow, low and mostly breath.</summary>
static class SleepVoices
{
    /// <summary>
    /// Shared by the four sleepy voices that come before the snore.
    /// </summary>
    const double Drowsy = -26;

    /// <summary>
    /// The yawns begin just before the intake ends, 0.45 against 0.5 and 0.6 against 0.65, so
    /// breath runs into voice without a hole. Their smacks wait until the voice is over: 0.45 +
    /// 1.25 = 1.7, then 1.85.
    /// </summary>
    public static Recording[] All =>
    [
        Voice(Sound.Yawn, () =>
            Inhale(0.5) + Say("haaaaoum", 1.25, [520, 720, 640, 470, 350], breathy: 0.3).At(0.45) + Smack().At(1.85) * 0.3, -23),
        Voice(Sound.LongYawn, () =>
            Inhale(0.65) + Say("heiaaaaouum", 1.8, [480, 700, 820, 640, 440, 330], 0.02, 0.3).At(0.6) + Smack().At(2.55, 2.8) * 0.3, -23),
        Voice(Sound.SleepyMumble, () => Mumble(3, 430), Drowsy),
        Voice(Sound.SleepySigh, () => Inhale(0.6) + Say("fuuumf", 1.2, [450, 400, 330, 300], breathy: 0.45).At(0.65), Drowsy),
        Voice(Sound.SleepyMew, () => Say("mmieoum", 0.95, [440, 540, 480, 360], breathy: 0.25), Drowsy),
        Voice(Sound.SleepySmack, () =>
            Series(3, 0.27, i => Smack(1000 - i * 90)) * 0.7 + Say("mnam", 0.6, [420, 440, 340], breathy: 0.2).At(0.85), Drowsy),

        Voice(Sound.Snore, () => Snore(), -29),
        Voice(Sound.DreamMumble, () =>
            Mumble(2, 480) + Say("mrrui", 0.45, [420, 470, 600], breathy: 0.2).At(1) * 0.7 + Snore().At(1.7), -28),

        Effect(Sound.BlanketRustle, -29, () => Rustle(0.6, 1100) + Rustle(0.5, 800).At(0.45) * 0.7),
        Voice(Sound.WakeStretch, () => Say("mmnniieaah", 1.5, [400, 500, 640, 760, 600, 440], 0.025, 0.15), -21),
        Voice(Sound.WakeMeow, () =>
            Say("haaoum", 0.9, [560, 660, 500, 380], breathy: 0.3) * 0.7 + Say("mieau", 0.45, [600, 800, 840, 700]).At(1.1)),
        Voice(Sound.WakeTrill, () => Say("mrrm", 0.4, [380, 400, 470]) * 0.7 + Say("mrrrieau", 0.7, [440, 520, 780, 820, 660]).At(0.6)),
    ];

    /// <summary>
    /// Each syllable is 30 lower and 0.04 longer than the one before. With 430, the first runs 430,
    /// 450, 380 over 0.32, and the third 370, 390, 320 over 0.40, which is longer than the 0.36
    /// step.
    /// </summary>
    static Wave Mumble(int syllables, double hertz) =>
        Series(syllables, 0.36, i =>
            Say("mniam", 0.32 + 0.04 * i, [hertz - 30 * i, hertz + 20 - 30 * i, hertz - 50 - 30 * i], breathy: 0.25)).LowPass(2200);

    /// <summary>A flutter on the way in and a tiny whistle on the way out.</summary>
    static Wave Snore() =>
        PurrBreath(1.2, inwards: true).Shaped(0.4, 0.8, 1.3) + Whoosh(1.2, [500, 850]) * 0.2
        + (Say("fuuuf", 1.3, [760, 680, 560, 480], breathy: 0.4) * 0.4 + Whoosh(1.5, [900, 500]) * 0.12).At(1.45);
}
