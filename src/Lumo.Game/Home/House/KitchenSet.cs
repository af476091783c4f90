using static Lumo.Game.Backcloth;
using static Lumo.Game.Scenery;

namespace Lumo.Game;

/// <summary>The kitchen: the pet waits behind the table, with the fridge beside it.</summary>
sealed class KitchenSet : RoomSet
{
    const string Folder = "house/kitchen/";

    /// <summary>The room clears the pet's tail; the table passes between its belly and its paws, so that they rest on the cloth.</summary>
    static readonly Vector3 RoomDepth = new(0, 0, -0.25f), TableDepth = new Vector3(0, 0.3f, 0.195f) * PetScale;

    public KitchenSet() : base("KitchenSet") => Node.Add(
        Hang(View, PetPlace + RoomDepth,
            Painted(Folder + "walls", -800, -1060, 1600, 2120),
            Window().At(WindowShift, 0),
            Painted(Folder + "bunting", -800, -970, 1600, 160),
            Painted(Folder + "shelves", -800, -730, 1600, 490),
            Painted(Folder + "counter", -800, -140, 1600, 600),
            Hanging("pan", 112, 172, phase: 0).At(-715, 272),
            Hanging("ladle", 72, 150, phase: 0.3f).At(-622, 272),
            Hanging("mitt", 100, 140, phase: 0.7f).At(-545, 272),
            Kettle().At(-368, -70).Scaled(0.82f),
            Clock().At(228, 722).Scaled(0.66f),
            Painted(Folder + "fridge", 190, -640, 460, 1110),
            PickBox("FridgeCollider", 350, 790).At(397, 105)),
        Hang(View, PetPlace + TableDepth, Painted(Folder + "table", -800, 150, 1600, 874)));

    /// <summary>
    /// The window stands a little left of the pet, so that the clock beside it keeps clear of the buttons down the window's right
    /// edge on the narrowest screens.
    /// </summary>
    const float WindowShift = -85;

    /// <summary>Where the interface lays the plate, in canvas units: on the table, below the pet's chin.</summary>
    public static Vector2 PlatePlace => new(0, -490);

    public override Viewpoint View => new(PetPlace + new Vector3(0, 0.3f, 1.1f), PetPlace + new Vector3(0, 0.188f, 0), 33);

    public override Vector3 PetPlace => new(-0.993f, 0, -0.294f);

    static Node Window() => new("Window",
        Painted(Folder + "garden", -220, -760, 380, 490),
        new Node("Sky", Cloud(150, seconds: 46, start: 0.62f).At(0, 110), Cloud(100, seconds: 64, start: 0.3f).At(0, 10)) { Clips = true }
            .Sized(380, 490).At(-30, 515),
        Painted(Folder + "window", -330, -830, 600, 640));

    /// <param name="start">How far across the sky it is at first, as a share.</param>
    static Node Cloud(float width, float seconds, float start)
    {
        const float Crossing = 560;
        return Upright(Folder + "cloud", width, width * 0.53f)
            .Playing(new Clip("drift", seconds, loops: true).Curve(Motion.X, time => Crossing * ((time / seconds + start) % 1 - 0.5f)));
    }

    static Node Hanging(string name, float width, float height, float phase) =>
        Upright(Folder + name, width, height, Top).Swaying(2.5f, 3.6f, phase);

    static Node Clock() => new("Clock",
        Upright(Folder + "pendulum", 60, 146, Top).Swaying(14, 2),
        Upright(Folder + "clock", 200, 200));

    /// <summary>It simmers, and now and then its lid rattles.</summary>
    static Node Kettle() => new("Kettle",
        Halo(190, 50, Colour.Hex(0xFF7A2A)).Shimmering(0.5f, 0.7f),
        Upright(Folder + "kettle", 220, 174, Foot),
        Upright(Folder + "kettle-lid", 80, 44, Foot).At(0, 102).Playing(new Clip("rattle", 5, loops: true)
            .Curve(Motion.Y, time => time < 1 ? 7 * Math.Abs(float.SinPi(5 * time)) : 0)
            .Curve(Motion.Roll, time => time < 1 ? 7 * float.SinPi(5 * time) : 0)),
        new Node("Steam").At(-92, 122).With(new Emitter(Folder + "steam")
        {
            Rate = 5,
            Life = (1.8f, 2.4f),
            Speed = (60, 80),
            Direction = (72, 92),
            Gravity = new(10, 0),
            Size = (28, 40),
            Growth = 3.4f,
            Colours = [Colour.White.Faded(0.9f)],
        }));
}
