namespace Lumo.Game;

/// <summary>The scene of tower: the building site under the sky, the crane, the storeys, the play interface and the shared screens.</summary>
static class TowerViews
{
    public const string PauseButton = "PauseDugme", PopTrigger = "Pop", ShakeTrigger = "Shake", WinchTrigger = "Winch";

    /// <summary>How many sizes of storey there are.</summary>
    public const int Sizes = 4;

    /// <summary>Where the crane carries a storey's middle, above the middle of the view.</summary>
    public const float HangingY = 0.6f;

    /// <summary>Sizes in world units, of which the view is 10 high. The storeys' drawings are 200 to a unit.</summary>
    const float StoreyHeight = 1, ArtPerUnit = 200, Gravity = -20, CameraStart = 3.5f, SkySector = 15, SiteWidth = 7.68f;
    const float RailY = 3.7f, TrolleyY = 3.45f, RopeLength = 1.1f, RopeWidth = 0.05f;
    const float StartSpeed = 2.6f, MostSpeed = 6;

    static readonly float[] Widths = [2.4f, 2.1f, 1.8f, 1.5f];

    static readonly Clip Pop = new Clip("pop", 0.35f).Keys(Motion.Scale, (0, 0.35f), (0.35f, 0, Ease.OutBack));

    static readonly Clip Squash = new Clip("squash", 0.4f)
        .Keys(Motion.ScaleY, (0, -0.18f), (0.4f, 0, Ease.OutElastic))
        .Keys(Motion.ScaleX, (0, 0.08f), (0.4f, 0, Ease.OutElastic));

    public static readonly Clip Puff = new Clip("puff", 0.6f)
        .Keys(Motion.Scale, (0, -0.5f), (0.6f, 0.2f, Ease.Out))
        .Keys(Motion.Opacity, (0, 0), (0.3f, 0), (0.6f, -1));

    /// <summary>The hook springs up as it lets go, and lowers the next storey.</summary>
    static readonly Clip Winching = new Clip("winch", 1.2f)
        .Keys(Motion.Y, (0, 0), (0.35f, 0.6f, Ease.Out), (0.6f, 0.6f), (1.2f, 0, Ease.OutBack));

    static readonly Clip Shaking = new Clip("shake", 0.5f)
        .Keys(Motion.X, (0, 0), (0.05f, 0.18f), (0.12f, -0.16f), (0.2f, 0.12f), (0.28f, -0.08f), (0.38f, 0.04f), (0.5f, 0));

    static readonly Clip RiseAndFade = new Clip("rise", 0.9f)
        .Keys(Motion.Y, (0, 0), (0.9f, 110, Ease.Out))
        .Keys(Motion.Opacity, (0, 0), (0.6f, 0), (0.9f, -1))
        .Keys(Motion.Scale, (0, -0.4f), (0.25f, 0.1f, Ease.OutBack), (0.4f, 0));

    public static float Width(int size) => Widths[size];

    static Art StoreyArt(int size) => $"minigames/tower/storey-{size + 1}";

    public static Node Build(LumoGame game)
    {
        var screen = game.Screen;
        var frame = Frame(out var loader, out var music, out var click);
        var controller = new Node("TowerHolder");

        // The world, in world units.
        var craneHolder = new Node("CraneHolder", Enumerable.Range(0, Sizes).Select(size => Look(size)));
        var hook = new Node("Hook",
                new Node("Rope").Sized(RopeWidth, RopeLength).At(0, StoreyHeight / 2 + 1 + RopeLength / 2 - 0.05f)
                    .With(new Picture(Plates.Well(new(8, 40), Palette.Ink, 3)) { Stretches = true }),
                Art("crane-hook", 160, 200).At(0, StoreyHeight / 2 + 0.5f),
                craneHolder)
            .At(0, HangingY).With(new Animator().WhenFired(WinchTrigger, Winching));
        var crane = new Node("Crane", hook, Art("crane-trolley", 240, 140).At(0, TrolleyY));
        var rig = new Node("Rig",
            new Node("Rail", [.. new[] { -1, 0, 1 }.Select(i => Art("crane-rail", 1536, 120).At(i * SiteWidth, RailY))]), crane).At(0, CameraStart);
        var container = new Node("Container");
        var effects = new Node("Effects").Scaled(Screen.Unit);
        var cameraRig = new Node("CameraRig").With(new Animator().WhenFired(ShakeTrigger, Shaking));
        var camera = new Node("Main Camera").At(0, CameraStart).With(new SmoothFollow2D(rig, 0));
        cameraRig.Add(camera);
        var floor = new Node(CollisionDetectionFloar.Pod).Sized(60, 1).At(0, -0.5f).With(new Body2D(BodyKind.Fixed) { Friction = 1 });
        var world = new Node("World",
                new Node("Sky", Sky(0, camera), Sky(1, camera)),
                Art("skyline", 1536, 800).At(0, 1.5f),
                Art("ground", 1536, 700).At(0, 1.5f - 3.5f / 2),
                new Node("osnova"), floor, container, rig, effects, cameraRig)
            .With(new PhysicsSpace(new(0, Gravity), unitsPerMetre: 1));
        camera.Attach(new Camera { Order = CanvasOrder.Scene, Subject = world, Background = Colour.Hex(0x8FD3F4) });

        // The play interface, in canvas units.
        float edge = Math.Min(screen.Right - 24, 620), top = Screen.Top - 100;
        var coins = BalanceView.Counter("coinsScoreTXT", Currency.Coins, 300, out var coinsText).At(150 - edge + 10, top);
        var scoreText = Kit.Title("0", 110, 300, Palette.Blue.Darker(0.6f)).Named("ScoreTXT").At(0, top);
        scoreText.With(new Animator().WhenFired(PopTrigger, Pop));
        var tutorial = new Node("tutorijal",
            Kit.Picture("minigames/tower/hint", 700, 500).At(0, -380),
            Kit.Panel(840, 200, Kit.Label(MiniGameText.TowerHint, 52, 760, 160).Named("Words")).At(0, -760)).Playing(Motions.PopIn).Hidden();
        var hud = Screen.Canvas("HUD", CanvasOrder.Interface, coins, scoreText,
            Kit.RoundButton(PauseButton, "icons/pause", Palette.Blue, 130).At(edge - 70, top), tutorial);

        // The shared screens.
        (frame, var pause, var offer, var reminder, var bonus, var end, var endParts) = MiniGameViews.Shared(screen, frame);

        // Tower has no leaderboard, so its button would do nothing, and the other two stand in the middle; its pause shows none of
        // the maker's other games.
        endParts.panel.Part(EndScreen.LeaderboardButton).Hide();
        endParts.panel.Part(EndScreen.RestartButton).X = -80;
        endParts.panel.Part(EndScreen.Menu).X = 205;
        pause.Part("Siblings").Hide();
        var sounds = Sounds(out var landings);

        var mover = crane.Attach(new moveLeftRight(StartSpeed, MostSpeed));
        var parts = new TowerParts(hud.Get<Camera>(), rig, mover, craneHolder, hook.Get<Animator>(), container,
            world.Part("osnova"), effects, cameraRig.Get<Animator>(), coinsText, scoreText.Get<Label>(), pause, end, offer, reminder, tutorial,
            click, sounds["perfect"], sounds["over"], sounds["drop"], sounds["winch"], landings);
        var holder = controller.Attach(new TowerHolder(parts, frame));
        floor.Attach(new CollisionDetectionFloar(holder, floor.Get<Body2D>()));
        pause.Attach(new PauseScriptTower(frame, holder));
        offer.Attach(new DoubleCoinsScriptTower(frame, reminder, end));
        reminder.Attach(new DoubleCoins2Tower(frame, end, bonus, holder));
        end.Attach(new KrajIgriceTower(frame, endParts, holder));
        return controller.Add(world, hud, MiniGameViews.Screens(pause, offer, reminder, end), loader,
            new Node("Sounds", [music.Node, click.Node, .. sounds.Values.Select(source => source.Node), .. landings.Select(source => source.Node)]));
    }

