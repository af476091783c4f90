using static Lumo.Authoring.CatVoice;
using static Lumo.Authoring.Foley;
using static Lumo.Authoring.Instruments;
using static Lumo.Authoring.Recording;

namespace Lumo.Authoring;

/// <summary>The monkeys game: a wooden launcher, bananas and bombs in flight, hungry monkeys and a little magic. All in C, like its tune.</summary>
static class MonkeysSounds
{
    const double FuseSeconds = 2;

    public static Recording[] All =>
    [
        Effect("monkeys-click", -23, () => (Knock(880, 0.06) + Tick(2100) * 0.3 + Knock(1320, 0.05).At(0.035) * 0.4).InRoom(0.1, 0.25)),
        Effect("monkeys-shot", -22, () => (Pop(1) + Whoosh(0.32, [700, 1900, 2600]) * 0.45).InRoom(0.12, 0.4)),
        Effect("monkeys-bomb-shot", -21, () =>
            (Pop(0.6) + Thump(85, 0.24) * 0.8 + Whoosh(0.4, [400, 1100, 1500]) * 0.4 + Crackle(0.25) * 0.15).InRoom(0.12, 0.5)),
        Effect("monkeys-catch", -21, () =>
            (Chatter() + Crunch(0.12).At(0.42, 0.64) * 0.6 + Marimba.Play("E6 G6", 0.07).At(0.05) * 0.25).InRoom(0.12, 0.4)),
        Effect("monkeys-over", -21, () =>
            (Marimba.Play("G5 E5 C5 G4", 0.16, hold: 0.7) + Bassoon.Play("G3 E3 C3", 0.21, hold: 0.6) * 0.45
                + MonkeyCall("huuo", 0.45, [700, 560, 380]).At(0.5) * 0.35).InRoom(0.2, 0.7)),
        Effect("monkeys-shrink", -23, () => Zap([2400, 1500, 800, 420], ["C7", "G6", "E6", "C6", "G5", "E5"])),
        Effect("monkeys-grow", -23, () => Zap([420, 800, 1500, 2400], ["E5", "G5", "C6", "E6", "G6", "C7"])),
        new(EffectsFolder, "monkeys-fuse", -29, Loops: true, () => [Fuse()]),
    ];

    /// <summary>A cork out of a bamboo tube: the lower the heavier.</summary>
    static Wave Pop(double pitch) =>
        (Thump(200 * pitch, 0.1) + Bubble(460 * pitch, 0.06) * 0.7 + Tick(1500 * pitch, 0.05) * 0.5).Normalised();

    static Wave Crackle(double seconds) => Scatter(seconds, (int)(seconds * 60), random => Tick(random.Between(2500, 5500), 0.006));

    static Wave Crunch(double seconds) =>
        Scatter(seconds, 10, random => Tick(random.Between(900, 2600), random.Between(0.01, 0.03))) + Thump(190, 0.07) * 0.4;

    /// <summary>A monkey is the cat's voice pitched higher, quicker and with a hoot in it.</summary>
    static Wave MonkeyCall(string letters, double seconds, double[] pitch) => Say(letters, seconds, pitch, tremble: 0.03);

    /// <summary>"Ooh, ee-ee-ee!": the pleased noise of a monkey that has been thrown a banana.</summary>
    static Wave Chatter() =>
        MonkeyCall("huo", 0.16, [620, 880, 940]) + Series(3, 0.085, i => MonkeyCall("ia", 0.075, [1050 + i * 70, 1350, 1150])).At(0.17);

    /// <summary>Magic sweeping through the given bands, with bells running the same way.</summary>
    static Wave Zap(double[] sweep, string[] bells) =>
        (Glide(0.45, sweep, 0.05, 22, [1, 0.35, 0.12]).Faded(0.01, 0.2) * 0.35 + Bells.Play(string.Join(' ', bells), 0.045) * 0.7
            + Whoosh(0.45, [.. sweep.Select(hertz => hertz * 2)], 3) * 0.2).InRoom(0.25, 0.9);

    /// <summary>A fuse fizzing: a steady hiss that breathes a little, and sparks spitting off it.</summary>
    static Wave Fuse()
    {
        var hiss = Air(FuseSeconds + 0.4, [5200, 4300, 5800, 4800, 5400], 1.2).Fluttered(7, 0.25).CrossFaded(FuseSeconds);
        var sparks = Crackle(FuseSeconds).Looped(FuseSeconds);
        return hiss * 0.6 + sparks * 0.4;
    }
}
