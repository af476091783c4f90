/*
 * Builds the living room's furniture, wall pictures and toys. Furniture and Toys set out the
 * pieces in room coordinates, while the helpers below them put together the pieces made of several
 * parts. Each helper builds around its own origin, so a piece can be moved, scaled or mirrored as
 * a whole, as the second, smaller plant is.
 */
using static Lumo.Game.Scenery;

namespace Lumo.Game;

// What stands in the room and hangs on its wall.
sealed partial class LivingRoomSet
{
    static Node Furniture() => new("Furniture",
        Hung("gallery", 0.4f, 0.3f).At(-0.55f, 0.4f, Wall),
        Hung("fish-picture", 0.1f, 0.11f).At(0.288f, 0.43f, Wall),
        Hung("paw-picture", 0.08f, 0.088f).At(0.295f, 0.325f, Wall),
        Hung("paw-picture", 0.1f, 0.11f).At(1.5f, 0.42f, Wall),
        Clock().At(-1.275f, 0.42f, Wall),
        Sideboard().At(-0.56f, 0, -0.63f),
        Lamp().At(-0.255f, 0, -0.6f),
        Plant().At(0.272f, 0, -0.58f),
        Plant().At(-1.27f, 0, -0.58f).Scaled(-0.85f, 0.85f),
        Standing("scratching-post", 0.17f, 0.3f).At(1.48f, 0, -0.52f),
        Standing("sofa", 0.425f, 0.234f).At(0, 0, -0.5f),
        Motes().At(0, 0.3f, -0.42f));

    /// <summary>
    /// The yarn has a shadow of its own, 0.015 to the right of the ball, so the two have to be
    /// moved together.
    /// </summary>
    static Node Toys() => new("Toys",
        Standing("toy-train", 0.19f, 0.078f).At(-0.275f, 0, -0.32f),
        Standing("toy-mouse", 0.07f, 0.039f).At(-0.145f, 0, -0.12f),
        Shadow(0.08f, 0.07f).At(0.185f, 0, -0.2f),
        Hung("yarn", 0.1f, 0.064f, Foot).At(0.17f, 0, -0.2f),
        Prop("props/beach-ball", 0.085f, 0.075f).At(0.675f, 0, -0.42f),
        Prop("props/beach-ball", 0.06f, 0.055f).At(-1.58f, 0, -0.16f),
        Standing("toy-mouse", 0.07f, 0.039f).At(1.38f, 0, -0.24f));

    static Node Clock() => new("Clock", Hung("pendulum", 0.06f, 0.15f, Top).Swaying(11, 2), Hung("clock", 0.13f, 0.17f));

    static Node Lamp() => new("Lamp", Halo(0.28f, 0.28f, Sunlight.Faded(0.26f)).At(0, 0.345f), Standing("lamp", 0.12f, 0.4f));

    /// <summary>
    /// The leaves start at 0.055, below the pot's top at 0.076, so no gap opens between them as
    /// they sway.
    /// </summary>
    static Node Plant() => new("Plant",
        Shadow(0.13f, 0.1f),
        Hung("monstera", 0.167f, 0.22f, Foot).At(0, 0.055f).Swaying(1.5f, 5),
        Hung("pot", 0.09f, 0.076f, Foot));

    static Node Sideboard() => new("Sideboard",
        Standing("sideboard", 0.33f, 0.2f),
        Hung("vase", 0.075f, 0.1f, Foot).At(-0.1f, 0.177f),
        new Node("FishTank", Hung("fish-tank", 0.12f, 0.104f, Foot), Goldfish().At(0, 0.046f)).At(0.09f, 0.176f));

    /// <summary>
    /// The fish swims 4 seconds each way and turns round at the ends. Its last turn goes on to 360
    /// degrees rather than back to 0, which looks the same when the loop restarts. Its centre
    /// reaches 0.022 and half its length is 0.02, which keeps it within the tank's half width of
    /// 0.06.
    /// </summary>
    static Node Goldfish() => Hung("goldfish", 0.04f, 0.027f).Playing(new Clip("swim", 8, loops: true)
        .Keys(Motion.X, (0, -0.022f), (4, 0.022f), (8, -0.022f))
        .Keys(Motion.Yaw, (3.6f, 0), (4.1f, 180), (7.5f, 180), (8, 360))
        .Wave(Motion.Y, 0.006f, 3)
        .Wave(Motion.Roll, 6, 12));

    static Node Motes() => new Node("Motes").With(new Emitter("house/halo")
    {
        Rate = 2,
        Burst = 6,
        Area = new(0.44f, 0.4f),
        Life = (4, 7),
        Speed = 0.008f,
        Size = (0.005f, 0.011f),
        Blend = Blend.Add,
        Tint = Sunlight,
    });
}
