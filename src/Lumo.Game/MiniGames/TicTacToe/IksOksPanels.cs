/*
 * Builds the result panel and the statistics dialog once, both hidden, and hands back through out
 * parameters the nodes and labels that change later. The statistics table is put together by Row,
 * which makes a line of the table and also records its labels in a list shared by the calls.
 * Header and Row both place their columns with CountX, which keeps heads and counts aligned.
 */
namespace Lumo.Game;

/// <summary>The result panel below the board, and the statistics screen.</summary>
static class IksOksPanels
{
    const string Art = "minigames/tic-tac-toe/";
    /// <summary>
    /// StatsWidth is LabelColumn plus three times CountColumn (330 + 3 * 150 = 780), so a change to
    /// one needs a change to another.
    /// </summary>
    const float ResultWidth = 860, ResultHeight = 230, StatsWidth = 780, LabelColumn = 330, CountColumn = 150;

    /// <summary>Who won, or a draw, what a win pays, and OK; the board above keeps its marks.</summary>
    public static Node Result(out IksOksResultParts parts)
    {
        // Both marks go to the same place, and the won and draw texts overlap. None of the four is
        // hidden here, so whoever shows the panel has to choose among them.
        var markX = Kit.Picture(Art + "mark-x", 130).Named("PorukaX");
        var markO = Kit.Picture(Art + "mark-o", 130).Named("PorukaY");
        var won = new Node("PobedioText", Kit.Title(MiniGameText.TicTacToeWins, 64, 200, Palette.Pink.Darker(0.7f))).At(-140, 6);
        var draw = new Node("NereshenoText", Kit.Title(MiniGameText.TicTacToeDraw, 64, 560, Palette.Violet.Darker(0.7f))).At(-110, 6);
        var amount = Kit.Title("", 64, 150, Palette.Gold.Darker(0.6f)).Named("porukaCoins");
        var coins = new Node("WonCoins", Kit.Picture("icons/coin", 90).At(-45, 0), amount.At(75, 4), Kit.Confetti(40))
            .At(40, 0).Playing(Motions.PopInAfter(0.2f));
        var panel = Kit.Panel(ResultWidth, ResultHeight,
            markX.At(-330, 0), markO.At(-330, 0), won, draw, coins,
            Kit.Button(IksOksMode.OkButton, InterfaceText.Ok, Palette.Green, 200, 130).At(310, 0));
        // The height puts the panel's lower edge 30 above the bottom of the screen.
        var poruka = new Node("Poruka", panel.Playing(Motions.PopIn)).At(0, Screen.Bottom + 30 + ResultHeight / 2).Hidden();
        parts = new(poruka, won, draw, markX, markO, coins.Hidden(), amount.Get<Label>());
        return poruka;
    }

    /// <summary>A table of the results: wins, losses and draws against the cat, in all and by level, and the two players' below.</summary>
    public static Node Statistics(Screen screen, out List<(string Scope, Label[] Counts)> rows)
    {
        // A lambda can't capture an out parameter, so the rows are gathered through this local,
        // which is the same list the caller receives.
        List<(string Scope, Label[] Counts)> filled = [];
        rows = filled;
        var levels = new (string Scope, Words Words, string Icon)[]
        {
            (IksOksStatistics.AllLevels, MiniGameText.TicTacToeAllLevels, "stats"),
            ("Easy", MiniGameText.TicTacToeEasy, "level-easy"),
            ("Medium", MiniGameText.TicTacToeMedium, "level-medium"),
            ("Expert", MiniGameText.TicTacToeExpert, "level-expert"),
        };
        // The spread runs Row for each level at once, so the list holds the levels in this order
        // and the two players last.
        Node[] levelRows = [.. levels.Select(level => Row(level.Scope, level.Words, level.Icon, filled))];
        var twoPlayers = Row(IksOksStatistics.Multi, MiniGameText.TicTacToeTwoPlayers, "two-players", filled);
        Node[] captions = [Kit.Label(MiniGameText.TicTacToeWinsCaption, 40, CountColumn, 60),
            Kit.Label(MiniGameText.TicTacToeLossesCaption, 40, CountColumn, 60), Kit.Label(MiniGameText.TicTacToeDrawsCaption, 40, CountColumn, 60)];
        // For two players the same three columns mean X's wins, O's wins and draws.
        Node[] marks = [Kit.Picture(Art + "mark-x", 64), Kit.Picture(Art + "mark-o", 64),
            Kit.Label(MiniGameText.TicTacToeDrawsCaption, 40, CountColumn, 60)];
        return Kit.Dialog(screen, MiniGameText.TicTacToeStatistics, close: IksOksStatsScreen.CloseButton,
                Header(captions), Kit.Column(14, levelRows), Header(marks), twoPlayers)
            .Named(IksOksStatsScreen.Name).Hidden();
    }

    /// <summary>The column heads over the counts.</summary>
    static Node Header(Node[] heads)
    {
        var node = new Node("Heads").Sized(StatsWidth, 70);
        for (int i = 0; i < heads.Length; i++) node.Add(heads[i].At(CountX(i), 0));
        return node;
    }

    /// <summary>A scope's name and picture, and its three counts, which the screen fills in when it opens.</summary>
    static Node Row(string scope, Words words, string icon, List<(string Scope, Label[] Counts)> rows)
    {
        // ToArray matters because counts is read twice: a lazy sequence would make new titles each
        // time, and the recorded labels would not be those on screen.
        var counts = Enumerable.Range(0, 3).Select(_ => Kit.Title("0", 60, CountColumn - 10, Palette.Blue.Darker(0.6f))).ToArray();
        rows.Add((scope, [.. counts.Select(count => count.Get<Label>())]));
        var well = Kit.Well(StatsWidth, 104,
            Kit.Picture(Art + icon, 76).At(-StatsWidth / 2 + 58, 0),
            Kit.Label(words, 44, LabelColumn - 110, 80, Alignment.Left).At(-StatsWidth / 2 + 100 + (LabelColumn - 110) / 2, 0));
        for (int i = 0; i < counts.Length; i++) well.Add(counts[i].At(CountX(i), 2));
        return well.Named("Counts" + (scope == IksOksStatistics.AllLevels ? "All" : scope));
    }

    /// <summary>
    /// The middle of a count column, measured from the row's centre: 15, 165 and 315 for columns 0
    /// to 2, the last ending at the row's right edge, 390.
    /// </summary>
    static float CountX(int column) => -StatsWidth / 2 + LabelColumn + CountColumn * (column + 0.5f);
}
