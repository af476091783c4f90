namespace Lumo.Game;

/// <summary>The scene of tap the colour: the pond and its frogs, the play interface, the first-run picture and the shared screens.</summary>
static class TapTheColourViews
{
    public const string PauseButton = "PauseDugme", PopTrigger = "Pop", ShakeTrigger = "Shake", FirstRunName = "PodesiNaPocetku";

    public static readonly Colour PlentyOfTime = Colour.Hex(0x5CCB4A);

    /// <summary>Sizes in world units, of which the view is 10 high.</summary>
    const float PondWidth = 7.5f, FrogSide = 1.25f, PadWidth = 1.58f, PadHeight = PadWidth * 200 / 340;

    /// <summary>The frog's feet lie this far below the middle of its picture, on the pad's front rim.</summary>
    const float FeetBelow = FrogSide * 0.44f;

    /// <summary>The rows' heights, from the top; the board is made smaller in a window too narrow for it.</summary>
    static readonly float[] RowY = [2.15f, 0.6f, -0.95f, -2.5f];

    const float BoardWidth = 2 * TapTheColorKontroler.TrioX + PadWidth, Margin = 0.3f;

    /// <summary>The countdown's bar: its frame, and the hollow where its fill lies, in the frame's own units.</summary>
    const float BarWidth = 1200, BarHeight = 140, FillWidth = 1120, FillHeight = 90, FillLeft = 60, BarAboveBottom = 150;

    static readonly Clip Pop = new Clip("pop", 0.35f).Keys(Motion.Scale, (0, 0.3f), (0.35f, 0, Ease.OutBack));

    static readonly Clip Shaking = new Clip("shake", 0.5f)
        .Keys(Motion.X, (0, 0), (0.05f, 0.16f), (0.12f, -0.14f), (0.2f, 0.1f), (0.28f, -0.07f), (0.36f, 0.03f), (0.5f, 0));

    static readonly Clip RiseAndFade = new Clip("rise", 0.8f)
        .Keys(Motion.Y, (0, 0), (0.8f, 120, Ease.Out))
        .Keys(Motion.Opacity, (0, 0), (0.5f, 0), (0.8f, -1))
        .Keys(Motion.Scale, (0, -0.4f), (0.2f, 0.15f, Ease.OutBack), (0.35f, 0));

    /// <summary>The banner of a loss pops in, and fades as the end screen comes.</summary>
    public static readonly Clip BannerFor = new Clip("banner", 1.4f)
        .Keys(Motion.Scale, (0, -1), (0.35f, 0, Ease.OutBack))
        .Keys(Motion.Opacity, (1.1f, 0), (1.4f, -1));

