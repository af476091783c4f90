/*
 * Plays the chain-matching mini-game through a simulated pointer and clock, then checks the board,
 * the run, the screens and the stored preferences. Most tests begin at Start, which returns once
 * the level is in play, and read or set state on the LevelManager they take from the running game.
 * PlayBest finds a chain with Best, drags it with Draw and waits until the board takes drags
 * again, so it can be called over and over until the status changes. Worst is its opposite, for
 * losing a run, and Paint sets colours where a test needs a known layout.
 */
namespace Lumo.Tests;

public sealed class ChainMatchTests
{
    const int Row = 0;

    /// <summary>
    /// Returns only once the status is Playing and a further 0.3 seconds have gone by, so a test
    /// may drag at once. The coins are the balance before the run, which later checks add the
    /// winnings to.
    /// </summary>
    static Play Start(int coins = 100)
    {
        var play = Play.AtHome(coins: coins).StartMiniGame(Row, SceneIndex.ChainMatch);
        var game = play.The<LevelManager>();
        return play.Until(() => game.gameStatus == GameState.Playing).Wait(0.3);
    }

    /// <summary>Draws a chain through pieces with the pointer, a little at a time, as a finger would.</summary>
    internal static Play Draw(Play play, IReadOnlyList<Item> chain, double secondsAPiece = 0.08)
    {
        var view = play.The<LevelManager>().Parts.Board;
        // The places are all worked out before the press, so the drag follows where the pieces
        // stood at the start, whatever happens to their squares meanwhile.
        var points = chain.Select(item => view.ScreenPlace(item.square!)).ToList();
        play.Press(points[0]);
        // The first place is taken by the press, so a chain of three has two moves and lasts 0.16
        // seconds at the default pace.
        foreach (var point in points.Skip(1)) play.Move(point, secondsAPiece);
        return play.Release();
    }

    /// <summary>
    /// A player who looks for the chain worth most: the longest, with a bonus for every piece that stands on what the level asks
    /// to clear, or is what it asks to collect.
    /// </summary>
    internal static List<Item> Best(ChainBoard board)
    {
        List<Item> best = [];
        // Below the value of any chain, as a piece is worth at least 1. If the board holds no
        // chain the list stays empty, which Draw cannot take, since it presses the first point.
        float bestValue = -1;
        var path = new List<Item>();
        foreach (var first in board.GetItems().Where(item => item.Chainable))
        {
            path.Clear();
            path.Add(first);
            Grow(board, path, ref best, ref bestValue);
        }

        return best;
    }

    /// <summary>
    /// Searches depth first on one shared path: add a neighbour, go deeper, take it off again. The
    /// removal after each call must match the addition, or pieces of one branch would leak into the
    /// next.
    /// </summary>
    static void Grow(ChainBoard board, List<Item> path, ref List<Item> best, ref float bestValue)
    {
        if (path.Count >= ChainBoard.ShortestChain)
        {
            float value = path.Sum(item => Worth(board, item));
            // The path is copied because the search goes on changing that same list. Only a
            // strictly greater value replaces the best, so of equal chains the first one found
            // stays.
            if (value > bestValue) (best, bestValue) = ([.. path], value);
        }

        // Stops the search from exploding on a board with large patches of one colour. A path of
        // nine has already been valued above; it is only not made longer.
        if (path.Count >= 9) return;
        var last = path[^1].square!;
        for (int row = last.row - 1; row <= last.row + 1; row++)
        {
            for (int col = last.col - 1; col <= last.col + 1; col++)
            {
                // The three by three cells round the last piece include that piece itself, which
                // the path already contains, and may reach past the edge, where a missing square
                // or item is skipped. The colour is held against the first piece of the path.
                if (board.GetSquare(col, row)?.item is not { } next || path.Contains(next) || !next.Chainable || next.COLOR != path[0].COLOR) continue;
                path.Add(next);
                Grow(board, path, ref best, ref bestValue);
                path.RemoveAt(path.Count - 1);
            }
        }
    }

    /// <summary>
    /// Adds up one piece's value. A bomb on a BLOCK square gives 1 + 3 + 5 = 9, and 11 if the level
    /// also collects its colour, so a short chain over targets can beat a longer plain one.
    /// </summary>
    static float Worth(ChainBoard board, Item item)
    {
        var level = board.level;
        float worth = 1;
        if (item.square!.type is SquareTypes.BLOCK or SquareTypes.WIREBLOCK) worth += 3;
        if (item.currentType == ItemsTypes.BOMB) worth += 5;
        // Colours count from 0 while the wanted items are numbered one higher: colour 0 matches
        // the wanted item with value 1.
        if (level.target == Target.ITEMS && level.collectItems.Any(wanted => (int)wanted == item.COLOR + 1)) worth += 2;
        return worth;
    }

