/*
 * Builds the node tree of the game and wires up the components that run it. Build makes the shared
 * pieces first, the board, the result panel, the cat and the sounds, and bundles them in one
 * IksOksParts that both modes receive, so both play on the same board. Each mode also gets the
 * other's node, which it shows when the player changes over, and then hides its own. CatArt and
 * CatClip turn a mood into a picture and a movement.
 */
namespace Lumo.Game;

/// <summary>
/// The scene of noughts and crosses: a playroom, our cat across the table, the chalkboard, the two modes' bars, the result panel,
/// the pause and the statistics.
/// </summary>
static class IksOksViews
{
    const string Art = "minigames/tic-tac-toe/";

    /// <summary>The far edge of the table in the playroom's picture, where the cat stands, in canvas units.</summary>
    const float TableEdge = Screen.Top - 820;

    /// <summary>
    /// The height follows from the width at 460 to 420, about 416 here, so changing the width alone
    /// keeps the cat's proportions.
    /// </summary>
    const float CatWidth = 380, CatHeight = CatWidth * 460 / 420;

    /// <summary>The board's drawing: 1200 across, cells of 340 about its centre.</summary>
    const float BoardArt = 1200, CellArt = 340;

    /// <summary>
    /// The two scales have opposite signs, so the cat narrows slightly as it rises.
    /// </summary>
    static readonly Clip Breathing = new Clip("breathing", 2.6f, loops: true).Wave(Motion.ScaleY, 0.018f).Wave(Motion.ScaleX, -0.008f);
    static readonly Clip Pondering = new Clip("pondering", 1.4f, loops: true).Wave(Motion.Roll, 2.5f).Wave(Motion.ScaleY, 0.012f, 2);
    /// <summary>
    /// The height starts and ends at 0, so one round of the loop runs into the next without a jump.
    /// </summary>
    static readonly Clip Hooray = new Clip("hooray", 0.5f, loops: true)
        .Keys(Motion.ScaleY, (0, 0), (0.12f, 0.08f, Ease.Out), (0.3f, -0.03f), (0.5f, 0, Ease.Smooth)).Wave(Motion.Roll, 3);
    /// <summary>
    /// Ends a little low and wide, at -0.03 and 0.01, where the shrug comes back to 0.
    /// </summary>
    static readonly Clip Pout = new Clip("pout", 0.6f).Keys(Motion.ScaleY, (0, 0), (0.2f, -0.07f, Ease.Out), (0.6f, -0.03f, Ease.Smooth))
        .Keys(Motion.ScaleX, (0, 0), (0.2f, 0.03f), (0.6f, 0.01f));
    static readonly Clip Shrug = new Clip("shrug", 0.7f).Keys(Motion.ScaleY, (0, 0), (0.15f, 0.05f, Ease.Out), (0.45f, -0.02f), (0.7f, 0, Ease.Smooth));

    static readonly Clip Bounce = new Clip("bounce", 0.35f).Keys(Motion.Scale, (0, 0.18f), (0.35f, 0, Ease.OutBack));

    /// <summary>
    /// Starts at -1, which takes away the whole width, so a winning line grows out to its full
    /// length.
    /// </summary>
    static readonly Clip Stretch = new Clip("stretch", 0.35f).Keys(Motion.ScaleX, (0, -1), (0.35f, 0, Ease.OutBack));

    /// <summary>
    /// The switch binds tighter than the plus, so the folder goes in front of whichever name is
    /// chosen. Waiting and Shrugging both get the neutral picture, and only their clips differ.
    /// </summary>
    public static Art CatArt(IksOksMood mood) => Art + mood switch
    {
        IksOksMood.Thinking => "cat-thinking",
        IksOksMood.Cheering => "cat-happy",
        IksOksMood.Pouting => "cat-sad",
        _ => "cat-neutral",
    };

    public static Clip CatClip(IksOksMood mood) => mood switch
    {
        IksOksMood.Thinking => Pondering,
        IksOksMood.Cheering => Hooray,
        IksOksMood.Pouting => Pout,
        IksOksMood.Shrugging => Shrug,
        _ => Breathing,
    };

