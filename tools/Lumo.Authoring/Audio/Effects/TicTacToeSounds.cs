using static Lumo.Authoring.Foley;
using static Lumo.Authoring.Instruments;
using static Lumo.Authoring.Recording;

namespace Lumo.Authoring;

/// <summary>Noughts and crosses on a chalkboard. In C major, like the game's tune, since they sound over it.</summary>
static class TicTacToeSounds
{
    public static Recording[] All =>
    [
        // Chalk meets the board with a tap and drags a little grit after it.
        Effect("tic-tac-toe-mark", -24, () =>
            (Knock(760, 0.05) * 0.6 + Tick(3400, 0.025) + Air(0.09, [2600, 3800, 2200], 1.2).Struck(0.003).At(0.012) * 0.35)
            .InRoom(0.1, 0.3)),
        Effect("tic-tac-toe-win", -18, () =>
            (Marimba.Play("G4 C5 E5", 0.1) + Horn.Play("C5+E5 C5+G5", 0.14, hold: 0.55).At(0.3) * 0.8
                + Bass.Play("C3 G2 C3", 0.1, hold: 0.6) * 0.45 + Bells.Play("C6 E6 G6 C7", 0.06).At(0.36) * 0.4).InRoom(0.25, 0.9)),
        // Falling by semitones, but ending on a major chord: a shrug from a kind winner, not a jeer.
        Effect("tic-tac-toe-lose", -21, () =>
            (Clarinet.Play("G4 F#4 F4", 0.24, hold: 0.5) + Kalimba.Play("E5 D#5 D5", 0.24) * 0.4
                + Harp.Play("C4+E4+G4").At(0.5) * 0.5).InRoom(0.2, 0.7)),
        Effect("tic-tac-toe-draw", -22, () =>
            (Vibes.Play("D5 D5", 0.22, hold: 0.45) + Marimba.Play("D4 D4", 0.22) * 0.4 + Knock(620, 0.05).At(0, 0.22) * 0.2)
            .InRoom(0.2, 0.6)),
        Chimes("easy", "C6"),
        Chimes("medium", "C6 E6"),
        Chimes("expert", "C6 E6 G6"),
    ];

    /// <summary>One rising chime for each step of difficulty.</summary>
    static Recording Chimes(string level, string notes) =>
        Effect($"tic-tac-toe-{level}", -24, () => (Bells.Play(notes, 0.11, hold: 0.5) + Knock(1047, 0.05) * 0.2).InRoom(0.25, 0.8));
}
