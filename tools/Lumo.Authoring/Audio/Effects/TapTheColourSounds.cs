using static Lumo.Authoring.Foley;
using static Lumo.Authoring.Instruments;
using static Lumo.Authoring.Recording;

namespace Lumo.Authoring;

/// <summary>Tap the colour's effects, by a pond. The bells are in F major, the key of the game's tune.</summary>
static class TapTheColourSounds
{
    public static Recording[] All =>
    [
        // Heard on every tap, several times a second, so it is short, soft and round: a drop into still water.
        Effect("tap-the-colour-tap", -28, () => (Bubble(640, 0.06) + Thump(240, 0.07) * 0.35 + Tick(2400, 0.006) * 0.12).InRoom(0.08, 0.3)),
        Effect("tap-the-colour-clear", -21, () =>
            (Splash(0.5) * 0.6 + Bells.Play("F5 A5 C6 F6", 0.06).At(0.05) + Twinkle(0.7).At(0.22) * 0.35).InRoom(0.22, 0.9)),
        Effect("tap-the-colour-over", -21, () =>
            (Splash(0.7) * 0.7 + Marimba.Play("C6 A5 F5 D5 C5 A4 F4", 0.13, hold: 0.9).At(0.12) * 0.8
                + Glide(1.1, [700, 560, 380, 260], 0.04, 5, [1, 0.2]).Faded(0.05, 0.6).At(0.1) * 0.18).InRoom(0.22, 1.0)),
        // The game stops as if the pond had iced over.
        Effect("tap-the-colour-freeze", -25, () =>
            (Scatter(0.9, 14, random => Bells.Play(random.GetItems(["C7", "F7", "A6", "G6", "E7"], 1)[0], hold: 0.5)).Shaped(0.6, 1, 0.7, 0.3)
                + Whoosh(1.1, [5000, 8000, 6500], 2) * 0.25 + MusicBox.Play("A6 F6 C6 A5", 0.07).At(0.05) * 0.5).InRoom(0.3, 1.2)),
    ];

    static Wave Splash(double seconds) =>
        (Air(seconds, [1100, 2300, 1500], 0.7).Struck(0.012) + Bubble(230, 0.14) * 0.6 + Bubbles(seconds, 14, 500, 1800).At(0.05) * 0.4)
        .Normalised();

    static Wave Twinkle(double seconds) =>
        Scatter(seconds, 6, random => Bells.Play(random.GetItems(["F6", "A6", "C7", "F7"], 1)[0])).Shaped(1, 0.6, 0.3);
}
