/*
 * Plays the mini-game in which a cat must jump over an oncoming dog, and checks its coins, best
 * score, panels, pausing, jump rules and video offer. StartRunning first taps through the how-to
 * panels; JumpOver then times its taps by Gap, which measures the distance between the current
 * pair. A run ends when the two bump into each other, so a test that stops tapping reaches the end
 * without further input. Payment is checked in the stored preferences as well as on the screen.
 */
namespace Lumo.Tests;

public sealed class WatchOutTests
{
    const int Row = 4;

    /// <summary>Through the how-to panels, as many taps as they show.</summary>
    static Play StartRunning(Play play)
    {
        while (play.Sees("ObjasnjenjeWatch")) play.TapTheWorld();
        return play;
    }

    /// <summary>A player who waits until the two are close and makes the cat jump over the dog, so many times.</summary>
    static void JumpOver(Play play, int passes)
    {
        // A pass is won when broj goes up, and lost when Kraj turns true. Both waits also stop on
        // Kraj, so a lost run fails with the number of its pass instead of waiting for a coin that
        // cannot come.
        var game = play.The<KontrolaWatchOut>();
        for (int pass = 0; pass < passes; pass++)
        {
            int coins = game.broj;
            // The distance for the tap grows with Speed, so the jump keeps its timing as the pets
            // get faster: at a Speed of 5 it is 2 * 5 * 0.4 = 4 units.
            play.Until(() => game.Kraj || Gap(play) < 2 * game.Speed * 0.4f);
            Assert.False(game.Kraj, $"the cat was knocked out before pass {pass + 1}");
            TapTheSide(play, catOnTheLeft: play.Sees("LeviMali"));
            play.Until(() => game.Kraj || game.broj > coins);
            Assert.False(game.Kraj, $"the cat bumped into the dog at pass {pass + 1}");
            // The gap is negative once the pair have crossed, so a value above 8 means that a new
            // pair stands apart. Without this wait the next round would see the old pair's small
            // gap and tap at once.
            play.Until(() => Gap(play) > 8);
        }
    }

    /// <summary>How far apart the two pets of the pass are, centre to centre; negative once they are past each other.</summary>
    static float Gap(Play play)
    {
        // The cat is the Mali pet and may come from either side, with the Veliki one opposite. The
        // small pet is looked for first on both sides, and the large one is taken where it is
        // missing.
        var left = play.Game.Find("LeviMali") ?? play.Game.Find("LeviVeliki")!;
        var right = play.Game.Find("DesniMali") ?? play.Game.Find("DesniVeliki")!;
        return right.Position.X - left.Position.X;
    }

    /// <summary>
    /// The sign of X picks the half of the screen, and so the pet that jumps. The steps after the
    /// release let the game act on the tap before the caller looks at the result.
    /// </summary>
    static Play TapTheSide(Play play, bool catOnTheLeft) => play.Press(new Vector2(catOnTheLeft ? -200 : 200, -200)).Steps(3).Release().Steps(3);

    static void UntilTheEnd(Play play) =>
        play.Until(() => play.Sees(EndScreen.Name) || play.Sees(MiniGameViews.FirstOfferName));

    [Fact]
    public void A_player_jumps_the_cat_over_the_dog_bumps_into_the_next_and_finds_the_coins_and_the_best_score_at_home()
    {
        using var play = Play.AtHome(coins: 100).StartMiniGame(Row, SceneIndex.WatchOut);
        Assert.True(play.Sees("Sredina"));
        StartRunning(play);
        // The value stored once the panels are through is the same that the next test puts in
        // beforehand to play as a returning player.
        Assert.Equal("aa", play.PrefsStore.GetString(PrefKey.WatchOutTutorial));

        JumpOver(play, 4);
        var game = play.The<KontrolaWatchOut>();
        Assert.Equal(4, game.broj);
        // Four passes make 4 coins but a score of 12, so the two numbers cannot be mistaken for
        // each other on the screen.
        Assert.True(play.Reads("12"));

        // Standing still, the cat bumps into the next dog; the coins are paid at once.
        play.Until(() => game.Kraj);
        // Checked before the wait for the end screen, to show that payment does not depend on that
        // screen opening.
        Assert.Equal(104, play.PrefsStore.GetInt(PrefKey.Coins));
        UntilTheEnd(play);
        Assert.True(play.Sees(EndScreen.Name) && play.Reads("+ 4"));
        Assert.Equal((104, 12), (play.PrefsStore.GetInt(PrefKey.Coins), play.PrefsStore.GetInt(PrefKey.WatchOutBest)));

        play.BackToTheList();
        Assert.Equal(104, play.Constants.brojKoina);
        Assert.Contains("minigame_bigguyjumps_endgame", play.Events);
    }