    /// <summary>Plays the best chain there is, and waits for its move to end.</summary>
    internal static Play PlayBest(Play play)
    {
        var game = play.The<LevelManager>();
        // The status belongs to both waits because the level can end while drags are still
        // blocked. If it has ended, nothing is drawn and the caller sees the new status.
        play.Until(() => game.gameStatus != GameState.Playing || !game.board.dragBlocked);
        if (game.gameStatus != GameState.Playing) return play;
        var chain = Best(game.board);
        Draw(play, chain);
        return play.Until(() => game.gameStatus != GameState.Playing || !game.board.dragBlocked).Wait(0.2);
    }

    [Fact]
    public void A_level_won_closes_with_its_moves_left_as_striped_fruit_paid_in_coins_and_the_banner_leads_to_the_next()
    {
        using var play = Start();
        var game = play.The<LevelManager>();
        for (int moves = 0; game.gameStatus == GameState.Playing; moves++)
        {
            // Makes a level that never ends fail with a message instead of looping for ever.
            Assert.True(moves < 40, "the level never ended");
            PlayBest(play);
        }

        Assert.Equal(GameState.PreWinAnimations, game.gameStatus);
        // Read before the finale is stepped through, as the coins are later compared with the
        // moves left at this point.
        int left = game.board.Limit;

        // The finale is brisk, and its blasts' scores rise as a few sums, not one on every piece.
        var effects = play.Game.Root.Tree().First(node => node.Name == "Effects");
        // The finale is advanced a single step at a time, so the largest number of score labels
        // alive together is caught even if it lasts for one step only.
        int mostPopups = 0, steps = 0;
        for (; !play.Sees("PreCompleteBanner"); steps++)
        {
            Assert.True(steps < 8 * GameTime.StepsPerSecond, "the finale took more than 8 seconds");
            play.Steps(1);
            // Counts only labels whose whole text is a number, which leaves out effects that carry
            // words or no label.
            mostPopups = Math.Max(mostPopups, effects.Children.Count(node => node.Find<Label>() is { } label && int.TryParse(label.Text, out _)));
        }

        // The lower bound matters too: without it the check would pass if no score had been shown
        // at all.
        Assert.InRange(mostPopups, 1, 12);
        play.Wait(1.5);
        // At least one coin for each move left, asked for up to eight: 5 moves left need 5 coins,
        // 12 left need only 8.
        Assert.True(game.CoinsWonREAL >= Math.Min(left, 8), $"{game.CoinsWonREAL} coins for {left} moves left");
        Assert.Equal(100 + game.CoinsWonREAL, play.PrefsStore.GetInt(PrefKey.Coins));
        Assert.Equal(2, game.currentLevel);
        Assert.True(play.Reads("Next level 2") || play.Reads("Next level"));
        play.Tap(ChainMatchViews.BannerButton).Wait(1);
        Assert.False(play.Sees("PreCompleteBanner"));
        Assert.Equal(GameState.Playing, game.gameStatus);
        // The next level starts with its full allowance, not with what the finale left.
        Assert.Equal(game.level.Limit, game.board.Limit);
    }

    /// <summary>A player who wants to lose: the shortest chain that touches nothing the level asks for.</summary>
    static List<Item> Worst(ChainBoard board)
    {
        // Lists every chain of exactly three: the third piece must touch the second, not
        // necessarily the first. The same three pieces can appear in several orders, which does no
        // harm to a search for the minimum.
        var moves = new List<List<Item>>();
        foreach (var first in board.GetItems().Where(item => item.Chainable))
        {
            foreach (var second in Around(board, first, [first]))
            {
                foreach (var third in Around(board, second, [first, second])) moves.Add([first, second, third]);
            }
        }

        // Three bare pieces come to 3, and the same with one extra item to 13, so special pieces
        // are avoided while plain chains remain. MinBy gives null for an empty list, so the board
        // must hold at least one chain.
        return moves.MinBy(chain => chain.Sum(item => Worth(board, item) + (item.IsExtraItem() ? 10 : 0)))!;
    }

    /// <summary>
    /// Neighbours of the same colour, diagonals included. The piece itself lies within the distance
    /// too, so callers must put it in the taken list.
    /// </summary>
    static IEnumerable<Item> Around(ChainBoard board, Item item, List<Item> taken) =>
        board.GetItems().Where(other => other.Chainable && other.COLOR == item.COLOR && !taken.Contains(other)
            && Math.Abs(other.square!.col - item.square!.col) <= 1 && Math.Abs(other.square.row - item.square.row) <= 1);

