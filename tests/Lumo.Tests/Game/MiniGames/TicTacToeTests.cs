/*
 * Plays tic-tac-toe against the cat and between two players, and checks results, payments,
 * statistics, difficulty changes and pauses. Board reads the marks from the scene, a strategy such
 * as Greedy, Careless or Cornering turns them into a cell, and PlayOut taps that cell whenever
 * Manager lets the player move, until the result panel shows. Next must close that panel before
 * another game can be played. Since the cat plays partly by chance, tests that need a certain
 * result repeat games up to a limit and fail beyond it. Coins and counts are read from the stored
 * preferences as well as from the screen.
 */
namespace Lumo.Tests;

public sealed class TicTacToeTests
{
    const int Row = 7;

    /// <summary>What each cell shows: -1 nothing, 0 an X, 1 an O.</summary>
    static int[] Board(Play play) => [.. Enumerable.Range(0, IksOksBoard.Cells).Select(i =>
    {
        var cell = play.Game.Find(IksOksMode.CellPrefix + i)!;
        // Taken from what is drawn and not from the game's own state, so a mark that was placed
        // but never shown counts as an empty cell.
        return cell.Part("X").Active ? IksOksBoard.X : cell.Part("O").Active ? IksOksBoard.O : IksOksBoard.Empty;
    })];

    static bool ResultShown(Play play) => play.Sees("Poruka");

    /// <summary>A player who wins a line when it can, blocks one of the cat's, and otherwise takes the centre, or the first cell free.</summary>
    static int Greedy(int[] board)
    {
        // Finds the cell that would finish a line for the mark, or -1. A line with two of the mark
        // may have the other one in its third cell. It then yields -1 and is passed over for the
        // next line. With X in 0 and 1 and cell 2 empty the answer is 2; with O in cell 2 that
        // line gives nothing.
        int Completing(int mark) => IksOksBoard.Lines.Where(line => line.Count(cell => board[cell] == mark) == 2)
            .Select(line => line.FirstOrDefault(cell => board[cell] == IksOksBoard.Empty, -1)).FirstOrDefault(cell => cell >= 0, -1);

        // Winning comes before blocking, because a finished line ends the game before the cat can
        // use its own. The last resort gives -1 on a full board, so the strategy is only asked
        // while a cell is free.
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
        // The player never needs as many turns as there are cells, since the cat fills some of
        // them, so the result breaks the loop. The limit only keeps a stuck game from looping
        // without end.
        for (int turn = 0; turn < IksOksBoard.Cells; turn++)
        {
            // The result has to be watched too, because after the last mark the player is not
            // given another turn.
            play.Until(() => game.mozeDaIgra || ResultShown(play));
            if (ResultShown(play)) break;
            play.Tap(IksOksMode.CellPrefix + player(Board(play)));
        }

        play.Until(() => ResultShown(play));
        // Anything that is neither a draw nor X's message counts as a win for O, so this may only
        // be read once the panel is up.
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
        // Plays on until both results have come. The player is greedy until it has won and
        // careless from then on, so that the cat gets its chance.
        while (!outcomes.Contains(IksOksOutcome.XWon) || !outcomes.Contains(IksOksOutcome.OWon))
        {
            Assert.True(outcomes.Count < 12, "the games went on without both a win and a loss");
            if (outcomes.Count > 0) Next(play);
            var outcome = PlayOut(play, outcomes.Contains(IksOksOutcome.XWon) ? Careless : Greedy);
            outcomes.Add(outcome);
            int wins = outcomes.Count(o => o == IksOksOutcome.XWon);
            // A win at the opening difficulty pays 2 coins, already stored when the result
            // appears. Losses and draws leave the balance alone.
            Assert.Equal(100 + 2 * wins, play.PrefsStore.GetInt(PrefKey.Coins));
            Assert.Equal(outcome == IksOksOutcome.XWon, play.Sees("WonCoins") && play.Reads("+ 2"));
            // The shown balance is given time to catch up with the stored one.
            Assert.True(play.Wait(1.5).Reads(Words.Of(100 + 2 * wins)), "the balance does not show the coins won");
        }

        // Each result is counted under two keys, one for all levels together and one for the level
        // played, and both must agree with the games seen here.
        foreach (var (outcome, scope) in new[] { IksOksOutcome.XWon, IksOksOutcome.OWon, IksOksOutcome.Draw }.SelectMany(o => new[] { (o, ""), (o, "Easy") }))
        {
            Assert.Equal(outcomes.Count(o => o == outcome), play.PrefsStore.GetInt(PrefKey.TicTacToeCount(outcome, scope)));
        }

        Assert.Equal(0, play.PrefsStore.GetInt(PrefKey.TicTacToeCount(IksOksOutcome.XWon, "Medium")));
        // The loop leaves its last result open. It is closed before the games are counted and the
        // statistics opened.
        Next(play);
        Assert.Equal(outcomes.Count, play.Constants.brojacPartijaMiniGames);
        Assert.Contains(Manager.EndEvent, play.Events);

        play.Tap(GamePlay.StatsButton).Wait(0.5);
        Assert.True(play.Sees(IksOksStatsScreen.Name));
        var allLevels = play.Game.Find("CountsAll")!;
        string[] counts = [.. new[] { IksOksOutcome.XWon, IksOksOutcome.OWon, IksOksOutcome.Draw }.Select(o => Words.Of(outcomes.Count(x => x == o)))];
        // The first label in the row is not a count, so it is skipped. The rest come in the order
        // won, lost, drawn.
        Assert.Equal(counts, allLevels.Tree().Select(n => n.Find<Label>()).OfType<Label>().Skip(1).Select(label => label.Text));
        play.Back().Wait(0.3);
        Assert.False(play.Sees(IksOksStatsScreen.Name));

        // The back key only opens the pause here; leaving the game takes the exit button on it.
        play.Back().Wait(0.5).Tap(PauseScreen.ExitButton).UntilScene(SceneIndex.Home).Until(() => play.Sees("MiniGamesScreen"));
        Assert.Equal(100 + 2 * outcomes.Count(o => o == IksOksOutcome.XWon), play.Constants.brojKoina);
    }

