/*
 * Drives the chain-match game through its menus as a player would: it shows panels, taps buttons,
 * lets time pass and checks the game's status, the texts on screen and the sounds played. Start
 * opens a run and waits until it is being played; Panel, Counts, HudTotals and Lit then read the
 * node tree. Tests also set LevelManager's fields directly to reach a state quickly, such as a
 * spent limit. Waits give panels time to open and close; a check that follows a tap with no wait
 * is about what holds right then.
 */
namespace Lumo.Tests;

public sealed class ChainMatchKitTests
{
    const string Star = "effects/chain-match-star", Swish = "effects/chain-match-swish", Over = "effects/chain-match-over";

    static Play Start(int level = 1)
    {
        // The stored level is the one the panels name; it does not choose the run's level, as a
        // reloaded run with 3 stored is at level 1. The caller disposes the Play.
        var play = Play.AtHome(coins: 100, store: prefs => prefs.SetInt(PrefKey.OpenLevel, level)).StartMiniGame(0, SceneIndex.ChainMatch);
        var game = play.The<LevelManager>();
        return play.Until(() => game.gameStatus == GameState.Playing).Wait(0.3);
    }

    /// <summary>
    /// Searches the tree rather than the screen, so a panel is found while it is still off and can
    /// then be shown.
    /// </summary>
    static Node Panel(Play play, string name) => play.Game.Root.Tree().First(node => node.Name == "CanvasGlobal").Part(name);

    static string[] Counts(Node panel) => [.. panel.Tree().Where(node => node.Name == "CountIngrForMenu" && node.Active)
        .Select(node => node.Get<Label>().Text)];

    /// <summary>What the head-up display says the level asks for: the totals of its target's counters.</summary>
    static string[] HudTotals(Play play) => [.. play.Game.Root.Tree().First(node => node.Name == "HUD").Tree()
        .Where(node => node.Active && node.Name is "CountIngr" or "TargetScore").Select(node => node.Find<Label>()).OfType<Label>()
        .Select(label => label.Text.Split('/')[1])];

    /// <summary>
    /// One value for each star in tree order, read only when the sequence is walked, so every check
    /// calls it anew.
    /// </summary>
    static IEnumerable<bool> Lit(Node panel) => panel.Tree().Where(node => node.Name == "On").Select(node => node.Shown);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_kit_menus_are_off_at_the_start_and_the_preview_shows_the_levels_target_which_play_then_starts(int level)
    {
        using var play = Start();
        var game = play.The<LevelManager>();
        Assert.All(KitPanel.All, name => Assert.False(play.Sees(name), name));

        // The map would have stored the level chosen; the run plays the first meanwhile, and the preview holds it.
        play.PrefsStore.SetInt(PrefKey.OpenLevel, level);
        var menu = Panel(play, KitPanel.MenuPlay);
        menu.Show();
        play.Wait(0.5);
        Assert.Equal(GameState.Pause, game.gameStatus);
        Assert.True(play.Reads($"Level {level}"));
        // Taken now, because the panel closes once Play is tapped. It must not be empty, or two
        // empty lists would compare as equal below.
        string[] previewed = Counts(menu);
        Assert.NotEmpty(previewed);

        // The level then asks for just what its preview said.
        play.Tap(KitButton.Play).Until(() => game.gameStatus == GameState.Playing);
        Assert.False(menu.Shown);
        Assert.Equal(level, game.currentLevel);
        Assert.Equal(previewed, HudTotals(play));
    }

    [Fact]
    public void The_map_plays_its_tune_and_a_level_tapped_there_is_previewed_and_played()
    {
        using var play = Start();
        var game = play.The<LevelManager>();
        play.Clips.Clear();
        // Setting the status is enough to bring up the map and its tune. The clips were cleared
        // first, so the tune found is not an earlier one.
        game.gameStatus = GameState.Map;
        play.Wait(0.5);
        Assert.True(play.Sees("Map"));
        Assert.Contains("music/chain-match-map", play.Clips);

        play.Tap(LevelMap.ButtonOf(2)).Wait(0.5);
        Assert.True(play.Reads("Level 2"));
        play.Tap(KitButton.Play).Until(() => game.gameStatus == GameState.Playing);
        Assert.False(play.Sees("Map"));
        Assert.Equal(2, game.currentLevel);
    }