    public static Node Build(LumoGame game)
    {
        var screen = game.Screen;
        var frame = Frame(out var loader, out var music, out var click);

        // The world, in world units.
        var holder = new StanjeElementa[TapTheColorKontroler.Columns * TapTheColorKontroler.Rows];
        var columns = new Node[TapTheColorKontroler.Columns];
        for (int column = 0; column < columns.Length; column++)
        {
            columns[column] = new Node(Words.Of(column)).At((column - 1) * TapTheColorKontroler.TrioX, 0);
            for (int row = 0; row < RowY.Length; row++)
            {
                int index = column * TapTheColorKontroler.Rows + row;
                var cell = Frog(index, out holder[index]).At(0, RowY[row]);
                columns[column].Add(cell);
            }
        }

        float viewWidth = screen.Width * Screen.Unit;
        var board = new Node("glavniEkran", columns).Scaled(Math.Min(1, (viewWidth - Margin) / BoardWidth));
        var cameraRig = new Node("CameraRig").With(new Animator().WhenFired(ShakeTrigger, Shaking));
        var camera = new Node("Main Camera");
        cameraRig.Add(camera);
        var world = new Node("World",
            new Node("Pond").Sized(PondWidth, Screen.WorldHeight).With(new Picture("minigames/tap-the-colour/pond") { Stretches = true }),
            board, cameraRig);
        var worldCamera = camera.Attach(new Camera { Order = CanvasOrder.Scene, Subject = world, Background = Colour.Hex(0x7CCFE0) });

        // The play interface, in canvas units.
        float edge = Math.Min(screen.Right - 24, 620), top = Screen.Top - 100;
        var coins = BalanceView.Counter("coinHudTXT", Currency.Coins, 330, out var coinsText).At(165 - edge + 10, top);
        var scoreText = Kit.Title("0", 120, 400, Palette.Blue.Darker(0.6f)).Named("scoreHudTXT");
        scoreText.With(new Animator().WhenFired(PopTrigger, Pop));
        var timer = Countdown(Math.Min(1100, screen.Width - 80), out var timerText, out var fill).At(0, Screen.Bottom + BarAboveBottom);
        var effects = new Node("Effects");
        var hud = Screen.Canvas("HUD", CanvasOrder.Interface, coins, scoreText.At(0, top - 150), timer,
            Kit.RoundButton(PauseButton, "icons/pause", Palette.Blue, 130).At(edge - 70, top), effects);

        // The shared screens.
        (frame, var pause, var offer, var reminder, var bonus, var end, var endParts) = MiniGameViews.Shared(screen, frame, howTo: true);

        // Its pause keeps to the game: it points to none of the maker's other games.
        pause.Part("Siblings").Hide();
        var howTo = HowToCard(screen);
        pause.Add(howTo);
        var firstRun = FirstRun(screen);
        var sounds = Sounds();

        var parts = new TapTheColourParts(game.Resources.Table<TapTheColourPalette>("tap-the-colour"), holder, columns,
            hud.Get<Camera>(), worldCamera, sounds["tap"], sounds["over"], click, sounds["clear"],
            pause, end, offer, reminder, timer, timerText, fill, scoreText.Get<Label>(), coinsText,
            effects, cameraRig.Get<Animator>(), scoreText.Get<Animator>(), timer.Get<Animator>());
        var controller = new TapTheColorKontroler(parts, frame);
        pause.Attach(new PauseScript(frame, controller, sounds["freeze"], pause.Children[0], howTo));
        offer.Attach(new ReviveEkranTapTheColor(frame, controller, prviEkran: true, reminder, null));
        reminder.Attach(new ReviveEkranTapTheColor(frame, controller, prviEkran: false, null, bonus));
        end.Attach(new KrajIgrice(frame, endParts, controller));
        firstRun.Attach(new PodesiNaPocetkuTapTheColor(board, [hud], pause, controller));
        return new Node(TapTheColorKontroler.Name, world, hud, MiniGameViews.Screens(pause, offer, reminder, end, firstRun), loader,
                new Node("Sounds", [music.Node, click.Node, .. sounds.Values.Select(source => source.Node)]))
            .With(controller);
    }

    /// <summary>A frog on its lily pad: legs, body and bow in the board's colours under a face that keeps its own.</summary>
    static Node Frog(int index, out StanjeElementa state)
    {
        Node Layer(string name) => new Node(name).Sized(FrogSide, FrogSide).At(0, FeetBelow)
            .With(new Picture($"minigames/tap-the-colour/frog-{name}"));
        Node limbs = Layer("limbs"), body = Layer("body"), bow = Layer("bow");
        var frog = new Node("Picture", limbs, body, bow, Layer("face")).At(0, -FeetBelow).With(new Animator());
        var cell = new Node("Cell",
                new Node("Pad").Sized(PadWidth, PadHeight).With(new Picture("minigames/tap-the-colour/lily-pad")),
                frog,
                new Node(TapTheColorKontroler.FrogName + Words.Of(index)).Sized(PadWidth, FrogSide + 0.2f).At(0, 0.1f).With(new PickArea()))
            .With(new Animator());
        state = cell.Attach(new StanjeElementa(cell.Get<Animator>(), frog.Get<Animator>(), limbs.Get<Picture>(), body.Get<Picture>(),
            bow.Get<Picture>()));
        return cell;
    }