    static int Count(int[] board, int mark) => board.Count(cell => cell == mark);

    static bool Lit(Play play, string tab) => play.Game.Find(tab)!.Part("Lit").Active;

    [Fact]
    public void A_new_difficulty_starts_a_new_game_at_once_and_calls_off_the_cats_answer_while_the_same_one_changes_nothing()
    {
        using var play = Play.AtHome().StartMiniGame(Row, SceneIndex.TicTacToe);
        var game = play.The<Manager>();
        play.Until(() => game.mozeDaIgra);
        var opened = Board(play);
        // Easy is the level already in use, so choosing it again must leave the board as it is,
        // with any opening mark of the cat.
        play.Tap(Manager.EasyTab).Wait(1);
        Assert.Equal(opened, Board(play));

        // The cat is thinking over its answer when the player picks Expert.
        play.Tap(IksOksMode.CellPrefix + Careless(opened));
        // The tap on Expert has to fall while the cat is still thinking, or there would be no
        // pending answer to call off.
        Assert.Equal(IksOksMood.Thinking, play.The<IksOksCat>().Mood);
        play.Tap(Manager.ExpertTab);
        var board = Board(play);
        // The new board has no X, and at most one O, since the cat may be the one to open.
        Assert.True(Count(board, IksOksBoard.X) == 0 && Count(board, IksOksBoard.O) <= 1);
        // A second is long enough for the old answer to arrive if it had not been called off. It
        // would show as an extra O.
        play.Wait(1);
        Assert.True(board.SequenceEqual(Board(play)), "the old game's answer reached the new board");
        Assert.True(game is { Tezina: IksOksBot.Expert, mozeDaIgra: true });
        Assert.True(Lit(play, Manager.ExpertTab) && !Lit(play, Manager.EasyTab));
        Assert.True(play.Game.Find(Manager.ExpertTab)!.Part("White").Active && !play.Game.Find(Manager.ExpertTab)!.Part("Regular").Active);
    }

