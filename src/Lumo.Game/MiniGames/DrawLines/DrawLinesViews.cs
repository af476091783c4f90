/*
 * Builds the node tree of the draw-lines scene and wires its components together. Build runs once
 * from top to bottom: it makes the world with the board, the HUD canvas, the tutorial and the
 * menu, then gathers them into DrawLinesParts and DrawLinesHudParts and attaches the components
 * that run the game. The private builders return nodes and hand back, through out parameters, the
 * labels and pictures that change during play. UpaliTutorijal and UpaliIgru switch between the
 * how-to-play pages and the board, and are passed on as delegates. The order matters, because many
 * constructors take nodes or components made a few lines earlier.
 */
namespace Lumo.Game;

/// <summary>
/// The scene of draw-lines: the sewing room's window and the board of wool in its frame, the countdown and the purse above it,
/// and the screens that every mini-game shares.
/// </summary>
static class DrawLinesViews
{
    /// <summary>The view's height in world units.</summary>
    public const float CameraHeight = 20.4f;

    /// <summary>
    /// These names are also the keys of the taps: GameManager.PauseTapped compares the pressed
    /// node's name with them, so the buttons in Hud must carry exactly these.
    /// </summary>
    public const string PauseButton = "PauseDugme", HelpButton = "HelpDugme";

    /// <summary>
    /// In world units with y upwards, so the board sits a little below the middle and leaves room
    /// for the display above it.
    /// </summary>
    const float BoardY = -0.8f;

    public static Node Build(LumoGame game)
    {
        var screen = game.Screen;
        var controller = new Node("SelectLevelManualy");
        var loader = new Node("loader").Hidden().With(new LoaderMiniIgre());
        var sounds = AudioSources.Of(game);
        // Only a first version of the frame: MiniGameViews.Shared takes it and its result replaces
        // this variable, so the screens below have to be attached after that call to receive the
        // frame they share.
        var frame = new MiniGameFrame(loader, sounds[AudioSources.Music], sounds[AudioSources.Interface], null);
        var zvuci = new Node("Zvuci").With(new Zvuci(sounds)).Get<Zvuci>();

        var camera = new Node("Main Camera");
        var grid = new Node("Grid").At(0, BoardY);
        // The camera is a child of the world it draws. The background is 15.3 by 20.4 units, as
        // high as the view.
        var world = new Node("World", Kit.Picture(DrawLinesArt.Of("background"), CameraHeight * 0.75f, CameraHeight).Named("Background"), grid, camera);
        camera.Attach(new Camera { Order = CanvasOrder.Scene, Subject = world, Height = CameraHeight, Background = Colour.Hex(0xF7E3C8) });
        // The view sits on the grid node, so hiding the grid also makes GameManager.Step leave
        // strokes alone. It needs the camera, which must already be attached.
        var view = grid.Attach(new DrawLinesBoardView(camera.Get<Camera>()));

        (frame, var pause, var offer, var reminder, var bonus, var end, var endParts) = MiniGameViews.Shared(screen, frame);
        pause.Named("PauseEkran");
        offer.Named("DoubleCoins1Ekran");
        reminder.Named("DoubleCoinsMissingBonus2Ekran");
        pause.Part("Siblings").Hide();

        var hud = Hud(screen, out var novcici, out var poeni, out var bar, out var seconds, out var clock, out var helpButton, out var helpCount);
        var title = BoardTitle(screen, out var gameLevel, out var missionTitle, out var flows);
        var start = new Node("pocetniObjekat", Kit.Picture(DrawLinesArt.Of("tap-ring"), 260).Playing(Motions.Pulse),
            Kit.Picture(DrawLinesArt.Of("hand"), 160, 208).At(60, -110)).At(0, -100).Hidden();
        var topCanvas = Screen.Canvas("noviCanvas", CanvasOrder.Interface, hud, title, start);
        var tutorial = HowToPlay(screen, out var strip, out var hands);
        // The menu comes after the tutorial because its parts hold the tutorial's node.
        var menu = DrawLinesMenuViews.Build(game, tutorial);
        var m = menu.parts;
        // While one of these is shown, OpenPause does nothing and the pause and help buttons take
        // no press. The shade is among them, and GameManager shows it over a finished board, so
        // the back key opens no pause in the moment before the scene loads again. The pause screen
        // is left out because OpenPause checks it separately.
        Node[] covering = [end, offer, reminder, tutorial, m.menu, m.resetGameConfirmDialog.Node, m.noConnectionDialog.Node, m.rewardReceived.Node,
            m.winDialog.Node, menu.blackArea.Node];
        // The canvas carries its own camera, and GameManager picks the HUD's buttons through that
        // one, not through the world's.
        var parts = new DrawLinesParts(view, sounds, zvuci, pause, covering, topCanvas.Get<Camera>(), helpButton, helpCount, gameLevel, missionTitle,
            flows, m.localizer, menu.blackArea, menu.finished);
        // The manager comes first, since the level choice, the timer, the pause and the menu's
        // events are all given it.
        var manager = controller.Attach(new GameManager(parts));
        controller.Attach(new SelectLevelManualy(manager, m.missions, m.table, offer, reminder, end));
        var hudParts = new DrawLinesHudParts(hud, novcici, poeni, bar, seconds, clock, start, offer, end, sounds);
        controller.Attach(new NoviTajmer(hudParts, manager));
        controller.Attach(new HudKontrola(hudParts));
        pause.Attach(new PauseDrawLines(frame, manager, hud, sounds));
        offer.Attach(new RevievEkranPrvi(frame, reminder, end));
        reminder.Attach(new RevievEkranDrugi(frame, end, bonus));
        end.Attach(new KrajIgriceDrawLines(frame, endParts, topCanvas));
        tutorial.Attach(new TutorialScript(frame, strip, hands, () => UpaliIgru(grid, topCanvas, hud, tutorial), zvuci));
        controller.Attach(new TutorialGate(() => UpaliTutorijal(grid, topCanvas, hud, tutorial)));
        menu.canvas.Attach(new UIEvents(m, manager, sounds, zvuci));
        return controller.Add(world, topCanvas, MiniGameViews.Screens(tutorial, pause, offer, reminder, end), menu.canvas, loader, zvuci.Node);
    }

