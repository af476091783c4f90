namespace Lumo.Game;

/// <summary>The bars at the top of each mode: the single player's coins, buttons and level tabs, and the two players' score.</summary>
static class IksOksBars
{
    const string Art = "minigames/tic-tac-toe/";
    const float TopBarY = Screen.Top - 100, TabsY = Screen.Top - 262, ButtonSide = 130, TabHeight = 128;

    static readonly (string Name, MiniGameText Words, string Emblem, Colour Colour)[] Tabs =
    [
        (Manager.EasyTab, MiniGameText.TicTacToeEasy, "level-easy", Palette.Green),
        (Manager.MediumTab, MiniGameText.TicTacToeMedium, "level-medium", Palette.Gold),
        (Manager.ExpertTab, MiniGameText.TicTacToeExpert, "level-expert", Palette.Coral),
    ];

    /// <summary>The single player's bar: the coins, the statistics, two players, the pause; below them the level tabs.</summary>
    public static Node Single(Screen screen, out Label coins, out Node[] tabs, out Node[] regular, out Node[] white)
    {
        float edge = Edge(screen);
        var counter = BalanceView.Counter("ukupnoCoins", Currency.Coins, 330, out coins).At(165 - edge + 10, TopBarY);
        float width = Math.Min((screen.Width - 80) / 3, 300);
        var built = Tabs.Select(tab => Tab(tab.Name, tab.Words, tab.Emblem, tab.Colour, width)).ToArray();
        tabs = [.. built.Select(tab => tab.Part("Lit"))];
        regular = [.. built.Select(tab => tab.Part("Regular"))];
        white = [.. built.Select(tab => tab.Part("White"))];
        return new Node("Singleplayer",
            counter,
            IconButton(GamePlay.StatsButton, "stats", 140, 140, Palette.Gold).At(edge - ButtonSide / 2 - 2 * (ButtonSide + 16), TopBarY),
            IconButton(Manager.TwoPlayers, "two-players", 160, 140, Palette.Violet).At(edge - ButtonSide / 2 - (ButtonSide + 16), TopBarY),
            Kit.RoundButton(Manager.PauseButton, "icons/pause", Palette.Blue, ButtonSide).At(edge - ButtonSide / 2, TopBarY),
            Kit.Row(16, built).At(0, TabsY));
    }

    /// <summary>The two players' bar: home, the statistics, one player, the pause; below them the score, with the player to move lit.</summary>
    public static Node Multi(Screen screen, out Label[] counts, out Node turnX, out Node turnO)
    {
        float edge = Edge(screen);
        var xCount = Count();
        var oCount = Count();
        var draws = Count();
        counts = [xCount.Get<Label>(), oCount.Get<Label>(), draws.Get<Label>()];
        turnX = Turn("TurnZnakX");
        turnO = Turn("TurnZnakY");
        float width = Math.Min(screen.Width - 60, 760);
        var score = Kit.Panel(width, 160,
            turnX.At(-width / 2 + 90, 0), Kit.Picture(Art + "mark-x", 100).At(-width / 2 + 90, 0), xCount.At(-width / 2 + 220, 0),
            Kit.Label(MiniGameText.TicTacToeDrawsCaption, 36, 170, 50).At(0, 38), draws.Scaled(0.7f).At(0, -24),
            oCount.At(width / 2 - 220, 0), turnO.At(width / 2 - 90, 0), Kit.Picture(Art + "mark-o", 100).At(width / 2 - 90, 0));
        return new Node("Multiplayer",
            Kit.RoundButton(IksOksMode.ExitButton, "icons/home", Palette.Coral, ButtonSide).At(-edge + ButtonSide / 2, TopBarY),
            IconButton(GamePlay.StatsButton, "stats", 140, 140, Palette.Gold).At(edge - ButtonSide / 2 - 2 * (ButtonSide + 16), TopBarY),
            IconButton(Manager2P.OnePlayer, "one-player", 160, 140, Palette.Blue).At(edge - ButtonSide / 2 - (ButtonSide + 16), TopBarY),
            Kit.RoundButton(Manager.PauseButton, "icons/pause", Palette.Blue, ButtonSide).At(edge - ButtonSide / 2, TopBarY),
            score.At(0, TabsY));
    }

    static float Edge(Screen screen) => Math.Min(screen.Right - 24, 620);

    /// <summary>A level's tab: its paw prints and its name, lit in its colour when it is the level played.</summary>
    static Node Tab(string name, MiniGameText words, string emblem, Colour colour, float width)
    {
        float room = width - 120;
        return Kit.Pressable(name, width, TabHeight,
            Kit.Picture(Plates.Outlined(new(width, TabHeight), Palette.Cream, 44)),
            Kit.Picture(Plates.Glossy(new(width, TabHeight), colour, 44)).Named("Lit").Hidden(),
            Kit.Picture(Art + emblem, 84).At(-width / 2 + 58, 4),
            Kit.Label(words, 44, room, 70).Named("Regular").At(40, 2),
            Kit.Title(words, 44, room, colour.Darker(0.75f)).Named("White").At(40, 6).Hidden());
    }

    /// <summary>A round glossy button with a drawing that is not square.</summary>
    static Node IconButton(string name, string art, float width, float height, Colour colour)
    {
        float scale = ButtonSide * 0.66f / Math.Max(width, height);
        return Kit.Pressable(name, ButtonSide, ButtonSide,
            Kit.Picture(Plates.Glossy(new(ButtonSide), colour, ButtonSide / 2)),
            Kit.Picture(Art + art, width * scale, height * scale).At(0, Plates.Lift(ButtonSide)));
    }

    static Node Count() => Kit.Title("0", 80, 150, Palette.Ink);

    /// <summary>The glow behind the mark of the player who is to move.</summary>
    static Node Turn(string name) => Kit.Picture(Plates.Glossy(new(140), Palette.Gold, 70)).Named(name).Playing(Motions.Pulse);
}