    [Fact]
    public void After_a_win_the_cat_opens_the_next_game_and_a_difficulty_chosen_under_the_result_keeps_the_board_closed_until_OK()
    {
        using var play = Play.AtHome(coins: 100).StartMiniGame(Row, SceneIndex.TicTacToe);
        // The game is played in the loop's condition, so the body runs only when the cat did not
        // win, and closes that result before the next try.
        for (int games = 0; PlayOut(play, Careless) != IksOksOutcome.OWon; games++)
        {
            Assert.True(games < 10, "the cat never won against a careless player");
            Next(play);
        }

        Assert.Equal(IksOksMood.Cheering, play.The<IksOksCat>().Mood);
        Assert.Equal(100, play.PrefsStore.GetInt(PrefKey.Coins));
        play.Wait(0.5).Tap(Manager.MediumTab).Wait(0.5);
        var board = Board(play);
        // The new level has cleared the board beneath the panel and the cat, as the winner, has
        // already opened with one O. Only the panel stands between the player and a free cell.
        Assert.True(ResultShown(play) && Count(board, IksOksBoard.O) == 1 && Count(board, IksOksBoard.X) == 0);
        play.Tap(IksOksMode.CellPrefix + Careless(board)).Wait(1);
        Assert.Equal(board, Board(play));

        Next(play);
        Assert.False(ResultShown(play));
        Assert.Equal(IksOksBot.Medium, play.The<Manager>().Tezina);
        // OK must only open the board that is already there. Further marks from the cat would push
        // the count above one.
        Assert.True(Count(Board(play), IksOksBoard.O) <= 1);
    }

    [Fact]
    public void A_draw_on_the_cats_last_mark_closes_the_board_too_until_OK()
    {
        using var play = Play.AtHome().StartMiniGame(Row, SceneIndex.TicTacToe);
        play.Tap(Manager.ExpertTab).Wait(0.3);
        // A full board has nine marks, so five O and four X mean that the cat opened and also
        // placed the last one. A draw that ended on the player's mark does not count and is played
        // again.
        for (int games = 0; PlayOut(play, Greedy) != IksOksOutcome.Draw || Count(Board(play), IksOksBoard.O) != 5; games++)
        {
            Assert.True(games < 40, "the cat never filled the board in a draw");
            Next(play);
        }

        Assert.Equal(IksOksMood.Shrugging, play.The<IksOksCat>().Mood);
        play.Wait(0.5).Tap(Manager.MediumTab).Wait(0.3);
        var board = Board(play);
        // The board under the panel has free cells again after the change of level, so it is the
        // open result, not a lack of room, that must refuse the tap.
        play.Tap(IksOksMode.CellPrefix + Careless(board)).Wait(1);
        Assert.Equal(board, Board(play));
        Assert.True(ResultShown(play) && !play.The<Manager>().mozeDaIgra);
    }

    /// <summary>A player who opens in a corner and, when the cat answers in the centre, takes the far corner; otherwise greedy.</summary>
    static int Cornering(int[] board)
    {
        if (board.All(cell => cell == IksOksBoard.Empty)) return 0;
        // With X in 0 and 8 and O in 4, a cat that takes a corner loses. If it takes 2, the greedy
        // player blocks at 6 and then threatens both 3 and 7, of which the cat can stop only one.
        // If it takes an edge instead, the game goes on without that trap.
        if (Count(board, IksOksBoard.X) == 1 && board[0] == IksOksBoard.X && board[4] == IksOksBoard.O && board[8] == IksOksBoard.Empty) return 8;
        return Greedy(board);
    }

    /// <summary>A mission's place in the list of missions, by which its progress is kept.</summary>
    static int Place(missionName id) => Array.FindIndex(Play.Resources.Table<Missions[]>("missions"), mission => mission.missionID == id);

