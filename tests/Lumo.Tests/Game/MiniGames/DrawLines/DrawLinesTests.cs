/*
 * Plays the draw-lines game through simulated pointer, back key and button input, and checks the
 * boards, the countdown, the coins, the help and the how-to pages. Start opens the game and waits
 * for its first board; Solve then draws the pairs along their help paths. The run object keeps
 * points, coins and time from board to board, whereas GameManager.board is replaced, so tests
 * fetch the board again once a new one is due.
 */
namespace Lumo.Tests;

public sealed class DrawLinesTests
{
    const int Row = 1;

    /// <summary>
    /// Returns only when a board exists, since the scene can be up before it. Without the stored
    /// mark the how-to pages open over that board.
    /// </summary>
    static Play Start(bool seenHowTo = true)
    {
        var play = Play.AtHome(coins: 100, store: prefs =>
        {
            if (seenHowTo) prefs.MarkOnce(PrefKey.DrawLinesTutorial, "sss");
        }).StartMiniGame(Row, SceneIndex.DrawLines);
        return play.Until(() => play.The<GameManager>().board is not null);
    }

    /// <summary>Draws each pair's help path with the pointer, a cell at a time.</summary>
    static void Solve(Play play)
    {
        var manager = play.The<GameManager>();
        // Held in a local so that the loop keeps to the level being solved, even if the manager
        // moves on to another board.
        var board = manager.board!;
        var view = play.The<DrawLinesBoardView>();
        foreach (var pair in board.level.elementsPairs)
        {
            play.Press(view.ScreenPlace(pair.helpPath[0]));
            // Moving one cell at a time keeps the drag on the help path; the press has already
            // taken cell 0, hence the Skip.
            foreach (int cell in pair.helpPath.Skip(1)) play.Move(view.ScreenPlace(cell), 0.05);
            play.Release().Steps(2);
        }
    }

    [Fact]
    public void A_board_solved_with_the_pointer_pays_its_points_and_coins_and_the_next_board_comes()
    {
        using var play = Start();
        var run = play.Game.DrawLinesRun;
        // Counted before solving, because the next board may have another number of pairs.
        int pairs = play.The<GameManager>().board!.level.elementsPairs.Count;
        Solve(play);
        // Ten points a pair and one coin a board: four pairs would give (40, 1).
        Assert.Equal((pairs * 10, 1), (run.brojOsvojenihPoena, run.brojOsvojenihNovcica));
        Assert.True(play.Sees("BoardComplete") && play.Sees("BlackArea"));
        Assert.Equal($"{pairs}/{pairs}", play.Game.Find("Flows")!.Get<Label>().Text);
        // Waiting for zero completed lines tells the new board from the finished one, which may
        // still be in place when the count changes.
        play.Until(() => run.partijaPoRedu == 2 && play.The<GameManager>().board is { CompletedLines: 0 });
        Assert.All(play.The<GameManager>().board!.gridLines, line => Assert.Empty(line.path));
    }

    [Fact]
    public void A_solved_board_adds_its_coins_to_the_draw_lines_mission_on_offer()
    {
        // The tutorial's reward has been taken, so that the first draw-lines mission is among the five on offer.
        using var play = Play.AtHome(coins: 100, store: prefs =>
        {
            prefs.MarkOnce(PrefKey.DrawLinesTutorial, "sss");
            prefs.MarkOnce(PrefKey.MissionCollected(0));
        }).StartMiniGame(Row, SceneIndex.DrawLines);
        play.Until(() => play.The<GameManager>().board is not null);
        var missions = play.Game.MissionsMainController;
        // Active and Progress work with the position in missionList, so the mission is looked up
        // by its ID first.
        int coinsMission = Array.FindIndex(missions.missionList, mission => mission.missionID == missionName.Mission2_Earn_20_coins_in_Draw_lines_game);
        // Checks the precondition, so that a mission not on offer fails here and not as a wrong
        // progress below.
        Assert.Contains(coinsMission, missions.Active);

        Solve(play);
        Assert.Equal(play.Game.DrawLinesRun.CoinsABoard, missions.Progress(coinsMission));
    }

    [Fact]
    public void A_finger_that_skips_cells_or_goes_diagonally_draws_no_broken_path()
    {
        using var play = Start();
        var board = play.The<GameManager>().board!;
        var view = play.The<DrawLinesBoardView>();
        // Three cells or more put at least one between the ends, so the single move below has to
        // jump.
        var pair = board.level.elementsPairs.First(pair => pair.helpPath.Count >= 3);
        play.Press(view.ScreenPlace(pair.helpPath[0])).Move(view.ScreenPlace(pair.helpPath[^1]), 0.02);
        // gridLines runs parallel to elementsPairs, so the pair's index finds its line.
        var path = board.gridLines[board.level.elementsPairs.ToList().IndexOf(pair)].path;
        // Pairs each cell with the next: a path a, b, c is checked as (a, b) and (b, c).
        Assert.All(path.Zip(path.Skip(1)), step => Assert.Contains(step.Second, board.Cell(step.First).adjacents));
        play.Release();
    }

