/*
 * Builds watch out's whole node tree in one call and supplies the clips and bursts that the game
 * plays while it runs. Build makes the world, the play interface and the how-to panels first,
 * gathers what the game must reach into WatchOutParts, and only then attaches the components,
 * since they take those nodes and one another as arguments. Play begins at the how-to panels,
 * whose last tap shows the hidden controller node. Later calls come through WatchOutParts, which
 * fires the triggers named here and asks for Stars and Pow.
 */
namespace Lumo.Game;

/// <summary>The scene of watch out: the park and its path, the runners, the play interface, the how-to panels and the shared screens.</summary>
static partial class WatchOutViews
{
    public const string PopTrigger = "Pop", ShakeTrigger = "Shake";

    /// <summary>The runners' feet, in world units: on the park's sandy path, a little below its top edge.</summary>
    const float PathFeet = -1.32f;

    /// <summary>A little wider than its drawing, so that it bleeds past the edges of the widest window.</summary>
    const float ParkWidth = 7.7f;

    /// <summary>
    /// CoinHeight is measured from the runners' feet, so the coin rests at -1.32 + 2.9 = 1.58,
    /// while NumberHeight is a height in the world itself.
    /// </summary>
    const float ParkHeight = 10, CoinHeight = 2.9f, NumberHeight = 2.85f;

    static readonly Clip Pop = new Clip("pop", 0.35f).Keys(Motion.Scale, (0, 0.35f), (0.35f, 0, Ease.OutBack));

    /// <summary>
    /// Ends at 0, so the camera rig is back in its place after each shake.
    /// </summary>
    static readonly Clip Shaking = new Clip("shake", 0.45f)
        .Keys(Motion.X, (0, 0), (0.05f, 0.16f), (0.12f, -0.14f), (0.2f, 0.1f), (0.28f, -0.07f), (0.36f, 0.03f), (0.45f, 0));

    /// <summary>
    /// The keys are offsets from the resting pose: the coin starts 1.2 below its place, at 0.38,
    /// and is up after 0.45 seconds.
    /// </summary>
    static readonly Clip CoinRise = new Clip("coin rise", 0.7f)
        .Keys(Motion.Y, (0, -1.2f), (0.45f, 0, Ease.OutBack))
        .Keys(Motion.Scale, (0, -0.5f), (0.3f, 0.1f, Ease.OutBack), (0.5f, 0), (0.7f, -0.15f))
        .Keys(Motion.Opacity, (0, -1), (0.1f, 0));

