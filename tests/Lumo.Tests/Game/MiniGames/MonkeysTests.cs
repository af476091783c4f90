/*
 * Plays the monkeys' mini game from the player's side and checks its shots, coins, offers, pauses
 * and end screens. Each test begins with Run, which enters the game from home and closes the
 * tutorial, and then looks up the live kontrolaMajmuni to read its state or to set it up. Shots go
 * through FireAt, which waits for the turning launcher to reach an angle given by Towards or
 * IntoTheLeaves. A banana in the leaves ends the run or brings up an offer, while a bomb there
 * pays coins, so which of the two is loaded decides where a shot may go. Results are read back
 * from the screen, the stored preferences and the constants.
 */
using Lumo.Host;

namespace Lumo.Tests;

public sealed class MonkeysTests
{
    const int Row = 5;

    /// <summary>Starts a run past the tutorial, with a video ready or not.</summary>
    static Play Run(int coins = 100)
    {
        var play = Play.AtHome(coins: coins).StartMiniGame(Row, SceneIndex.Monkeys);
        Assert.True(play.Sees("TutorijalEkran"));
        // The tutorial has to be closed first, since the tests that follow expect their taps to
        // fire.
        play.Wait(0.5).Tap(TutorijalEkran.CloseButton).Wait(0.3);
        return play;
    }

    /// <summary>Waits until the launcher points so, in degrees, and taps; then until the shot has landed.</summary>
    static void FireAt(Play play, float angle)
    {
        var game = play.The<kontrolaMajmuni>();
        // The angle can pass a full turn, so the difference is wrapped into -180 to 180 before it
        // is compared. With Ugao at 359 and a wanted angle of 0, 359 + 540 = 899, 899 % 360 = 179
        // and 179 - 180 = -1, which is within 3. Adding 540 rather than 180 keeps the sum positive
        // when the first remainder is negative, as it is for -359, which gives 1.
        play.Until(() => Math.Abs(((game.Ugao - angle) % 360 + 540) % 360 - 180) < 3);
        // Three things can end the wait, because a shot that ends the run or brings an offer need
        // not free the launcher for another one. Callers therefore check krajIgre themselves.
        play.TapTheWorld().Until(() => !game.blokirajPucanje || game.krajIgre || game.upaliEkran.OfferPending);
    }

    /// <summary>The direction from the launcher to the middle of a standing monkey.</summary>
    static float Towards(Play play, string monkey)
    {
        var launcher = play.Game.Find("Launcher")!;
        var target = play.Game.Find(monkey)!;
        // Aims 0.75 above the monkey's own position. The result is in degrees between -180 and 180
        // and holds only for where the monkey stands now, so it is worked out anew for each shot.
        return MathF.Atan2(target.Y + 0.75f - launcher.Y, target.X - launcher.X) * 180 / MathF.PI;
    }

    /// <summary>Straight right, at the launcher's height, no monkey stands: a shot there flies into the leaves.</summary>
    const float IntoTheLeaves = 0;

    /// <summary>A player who throws bananas to the upper monkey, and sends every bomb into the leaves.</summary>
    static void Catch(Play play, int catches)
    {
        var game = play.The<kontrolaMajmuni>();
        for (int caught = 0; caught < catches;)
        {
            // Read before the shot, because afterwards the flag may already speak of the next one.
            // Bombs do not count as catches, so the loop can take more shots than it was asked for
            // catches.
            bool bomb = game.aktivnaBomba;
            int points = game.scoreBroj;
            FireAt(play, bomb ? IntoTheLeaves : Towards(play, "MajmunGore"));
            // FireAt also returns when the run is over, so this comes before the score check and
            // names the shot that failed.
            Assert.False(game.krajIgre, $"the run ended at shot {game.brojMetkova}");
            if (!bomb)
            {
                Assert.Equal(points + 2, game.scoreBroj);
                caught++;
            }
        }
    }

