/*
 * Builds the node tree of the monkeys scene and hands its pieces to the components that run it.
 * Build makes the play interface, the world and the screens first, then gathers what the
 * controller needs in a MonkeysParts, and only then attaches the controller, the monkey movers,
 * the side ends and the screen switcher, which refer to one another. Shots, rising coins and smoke
 * are made later, during play, by Shot, Rising and Puff. Two scales meet here: the world counts in
 * world units, while interface pieces count in canvas units, and Screen.Unit converts between
 * them.
 */
namespace Lumo.Game;

/// <summary>
/// The scene of the monkeys game: a jungle clearing in a frame of leaves, Ruvik's launcher in the middle, a monkey on a branch above
/// it and one below, the play interface and the screens.
/// </summary>
static partial class MonkeysViews
{
    /// <summary>
    /// BorderMark is contained in the names of all four borders and in neither monkey's name, so
    /// keep it in a border that is renamed.
    /// </summary>
    public const string BorderMark = "Granica", TopBorder = "GranicaGore", BottomBorder = "GranicaDole";
    public const string LeftBorder = "KolGranicaLevo", RightBorder = "KolGranicaDesno";

    /// <summary>Heights in world units, of which the view is 10 high: the branches' walking surfaces and the launcher's axis.</summary>
    const float UpperY = 2.05f, LowerY = -3.35f, CannonY = -0.5f;

    const float MonkeyHeight = 1.75f, BranchWidth = 7.68f, BranchHeight = 0.7f, BranchSurface = 0.16f, JungleWidth = 7.68f;

    /// <summary>The launcher is drawn at this many world units to its drawings' one.</summary>
    const float Launcher = 1.7f / 360;

    /// <summary>Leaves stand this share of the width into the field at each side, and this many units at the top and bottom.</summary>
    const float SideLeaves = 0.045f, EndLeaves = 0.3f, MonkeyHalfWidth = 0.7f, ShotRadius = 0.2f, ShakeAmount = 0.05f;

    /// <summary>
    /// Keys are offsets from the node's rest. The barrel jumps back 0.16 units in 0.05 s and is
    /// home again at 0.3 s.
    /// </summary>
    static readonly Clip Recoil = new Clip(MonkeysParts.ShotTrigger, 0.3f).Keys(Motion.X, (0, 0), (0.05f, -0.16f), (0.3f, 0, Ease.OutBack));

    static readonly Clip Pop = new Clip("pop", 0.35f).Keys(Motion.Scale, (0, 0.35f), (0.35f, 0, Ease.OutBack));

    /// <summary>
    /// Grows from 0.4 of full size past it to 1.1, then settles at 1, while fading in over the
    /// first 0.1 s. It has no fade-out, so whatever plays it needs its own timer to go away.
    /// </summary>
    static readonly Clip Burst = new Clip("burst", 0.5f)
        .Keys(Motion.Scale, (0, -0.6f), (0.3f, 0.1f, Ease.OutBack), (0.5f, 0))
        .Keys(Motion.Opacity, (0, -1), (0.1f, 0));

    /// <summary>
    /// Climbs 120 canvas units, stays opaque until 0.6 s and is gone at 0.9 s. Rising takes its
    /// lifetime from this clip's Seconds, so a change of length here carries over.
    /// </summary>
    static readonly Clip RiseAndFade = new Clip("rise", 0.9f)
        .Keys(Motion.Y, (0, 0), (0.9f, 120, Ease.Out))
        .Keys(Motion.Opacity, (0, 0), (0.6f, 0), (0.9f, -1))
        .Keys(Motion.Scale, (0, -0.4f), (0.25f, 0.1f, Ease.OutBack), (0.4f, 0));

