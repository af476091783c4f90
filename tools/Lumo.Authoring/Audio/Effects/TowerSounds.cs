using static Lumo.Authoring.Foley;
using static Lumo.Authoring.Instruments;
using static Lumo.Authoring.Recording;

namespace Lumo.Authoring;

/// <summary>The tower game's crane and storeys. Everything is in D major, the key of its tune.</summary>
static class TowerSounds
{
    // Each storey that lands sounds the next step of the scale, so the tower plays it as it grows.
    static readonly string[] Scale = ["D5", "E5", "F#5", "G5", "A5", "B5", "C#6", "D6"];

    public static Recording[] All =>
    [
        Effect("tower-drop", -27, () => (Whoosh(0.32, [2600, 1500, 800], 2) + Knock(1300, 0.035).At(0.005) * 0.25).InRoom()),
        .. Scale.Select((note, i) => Effect($"tower-storey-{i + 1}", -22, () => Landing(note))),
        Effect("tower-perfect", -21, () =>
            (Bells.Play("A5 D6 F#6 A6", 0.05, hold: 0.8) + MusicBox.Play("D7").At(0.2) * 0.4
                + Whoosh(0.3, [4000, 7000]) * 0.05).InRoom(0.25, 1.1)),
        Effect("tower-winch", -29, Winch),
        Effect("tower-over", -21, () =>
            (Crash() + Marimba.Play("A4 F#4 E4 D4", 0.2, hold: 0.9).At(0.5) * 0.7
                + Bassoon.Play("A3 F#3 E3 D3", 0.2, hold: 0.6).At(0.5) * 0.25).InRoom(0.2, 0.9)),
    ];

    /// <summary>A wooden floor settling onto the one below, and its note of the scale.</summary>
    static Wave Landing(string note) =>
        (Thump(105, 0.2) + Knock(250, 0.12) * 0.55 + Knock(520, 0.05).At(0.012) * 0.2
            + Marimba.Play(note).At(0.03) * 0.75).InRoom(0.15, 0.7);

    /// <summary>A rope paid out over a ratchet, a clunk at the bottom, and the ratchet again a little quicker on the way back up.</summary>
    static Wave Winch()
    {
        var down = Series(10, 0.05, i => Knock(1700 - i * 25, 0.03)) * 0.5;
        var up = Series(11, 0.045, i => Knock(1500 + i * 25, 0.03)) * 0.45;
        return (Creak(1.2, [90, 140, 110, 150, 120], 700) * 0.45 + down.At(0.02) + Thump(150, 0.12).At(0.54) * 0.6
            + Knock(600, 0.06).At(0.55) * 0.4 + up.At(0.66)).InRoom(0.12, 0.5);
    }

    /// <summary>A storey tumbling off the tower: a heavy landing and planks clattering after it.</summary>
    static Wave Crash() =>
        Thump(80, 0.4) + Thump(120, 0.25).At(0.11) * 0.6
            + Scatter(0.45, 12, random => Knock(random.Between(260, 900), random.Between(0.05, 0.1))).At(0.04) * 0.6
            + Air(0.35, [1200, 600], 0.8).Struck(0.003) * 0.2;
}
