using static Lumo.Game.Backcloth;
using static Lumo.Game.Scenery;

namespace Lumo.Game;

/// <summary>
/// The dressing room: the cat stands on a round pedestal under an arch of bulbs, between a rack of clothes and a mirror over a cabinet
/// of shoes, with room below it for the wardrobe's buttons.
/// </summary>
sealed class DressUpSet : RoomSet
{
    const string Folder = "house/dressing-room/";

    static readonly Colour Bulblight = Colour.Hex(0xFFD98A);

    /// <summary>The bulbs round the arch, in canvas units, in the order that the light runs round them.</summary>
    static readonly Vector2[] ArchBulbs =
    [
        new(-302, -50), new(-302, -140), new(-302, -230), new(-302, -320), new(-302, -410), new(-302, -500), new(-292, -578),
        new(-262, -651), new(-214, -714), new(-151, -762), new(-78, -792), new(0, -802), new(78, -792), new(151, -762), new(214, -714),
        new(262, -651), new(292, -578), new(302, -500), new(302, -410), new(302, -320), new(302, -230), new(302, -140), new(302, -50),
    ];

    /// <summary>The bulbs round the mirror, from its bottom left round to its bottom right.</summary>
    static readonly Vector2[] MirrorBulbs =
    [
        new(333, -330), new(333, -400), new(333, -470), new(333, -540), new(333, -610), new(405, -647), new(460, -647), new(515, -647),
        new(587, -610), new(587, -540), new(587, -470), new(587, -400), new(587, -330),
    ];

    /// <summary>Where the garland's stars hang from its cord.</summary>
    static readonly Vector2[] GarlandHooks =
        [new(-716, -762), new(-604, -754), new(-439, -746), new(-331, -739), new(331, -739), new(439, -746), new(604, -754), new(716, -762)];

    static readonly string[] StarColours = ["star-gold", "star-pink", "star-blue"];

    public DressUpSet() : base("DressUpSet") => Node.Add(
        Hang(View, PetPlace + new Vector3(0, 0, -0.24f),
            Painted(Folder + "wall", -800, -1160, 1600, 1220),
            Painted(Folder + "floor", -800, 50, 1600, 1510),
            Painted(Folder + "arch", -380, -890, 760, 960),
            Lights(ArchBulbs, lap: 3.2f),
            Sparkles(),
            Garland(),
            Painted(Folder + "hat-stand", -800, -640, 200, 790),
            Painted(Folder + "hat-shelf", -610, -780, 340, 200),
            Painted(Folder + "rack", -620, -500, 360, 660),
            Garment("tee", 160, 210, phase: 0).At(-530, 440),
            Garment("dress", 180, 280, phase: 0.4f).At(-440, 440),
            Garment("hoodie", 172, 220, phase: 0.75f).At(-350, 440),
            Painted(Folder + "vanity", 290, -680, 340, 830),
            Lights(MirrorBulbs, lap: 2.4f),
            Painted(Folder + "plant", 550, -360, 360, 510)));

    /// <summary>The cat stands a little above the middle of the window, so that the wardrobe's buttons fit under it.</summary>
    public override Viewpoint View => new(PetPlace + new Vector3(0, 0.3f, 1.6f), PetPlace + new Vector3(0, 0.09f, 0), 31);

    public override Vector3 PetPlace => new(20, 0.075f, 0.065f);

    /// <summary>A glow on each bulb that brightens in turn, so that the light seems to run round them once a lap.</summary>
    static Node Lights(Vector2[] bulbs, float lap) => new("Lights", [.. bulbs.Select((bulb, index) =>
        Halo(64, 64, Bulblight).At(bulb.X, -bulb.Y).Shimmering(0.7f, lap, phase: -(float)index / bulbs.Length))]);

    /// <summary>Now and then a glint in the arch.</summary>
    static Node Sparkles() => new Node("Sparkles").At(0, 420).With(new Emitter("effects/sparkle")
    {
        Rate = 1.2f,
        Area = new(460, 620),
        Life = (1.2f, 2),
        Size = (18, 34),
        Growth = 0.2f,
        Spin = (-40, 40),
        Colours = [Colour.White, Colour.Hex(0xFFF1B8)],
        Blend = Blend.Add,
    });

    /// <summary>A cord looped along the wall, each of its stars swinging a little on its own.</summary>
    static Node Garland() => new("Garland", [
        Painted(Folder + "garland", -800, -860, 1600, 170),
        .. GarlandHooks.Select((hook, index) => Upright(Folder + StarColours[index % StarColours.Length], 80, 110, Top)
            .At(hook.X, -hook.Y).Swaying(6, 2.8f + index % 3 * 0.4f, phase: index * 0.29f))]);

    static Node Garment(string name, float width, float height, float phase) =>
        Upright(Folder + name, width, height, new Vector2(0.5f, 1 - 20 / height)).Swaying(2, 4.2f, phase);
}
