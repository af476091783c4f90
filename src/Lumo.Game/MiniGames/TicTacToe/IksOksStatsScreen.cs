namespace Lumo.Game;

/// <summary>The statistics: the player's wins, losses and draws against the cat, in all and by level, and the two players' results.</summary>
sealed class IksOksStatsScreen(MiniGameFrame frame, IReadOnlyList<(string Scope, Label[] Counts)> rows) : MiniGameScreen(frame)
{
    public const string Name = "Statistics", CloseButton = "CloseStatsDugme";

    /// <summary>The columns, left to right: the player's or X's wins, the cat's or O's, and the draws.</summary>
    static readonly IksOksOutcome[] Columns = [IksOksOutcome.XWon, IksOksOutcome.OWon, IksOksOutcome.Draw];

    protected override void Enabled()
    {
        foreach (var (scope, counts) in rows)
        {
            for (int i = 0; i < Columns.Length; i++) counts[i].Text = Words.Of(PrefsStore.GetInt(PrefKey.TicTacToeCount(Columns[i], scope)));
        }
    }

    protected override void Back() => Node.Hide();

    protected override void Clicked(string name)
    {
        if (name != CloseButton) return;
        Click();
        Node.Hide();
    }
}