    public static Node Build(LumoGame game)
    {
        var screen = game.Screen;
        float width = screen.Width * Screen.Unit;
        // The half-extents within the leaves. A view 6 units wide gives 3 - 0.27 = 2.73 across,
        // and 5 - 0.3 = 4.7 up and down.
        var field = new MonkeysField(width / 2 - SideLeaves * width, Screen.WorldHeight / 2 - EndLeaves);
        var sounds = Sounds();
        var loader = new Node("loader").Hidden().With(new LoaderMiniIgre());
        var click = new Node("KlikZvuk").With(new SoundSource("effects/click")).Get<SoundSource>();
        var player = new Node("Sounds", sounds.Select(source => source.Node)).Attach(new kontrolaZvukaMajmuni(sounds));

        // The play screen, whose controller the rest of the scene is handed.
        var hudParts = Hud(screen, out var coins, out var score);
        var hud = Screen.Canvas("HUD", CanvasOrder.Interface, hudParts);
        var gamePlay = new Node("GamePlay", hud).Hidden();

        // The world, in world units.
        var cameraRig = new Node("CameraRig");
        var camera = new Node("Main Camera");
        cameraRig.Add(camera);
        // Starts hidden: loading a bomb shows this node, and it is hidden again 0.03 s after the
        // next shot or when the run ends.
        var shakeCamera = new Node("shakeCamera").Hidden().With(new CameraShake(camera, ShakeAmount));
        var launcher = LauncherView(out var turning, out var aim, out var plain, out var bomb, out var shotCount);
        var shots = new Node("Shots");
        // Scaled so that its children count in canvas units, which is why Rising and Puff divide a
        // world place by Screen.Unit. Shots has no such scale and takes world places as they are.
        var effects = new Node("Effects").Scaled(Screen.Unit);
        var upper = Monkey("MajmunGore", -0.9f, UpperY, tinted: false, out var upperLook);
        var lower = Monkey("MajmunDole", 0.9f, LowerY, tinted: true, out var lowerLook);
        var left = new Node(LeftBorder);
        var right = new Node(RightBorder);
        // Later children lie over earlier ones, so the leaves of the border cover monkeys and
        // shots at the edges. The border is as wide as the screen, while the jungle and the
        // branches keep their fixed width.
        var world = new Node("World",
            new Node("Jungle").Sized(JungleWidth, Screen.WorldHeight).With(new Picture("minigames/monkeys/jungle") { Stretches = true }),
            Branch(UpperY), Branch(LowerY), upper, lower, launcher, shots, effects,
            new Node("Border").Sized(width, Screen.WorldHeight).With(new Picture("minigames/monkeys/border") { Stretches = true }),
            left, right, cameraRig, shakeCamera);
        camera.Attach(new Camera { Order = CanvasOrder.Scene, Subject = world, Background = Colour.Hex(0x7FC46A) });

        // The shared screens.
        var (frame, pause, offer, missed, bonus, end, endParts) =
            MiniGameViews.Shared(screen, new MiniGameFrame(loader, sounds[MonkeysSound.Music], click, null));
        var tutorial = TutorialView(screen);

        var parts = new MonkeysParts(hud.Get<Camera>(), turning, aim, turning.Part("Recoil").Get<Animator>(), shots, plain, bomb, field, shakeCamera, cameraRig, hud, pause, effects,
            shotCount, score, coins, player);
        var controller = new kontrolaMajmuni(parts);
        // Keeps a monkey's middle half its width short of the leaves: 2.73 - 0.7 = 2.03 for a view
        // 6 units wide.
        float limit = field.HalfWidth - MonkeyHalfWidth;
        var upperMover = upper.Attach(new kretanjeMajmuna(controller, upperLook, limit, gore: true, levo: false));
        var lowerMover = lower.Attach(new kretanjeMajmuna(controller, lowerLook, limit, gore: false, levo: true));
        var leftEnd = left.Attach(new Granica(controller, upperMover, lowerMover));
        var rightEnd = right.Attach(new Granica(controller, upperMover, lowerMover));
        // The movers and the ends each need the other, so the ends take the movers in their
        // constructors and the movers get the ends afterwards. The parts are completed last for
        // the same reason, as the movers need the controller and the controller needs the parts.
        upperMover.Ends = lowerMover.Ends = (leftEnd, rightEnd);
        (parts.MajmunGore, parts.MajmunDole, parts.granicaLevo, parts.granicaDesno) = (upperMover, lowerMover, leftEnd, rightEnd);

        var screens = MiniGameViews.Screens(tutorial, pause, offer, missed, end).Named("EkraniMajmuni");
        var switcher = new kontrolaEkrana(frame, controller, player, upper.Part("Smoke"), lower.Part("Smoke"));
        // Must be set before play: the controller asks the switcher about a pending offer before
        // it pauses and after each landing.
        controller.upaliEkran = switcher;
        switcher.ekraniSvi[MonkeysScreen.Tutorial] = tutorial;
        switcher.ekraniSvi[MonkeysScreen.End] = end;
        switcher.ekraniSvi[MonkeysScreen.Pause] = pause;
        switcher.ekraniSvi[MonkeysScreen.Play] = gamePlay;
        switcher.ekraniSvi[MonkeysScreen.Offer] = offer;
        // Sits on the play screen's node, so showing or hiding that screen enables or disables the
        // controller, which sets its gamePlay flag to match.
        gamePlay.Attach(controller);
        tutorial.Attach(new TutorijalEkran(switcher));
        pause.Attach(new PauseScriptCatch(frame, hud, switcher, shakeCamera));
        offer.Attach(new ReviveEkranMajmuni(true, missed, null, switcher, shakeCamera));
        missed.Attach(new ReviveEkranMajmuni(false, null, bonus, switcher, shakeCamera));
        end.Attach(new KrajIgriceCatchTheCandy(frame, endParts));
        // The switcher belongs on the node that holds the screens: after a watched video it hides
        // that node's children except the end screen. That also covers the missed screen, which
        // has no slot in ekraniSvi. Its Started shows a screen from those slots, so they are
        // filled first.
        screens.Attach(switcher);
        return new Node("Majmuni", world, gamePlay, screens, loader, player.Node, click.Node);
    }

