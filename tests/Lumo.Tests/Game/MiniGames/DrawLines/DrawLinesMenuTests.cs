/*
 * Opens the line-drawing mini-game in the whole running game and works its menu, options,
 * languages, sounds, clock, help and star rating. Start writes progress and preferences before the
 * scene loads and waits for the first board; OpenMenu then brings up the menu while that board
 * stays in place. Results are read from the scene tree, the clips played, the preferences and the
 * progress file, which Stored reads back from disk. The countdown, the chosen level and the last
 * page are kept in the game's DrawLinesRun, which the tests both read and set.
 */
namespace Lumo.Tests;

public sealed class DrawLinesMenuTests
{
    /// <summary>The first pack open to its level 13, its level 1 won with three stars; the second open; the rest locked.</summary>
    static List<MissionData> Progress() =>
    [
        .. Enumerable.Range(1, LevelsManager.Packs).Select(id => new MissionData(id, id > 2, [.. Enumerable.Range(1, 30).Select(level =>
            new LevelData(level, !(id == 1 && level <= 13), id == 1 && level == 1 ? StarsNumber.THREE : StarsNumber.ZERO))])),
    ];

    /// <summary>
    /// The order matters: file, offline setting and preferences must be in place before the
    /// mini-game starts. With no progress given no file is written, so a file the caller has
    /// already put in the folder of the passed Play is left as it is.
    /// </summary>
    static Play Start(List<MissionData>? progress = null, Action<PrefsStore>? store = null, bool offline = false, Play? on = null)
    {
        var play = on ?? new Play();
        if (progress is not null) new SaveFile(play.Folder, ProgressFile.Name).Write(ProgressFile.Write(progress));
        if (offline) play.Setting("offline", true);
        Play.AtHome(coins: 100, on: play, store: prefs =>
        {
            // Written before the test's own store action runs, so a test can still change it.
            prefs.MarkOnce(PrefKey.DrawLinesTutorial, "sss");
            store?.Invoke(prefs);
        }).StartMiniGame(1, SceneIndex.DrawLines);
        // Waits for the board itself, since tests go on to use it straight away.
        return play.Until(() => play.The<GameManager>().board is not null);
    }

    static Play OpenMenu(Play play)
    {
        play.The<UIEvents>().LoadMissionsScene();
        return play.Wait(0.3);
    }

    /// <summary>
    /// Reads the file and not the game's memory, so a change that was never saved is noticed.
    /// </summary>
    static List<MissionData> Stored(Play play) => ProgressFile.Read(File.ReadAllBytes(play.Folder.PathOf(ProgressFile.Name)));

    [Fact]
    public void The_pack_list_shows_locks_and_stars_and_the_table_pages_an_open_packs_levels_from_the_next_to_play()
    {
        using var play = OpenMenu(Start(Progress()));
        var first = play.Game.Find("Pack-1")!;
        // One level won with three stars, out of 30 levels × 3 stars = 90.
        Assert.Equal("3 / 90", first.Part("StarsCount").Get<Label>().Text);
        Assert.True(first.Part("Score").Shown && !first.Part("Lock").Shown);
        Assert.True(play.Game.Find("Pack-3")!.Part("Lock").Shown && !play.Game.Find("Pack-3")!.Part("Score").Shown);

        play.Tap("Pack-3").Wait(0.3);
        Assert.True(play.Sees("Missions") && !play.Sees("Levels"));
        play.Tap("Pack-1").Wait(0.5);
        Assert.True(play.Sees("Levels") && !play.Sees("Missions"));

        var pages = play.Game.Find("Groups")!.Children;
        // Twelve levels to a page: 30 = 12 + 12 + 6.
        Assert.Equal([("Group-00", 12), ("Group-01", 12), ("Group-02", 6)], pages.Select(page => (page.Name, page.Children.Count)));
        Assert.Equal(["Pointer-00", "Pointer-01", "Pointer-02"], play.Game.Find("Pointers")!.Children.Select(marker => marker.Name));
        var table = play.The<LevelsTable>();
        // Level 13 is the furthest open one. With twelve to a page it falls on the second, so the
        // label reads "2/3" and the index, counted from 0, is 1.
        Assert.Equal(13, table.lastLevel!.ID);
        Assert.Equal("2/3", play.Game.Find("CurrentGroup")!.Get<Label>().Text);
        Assert.Equal(1, play.The<ScrollSlider>().currentGroupIndex);

        var level1 = table.levels[0].Node;
        Assert.All(["FirstStar", "SecondStar", "ThirdStar"], star => Assert.Equal(DrawLinesArt.Of("star-on"), level1.Part(star).Get<Picture>().Art));
        // The list counts from 0, so entry 13 is level 14, the first locked one.
        Assert.True(table.levels[13].Node.Part("Lock").Shown && !table.levels[13].Node.Part("LevelTitle").Shown);
    }