    [Fact]
    public void A_pause_in_the_middle_of_a_drag_ends_it_and_the_board_plays_on_whole()
    {
        using var play = Start();
        var board = play.The<GameManager>().board!;
        var view = play.The<DrawLinesBoardView>();
        // With three cells or more, a drag to the second leaves the pair unjoined when the pause
        // comes.
        var first = board.level.elementsPairs.First(pair => pair.helpPath.Count >= 3);
        play.Press(view.ScreenPlace(first.helpPath[0])).Move(view.ScreenPlace(first.helpPath[1]), 0.1);
        play.Back().Wait(0.5);
        Assert.False(board.clickMoving);
        // The half-drawn path is dropped, not kept for after the pause.
        Assert.All(board.gridLines, line => Assert.Empty(line.path));
        play.Release().Tap(PauseScreen.ResumeButton).Wait(0.3);
        Solve(play);
        Assert.True(board.IsFinished);
    }

    [Fact]
    public void Time_that_runs_out_as_a_board_is_finished_waits_for_the_next_board()
    {
        using var play = Start();
        var run = play.Game.DrawLinesRun;
        play.TapTheWorld();
        Solve(play);
        // Set only after the board is solved, so the last tenth of a second would run out while
        // the next board is on its way.
        run.sekundeDoKraja = 0.1f;
        play.Until(() => run.partijaPoRedu == 2).Until(() => play.The<GameManager>().board is { IsFinished: false }).Wait(0.5);
        Assert.False(play.Sees(EndScreen.Name));
        // More time is left than the 0.1 set above, so time was added and the run went on.
        Assert.InRange(run.sekundeDoKraja, 1.2f, 2.1f);
    }

    [Fact]
    public void The_back_key_on_the_first_how_to_play_pages_opens_no_pause_behind_them()
    {
        using var play = Start(seenHowTo: false);
        play.Wait(0.5).Back().Wait(1);
        Assert.False(play.Sees("PauseEkran"));
        // Still the full 15 seconds, so the back key did not count as the first touch either.
        Assert.Equal(15, play.Game.DrawLinesRun.sekundeDoKraja);
    }

    [Fact]
    public void The_countdown_waits_for_the_first_touch_stops_under_the_pause_and_its_end_banks_the_run()
    {
        using var play = Start();
        var run = play.Game.DrawLinesRun;
        Assert.Equal(15, run.sekundeDoKraja);
        play.Wait(2);
        Assert.Equal(15, run.sekundeDoKraja);
        Assert.True(play.Sees("pocetniObjekat"));

        // The first press in Solve is also the first touch, which hides the opening object and
        // starts the countdown.
        Solve(play);
        Assert.False(play.Sees("pocetniObjekat"));
        Assert.True(run.tajmerUpaljen);
        // Waits for the second board, so that the time is read in ordinary play and not between
        // boards.
        play.Until(() => run.partijaPoRedu == 2).Until(() => play.The<GameManager>().board is not null);
        float left = run.sekundeDoKraja;
        play.Back().Wait(0.5);
        Assert.True(play.Sees("PauseEkran"));
        play.Wait(3);
        Assert.Equal(left, run.sekundeDoKraja, 2);
        play.Tap(PauseScreen.ResumeButton);

        // Time runs out with the coins of one board: too few for the offer, so the end screen banks them.
        play.Until(() => play.Sees(EndScreen.Name), () => $"{run.sekundeDoKraja} s left").Wait(0.6);
        Assert.True(play.Reads("+ 1"));
        // 100 coins at the start and 1 for the solved board.
        Assert.Equal(101, play.PrefsStore.GetInt(PrefKey.Coins));
        Assert.Equal(run.brojOsvojenihPoena, play.PrefsStore.GetInt(PrefKey.DrawLinesBest));
        Assert.False(play.The<GameManager>().board!.isRunning);
        play.Tap(EndScreen.Menu).UntilScene(SceneIndex.Home);
        // Leaving for home clears the run; its time goes to 13, not to the 15 that the game opens
        // with.
        Assert.Equal((0, 0, 13f), (run.partijaPoRedu, run.brojOsvojenihNovcica, run.sekundeDoKraja));
        // Read again after the menu, to show that the coin was not banked twice.
        Assert.Equal(101, play.PrefsStore.GetInt(PrefKey.Coins));
    }

