using static Lumo.Game.Backcloth;
using static Lumo.Game.Scenery;

namespace Lumo.Game;

/// <summary>The bedroom: a round bed, and the lamp that puts the pet to sleep.</summary>
sealed partial class BedroomSet : RoomSet
{
    const string Folder = "house/bedroom/";

    /// <summary>The drawing order of what lies behind the window's frame, so that the night sky can slip in under it.</summary>
    const int Outdoors = -1;

    /// <summary>The drawing order of the lit shade, which covers the unlit one.</summary>
    const int OverLamp = 1;

    static readonly Vector3 BehindBed = new(0, 0, -0.24f), LampFoot = new(312, -46, 0), MobileHook = new(140, 1090, 0);
    static readonly Colour Lamplight = Colour.Hex(0xFFCE7E);

    public BedroomSet() : base("BedroomSet")
    {
        Node.Add(
            Hang(View, PetPlace + BehindBed,
                Painted(Folder + "wall", -800, -1160, 1600, 1460).Lifted(Outdoors),
                Painted(Folder + "evening", -290, -750, 380, 520).Lifted(Outdoors),
                Painted(Folder + "floor", -800, 290, 1600, 1270),
                Painted(Folder + "window", -444, -840, 688, 760),
                Painted(Folder + "bookcase", -800, -610, 440, 1000),
                Painted(Folder + "night-table", 130, -700, 670, 1110),
                Mobile().At(MobileHook),
                Painted(Folder + "fairy-lights", -800, -1000, 1600, 200),
                boneLight = LampGlow().At(LampFoot),
                Lamp().At(LampFoot),
                dustParticles = Motes().At(LampFoot + new Vector3(-40, 200, 0)),
                Night = Darkness().Hidden()),
            new Node("Bed", Shadow(0.8f, 0.62f).At(0, 0.012f, 0.04f)).At(PetPlace).Scaled(PetScale).With(new Solid("props/bed")));
    }

    public override Viewpoint View => new(PetPlace + new Vector3(0, 0.465f, 1.54f), PetPlace + new Vector3(0, 0.175f, 0), 31);

    public override Vector3 PetPlace => new(-20, 0.075f, 0.065f);

    /// <summary>The lamp's glow, shown while the light is on.</summary>
    public Node boneLight { get; }

    /// <summary>Motes in the lamplight.</summary>
    public Node dustParticles { get; }

    /// <summary>What is seen only in the dark.</summary>
    public Node Night { get; }

    static Node Lamp() => new("Lamp",
        Upright(Folder + "cord", 72, 160, Top).At(88, 224).Swaying(7, 2.2f),
        Painted(Folder + "lamp", -130, -426, 260, 442),
        PickBox("BedroomLightsCollider", 300, 540).At(10, 200));

    static Node LampGlow() => new("boneLight",
        Warmth("house/halo", 720, 860, 0.85f).At(30, 280).Shimmering(0.2f, 3.4f),
        Warmth(Folder + "lamplight", 500, 410, 0.3f),
        Painted(Folder + "lamp-lit", -130, -426, 260, 442).Lifted(OverLamp));

    /// <summary>Laid over the room, because added light would bleach the pale wall white.</summary>
    static Node Warmth(Art art, float width, float height, float strength) =>
        new Node("Warmth").Sized(width, height).With(new Picture(art) { Stretches = true, Tint = Lamplight.Faded(strength) });

    static Node Motes() => new Node("dustParticles").With(new Emitter("effects/glow")
    {
        Rate = 4,
        Burst = 8,
        Area = new(420, 520),
        Life = (3, 6),
        Speed = (6, 20),
        Size = (14, 30),
        Colours = [Colour.Hex(0xFFF0B8)],
        Blend = Blend.Add,
    });

    static Node Mobile() => new Node("Mobile",
        Charm("cloud", drop: 50, phase: 0).At(-92, -298),
        Charm("moon", drop: 190, phase: 0.35f).At(0, -266),
        Charm("star", drop: 84, phase: 0.7f).At(92, -298),
        Upright(Folder + "mobile", 220, 314, Top)).Swaying(1.2f, 6);

    static Node Charm(string name, float drop, float phase) => new Node("Charm",
        Upright(Folder + "thread", 3, drop + 20, Top),
        Upright(Folder + name, 100, 100).At(0, -drop - 36)).Swaying(4, 3.2f, phase);
}