    public static Node Build(LumoGame game)
    {
        var screen = game.Screen;
        var frame = Frame(out var loader, out var music, out var click);

        // The world, in world units.
        var levo = Runner("Levo", "Levi", out var leftBig, out var leftSmall);
        var desno = Runner("Desno", "Desni", out var rightBig, out var rightSmall);
        // StarsMark must stay the first child, because WatchOutParts.Zvezdice takes Children[0] as
        // the place for the stars.
        var coin = new Node("novcic", new Node("StarsMark").At(0, 0.45f), Kit.Picture(Art("coin-pop"), 0.9f, 1.08f))
            .At(0, PathFeet + CoinHeight).Playing(CoinRise).Hidden();
        var number = Kit.Title("0", 200, 230, Palette.Gold.Darker(0.55f)).Named("Brojka");
        number.With(new Animator().WhenFired(PopTrigger, Pop)).Opacity = 0.9f;
        var effects = new Node("Effects");
        var cameraRig = new Node("CameraRig", new Node("Main Camera")).With(new Animator().WhenFired(ShakeTrigger, Shaking));
        // DesnoStrana mirrors the right runner's frame: a local X of -3 is 3 in the world, so
        // RunOn can add to X for both runners and still bring them together.
        var world = new Node("World",
            new Node("Park").Sized(ParkWidth, ParkHeight).With(new Picture(Art("park")) { Stretches = true }),
            new Node("Sky", Kit.Row(10, Kit.Picture("icons/coin", 150), number)).Scaled(Screen.Unit).At(0, NumberHeight),
            levo, new Node("DesnoStrana", desno).Scaled(-1, 1), coin, effects, cameraRig);
        cameraRig.Children[0].Attach(new Camera { Order = CanvasOrder.Scene, Subject = world, Background = Colour.Hex(0x9ED8F5) });

        // The play interface, in canvas units.
        float edge = Math.Min(screen.Right - 24, 620), top = Screen.Top - 100;
        var coins = BalanceView.Counter("BrojkaCoins", Currency.Coins, 330, out var coinsText).At(165 - edge + 10, top);
        var scoreText = Kit.Title("0", 120, 400, Palette.Blue.Darker(0.6f)).Named("ScoreText").At(0, top - 150);
        scoreText.With(new Animator().WhenFired(PopTrigger, Pop));
        var hud = Screen.Canvas("HUD", CanvasOrder.Interface, coins, scoreText,
            Kit.RoundButton(KontrolaWatchOut.PauseButton, "icons/pause", Palette.Blue, 130).At(edge - 70, top));
        // ObjasnjenjeWatch steps through these by index and takes index 3 as the last, so their
        // order counts and Tap must close the list.
        Node[] panels =
        [
            HowTo("Sredina", "how-to-run", MiniGameText.WatchOutHowToRun), HowTo("Desno", "how-to-right", MiniGameText.WatchOutHowToRight),
            HowTo("Levo", "how-to-left", MiniGameText.WatchOutHowToLeft), HowTo("Tap", "how-to-tap", MiniGameText.WatchOutHowToTap),
        ];
        // Shrinks the panels on a narrow screen but never enlarges them: a width of 840 gives 780
        // / 960, about 0.81.
        float zoom = Math.Min(1, (screen.Width - 60) / HowToWidth);
        var howTo = Screen.Canvas("ObjasnjenjeWatch", CanvasOrder.Interface + 1, new Node("Panels", panels).Scaled(zoom).At(0, -60));

        // The shared screens.
        (frame, var pause, var offer, var reminder, var bonus, var end, var endParts) = MiniGameViews.Shared(screen, frame);
        var sounds = Sounds();

        // The pets need the controller, the controller needs the parts, and the parts need this
        // array. It is therefore handed over empty and filled below, which the parts see because
        // they hold the same array.
        var delovi = new ZavrshioSkok[4];
        var parts = new WatchOutParts(hud.Get<Camera>(), delovi, levo, desno, coin, effects, number.Get<Label>(), coinsText,
            scoreText.Get<Label>(), pause, hud, end, offer, reminder, cameraRig.Get<Animator>(),
            sounds["pass"], sounds["over"], sounds["jump"], sounds["bonk"], click);
        var controller = new KontrolaWatchOut(parts, frame);
        (delovi[0], delovi[1], delovi[2], delovi[3]) =
            (Animate(leftBig, controller, false), Animate(leftSmall, controller, true), Animate(rightBig, controller, false), Animate(rightSmall, controller, true));
        // Each cat is tested against the big dog of the opposite runner: the left cat, 1, against
        // the right dog, 2.
        leftSmall.Attach(new TriggerMali(controller, delovi[1], [delovi[2]], parts));
        rightSmall.Attach(new TriggerMali(controller, delovi[3], [delovi[0]], parts));
        // Hidden so that the first pass waits for the how-to panels; ObjasnjenjeWatch.Next shows
        // it.
        var kontrola = new Node("Kontrola").Hidden().With(controller);
        howTo.Attach(new ObjasnjenjeWatch(controller, kontrola, panels, parts, frame));
        pause.Attach(new PauseScriptClash(frame, hud));
        offer.Attach(new ReviveEkranWatchOut(frame, controller, reminder));
        reminder.Attach(new ReviveEkranWatchOut2(frame, controller, end, bonus));
        end.Attach(new KrajIgriceClashOfPets(frame, endParts));
        return new Node("WatchOutHolder", world, hud, howTo, MiniGameViews.Screens(pause, offer, reminder, end), loader, kontrola,
            new Node("Sounds", [music.Node, click.Node, .. sounds.Values.Select(source => source.Node)]));
    }

    const float HowToWidth = 960, HowToHeight = 1000;

    /// <summary>A how-to panel: a picture, and what it shows in words.</summary>
    static Node HowTo(string name, string art, MiniGameText words) => Kit.Panel(HowToWidth, HowToHeight,
            Kit.Picture(Art(art), 900, 700).At(0, 120),
            Kit.Label(words, 56, 860, 200).At(0, -350))
        .Named(name).Playing(Motions.PopIn).Hidden();

    /// <summary>A burst of stars for a coin won.</summary>
    public static Node Stars(Vector2 place) => Kit.Picture(Art("stars"), 2.1f, 1.1f).At(place.X, place.Y).Playing(Motions.PopIn);

    /// <summary>The bump's burst.</summary>
    public static Node Pow(Vector2 place) => Kit.Picture(Art("pow"), 1.1f, 1.1f).Named("Pow").At(place.X, place.Y).Playing(Motions.PopIn);

    /// <summary>
    /// Nothing plays yet: ObjasnjenjeWatch starts the music. Build must still put these nodes in
    /// the tree.
    /// </summary>
    static MiniGameFrame Frame(out Node loader, out SoundSource music, out SoundSource click)
    {
        loader = new Node("loader").Hidden().With(new LoaderMiniIgre());
        music = new Node("pozadinskiZvuk").With(new SoundSource("music/watch-out") { Loop = true }).Get<SoundSource>();
        click = new Node("KlikZvuk").With(new SoundSource("effects/click")).Get<SoundSource>();
        return new(loader, music, click, null);
    }

    /// <summary>
    /// Each name serves as key, node name and end of the sound's path, so a name changed here must
    /// change in Build's lookups too, or they throw.
    /// </summary>
    static Dictionary<string, SoundSource> Sounds() => new[] { "jump", "pass", "bonk", "over" }
        .ToDictionary(name => name, name => new Node(name).With(new SoundSource($"effects/watch-out-{name}")).Get<SoundSource>());
}
