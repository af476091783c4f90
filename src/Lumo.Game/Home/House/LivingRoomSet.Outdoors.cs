/*
 * Builds the window and the conservatory with the views behind them. Both pass their sights to
 * Outdoors, which sets them back beyond the wall and clips them to the opening. Clouds and the
 * bird loop by themselves, while a car stays invisible until its trigger is fired on its animator.
 * Cars are made by Car and then handed to Window, which puts their nodes in the street.
 */
using static Lumo.Game.Scenery;

namespace Lumo.Game;

// The window and the conservatory, and what is seen through them.
sealed partial class LivingRoomSet
{
    /// <summary>How much farther from the eye the outdoors is than the wall, so that it slides behind the glass in a pan.</summary>
    const float OutdoorsDistance = 1.32f;

    /// <summary>A car is level with the house halfway through its drive, when its engine is loudest.</summary>
    const float DriveSeconds = 14, DriveReach = 0.95f;

    /// <summary>
    /// Needs at least two cars, as it takes them by index.
    /// </summary>
    static Node Window(PassingCar[] cars) => new Node("Window",
        Outdoors(new(0, 0.375f), new(0.36f, 0.355f),
            Hung("street", 0.76f, 0.4f).At(0, 0.37f),
            Cloud(0.1f, reach: 0.42f, seconds: 70, phase: 0.42f).At(0, 0.48f),
            Cloud(0.065f, reach: 0.42f, seconds: 95, phase: 0.62f).At(0, 0.445f),
            Cloud(0.08f, reach: 0.42f, seconds: 80, phase: 0.05f).At(0, 0.51f),
            cars[1].Animator.Node,
            cars[0].Animator.Node),
        Hung("window", 0.44f, 0.42f).At(0, 0.38f),
        Curtain(phase: 0).At(-0.18f, 0.59f),
        new Node("Mirror", Curtain(phase: 0.3f)).At(0.18f, 0.59f).Scaled(-1, 1),
        Hung("valance", 0.52f, 0.09f).At(0, 0.565f)).At(0, 0, Wall);

    /// <summary>
    /// The four panes make 1.2, a little more than the 1.16 of the opening. The panes and the
    /// pillar follow Threshold, but the opening and the plants have fixed places and must be moved
    /// by hand if it changes.
    /// </summary>
    static Node Conservatory() => new("Conservatory",
        new Node("Glass",
            Outdoors(new(-1.98f, 0.41f), new(1.16f, 0.58f),
                Hung("meadow", 1.12f, 0.6f).At(0.06f, 0.39f),
                Cloud(0.15f, reach: 0.7f, seconds: 120, phase: 0.38f).At(0, 0.51f),
                Cloud(0.1f, reach: 0.7f, seconds: 150, phase: 0.66f).At(0, 0.44f),
                Cloud(0.12f, reach: 0.7f, seconds: 135, phase: 0.02f).At(0, 0.48f)),
            Row(4, Threshold, -0.3f, () => Hung("glazing", 0.3f, WallHeight, Foot)),
            Hung("pillar", 0.11f, WallHeight, Foot).At(Threshold, 0),
            Bird().At(-1.74f, 0.13f)).At(0, 0, Wall),
        Hung("hanging-basket", 0.13f, 0.3f, Top).At(-1.68f, 0.64f, -0.55f).Swaying(2, 4.4f),
        Hung("hanging-basket", 0.13f, 0.3f, Top).At(-2.35f, 0.64f, -0.55f).Swaying(2, 5),
        Standing("lemon-tree", 0.17f, 0.31f).At(-1.53f, 0, -0.54f),
        Standing("lemon-tree", 0.17f, 0.31f).At(-2.37f, 0, -0.54f),
        Standing("flower-pots", 0.19f, 0.13f).At(-1.72f, 0, -0.38f));

    /// <summary>Shows things through an opening in the wall. They are measured as they seem from straight in front of it.</summary>
    static Node Outdoors(Vector2 middle, Vector2 size, params Node[] sights)
    {
        const float Beyond = OutdoorsDistance - 1;
        // Moving the sights back to 1.32 times the wall's distance and enlarging them by 1.32
        // cancel out for an eye straight in front. A sight given at height y ends up at 1.32y -
        // 0.32 * EyeHeight, so one at eye height stays there. Removing -middle.Y lets heights
        // count from the floor, while x counts from the middle of the opening.
        var far = new Node("Far", sights).At(0, -middle.Y - EyeHeight * Beyond, (Wall - EyeDistance) * Beyond).Scaled(OutdoorsDistance);
        return new Node("Outdoors", far) { Size = size, Clips = true }.At(middle.X, middle.Y);
    }

    static Node Curtain(float phase) => Hung("curtain", 0.11f, 0.45f, Top).Swaying(0.7f, 5, phase);

    /// <summary>
    /// The cloud jumps from the right end back to the left, so reach less half its width must
    /// exceed half the opening: 0.42 - 0.05 against 0.18 at the window. The phase is where it
    /// starts, 0.5 being the middle.
    /// </summary>
    static Node Cloud(float width, float reach, float seconds, float phase) => Hung("cloud", width, width * 0.46f)
        .Playing(new Clip("drift", seconds, loops: true).Curve(Motion.X, time => float.Lerp(-reach, reach, (time / seconds + phase) % 1)));

    /// <param name="heading">1 drives to the right, -1 to the left.</param>
    static PassingCar Car(string trigger, float lane, int heading, string paint, string otherPaint)
    {
        // Linear motion from one end to the other puts the car at x 0 after 7 seconds, exactly
        // when the horn's event comes. The jump keeps it fully visible up to the last moment.
        var drive = new Clip("drive", DriveSeconds)
            .Keys(Motion.X, (0, -heading * DriveReach), (DriveSeconds, heading * DriveReach, Ease.Linear))
            .Keys(Motion.Opacity, (0, 1), (DriveSeconds, 0, Ease.Jump))
            .Wave(Motion.ScaleY, 0.03f, cycles: 40)
            .Event(DriveSeconds / 2, CarHornSound.Passing);
        var animator = new Animator().WhenFired(trigger, drive);
        // CarHornSound looks for the Animator on its own node, so both must be attached to the
        // car.
        var car = Hung(paint, 0.1f, 0.064f, Foot).Named("Car").At(0, lane).With(animator, new CarHornSound());
        // The drive's opacity keys add 1 to this, so the car is seen only while it drives.
        car.Opacity = 0;
        return new(animator, car.Get<Picture>(), [Folder + paint, Folder + otherPaint]);
    }

    /// <summary>
    /// Every 4.7 seconds the bird makes two hops of 0.3 seconds each. The turns at 9.4 and 28.2 and
    /// the sounds at 14.1 and 37.6 are multiples of 4.7, so each begins with a hop; 47 seconds hold
    /// ten rounds, which closes the loop.
    /// </summary>
    static Node Bird() => Hung("bird", 0.05f, 0.043f, Foot).Playing(new Clip("sing", 47, loops: true)
        .Curve(Motion.Y, time => time % 4.7f < 0.6f ? 0.012f * Math.Abs(float.SinPi(time % 4.7f / 0.3f)) : 0)
        .Keys(Motion.Yaw, (9.4f, 0), (9.6f, 180), (28.2f, 180), (28.4f, 0))
        .Wave(Motion.Roll, 5, cycles: 30)
        .Event(14.1f, nameof(Sound.BirdChirp))
        .Event(37.6f, nameof(Sound.BirdSong))).With(new ClipSounds());
}