    [Fact]
    public void The_arrows_turn_a_page_and_go_round_at_the_ends_a_fast_flick_turns_one_and_a_slow_drag_settles_on_the_nearest()
    {
        using var play = OpenMenu(Start(Progress()));
        play.Tap("Pack-1").Wait(0.5);
        var slider = play.The<ScrollSlider>();
        play.Tap(UIEvents.NextButton).Wait(0.5);
        Assert.Equal(2, slider.currentGroupIndex);
        // The button is dimmed on the last page, yet asking for the next page from there still
        // goes round to the first.
        Assert.Equal(0.35f, play.Game.Find(UIEvents.NextButton)!.Opacity);
        play.The<UIEvents>().PointerButtonEvent(2);
        slider.NextGroup();
        Assert.Equal(0, slider.currentGroupIndex);
        play.Wait(0.5);

        var middle = play.PlaceOf(play.Game.Find("ScrollRect")!)!.Value;
        // A pull of 120 units to the left in 0.05 seconds: the speed turns the page from 0 to 1.
        play.Press(middle + new Vector2(60, 0)).Move(middle - new Vector2(60, 0), 0.05).Release().Wait(0.6);
        Assert.Equal(1, slider.currentGroupIndex);
        // A longer pull of 300 units, but slow and held still for 0.2 seconds before letting go,
        // so no speed is left and the page settles where it is nearest.
        play.Press(middle + new Vector2(150, 0)).Move(middle - new Vector2(150, 0), 1).Wait(0.2).Release().Wait(0.6);
        Assert.Equal(1, slider.currentGroupIndex);
        // The page is kept in the run, outside the slider.
        Assert.Equal(1, play.Game.DrawLinesRun.lastSelectedGroup);
        Assert.All(play.Game.Find("Group-00")!.Children, button => Assert.True(button.Shown));
    }

    [Fact]
    public void A_locked_level_only_knocks_and_an_open_one_is_played_on_the_board()
    {
        using var play = OpenMenu(Start(Progress()));
        play.Tap("Pack-1").Wait(0.5);
        var board = play.The<GameManager>().board;
        play.Tap("Level-20").Wait(0.3);
        Assert.Contains(AudioSources.Effect(Zvuci.zvuk1), play.Clips);
        Assert.True(play.Sees("Levels"));
        // The same object, not merely an equal board: the tap on a locked level has started
        // nothing.
        Assert.Same(board, play.The<GameManager>().board);

        play.Tap("Level-13").Wait(0.3);
        Assert.False(play.Sees("Menu"));
        Assert.Contains(AudioSources.Effect(Zvuci.playButtonSound), play.Clips);
        var pack = play.Game.Resources.Table<LevelsManager>(LevelsManager.TableOf(0));
        // Level 13 stands at index 12 of its pack.
        Assert.Same(pack.levels[12], play.The<GameManager>().board!.level);
        Assert.Equal(13, play.Game.DrawLinesRun.selectedLevel);
        Assert.True(play.The<GameManager>().board!.isRunning);
    }

