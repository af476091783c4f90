/*
 * Builds the list of household, bird, garden and street effects. Each entry pairs an identifier
 * and a number with a lambda that mixes simple noises from Foley and Instruments, most of them
 * then placed in a room with InRoom. Layers start together unless At moves them, and a factor
 * scales only the term it follows. China and Toot hold the two mixes that several entries share.
 */
using Lumo.Game;
using static Lumo.Authoring.Foley;
using static Lumo.Authoring.Instruments;
using static Lumo.Authoring.Recording;

namespace Lumo.Authoring;

/// <summary>The things in and around the house.</summary>
static class HouseSounds
{
    /// <summary>
    /// Start times carry the story of an action. In FridgeClose the air runs for 0.25 while the
    /// thud lands at 0.2, so the two overlap slightly, and the china then rattles twice, at 0.25
    /// and 0.33. Lengthening the whoosh alone would blur the slam.
    /// </summary>
    public static Recording[] All =>
    [
        // The wheel of fortune stops with this too, so it is a clunk and a "ta-da" with no hinge in it.
        Effect(Sound.FridgeOpen, -21, () =>
            (Thump(130) + Knock(440) * 0.5 + Whoosh(0.4, [700, 2200]) * 0.2 + Bells.Play("E5+G5 G5+C6", 0.12).At(0.12) * 0.7).InRoom()),
        Effect(Sound.FridgeClose, -23, () =>
            (Whoosh(0.25, [1400, 500]) * 0.25 + (Thump(110, 0.22) + Knock(300) * 0.5).At(0.2) + China(1700).At(0.25, 0.33) * 0.1).InRoom()),
        Effect(Sound.FoodLanding, -26, () => (Thump(190, 0.11) + Rustle(0.14, 1700) * 0.45 + Thump(230, 0.07).At(0.13) * 0.35).InRoom()),
        Effect(Sound.FoodPickUp, -27, () => (Bubble(430, 0.1) + Whoosh(0.13, [900, 2000]) * 0.2).InRoom()),
        Effect(Sound.PlateClink, -28, () => (China(1450) + Knock(420, 0.05) * 0.5 + China(1480).At(0.07) * 0.35).InRoom()),
        Effect(Sound.CurtainSwish, -28, () =>
            (Whoosh(0.55, [700, 1800, 1100], 1) + Scatter(0.4, 9, random => Knock(random.Between(1200, 1900), 0.04)) * 0.3).InRoom()),
        Effect(Sound.SwingCreak, -33, () => Creak(0.55, [70, 130, 170, 110], 620).InRoom()),
        Effect(Sound.BallBounce, -24, () =>
            (Thump(160, 0.2) + Ring(430, 0.2, (1, 1, 1), (1.6, 0.5, 0.8), (2.2, 0.3, 0.6)) * 0.35).InRoom()),
        Effect(Sound.Boing, -23, () => (Boing(200, 0.7) + Knock(330) * 0.4).InRoom()),

        Effect(Sound.BirdChirp, -30, () => Birds.Chirps(2, 2500).InRoom(0.2, 0.8)),
        Effect(Sound.BirdSong, -30, () => Birds.Phrase(2100).InRoom(0.2, 0.8)),
        Effect(Sound.LeafRustle, -33, () => Rustle(1.1, 2600) + Rustle(0.7, 3200).At(0.7) * 0.5),
        Effect(Sound.ButterflyFlutter, -34, () =>
            (Air(1.2, [900, 1300, 1000, 1400], 1.5).Fluttered(15).Faded(0.3, 0.6) + MusicBox.Play("A6 G6 C7", 0.22).At(0.15) * 0.15)
            .InRoom()),

        // Sounded together they make a major third: a hello from down the street.
        Effect("car-horn-1", -32, () => Toot(349)),
        Effect("car-horn-2", -33, () => Toot(440).At(0.012)),
    ];

    /// <summary>
    /// The partials are the same at each pitch, so crockery from 1450 to 1700 keeps one character.
    /// </summary>
    static Wave China(double hertz) => Ring(hertz, 0.22, (1, 1, 1), (1.83, 0.5, 0.6), (2.9, 0.25, 0.35));

    /// <summary>
    /// Two toots, short then long: the first lasts 0.11 and the second starts at 0.21, leaving a
    /// gap of 0.1. Filter and room are applied to the pair as a whole.
    /// </summary>
    static Wave Toot(double hertz) => (Horn(hertz, 0.11) + Horn(hertz, 0.27).At(0.21)).LowPass(1700).InRoom(0.5, 1);
}
