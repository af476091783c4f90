namespace Lumo.Game;

/// <summary>
/// The pieces that a room is dressed with, in world units. Flat things are drawn in the order they are added, so a set lists them
/// from the back to the front; solids hide whatever lies behind them.
/// </summary>
static class Scenery
{
    /// <summary>Points of a picture to place it by, and to sway it about.</summary>
    public static readonly Vector2 Middle = new(0.5f), Foot = new(0.5f, 0), Top = new(0.5f, 1);

    const float ShadowSpread = 1.35f, ShadowDepth = 0.55f;

    /// <summary>A picture that faces the viewer, placed by its middle unless told.</summary>
    public static Node Upright(Art art, float width, float height, Vector2? pivot = null) =>
        new Node("Picture").Sized(width, height).With(new Picture(art) { Stretches = true, Pivot = pivot ?? Middle });

    /// <summary>A picture that lies on the floor, with its top edge farthest away.</summary>
    public static Node Lying(Art art, float width, float depth) => Upright(art, width, depth).Turned(pitch: -90);

    /// <summary>Light that is added to whatever lies behind it: a lamp's halo, or a sunbeam.</summary>
    public static Node Glow(Art art, float width, float height, Colour colour) =>
        new Node("Glow").Sized(width, height).With(new Picture(art) { Stretches = true, Blend = Blend.Add, Glows = true, Tint = colour });

    public static Node Halo(float width, float height, Colour colour) => Glow("house/halo", width, height, colour);

    public static Node Shadow(float width, float depth) => Lying("house/shadow", width, depth).Named("Shadow");

    /// <summary>A picture that stands on the floor, on its shadow.</summary>
    public static Node CutOut(Art art, float width, float height) =>
        new("CutOut", Shadow(width * ShadowSpread, width * ShadowDepth), Upright(art, width, height, Foot));

    /// <summary>A sculpted thing on its shadow.</summary>
    /// <param name="footprint">How wide it is where it stands, after scaling.</param>
    public static Node Prop(string mesh, float scale, float footprint) =>
        new("Prop", Shadow(footprint * ShadowSpread, footprint * ShadowSpread), new Node("Solid").Scaled(scale).With(new Solid(mesh)));

    /// <summary>Something to tap, centred on its node.</summary>
    public static Node PickBox(string name, float width, float height, float depth = 0.02f) =>
        new Node(name).With(new PickArea { Box = new(width, height, depth) });

    /// <summary>Rocks a node about its own place, so many degrees each way.</summary>
    public static Node Swaying(this Node node, float degrees, float seconds, float phase = 0) =>
        node.Playing(new Clip("sway", seconds, loops: true).Wave(Motion.Roll, degrees, phase: phase));
}