    [Fact]
    public void A_level_of_another_size_chosen_in_the_menu_replaces_the_board_and_the_pages_opened_there_go_back_to_the_options()
    {
        var progress = Progress();
        // Opens the fifth pack and its first level only. The pack must be unlocked as well as the
        // level, or the tap on it would not lead to its levels.
        progress[4] = progress[4] with { isLocked = false, levelsData = [new(1, false), .. progress[4].levelsData.Skip(1)] };
        using var play = OpenMenu(Start(progress));
        play.Tap("Pack-5").Wait(0.5).Tap("Level-1").Wait(0.3);
        var board = play.The<GameManager>().board!;
        Assert.Equal((6, 5), (board.numberOfRows, board.numberOfColumns));
        // Six rows of five make 30 cells, and there is one frame: nothing of the smaller board is
        // left in the grid.
        Assert.Equal(30, play.Game.Find("GridCells")!.Children.Count);
        Assert.Single(play.Game.Find("Grid")!.Children, node => node.Name == "Frame");

        OpenMenu(play).Tap(UIEvents.OptionsButton).Wait(0.3).Tap(UIEvents.HowToPlayButton).Wait(0.5);
        Assert.True(play.Sees("TutorialHolder") && !board.isRunning);
        // The same button closes each of the four pages in turn, and after the last the options
        // are back.
        for (int page = 0; page < 4; page++) play.Tap(TutorialScript.CloseButton).Wait(1);
        Assert.True(play.Sees("Options") && !play.Sees("TutorialHolder"));
        // Closing the tutorial must not set the board or the clock going while the menu is still
        // open; that happens only after two steps back.
        Assert.False(board.isRunning || play.Game.DrawLinesRun.tajmerUpaljen);
        play.Back().Wait(0.3).Back().Wait(0.3);
        Assert.False(play.Sees("Menu"));
        Assert.True(board.isRunning);
    }

    [Fact]
    public void A_damaged_progress_file_is_set_aside_with_a_word_to_the_player_and_the_game_goes_on()
    {
        // Made here and not by Start, so that the damaged file is in the folder before the game
        // reads it.
        var play = new Play();
        play.Folder.Write(ProgressFile.Name, [1, 2, 3, 4]);
        using var started = Start(store: null, on: play);
        Assert.Contains(play.Calls, call => call is { Method: NativeMethod.ShowToast, Arguments: [var text, ..] } && text.Contains("start afresh"));
        // The file can be read again and holds every pack, so a fresh one has been written in its
        // place.
        Assert.Equal(LevelsManager.Packs, Stored(play).Count);
        Assert.NotNull(play.The<GameManager>().board);
    }

    [Fact]
    public void Every_board_of_a_run_is_a_level_of_the_tables_buttons_whose_lock_is_lifted_for_it()
    {
        using var play = Start();
        int id = play.Game.DrawLinesRun.selectedLevel;
        // Single also checks that just one button carries the chosen level's number.
        var button = play.The<LevelsTable>().levels.Single(level => level.ID == id);
        Assert.False(button.isLocked);
        Assert.True(play.The<LevelsTable>().levels[0].Node.Part("LevelTitle").Shown);
        Assert.Equal([false, true, true, true, true, true, true], Stored(play).Select(pack => pack.isLocked));
        // The run holds the index of its pack and the number of its level; the number counts from
        // 1, hence the step down by one in the list.
        var pack = play.Game.Resources.Table<LevelsManager>(LevelsManager.TableOf(play.Game.DrawLinesRun.kojaTabla));
        Assert.Same(pack.levels[id - 1], play.The<GameManager>().board!.level);
        Assert.Equal($"Level {id}", play.Game.Find("GameLevel")!.Get<Label>().Text);
        Assert.Equal("First Stitches", play.Game.Find("MissionTitle")!.Get<Label>().Text);
    }

