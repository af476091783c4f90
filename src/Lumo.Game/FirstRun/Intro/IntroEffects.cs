/*
 * Makes the particle effects and flashes of the intro. Chain gives the bursts that
 * IntroAnimationController shows one by one after the first tap, each built hidden by Effect from
 * a flash, a spray of glints and its own pieces. Aura marks the bag while the hand points at it.
 * The other methods give IntroSet its standing effects, which run by themselves wherever they are
 * placed.
 */
namespace Lumo.Game;

/// <summary>The intro's magic, in canvas units.</summary>
static class IntroEffects
{
    /// <summary>
    /// The time given to the last component of each effect. Its longest-lived pieces last 2
    /// seconds, so they are gone before then.
    /// </summary>
    const float ChainSeconds = 3;

    static readonly Colour[] Starlight = [Colour.Hex(0xFFE27A), Colour.Hex(0x9BEBE0)];
    static readonly Colour[] Rainbow =
        [Palette.Pink, Palette.Gold, Palette.Green.Lighter(0.3f), Palette.Blue.Lighter(0.3f), Palette.Violet];

    /// <summary>
    /// Keys are offsets from the node's resting values: the scale grows from 0.2 to 1.2, and the
    /// opacity holds at full for 0.15 seconds before it falls to nothing.
    /// </summary>
    static readonly Clip Flash = new Clip("flash", 0.7f)
        .Keys(Motion.Scale, (0, -0.8f), (0.7f, 0.2f, Ease.Out))
        .Keys(Motion.Opacity, (0.15f, 0), (0.7f, -1));

    /// <summary>Seven bursts, which start at the bag and climb round the pet, from side to side, to a crown over its head.</summary>
    public static Node[] Chain()
    {
        // Turns shares of the pet's height, measured from its feet, into a canvas position, so the
        // chain follows the pet if it is moved or resized. For the first burst, (0.48, 0.2) gives
        // (306, -470), on the upper part of the bag.
        static Vector3 Beside(float across, float up) => IntroSet.PetFoot + new Vector3(across, up, 0) * IntroSet.PetHeight;

        // The order here is the order of play. A positive fall pulls the pieces down and a
        // negative one lifts them, as Effect negates it for gravity. Speed and size are upper
        // limits: stars at 1300 leave at 585 to 1300. Without colours of their own, the pieces are
        // tinted white.
        return
        [
            Effect("effects/star", Palette.Gold, count: 18, size: 84, speed: 1300, fall: 900).At(Beside(0.48f, 0.2f)),
            Effect("effects/bubble", Palette.Blue, count: 14, size: 100, speed: 560, fall: -320).At(Beside(-0.36f, 0.14f)),
            Effect("effects/heart", Palette.Pink, count: 12, size: 92, speed: 640, fall: -200).At(Beside(0.44f, 0.42f)),
            Effect("effects/note", Palette.Violet, count: 9, size: 100, speed: 600, fall: -260).At(Beside(-0.38f, 0.62f)),
            Effect("icons/paw", Palette.Green, count: 9, size: 76, speed: 680, fall: 120).At(Beside(0.46f, 0.9f)),
            Effect("effects/sparkle", Palette.Gold, count: 12, size: 110, speed: 820, fall: 0, Starlight).At(Beside(-0.3f, 1.12f)),
            Effect("effects/confetti", Palette.Coral, count: 70, size: 50, speed: 1700, fall: 700, Rainbow).At(Beside(0.06f, 1.25f)),
        ];
    }

    /// <summary>
    /// Starts switched off. It is returned as an emitter, not a node, because the controller turns
    /// Emitting on with the hand and off when the pet gets up.
    /// </summary>
    public static Emitter Aura() => new("effects/sparkle")
    {
        Emitting = false,
        Rate = 14,
        Area = new(300, 300),
        Life = (0.8f, 1.4f),
        Speed = (40, 110),
        Direction = (40, 140),
        Size = (36, 84),
        Spin = (-90, 90),
    };

    /// <summary>
    /// Sits in the open bag, and so is hidden with it until the bag bursts open.
    /// </summary>
    public static Node BagGlitter() => new Node("Glitter").With(new Emitter("effects/sparkle")
    {
        Rate = 7,
        Area = new(120, 20),
        Life = (1.2f, 2),
        Speed = (90, 190),
        Direction = (75, 105),
        Size = (30, 64),
        Spin = (-90, 90),
        Glows = true,
    });

    /// <summary>
    /// The burst gives one snore at once, and the rate another every 1.25 seconds. With a life of
    /// 2.6 seconds, about two are in the air together.
    /// </summary>
    public static Node Snores() => new Node("Snores").With(new Emitter("effects/zzz")
    {
        Burst = 1,
        Rate = 0.8f,
        Life = 2.6f,
        Speed = 90,
        Direction = (85, 110),
        Size = 70,
        Angle = (-15, 15),
        Growth = 1.9f,
        Glows = true,
    });

    /// <summary>
    /// The burst fills the sky from the start: 12 stars a second that live 2.5 seconds on average
    /// keep about 30 alive, the same as the burst. The area is as wide as the set.
    /// </summary>
    public static Node NightStars() => new Node("Stars").With(new Emitter("effects/sparkle")
    {
        Burst = 30,
        Rate = 12,
        Area = new(1536, 620),
        Life = (1.5f, 3.5f),
        Size = (16, 46),
        Glows = true,
    });

    public static Node ChimneySmoke() => new Node("Smoke").With(new Emitter("effects/puff")
    {
        Rate = 0.9f,
        Life = 3.4f,
        Speed = 60,
        Direction = (75, 95),
        Size = (44, 58),
        Spin = (-20, 20),
        Growth = 2.2f,
        Colours = [Colour.White.Faded(0.7f)],
    });

    /// <summary>A flash and a ring of one colour, a spray of glints, and pieces that are thrown out and then fall or float.</summary>
    static Node Effect(Art piece, Colour light, int count, float size, float speed, float fall, Colour[]? colours = null) =>
        new Node("Effect", new Node("Flash",
            new Node("Glow").Sized(620, 620).With(new Picture("effects/glow") { Tint = light.Faded(0.45f), Blend = Blend.Add }),
            new Node("Ring").Sized(420, 420).With(new Picture("effects/ring") { Tint = light.Lighter(0.6f) })).Playing(Flash))
        .Hidden()
        .With(
            new Emitter("effects/sparkle") { Burst = 9, Life = (0.5f, 1), Speed = (300, 900), Drag = 3, Size = (26, 54), Growth = 0.4f },
            new Emitter(piece)
            {
                Burst = count,
                Life = (1.1f, 2),
                Speed = (speed * 0.45f, speed),
                Drag = 2.6f,
                Gravity = new(0, -fall),
                Size = (size * 0.55f, size),
                Angle = (-25, 25),
                Spin = (-70, 70),
                Colours = colours ?? [Colour.White],
            },
            new UnistiUgasiObjekatNaVreme(ChainSeconds, UnistiUgasi: true));
}
