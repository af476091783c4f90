/*
 * Builds the floor, the walls and the doorways of the living room. Row repeats a panel from
 * Threshold, to the right for the room and to the left for the conservatory, so the two floors
 * meet there. Floor and Doors share the X constants, which keeps each mat in front of its doorway.
 * Way joins a doorway's picture to the pick box that makes it tappable.
 */
using static Lumo.Game.Scenery;

namespace Lumo.Game;

// The floor and the walls, which are rows of one panel each, and the ways through them.
sealed partial class LivingRoomSet
{
    const float Panel = 0.4f, WallHeight = 0.7f, FloorDepth = 1.14f;
    /// <summary>
    /// Eight panels of 0.4 make the room 3.2 long, and three make the conservatory 1.2, the same as
    /// its four panes of 0.3.
    /// </summary>
    const int RoomPanels = 8, ConservatoryPanels = 3;
    const float KitchenX = -1, BathroomX = 0.5f, ToiletX = 0.85f, BedroomX = 1.22f;

    /// <summary>How much shorter the floor looks than it is. Painting it so much shorter keeps its lines from shimmering.</summary>
    const float Foreshortening = 3;

    /// <summary>
    /// Panels are centred half a floor's depth in front of the wall, so that their back edge meets
    /// it.
    /// </summary>
    static Node Floor() => new("Floor",
        Row(ConservatoryPanels, Threshold, -Panel, () => Flooring("tiles", Panel, FloorDepth).At(0, 0, Wall + FloorDepth / 2)),
        Row(RoomPanels, Threshold, Panel, () => Flooring("floor", Panel, FloorDepth).At(0, 0, Wall + FloorDepth / 2)),
        Flooring("rug", 0.46f, 0.46f).At(0, 0, -0.02f),
        Flooring("runner", 0.8f, 0.3f).At(-0.82f, 0, 0.02f),
        Flooring("runner", 0.8f, 0.3f).At(0.85f, 0, 0.02f),
        Mat(0xFFE890).At(KitchenX, 0, -0.3f),
        Mat(0x9CDCFF).At(BathroomX, 0, -0.56f),
        Mat(0xB4F0B0).At(ToiletX, 0, -0.56f),
        Mat(0xFFB4D0).At(BedroomX, 0, -0.4f),
        SunPatch().At(-1.72f, 0, -0.3f),
        SunPatch().At(-2.2f, 0, -0.3f));

    /// <summary>
    /// The lights start 0.22 either side of the middle, leaving free the 0.44 that the window takes
    /// up.
    /// </summary>
    static Node Walls() => new("Walls",
        Row(RoomPanels, Threshold, Panel, () => Hung("wall", Panel, WallHeight, Foot).At(0, 0, Wall)),
        Row(3, -0.22f, -Panel, FairyLights),
        Row(4, 0.22f, Panel, FairyLights));

    /// <summary>
    /// The kitchen doorway and the bowl share the name BowlCollider, so a tap on either is reported
    /// under the same name.
    /// </summary>
    static Node Doors() => new("Doors",
        Way("BowlCollider", "kitchen-doorway", 0.36f, 0.5f).At(KitchenX, 0, Wall),
        Way("ShowerColliderEntry", "bathroom-door", 0.28f, 0.48f).At(BathroomX, 0, Wall),
        Way("PeeCollider", "toilet-door", 0.28f, 0.48f).At(ToiletX, 0, Wall),
        Hung("sconce", 0.07f, 0.1f).At((BathroomX + ToiletX) / 2, 0.4f, Wall),
        Hung("sconce", 0.07f, 0.1f).At(ToiletX + 0.175f, 0.4f, Wall),
        Shadow(0.46f, 0.24f).At(BedroomX, 0, -0.6f),
        Way("HouseCollider", "cat-house", 0.345f, 0.46f).At(BedroomX, 0, -0.58f),
        new Node("Snores").At(BedroomX + 0.05f, 0.17f, -0.57f).With(Rising("snooze", rate: 0.7f, size: 0.018f, direction: 62)),
        new Node("Bubbles").At(BathroomX - 0.1f, 0.2f, -0.6f)
            .With(Rising("bubble", rate: 0.9f, size: (0.008f, 0.018f), direction: (95, 150))),
        Standing("duck", 0.06f, 0.046f).At(BathroomX - 0.09f, 0, -0.5f),
        new Node("Bowl", Prop("props/food-bowl", 0.13f, 0.13f), PickBox("BowlCollider", 0.18f, 0.14f, 0.14f)).At(KitchenX, 0, -0.3f));

    /// <summary>
    /// The picture stands on its foot but the box is placed by its centre, hence the half height.
    /// </summary>
    static Node Way(string name, string art, float width, float height) =>
        new("Way", Hung(art, width, height, Foot), PickBox(name, width * 0.9f, height).At(0, height / 2));

    /// <summary>Pieces side by side, from an edge onwards.</summary>
    static Node Row(int count, float edge, float step, Func<Node> make) =>
        new("Row", Enumerable.Range(0, count).Select(i => new Node("Panel", make()).At(edge + (i + 0.5f) * step, 0)));

    /// <summary>
    /// The picture is made at a third of its depth and stretched back threefold: 1.14 becomes 0.38
    /// and then 1.14 again.
    /// </summary>
    static Node Flooring(string art, float width, float depth) =>
        Lying(Folder + art, width, depth / Foreshortening).Scaled(1, Foreshortening);

    static Node Mat(uint colour)
    {
        var mat = Flooring("mat", 0.24f, 0.2f);
        mat.Get<Picture>().Tint = Colour.Hex(colour);
        return mat;
    }

    /// <summary>
    /// Unlike in Flooring, the depth is given before stretching, so 0.2 covers 0.6 of the floor.
    /// The pitch lays the upright glow flat.
    /// </summary>
    static Node SunPatch() => Glow(Folder + "sun-patch", 0.42f, 0.2f, Sunlight.Faded(0.2f)).Scaled(1, Foreshortening).Turned(pitch: -90);

    static Node FairyLights() => Hung("fairy-lights", Panel, 0.07f, Top).At(0, 0.6f, Wall);

    /// <summary>
    /// In its 4 seconds a piece travels about 0.16.
    /// </summary>
    static Emitter Rising(string art, float rate, Between size, Between direction) =>
        new(Folder + art) { Rate = rate, Size = size, Direction = direction, Life = 4, Speed = 0.04f, Growth = 1.8f };
}
