using static Lumo.Authoring.Foley;
using static Lumo.Authoring.Instruments;
using static Lumo.Authoring.Recording;

namespace Lumo.Authoring;

/// <summary>The chain-match game's effects: juicy fruit, ice and crates. Every note is in D major, the key of its tunes.</summary>
static class ChainMatchSounds
{
    // The chain climbs the scale one piece at a time, so a long chain plays a little tune upward.
    static readonly string[] Scale = ["D5", "E5", "F#5", "G5", "A5", "B5", "C#6", "D6", "E6", "F#6"];

    public static Recording[] All =>
    [
        .. Scale.Select((note, i) => Effect($"chain-match-select-{i + 1}", -25, () => Select(note))),
        .. new[] { 520.0, 610, 700, 820 }.Select((hertz, i) => Effect($"chain-match-pop-{i + 1}", -25, () => Pop(hertz, i))),
        .. new[] { 150.0, 175, 200 }.Select((hertz, i) => Effect($"chain-match-drop-{i + 1}", -30, () =>
            (Thump(hertz, 0.12) + Knock(hertz * 4.5, 0.04) * 0.2).InRoom(0.06, 0.25))),
        Effect("chain-match-special", -22, () =>
            (Bells.Play("D6 F#6 A6 D7", 0.05) + Whoosh(0.35, [900, 3800], 2) * 0.25 + Sparkles(0.5).At(0.18) * 0.3).InRoom(0.25, 0.9)),
        // A zip along the whole row: a band of air sweeping up, with a thin whistle riding it.
        Effect("chain-match-stripe", -22, () =>
            (Whoosh(0.38, [700, 5200, 3000], 3) * 0.8 + Glide(0.3, [600, 2400], harmonics: [1, 0.2]).Faded(0.01, 0.2) * 0.25
                + Tick(3000, 0.01) * 0.2).InRoom(0.15, 0.5)),
        Effect("chain-match-package", -23, () =>
            (Whoosh(0.4, [500, 2600], 2) * 0.4 + Scatter(0.45, 18, random => Tick(random.Between(2500, 6000), 0.012)).At(0.32) * 0.45
                + Bells.Play("A6 D7", 0.05).At(0.3) * 0.3).InRoom(0.25, 0.8)),
        // A soft, round boom: a pillow of air rather than a bang, so that a string of them stays pleasant.
        Effect("chain-match-explosion", -21, () =>
            (Thump(62, 0.5) + Air(0.6, [320, 160], 0.8).Faded(0.005, 0.5) * 0.45 + Bubbles(0.35, 8, 300, 900).At(0.03) * 0.25)
            .InRoom(0.2, 0.9)),
        Effect("chain-match-colour-bomb", -22, () =>
            (Glide(0.9, [300, 1200, 2400], 0.01, 7, [1, 0.3, 0.1]).Faded(0.2, 0.5) * 0.25 + Whoosh(0.9, [600, 4000, 2000], 2) * 0.35
                + Bells.Play("D6 E6 F#6 A6 B6 D7 E7 F#7", 0.07, hold: 0.8) * 0.7).InRoom(0.3, 1.2)),
        // A crate giving way: a dry crack, a splinter, a knock of boards.
        Effect("chain-match-break", -22, () =>
            (Tick(1800, 0.02) + Knock(240, 0.12) * 0.8 + Scatter(0.2, 10, random => Tick(random.Between(900, 2600), 0.015)).At(0.015) * 0.5
                + Knock(320, 0.09).At(0.09) * 0.4 + Rustle(0.2, 1500).At(0.05) * 0.2).InRoom(0.1, 0.35)),
        Effect("chain-match-ice", -24, () =>
            (Tick(5200, 0.012) + Ring(2400, 0.25, (1, 1, 1), (1.47, 0.5, 0.7), (2.31, 0.35, 0.5), (3.6, 0.2, 0.3)) * 0.4
                + Scatter(0.16, 7, random => Tick(random.Between(4000, 8000), 0.008)).At(0.01) * 0.4).InRoom(0.15, 0.4)),
        Effect("chain-match-alert", -23, () => (Vibes.Play("A5 D5", 0.24, hold: 0.5) + Vibes.Play("A5 D5", 0.24, hold: 0.5).At(0.62) * 0.6).InRoom(0.2, 0.6)),
        Effect("chain-match-time", -24, () => (Knock(1320, 0.07).At(0, 0.5) * 0.9 + Knock(990, 0.07).At(0.25, 0.75) * 0.75).InRoom(0.1, 0.3)),
        Effect("chain-match-star", -21, () =>
            (Bells.Play("A5 D6+F#6", 0.08, hold: 0.6) + Coin(2349).At(0.1) * 0.35 + Sparkles(0.6).At(0.12) * 0.3).InRoom(0.25, 1)),
        Effect("chain-match-complete", -20, () =>
            (Marimba.Play("D5 F#5 A5 D6 A5 D6", 0.11, hold: 0.2) + Horn.Play("A4 D5 F#5 A5+D6", 0.16, hold: 0.9).At(0.02) * 0.45
                + (Bells.Play("D6+F#6+A6+D7", hold: 1.1) * 0.6 + Bass.Play("D3", hold: 1.1) * 0.5 + Sparkles(0.9) * 0.3).At(0.66))
            .InRoom(0.3, 1.3)),
        // The run is lost: a slow step down to the keynote, a pity rather than a fright.
        Effect("chain-match-over", -21, () =>
            (Marimba.Play("A5 F#5 E5 D5", 0.26, hold: 0.8) + Bassoon.Play("A3 G3 F#3 E3 D3", 0.21, hold: 0.8) * 0.5
                + Bass.Play("D2", hold: 1).At(0.84) * 0.45).InRoom(0.22, 1)),
        // A puzzled "hmm": a hummed rise and fall, then a question asked on two notes.
        Effect("chain-match-no-match", -23, () =>
            (Glide(0.55, [220, 262, 247, 220], 0.015, 5, [1, 0.5, 0.32, 0.12, 0.05]).Faded(0.08, 0.25).LowPass(1400) * 0.55
                + Clarinet.Play("E5 G5", 0.22, hold: 0.45).At(0.5) * 0.6).InRoom(0.2, 0.6)),
        Effect("chain-match-click", -28, () => (Knock(880, 0.05) + Tick(2600, 0.008) * 0.25).InRoom(0.05, 0.2)),
        Effect("chain-match-swish", -27, () => (Whoosh(0.32, [500, 2200, 1200], 1.6) + Rustle(0.25, 2000) * 0.15).InRoom(0.1, 0.3)),
        Effect("chain-match-coin", -23, () => (Coin(1760) + Coin(2349).At(0.08) * 0.8).InRoom(0.18, 0.6)),
    ];

    static Wave Select(string note) =>
        (Kalimba.Play(note, hold: 0.4) + Bells.Play(note, hold: 0.3) * 0.22 + Harp.Play(note, hold: 0.4) * 0.3
            + Tick(6500, 0.01).At(0.004) * 0.06).InRoom(0.2, 0.6);

    // A burst of juice: a wet smack, a bubble, a few drops flung off.
    static Wave Pop(double hertz, int variant) =>
        (Bubble(hertz, 0.06) * 0.8 + Air(0.08, [hertz * 2.4], 1.2).Struck(0.002) * 0.4 + Thump(hertz / 3, 0.07) * 0.35
            + Bubbles(0.14, 3 + variant, hertz * 1.3, hertz * 2.6).At(0.03) * 0.3).InRoom(0.1, 0.3);

    static Wave Sparkles(double seconds) =>
        Scatter(seconds, 7, random => Bells.Play(random.GetItems(["D7", "F#7", "A6", "E7"], 1)[0])).Shaped(1, 0.6, 0.2);
}