    /// <summary>
    /// The first board ever opens on the how-to-play pages, with the board and all that is written over it hidden behind them: the
    /// countdown, the purse, the board's title and the hint to touch.
    /// </summary>
    static void UpaliTutorijal(Node grid, Node topCanvas, Node hud, Node tutorial)
    {
        (grid.Shown, topCanvas.Shown, hud.Shown) = (false, false, false);
        // The tutorial is one of the covering nodes, so while it shows, the pause and help buttons
        // take no press either.
        tutorial.Show();
    }

    /// <summary>"Turn on the game": the pages go, and the board and its display show.</summary>
    static void UpaliIgru(Node grid, Node topCanvas, Node hud, Node tutorial)
    {
        // Shows the same three nodes that UpaliTutorijal hides. A node added to one method belongs
        // in the other too, or it would stay hidden after the pages close.
        tutorial.Hide();
        (grid.Shown, topCanvas.Shown, hud.Shown) = (true, true, true);
    }

    /// <summary>Where the pointing hand rests on each page, in the page's drawing, from its top left.</summary>
    static readonly Vector2[] HandPoints = [new(776, 294), new(930, 200), new(600, 470), new(250, 830)];

    /// <summary>
    /// The number of captions sets the number of pages. Caption i goes with HandPoints[i] and the
    /// drawing how-to-(i + 1), so a new page needs all three; without a point the index would run
    /// past the array.
    /// </summary>
    static readonly MiniGameText[] Captions =
        [MiniGameText.DrawLinesHowToJoin, MiniGameText.DrawLinesHowToFill, MiniGameText.DrawLinesHowToCross, MiniGameText.DrawLinesHowToHurry];

    /// <summary>"Tutorial holder": the four pages side by side on a strip, the arrows, and the button that turns them.</summary>
    static Node HowToPlay(Screen screen, out Node strip, out Node[] hands)
    {
        float width = Math.Min(screen.Width - 80, 1000), height = width * 1000 / 1200;
        // A local array, because a lambda can't write to an out parameter. The lambda below fills
        // it, and ToArray makes that happen before hands is handed out.
        var handNodes = new Node[Captions.Length];
        var pages = Captions.Select((caption, i) =>
        {
            // The points are in a drawing of 1200 by 1000 with y downwards, while the page is
            // centred with y upwards. At width 1000 the point (600, 470) becomes (0, 25), and the
            // shift of 40 and -90 puts the hand at (40, -65).
            var point = HandPoints[i];
            handNodes[i] = Kit.Picture(DrawLinesArt.Of("hand"), 150, 195).Named($"Hand{i + 1}")
                .At((point.X / 1200 - 0.5f) * width + 40, (0.5f - point.Y / 1000) * height - 90).Playing(Motions.Hover).Hidden();
            return new Node($"Page{i + 1}", Kit.Picture(DrawLinesArt.Of($"how-to-{i + 1}"), width, height), handNodes[i],
                Kit.Panel(width, 250, Kit.Label(caption, 54, width - 80, 210)).At(0, -height / 2 - 160)).At(i * TutorialScript.PageSpacing, 160);
        }).ToArray();
        hands = handNodes;
        strip = new Node("Strip", pages);
        // Comes to -height / 2 - 260. The caption's panel ends at -height / 2 - 125 and the
        // buttons, 160 high, begin at -height / 2 - 180, which leaves 55 between them.
        float buttonsY = -height / 2 - 40 - 380 + 160;

        // The board waits, dimmed, behind the pages.
        return new Node("TutorialHolder", Kit.Backdrop(screen, Palette.Dusk.Faded(0.82f)), Kit.Ribbon(InterfaceText.HowToPlay).At(0, 160 + height / 2 + 110), strip,
                Kit.Pressable(TutorialScript.LeftButton, 160, 160, Kit.Picture(DrawLinesArt.Of("arrow-previous"), 150)).At(-width / 2 + 60, buttonsY),
                Kit.Pressable(TutorialScript.RightButton, 160, 160, Kit.Picture(DrawLinesArt.Of("arrow-next"), 150)).At(width / 2 - 60, buttonsY),
                Kit.Button(TutorialScript.CloseButton, InterfaceText.Ok, Palette.Green).At(0, buttonsY))
            .Hidden();
    }

