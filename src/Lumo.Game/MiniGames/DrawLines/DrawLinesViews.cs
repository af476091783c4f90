namespace Lumo.Game;

/// <summary>
/// The scene of draw-lines: the sewing room's window and the board of wool in its frame, the countdown and the purse above it,
/// and the screens that every mini-game shares.
/// </summary>
static class DrawLinesViews
{
    /// <summary>The view's height in world units.</summary>
    public const float CameraHeight = 20.4f;

    public const string PauseButton = "PauseDugme";

    const float BoardY = -0.8f;

    public static Node Build(LumoGame game)
    {
        var screen = game.Screen;
        var controller = new Node("SelectLevelManualy");
        var loader = new Node("loader").Hidden().With(new LoaderMiniIgre());
        var music = new Node("AudioSources").With(new SoundSource("music/draw-lines") { Loop = true }).Get<SoundSource>();
        var click = Sound("click");
        var frame = new MiniGameFrame(loader, music, click, null);

        var camera = new Node("Main Camera");
        var grid = new Node("Grid").At(0, BoardY);
        var world = new Node("World", Kit.Picture(DrawLinesArt.Of("background"), CameraHeight * 0.75f, CameraHeight).Named("Background"), grid, camera);
        camera.Attach(new Camera { Order = CanvasOrder.Scene, Subject = world, Height = CameraHeight, Background = Colour.Hex(0xF7E3C8) });
        var view = grid.Attach(new DrawLinesBoardView(camera.Get<Camera>()));

        (frame, var pause, var offer, var reminder, var bonus, var end, var endParts) = MiniGameViews.Shared(screen, frame);
        pause.Named("PauseEkran");
        offer.Named("DoubleCoins1Ekran");
        reminder.Named("DoubleCoinsMissingBonus2Ekran");
        pause.Part("Siblings").Hide();

        var hud = Hud(screen, out var novcici, out var poeni, out var bar, out var seconds);
        var start = new Node("pocetniObjekat", Kit.Picture(DrawLinesArt.Of("tap-ring"), 260).Playing(Motions.Pulse),
            Kit.Picture(DrawLinesArt.Of("hand"), 160, 208).At(60, -110)).At(0, -100).Hidden();
        var topCanvas = Screen.Canvas("noviCanvas", CanvasOrder.Interface, hud, start);
        var steps = Enumerable.Range(1, 8).Select(n => Sound($"step-{n}")).ToArray();
        var parts = new DrawLinesParts(view, steps, Sound("pick"), Sound("cut"), Sound("join"), Sound("complete"), pause, [end, offer, reminder],
            topCanvas.Get<Camera>(), music, click);
        var manager = controller.Attach(new GameManager(parts));
        controller.Attach(new SelectLevelManualy(manager, offer, reminder, end));
        var hudParts = new DrawLinesHudParts(hud, novcici, poeni, bar, seconds, start, offer, end, Sound("time-up"));
        controller.Attach(new NoviTajmer(hudParts, manager));
        controller.Attach(new HudKontrola(hudParts));
        pause.Attach(new PauseDrawLines(frame, manager, hud));
        offer.Attach(new RevievEkranPrvi(frame, reminder, end));
        reminder.Attach(new RevievEkranDrugi(frame, end, bonus));
        end.Attach(new KrajIgriceDrawLines(frame, endParts, topCanvas));
        return controller.Add(world, topCanvas, MiniGameViews.Screens(pause, offer, reminder, end), loader,
            new Node("Sounds", [music.Node, click.Node, .. steps.Select(source => source.Node), parts.pick.Node, parts.cut.Node, parts.join.Node,
                parts.complete.Node, hudParts.poginuoZvuk.Node]));
    }

    /// <summary>"HUD": the countdown's clock and bar, the purse and the points, and the pause.</summary>
    static Node Hud(Screen screen, out Label novcici, out Label poeni, out Picture bar, out Label seconds)
    {
        float top = Screen.Top, edge = Math.Min(screen.Right - 20, 720);
        var fill = new Node("LoaderSkale").Sized(860, 60).At(0, 0).With(new Picture(DrawLinesArt.Of("timer-fill"))
        { Stretches = true, FillStyle = FillStyle.Capsule, Tint = Palette.Green });
        bar = fill.Get<Picture>();
        float barWidth = Math.Min(900, 2 * edge - 320);
        var timer = new Node("Time", Kit.Picture(DrawLinesArt.Of("timer-bar"), 900, 100), fill).Scaled(barWidth / 900).At(-edge + 150 + barWidth / 2, top - 110);
        var clock = Kit.Picture(DrawLinesArt.Of("timer-clock"), 150).Named("Clock").At(-edge + 85, top - 110);
        var secondsText = Kit.Title("15", 64, 140, Palette.Ink).Named("tajmerTXT").At(-edge + 85, top - 200);
        seconds = secondsText.Get<Label>();
        var coins = new Node("Coins", Kit.Picture(DrawLinesArt.Of("icon-coin"), 90).At(-80, 0), Kit.Title("0", 56, 220, Palette.Ink).Named("novcici").At(60, 0))
            .At(-edge + 330, top - 230);
        novcici = coins.Part("novcici").Get<Label>();
        var points = new Node("Points", Kit.Picture(DrawLinesArt.Of("icon-points"), 90).At(-80, 0), Kit.Title("0", 56, 220, Palette.Ink).Named("poeni").At(60, 0))
            .At(-edge + 650, top - 230);
        poeni = points.Part("poeni").Get<Label>();
        var pause = Kit.RoundButton(PauseButton, "icons/pause", Palette.Blue, 120).At(edge - 80, top - 110);
        return new Node("HUD", timer, clock, secondsText, coins, points, pause);
    }

    static SoundSource Sound(string name) => new Node(name).With(new SoundSource($"effects/draw-lines-{name}")).Get<SoundSource>();
}
