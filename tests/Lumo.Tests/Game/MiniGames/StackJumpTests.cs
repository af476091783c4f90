/*
 * Plays the block-stacking mini game and checks landings, coins, best score, pauses and the
 * double-coins offers. The tests enter the game from home, dismiss the tutorial with a tap and let
 * Stack time the jumps by watching the blocks and KontrolaBlokova. To lose, they simply stop
 * tapping until a block knocks the cat off, which leads to the end screen or, with enough coins,
 * to an offer. What was paid is then compared with the coins read from the game before the loss.
 */
namespace Lumo.Tests;

public sealed class StackJumpTests
{
    const int Row = 2;

    /// <summary>A player who jumps as each block comes near, and lands on it, so many times.</summary>
    static void Stack(Play play, int landings)
    {
        var game = play.The<KontrolaBlokova>();
        var cat = play.Game.Find("character")!;
        var blocks = play.Game.Find("Container")!;

        // In a burst, blocks come one over the other before the first is landed on: the lowest that slides is the one to take.
        Node? Sliding() => blocks.Children.FirstOrDefault(block => block.Get<Body2D>().Kind == BodyKind.Driven);
        for (int landed = 0; landed < landings; landed++)
        {
            // Jumping needs the cat on the ground and a sliding block less than 2.8 away to either
            // side. The end of the game also stops the wait, so that a cat knocked off early fails
            // on the next line with its landing number instead of waiting on.
            play.Until(() => game.gameOverStackJump || game.grounded && Sliding() is { } block && MathF.Abs(block.X - cat.X) < 2.8f);
            Assert.False(game.gameOverStackJump, $"the cat was knocked off before landing {landed + 1}");
            play.TapTheWorld().Until(() => game.grounded || game.gameOverStackJump);
            Assert.False(game.gameOverStackJump, $"the cat fell at landing {landed + 1}");
        }
    }

    [Fact]
    public void A_player_stacks_blocks_loses_to_the_next_and_finds_the_coins_and_the_best_score_at_home()
    {
        using var play = Play.AtHome(coins: 100).StartMiniGame(Row, SceneIndex.StackJump);
        Assert.True(play.Sees("TutorijalObjekat"));
        play.TapTheWorld();
        Assert.False(play.Sees("TutorijalObjekat"));

        Stack(play, 4);
        var game = play.The<KontrolaBlokova>();
        // Each landing is worth 5 points, so four give 20, but the coins vary between runs of
        // blocks and are only checked for a range.
        Assert.InRange(game.coinsScore, 4, 10);
        Assert.True(play.Reads("20"));
        int coins = game.coinsScore;

        // Standing still, the next block knocks the cat off.
        play.Until(() => play.Sees(EndScreen.Name) || play.Sees(MiniGameViews.FirstOfferName));
        // Depending on the coins an offer may or may not come. The play counter is even here, so
        // the first No leads to a reminder that needs a No of its own.
        if (play.Sees(MiniGameViews.FirstOfferName)) play.Wait(0.5).Tap(DoubleCoinsOffer.No).Wait(0.5).Tap(DoubleCoinsOffer.No);
        Assert.True(play.Sees(EndScreen.Name) && play.Reads("+ " + coins));
        Assert.Equal((100 + coins, 20), (play.PrefsStore.GetInt(PrefKey.Coins), play.PrefsStore.GetInt(PrefKey.StackJumpBest)));
        Assert.Equal(1, play.Constants.brojacPartijaMiniGames);

        play.BackToTheList();
        Assert.Equal(100 + coins, play.Constants.brojKoina);
        Assert.Contains("minigames_starjump_start", play.Events);
        Assert.Contains("minigame_starjump_end", play.Events);
    }

    [Fact]
    public void Coins_banked_at_the_end_survive_a_kill_and_a_lower_score_keeps_the_best()
    {
        // One landing scores 5 and earns 1 coin, far below the stored best of 50, so the coins
        // become 101 and the best must not move.
        using var play = Play.AtHome(coins: 100, store: prefs => prefs.SetInt(PrefKey.StackJumpBest, 50)).StartMiniGame(Row, SceneIndex.StackJump);
        play.TapTheWorld();
        Stack(play, 1);
        play.Until(() => play.Sees(EndScreen.Name) || play.Sees(MiniGameViews.FirstOfferName));
        // The back key declines too: once for the offer and once for the reminder after it.
        if (!play.Sees(EndScreen.Name)) play.Back().Back();
        Assert.True(play.Reads("50") && !play.Sees("NewBest"));

        play.Wait(0.1).Kill().GoHome();
        Assert.Equal((101, 50), (play.PrefsStore.GetInt(PrefKey.Coins), play.PrefsStore.GetInt(PrefKey.StackJumpBest)));
    }