    [Fact]
    public void The_reset_question_locks_everything_again_on_yes_and_only_closes_on_no()
    {
        using var play = OpenMenu(Start(Progress()));
        play.Tap(UIEvents.OptionsButton).Wait(0.3).Tap(UIEvents.ResetButton).Wait(0.5);
        Assert.True(play.Sees("ResetGameConfirmDialog") && play.Sees("BlackArea"));
        play.Tap(UIEvents.NoButton).Wait(0.3);
        Assert.False(play.Sees("ResetGameConfirmDialog") || play.Sees("BlackArea"));
        // Read from disk: after the refusal the second pack is still open as it was.
        Assert.False(Stored(play)[1].isLocked);

        play.Tap(UIEvents.ResetButton).Wait(0.5).Tap(UIEvents.YesButton).Wait(0.3);
        var stored = Stored(play);
        Assert.Equal([false, true, true, true, true, true, true], stored.Select(pack => pack.isLocked));
        // In every pack, even the locked ones, level 1 is open and the other 29 are locked.
        Assert.All(stored, pack => Assert.Equal([.. Enumerable.Range(1, 30).Select(level => level != 1)], pack.levelsData.Select(level => level.isLocked)));
        Assert.All(stored.SelectMany(pack => pack.levelsData), level => Assert.Equal(StarsNumber.ZERO, level.starsNumber));
        // The list on screen shows the lock at once, without the menu being opened anew.
        Assert.True(play.The<DrawLinesMissions>().Node.Part("Pack-2").Part("Lock").Shown);
    }

    /// <summary>
    /// A language chosen in this menu wins over the game's; without one the game's is used, and
    /// English where the menu has no match. The font follows the language spoken, so Serbian over
    /// an English game is drawn with the Cyrillic one.
    /// </summary>
    [Theory]
    [InlineData("Nemacki", null, "German", DrawLinesLanguage.StandardFont)]
    [InlineData("Ruski", null, "Russian", DrawLinesLanguage.CyrilicFont)]
    [InlineData("Slovacki", null, "English", DrawLinesLanguage.StandardFont)]
    [InlineData("Engleski", "Serbian", "Serbian", DrawLinesLanguage.CyrilicFont)]
    [InlineData("Ruski", "Thai", "Thai", DrawLinesLanguage.ThaiFont)]
    [InlineData("Engleski", "Arabic", "Arabic", DrawLinesLanguage.StandardFont)]
    public void The_menu_speaks_its_own_language_or_else_the_games_or_english_where_it_has_none(string game, string? own, string spoken, string font)
    {
        using var play = Start(store: prefs =>
        {
            prefs.SetString(PrefKey.Language, game);
            if (own is not null) prefs.SetString(PrefKey.DrawLinesLanguage, own);
        });
        Assert.Equal(spoken, play.The<LocalizationScript>().StoredLanguage);
        OpenMenu(play);
        var ribbon = play.Game.Find("Missions")!.Part("Ribbon").Tree().Select(node => node.Find<Label>()).OfType<Label>().First();
        // The expected word is read from the language's own text file, and is "Packs" where there
        // is no such file.
        string file = Path.Combine(Play.Resources.Folder, "texts", "Localization", spoken + ".xml");
        string packs = File.Exists(file) ? System.Xml.Linq.XElement.Load(file).Elements().First().Value : "Packs";
        Assert.Equal((packs, font), (ribbon.Text, ribbon.Font));
        Assert.Equal(font, play.Game.Find("MissionTitle")!.Get<Label>().Font);
    }

    [Fact]
    public void A_flag_stores_its_language_and_lights_up_and_the_menu_changes_at_once()
    {
        using var play = OpenMenu(Start());
        play.Tap(UIEvents.OptionsButton).Wait(0.3).Tap(UIEvents.LanguageButton).Wait(0.3).Tap(UIEvents.FlagPrefix + 21).Wait(0.3);
        Assert.Equal(("Thai", 21), ((string?)play.Stored(PrefKey.DrawLinesLanguage), play.PrefsStore.GetInt(PrefKey.DrawLinesFlag)));
        Assert.Equal("ภาษาไทย", play.Game.Find("FlagHolder")!.Get<Label>().Text);
        // The chosen flag is fully opaque, while another one is dimmed to 0.3.
        Assert.Equal((1f, 0.3f), (play.Game.Find("Flag-21")!.Part("Flag").Opacity, play.Game.Find("Flag-0")!.Part("Flag").Opacity));
        Assert.Equal(DrawLinesLanguage.ThaiFont, play.Game.Find("MissionTitle")!.Get<Label>().Font);
    }