    /// <summary>The countdown: a wooden bar with a clock at its left end, its fill on a dark slot, and the seconds over it.</summary>
    static Node Countdown(float width, out Label seconds, out Picture fill)
    {
        float k = width / BarWidth, fillX = (FillLeft + FillWidth / 2 - BarWidth / 2) * k;
        var fillNode = new Node("timerSkale").Sized(FillWidth * k, FillHeight * k).At(fillX, 0)
            .With(new Picture("minigames/tap-the-colour/timer-fill") { Stretches = true, FillStyle = FillStyle.Capsule, Tint = PlentyOfTime });
        fill = fillNode.Get<Picture>();
        var text = Kit.Title("10", 78 * k / 0.8f, 200, Palette.Ink).Named("timerText");
        seconds = text.Get<Label>();
        return new Node("tajmerGame",
                Kit.Picture(Plates.Flat(new(FillWidth * k, FillHeight * k), Palette.Dusk.Faded(0.55f), FillHeight * k / 2)).At(fillX, 0),
                fillNode,
                Kit.Picture("minigames/tap-the-colour/timer-frame", width, BarHeight * k).Named("Frame"),
                text.At(fillX + 20, 4))
            .With(new Animator().WhenFired(PopTrigger, Pop));
    }

    /// <summary>How to play: the picture of a tap on a frog, and the words.</summary>
    static Node[] HowToPlay() =>
    [
        Kit.Picture("minigames/tap-the-colour/how-to", 780, 520),
        Kit.Label(MiniGameText.HowToTapTheColour, 54, Kit.DialogContentWidth, 150),
    ];

    /// <summary>The first-run screen: how to play, until a tap anywhere.</summary>
    static Node FirstRun(Screen screen) =>
        Kit.Dialog(screen, InterfaceText.HowToPlay, close: null,
            [.. HowToPlay(), Kit.Label(MiniGameText.TapToStart, 46, Kit.DialogContentWidth, 70).Playing(Motions.Pulse)])
        .Named(FirstRunName);

    /// <summary>How to play, from the pause screen, with a way back to it.</summary>
    static Node HowToCard(Screen screen) =>
        Kit.Dialog(screen, InterfaceText.HowToPlay, close: null,
            [.. HowToPlay(), Kit.Button(PauseScript.BackFromHowTo, InterfaceText.Ok, Palette.Green, 340, 140)])
        .Named("sveMasterTut").Hidden();

    static MiniGameFrame Frame(out Node loader, out SoundSource music, out SoundSource click)
    {
        loader = new Node("loader").Hidden().With(new LoaderMiniIgre());
        music = new Node("pozMuzika").With(new SoundSource("music/tap-the-colour") { Loop = true }).Get<SoundSource>();
        click = new Node("zvukDugme").With(new SoundSource("effects/click")).Get<SoundSource>();
        return new(loader, music, click, null);
    }

    static Dictionary<string, SoundSource> Sounds() => new[] { "tap", "clear", "over", "freeze" }
        .ToDictionary(name => name, name => new Node(name).With(new SoundSource($"effects/tap-the-colour-{name}")).Get<SoundSource>());

    /// <summary>A number that rises from a place on the interface and fades.</summary>
    public static Node Rising(string text, Vector2 place, Colour outline) =>
        Kit.Title(text, 80, 200, outline.Darker(0.6f)).Named("Popped").At(place.X, place.Y)
            .With(new UnistiUgasiObjekatNaVreme(RiseAndFade.Seconds, true)).Playing(RiseAndFade);

    /// <summary>A banner over the pond as the countdown runs out.</summary>
    public static Node TimeUp() => Kit.Ribbon(MiniGameText.TimeUp).Named("TimeUp").Scaled(1.3f).At(0, 120)
        .With(new UnistiUgasiObjekatNaVreme(BannerFor.Seconds, true)).Playing(BannerFor);

    /// <summary>Sparkles over the pond when a board is cleared.</summary>
    public static Node Splash() => new Node("Splash").At(0, 0).With(
        new Emitter("effects/sparkle")
        {
            Burst = 36,
            Area = new(900, 1100),
            Speed = (60, 260),
            Direction = (30, 150),
            Life = (0.5f, 1.1f),
            Size = (40, 90),
            Spin = (-180, 180),
            Colours = [Palette.Gold, Colour.White, Palette.Cream],
        },
        new UnistiUgasiObjekatNaVreme(1.3f, true));
}