    /// <summary>
    /// Each case gives the level's tab, the coins for one win and the mission's progress after that
    /// one win.
    /// </summary>
    [Theory]
    [InlineData(Manager.MediumTab, 15, 3)]
    [InlineData(Manager.ExpertTab, 20, 5)]
    public void A_win_pays_by_level_at_once_and_a_loss_or_a_draw_pays_nothing(string tab, int pays, int missionSteps)
    {
        // The two tic-tac-toe missions before the one to win coins have been collected, so that it is on offer, and the tutorial's
        // and the photo's, so that it is among the five.
        using var play = Play.AtHome(coins: 100, store: prefs =>
        {
            prefs.MarkOnce(PrefKey.MissionCollected(0));
            prefs.MarkOnce(PrefKey.MissionCollected(8));
            prefs.MarkOnce(PrefKey.MissionCollected(Place(missionName.Mission21_Play_the_game_Tic_tac_Toe_5_times_today)));
            prefs.MarkOnce(PrefKey.MissionCollected(Place(missionName.Mission11_Win_5_times_in_a_row_in_Tic_Tac_Toe_game_in_easy_mode)));
        }).StartMiniGame(Row, SceneIndex.TicTacToe);
        var missions = play.Game.MissionsMainController;
        int winCoinsMission = Place(missionName.Mission5_Win_20_coins_by_playing_Tic_Tac_Toe);
        // Checked first, because the mission's progress at the end means nothing if the mission is
        // not on offer.
        Assert.Contains(winCoinsMission, missions.Active);
        play.Tap(tab).Wait(0.3);
        int coins = 100;
        // Only a win leaves the loop, and the limit of 40 games stops it otherwise. Each result is
        // checked against the running total, so a loss or draw that paid would be caught in the
        // game where it happened.
        for (int games = 0; ; games++)
        {
            Assert.True(games < 40, "the player never won");
            var outcome = PlayOut(play, Cornering);
            if (outcome == IksOksOutcome.XWon) coins += pays;
            Assert.Equal(coins, play.PrefsStore.GetInt(PrefKey.Coins));
            // Leaves before Next, so that the result panel with the coins won is still open for
            // the checks below.
            if (outcome == IksOksOutcome.XWon) break;
            Next(play);
        }

        play.Wait(1.5);
        Assert.True(play.Reads("+ " + pays) && play.Reads(Words.Of(coins)));
        Assert.Equal(IksOksMood.Pouting, play.The<IksOksCat>().Mood);
        Assert.Equal(missionSteps, missions.Progress(winCoinsMission));
        // The coins have to be in the store by now, since the app is killed with the result still
        // open.
        play.Wait(0.1).Kill().GoHome();
        Assert.Equal(coins, play.PrefsStore.GetInt(PrefKey.Coins));
    }