    /// <summary>The coins on the left, the points in the middle, the pause on the right, over the top leaves.</summary>
    static Node[] Hud(Screen screen, out Label coins, out Label score)
    {
        float edge = Math.Min(screen.Right - 24, 620), top = Screen.Top - 100;
        var counter = BalanceView.Counter("HudCoinsTXT", Currency.Coins, 300, out coins).At(150 - edge + 10, top);
        var points = Kit.Title("0", 110, 260, Palette.Blue.Darker(0.6f)).Named("HudScoreTXT").At(40, top);
        // The animator shares the label's node because PogodjenMajmun looks for it there to make
        // the score pop.
        points.With(new Animator().WhenFired(MonkeysParts.PopTrigger, Pop));
        score = points.Get<Label>();
        return [counter, points, Kit.RoundButton(MonkeysParts.PauseButton, "icons/pause", Palette.Blue, 130).At(edge - 70, top)];
    }

    /// <summary>Ruvik on the drum, over the barrel that turns about its middle, with the shot it holds and the shots fired so far.</summary>
    static Node LauncherView(out Node turning, out Node aim, out Node plain, out Node bomb, out Label shotCount)
    {
        // The barrel drawing is 420 long and turns about a point 110 from its back end, so the
        // muzzle lies 310 drawing units out, about 1.46 world units.
        float axis = 110 * Launcher, muzzle = 420 * Launcher - axis;
        // 2.4 long and centred 1.25 past the muzzle, so the line begins 0.05 beyond it.
        aim = new Node("Aim").Sized(2.4f, 0.16f).At(muzzle + 1.25f, 0).With(new Picture("minigames/monkeys/aim") { Stretches = true });
        plain = new Node("grafikaKuglaObicna").Sized(0.5f, 0.28f).At(muzzle - 0.2f, 0).With(new Picture("minigames/monkeys/banana"));
        // Banana and bomb share one place, and the controller shows one at a time. A loaded magic
        // bubble shows the banana, so the player learns of it only when it is fired.
        bomb = new Node("grafikaKuglaBomba").Sized(0.42f, 0.42f).At(muzzle - 0.2f, 0).Hidden().With(new Picture("minigames/monkeys/bomb"));
        var barrel = new Node("Barrel").Sized(420 * Launcher, 180 * Launcher).At(210 * Launcher - axis, 0)
            .With(new Picture("minigames/monkeys/launcher-barrel"));
        // The aim stands outside Recoil, so it turns with the barrel but does not kick. Recoil
        // lies inside the turning node, so the kick runs along the barrel at any angle. Build
        // finds it by its name.
        turning = new Node("sfera", aim, new Node("Recoil", barrel, plain, bomb).With(new Animator().WhenFired(MonkeysParts.ShotTrigger, Recoil)));
        var count = Kit.Title("0", 58, 100, Palette.Ink);
        shotCount = count.Get<Label>();
        // Outside the turning node, so the number stays upright, and scaled because its pieces
        // count in canvas units.
        var badge = new Node("brojMetkovatxt", Kit.Picture(Plates.Glossy(new(120), Palette.Gold, 60)), count.At(0, 4))
            .Scaled(Screen.Unit).At(0.62f, -0.62f);
        return new Node("Launcher", turning,
            new Node("Base").Sized(360 * Launcher, 360 * Launcher).With(new Picture("minigames/monkeys/launcher-base")), badge).At(0, CannonY);
    }

    /// <summary>
    /// The feet stand a little below the picture's top edge. For the upper branch the middle is
    /// 2.05 - 0.16 = 1.89 and the top 2.24, so the monkey stands 0.19 inside the drawing.
    /// </summary>
    static Node Branch(float surface) => new Node("Branch").Sized(BranchWidth, BranchHeight).At(0, surface - BranchSurface)
        .With(new Picture("minigames/monkeys/branch") { Stretches = true });

