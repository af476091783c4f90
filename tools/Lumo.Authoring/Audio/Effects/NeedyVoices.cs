/*
 * Lists the cat's pleas, sighs and grumbles, built mostly from Say, which takes a string of
 * letters, a length and a run of pitches. Longer sounds join several utterances by offsetting them
 * with At. Most entries go through Voice and share the two constants below; the stomach noise is
 * made of creaks and bubbles and goes through Effect instead.
 */
using Lumo.Game;
using static Lumo.Authoring.CatVoice;
using static Lumo.Authoring.Foley;
using static Lumo.Authoring.Recording;

namespace Lumo.Authoring;

/// <summary>Ruvik asking for something. These repeat until the need is met, so they plead softly and never nag.</summary>
static class NeedyVoices
{
    /// <summary>
    /// Shared by the toilet plea, the refusal of food and most of the hungry cries, so one change
    /// moves them together.
    /// </summary>
    const double Pleading = -22;
    /// <summary>
    /// Three below Pleading, for the breathier sighs and the fidget.
    /// </summary>
    const double Sighing = -25;

    /// <summary>
    /// In ToiletFidget, i % 2 * 30 makes the thumps alternate between 150 and 180, like two feet;
    /// the sixth begins at 5 × 0.18 = 0.9, just as the whimper ends. HungryBeg leaves room between
    /// its parts: two calls, two smacks from 0.75, then the plea at 1.2.
    /// </summary>
    public static Recording[] All =>
    [
        Voice(Sound.ToiletWhimper, () => Laughing("mun", 3, 0.26, [560, 600, 680]) + Say("muun", 0.5, [620, 740, 700], 0.04).At(0.85), -24),
        Voice(Sound.ToiletPlea, () => Say("uo", 0.18, [720, 760]) + Say("oouu", 0.55, [600, 560, 580, 660], 0.04).At(0.27), Pleading),
        Voice(Sound.ToiletFidget, () =>
            Series(6, 0.18, i => Thump(150 + i % 2 * 30, 0.08)) * 0.6 + Say("mnnm", 0.9, [560, 640, 580, 680], 0.04) * 0.7, Sighing),

        Voice(Sound.BoredSigh, () => Inhale(0.5) + Say("haoomf", 1.1, [480, 430, 350, 300], breathy: 0.35).At(0.55), Sighing),
        Voice(Sound.BoredGrumble, () =>
            Say("mrrreaou", 1.0, [360, 400, 440, 370, 300]) + Say("fmm", 0.25, [380, 300], breathy: 0.3).At(1.2) * 0.7, -23),

        Effect(Sound.TummyRumble, -26, () =>
            (Creak(0.75, [38, 62, 48, 70, 40], 260) + Creak(0.5, [70, 46, 30], 340).At(0.6) * 0.8 + Bubbles(1, 9, 160, 380).At(0.1) * 0.6)
            .LowPass(1100)),
        Voice(Sound.HungryMew, () => Say("mieaa", 0.45, [560, 680, 700, 780]), Pleading),
        Voice(Sound.HungryPlea, () => Say("mieeaaou", 0.95, [520, 700, 740, 660, 500], 0.022), Pleading),
        Voice(Sound.HungryWhine, () => Say("mniiieu", 0.48, [640, 800, 760, 620], 0.03), Pleading),
        Voice(Sound.HungryMoan, () => Say("maaoouum", 1.0, [500, 560, 480, 400, 370], 0.025), Pleading),
        Voice(Sound.HungrySigh, () => Say("mieoohf", 0.95, [600, 620, 480, 390], breathy: 0.3), Sighing),
        Voice(Sound.HungryBeg, () =>
            Say("niam", 0.26, [560, 660, 540]).At(0, 0.33) + Smack().At(0.75, 0.93) * 0.5
            + Say("mieaui", 0.65, [540, 700, 660, 820]).At(1.2), Pleading),
        Voice(Sound.NoThanks, () => Say("mum", 0.17, [560, 600]) + Say("mum", 0.28, [480, 440, 390]).At(0.25), Pleading),
    ];
}
