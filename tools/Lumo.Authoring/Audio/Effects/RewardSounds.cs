/*
 * Mixes the sounds of coins, presents, missions and levelling up. Melodies come from Instruments,
 * and the private helpers add the loose material: Coins and Twinkle scatter random notes, and Pop
 * makes a burst. The grander effects end in InHall, the smaller coin sounds in a plain InRoom.
 */
using Lumo.Game;
using static Lumo.Authoring.Foley;
using static Lumo.Authoring.Instruments;
using static Lumo.Authoring.Recording;

namespace Lumo.Authoring;

/// <summary>Coins, gifts and celebrations. All are in C major, since several ring at once and over the level-up music.</summary>
static class RewardSounds
{
    /// <summary>
    /// Offsets are tied to the note steps. In LevelUpFanfare the second horn phrase starts at 0.62
    /// with steps of 0.16, so its third chord falls at 0.62 + 2 × 0.16 = 0.94, exactly where the
    /// thump, bells and air enter; change one and the others must follow. MissionComplete places
    /// its harp at 3 × 0.12 = 0.36, under the closing bell chord.
    /// </summary>
    public static Recording[] All =>
    [
        Effect(Sound.CoinClink, -26, () => (Coin(2093) + Coin(2349).At(0.055) * 0.6).InRoom()),
        Effect(Sound.RewardCount, -26, () => (Coin(1568) + Marimba.Play("G5") * 0.6).Shaped(1, 0.4, 0.1).InRoom(0.1, 0.3)),
        Effect(Sound.Purchase, -19, () => (Knock(420) * 0.5 + Coins(0.2, 5) * 0.4 + Bells.Play("G5 C6+E6", 0.11).At(0.08)).InRoom(0.2)),
        Effect(Sound.Collect, -20, () =>
            (Marimba.Play("C5 E5 G5 C6", 0.06) + Bells.Play("E6").At(0.24) * 0.5 + Coins(0.3, 5).At(0.15) * 0.25).InRoom(0.2)),
        Effect(Sound.TreasurePour, -22, () => (Coins(1.6, 44).Shaped(0.7, 1, 0.9, 0.5) + Rustle(1.6, 900) * 0.15).InRoom()),
        Effect(Sound.MissionComplete, -19, () =>
            (Bells.Play("G5 E5 G5 C6+E6", 0.12) + Harp.Play("C4+G4+E5").At(0.36) * 0.6 + Twinkle(0.5).At(0.45) * 0.2).InHall()),
        Effect(Sound.Sparkle, -25, () => (Bells.Play("C6 G6 E6 C7", 0.04).Struck() + Whoosh(0.25, [3500, 6000]) * 0.06).InHall()),
        Effect(Sound.StarWhoosh, -25, () => (Whoosh(0.65, [700, 1500, 3400], 3) * 0.6 + MusicBox.Play("G5 C6 D6 E6 G6", 0.1)).InHall()),

        // The level-up's fanfare enters 1.2 seconds after this does, just as it reaches the top.
        Effect(Sound.MagicRise, -21, () =>
            (Harp.Play("G3 C4 D4 G4 A4 C5 D5 G5 A5 C6 D6 G6", 0.085) + Whoosh(1.3, [400, 1000, 3200], 2) * 0.2).InHall()),
        Effect(Sound.LevelUpFanfare, -17, () =>
            (Horn.Play("E4+G4 G4+C5 C5+E5", 0.14, hold: 0.26) + Horn.Play("A4+F5 B4+D5 E4+C5+G5", 0.16, hold: 1.1).At(0.62)
                + Bass.Play("C3", hold: 0.5) * 0.5 + Bass.Play("F2 G2 C3", 0.16, hold: 1.2).At(0.62) * 0.5
                + (Thump(80, 0.4) * 0.4 + Bells.Play("C6 E6 G6 C7", 0.07) * 0.35 + Air(1.4, [5000], 0.7).Struck(0.01) * 0.08).At(0.94))
            .InHall()),
        Effect(Sound.Confetti, -22, () => (Pop() + Rustle(0.8, 3200).At(0.03) * 0.3 + Twinkle(0.7).At(0.08) * 0.3).InHall()),

        Effect(Sound.GiftOpen, -19, () =>
            (Rustle(0.25, 2200) * 0.4 + Pop().At(0.18) + Harp.Play("C5 E5 G5 C6+E6", 0.07).At(0.24) * 0.7 + Twinkle(0.8).At(0.5) * 0.3)
            .InHall()),
        // The box hangs from balloons, so it drifts down like a feather rather than dropping.
        Effect(Sound.GiftFall, -24, () =>
            (MusicBox.Play("E6 G6 D6 E6 C6 D6 A5 C6 G5 A5 E5 G5 D5 E5 C5", 0.27) + Whoosh(4.4, [1500, 900, 1100, 600, 400], 2) * 0.2
                + Creak(0.25, [300, 420], 900).At(1.1, 2.7) * 0.12).InHall()),
    ];

    /// <summary>
    /// One shared room for the celebrations, applied last so that all layers of a mix ring in the
    /// same space.
    /// </summary>
    static Wave InHall(this Wave wave) => wave.InRoom(0.28, 1.1);

    /// <summary>
    /// Normalising comes after the sum, so the inner factors set only the balance, and callers can
    /// weigh their other layers against a steady burst.
    /// </summary>
    static Wave Pop() => (Thump(190, 0.1) + Bubble(420, 0.06) * 0.7 + Tick(1500, 0.06) * 0.6).Normalised();

    /// <summary>
    /// Each coin draws its own pitch from a continuous range, not from the scale.
    /// </summary>
    static Wave Coins(double seconds, int count) => Scatter(seconds, count, random => Coin(random.Between(1500, 2700)));

    /// <summary>
    /// GetItems returns an array, here of one note, hence the [0]. Notes may repeat, and the shape
    /// lets the shower fade to 0.3.
    /// </summary>
    static Wave Twinkle(double seconds) =>
        Scatter(seconds, 7, random => Bells.Play(random.GetItems(["C6", "E6", "G6", "A6", "C7"], 1)[0])).Shaped(1, 0.6, 0.3);
}