    public static Node Build(LumoGame game)
    {
        var screen = game.Screen;
        var loader = new Node("loader").Hidden().With(new LoaderMiniIgre());
        var music = new Node("pozadinskiZvuk").With(new SoundSource("music/tic-tac-toe") { Loop = true }).Get<SoundSource>();
        var click = new Node("DugmeZvuk").With(new SoundSource("effects/click")).Get<SoundSource>();
        var sounds = new[] { "mark", "win", "lose", "draw", "easy", "medium", "expert" }
            .ToDictionary(name => name, name => new Node(name).With(new SoundSource($"effects/tic-tac-toe-{name}")).Get<SoundSource>());

        // The picture sits half its height above the Cat node, which puts the node's origin at the
        // cat's feet. The clips play on that node, so the cat stretches and rolls from the table's
        // edge and not about its middle.
        var catPicture = new Node("Picture").Sized(CatWidth, CatHeight).At(0, CatHeight / 2).With(new Picture(null));
        var cat = new Node("Cat", catPicture).At(0, TableEdge).With(new Animator());
        var catMood = cat.Attach(new IksOksCat(catPicture.Get<Picture>(), cat.Get<Animator>()));

        var board = Board(screen, out var boardParts);
        var result = IksOksPanels.Result(out var resultParts);

        // The pause view comes before the frame, which needs its sound button; the pause's own
        // component needs the frame, so it is attached further down.
        var pause = MiniGameViews.PauseView(screen, howTo: false, out var soundButton);
        var frame = new MiniGameFrame(loader, music, click, soundButton);
        var statistics = IksOksPanels.Statistics(screen, out var rows);
        var parts = new IksOksParts(boardParts, resultParts, catMood, sounds["mark"], pause, statistics);

        var single = IksOksBars.Single(screen, out var coins, out var tabs, out var regular, out var white);
        var coinCounter = single.Part("ukupnoCoins");
        // The counter must have its Animator before the next line, which fetches it for the coin
        // flight.
        coinCounter.With(new Animator().WhenFired(IksOksCoinFlight.Landed, Bounce));
        var flight = new Node("CoinFlight").Attach(new IksOksCoinFlight(resultParts.WonCoins, coinCounter, coinCounter.Get<Animator>()));
        var multi = IksOksBars.Multi(screen, out var counts, out var turnX, out var turnO).Hidden();
        // Each manager takes the other mode's node, so both bars must exist before either manager
        // is attached. The sounds go in by position and share one type, so a swapped pair would
        // still compile.
        single.Attach(new Manager(parts, new(coins, flight, tabs, regular, white, multi, sounds["win"], sounds["lose"], sounds["draw"],
            sounds["easy"], sounds["medium"], sounds["expert"]), frame));
        multi.Attach(new Manager2P(parts, new(counts, turnX, turnO, single), frame));
        pause.Attach(new IksOksPause(frame));
        statistics.Attach(new IksOksStatsScreen(frame, rows));

        var play = Screen.Canvas("Game", CanvasOrder.Interface,
            new Node("Backdrop").Sized(1536, Screen.Height).With(new Picture(Art + "playroom")),
            cat, board, single, multi, result, flight.Node, new Node("Menu").With(new GamePlay(parts, frame)));
        return new Node("IksOksHolder", play, MiniGameViews.Screens(pause, statistics), loader,
            new Node("Sounds", [music.Node, click.Node, .. sounds.Values.Select(source => source.Node)]));
    }

    /// <summary>The chalkboard on the table, with a cell to tap, an X and an O in each, and a line over each row, column and diagonal.</summary>
    static Node Board(Screen screen, out IksOksBoardParts parts)
    {
        // All sizes on the board scale by k. A screen 780 wide gives a side of 720, k = 0.6 and
        // cells of 204; from 960 up, the side stays at 900, with k = 0.75 and cells of 255.
        float side = Math.Min(screen.Width - 60, 900), k = side / BoardArt, cell = CellArt * k;
        var xs = new Node[IksOksBoard.Cells];
        var os = new Node[IksOksBoard.Cells];
        var cells = new Node[IksOksBoard.Cells];
        for (int i = 0; i < IksOksBoard.Cells; i++)
        {
            xs[i] = Mark("X", "mark-x", 270 * k);
            os[i] = Mark("O", "mark-o", 270 * k);
            // Cells run by rows from the top left: 0 is at (-cell, +cell), and 5 has column 2 and
            // row 1, so it is at (+cell, 0). The name carries the index, and the 8 units taken off
            // leave a gap between neighbouring touch areas.
            cells[i] = new Node(IksOksMode.CellPrefix + Words.Of(i), xs[i], os[i]).Sized(cell - 8, cell - 8)
                .At((i % 3 - 1) * cell, (1 - i / 3) * cell).With(new PickArea());
        }

        // The angles and lengths go by index, so IksOksBoard.Lines must list three rows, then
        // three columns, then the two diagonals. ShowLine uses the same index. Each line is
        // centred midway between its first and last cells.
        var lines = IksOksBoard.Lines.Select((line, i) =>
        {
            var (first, last) = (cells[line[0]], cells[line[2]]);
            var middle = (first.LocalPosition + last.LocalPosition) / 2;
            bool diagonal = i >= 6;
            float length = (diagonal ? 1270 : 1000) * k, roll = i switch { < 3 => 0, < 6 => 90, 6 => -45, _ => 45 };
            return new Node("Linija" + Words.Of(i)).Sized(length, 90 * k).At(middle.X, middle.Y).Turned(roll: roll)
                .With(new Picture(Art + "line") { Stretches = true }).Playing(Stretch).Hidden();
        }).ToArray();

        // Subtracting half the side keeps the board's top 40 units below the table's edge,
        // whatever the side.
        var node = new Node("Board", [Kit.Picture(Art + "board", side), .. cells, new Node("Lines", lines)])
            .At(0, TableEdge - 40 - side / 2).Shakeable();
        parts = new(xs, os, lines, node);
        return node;
    }

    /// <summary>A coin on its way to the balance.</summary>
    public static Node FlyingCoin() => Kit.Picture("icons/coin", 90).Named("FlyingCoin");

    /// <summary>
    /// Starts hidden, since a cell holds both marks and ShowMarks shows the one that was played.
    /// </summary>
    static Node Mark(string name, string art, float side) => Kit.Picture(Art + art, side).Named(name).Playing(Motions.PopIn).Hidden();
}
