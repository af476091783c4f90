namespace Lumo.Game;

// The mini-games' way to their leaderboards.
sealed partial class Komunikacija
{
    /// <summary>Opens a leaderboard.</summary>
    public void OtvoriLeaderBoard(Leaderboard board) => Game.GooglePlayScript.ShowLeaderBoard(board);

    /// <summary>Reports a score of stack jump.</summary>
    public void ScoreZaStarJump(int score) => ReportScore(Leaderboard.StackJump, score);

    /// <summary>Reports a score of the monkeys game.</summary>
    public void ScoreZaCatchTheCake(int score) => ReportScore(Leaderboard.Monkeys, score);

    /// <summary>Reports a score of tap the colour.</summary>
    public void ScoreZaTapTheColor(int score) => ReportScore(Leaderboard.TapTheColour, score);

    /// <summary>Reports a score of chain-match.</summary>
    public void ScoreZaConnect(int score) => ReportScore(Leaderboard.ChainMatch, score);

    /// <summary>Reports a score of draw-lines.</summary>
    public void ScoreZaDrawLines(int score) => ReportScore(Leaderboard.DrawLines, score);

    /// <summary>Reports a score of watch out.</summary>
    public void ScoreZaTheBigGuyJumps(int score) => ReportScore(Leaderboard.WatchOut, score);

    public void ReportScore(Leaderboard board, int score)
    {
        Constants.odigraoMiniIgricu = true;
        Game.GooglePlayScript.PublishScore(board, score);
    }
}