    [Fact]
    public void Two_players_take_turns_the_one_who_did_not_place_the_last_mark_opens_and_nothing_is_paid()
    {
        using var play = Play.AtHome(coins: 100).StartMiniGame(Row, SceneIndex.TicTacToe);
        play.Until(() => play.The<Manager>().mozeDaIgra).Tap(Manager.TwoPlayers).Wait(0.5);
        Assert.True(play.Sees("Multiplayer") && !play.Sees("Singleplayer") && Board(play).All(cell => cell == IksOksBoard.Empty));
        var multi = play.The<Manager2P>();
        // Either player may open, so the test reads who does and derives every expected mark from
        // that.
        bool xOpens = multi.Igrac1;
        Assert.True(play.Sees(xOpens ? "TurnZnakX" : "TurnZnakY") && !play.Sees(xOpens ? "TurnZnakY" : "TurnZnakX"));

        // The opener fills the top row while the other plays below it: the opener wins with the last mark.
        foreach (int cell in new[] { 0, 3, 1, 4, 2 }) play.Tap(IksOksMode.CellPrefix + cell);
        Assert.True(ResultShown(play) && play.Sees(xOpens ? "PorukaX" : "PorukaY"));
        // Two-player games are counted under their own scope. The count for all levels is checked
        // further down and stays at 0.
        Assert.Equal(1, play.PrefsStore.GetInt(PrefKey.TicTacToeCount(xOpens ? IksOksOutcome.XWon : IksOksOutcome.OWon, "Multi")));
        var board = Board(play);
        // Cell 5 is still free, so only the finished game can be what refuses this tap.
        play.Tap(IksOksMode.CellPrefix + 5).Wait(0.2);
        Assert.Equal(board, Board(play));

        Next(play);
        // The opener won and so placed the last mark, which gives the next opening to the other
        // player.
        Assert.Equal(!xOpens, multi.Igrac1);
        Assert.True(play.Sees(xOpens ? "TurnZnakY" : "TurnZnakX"));
        Assert.Equal((100, 1), (play.PrefsStore.GetInt(PrefKey.Coins), play.Constants.brojacPartijaMiniGames));
        Assert.Equal(0, play.PrefsStore.GetInt(PrefKey.TicTacToeCount(IksOksOutcome.XWon, "")));

        play.Tap(Manager2P.OnePlayer).Wait(0.5);
        Assert.True(play.Sees("Singleplayer") && Lit(play, Manager.EasyTab) && play.The<Manager>().Tezina == IksOksBot.Easy);
    }

    [Fact]
    public void The_back_key_and_minimising_open_the_pause_under_which_the_board_takes_no_taps()
    {
        using var play = Play.AtHome().StartMiniGame(Row, SceneIndex.TicTacToe);
        play.Until(() => play.The<Manager>().mozeDaIgra);
        var board = Board(play);
        play.Back().Wait(0.5);
        Assert.True(play.Sees(MiniGameViews.PauseName));
        // The touch is made at a point on the screen and not on a cell by name, so that it meets
        // whatever the pause has laid on top.
        play.Press(new Vector2(0, -600)).Steps(3).Release().Wait(1);
        Assert.Equal(board, Board(play));
        play.Back().Wait(0.3);
        Assert.False(play.Sees(MiniGameViews.PauseName));

        play.Pause().Resume().Wait(0.5);
        Assert.True(play.Sees(MiniGameViews.PauseName));
        play.Tap(PauseScreen.ResumeButton).Wait(0.3);
        Assert.Equal(board, Board(play));
        Assert.False(play.Sees(MiniGameViews.PauseName));
    }

    /// <summary>
    /// With nothing stored the sound is on, while a stored 3 or 0 both read as off. A null case
    /// must therefore leave the key out altogether, because storing 0 for it would mean the
    /// opposite.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(3, false)]
    [InlineData(0, false)]
    public void The_pauses_sound_switch_shows_the_stored_switch_and_flips_it(int? stored, bool on)
    {
        using var play = Play.AtHome(store: prefs =>
        {
            // Past the first run, whose start would store the switch on.
            prefs.MarkOnce(PrefKey.FirstRun, "sad");
            if (stored is { } value) prefs.SetInt(PrefKey.SoundSwitch, value);
        }).StartMiniGame(Row, SceneIndex.TicTacToe);
        play.Back().Wait(0.5);
        Assert.Equal((on, !on), (play.Sees("SoundONLabel"), play.Sees("SoundOFFLabel")));
        play.Tap(PauseScreen.SoundButton);
        // Switching off stores 2 and sets the volume to 0; switching on stores 1 and sets it to 1.
        // The stored number, the mixer, the flag and the label all have to change together.
        Assert.Equal(on ? 2 : 1, play.PrefsStore.GetInt(PrefKey.SoundSwitch));
        Assert.Equal(on ? 0 : 1, play.Game.Mixer.Volume);
        Assert.Equal(!on, play.Constants.muzika);
        Assert.Equal((!on, on), (play.Sees("SoundONLabel"), play.Sees("SoundOFFLabel")));
    }
}
