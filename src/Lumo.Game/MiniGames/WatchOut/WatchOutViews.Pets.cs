namespace Lumo.Game;

// The runners, their pets and the pets' motions.
static partial class WatchOutViews
{
    const string Body = "Body";

    const float CatHeight = 1.2f, CatWidth = CatHeight * 320 / 280, DogHeight = 2.2f, DogWidth = DogHeight * 560 / 480;

    /// <summary>Seconds off the ground in a jump, and how long a landing squashes.</summary>
    const float AirSeconds = 0.8f, LandingSeconds = 0.18f;

    /// <summary>The cat clears the dog's box, and the dog the cat's, in most of a jump.</summary>
    const float CatHop = 2.6f, DogHop = 1.55f;

    static readonly PetLook Cat = new(Art("cat-run-1"), Art("cat-run-2"), Art("cat-jump"), Art("cat-knocked"), new(0.62f, 0.62f), Hop(CatHop));

    static readonly PetLook Dog = new(Art("dog-run-1"), Art("dog-run-2"), Art("dog-jump"), Art("dog-run-1"), new(1.25f, 1.35f), Hop(DogHop));

    /// <summary>A light bob in the run.</summary>
    public static readonly Clip Running = new Clip("run", 0.26f, loops: true).Wave((Body, Motion.Y), 0.035f).Wave((Body, Motion.Roll), 2, phase: 0.25f);

    /// <summary>Thrown back and onto its back by the bump.</summary>
    public static readonly Clip KnockedOut = new Clip("knocked out", 0.6f)
        .Keys((Body, Motion.X), (0, 0), (0.55f, -0.8f, Ease.Out))
        .Keys((Body, Motion.Y), (0, 0), (0.22f, 0.55f, Ease.Out), (0.5f, 0, Ease.In))
        .Keys((Body, Motion.ScaleY), (0.5f, 0), (0.56f, -0.2f), (0.6f, 0, Ease.OutBack));

    /// <summary>"Jump": a squash at take-off, an arc, a squash at landing, and the end told.</summary>
    static Clip Hop(float height) => new Clip("Skok", AirSeconds + LandingSeconds)
        .Curve((Body, Motion.Y), time => time >= AirSeconds ? 0 : 4 * height * (time / AirSeconds) * (1 - time / AirSeconds))
        .Keys((Body, Motion.ScaleY), (0, -0.16f), (0.12f, 0.12f), (0.3f, 0), (AirSeconds, 0), (AirSeconds + 0.05f, -0.22f), (AirSeconds + LandingSeconds, 0, Ease.OutBack))
        .Keys((Body, Motion.ScaleX), (0, 0.14f), (0.12f, -0.08f), (0.3f, 0), (AirSeconds, 0), (AirSeconds + 0.05f, 0.18f), (AirSeconds + LandingSeconds, 0, Ease.OutBack))
        .Keys((Body, Motion.Roll), (0, 0), (0.2f, 10), (0.6f, -8), (AirSeconds, 0))
        .Event(AirSeconds + LandingSeconds, ZavrshioSkok.Hop);

    /// <summary>A runner with its big and its small pet, far off the path until a pass sets it up.</summary>
    static Node Runner(string name, string side, out Node big, out Node small)
    {
        big = Pet(side + "Veliki", Dog, DogWidth, DogHeight);
        small = Pet(side + "Mali", Cat, CatWidth, CatHeight);
        return new Node(name, big, small).At(-50, PathFeet);
    }

    /// <summary>A pet's body stands on its feet at its node, which stays on the ground with its shadow while its clips move the body.</summary>
    static Node Pet(string name, PetLook look, float width, float height) => new Node(name,
            new Node("Shadow").Sized(width * 0.8f, 0.3f).With(new Picture("effects/shadow") { Stretches = true }),
            new Node(Body, new Node("Picture").Sized(width, height).At(0, height / 2).With(new Picture(look.Run1))))
        .With(new Animator());

    static ZavrshioSkok Animate(Node pet, KontrolaWatchOut game, bool cat) => pet.Attach(new ZavrshioSkok(game, cat ? Cat : Dog,
        pet.Part("Picture").Get<Picture>(), pet.Get<Animator>(), pet.Part(Body), pet.Part("Shadow")));

    static Art Art(string name) => $"minigames/watch-out/{name}";
}