    [Fact]
    public void The_complete_panel_lights_the_stars_won_one_by_one_and_counts_up_to_the_levels_score()
    {
        using var play = Start();
        var game = play.The<LevelManager>();

        // Thresholds that one move passes twice, and a target that it does not meet.
        (game.level.star1, game.level.star2, game.level.star3, game.level.starsTargetCount) = (1, 2, 100_000, CollectStars.STARS_3);
        // Any move scores above 2 and far below 100,000, so it wins two stars and leaves the level
        // unfinished.
        ChainMatchTests.Draw(play, game.board.FindMove()!).Until(() => !game.board.dragBlocked).Wait(2);
        Assert.Equal(2, game.board.stars);

        var complete = Panel(play, KitPanel.MenuComplete);
        play.Clips.Clear();
        complete.Show();
        play.Wait(0.5);
        // After half a second one star is lit, and by three seconds both, with a sound for each;
        // the third stays dark.
        Assert.Equal(new[] { true, false, false }, Lit(complete));
        play.Wait(2.5);
        Assert.Equal(2, play.Clips.Count(clip => clip == Star));
        Assert.Equal(new[] { true, true, false }, Lit(complete));
        Assert.True(play.Sees("Fireworks"));
        Assert.True(play.Reads(Words.Of(game.board.Score)));

        play.Tap(KitButton.Next).Until(() => game.gameStatus == GameState.Playing);
        Assert.Equal(0, game.board.Score);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_a_panel_over_a_level_waits_a_moment_before_play_goes_on(bool byTheBackKey)
    {
        using var play = Start();
        var game = play.The<LevelManager>();
        Panel(play, KitPanel.MenuPause).Show();
        play.Wait(0.5);
        Assert.Equal(GameState.Pause, game.gameStatus);

        play.Clips.Clear();
        if (byTheBackKey) play.Back();
        else play.Tap(KitButton.Resume);
        // Looked at right after the close, before the short wait is over; half a second later play
        // is on again.
        Assert.Equal(GameState.WaitAfterClose, game.gameStatus);
        Assert.Contains(Swish, play.Clips);
        play.Wait(0.5);
        Assert.Equal(GameState.Playing, game.gameStatus);
        Assert.False(play.Sees(KitPanel.MenuPause));
        // The back key closes the panel only and must not open the game's own pause screen as
        // well.
        Assert.False(play.Sees(MiniGameViews.PauseName));
    }

    [Fact]
    public void Playing_a_level_again_from_the_pause_starts_it_afresh_and_takes_its_points_out_of_the_run()
    {
        using var play = Start();
        var game = play.The<LevelManager>();
        ChainMatchTests.Draw(play, game.board.FindMove()!).Until(() => !game.board.dragBlocked).Wait(2);
        // Without points to take out, the zeros below would prove nothing.
        Assert.True(game.GlobalScore > 0);

        Panel(play, KitPanel.MenuPause).Show();
        play.Wait(0.5).Tap(KitButton.Again).Until(() => game.gameStatus == GameState.Playing);
        Assert.Equal((0, 0, game.level.Limit), (game.GlobalScore, game.board.Score, game.board.Limit));
    }

    [Theory]
    [InlineData(false, LevelManager.ExtraMoves)]
    [InlineData(true, LevelManager.ExtraSeconds)]
    public void Going_on_from_the_pre_failed_panel_gives_more_moves_or_time_and_the_clock_runs_again(bool timed, int extra)
    {
        var limit = timed ? LIMIT.TIME : LIMIT.MOVES;
        using var play = Start();
        var game = play.The<LevelManager>();
        (game.level.limitType, game.board.Limit, game.allowTimer) = (limit, 0, true);
        // The status is set by hand with the limit at 0, so what the board has after going on is
        // just the extra.
        game.gameStatus = GameState.PreFailed;
        play.Wait(0.5);
        Assert.True(play.Reads(limit == LIMIT.TIME ? "Out of time!" : "Out of moves!"));

        play.Tap(KitButton.GoOnFailed);
        Assert.Equal((GameState.Playing, extra), (game.gameStatus, game.board.Limit));
        Assert.False(play.Sees(KitPanel.PreFailed));
        play.Wait(2.5);
        // Two whole seconds pass in 2.5, so a timed level loses 2 while the moves stay as they
        // were.
        Assert.Equal(timed ? extra - 2 : extra, game.board.Limit);
    }

    [Fact]
    public void Going_on_in_a_bombs_level_refills_every_bombs_moves_and_brings_back_the_bombs_that_are_gone()
    {
        using var play = Start();
        var game = play.The<LevelManager>();
        (game.level.target, game.level.bombsCollect, game.level.bombTimer) = (Target.BOMBS, 1, 6);
        // InitBombs places as many bombs as the level asks for, so the fields are set before it:
        // one bomb, with 6 moves to go.
        game.board.InitBombs();
        var first = Assert.Single(Bombs(game));
        first.bombTimer = 1;

        // Two more bombs were to come, and the one left has a move to go.
        game.level.bombsCollect = 3;
        game.gameStatus = GameState.PreFailed;
        play.Wait(0.5);
        Assert.True(play.Reads("Clear the bombs"));
        Assert.False(play.Sees("Offer"));
        play.Tap(KitButton.GoOnFailed).Wait(2);
        // The old bomb goes from 1 back to 6, and two new ones bring the count to the 3 asked for.
        Assert.Equal([6, 6, 6], Bombs(game).Select(bomb => bomb.bombTimer));
        Assert.Equal(game.level.Limit, game.board.Limit);
    }

    static IEnumerable<Item> Bombs(LevelManager game) => game.board.GetItems().Where(item => item.currentType == ItemsTypes.BOMB);

    [Fact]
    public void Giving_up_asks_once_more_with_the_target_left_and_then_the_run_ends_as_any_lost_run()
    {
        using var play = Start();
        var game = play.The<LevelManager>();
        game.board.Limit = 0;
        game.gameStatus = GameState.PreFailed;
        play.Wait(0.5).Tap(KitButton.GiveUp).Wait(0.5);
        Assert.True(play.Sees(KitPanel.MenuPreGameOver));
        Assert.Contains(Over, play.Clips);
        // Nothing has been collected yet, so what is left equals the totals on the display.
        Assert.Equal(HudTotals(play), Counts(Panel(play, KitPanel.MenuPreGameOver)));

        play.Tap(KitButton.GiveUp).Wait(0.5);
        Assert.Equal(GameState.GameOver, game.gameStatus);
        Assert.False(play.Sees(KitPanel.MenuPreGameOver));
        Assert.True(play.Sees("MenuFailed"));
    }

    [Fact]
    public void The_tutorial_pages_step_both_ways_and_stop_at_the_first_and_the_last()
    {
        using var play = Start();
        Panel(play, KitPanel.MenuPause).Show();
        play.Wait(0.5).Tap(KitButton.PlayTutorial).Wait(0.5);
        var tutorial = play.The<Tutorial>();
        var pages = Panel(play, KitPanel.Tutorial).Part("Pages").Children;
        // Single fails unless exactly one page is shown, so each call also checks that the pages
        // do not overlap.
        int Shown() => pages.Single(page => page.Shown) is var shown ? pages.ToList().IndexOf(shown) : -1;

        play.Tap(KitButton.PageBack);
        Assert.Equal((0, 0), (tutorial.i, Shown()));
        // There are three pages, 0 to 2: the third tap finds nothing after the last and leaves it
        // in place.
        foreach (int page in new[] { 1, 2, 2 })
        {
            play.Tap(KitButton.PageNext);
            Assert.Equal((page, page), (tutorial.i, Shown()));
        }

        play.Tap(KitButton.PageBack);
        Assert.Equal(1, tutorial.i);

        // The back key closes the tutorial alone, and the pause beneath it then takes the key.
        play.Back().Wait(0.5);
        Assert.False(play.Sees(KitPanel.Tutorial));
        Assert.True(play.Sees(KitPanel.MenuPause));
    }

    [Theory]
    [InlineData("gratzWord2", 1.2)]
    [InlineData("NoMoreMatches", 1.6)]
    public void The_words_of_praise_and_of_no_more_moves_hide_themselves_when_their_animation_ends(string name, double seconds)
    {
        using var play = Start();
        var word = play.Game.Root.Tree().First(node => node.Name == name);
        word.Show();
        // Looks a tenth of a second before and after the end: a word of 1.2 seconds is still shown
        // at 1.1 and gone at 1.3.
        play.Wait(seconds - 0.1);
        Assert.True(word.Shown);
        play.Wait(0.2);
        Assert.False(word.Shown);
    }

    [Fact]
    public void The_settings_button_opens_and_closes_the_settings_whose_switch_silences_the_game()
    {
        using var play = Start();
        Panel(play, KitPanel.MenuPause).Show();
        play.Wait(0.5).Tap(KitButton.Settings).Wait(0.5);
        Assert.True(play.Sees(KitPanel.Settings));

        play.Tap(KitButton.Sound);
        // The switch is stored as 2 for off and 1 for on, and the mixer's volume follows at once.
        Assert.Equal((2, 0f), (play.PrefsStore.GetInt(PrefKey.SoundSwitch), play.Game.Mixer.Volume));
        play.Tap(KitButton.Sound);
        Assert.Equal((1, 1f), (play.PrefsStore.GetInt(PrefKey.SoundSwitch), play.Game.Mixer.Volume));
        play.Tap(KitButton.Close).Wait(0.5);
        Assert.False(play.Sees(KitPanel.Settings));
        Assert.True(play.Sees(KitPanel.MenuPause));
    }

    [Fact]
    public void Play_again_on_the_game_over_panel_loads_a_new_run_with_a_sign_that_it_is_coming()
    {
        using var play = Start(level: 3);
        var game = play.The<LevelManager>();
        Panel(play, KitPanel.MenuGameOver).Show();
        play.Wait(0.5);
        Assert.Contains(Over, play.Clips);
        Assert.True(play.Reads("Level 3"));

        // The sign must be up as soon as the button is tapped, before the new run exists, so the
        // node is looked up beforehand.
        var loading = Panel(play, "Loading");
        play.Tap(KitButton.Reload);
        Assert.True(loading.Shown);
        // Reloading makes a new LevelManager; the old one stays in game and is of use only to tell
        // them apart.
        var next = play.Until(() => play.The<LevelManager>() != game).The<LevelManager>();
        play.Until(() => next.gameStatus == GameState.Playing);
        Assert.Equal(1, next.currentLevel);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_kits_pause_opens_the_games_pause_screen_in_play_but_not_over_a_won_levels_banner(bool banner, bool opens)
    {
        using var play = Start();
        var game = play.The<LevelManager>();
        // A banner that is shown blocks the pause: no screen opens and the status stays Playing,
        // where otherwise both change.
        game.Parts.Banner.Shown = banner;
        play.The<GUIEvents>().Pause();
        play.Wait(0.5);
        Assert.Equal(opens, play.Sees(MiniGameViews.PauseName));
        Assert.Equal(opens ? GameState.Pause : GameState.Playing, game.gameStatus);
    }
}