    [Fact]
    public void The_first_board_ever_opens_on_the_how_to_play_pages_which_turn_one_at_a_time_and_then_start_the_game()
    {
        using var play = Start(seenHowTo: false);
        play.Wait(0.5);
        Assert.True(play.Sees("TutorialHolder"));
        Assert.All(["HUD", "MissionTitle", "Flows", "pocetniObjekat"], hidden => Assert.False(play.Sees(hidden), hidden));
        var strip = play.Game.Find("Strip")!;
        // The second tap comes two steps after the first, while the page is still turning, and is
        // ignored: the strip ends one spacing along, not two.
        play.Tap(TutorialScript.RightButton).Steps(2).Tap(TutorialScript.RightButton).Wait(1);
        Assert.Equal(-TutorialScript.PageSpacing, strip.X);
        play.Tap(TutorialScript.LeftButton).Wait(1);
        Assert.Equal(0, strip.X);
        Assert.Equal(15, play.Game.DrawLinesRun.sekundeDoKraja);
        for (int page = 0; page < 4; page++) play.Tap(TutorialScript.CloseButton).Wait(1);
        Assert.False(play.Sees("TutorialHolder"));
        Assert.True(play.Sees("HUD") && play.Sees("pocetniObjekat") && play.Sees("MissionTitle"));
        // Closing the pages does not count as the first touch, so the countdown still waits.
        Assert.False(play.Game.DrawLinesRun.tajmerUpaljen);
        Assert.Equal("sss", play.Stored(PrefKey.DrawLinesTutorial));
    }

    [Fact]
    public void The_help_draws_a_pair_and_spends_one_of_three_and_then_the_button_is_greyed()
    {
        using var play = Start();
        var manager = play.The<GameManager>();
        int joined = 0;
        // Tries one help more than the three there are, but stops early if the board is finished,
        // as a board of three pairs would be.
        for (int help = 0; help < 4 && !manager.board!.IsFinished; help++)
        {
            play.Tap(DrawLinesViews.HelpButton).Steps(2);
            if (help < 3) Assert.Equal(++joined, manager.board!.CompletedLines);
        }

        // The default of -1 tells a stored zero from a count that was never written.
        Assert.Equal(0, play.PrefsStore.GetInt(PrefKey.HelpCount, -1));
        Assert.False(play.Sees("coutner"));
    }

    [Fact]
    public void A_second_after_a_drag_the_first_pair_not_joined_pulses_and_a_new_drag_stops_it()
    {
        using var play = Start();
        var view = play.The<DrawLinesBoardView>();
        var board = play.The<GameManager>().board!;
        play.Wait(1.2);
        // Nothing is joined yet, so the suggestion is the first line.
        Assert.Same(board.gridLines[0], view.suggestedLine);
        Assert.True(play.Sees("Pulse"));

        var first = board.level.elementsPairs[0].helpPath;
        play.Press(view.ScreenPlace(first[0]));
        foreach (int cell in first.Skip(1)) play.Move(view.ScreenPlace(cell), 0.05);
        // Checked before the release: the drag itself clears the suggestion.
        Assert.Null(view.suggestedLine);
        play.Release().Wait(1.2);
        // The first pair is joined now, so the suggestion moves on. First would throw on a board
        // with a single pair.
        Assert.Same(board.gridLines.First(line => !line.completedLine), view.suggestedLine);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_run_that_won_more_than_nine_coins_is_offered_a_film_that_doubles_them_once(bool watched)
    {
        using var play = Start();
        var run = play.Game.DrawLinesRun;
        // Set directly to get past nine without solving a dozen boards.
        run.brojOsvojenihNovcica = 12;
        // Starts the countdown without solving a pair, so the coins stay at 12 until time runs
        // out.
        play.Press(new Vector2(0, -900)).Release();
        play.Until(() => play.Sees("DoubleCoins1Ekran")).Wait(0.6);
        // Film reports the watched video a second time, so a total of 24 also shows that the
        // doubling happens once.
        if (watched) play.Film(ReviveOffer.Yes, watched: true);
        else
        {
            play.Tap(ReviveOffer.No).Wait(0.6);
            // Declining may bring up a second offer, which is declined too when it appears.
            if (play.Sees("DoubleCoinsMissingBonus2Ekran")) play.Tap(ReviveOffer.No).Wait(0.6);
        }

        play.Until(() => play.Sees(EndScreen.Name)).Wait(0.6);
        int paid = watched ? 24 : 12;
        Assert.True(play.Reads("+ " + paid));
        Assert.Equal(100 + paid, play.PrefsStore.GetInt(PrefKey.Coins));
    }
}
