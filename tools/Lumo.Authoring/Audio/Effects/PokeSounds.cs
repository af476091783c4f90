/*
 * Pairs the noises of a tap on the head with the cat's replies. The impacts go through Effect and
 * are mixed from thumps, knocks and bubbles, while the cries go through Voice and are shaped by
 * the pitches given to Say.
 */
using Lumo.Game;
using static Lumo.Authoring.CatVoice;
using static Lumo.Authoring.Foley;
using static Lumo.Authoring.Instruments;
using static Lumo.Authoring.Recording;

namespace Lumo.Authoring;

/// <summary>Taps on Ruvik's head. They are toy-like, and the cries are surprise, never pain.</summary>
static class PokeSounds
{
    /// <summary>
    /// DizzyStars plays eleven bells 0.15 apart, so the last starts at 1.5, still inside the 1.8
    /// glide beneath. DizzyMeow swings up and down with each peak lower than the last: 760, 680,
    /// 580.
    /// </summary>
    public static Recording[] All =>
    [
        Effect(Sound.HeadBop, -22, () => (Thump(210, 0.13) + Knock(520) * 0.5).InRoom()),
        Effect(Sound.HeadBoop, -22, () => (Thump(260, 0.1) * 0.7 + Bubble(380, 0.15)).InRoom()),
        Effect(Sound.HeadBonk, -22, () => (Knock(390, 0.18) + Thump(170) * 0.6 + Boing(260, 0.3).At(0.02) * 0.3).InRoom()),
        Effect(Sound.HeadShake, -28, () => Air(0.55, [700, 1200, 800], 1.5).Fluttered(11).Faded(0.08, 0.25) + Boing(190, 0.5) * 0.3),
        Effect(Sound.DizzyStars, -27, () =>
            (Bells.Play("E6 C6 G5 C6 E6 C6 G5 C6 E6 C6 G5", 0.15).Shaped(1, 0.7, 0.3)
                + Glide(1.8, [900, 760, 620], 0.07, 3.3, [1, 0.1]).Faded(0.2, 1) * 0.25).InRoom(0.25, 0.9)),

        Voice(Sound.Ouch, () => Say("eaau", 0.32, [760, 850, 700, 540])),
        Voice(Sound.Oof, () => Say("ouuf", 0.28, [600, 520, 400], breathy: 0.15)),
        Voice(Sound.Yelp, () => Say("miau", 0.26, [640, 940, 880, 680])),
        Voice(Sound.Squeak, () => Say("mii", 0.16, [720, 960, 1000]), -22),
        Voice(Sound.DizzyMeow, () => Say("miaoaoaou", 1.3, [620, 760, 600, 680, 520, 580, 420], 0.045)),
        Voice(Sound.DizzyMoan, () => Say("woiwoiwoum", 1.3, [680, 620, 540, 470, 400], 0.06)),
    ];
}