    [Fact]
    public void A_volume_slider_sets_its_sources_keeps_the_volume_and_shows_its_share()
    {
        using var play = OpenMenu(Start());
        play.Tap(UIEvents.OptionsButton).Wait(0.3);
        var sounds = play.The<AudioSources>();
        play.The<UIEvents>().ChangeMusicLevel(0.456f);
        // The share is cut, not rounded: 45.6 per cent is shown as 45.
        Assert.Equal("(45 %)", play.Game.Find("MusicSliderRow")!.Part("Percentage").Get<Label>().Text);
        // Source 1 keeps its full volume, as the music level does not reach it.
        Assert.Equal([0.456f, 1, 0.456f, 0.456f], Enumerable.Range(0, 4).Select(i => sounds[i].Volume));

        var track = play.Game.Find("EffectsSlider")!;
        var middle = play.PlaceOf(track)!.Value;
        // Pulls from the middle by the whole width of the track, half a width past its left end,
        // and the volume stops at 0.
        play.Press(middle).Move(middle - new Vector2(track.Size.X, 0), 0.2).Release().Wait(0.2);
        Assert.Equal(0, sounds.EffectsVolume);
        Assert.Equal("(0 %)", play.Game.Find("EffectsSliderRow")!.Part("Percentage").Get<Label>().Text);
        // The fallback of 1 keeps a missing entry from passing for a stored 0.
        Assert.Equal((0.456f, 0f), (play.PrefsStore.GetFloat(PrefKey.DrawLinesMusicVolume), play.PrefsStore.GetFloat(PrefKey.DrawLinesEffectsVolume, 1)));
    }

    [Fact]
    public void The_tune_plays_on_from_board_to_board_and_goes_when_the_player_leaves()
    {
        using var play = Start();
        for (int board = 0; board < 2; board++)
        {
            while (!play.The<GameManager>().board!.IsFinished)
            {
                // Refilled before every tap, so the board can be finished by help alone however
                // many pairs it has.
                play.PrefsStore.SetInt(PrefKey.HelpCount, 3);
                play.Tap(DrawLinesViews.HelpButton).Steps(2);
            }
            // The counter already stands at 1 on the first board, so it reads 2 after the first is
            // finished and 3 after the second. The second wait is for a fresh board, as the
            // finished one may still be there.
            play.Until(() => play.Game.DrawLinesRun.partijaPoRedu == board + 2).Until(() => play.The<GameManager>().board is { IsFinished: false });
        }

        // One start of the tune over several boards: it was not begun again with each.
        Assert.Single(play.Clips, clip => clip == "music/draw-lines");
        Assert.True(play.The<AudioSources>()[AudioSources.Music].IsPlaying);
        play.Tap(DrawLinesViews.PauseButton).Wait(0.5).Tap(PauseScreen.ExitButton).UntilScene(SceneIndex.Home);
        Assert.DoesNotContain(play.Game.Root.Children, node => node.Name == AudioSources.HolderName);
    }

    [Fact]
    public void The_clock_ticks_and_reddens_in_the_last_seconds_and_the_pause_hushes_it()
    {
        using var play = Start();
        var run = play.Game.DrawLinesRun;
        // The first touch on the board sets the countdown going; the time is then set by hand.
        play.TapTheWorld();
        // After one second 5.5 are left and nothing sounds; after two, 4.5 are left and the hurry
        // clip has been played.
        run.sekundeDoKraja = 6.5f;
        play.Wait(1);
        Assert.DoesNotContain(AudioSources.Effect("hurry"), play.Clips);
        play.Wait(1);
        Assert.Contains(AudioSources.Effect("hurry"), play.Clips);
        Assert.Equal(DrawLinesArt.Of("timer-clock-hurry"), play.Game.Find("Clock")!.Get<Picture>().Art);
        play.Tap(DrawLinesViews.PauseButton).Wait(0.3);
        Assert.True(play.The<AudioSources>()[AudioSources.SecondMusic].Mute);
        play.Tap(PauseScreen.ResumeButton).Wait(0.3);
        Assert.False(play.The<AudioSources>()[AudioSources.SecondMusic].Mute);
    }

