namespace Lumo.Game;

/// <summary>
/// Draws chain-match's kit menus: a canvas "CanvasGlobal" over the game with a panel for each menu, every one switched off until a
/// button or an event shows it. Each panel is a board of the orchard's wood with a ribbon for its title.
/// </summary>
static partial class ChainMatchKitViews
{
    const float BoardWidth = 1000, Inside = 820;

    /// <summary>The board is as tall as its content, with room for the ribbon above it, but never squatter than this.</summary>
    const float LowestBoard = 900, RibbonRoom = 330;

    /// <param name="levels">How many levels the map has.</param>
    public static Node Build(Screen screen, int levels, out KitParts parts)
    {
        var play = MenuPlay(screen, out var playTitle, out var playTargets, out var playDescription);
        var complete = MenuComplete(screen, out var completeTitle, out var completeScore, out var completeStars, out var fireworks);
        var pause = MenuPause(screen, out var pauseTitle, out var pauseTargets);
        var failed = PreFailed(screen, out var failedTitle, out var offer, out var extra, out var icon, out var bombs);
        var preGameOver = MenuPreGameOver(screen, out var preTargets, out var preScore);
        var gameOver = MenuGameOver(screen, out var overTitle, out var overScore, out var overStars);
        var reward = Reward(screen, out var coins);
        var loading = Loading(screen);
        var map = Map(screen, levels);
        var canvas = Screen.Canvas("CanvasGlobal", CanvasOrder.Interface + 2, map,
            play, complete, pause, failed, preGameOver, gameOver, Tutorial(screen), BoostInfo(screen), reward, Settings(screen), loading);
        parts = new KitParts(canvas, loading, map, playTitle, playTargets, playDescription, completeTitle, completeScore, completeStars, fireworks,
            pauseTitle, pauseTargets, failedTitle, offer, extra, icon, bombs, preTargets, preScore, overTitle, overScore, overStars, coins);
        return canvas;
    }

    /// <summary>Gives each panel its manager, and the canvas the buttons that reach beyond a panel, once the controller is there.</summary>
    public static void Attach(KitParts parts, MiniGameFrame frame, LevelManager game)
    {
        var menus = new KitMenus(game, parts);
        foreach (string name in KitPanel.All) parts.Panel(name).Attach(new AnimationManager(frame, menus));
        parts.Canvas.Attach(new GUIEvents(frame, game, parts));
        parts.Map.Attach(new LevelMap(frame, game, parts.Panel(KitPanel.MenuPlay)));
        game.Map = parts.Map;
    }

    /// <summary>
    /// A menu: the room dimmed, and a wooden board that pops in with a ribbon for its title and its content stacked below, and perhaps
    /// a close button in its corner.
    /// </summary>
    static Node Panel(Screen screen, string name, Words title, bool closer, out Label titleLabel, params IEnumerable<Node> content)
    {
        var heading = Kit.Title(title, 74, 640, Palette.Pink.Darker(0.7f));
        titleLabel = heading.Get<Label>();
        var column = Kit.Column(44, content).Named("Content");
        float height = Math.Max(LowestBoard, column.Size.Y + RibbonRoom);
        var board = new Node("Board",
            new Node("Wood").Sized(BoardWidth, height).With(new Picture(ChainMatchArt.Of("menu-panel")) { Stretches = true }),
            column.At(0, -55),
            new Node("Banner", Kit.Picture(ChainMatchArt.Of("banner"), 1100, 330), heading.At(0, 14)).At(0, height / 2 - 40));
        if (closer) board.Add(Kit.RoundButton(KitButton.Close, "icons/close", Palette.Coral, 112).At(BoardWidth / 2 - 60, height / 2 - 150));

        // A narrow window gets a smaller board, and a short one too.
        float zoom = Math.Min(1, Math.Min((screen.Width - 30) / 1100, (Screen.Height - 260) / (height + 200)));
        return new Node(name, Kit.Shade(screen), board.Scaled(zoom).Playing(Motions.PopIn)).Hidden();
    }

    static Node Panel(Screen screen, string name, Words title, params IEnumerable<Node> content) =>
        Panel(screen, name, title, false, out _, content);