    [Fact]
    public void A_run_that_wins_nothing_shows_no_score_of_the_last_and_the_back_key_on_its_end_screen_goes_home_not_to_the_pause()
    {
        using var play = Play.AtHome(coins: 10, store: prefs =>
        {
            // The old score of 99 and the best of 30 differ, so the end screen shows which one it
            // reads. A run that wins nothing must show 30, hide 99 and leave the stored best
            // alone.
            prefs.SetInt(PrefKey.WatchOutScore, 99);
            prefs.SetInt(PrefKey.WatchOutBest, 30);
            prefs.SetString(PrefKey.WatchOutTutorial, "aa");
        }).StartMiniGame(Row, SceneIndex.WatchOut);

        // A returning player sees only the last panel, and starts with one tap.
        Assert.True(play.Sees("Tap") && !play.Sees("Sredina"));
        play.TapTheWorld();
        Assert.False(play.Sees("ObjasnjenjeWatch"));

        UntilTheEnd(play);
        Assert.True(!play.Sees("Reward") && play.Reads("30") && !play.Reads("99") && !play.Sees("NewBest"));
        // The two steps give a wrongly opened pause screen the time to appear before its absence
        // is checked.
        play.Wait(0.5).Back().Steps(2);
        Assert.False(play.Sees(MiniGameViews.PauseName));
        play.UntilScene(SceneIndex.Home);
        Assert.Equal(30, play.PrefsStore.GetInt(PrefKey.WatchOutBest));
    }

    [Fact]
    public void The_back_key_and_minimising_pause_the_run_and_nothing_moves_until_it_resumes()
    {
        using var play = StartRunning(Play.AtHome().StartMiniGame(Row, SceneIndex.WatchOut));
        var game = play.The<KontrolaWatchOut>();
        play.Wait(0.3).Back();
        Assert.True(play.Sees(MiniGameViews.PauseName) && !play.Sees("HUD"));
        // The gaps are compared without a tolerance: three seconds of pause must not move either
        // pet at all.
        float gap = Gap(play);
        play.Wait(3);
        Assert.Equal(gap, Gap(play));
        // A tap on the world during the pause must neither resume the run nor win a pass.
        play.TapTheWorld();
        Assert.Equal(0, game.broj);

        play.Back();
        Assert.True(!play.Sees(MiniGameViews.PauseName) && play.Sees("HUD"));
        play.Pause().Wait(1).Resume().Wait(0.1);
        Assert.True(play.Sees(MiniGameViews.PauseName));
        Assert.False(game.Kraj);
        play.Wait(0.5).Tap(PauseScreen.ExitButton).UntilScene(SceneIndex.Home).Wait(1.2);
        Assert.Equal(1, play.Game.Time.Scale);
    }

    [Fact]
    public void The_how_to_panels_pause_too_and_the_taps_that_resume_turn_no_panel()
    {
        using var play = Play.AtHome().StartMiniGame(Row, SceneIndex.WatchOut);
        play.Back();
        Assert.True(play.Sees(MiniGameViews.PauseName));
        play.Back().Steps(2);
        Assert.False(play.Sees(MiniGameViews.PauseName));
        // Resuming by the back key and by the button are both tried while the first panel is up.
        // That panel must still be there afterwards, and the next tap on the world must turn it to
        // the second.
        play.Wait(0.2).Tap(KontrolaWatchOut.PauseButton).Wait(0.5).Tap(PauseScreen.ResumeButton).Wait(0.2);
        Assert.True(play.Sees("Sredina") && !play.Sees(MiniGameViews.PauseName) && play.Sees("HUD"));
        play.TapTheWorld();
        Assert.True(play.Sees("Desno"));
    }