    [Fact]
    public void Touches_on_the_menu_before_the_first_on_the_board_leave_the_countdown_waiting()
    {
        using var play = OpenMenu(Start());
        var run = play.Game.DrawLinesRun;
        play.Tap(UIEvents.OptionsButton).Wait(0.3).Tap(UIEvents.BackToMissions).Wait(2);
        Assert.False(run.tajmerUpaljen);
        play.Tap(UIEvents.BackToMain).Wait(2);
        // Two seconds back on the board have taken nothing off the 15, because no touch has landed
        // on it yet.
        Assert.Equal(15, run.sekundeDoKraja);
        Assert.True(play.Sees("pocetniObjekat"));
    }

    [Fact]
    public void Help_with_no_connection_says_so_costs_nothing_and_holds_the_countdown_until_it_is_closed()
    {
        using var play = Start(offline: true);
        var run = play.Game.DrawLinesRun;
        play.TapTheWorld().Wait(0.5);
        play.Tap(DrawLinesViews.HelpButton).Wait(0.5);
        Assert.True(play.Sees("NoConnectionDialog"));
        // Taken with the dialog already open, so the two seconds that follow must leave it exactly
        // as it is.
        float left = run.sekundeDoKraja;
        play.Wait(2);
        Assert.Equal(left, run.sekundeDoKraja);
        Assert.Equal(0, play.The<GameManager>().board!.CompletedLines);
        // The fallback of -1 makes a missing entry fail, so the three helps are really in the
        // store.
        Assert.Equal(3, play.PrefsStore.GetInt(PrefKey.HelpCount, -1));
        play.Tap(UIEvents.CloseNoConnection).Wait(1);
        Assert.True(run.sekundeDoKraja < left && play.The<GameManager>().board!.isRunning);
    }

    /// <summary>
    /// The rows stand on either side of the borders for 25 cells: 30 seconds give three stars and
    /// 31 give two, and at 50 seconds 24 moves still give two but 25 only one.
    /// </summary>
    [Theory]
    [InlineData(30, 20, 25, 3)]
    [InlineData(31, 20, 25, 2)]
    [InlineData(50, 24, 25, 2)]
    [InlineData(50, 25, 25, 1)]
    public void A_won_level_is_rated_by_its_seconds_and_moves_against_its_cells_and_its_stars_come_one_by_one(int seconds, int moves, int cells, int stars)
    {
        Assert.Equal((StarsNumber)stars, StarsRating.GetWinDialogStarsRating(seconds, moves, cells));
        // The dialog is tried with the first row alone, the only one with 30 seconds.
        if (seconds != 30) return;

        using var play = Start();
        var win = play.The<WinDialog>();
        win.Show();
        // With no best score yet, held as infinity, the dialog shows a dash and not a number.
        win.SetBestScore(float.PositiveInfinity);
        Assert.Equal(StarsNumber.THREE, win.FadeStars(moves, cells));
        Assert.True(play.Reads("Best Score: -"));
        play.Wait(0.6);
        // After 0.6 seconds only the first star is lit; a second later the sound has been played
        // three times, once for each star.
        Assert.Equal([true, false, false], win.Node.Part("Stars").Children.Select(star => star.Children[1].Shown));
        play.Wait(1);
        Assert.Equal(3, play.Clips.Count(clip => clip == AudioSources.Effect("star")));
        play.Tap(UIEvents.WinNextButton).Wait(0.3);
        Assert.False(play.Sees("WinDialog") || play.Sees("BlackArea"));
    }
}
