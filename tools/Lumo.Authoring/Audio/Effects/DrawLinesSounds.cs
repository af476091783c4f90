using static Lumo.Authoring.Foley;
using static Lumo.Authoring.Instruments;
using static Lumo.Authoring.Recording;

namespace Lumo.Authoring;

/// <summary>The draw-lines game's effects: soft wool, wooden buttons and a kindly clock. Every note is in G major, the key of its tune.</summary>
static class DrawLinesSounds
{
    // Each cell the strand enters plays the next note up, so a long strand climbs a little scale.
    static readonly string[] Scale = ["G5", "A5", "B5", "C6", "D6", "E6", "F#6", "G6"];

    public static Recording[] All =>
    [
        // A wooden button picked up: a hollow knock with a pluck of its colour's note.
        Effect("draw-lines-pick", -25, () => (Knock(700, 0.06) * 0.6 + Kalimba.Play("D6", hold: 0.3) * 0.5 + Tick(3200, 0.008) * 0.1).InRoom(0.12, 0.4)),
        .. Scale.Select((note, i) => Effect($"draw-lines-step-{i + 1}", -29, () => Step(note))),
        // A strand snipped: a short rub of yarn and a soft, falling pluck.
        Effect("draw-lines-cut", -26, () =>
            (Rustle(0.12, 1800) * 0.5 + Pizzicato.Play("B5 G5", 0.06, hold: 0.2) * 0.6 + Tick(2400, 0.01) * 0.15).InRoom(0.1, 0.3)),
        // Two buttons tied together: a warm two-note chime that rises to the keynote.
        Effect("draw-lines-join", -22, () =>
            (Vibes.Play("D6 G6", 0.08, hold: 0.5) + Harp.Play("B5+D6+G6", hold: 0.5).At(0.08) * 0.4 + Sparkles(0.35).At(0.1) * 0.2).InRoom(0.22, 0.8)),
        Effect("draw-lines-complete", -20, () =>
            (Marimba.Play("G5 B5 D6 G6 D6 G6", 0.1, hold: 0.2) + Clarinet.Play("D5 G5 B5 D6+G6", 0.15, hold: 0.8).At(0.02) * 0.4
                + (Bells.Play("G6+B6+D7", hold: 1) * 0.55 + Bass.Play("G2", hold: 1) * 0.5 + Sparkles(0.8) * 0.3).At(0.6)).InRoom(0.3, 1.2)),
        // A helping paw: a soft sweep up and a path of little bells running along it.
        Effect("draw-lines-help", -23, () =>
            (Whoosh(0.45, [600, 2800], 1.8) * 0.3 + Bells.Play("G6 A6 B6 D7 E7 G7", 0.06, hold: 0.5) * 0.6).InRoom(0.25, 0.9)),
        // The clock hurries: two quick ticks and a tock, kind rather than alarming.
        Effect("draw-lines-hurry", -24, () =>
            (Knock(1480, 0.06) * 0.9 + Knock(1480, 0.06).At(0.16) * 0.7 + Knock(990, 0.08).At(0.32) * 0.8).InRoom(0.1, 0.3)),
        // Time is up: a little alarm bell and a slow step down to the keynote.
        Effect("draw-lines-time-up", -21, () =>
            (Scatter(0.35, 9, random => Knock(random.Between(2500, 2700), 0.03)) * 0.25
                + Marimba.Play("D6 B5 A5 G5", 0.24, hold: 0.8).At(0.3) + Bassoon.Play("D4 C4 B3 G3", 0.24, hold: 0.8).At(0.3) * 0.45)
            .InRoom(0.22, 1)),
        Effect("draw-lines-click", -28, () => (Knock(820, 0.05) + Tick(2800, 0.008) * 0.25).InRoom(0.05, 0.2)),
        Effect("draw-lines-coin", -23, () => (Coin(1568) + Coin(2093).At(0.08) * 0.8).InRoom(0.18, 0.6)),
        // A page of the picture book turned.
        Effect("draw-lines-page", -27, () => (Whoosh(0.28, [700, 2600, 1400], 1.4) * 0.7 + Rustle(0.22, 2600) * 0.35).InRoom(0.1, 0.3)),
        Effect("draw-lines-star", -21, () =>
            (Bells.Play("D6 G6+B6", 0.08, hold: 0.6) + Coin(2349).At(0.1) * 0.3 + Sparkles(0.6).At(0.12) * 0.3).InRoom(0.25, 1)),
        // A locked level: a soft, low double knock, a "not yet".
        Effect("draw-lines-locked", -26, () => (Knock(330, 0.08) + Knock(280, 0.09).At(0.12) * 0.8).InRoom(0.08, 0.25)),
        // A level chosen: a knock and a bright leap up to the keynote.
        Effect("draw-lines-play", -23, () => (Knock(880, 0.05) * 0.6 + Kalimba.Play("D6 G6", 0.07, hold: 0.35)).InRoom(0.15, 0.5)),
        // Going back a screen: the same leap, downwards and softer.
        Effect("draw-lines-back", -26, () => (Knock(620, 0.05) * 0.6 + Kalimba.Play("G6 D6", 0.07, hold: 0.3) * 0.8).InRoom(0.12, 0.4)),
        // A switch or a flag turned: a small wooden clack.
        Effect("draw-lines-switch", -27, () => (Knock(1100, 0.04) + Knock(760, 0.05).At(0.05) * 0.7 + Tick(3400, 0.006) * 0.2).InRoom(0.06, 0.2)),
    ];

    // A soft woollen tick: a muted pluck with a breath of yarn, short enough to follow a quick finger.
    static Wave Step(string note) =>
        (Pizzicato.Play(note, hold: 0.18) * 0.7 + Kalimba.Play(note, hold: 0.2) * 0.3 + Air(0.05, [3000], 1).Struck(0.003) * 0.08)
        .InRoom(0.12, 0.3);

    static Wave Sparkles(double seconds) =>
        Scatter(seconds, 6, random => Bells.Play(random.GetItems(["G7", "B6", "D7", "G6"], 1)[0])).Shaped(1, 0.6, 0.2);
}
