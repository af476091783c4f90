using static Lumo.Authoring.Foley;
using static Lumo.Authoring.Instruments;
using static Lumo.Authoring.Recording;

namespace Lumo.Authoring;

/// <summary>Watch out's effects. They are in D major, as its tune is, since every one of them is heard over it.</summary>
static class WatchOutSounds
{
    public static Recording[] All =>
    [
        Effect("watch-out-jump", -25, () =>
            (Boing(330, 0.24) + Whoosh(0.22, [700, 1800, 1200]) * 0.3 + Kalimba.Play("A5 D6", 0.05, hold: 0.15).At(0.02) * 0.25).InRoom(0.1, 0.3)),
        Effect("watch-out-pass", -22, () =>
            (Coin(2349) + Bells.Play("A5 D6+F#6", 0.07, hold: 0.5) * 0.7 + Coin(2794).At(0.07) * 0.5 + Sparkles(0.4).At(0.12) * 0.15)
            .InRoom(0.2, 0.8)),
        // A soft-headed bump, then stars go round: a wobbling whistle and bells that circle down and back up.
        Effect("watch-out-bonk", -21, () =>
            (Knock(300, 0.2) + Thump(150, 0.2) * 0.8 + Boing(210, 0.4).At(0.02) * 0.3
                + Bells.Play("A6 F#6 D6 F#6 A6 F#6 D6 F#6", 0.11, hold: 0.4).Shaped(1, 0.8, 0.5, 0.3).At(0.22) * 0.35
                + Glide(1.2, [1100, 880, 1000, 800, 900, 700], 0.05, 4, [1, 0.15]).Faded(0.15, 0.6).At(0.22) * 0.12).InRoom(0.2, 0.7)),
        Effect("watch-out-over", -22, () =>
            (Marimba.Play("A5 F#5 E5 D5", 0.17, hold: 0.8) + Harp.Play("D4+A4+F#5", hold: 1.4).At(0.51) * 0.5
                + Bassoon.Play("A2 D3", 0.34, hold: 0.7).At(0.17) * 0.25).InRoom(0.25, 1)),
    ];

    static Wave Sparkles(double seconds) =>
        Scatter(seconds, 5, random => Bells.Play(random.GetItems(["D7", "F#6", "A6", "D6"], 1)[0], hold: 0.2));
}