    /// <summary>A monkey whose feet stand at its node, with the hearts of a catch over it and the smoke of a bomb about it.</summary>
    static Node Monkey(string name, float x, float feet, bool tinted, out MonkeyLook look)
    {
        var picture = new Picture("minigames/monkeys/monkey-walk-1") { Tint = tinted ? Colour.Hex(0xFFE2C4) : Colour.White };
        var soot = new Picture("minigames/monkeys/monkey-soot");
        var facing = new Node("Facing",
            new Node("Picture").Sized(MonkeyHeight, MonkeyHeight).At(0, MonkeyHeight / 2).With(picture),
            new Node("Soot").Sized(MonkeyHeight, MonkeyHeight).At(0, MonkeyHeight / 2).With(soot));
        var moves = new Animator();
        // Hearts and smoke are siblings of Size, not children, so they keep their own size when
        // the monkey shrinks.
        var size = new Node("Size", new Node("Body", facing).With(moves));
        var hearts = Effect("Hearts", "minigames/monkeys/hit", 1.2f, MonkeyHeight, 0.8f);
        var smoke = Effect("Smoke", "minigames/monkeys/smoke", 1.9f, MonkeyHeight / 2, 1.4f);
        // The name matters: MonkeyNamed finds the monkey that was hit by looking for this node's
        // name in the one it is given.
        var node = new Node(name, size, hearts, smoke).At(x, feet);
        look = node.Attach(new MonkeyLook(picture, soot, moves, size, facing, hearts, smoke));
        return node;
    }

    /// <summary>
    /// Built once with the monkey and hidden until needed. The time given outlasts the half second
    /// of Burst: 0.8 s for hearts, 1.4 s for smoke.
    /// </summary>
    static Node Effect(string name, Art art, float side, float y, float seconds) => new Node(name).Sized(side, side).At(0, y)
        .With(new Picture(art), new Animator(Burst), new UnistiUgasiObjekatNaVreme(seconds, false)).Hidden();

    /// <summary>A shot at the muzzle: a banana, a magic bubble or a bomb.</summary>
    public static Node Shot(kontrolaMajmuni game, MonkeysParts parts, ShotKind kind, Vector2 muzzle)
    {
        var (name, art, width, height) = kind switch
        {
            ShotKind.Bomb => ("Bomba", "minigames/monkeys/bomb", 0.5f, 0.5f),
            ShotKind.Shrink => ("Smanjivanje", "minigames/monkeys/shrink-shot", 0.5f, 0.5f),
            _ => ("Banana", "minigames/monkeys/banana", 0.6f, 0.33f),
        };
        // Turned by the angle the muzzle was worked out from, so the shot lines up with the
        // barrel. All kinds get the same radius, whatever their picture's size.
        return new Node(name).Sized(width, height).At(muzzle.X, muzzle.Y).Turned(roll: game.Ugao)
            .With(new Picture(art), new KretanjeBanana(game, parts, kind, ShotRadius));
    }

    /// <summary>Coins won rise from a place of the world and fade.</summary>
    public static Node Rising(string text, Vector2 place, bool coins) => new Node("Popped",
            Kit.Picture(coins ? "icons/coin" : "icons/star", 70).At(-60, 0),
            Kit.Title(text, 72, 140, Palette.Gold.Darker(0.6f)).At(30, 0))
        .At(place.X / Screen.Unit, place.Y / Screen.Unit).With(new UnistiUgasiObjekatNaVreme(RiseAndFade.Seconds, true), new Animator(RiseAndFade));

    /// <summary>A bomb's smoke where it burst.</summary>
    public static Node Puff(Vector2 place) => Kit.Picture("minigames/monkeys/smoke", 300)
        .At(place.X / Screen.Unit, place.Y / Screen.Unit).With(new UnistiUgasiObjekatNaVreme(0.9f, true), new Animator(Burst));

    /// <summary>
    /// With no close button of its own, the dialog is left by OK, which carries the name that
    /// TutorijalEkran.Clicked compares.
    /// </summary>
    static Node TutorialView(Screen screen) => Kit.Dialog(screen, InterfaceText.HowToPlay, close: null,
            Kit.Picture("minigames/monkeys/how-to", 720, 640),
            Kit.Label(MiniGameText.HowToMonkeys, 50, Kit.DialogContentWidth, 200),
            Kit.Button(TutorijalEkran.CloseButton, InterfaceText.Ok, Palette.Green, 380, 140))
        .Named("TutorijalEkran").Hidden();

    static SoundSource[] Sounds()
    {
        // A clip's position is its MonkeysSound number, by which Build picks the music and the
        // loops are chosen. Inserting or reordering clips means changing those numbers too.
        string[] clips = ["music/monkeys", "effects/monkeys-click", "effects/monkeys-shot", "effects/monkeys-catch", "effects/monkeys-over",
            "effects/monkeys-shrink", "effects/monkeys-bomb-shot", "effects/monkeys-fuse", "effects/monkeys-grow"];
        return [.. clips.Select((clip, n) => new Node("Zvuk" + Words.Of(n))
            .With(new SoundSource(clip) { Loop = n is MonkeysSound.Music or MonkeysSound.Fuse }).Get<SoundSource>())];
    }
}
