/*
 * Mixes the short sounds of buttons, dialogs, the camera and scene changes from knocks, bubbles,
 * swept air and a few plucked or struck notes. All hands each mix to Effect as a lambda, so
 * listing the effects does not itself run the mixing code here. Direction is carried by the order
 * of the notes and of the whoosh's bands, which have to agree within one sound.
 */
using Lumo.Game;
using static Lumo.Authoring.Foley;
using static Lumo.Authoring.Instruments;
using static Lumo.Authoring.Recording;

namespace Lumo.Authoring;

/// <summary>Buttons and dialogs: wood and bubbles, short enough to be tapped all day. Rising means yes, falling means no.</summary>
static class InterfaceSounds
{
    /// <summary>
    /// DialogOpen sweeps 500 to 1800 under G5 C6, while DialogClose sweeps 1600 to 500 under G5 C5,
    /// so reversing one layer alone would muddle the answer. Refusal doubles its fall an octave
    /// lower, with both instruments on the same 0.15 step to stay together. WheelTick is the one
    /// entry left without a room.
    /// </summary>
    public static Recording[] All =>
    [
        Effect(Sound.Click, -23, () => (Bubble(520, 0.08) + Knock(1047, 0.06) * 0.45).InRoom(0.1, 0.25)),
        Effect(Sound.Browse, -25, () =>
            (Knock(784, 0.07) + Bubble(700, 0.05).At(0.03) * 0.5 + Whoosh(0.1, [1200, 2400]) * 0.15).InRoom(0.1, 0.25)),
        Effect(Sound.Tap, -23, () => (Knock(620, 0.06) + Tick(2200) * 0.4 + Knock(930, 0.05).At(0.045) * 0.5).InRoom(0.1, 0.3)),
        Effect(Sound.Refusal, -21, () => (Marimba.Play("E4 C4", 0.15) + Bassoon.Play("E3 C3", 0.15, hold: 0.24) * 0.5).InRoom()),
        Effect(Sound.Locked, -23, () =>
            (Knock(330).At(0, 0.12) + Ring(1250, 0.07, (1, 1, 1), (1.47, 0.7, 0.8)).At(0.02, 0.07, 0.15) * 0.25).InRoom()),
        Effect(Sound.CameraShutter, -25, () =>
            (Tick(2400, 0.03) + Knock(700, 0.04) * 0.6 + Air(0.08, [1800]).Fluttered(90).Faded(0.01, 0.02).At(0.015) * 0.25
                + (Tick(1600, 0.05) + Knock(480, 0.06) * 0.7).At(0.1)).InRoom(0.1, 0.3)),
        Effect(Sound.DialogOpen, -23, () =>
            (Whoosh(0.18, [500, 1800]) * 0.3 + Bubble(330, 0.1) * 0.6 + Kalimba.Play("G5 C6", 0.07).At(0.05)).InRoom()),
        Effect(Sound.DialogClose, -25, () => (Whoosh(0.16, [1600, 500]) * 0.3 + Marimba.Play("G5 C5", 0.06)).InRoom()),
        Effect(Sound.SceneWhoosh, -24, () =>
            (Whoosh(0.7, [300, 900, 1900, 700]) + Harp.Play("C5 D5 G5 A5 C6", 0.05).At(0.12) * 0.3).InRoom()),
        Effect(Sound.WheelTick, -29, () => Knock(1150, 0.04) + Tick(2400, 0.012) * 0.4),
        Effect(Sound.SpeechBubblePop, -26, () => (Bubble(330, 0.08) * 0.6 + Bubble(520, 0.12).At(0.06)).InRoom()),
        Effect(Sound.HintChime, -27, () => MusicBox.Play("G5 D6", 0.13).InRoom(0.25, 0.9)),
    ];
}