    /// <summary>A storey of a size, dropped from a place: it falls, and the tower judges where it lands.</summary>
    public static Node Storey(TowerHolder game, int size, Vector2 place)
    {
        var body = new Body2D(BodyKind.Free) { Friction = 0.9f, Density = 1 };
        var picture = new Node("Picture").Sized(Widths[size], StoreyHeight).With(new Picture(StoreyArt(size)) { Stretches = true });
        var squash = new Animator().WhenFired(BlockSettings.SquashTrigger, Squash);
        var storey = new Node(CollisionDetection.InstancaKocke, picture.With(squash)).Sized(Widths[size], StoreyHeight).At(place.X, place.Y).With(body);
        var settings = storey.Attach(new BlockSettings(size, body, squash));
        var falling = storey.Attach(new checkFalling(game));
        storey.Attach(new CollisionDetection(game, settings, falling));
        return storey;
    }

    /// <summary>The storey that the crane carries, one look for each size.</summary>
    static Node Look(int size) => new Node($"Look{size + 1}").Sized(Widths[size], StoreyHeight).With(new Picture(StoreyArt(size)) { Stretches = true });

    /// <summary>One of the tower's drawings, at 200 of its units to a unit of the world.</summary>
    static Node Art(string name, float width, float height) =>
        new Node(name).Sized(width / ArtPerUnit, height / ArtPerUnit).With(new Picture($"minigames/tower/{name}") { Stretches = true });

    /// <summary>One of the two pictures of the sky, which leapfrog each other as the camera climbs.</summary>
    static Node Sky(int index, Node camera) => Art("sky", 1536, 3000).Named($"Sky{index + 1}")
        .At(0, CameraStart - 5 + SkySector * (index + 0.5f)).With(new SkyLeapfrog(camera, SkySector));

    static MiniGameFrame Frame(out Node loader, out SoundSource music, out SoundSource click)
    {
        loader = new Node("loader").Hidden().With(new LoaderMiniIgre());
        music = new Node("pozadinskiZvuk").With(new SoundSource("music/tower") { Loop = true }).Get<SoundSource>();
        click = new Node("KlikZvuk").With(new SoundSource("effects/click")).Get<SoundSource>();
        return new(loader, music, click, null);
    }

    static Dictionary<string, SoundSource> Sounds(out SoundSource[] landings)
    {
        landings = [.. Enumerable.Range(1, 8).Select(n => Sound($"storey-{n}"))];
        return new[] { "drop", "winch", "perfect", "over" }.ToDictionary(name => name, Sound);
    }

    static SoundSource Sound(string name) => new Node(name).With(new SoundSource($"effects/tower-{name}")).Get<SoundSource>();

    /// <summary>A number that rises from a place in the world and fades: the coins that a storey won.</summary>
    public static Node Rising(string text, Vector2 place) => new Node("Popped",
            Kit.Picture("icons/coin", 70).At(-60, 0),
            Kit.Title(text, 72, 140, Palette.Gold.Darker(0.6f)).At(30, 0))
        .At(place.X / Screen.Unit, place.Y / Screen.Unit).With(new UnistiUgasiObjekatNaVreme(RiseAndFade.Seconds, true)).Playing(RiseAndFade);
}
