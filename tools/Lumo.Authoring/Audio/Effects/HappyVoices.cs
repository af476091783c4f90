using Lumo.Game;
using static Lumo.Authoring.CatVoice;
using static Lumo.Authoring.Foley;
using static Lumo.Authoring.Recording;

namespace Lumo.Authoring;

/// <summary>Ruvik when all is well: the pitch is high and tends upwards.</summary>
static class HappyVoices
{
    public static Recording[] All =>
    [
        // Heard all day, both once and looped: barely there, dark, and silent at both ends.
        EffectLoop(Sound.IdleBreath, -39, () =>
            ((PurrBreath(1.2, inwards: true) + PurrBreath(1.7, inwards: false).At(1.3)).LowPass(650)
                + Whoosh(1.2, [500, 700]) * 0.1 + Whoosh(1.7, [600, 400]).At(1.3) * 0.14).At(0.1).Looped(4)),

        Voice(Sound.Mew, () => Say("mieau", 0.42, [600, 790, 820, 620])),
        Voice(Sound.Trill, () => Say("mrrrrui", 0.5, [420, 450, 540, 760])),
        Voice(Sound.HappyMeow, () => Say("mie", 0.17, [620, 760]) * 0.7 + Say("mieaaou", 0.62, [580, 800, 860, 780, 600]).At(0.24)),
        Voice(Sound.HappyHum, () =>
            Say("mum", 0.2, [500, 530]) + Say("mum", 0.2, [630, 665]).At(0.24) + Say("mrruum", 0.5, [590, 760, 790, 780]).At(0.48), -23),

        // Both purrs go on for as long as the stroke does, so they loop; the breaths meet in a hush, where the seam cannot be heard.
        EffectLoop(Sound.Purr, -24, () => (Purring(4) * 0.9).Shaped(0.9, 1, 0.85, 1, 0.9).InRoom(0.1, 0.4).Looped(8)),
        EffectLoop(Sound.PurrAndCoo, -23, () =>
            ((Purring(6) * 0.9).Shaped(1, 0.9, 1, 0.85, 1) + Say("mrruu", 0.55, [400, 480, 560, 500]).At(0.2) * 0.4
                + Say("muum", 0.6, [520, 560, 420]).At(2.7) * 0.3 + Say("mrrrui", 0.45, [430, 460, 520, 600]).At(8.3) * 0.25)
            .InRoom(0.1, 0.4).Looped(12)),
        Voice(Sound.ContentedSigh, () => Say("mmaaahh", 1.1, [520, 660, 560, 440, 380], breathy: 0.25) + Purring(1).At(0.8) * 0.6, -22),

        Voice(Sound.Giggle, () => Laughing("hii", 5, 0.13, [800, 900, 780, 680])),
        Voice(Sound.Laugh, () => Say("nie", 0.2, [600, 860]) + Laughing("hea", 6, 0.16, [820, 760, 660, 560]).At(0.24)),
        Voice(Sound.Wow, () => Say("wuaaaou", 0.8, [430, 620, 800, 700, 480])),
        Voice(Sound.Wahoo, () => Say("wuaa", 0.24, [480, 620, 640]) + Say("fuuou", 0.6, [720, 940, 900, 680]).At(0.27)),
        Voice(Sound.Cheer, () => Say("iea", 0.2, [600, 760, 720]) + Say("ieeaei", 0.75, [640, 880, 930, 860, 720], 0.025).At(0.27)),
        Voice(Sound.SwingWhee, () =>
            Say("wuiiiii", 1.1, [480, 720, 900, 880, 660], 0.02) + Laughing("hii", 3, 0.14, [820, 700]).At(1.25) * 0.6, -21),
    ];
}