    [Fact]
    public void A_player_feeds_the_monkeys_misses_and_finds_the_coins_and_the_best_score_at_home()
    {
        using var play = Run();
        Catch(play, 4);
        var game = play.The<kontrolaMajmuni>();
        int coins = game.coinsBroj;
        // Four bananas at 1 coin each give 4, and each bomb sent into the leaves adds 2, so the
        // upper limit leaves room for two bombs. It also stays under the 9 coins at which another
        // test gets the offer.
        Assert.InRange(coins, 4, 8);
        Assert.True(play.Reads("8") && play.Reads(Words.Of(100 + coins)));

        while (game.aktivnaBomba) FireAt(play, IntoTheLeaves);
        // A bomb in the leaves would let the run go on, so the miss that ends it has to be a
        // banana.
        FireAt(play, IntoTheLeaves);
        Assert.True(game.krajIgre);
        play.Until(() => play.Sees(EndScreen.Name)).Wait(0.5);
        Assert.True(play.Reads("+ " + coins));
        Assert.Equal((100 + coins, 8), (play.PrefsStore.GetInt(PrefKey.Coins), play.PrefsStore.GetInt(PrefKey.MonkeysBest)));
        Assert.Equal(1, play.Constants.brojacPartijaMiniGames);
        Assert.Contains("minigame_catchthecake_endgame", play.Events);

        play.BackToTheList();
        Assert.Equal(100 + coins, play.Constants.brojKoina);
    }

    [Fact]
    public void A_bomb_in_the_leaves_pays_two_and_the_run_goes_on_and_a_bomb_on_a_monkey_ends_it_with_its_points_which_a_kill_keeps()
    {
        using var play = Run();
        var game = play.The<kontrolaMajmuni>();
        // Setting the flag makes the loaded shot a bomb, so the test does not depend on when the
        // game would hand one out.
        game.aktivnaBomba = true;
        FireAt(play, IntoTheLeaves);
        Assert.Equal((2, 0, false), (game.coinsBroj, game.scoreBroj, game.krajIgre));

        game.aktivnaBomba = true;
        FireAt(play, Towards(play, "MajmunDole"));
        // The bomb on the monkey adds 2 points and no coins, so the 2 coins are still those from
        // the leaves.
        Assert.Equal((2, 2, true), (game.coinsBroj, game.scoreBroj, game.krajIgre));
        play.Until(() => play.Sees(EndScreen.Name));
        Assert.Equal(2, play.PrefsStore.GetInt(PrefKey.MonkeysBest));

        // What the end screen banked survives a kill.
        play.Wait(0.1).Kill().GoHome();
        Assert.Equal((102, 2), (play.PrefsStore.GetInt(PrefKey.Coins), play.PrefsStore.GetInt(PrefKey.MonkeysBest)));
    }

    [Fact]
    public void The_monkeys_stand_for_ten_shots_then_walk_and_turn_at_the_leaves_and_the_launcher_quickens_every_fifth_shot()
    {
        using var play = Run();
        var game = play.The<kontrolaMajmuni>();
        var upper = play.Game.Find("MajmunGore")!;
        float start = upper.X;
        for (int shot = 1; shot <= 10; shot++)
        {
            // With a bomb every time, a shot into the leaves pays instead of ending the run, so
            // ten in a row are possible.
            game.aktivnaBomba = true;
            FireAt(play, IntoTheLeaves);
            // Shots 1 to 9 must leave the monkey where it started. After the tenth it may already
            // be walking, so X is compared with itself there and cannot fail.
            Assert.Equal(shot < 10 ? start : upper.X, upper.X);
            // The integer division makes the speed a staircase: 130 for shots 1 to 4, 130 * 1.12 =
            // 145.6 from shot 5, and 130 * 1.12 * 1.12 = about 163.07 at shot 10.
            Assert.Equal(130 * MathF.Pow(1.12f, shot / 5), game.brzinaOkretanja, 0.01f);
        }

        Assert.True(game.KretanjeMajmuna && !game.krajIgre);
        Assert.Equal((20, 1.8f), (game.coinsBroj, game.brzinaMajmunaGore));
        var mover = upper.Get<kretanjeMajmuna>();
        play.Until(() => mover.smer < 0);
        // The monkey has just turned back, so it must be right of the middle and still within half
        // the screen's width, converted to world units.
        Assert.InRange(upper.X, 0.5f, play.Game.Screen.Width * Screen.Unit / 2);
    }

