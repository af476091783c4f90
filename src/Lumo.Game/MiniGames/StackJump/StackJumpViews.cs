/*
 * Builds the node tree that stack jump is played in and makes the short-lived nodes of a run.
 * Build lays out the world in world units and the play interface in canvas units, then hands the
 * nodes and components that the game needs to KontrolaBlokova through StackJumpParts. The order
 * matters: the frame is completed by the shared screens first, the controller takes that frame and
 * the parts, and the screens' scripts take the controller. Block and Rising return new nodes that
 * the caller must add to the tree, and CatArt only maps a state to a picture path.
 */
namespace Lumo.Game;

/// <summary>The scene of stack jump: the garden and the sky, the cat, the stack, the play interface and the shared screens.</summary>
static class StackJumpViews
{
    /// <summary>
    /// Build binds the two triggers to the score's and the camera rig's animators, so whatever
    /// fires them must use these same names.
    /// </summary>
    public const string PauseButton = "PauseDugme", PopTrigger = "Pop", ShakeTrigger = "Shake";

    /// <summary>Sizes in world units, of which the view is 10 high.</summary>
    public const float BlockWidth = 2.4f, BlockHeight = 0.95f, CatHeight = 1.3f, GroundTop = -0.225f;

    /// <summary>The sky's pictures are this tall, and leapfrog each other as the camera climbs past each.</summary>
    public const float SkySector = 15;

    /// <summary>A picture of the sky moves up only once the view has left it wholly below.</summary>
    public const float SkyShift = SkyBottom + SkySector + Screen.WorldHeight / 2 - SkySector;

    /// <summary>
    /// These sizes and speeds depend on each other. A launch at JumpSpeed under Gravity rises 8.5²
    /// / (2 × 25) = 1.445 units and lasts 0.68 seconds, which clears a block 0.95 high. The picture
    /// is taller than the body, so Build raises it by 0.75 - 0.65 = 0.1 to put both bottoms level.
    /// </summary>
    const float CatWidth = 0.7f, PictureHeight = 1.5f, CameraStart = 3.6f, CameraLead = 2.4f, Gravity = -25, JumpSpeed = 8.5f;
    /// <summary>
    /// The garden's bottom edge falls at -0.225 - 1.3 = -1.525 and the sky's at -1.5. Both lie
    /// below the first view, which reaches down to 3.6 - 5 = -1.4, so no gap shows under them.
    /// </summary>
    const float SkyBottom = -1.5f, SkyWidth = 7.68f, GroundWidth = 7.68f, GroundHeight = 4.5f, LawnAboveBottom = 1.3f;

    /// <summary>
    /// Block picks a look by its index here, so a look outside 0 to 2 throws; each name is also the
    /// picture's file name.
    /// </summary>
    static readonly string[] BlockLooks = ["block-cushion", "block-books", "block-cake"];

    /// <summary>
    /// Keys are offsets from the resting pose, so a clip that ends at 0 leaves its node as it was.
    /// </summary>
    static readonly Clip Pop = new Clip("pop", 0.35f).Keys(Motion.Scale, (0, 0.35f), (0.35f, 0, Ease.OutBack));

    static readonly Clip Shaking = new Clip("shake", 0.45f)
        .Keys(Motion.X, (0, 0), (0.05f, 0.16f), (0.12f, -0.14f), (0.2f, 0.1f), (0.28f, -0.07f), (0.36f, 0.03f), (0.45f, 0));

    /// <summary>
    /// The text stays opaque for 0.6 seconds and fades over the last 0.3. Rising also takes its
    /// removal time from this clip's length, so changing the last key's time alone would part the
    /// two.
    /// </summary>
    static readonly Clip RiseAndFade = new Clip("rise", 0.9f)
        .Keys(Motion.Y, (0, 0), (0.9f, 110, Ease.Out))
        .Keys(Motion.Opacity, (0, 0), (0.6f, 0), (0.9f, -1))
        .Keys(Motion.Scale, (0, -0.4f), (0.25f, 0.1f, Ease.OutBack), (0.4f, 0));