    /// <summary>The target of a level as icons with counts, which the panels fill when they are shown.</summary>
    static Node Targets() => Kit.Row(36).Named("Targets").Sized(Inside, 200);

    /// <summary>Three stars, the middle one raised, each lit or not.</summary>
    static Node[] Stars(float side) => [.. Enumerable.Range(0, 3).Select(i => new Node($"Star{i + 1}",
        Kit.Picture(ChainMatchArt.Of("star-off"), side).Named("Off"),
        Kit.Picture(ChainMatchArt.Of("star-on"), side).Named("On").Playing(Motions.PopIn).Hidden())
        .At((i - 1) * side * 1.1f, i == 1 ? side * 0.25f : 0).Turned(roll: (1 - i) * 12).Sized(side, side))];

    static Node Line(out Label label, float size = 64)
    {
        var node = Kit.Title("", size, Inside, Palette.Ink);
        label = node.Get<Label>();
        return node;
    }

    /// <summary>The level, what it asks for in icons and in words, and Play.</summary>
    static Node MenuPlay(Screen screen, out Label title, out Node targets, out Label description)
    {
        var words = Kit.Label("", 54, Inside - 60, 170);
        description = words.Get<Label>();
        return Panel(screen, KitPanel.MenuPlay, "", true, out title,
            Kit.Well(Inside, 260, targets = Targets()),
            words,
            Kit.Row(40,
                Kit.RoundButton(KitButton.Info, "icons/question", Palette.Gold, 140),
                Kit.Button(KitButton.Play, InterfaceText.PlayGame, Palette.Green, 440, 170, "icons/play")));
    }

    /// <summary>The stars won, counted up one by one with fireworks, the score counted up, and on to the next level.</summary>
    static Node MenuComplete(Screen screen, out Label level, out Label score, out Node[] stars, out Node fireworks)
    {
        stars = Stars(200);
        fireworks = Kit.Confetti(90).Named("Fireworks").Hidden();
        var scoreLine = Line(out score, 96);
        return Panel(screen, KitPanel.MenuComplete, MiniGameText.ChainMatchLevelComplete,
            Line(out level),
            new Node("Stars", [Kit.Rays(560).At(0, 40), .. stars, fireworks.At(0, 60)]).Sized(Inside, 300),
            Kit.Label(InterfaceText.ScoreCaption, 54, Inside, 70),
            scoreLine,
            Kit.Button(KitButton.Next, MiniGameText.ChainMatchNextLevel, Palette.Green, 520, 170, "icons/arrow-right"));
    }

    /// <summary>What is left of the level's target, and Resume, Play again and Home.</summary>
    static Node MenuPause(Screen screen, out Label level, out Node targets) =>
        Panel(screen, KitPanel.MenuPause, InterfaceText.PausedTitle,
            Line(out level),
            Kit.Well(Inside, 260, targets = Targets()),
            Kit.Button(KitButton.Resume, InterfaceText.Resume, Palette.Green, 560, 160, "icons/play"),
            Kit.Row(30,
                Kit.Button(KitButton.Again, InterfaceText.PlayAgain, Palette.Blue, 400, 130, "icons/restart"),
                Kit.Button(KitButton.Home, InterfaceText.ToTheHome, Palette.Coral, 300, 130, "icons/home")),
            Kit.Row(40,
                Kit.RoundButton(KitButton.Settings, "icons/gear", Palette.Violet, 120),
                Kit.RoundButton(KitButton.BackToMap, "icons/star", Palette.Pink, 120),
                Kit.RoundButton(KitButton.PlayTutorial, "icons/question", Palette.Gold, 120)));

    /// <summary>Fills a row with the icons of a target, each with the count still wanted, or a tick where none is.</summary>
    public static void ShowTargets(Node row, IEnumerable<(Art Art, int Count)> wanted)
    {
        row.RemoveChildren();
        foreach (var (art, count) in wanted)
        {
            var mark = count > 0 ? Kit.Title(Words.Of(count), 60, 190, Palette.Ink).Named("CountIngrForMenu")
                : Kit.Picture(ChainMatchArt.Of("target-done"), 80).Named("check");
            row.Add(new Node("Ingr", Kit.Picture(art, 140).At(0, 30), mark.At(0, -80)).Sized(190, 230));
        }
    }
}
