using static Lumo.Authoring.Foley;

namespace Lumo.Authoring;

/// <summary>The tracks that are not tunes: the garden, and the two cars that pass it.</summary>
static class Outdoors
{
    const double GardenSeconds = 32;
    const double EngineSeconds = 8;

    public static Recording[] All =>
    [
        Recording.Music("garden", () => [Garden(0), Garden(1)], level: -28),
        Recording.Music("small-car", () => [Engine(firings: 24, body: 230)], level: -26),
        Recording.Music("van", () => [Engine(firings: 15, body: 150)], level: -26),
    ];

    /// <summary>Each ear has its own breeze, and is nearer to a different bird.</summary>
    static Wave Garden(int ear)
    {
        var length = GardenSeconds + 2 + ear * 0.1;
        var breeze = Air(length, [450, 700, 400, 850, 500, 650, 450], 0.8).Shaped(0.6, 1, 0.5, 1, 0.6, 0.8, 0.6).CrossFaded(GardenSeconds);
        var leaves = Rustle(4 + ear * 0.3, 2600).At(4, 15, 25);
        var singer = Birds.Phrase(2100).At(2, 18.5) + Birds.Phrase(1900).At(11) * 0.7;
        var chirper = Birds.Chirps(3, 2600).At(6.5, 22) + Birds.Chirps(2, 2400).At(14.2, 27.5);
        var birds = singer * (0.35 - 0.2 * ear) + chirper * (0.12 + 0.2 * ear);
        return breeze * 0.5 + (leaves * 0.15 + birds + birds.Echoes(1.2, ear) * 0.4).Looped(GardenSeconds);
    }

    /// <summary>A putter over the hum of tyres. The game fades in from anywhere in the loop, so it never changes gear.</summary>
    static Wave Engine(int firings, double body)
    {
        var putter = Series((int)(firings * EngineSeconds), 1.0 / firings, i =>
            (Ring(body, 0.07, (1, 1, 1), (1.9, 0.6, 0.7), (3.1, 0.3, 0.5)) + Air(0.05 + i * 0.0001, [body * 3]).Struck() * 0.6)
            * (i % 4 == 0 ? 1 : 0.7));
        return putter.LowPass(1200).Looped(EngineSeconds) + Air(EngineSeconds + 1, [body * 2], 0.6).CrossFaded(EngineSeconds) * 0.7;
    }
}
