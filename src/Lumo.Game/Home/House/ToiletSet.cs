/*
 * Builds the toilet room in its constructor as one node placed at PetPlace, so the pieces inside
 * are positioned relative to the pet. Shell makes the surroundings, Toilet the thing to tap, and
 * Modesty the screen, notes and sparkles, which start hidden until other code shows them. The view
 * is reckoned from PetPlace too, so room and camera move together if it changes.
 */
using static Lumo.Game.Scenery;

namespace Lumo.Game;

/// <summary>The toilet room: the pet waits beside the toilet, under a sunny window.</summary>
sealed class ToiletSet : RoomSet
{
    const string Folder = "house/toilet/";

    /// <summary>The room's middle lies between the pet and the toilet.</summary>
    const float MiddleX = -0.075f, WallZ = -0.29f;

    const int OverThePetsShadow = 1;

    static readonly Colour Sunlight = Colour.Hex(0xFFE9A8);

    static readonly Clip Drift = new Clip("drift", 26, loops: true).Wave(Motion.X, 0.008f);
    /// <summary>
    /// The hold takes 0.25 off the opacity and the wave swings 0.25 either way around that, so the
    /// sunbeam runs between half its strength and its full strength.
    /// </summary>
    static readonly Clip Shimmer = new Clip("shimmer", 7, loops: true).Hold(Motion.Opacity, -0.25f).Wave(Motion.Opacity, 0.25f);

    /// <summary>
    /// The ScaleX curve turns the bee round. It clips a steep cosine to between -1 and 1, then
    /// takes off 1 to make an offset from the normal scale: -2 at 0 s mirrors the bee, 0 at 4.5 s
    /// leaves it as drawn. The factor 8 keeps the turns, around 2.25 s and 6.75 s, short.
    /// </summary>
    static readonly Clip Buzz = new Clip("buzz", 9, loops: true)
        .Wave(Motion.X, 0.05f).Wave(Motion.Y, 0.012f, cycles: 3).Wave(Motion.Y, 0.0015f, cycles: 36)
        .Curve(Motion.ScaleX, time => Math.Clamp(-8 * float.CosPi(2 * time / 9), -1, 1) - 1);

    static readonly Clip Blink = new Clip("blink", 4.3f, loops: true).Keys(Motion.ScaleY, (4, 0), (4.12f, -0.25f), (4.3f, 0, Ease.OutBack));

    /// <summary>Springs up, jiggles to the whistling, and has folded away again when the effects are hidden.</summary>
    static readonly Clip Unfold = new Clip("unfold", 3.5f)
        .Keys(Motion.ScaleY, (0, -1), (0.3f, 0, Ease.OutBack), (3.25f, 0), (3.48f, -1, Ease.InBack))
        .Wave(Motion.Roll, 1.2f, cycles: 5);

    public ToiletSet() : base("ToiletSet")
    {
        // Scaling by PetScale brings the clips' toilet position into room units. The toilet's mesh
        // is scaled by the same number, so the two must change together.
        var seat = new Vector3(PetClips.ToiletX, 0, PetClips.ToiletZ) * PetScale;
        effectsWhenPeeing = Modesty().At(seat).Hidden();
        effectsWhenPeeing.Order = OverThePetsShadow;
        Node.Add(new Node("Room", Shell().At(MiddleX, 0, WallZ), Toilet().At(seat), effectsWhenPeeing).At(PetPlace));
    }

    public override Viewpoint View => new(PetPlace + new Vector3(MiddleX, 0.42f, 1.5f), PetPlace + new Vector3(MiddleX, 0.235f, 0), 33);

    public override Vector3 PetPlace => new(0.711f, 0, -0.129f);

    public Node effectsWhenPeeing { get; }

    /// <summary>
    /// The floor is 0.96 deep and centred 0.48 forward, so its far edge meets the foot of the wall.
    /// </summary>
    static Node Shell() => new("Shell",
        Upright(Folder + "wall", 0.9f, 0.74f, Foot),
        Lying(Folder + "floor", 0.9f, 0.96f).At(0, 0, 0.48f),
        Upright(Folder + "cloud", 0.04f, 0.02f).At(-0.05f, 0.505f).Playing(Drift),
        Upright(Folder + "ivy", 0.11f, 0.245f, Top).At(0.112f, 0.75f, 0.03f).Swaying(1.4f, 5),
        Upright(Folder + "bee", 0.026f, 0.024f).At(-0.02f, 0.415f, 0.02f).Playing(Buzz),
        CutOut(Folder + "plant", 0.16f, 0.235f).At(-0.315f, 0, 0.09f),
        Glow(Folder + "sunbeam", 0.3f, 0.48f, Sunlight.Faded(0.16f)).At(-0.08f, 0.28f, 0.02f).Playing(Shimmer),
        new Node("Motes").At(-0.05f, 0.36f, 0.04f).With(new Emitter("effects/sparkle")
        {
            Rate = 1.5f,
            Area = new(0.3f, 0.3f),
            Life = (2, 4),
            Size = (0.006f, 0.014f),
            Speed = (0.004f, 0.012f),
            Colours = [Sunlight],
        }));

    static Node Toilet() => new("Toilet",
        Shadow(0.2f, 0.24f).At(0, 0, -0.03f),
        new Node("Solid").Scaled(PetScale).With(new Solid("props/toilet")),
        Upright(Folder + "smile", 0.08f, 0.056f).At(0, 0.143f, -0.064f).Playing(Blink),
        PickBox("PeeCollider", 0.2f, 0.27f, 0.2f).At(0, 0.12f, -0.03f));

    /// <summary>
    /// The screen is pivoted at its foot, so Unfold raises it from the floor instead of from its
    /// middle.
    /// </summary>
    static Node Modesty() => new("effectsWhenPeeing",
        Upright(Folder + "screen", 0.205f, 0.176f, Foot).At(0.004f, 0, 0.095f).Playing(Unfold),
        new Node("Notes").At(0.05f, 0.33f, 0.09f).With(new Emitter("effects/note")
        {
            Rate = 2.6f,
            Area = new(0.05f, 0),
            Life = 1.3f,
            Size = (0.028f, 0.04f),
            Angle = (-20, 20),
            Speed = (0.08f, 0.12f),
            Direction = (25, 80),
        }),
        new Node("Sparkles").At(0, 0.12f, 0.1f).With(new Emitter("effects/sparkle")
        {
            Burst = 8,
            Rate = 7,
            Area = new(0.22f, 0.14f),
            Life = (0.5f, 0.9f),
            Size = (0.012f, 0.028f),
            Speed = 0.03f,
            Colours = [Colour.White, Sunlight],
        }));
}
