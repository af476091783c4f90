namespace Lumo.Game;

/// <summary>What chain-match's controller works with, as the view builds it.</summary>
sealed record ChainMatchParts(
    Camera HudCamera, BoardView Board, ChainMatchHud Hud, ChainMatchSounds Sounds, Node Banner, Node MenuFailed, Node Pause, Node NoMoreMatches)
{
    /// <summary>"Pre-failed": the kit's panel before a loss, which this run never opens.</summary>
    public Node? PreFailed { get; init; }
}

/// <summary>
/// The scene of chain-match: the orchard backdrop and the board in their own world, the head-up display above, the banners and
/// words of praise, and the screens that every mini-game shares.
/// </summary>
static class ChainMatchViews
{
    public const string PauseButton = "PauseDugme", BannerButton = "PreCompleteBannerDugme";

    /// <summary>The view's height in world units: a tall screen sees more, so that a board as wide still fits.</summary>
    static float CameraHeight(Screen screen) => MathF.Round(screen.Aspect, 2) < 0.5f ? 25 : 20.4f;

    static readonly Clip Praise = new Clip("praise", 1.2f).Keys(Motion.Scale, (0, -1), (0.3f, 0.15f, Ease.OutBack), (0.45f, 0), (1.2f, 0.05f))
        .Keys(Motion.Opacity, (0, 0), (0.9f, 0), (1.2f, -1)).Keys(Motion.Roll, (0, -12), (0.3f, 4), (0.5f, 0))
        .Event(1.2f, AnimationManager.FinishedEvent);

    /// <summary>Pops in, stays a while and fades, and then says that it is over.</summary>
    static readonly Clip ComeAndGo = new Clip("come and go", 1.6f).Keys(Motion.Scale, (0, -0.4f), (0.35f, 0, Ease.OutBack))
        .Keys(Motion.Opacity, (0, -1), (0.12f, 0), (1.3f, 0), (1.6f, -1)).Event(1.6f, AnimationManager.FinishedEvent);

    public static Node Build(LumoGame game)
    {
        var screen = game.Screen;
        var sounds = new ChainMatchSounds();
        var loader = new Node("loader").Hidden().With(new LoaderMiniIgre());
        var frame = new MiniGameFrame(loader, sounds.music, sounds.click, null);
        var controller = new Node("LevelManager");

        // The world, in world units.
        float height = CameraHeight(screen);
        var mainCam = new Node("Main Camera");
        var field = new Node("GameField");
        var world = new Node("World",
            Kit.Picture(ChainMatchArt.Of("background"), height * 0.75f, height).Named("Background"), field, mainCam);
        mainCam.Attach(new Camera { Order = CanvasOrder.Scene, Subject = world, Height = height, Background = Colour.Hex(0xBFE6A0) });

        // The head-up display, in canvas units.
        var gratzWords = new[] { MiniGameText.ChainMatchGood, MiniGameText.ChainMatchGreat, MiniGameText.ChainMatchAmazing }
            .Select((words, i) => Kit.Title(words, 130 + 20 * i, 900, Palette.Pink.Darker(0.5f)).Named($"gratzWord{i + 1}").At(0, 120)
                .With(new Animator().WhenFired("show", Praise)).Hidden()).ToArray();
        foreach (var word in gratzWords) word.Attach(new PlaysWhenShown(Praise));
        var hud = ChainMatchHudView.Build(screen, sounds, out var hudParts);
        var hudComponent = hud.Attach(new ChainMatchHud(hudParts, sounds));
        var noMoreMatches = Kit.Panel(900, 220, Kit.Label(MiniGameText.ChainMatchNoMoves, 60, 820, 180)).Named("NoMoreMatches").Hidden()
            .Playing(ComeAndGo);
        var banner = Banner(screen, hudParts);
        var tutorial = TutorialView(out var hand);
        var interfaceCanvas = Screen.Canvas("Canvas", CanvasOrder.Interface, [hud, .. gratzWords, noMoreMatches, tutorial, banner]);

        // The shared screens.
        (frame, var pause, var offer, var reminder, var bonus, var end, var endParts) = MiniGameViews.Shared(screen, frame);
        var menuFailed = new Node("MenuFailed").Hidden();
        var kit = ChainMatchKitViews.Build(screen, new LevelShelf(game.Resources).Count, out var kitParts);

        var board = field.Attach(new BoardView(mainCam.Get<Camera>(), sounds, gratzWords));
        var parts = new ChainMatchParts(interfaceCanvas.Get<Camera>(), board, hudComponent, sounds, banner, menuFailed, pause, noMoreMatches)
        { PreFailed = kitParts.Panel(KitPanel.PreFailed) };
        var manager = controller.Attach(new LevelManager(parts));
        controller.Attach(new EventsListener(manager));
        controller.Attach(new TutorialManager(manager, tutorial, hand));
        menuFailed.Attach(new MenuFailedScript(manager, end, offer, reminder));
        pause.Attach(new PauseScriptConnect(frame, manager));
        offer.Attach(new DoubleCoinsScriptConnect(frame, reminder, end));
        reminder.Attach(new DoubleCoins2Connect(frame, end, bonus, manager));
        end.Attach(new KrajIgriceConnect(frame, endParts, manager));
        ChainMatchKitViews.Attach(kitParts, frame, manager);
        foreach (var word in gratzWords.Append(noMoreMatches)) word.Attach(new AnimationManager(frame));
        return controller.Add(world, interfaceCanvas, kit, MiniGameViews.Screens(pause, offer, reminder, end), menuFailed, loader,
            new Node("Sounds", sounds.Nodes));
    }

    /// <summary>"Pre-complete banner": a won level's ribbon over the next level, which waits for a tap.</summary>
    static Node Banner(Screen screen, HudParts hud)
    {
        var ribbon = new Node("Ribbon",
            Kit.Picture(ChainMatchArt.Of("banner"), 1100, 330),
            Kit.Title(MiniGameText.ChainMatchLevelComplete, 96, 900, Palette.Ink).At(0, 30),
            hud.NextLevelCounter.Node.At(0, -70),
            Kit.Title(MiniGameText.ChainMatchTapToGoOn, 60, 800).Named("Tap").At(0, -260).Playing(Motions.Pulse));
        var catcher = Kit.Shade(screen).Named(BannerButton);
        return new Node("PreCompleteBanner", catcher, ribbon.Playing(Motions.PopIn)).Hidden();
    }

    /// <summary>The banner folds away before it goes.</summary>
    public static Tween HideBanner(Node banner)
    {
        var ribbon = banner.Part("Ribbon");
        return ribbon.Animate(0.25f, Ease.In, share =>
        {
            ribbon.LocalScale = new Vector3(1 - share * 0.7f);
            ribbon.Opacity = 1 - share;
        });
    }

    /// <summary>The tutorial of the first level: a hand draws the move that the hints found, over a word of how to play.</summary>
    static Node TutorialView(out Node hand)
    {
        hand = Kit.Picture("ui/hand", 150).Named("Hand");
        hand.Order = 3;
        return new Node("tutorial",
            Kit.Panel(980, 170, Kit.Label(MiniGameText.ChainMatchHowTo, 50, 920, 150)).Named("text").At(0, Screen.Bottom + 105).Playing(Motions.PopIn),
            hand).Hidden();
    }
}

/// <summary>Plays a clip each time its node is shown.</summary>
sealed class PlaysWhenShown(Clip clip) : Component
{
    protected override void Enabled() => Node.Find<Animator>()?.Play(clip, 0);
}