    public static Art CatArt(StackJumpState state) => $"minigames/stack-jump/{state switch
    {
        StackJumpState.Jumping => "cat-jump",
        StackJumpState.BlockFromLeft or StackJumpState.BlockFromRight => "cat-watch",
        StackJumpState.GameOver => "cat-hit",
        _ => "cat-stand",
    }}";

    public static Node Build(LumoGame game)
    {
        var screen = game.Screen;
        // This frame still has null as its last argument. MiniGameViews.Shared returns the one
        // that replaces it, so nothing that keeps a frame may be built before that call.
        var frame = Frame(out var loader, out var music, out var click);

        // The world, in world units.
        var cat = new Node("character",
                new Node("Body", new Node("Picture").Sized(PictureHeight * 300 / 330, PictureHeight).At(0, PictureHeight / 2 - CatHeight / 2)
                    .With(new Picture("minigames/stack-jump/cat-stand")))
                .With(new Animator()))
            .Sized(CatWidth, CatHeight).At(0, GroundTop + CatHeight / 2).With(new Body2D(BodyKind.Free) { Upright = true, Friction = 0 });
        // The parts are looked up by the node names given above, so renaming one there means
        // renaming it here.
        var animator = new StackJumpModelAnimator(cat.Part("Picture").Get<Picture>(), cat.Part("Body").Get<Animator>());
        cat.Attach(animator);
        var container = new Node("Container");
        // Scaled so that its children are placed in canvas units; Rising divides a world position
        // by the same unit to match.
        var effects = new Node("Effects").Scaled(Screen.Unit);
        // The shake moves the camera's parent, so it adds to the following movement instead of
        // competing with it for the camera's own position.
        var cameraRig = new Node("CameraRig").With(new Animator().WhenFired(ShakeTrigger, Shaking));
        var camera = new Node("Main Camera").At(0, CameraStart).With(new SmoothFollow2DStackJump(cat, CameraLead));
        cameraRig.Add(camera);
        // The two pictures are centred at 6 and 21 and meet at 13.5. The view leaves the lower one
        // when the camera reaches 13.5 + 5 = 18.5, which is SkyShift + SkySector.
        var sky1 = Sky("grupa1Poz", SkyBottom + SkySector / 2);
        var sky2 = Sky("grupa2Poz", SkyBottom + 3 * SkySector / 2);
        var world = new Node("World",
                sky1, sky2,
                new Node("Garden").Sized(GroundWidth, GroundHeight).At(0, GroundTop - LawnAboveBottom + GroundHeight / 2)
                    .With(new Picture("minigames/stack-jump/ground")),
                new Node("Ground").Sized(40, 1).At(0, GroundTop - 0.5f).With(new Body2D(BodyKind.Fixed)),
                container, cat, effects, cameraRig)
            .With(new PhysicsSpace(new(0, Gravity), unitsPerMetre: 1));
        // Attached only now because the camera needs the finished world as its subject, though its
        // own node lies inside that world.
        var worldCamera = camera.Attach(new Camera { Order = CanvasOrder.Scene, Subject = world, Background = Colour.Hex(0x9ED8F5) });

        // The play interface, in canvas units.
        float edge = Math.Min(screen.Right - 24, 620), top = Screen.Top - 100;
        var coins = BalanceView.Counter("coinsScoreText", Currency.Coins, 330, out var coinsText).At(165 - edge + 10, top);
        var scoreText = Kit.Title("0", 120, 400, Palette.Blue.Darker(0.6f)).Named("ScoreTXT").At(0, top - 150);
        scoreText.With(new Animator().WhenFired(PopTrigger, Pop));
        var hand = Kit.Hand().At(140, -280);
        var tutorial = new Node("TutorijalObjekat",
            Kit.Panel(840, 230, Kit.Label(InterfaceText.TapToJump, 56, 760, 170).Named("Words")).At(0, 40).Playing(Motions.PopIn),
            hand).Hidden();
        var hud = Screen.Canvas("HUD", CanvasOrder.Interface, coins, scoreText,
            Kit.RoundButton(PauseButton, "icons/pause", Palette.Blue, 130).At(edge - 70, top), tutorial);

        // The shared screens.
        (frame, var pause, var offer, var reminder, var bonus, var end, var endParts) = MiniGameViews.Shared(screen, frame);
        var sounds = Sounds();

        // Many neighbouring arguments share a type, the five sounds among them, so a swapped pair
        // would still compile.
        var parts = new StackJumpParts(animator, container, worldCamera, hud.Get<Camera>(), cat.Get<Body2D>(), JumpSpeed,
            coinsText, scoreText.Get<Label>(), pause, end, offer, reminder, tutorial, sky1, sky2, effects, cameraRig.Get<Animator>(),
            click, sounds["game-over"], sounds["perfect"], sounds["jump"], sounds["spin"], sounds["land"]);
        var controller = new KontrolaBlokova(parts, frame);
        pause.Attach(new PauseScriptStackJump(frame, controller));
        pause.Attach(new KontrolaPozadinskogZvuka(music));
        end.Attach(new KontrolaPozadinskogZvuka(music));
        offer.Attach(new DoubleCoinsScriptStackJump(frame, reminder, end));
        reminder.Attach(new DoubleCoins2StackJump(frame, end, bonus, controller));
        end.Attach(new KrajIgriceStackJump(frame, endParts, controller));
        return new Node("StackJumpHolder", world, hud, MiniGameViews.Screens(pause, offer, reminder, end), loader,
                new Node("Sounds", [music.Node, click.Node, .. sounds.Values.Select(source => source.Node)]))
            .With(controller);
    }

    /// <summary>A block of one of the three looks, on the side of the view, waiting to slide.</summary>
    public static Node Block(KontrolaBlokova game, int look)
    {
        var body = new Body2D(BodyKind.Driven) { Friction = 0.8f };
        var block = new Node("finalObjekat", new Node("Picture").Sized(BlockWidth, BlockHeight)
                .With(new Picture($"minigames/stack-jump/{BlockLooks[look]}") { Stretches = true }))
            .Sized(BlockWidth, BlockHeight).At(0, -100).With(body);
        // The last argument is the view's height in world units plus 3, or 13 for a view 10 high.
        block.Attach(new KretanjeBlokova(game, body, Screen.Height * Screen.Unit + 3));
        return block;
    }

    static Node Sky(string name, float y) => new Node(name).Sized(SkyWidth, SkySector).At(0, y).With(new Picture("minigames/stack-jump/sky") { Stretches = true });

    static MiniGameFrame Frame(out Node loader, out SoundSource music, out SoundSource click)
    {
        loader = new Node("loader").Hidden().With(new LoaderMiniIgre());
        music = new Node("pozadinskiZvuk").With(new SoundSource("music/stack-jump") { Loop = true }).Get<SoundSource>();
        click = new Node("KlikZvuk").With(new SoundSource("effects/click")).Get<SoundSource>();
        return new(loader, music, click, null);
    }

    /// <summary>
    /// The keys are what Build looks up, and a missing one throws there. Each key is also the end
    /// of the file name, except that "game-over" loads "effects/stack-jump-over".
    /// </summary>
    static Dictionary<string, SoundSource> Sounds() => new[] { "jump", "spin", "land", "perfect", "game-over" }
        .ToDictionary(name => name, name => new Node(name).With(new SoundSource($"effects/stack-jump-{(name == "game-over" ? "over" : name)}"))
            .Get<SoundSource>());

    /// <summary>A number that rises from a place in the world and fades: the coins that a landing won.</summary>
    public static Node Rising(string text, Vector2 place) => new Node("Popped",
            Kit.Picture("icons/coin", 70).At(-60, 0),
            Kit.Title(text, 72, 140, Palette.Gold.Darker(0.6f)).At(30, 0))
        .At(place.X / Screen.Unit, place.Y / Screen.Unit).With(new UnistiUgasiObjekatNaVreme(RiseAndFade.Seconds, true)).Playing(RiseAndFade);
}