    /// <summary>Between the purse and the board, left of the help: the board's pack, its level, and how many of its pairs are joined.</summary>
    static Node BoardTitle(Screen screen, out Label gameLevel, out Label missionTitle, out Label flows)
    {
        // The same limit as in Hud, so the title lines up with the display: wide windows keep both
        // within 720 of the middle.
        float edge = Math.Min(screen.Right - 20, 720);
        var pack = Kit.Title("", 42, 340, Palette.Ink).Named("MissionTitle");
        var level = Kit.Title("", 42, 230, Palette.Ink).Named("GameLevel");
        var pairs = Kit.Title("", 42, 120, Palette.Ink).Named("Flows");
        (gameLevel, missionTitle, flows) = (level.Get<Label>(), pack.Get<Label>(), pairs.Get<Label>());
        var row = Kit.Row(10, Kit.Picture(DrawLinesArt.Of("icon-pack"), 64), pack, Kit.Picture(DrawLinesArt.Of("icon-level"), 64), level,
            Kit.Picture(DrawLinesArt.Of("icon-pairs"), 64), pairs).Named("BoardTitle");
        // The 200 kept free on the right is for the help button, which reaches in to edge - 165.
        // With an edge of 720 the room is 1240, from -720 to 520, and a row wider than that is
        // scaled down to fit.
        float room = 2 * edge - 200;
        return row.Scaled(Math.Min(1, room / row.Size.X)).At(-edge + room / 2, Screen.Top - 340);
    }

    /// <summary>"HUD": the countdown's clock and bar, the purse and the points, and the pause.</summary>
    static Node Hud(Screen screen, out Label novcici, out Label poeni, out Picture bar, out Label seconds, out Picture clock, out Node help,
        out Label helpCount)
    {
        float top = Screen.Top, edge = Math.Min(screen.Right - 20, 720);
        var fill = new Node("LoaderSkale").Sized(860, 60).At(0, 0).With(new Picture(DrawLinesArt.Of("timer-fill"))
        { Stretches = true, FillStyle = FillStyle.Capsule, Tint = Palette.Green });
        bar = fill.Get<Picture>();
        // The bar starts at -edge + 150 and ends at edge - 170 at the latest, short of the pause
        // button's side at edge - 140. An edge of 520 gives 720, so the timer and its fill are
        // scaled together by 0.8.
        float barWidth = Math.Min(900, 2 * edge - 320);
        var timer = new Node("Time", Kit.Picture(DrawLinesArt.Of("timer-bar"), 900, 100), fill).Scaled(barWidth / 900).At(-edge + 150 + barWidth / 2, top - 110);
        var clockNode = Kit.Picture(DrawLinesArt.Of("timer-clock"), 150).Named("Clock").At(-edge + 85, top - 110);
        clock = clockNode.Get<Picture>();
        var secondsText = Kit.Title("15", 64, 140, Palette.Ink).Named("tajmerTXT").At(-edge + 85, top - 200);
        seconds = secondsText.Get<Label>();
        // The label is fetched below by its node's name, so the name and the lookup must change
        // together; the points work the same way.
        var coins = new Node("Coins", Kit.Picture(DrawLinesArt.Of("icon-coin"), 90).At(-80, 0), Kit.Title("0", 56, 220, Palette.Ink).Named("novcici").At(60, 0))
            .At(-edge + 330, top - 230);
        novcici = coins.Part("novcici").Get<Label>();
        var points = new Node("Points", Kit.Picture(DrawLinesArt.Of("icon-points"), 90).At(-80, 0), Kit.Title("0", 56, 220, Palette.Ink).Named("poeni").At(60, 0))
            .At(-edge + 650, top - 230);
        poeni = points.Part("poeni").Get<Label>();
        var pause = Kit.RoundButton(PauseButton, "icons/pause", Palette.Blue, 120).At(edge - 80, top - 110);
        var count = Kit.Title("3", 44, 80, Palette.Ink).Named("HelpCount");
        // GameManager.ShowHelpCount relies on this shape. It swaps the art of the part called
        // Picture, and hides the badge by hiding the count's direct parent, so a node put between
        // the two would leave the badge visible with no helps left.
        help = Kit.Pressable(HelpButton, 150, 150, Kit.Picture(DrawLinesArt.Of("help-button"), 150),
            new Node("coutner", Kit.Picture(DrawLinesArt.Of("help-badge"), 70), count.At(0, 2)).At(52, 52)).At(edge - 90, top - 260);
        helpCount = count.Get<Label>();
        return new Node("HUD", timer, clockNode, secondsText, coins, points, pause, help);
    }
}
