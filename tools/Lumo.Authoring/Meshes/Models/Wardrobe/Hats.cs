using static Lumo.Authoring.Sculpt;

namespace Lumo.Authoring;

/// <summary>Hats sit on the skull between the ears, which they leave free, and turn with the head alone.</summary>
static class Hats
{
    public static readonly IReadOnlyList<(string Name, Func<Model> Make)> All =
    [
        ("wardrobe/hats/chef", Chef),
    ];

    /// <summary>A tall white toque: a pleated band round the crown and a puff of cloth above.</summary>
    static Model Chef() => Garment.OnHead(Triangles: 5000,
        new Part(Garment.Cap(from: .86f, thickness: .018f), 0xFFFFFF) { Shading = Garment.Pleats(0xFFFFFF, 0xE3E8F0, count: 14) },
        new Part(Melt(.03f,
            Cylinder(V(0, .9f, .01f), .15f, .12f, round: .02f),
            Egg(V(0, 1.06f, .01f), V(.2f, .09f, .17f)),
            Ball(V(-.09f, 1.09f, .02f), .09f), Ball(V(.09f, 1.09f, .02f), .09f), Ball(V(0, 1.12f, -.03f), .1f)), 0xFFFFFF)
        {
            Shading = p => Garment.Mix(0xE6EBF2, 0xFFFFFF, (p.Y - .95f) / .15f),
        });
}