    /// <summary>
    /// Gives the mission's position in the table, which is what Active and Progress are asked with
    /// here, or -1 if the table lacks it.
    /// </summary>
    static int Place(missionName id) => Array.FindIndex(Play.Resources.Table<Missions[]>("missions"), mission => mission.missionID == id);

    [Fact]
    public void A_run_wins_two_levels_loses_the_third_and_its_coins_missions_and_score_are_credited()
    {
        using var play = Start();
        var game = play.The<LevelManager>();
        var missions = play.Game.MissionsMainController;
        int longChains = Place(missionName.Mission27_Match_5_fruits_at_once_in_a_game_the_Zestora_game);
        Assert.Contains(longChains, missions.Active);
        // A pass either plays a move or waits half a second, so the bound of 80 covers waiting as
        // well as moves.
        for (int moves = 0; game.passLevelCounter < 2; moves++)
        {
            Assert.True(moves < 80, "two levels were never won");
            Assert.NotEqual(GameState.GameOver, game.gameStatus);
            // The status can be Playing again while the banner still covers the board, so the
            // banner has to be tapped away before a chain is drawn.
            if (play.Sees("PreCompleteBanner") && game.gameStatus == GameState.Playing) play.Tap(ChainMatchViews.BannerButton).Wait(0.5);
            if (game.gameStatus == GameState.Playing) PlayBest(play);
            else play.Wait(0.5);
        }

        Assert.Equal(3, game.currentLevel);
        play.Until(() => game.gameStatus == GameState.Playing).Tap(ChainMatchViews.BannerButton).Wait(0.5);
        for (int moves = 0; game.gameStatus != GameState.GameOver; moves++)
        {
            Assert.True(moves < 120, "the run was never lost");
            if (play.Sees("PreCompleteBanner") && game.gameStatus == GameState.Playing) play.Tap(ChainMatchViews.BannerButton).Wait(0.5);
            // The pattern takes in both states before the && applies, so drags must be free
            // whether the run goes on or is over.
            play.Until(() => game.gameStatus is GameState.Playing or GameState.GameOver && !game.board.dragBlocked);
            if (game.gameStatus == GameState.Playing) Draw(play, Worst(game.board)).Wait(0.1);
        }

        // The figures are taken from the run itself once it is over, and the offers, the end
        // screen, the store and the score list are all held against them.
        int coins = game.CoinsWonREAL, score = game.GlobalScore;
        Assert.True(coins > 0, "the won levels paid no coins");
        Assert.Equal(1, missions.Progress(longChains));

        // The run won coins and a film is ready: both offers to double them are declined.
        play.Until(() => play.Sees(MiniGameViews.FirstOfferName)).Wait(0.6).Tap(DoubleCoinsOffer.No).Wait(0.6);
        // The offer shows the doubled sum and the end screen the plain one: 9 coins won would read
        // "+ 18" here and "+ 9" after both refusals.
        Assert.True(play.Sees(MiniGameViews.SecondOfferName) && play.Reads("+ " + 2 * coins));
        play.Tap(DoubleCoinsOffer.No).Until(() => play.Sees(EndScreen.Name)).Wait(0.6);
        Assert.True(play.Reads("+ " + coins) && play.Reads(Words.Of(score)));
        Assert.Equal(100 + coins, play.PrefsStore.GetInt(PrefKey.Coins));
        Assert.Equal(score, play.PrefsStore.GetInt(PrefKey.ChainMatchBest));
        play.Tap(EndScreen.LeaderboardButton).Wait(1);
        // The invariant culture fixes the thousands separator, so 12345 is looked for as "12,345"
        // on any machine.
        string shown = score.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        Assert.Contains(shown, play.Game.Find("Scores")!.Tree().Select(node => node.Find<Label>()?.Text));
        play.Back().Wait(0.5).Tap(EndScreen.Menu).UntilScene(SceneIndex.Home).Wait(1.5);
        // Checked a second time after going home, to show that leaving the end screen does not pay
        // the coins again.
        Assert.Equal(100 + coins, play.PrefsStore.GetInt(PrefKey.Coins));
        Assert.Null(play.Stored(PrefKey.OpenLevel));
    }