    [Fact]
    public void A_pet_jumps_once_a_pass_a_third_tap_is_ignored_and_a_jump_after_the_pass_wins_nothing()
    {
        using var play = StartRunning(Play.AtHome().StartMiniGame(Row, SceneIndex.WatchOut));
        var game = play.The<KontrolaWatchOut>();
        play.Until(() => Gap(play) < 2 * game.Speed * 0.4f);
        bool catOnTheLeft = play.Sees("LeviMali");
        TapTheSide(play, catOnTheLeft);
        var jumped = play.Game.Find(catOnTheLeft ? "LeviMali" : "DesniMali")!.Get<ZavrshioSkok>();
        var other = play.Game.Find(catOnTheLeft ? "DesniVeliki" : "LeviVeliki")!.Get<ZavrshioSkok>();
        // One tap lifts the cat alone, so the dog's own jump is still unused when it is tried
        // below.
        Assert.True(jumped.InTheAir && !other.InTheAir);

        play.Until(() => !jumped.InTheAir);
        Assert.Equal(1, game.broj);
        // The cat has landed and its pass is won, so a refusal here comes from the jump being
        // spent and not from the cat being in the air.
        TapTheSide(play, catOnTheLeft);
        Assert.False(jumped.InTheAir, "a second jump on the same side in one pass");

        // The dog may jump too, but once the two are past each other a jump takes nobody over anybody.
        TapTheSide(play, !catOnTheLeft);
        Assert.True(other.InTheAir);
        play.Until(() => !other.InTheAir || game.Kraj);
        TapTheSide(play, !catOnTheLeft);
        Assert.False(other.InTheAir, "a third jump in one pass");
        // The dog's late jump was accepted, yet the count stays at the 1 that the cat won.
        Assert.Equal(1, game.broj);
    }

    [Fact]
    public void A_jump_that_lands_before_the_two_meet_costs_nothing_and_the_pet_may_jump_again()
    {
        using var play = StartRunning(Play.AtHome().StartMiniGame(Row, SceneIndex.WatchOut));
        var game = play.The<KontrolaWatchOut>();
        // A gap just under 7 is far enough for the cat to be down again before the dog arrives.
        // The check for a positive gap after the landing proves it, for otherwise the test would
        // show nothing about early jumps.
        play.Until(() => Gap(play) < 7);
        bool catOnTheLeft = play.Sees("LeviMali");
        var cat = play.Game.Find(catOnTheLeft ? "LeviMali" : "DesniMali")!.Get<ZavrshioSkok>();
        TapTheSide(play, catOnTheLeft).Until(() => !cat.InTheAir);
        Assert.True(Gap(play) > 0, "the early jump was not early");

        play.Until(() => game.Kraj || Gap(play) < 2 * game.Speed * 0.4f);
        TapTheSide(play, catOnTheLeft);
        Assert.True(cat.InTheAir);
        play.Until(() => game.Kraj || game.broj > 0);
        Assert.Equal((false, 1), (game.Kraj, game.broj));
    }

    /// <summary>
    /// Eight passes lie just below the offer and nine just on it. From 100 coins, nine passes give
    /// 109 at once, and 118 after a watched video.
    /// </summary>
    [Theory]
    [InlineData(8, false, false)]
    [InlineData(9, true, true)]
    [InlineData(9, true, false)]
    public void With_nine_coins_a_video_is_offered_and_only_a_watched_one_pays_the_coins_a_second_time(int passes, bool offered, bool watched)
    {
        using var play = StartRunning(Play.AtHome(coins: 100).StartMiniGame(Row, SceneIndex.WatchOut));
        JumpOver(play, passes);
        UntilTheEnd(play);
        Assert.Equal(offered, play.Sees(MiniGameViews.FirstOfferName));
        // The coins of the run are already stored while the offer is still open, so skipping the
        // video takes nothing away.
        Assert.Equal(100 + passes, play.PrefsStore.GetInt(PrefKey.Coins));

        if (offered)
        {
            play.Wait(0.5).Film(ReviveOffer.Yes, watched);
            if (!watched) play.Tap(ReviveOffer.No);
            play.Wait(0.5);
        }

        int paid = watched ? 2 * passes : passes;
        Assert.True(play.Sees(EndScreen.Name) && play.Reads("+ " + paid));
        Assert.Equal(100 + paid, play.PrefsStore.GetInt(PrefKey.Coins));
        Assert.False(play.Constants.odgledaoVideoClash);

        // A video that comes back after the end screen has opened pays nothing more.
        play.Game.Receive(NativeCallback.VideoWatched, "again");
        play.Wait(0.5);
        Assert.Equal(100 + paid, play.PrefsStore.GetInt(PrefKey.Coins));
    }
}
