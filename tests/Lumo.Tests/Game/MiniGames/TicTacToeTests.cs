namespace Lumo.Tests;

public sealed class TicTacToeTests
{
    const int Row = 7;

    /// <summary>What each cell shows: -1 nothing, 0 an X, 1 an O.</summary>
    static int[] Board(Play play) => [.. Enumerable.Range(0, IksOksBoard.Cells).Select(i =>
    {
        var cell = play.Game.Find(IksOksMode.CellPrefix + i)!;
        return cell.Part("X").Active ? IksOksBoard.X : cell.Part("O").Active ? IksOksBoard.O : IksOksBoard.Empty;
    })];

    static bool ResultShown(Play play) => play.Sees("Poruka");

    /// <summary>A player who wins a line when it can, blocks one of the cat's, and otherwise takes the centre, or the first cell free.</summary>
    static int Greedy(int[] board)
    {
        int Completing(int mark) => IksOksBoard.Lines.Where(line => line.Count(cell => board[cell] == mark) == 2)
            .Select(line => line.FirstOrDefault(cell => board[cell] == IksOksBoard.Empty, -1)).FirstOrDefault(cell => cell >= 0, -1);

        int move = Completing(IksOksBoard.X);
        if (move < 0) move = Completing(IksOksBoard.O);
        if (move < 0 && board[4] == IksOksBoard.Empty) move = 4;
        return move >= 0 ? move : Array.IndexOf(board, IksOksBoard.Empty);
    }

    /// <summary>A player who takes the first cell free, whatever the cat does.</summary>
    static int Careless(int[] board) => Array.IndexOf(board, IksOksBoard.Empty);

    /// <summary>Plays one game to its result by tapping cells as the player chooses, and says how it ended.</summary>
    static IksOksOutcome PlayOut(Play play, Func<int[], int> player)
    {
        var game = play.The<Manager>();
        for (int turn = 0; turn < IksOksBoard.Cells; turn++)
        {
            play.Until(() => game.mozeDaIgra || ResultShown(play));
            if (ResultShown(play)) break;
            play.Tap(IksOksMode.CellPrefix + player(Board(play)));
        }

        play.Until(() => ResultShown(play));
        return play.Sees("NereshenoText") ? IksOksOutcome.Draw : play.Sees("PorukaX") ? IksOksOutcome.XWon : IksOksOutcome.OWon;
    }

    /// <summary>OK on the result panel, once it has popped in.</summary>
    static Play Next(Play play) => play.Wait(0.5).Tap(IksOksMode.OkButton).Wait(0.2);

    [Fact]
    public void A_player_beats_the_cat_and_loses_to_it_and_finds_the_coins_won_and_the_counts_back_in_the_home()
    {
        using var play = Play.AtHome(coins: 100).StartMiniGame(Row, SceneIndex.TicTacToe);
        Assert.True(play.Sees("Singleplayer") && play.Reads("100"));

        var outcomes = new List<IksOksOutcome>();
        while (!outcomes.Contains(IksOksOutcome.XWon) || !outcomes.Contains(IksOksOutcome.OWon))
        {
            Assert.True(outcomes.Count < 12, "the games went on without both a win and a loss");
            if (outcomes.Count > 0) Next(play);
            var outcome = PlayOut(play, outcomes.Contains(IksOksOutcome.XWon) ? Careless : Greedy);
            outcomes.Add(outcome);
            int wins = outcomes.Count(o => o == IksOksOutcome.XWon);
            Assert.Equal(100 + 2 * wins, play.PrefsStore.GetInt(PrefKey.Coins));
            Assert.Equal(outcome == IksOksOutcome.XWon, play.Sees("WonCoins") && play.Reads("+ 2"));
            Assert.True(play.Reads(Words.Of(100 + 2 * wins)));
        }

        foreach (var (outcome, scope) in new[] { IksOksOutcome.XWon, IksOksOutcome.OWon, IksOksOutcome.Draw }.SelectMany(o => new[] { (o, ""), (o, "Easy") }))
        {
            Assert.Equal(outcomes.Count(o => o == outcome), play.PrefsStore.GetInt(PrefKey.TicTacToeCount(outcome, scope)));
        }

        Assert.Equal(0, play.PrefsStore.GetInt(PrefKey.TicTacToeCount(IksOksOutcome.XWon, "Medium")));
        Next(play);
        Assert.Equal(outcomes.Count, play.Constants.brojacPartijaMiniGames);
        Assert.Contains(Manager.EndEvent, play.Events);

        play.Tap(GamePlay.StatsButton).Wait(0.5);
        Assert.True(play.Sees(IksOksStatsScreen.Name));
        var allLevels = play.Game.Find("CountsAll")!;
        string[] counts = [.. new[] { IksOksOutcome.XWon, IksOksOutcome.OWon, IksOksOutcome.Draw }.Select(o => Words.Of(outcomes.Count(x => x == o)))];
        Assert.Equal(counts, allLevels.Tree().Select(n => n.Find<Label>()).OfType<Label>().Skip(1).Select(label => label.Text));
        play.Back().Wait(0.3);
        Assert.False(play.Sees(IksOksStatsScreen.Name));

        play.Back().Wait(0.5).Tap(PauseScreen.ExitButton).UntilScene(SceneIndex.Home).Until(() => play.Sees("MiniGamesScreen"));
        Assert.Equal(100 + 2 * outcomes.Count(o => o == IksOksOutcome.XWon), play.Constants.brojKoina);
    }
}