    [Fact]
    public void A_move_bursts_its_chain_and_keeps_the_other_pieces()
    {
        using var play = Start();
        var game = play.The<LevelManager>();
        Assert.True(play.Sees("tutorial"));
        var before = game.board.GetItems();
        var move = game.board.FindMove()!;
        Draw(play, move).Until(() => !game.board.dragBlocked).Wait(3);
        var after = game.board.GetItems();
        Assert.False(play.Sees("tutorial"));
        Assert.Equal(before.Count, after.Count);
        // The number of pieces is unchanged because new ones fill the gaps, but only the untouched
        // ones are found in both lists: of 49 pieces, 46. This relies on FindMove giving a chain
        // of three.
        Assert.Equal(before.Count - 3, after.Intersect(before).Count());
        Assert.Equal(game.level.Limit - 1, game.board.Limit);
    }

    /// <summary>Gives pieces of the board a colour, as a picture of rows of digits from the top; "." leaves a piece as it is.</summary>
    static void Paint(LevelManager game, params string[] rows)
    {
        for (int row = 0; row < rows.Length; row++)
        {
            for (int col = 0; col < rows[row].Length; col++)
            {
                // A missing square or one with no item is passed over. The digit becomes the
                // colour by subtracting '0', so '2' gives 2, and cells beyond the picture keep
                // theirs.
                if (rows[row][col] != '.' && game.board.GetSquare(col, row)?.item is { } item) item.COLOR = rows[row][col] - '0';
            }
        }
    }

    static Vector2 PlaceOf(LevelManager game, int col, int row) => game.Parts.Board.ScreenPlace(game.board.GetSquare(col, row)!);

    [Fact]
    public void A_finger_too_fast_for_the_cells_or_let_go_outside_the_window_still_gives_the_chain_it_drew()
    {
        using var play = Start();
        var game = play.The<LevelManager>();
        // Four pieces of colour 0 open the top row and the two rows below hold none, so a chain
        // from the corner can take in those four and no others.
        Paint(game, "0000121", "1212212", "2121121");
        // One quick move from column 0 to column 3; the count of four shows that the two cells
        // between were taken in as well.
        play.Press(PlaceOf(game, 0, 0)).Move(PlaceOf(game, 3, 0), 0.02);
        Assert.Equal(4, game.board.destroyAnyway.Count);

        // Crossing back over the chain changes nothing; the window is left and the finger lets go out there.
        play.Move(PlaceOf(game, 1, 0), 0.02).Move(new Vector2(0, -3 * Screen.Height), 0.1);
        // Going back to column 1 has shortened the chain from four pieces to two, and leaving the
        // window takes no more off.
        Assert.Equal(2, game.board.destroyAnyway.Count);
        play.Release().Steps(2);
        // Two pieces are too few for a chain, so letting go costs no move. The second drag, with
        // three, does cost one, though it also ends outside the window.
        Assert.Equal(game.level.Limit, game.board.Limit);
        Paint(game, "000");
        play.Press(PlaceOf(game, 0, 0)).Move(PlaceOf(game, 2, 0), 0.05).Move(new Vector2(0, -3 * Screen.Height), 0.1).Release();
        play.Until(() => !game.board.dragBlocked);
        Assert.Equal(game.level.Limit - 1, game.board.Limit);
    }

    [Fact]
    public void A_chain_longer_than_the_pool_of_bursts_resolves_and_a_pause_while_it_falls_leaves_the_board_sound()
    {
        using var play = Start();
        var game = play.The<LevelManager>();
        var missions = play.Game.MissionsMainController;
        Paint(game, "0000000", "0000000", "0000000", "0000000", "1212121");
        // Even rows run left to right and odd rows right to left, so each piece touches the one
        // before: row 0 ends at column 6 and row 1 starts at 6 - 0 = 6. Four rows of seven make 28
        // pieces.
        var snake = Enumerable.Range(0, 4).SelectMany(row => Enumerable.Range(0, 7).Select(col => game.board.GetSquare(row % 2 == 0 ? col : 6 - col, row)!.item!)).ToList();
        Draw(play, snake, 0.03);
        play.Wait(0.3).Back().Wait(0.5);
        Assert.True(play.Sees(MiniGameViews.PauseName));
        Assert.Equal(GameState.Pause, game.gameStatus);
        // Whether the board is still falling at this moment depends on timing, so the value is
        // recorded and only has to stay the same through three paused seconds.
        bool stillFalling = game.board.dragBlocked;
        play.Wait(3);
        Assert.Equal(stillFalling, game.board.dragBlocked);
        play.Tap(PauseScreen.ResumeButton).Until(() => !game.board.dragBlocked).Wait(1);
        Assert.Equal(GameState.Playing, game.gameStatus);
        Assert.True(game.board.IsFull());
        Assert.NotNull(game.board.FindMove());
        // As many nodes as items: no burst piece has left its node behind, and no new piece lacks
        // one.
        Assert.Equal(game.board.GetItems().Count, play.Game.Find("Pieces")!.Children.Count);
        Assert.True(game.board.Score >= 28 * ChainBoard.scoreForItem, $"{game.board.Score} after a chain of {game.board.chainLength}");
    }

