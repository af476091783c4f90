/*
 * Builds a food bowl, a beach ball and a swing seat from plain solids that overlap, each colour
 * being a part of its own. Where two parts share a place, the one that reaches further out is the
 * one seen, so small differences in size decide what shows.
 */
using static Lumo.Authoring.Sculpt;

namespace Lumo.Authoring;

/// <summary>The small things in the living room, each 1 unit wide.</summary>
static class LivingRoomProps
{
    const uint Red = 0xF4585A, Cream = 0xFFF3DC, Biscuit = 0xC47A3C, Blue = 0x56B4F2, Gold = 0xFFC23C, Wood = 0xE0A060;

    static readonly Vector3 BallCentre = V(0, .5f, 0);

    public static Model FoodBowl() => new(Triangles: 2200,
        new Part(Cone(V(0, 0, 0), .5f, .4f, .32f, round: .04f), Red),
        new Part(Ring(V(0, .32f, 0), .38f, .05f), Cream),
        new Part(Join(Ball(V(.23f, .36f, 0), .1f).Around(8), Ball(V(.11f, .45f, .03f), .1f).Around(4), Ball(V(0, .54f, 0), .09f)), Biscuit),
        new Part(Melt(.01f, Egg(V(.03f, .15f, .445f), V(.12f, .07f, .035f)), Egg(V(-.11f, .15f, .435f), V(.04f, .065f, .035f))), Cream));

    public static Model BeachBall() => new(Triangles: 1200,
        new Part(Ball(BallCentre, .48f), Blue),
        new Part(Band(.49f, .22f), Cream),
        new Part(Band(.505f, .11f), Red));

    /// <summary>The top of its cushion is at the origin.</summary>
    public static Model SwingSeat() => new(Triangles: 700,
        new Part(Box(V(0, -.075f, 0), V(.5f, .04f, .2f), round: .03f), Wood),
        new Part(Box(V(0, -.03f, 0), V(.35f, .045f, .18f), round: .044f), Gold));

    /// <summary>
    /// A slice of a ball a little larger than the one beneath, so it shows on top: .48, then .49,
    /// then .505. The box's half-size of 1 in x and z is beyond any radius here, so only halfWidth
    /// trims. Turning about BallCentre keeps the slices concentric.
    /// </summary>
    static Shape Band(float radius, float halfWidth) =>
        Ball(BallCentre, radius).Within(Box(BallCentre, V(1, halfWidth, 1), 0), .01f).Turned(pitch: 20, roll: 28, about: BallCentre);
}
