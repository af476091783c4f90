using static Lumo.Authoring.Foley;
using static Lumo.Authoring.Instruments;
using static Lumo.Authoring.Recording;

namespace Lumo.Authoring;

/// <summary>The stack jump's effects: springs and cushions, in F like its tune, so a chime lands in the music's key.</summary>
static class StackJumpSounds
{
    public static Recording[] All =>
    [
        Effect("stack-jump-jump", -23, () => (Boing(290, 0.32) * 0.8 + Whoosh(0.2, [700, 1900]) * 0.2 + Knock(350, 0.05) * 0.3).InRoom()),
        // A whistle that slides up and back while the air swirls round, as fast as the cat turns.
        Effect("stack-jump-spin", -25, () =>
            (Whoosh(0.5, [600, 2400, 900, 2800, 800], 2.5).Fluttered(9, 0.6) * 0.7
                + Glide(0.48, [700, 1400, 1050, 1760], 0.02, 9, [1, 0.15]).Faded(0.05, 0.2) * 0.3).InRoom(0.2)),
        Effect("stack-jump-land", -24, () =>
            (Thump(105, 0.2) + Rustle(0.14, 1300) * 0.3 + Thump(150, 0.08).At(0.09) * 0.25).InRoom(0.1, 0.3)),
        Effect("stack-jump-perfect", -21, () =>
            (Bells.Play("F5 A5 C6 F6+A6", 0.06) + Coin(2794).At(0.2) * 0.3 + Sparkles(0.5).At(0.22) * 0.25).InRoom(0.25, 1)),
        // Bumps down the side of the tower, then a slow sigh down the scale: a pity, never a fright.
        Effect("stack-jump-over", -21, () =>
            (Whoosh(0.5, [1800, 900, 400], 2) * 0.35 + Thump(170, 0.15).At(0.12, 0.3, 0.44) * 0.6 + Knock(260, 0.1).At(0.3) * 0.3
                + (Marimba.Play("C5 A4 F4", 0.24, hold: 0.5) + Bassoon.Play("Bb3 A3 Ab3 G3", 0.22, hold: 0.6) * 0.55
                    + Bass.Play("F2", hold: 0.8).At(0.66) * 0.4).At(0.62)).InRoom(0.2, 0.8)),
    ];

    static Wave Sparkles(double seconds) =>
        Scatter(seconds, 6, random => Bells.Play(random.GetItems(["F6", "A6", "C7", "F7"], 1)[0])).Shaped(1, 0.6, 0.2);
}
