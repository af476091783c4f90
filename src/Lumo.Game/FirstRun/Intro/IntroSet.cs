/*
 * Builds the scenery of the intro and changes it from dawn to morning. The constructor lays out
 * both states at once, with the morning's bag and butterflies hidden, and keeps the nodes that
 * change. Daylight sets the dawn light when it is created; BreakOfDay then swaps the bags and
 * animates Light from 0 to 1. PetFoot, PetHeight and BagMiddle are shared with the effects and the
 * hand, which are drawn on another canvas but must line up with this set.
 */
namespace Lumo.Game;

/// <summary>The doorstep at dawn, where the pet dozes on a rug beside a bag. It is laid out in canvas units.</summary>
sealed class IntroSet
{
    public const float PetHeight = 700;
    const float Width = 1536, GardenHeight = 1680, SkyHeight = 1150, SunriseSeconds = 2.6f;

    static readonly Colour Twilight = new(0.76f, 0.7f, 0.9f);
    static readonly Vector3 BagFoot = new(305, -700, 0), SunBelow = new(-330, -110, 0), SunAbove = new(-290, 610, 0);

    /// <summary>
    /// The bag rolls by up to 7 degrees in three shakes, which swell and die away within 0.8
    /// seconds, then rests until the loop ends at 2.6. Both the roll and the two whole waves of
    /// breathing end where they began, so the loop has no jump.
    /// </summary>
    static readonly Clip Fidget = new Clip("fidget", 2.6f, loops: true)
        .Curve(Motion.Roll, time => time < 0.8f ? 7 * float.SinPi(time / 0.8f) * float.SinPi(7.5f * time) : 0)
        .Wave(Motion.ScaleY, 0.025f, cycles: 2);

    /// <summary>
    /// Height and width are offset in opposite directions: the bag starts squat at 0.75 by 1.2,
    /// stretches to 1.3 by 0.85, and springs back to its own size.
    /// </summary>
    static readonly Clip BurstOpen = new Clip("burst open", 0.9f)
        .Keys(Motion.ScaleY, (0, -0.25f), (0.14f, 0.3f, Ease.Out), (0.9f, 0, Ease.OutElastic))
        .Keys(Motion.ScaleX, (0, 0.2f), (0.14f, -0.15f, Ease.Out), (0.9f, 0, Ease.OutElastic));

    readonly Node dawn, morning, sun, closedBag, openBag, snores, butterflies;

    public IntroSet()
    {
        // The fields are assigned inside the tree, so that each changing node is declared where it
        // stands among its neighbours.
        Node = new Node("Doorstep",
            dawn = Sky("intro/dawn").Add(IntroEffects.NightStars().At(0, 250)),
            morning = Sky("intro/morning"),
            sun = new Node("Sun", Kit.Picture("ui/rays", 900).With(new Rotate(5)), Kit.Picture("intro/sun", 520)).At(SunBelow),
            Cloud(400, phase: 0).At(330, 790), Cloud(300, phase: 0.4f).At(-520, 330), Cloud(210, phase: 0.7f).At(-130, 900),
            Kit.Picture("intro/garden", Width, GardenHeight).At(0, Screen.Bottom + GardenHeight / 2),
            IntroEffects.ChimneySmoke().At(333, 610),
            Shadow(620).At(PetFoot), Shadow(330).At(BagFoot + new Vector3(0, 16, 0)),
            Pet.Node.At(PetFoot).Scaled(PetHeight).Turned(pitch: 6),
            closedBag = Bag("intro/bag").Playing(Fidget),
            openBag = Bag("intro/bag-open").Add(IntroEffects.BagGlitter().At(0, 230)).Playing(BurstOpen).Hidden(),
            new Node(IntroAnimationController.Bag).At(BagMiddle).Sized(420, 520).With(new PickArea()),
            snores = IntroEffects.Snores().At(-210, -190),
            butterflies = new Node("Butterflies", Butterfly(phase: 0).At(-350, 130), Butterfly(phase: 0.4f).At(340, -60)).Hidden())
            .Scaled(Screen.Unit).With(Camera, new Daylight(this));
    }

    public static Vector3 PetFoot => new(-30, -610, 0);

    /// <summary>
    /// The centre of the tap area, the hand and the aura. The area, 420 by 520, is larger than the
    /// bag's 290 by 326, so a near miss still counts.
    /// </summary>
    public static Vector3 BagMiddle => BagFoot + new Vector3(0, 130, 0);

    public Node Node { get; }

    public PetModel Pet { get; } = new();

    /// <summary>All that it can pick is the bag and the pet.</summary>
    public Camera Camera { get; } = new() { Order = CanvasOrder.Scene, Lit = true };

    /// <summary>The bag bursts open, and the sun comes up.</summary>
    public void BreakOfDay()
    {
        closedBag.Hide();
        snores.Hide();
        openBag.Show();
        // Light is called with the eased share of the sunrise, from 0 to 1, over 2.6 seconds.
        Node.Animate(SunriseSeconds, Ease.Smooth, Light);
    }

    /// <summary>
    /// Placed half its height below the top of the screen, so that its upper edge meets the
    /// screen's.
    /// </summary>
    static Node Sky(Art art) =>
        new Node("Sky").Sized(Width, SkyHeight).At(0, Screen.Top - SkyHeight / 2).With(new Picture(art) { Stretches = true, Glows = true });

    static Node Shadow(float width) =>
        new Node("Shadow").Sized(width, width / 4).With(new Picture("effects/shadow") { Stretches = true });

    /// <summary>
    /// The pivot is at the bottom middle, so the bag shakes and stretches from the ground and does
    /// not leave it.
    /// </summary>
    static Node Bag(Art art) => new Node("Bag").Sized(290, 326).At(BagFoot).With(new Picture(art) { Pivot = new(0.5f, 0), Glows = true });

    static Node Cloud(float width, float phase) =>
        Kit.Picture("intro/cloud", width, width * 0.44f).Playing(new Clip("drift", 24, loops: true).Wave(Motion.X, 60, phase: phase));

    /// <summary>
    /// ScaleX is held at -0.3 and waves by 0.3, so the wings narrow to 0.4 and open to full width,
    /// 24 times in 7 seconds. The roll runs a quarter cycle off the sideways drift, so the lean is
    /// greatest where the drift is fastest.
    /// </summary>
    static Node Butterfly(float phase) => new Node("Butterfly", Kit.Picture("intro/butterfly", 120).Playing(new Clip("flutter", 7, loops: true)
        .Wave(Motion.X, 60, phase: phase).Wave(Motion.Y, 45, cycles: 3).Wave(Motion.Roll, 22, phase: phase - 0.25f)
        .Hold(Motion.ScaleX, -0.3f).Wave(Motion.ScaleX, 0.3f, cycles: 24))).Playing(Motions.PopIn);

    /// <param name="day">From 0 at dawn to 1 in the morning.</param>
    void Light(float day)
    {
        // Needs Node to be in a world already. At a day of 0.5 the morning is half opaque over the
        // dawn, which stays until the morning covers it fully; the butterflies wait for exactly 1.
        Node.World!.AmbientLight = Twilight.Towards(Colour.White, day);
        (morning.Opacity, dawn.Shown, butterflies.Shown) = (day, day < 1, day == 1);
        sun.At(Vector3.Lerp(SunBelow, SunAbove, day));
    }

    /// <summary>
    /// Sets the dawn from Created and not from the set's constructor, where Node has no world whose
    /// light could be changed.
    /// </summary>
    sealed class Daylight(IntroSet set) : Component
    {
        protected override void Created() => set.Light(0);
    }
}