    [Fact]
    public void A_pause_by_the_back_key_or_by_minimising_holds_the_shot_in_flight_and_the_launcher_and_fires_again_after()
    {
        using var play = Run();
        var game = play.The<kontrolaMajmuni>();
        // The pause follows the tap directly, so that the banana is still in the air when the game
        // stops. A wait in between could let it reach the leaves and end the run first.
        play.Until(() => Math.Abs(game.Ugao - IntoTheLeaves) < 3).TapTheWorld().Pause().Resume().Wait(0.1);
        Assert.True(play.Sees(MiniGameViews.PauseName) && play.Constants.aktiviranaPauzaCatchTheCake);
        float angle = game.Ugao;
        var shot = play.Game.Find("Banana")!;
        float x = shot.X;
        play.Wait(2);
        Assert.Equal((angle, x, false), (game.Ugao, shot.X, game.krajIgre));

        play.Back().Wait(0.1);
        Assert.False(play.Sees(MiniGameViews.PauseName) || play.Constants.aktiviranaPauzaCatchTheCake);
        // The same banana has to finish its flight. With no coins earned there is no offer in the
        // way, so the miss ends the run, and the count of one shot shows that nothing was fired
        // again.
        play.Until(() => game.krajIgre, () => "the banana flew on into the leaves");
        Assert.Equal(1, game.brojMetkova);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_offer_comes_once_for_nine_coins_and_only_a_watched_video_doubles_them_once(bool watched)
    {
        using var play = Run();
        var game = play.The<kontrolaMajmuni>();
        // One fed monkey adds 1 coin and brings the total to 9, enough for the offer. The total is
        // stored during the run, before any end screen.
        game.coinsBroj = 8;
        FireAt(play, Towards(play, "MajmunGore"));
        Assert.Equal(9, play.PrefsStore.GetInt(PrefKey.MonkeysCoins));

        FireAt(play, IntoTheLeaves);
        play.Wait(0.3);
        // The miss does not end the run yet: the game is only held while the player decides.
        Assert.True(play.Sees(MiniGameViews.FirstOfferName) && game.pauza && !game.krajIgre);
        play.Wait(0.5).TapTheWorld();
        // The tap under the offer must not fire, so the count stays at the banana that hit and the
        // one that missed.
        Assert.Equal(2, game.brojMetkova);

        play.Film(ReviveOffer.Yes, watched);
        // A video that was not watched leaves the offer open, so it still has to be declined to
        // reach the end screen.
        if (!watched) play.Tap(ReviveOffer.No);
        play.Until(() => play.Sees(EndScreen.Name)).Wait(0.5);

        int paid = watched ? 18 : 9;
        Assert.True(play.Reads("+ " + paid));
        Assert.Equal(100 + paid, play.PrefsStore.GetInt(PrefKey.Coins));
        Assert.False(play.Constants.odgledaoVideoCatch);
    }

    [Fact]
    public void The_second_offer_of_a_rich_run_shows_the_bonus_and_declining_it_ends_the_run()
    {
        using var play = Run();
        var game = play.The<kontrolaMajmuni>();
        // 59 and the coin for the next catch make 60, so the second offer shows 2 * 60 = 120.
        // Declining both pays the plain 60, and 100 becomes 160.
        game.coinsBroj = 59;
        FireAt(play, Towards(play, "MajmunGore"));
        FireAt(play, IntoTheLeaves);
        play.Until(() => play.Sees(MiniGameViews.FirstOfferName)).Wait(0.5).Tap(ReviveOffer.No).Wait(0.5);
        Assert.True(play.Sees(MiniGameViews.SecondOfferName) && play.Reads("+120"));
        play.Back().Until(() => play.Sees(EndScreen.Name));
        Assert.Equal(160, play.PrefsStore.GetInt(PrefKey.Coins));
    }

    [Fact]
    public void The_double_coins_offers_ask_for_the_video_on_both_yes_buttons_and_pay_only_through_its_hand_off()
    {
        using var play = Run();
        var ekrani = play.The<kontrolaEkrana>();
        var screen = play.Game.Screen;
        var second = MiniGameViews.SecondOfferView(screen, out var bonus);
        var first = MiniGameViews.FirstOfferView(screen);
        var end = ekrani.ekraniSvi[MonkeysScreen.End]!;
        // The second view gets its script first because the first one's script is handed that view
        // to open on a refusal. Both also need the end screen, to which they lead.
        second.Attach(new DoubleCoins2CatchTheCandy(ekrani.Frame, end, bonus));
        first.Attach(new DoubleCoinsScriptCatch(ekrani.Frame, second, end));
        ekrani.Node.Add(first, second);

        var game = play.The<kontrolaMajmuni>();
        // 6 and one catch make 7, too few for the game's own offer in this run, so only the two
        // views added here are in play. The doubled amount is 14.
        game.coinsBroj = 6;
        FireAt(play, Towards(play, "MajmunGore"));
        FireAt(play, IntoTheLeaves);
        play.Until(() => play.Sees(EndScreen.Name) is false && game.krajIgre).Wait(0.1);
        // The run's end brings up the ordinary end screen, which is put away so that the offers
        // can be walked through from the first one.
        end.Hide();
        first.Show();
        play.Wait(0.5).Tap(DoubleCoinsOffer.No).Wait(0.5);
        Assert.True(play.Sees(MiniGameViews.SecondOfferName) && play.Reads("+ 14"));
        play.Tap(DoubleCoinsOffer.Yes).Until(() => play.Sees(HouseVideoView.Name));
        Assert.False(play.Constants.odgledaoVideoCatch);
        play.Until(() => !play.Sees(HouseVideoView.Name)).Wait(0.5);
        Assert.True(play.Sees(EndScreen.Name) && !play.Sees(MiniGameViews.SecondOfferName) && play.Reads("+ 14"));
        Assert.Equal(114, play.PrefsStore.GetInt(PrefKey.Coins));
    }

    [Fact]
    public void The_second_pause_takes_only_its_own_resume_and_holds_the_tune_and_the_older_end_screen_keeps_its_own_best()
    {
        using var play = Run();
        var ekrani = play.The<kontrolaEkrana>();
        var pause = MonkeysViews.SecondPause(play.Game.Screen, ekrani);
        ekrani.Node.Add(pause);
        // Takes the pause slot among the screens, so that the controller works with this view from
        // here on.
        ekrani.ekraniSvi[MonkeysScreen.Pause] = pause;
        var game = play.The<kontrolaMajmuni>();
        var music = play.Game.Find("Zvuk0")!.Get<SoundSource>();
        pause.Show();
        play.Wait(0.5);
        Assert.True(game.pauza && music.Held);
        Assert.False(play.Sees(PauseScreen.ResumeButton));
        play.Tap(PauzaEkranMajmuni.Resume).Wait(0.2);
        Assert.False(game.pauza || music.Held || pause.Active);
        Assert.True(play.Sees("GamePlay"));

        play.Game.PrefsStore.SetInt(PrefKey.MonkeysLegacyBest, 55);
        var legacy = MonkeysViews.LegacyEndScreen(play.Game.Screen, ekrani);
        ekrani.Node.Add(legacy);
        (game.scoreBroj, game.coinsBroj) = (40, 7);
        legacy.Show();
        play.Steps(2);
        Assert.True(play.Reads("40 PT") && play.Reads("55 PT") && game.krajIgre);
        // 40 points do not beat the 55 stored under the legacy key, so that best stays, while the
        // 7 coins are paid on top of 100.
        Assert.Equal((107, 55), (play.PrefsStore.GetInt(PrefKey.Coins), play.PrefsStore.GetInt(PrefKey.MonkeysLegacyBest)));

        // Restart waits a moment after the screen opens.
        play.Tap(EndScreen.RestartButton);
        Assert.Equal(SceneIndex.Monkeys, play.Game.Scenes.Index);
        // A restart stays in the same scene, so the scene index alone would not show that the tap
        // was ignored. The screen still being active does.
        Assert.True(legacy.Active);
        play.Wait(0.3).Tap(EndScreen.RestartButton).Wait(0.5);
        Assert.False(play.Sees(KrajIgreEkran.Name));
        Assert.False(play.Sees("TutorijalEkran"));
    }
}