    [Fact]
    public void The_back_key_and_minimising_pause_the_game_and_stop_its_time_until_it_resumes()
    {
        using var play = Play.AtHome().StartMiniGame(Row, SceneIndex.StackJump);
        play.Back();
        Assert.False(play.Sees(MiniGameViews.PauseName), "the tutorial takes no pause");
        play.TapTheWorld().Wait(2.5);

        play.Back();
        Assert.True(play.Sees(MiniGameViews.PauseName));
        Assert.Equal(0, play.Game.Time.Scale);
        float x = play.Game.Find("finalObjekat")!.X;
        // The harness lets a second pass while the game's time scale is 0, so a block that still
        // moved would show here.
        play.Wait(1);
        Assert.Equal(x, play.Game.Find("finalObjekat")!.X);
        play.Back();
        Assert.Equal(1, play.Game.Time.Scale);
        Assert.False(play.Sees(MiniGameViews.PauseName));

        play.Pause().Resume().Wait(0.1);
        Assert.True(play.Sees(MiniGameViews.PauseName));
        play.Tap(PauseScreen.ExitButton).UntilScene(SceneIndex.Home).Wait(1.2);
        // Leaving through the pause has to put the time scale back to 1, or the home scene would
        // stand still.
        Assert.Equal(1, play.Game.Time.Scale);
        Assert.True(play.Sees("MiniGamesScreen"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_watched_for_the_offer_doubles_the_coins_once_and_one_skipped_pays_them_once(bool watched)
    {
        using var play = Play.AtHome(coins: 100).StartMiniGame(Row, SceneIndex.StackJump);
        play.TapTheWorld();
        // Six landings earn enough coins to bring the offer, which the waits below rely on.
        Stack(play, 6);
        play.Until(() => play.Sees(MiniGameViews.FirstOfferName)).Wait(0.5);
        int coins = play.The<KontrolaBlokova>().coinsScore;

        play.Film(DoubleCoinsOffer.Yes, watched);
        if (!watched)
        {
            // The first game since the launch: the play counter is even, so No leads to the reminder of the bonus.
            play.Tap(DoubleCoinsOffer.No).Wait(0.5);
            // The reminder shows what the video would have paid, twice the coins. Declining it
            // pays them once.
            Assert.True(play.Sees(MiniGameViews.SecondOfferName) && play.Reads("+ " + 2 * coins));
            play.Tap(DoubleCoinsOffer.No);
        }

        play.Wait(0.5);
        // The event is reported only when the video was watched to its end, so a skipped one must
        // leave no trace of it.
        Assert.Equal(watched, play.Events.Contains("rw_mini_games_starjump_done"));

        int paid = watched ? 2 * coins : coins;
        Assert.True(play.Sees(EndScreen.Name) && play.Reads("+ " + paid));
        Assert.Equal(100 + paid, play.PrefsStore.GetInt(PrefKey.Coins));
    }

    [Fact]
    public void After_an_odd_number_of_games_declining_the_offer_goes_straight_to_the_end_screen()
    {
        using var play = Play.AtHome().StartMiniGame(Row, SceneIndex.StackJump);
        // An odd counter skips the reminder, so a single No is enough. The game played here then
        // brings the counter to 2.
        play.Constants.brojacPartijaMiniGames = 1;
        play.TapTheWorld();
        Stack(play, 6);
        play.Until(() => play.Sees(MiniGameViews.FirstOfferName)).Wait(0.5).Tap(DoubleCoinsOffer.No).Wait(0.2);
        Assert.True(play.Sees(EndScreen.Name) && !play.Sees(MiniGameViews.SecondOfferName));
        Assert.Equal(2, play.Constants.brojacPartijaMiniGames);
    }
}