    [Fact]
    public void A_film_watched_after_a_lost_run_doubles_its_coins_once()
    {
        using var play = Start();
        var game = play.The<LevelManager>();
        var stripe = game.board.GetItems()[10];
        stripe.currentType = ItemsTypes.HORIZONTAL_STRIPPED;
        // Setting off a single striped piece earns one coin, which is paid into the balance during
        // play: 100 + 1 = 101.
        game.board.DestroyItem(stripe, directly: true);
        play.Until(() => !game.board.dragBlocked).Wait(1);
        Assert.Equal(1, game.CoinsWonREAL);
        Assert.Equal(101, play.PrefsStore.GetInt(PrefKey.Coins));
        // With no moves left and the check called by hand, the run is lost at once. The film then
        // adds one more coin, so the screen reads "+ 2" and the balance is 102.
        game.board.Limit = 0;
        game.CheckWinLose();
        play.Until(() => play.Sees(MiniGameViews.FirstOfferName)).Wait(0.6).Film(DoubleCoinsOffer.Yes, watched: true);
        Assert.True(play.Sees(EndScreen.Name) && play.Reads("+ 2"));
        Assert.Equal(102, play.PrefsStore.GetInt(PrefKey.Coins));
    }

    [Fact]
    public void A_chain_let_go_in_the_last_second_is_judged_by_what_it_brought_once_it_has_settled()
    {
        // Does not go through Start, because the level to open must be in the store before the
        // game begins.
        using var play = Play.AtHome(coins: 100, store: prefs => prefs.SetInt(PrefKey.OpenLevel, 8)).StartMiniGame(Row, SceneIndex.ChainMatch);
        var game = play.The<LevelManager>();
        play.Until(() => game.gameStatus == GameState.Playing).Wait(0.3);
        Assert.Equal(LIMIT.TIME, game.level.limitType);

        // The first star, which this level asks for, is the three pieces of the chain; the chain goes just before the last second.
        game.level.star1 = 3 * ChainBoard.scoreForItem;
        game.allowTimer = true;
        game.board.Limit = 2;
        // About a quarter of a second is left when the drag begins, and three pieces take 0.16
        // seconds to draw. The chain is therefore let go before time runs out but settles after
        // it.
        play.Until(() => game.board.Limit == 1).Wait(0.75);
        Draw(play, game.board.FindMove()!);
        play.Until(() => game.board.Limit == 0);
        // Guards the premise of the test: had the chain settled earlier, the verdict would not
        // have had to wait for it.
        Assert.True(game.board.dragBlocked, "the chain settled before the time was up");
        Assert.Equal(GameState.Playing, game.gameStatus);
        play.Until(() => game.gameStatus != GameState.Playing, () => "the level was never judged");
        Assert.Equal(GameState.PreWinAnimations, game.gameStatus);
    }

    [Fact]
    public void The_warning_of_few_moves_left_sounds_in_play_but_not_as_a_won_level_spends_its_moves_on_flowers()
    {
        const string Alert = "effects/chain-match-alert";
        using var play = Start();
        var game = play.The<LevelManager>();
        game.board.Limit = 5;
        play.Wait(0.2);
        game.board.Limit = 4;
        play.Wait(0.2);
        // Two low readings, 5 and then 4, must give one sound between them.
        Assert.Single(play.Clips, clip => clip == Alert);

        // Lifts the limit well clear of the warning before the win is set by hand, so the finale
        // has moves to spend; the count of alerts must still be one at the end.
        game.board.Limit = 12;
        play.Wait(0.2);
        game.gameStatus = GameState.PreWinAnimations;
        play.Until(() => play.Sees("PreCompleteBanner"), () => "no banner");
        Assert.Single(play.Clips, clip => clip == Alert);
    }

    /// <summary>
    /// Minutes are not padded but seconds are: 75 is 1 × 60 + 15, giving "1:15", while 5 gives
    /// "0:05".
    /// </summary>
    [Theory]
    [InlineData(75, "1:15")]
    [InlineData(30, "0:30")]
    [InlineData(5, "0:05")]
    [InlineData(600, "10:00")]
    public void A_timed_level_reads_its_time_in_minutes_and_seconds(int seconds, string shown) => Assert.Equal(shown, ChainMatchHud.TimeText(seconds));
}
