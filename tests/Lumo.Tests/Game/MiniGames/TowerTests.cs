/*
 * Plays the tower-stacking mini-game through a simulated player and checks its score, coins,
 * crane, pausing and payout. Tests build their own Play, which starts at home and opens the game,
 * so no state passes between them. Stack and Miss read the live positions of the crane and the
 * tower to choose the moment of letting go: Stack lands storeys, and Miss then drops one beside
 * the tower to end the run. What was paid is then read from the end screen and from the stored
 * preferences.
 */
namespace Lumo.Tests;

public sealed class TowerTests
{
    /// <summary>
    /// StartMiniGame and TapTile both take this number, so a game reopened from the list is the
    /// same one.
    /// </summary>
    const int Row = 6;

    /// <summary>A player who holds a finger down and lets go when the crane is over the tower's top, give or take so much.</summary>
    static void Stack(Play play, int storeys, float within = 0.02f)
    {
        var game = play.The<TowerHolder>();
        var crane = play.Game.Find("Crane")!;
        var tower = play.Game.Find("Container")!;
        for (int landed = 0; landed < storeys; landed++)
        {
            // The count before the drop tells a landing from a wait: the loop goes on once Storeys
            // has passed it, or stops when the game is over. With nothing landed yet there is no
            // storey to aim at, so the first drop aims at X = 0.
            int before = game.Storeys;
            float top = before == 0 ? 0 : tower.Children[before - 1].X;
            // The wait comes first because a press while dropping is blocked would release
            // nothing. The finger then stays down until the crane is closer than the margin, so a
            // smaller margin gives a more exact landing.
            play.Until(() => !game.blokirajPustanje).Press(new Vector2(0, -200)).Until(() => MathF.Abs(crane.X - top) < within).Release()
                .Until(() => game.Storeys > before || game.gameOver);
            Assert.False(game.gameOver, $"the tower fell at storey {landed + 1}");
        }
    }

    /// <summary>Drops a storey with the crane at the far end of its swing, beside the tower.</summary>
    static void Miss(Play play)
    {
        var game = play.The<TowerHolder>();
        var crane = play.Game.Find("Crane")!;
        // An offset of more than 3 to either side of the centre clears the tower. The method
        // returns right after the release, so callers wait for the end of the run themselves.
        play.Until(() => !game.blokirajPustanje).Press(new Vector2(0, -200)).Until(() => MathF.Abs(crane.X) > 3).Release();
    }

    /// <summary>
    /// Stops at whichever shows first, the end screen or the first offer to double the coins. An
    /// offer is declined twice, with half a second before each tap, since a second one follows the
    /// first refusal.
    /// </summary>
    static Play EndOfARun(Play play)
    {
        play.Until(() => play.Sees(EndScreen.Name) || play.Sees(MiniGameViews.FirstOfferName));
        if (play.Sees(MiniGameViews.FirstOfferName)) play.Wait(0.5).Tap(DoubleCoinsOffer.No).Wait(0.5).Tap(DoubleCoinsOffer.No).Wait(0.5);
        return play;
    }

    [Fact]
    public void A_player_builds_four_storeys_misses_the_fifth_and_finds_the_coins_and_the_best_score_at_home()
    {
        using var play = Play.AtHome(coins: 100).StartMiniGame(Row, SceneIndex.Tower);
        Assert.True(play.Sees("tutorijal"));
        Stack(play, 4);
        Assert.False(play.Sees("tutorijal"));
        var game = play.The<TowerHolder>();
        // Storey n adds n to the score, so four give 10, while each exact landing here pays 5
        // coins, 20 in all.
        Assert.Equal(1 + 2 + 3 + 4, game.gameScore);
        Assert.Equal(4 * 5, game.coinsScore);

        // The missed storey ends the run, and scores nothing.
        Miss(play);
        EndOfARun(play);
        Assert.True(play.Sees(EndScreen.Name) && play.Reads("+20") && play.Reads("10"));
        // The 20 coins won are added to the 100 the player began with, and the score of 10 becomes
        // the stored best.
        Assert.Equal((120, 10), (play.PrefsStore.GetInt(PrefKey.Coins), play.PrefsStore.GetInt(PrefKey.TowerBest)));
        Assert.False(play.Sees(EndScreen.LeaderboardButton));

        play.BackToTheList();
        Assert.Equal(120, play.Constants.brojKoina);

        // The hint shows at the very first play only.
        play.Wait(0.5).TapTile(Row).UntilScene(SceneIndex.Tower).Wait(0.2);
        Assert.False(play.Sees("tutorijal"));
    }

    [Fact]
    public void Every_sixth_storey_the_storeys_get_smaller_the_six_below_are_fixed_and_the_crane_speeds_up_as_it_rises()
    {
        using var play = Play.AtHome(coins: 100).StartMiniGame(Row, SceneIndex.Tower);
        var game = play.The<TowerHolder>();
        var tower = play.Game.Find("Container")!;
        var rig = play.Game.Find("Rig")!;
        // Both values are taken before the first drop, as the later checks measure how far they
        // have moved from here.
        float start = rig.Y, speed = play.The<moveLeftRight>().Speed;
        Stack(play, 6);
        Assert.All(tower.Children, storey => Assert.Equal(BodyKind.Free, storey.Get<Body2D>().Kind));

        int coins = game.coinsScore;
        Stack(play, 1);
        Assert.All(tower.Children.Take(6), storey => Assert.Equal(BodyKind.Fixed, storey.Get<Body2D>().Kind));
        // The change of size falls between the sixth storey, at index 5, and the seventh, at index
        // 6. The seventh landing is also what fixes the six below, which were still free a moment
        // ago.
        Assert.Equal((0, 1), (tower.Children[5].Get<BlockSettings>().Size, tower.Children[6].Get<BlockSettings>().Size));
        Assert.Equal(speed + 1, play.The<moveLeftRight>().Speed);

        // Exactly over the storey below, but not of its size: the ordinary 2 coins.
        Assert.Equal(coins + 2, game.coinsScore);
        // Seven storeys score 1 + 2 + ... + 7 = 28, so the smaller coin reward leaves the score
        // untouched.
        Assert.Equal(28, game.gameScore);

        // The crane has risen a storey for each from the fourth on, however quick the drops.
        play.Wait(5);
        // Storeys four, five, six and seven raise the rig by one each, hence 4. The long wait lets
        // the rise finish before it is measured.
        Assert.Equal(start + 4, rig.Y, 0.05f);

        // A storey that misses ends the run as it falls past the tower, long before it would reach the ground.
        Miss(play);
        play.Wait(0.6);
        Assert.True(game.gameOver);
    }

    [Fact]
    public void A_tap_on_a_button_or_one_while_the_crane_winches_drops_nothing_and_the_back_key_and_minimising_pause_the_game()
    {
        using var play = Play.AtHome().StartMiniGame(Row, SceneIndex.Tower);
        var tower = play.Game.Find("Container")!;
        // The first tap drops a storey; the second comes half a second later, while the crane is
        // still winching, and must add none.
        play.TapTheWorld().Wait(0.5).TapTheWorld();
        Assert.Single(tower.Children);

        play.Wait(1).Tap(TowerViews.PauseButton);
        Assert.True(play.Sees(MiniGameViews.PauseName));
        Assert.Single(tower.Children);
        // The crane swings during play, so an unchanged X after a second shows that the pause
        // holds it.
        float x = play.Game.Find("Crane")!.X;
        play.Wait(1);
        Assert.Equal(x, play.Game.Find("Crane")!.X);
        play.Back();
        Assert.False(play.Sees(MiniGameViews.PauseName));
        Assert.Equal(1, play.Game.Time.Scale);

        play.Pause().Resume().Wait(0.1);
        Assert.True(play.Sees(MiniGameViews.PauseName));
        play.Tap(PauseScreen.ExitButton).UntilScene(SceneIndex.Home).Wait(1.2);
        // Leaving from the pause screen must set the time scale back to 1, or home would stay
        // frozen.
        Assert.Equal(1, play.Game.Time.Scale);
        Assert.True(play.Sees("MiniGamesScreen"));
    }

    /// <summary>
    /// The cases are a video watched at the first offer, one watched at the second after a refusal,
    /// and one skipped at the second. Two exact storeys would win 10 coins, ending at 120 when
    /// watched and 110 when skipped.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_video_asked_for_by_either_offer_doubles_the_coins_once_and_one_skipped_pays_them_once(bool firstOffer, bool watched)
    {
        using var play = Play.AtHome(coins: 100).StartMiniGame(Row, SceneIndex.Tower);
        // The wider margin may cost some of the exact-landing coins, so the sum is read from the
        // game and not assumed.
        Stack(play, 2, within: 0.3f);
        int coins = play.The<TowerHolder>().coinsScore;
        Miss(play);
        play.Until(() => play.Sees(MiniGameViews.FirstOfferName)).Wait(0.5);
        if (!firstOffer)
        {
            play.Tap(DoubleCoinsOffer.No).Wait(0.5);
            Assert.True(play.Reads("+" + 2 * coins));
        }

        play.Film(DoubleCoinsOffer.Yes, watched);
        if (!watched) play.Tap(DoubleCoinsOffer.No);
        play.Wait(0.5);

        int paid = watched ? 2 * coins : coins;
        Assert.True(play.Sees(EndScreen.Name) && play.Reads("+" + paid));
        Assert.Equal(100 + paid, play.PrefsStore.GetInt(PrefKey.Coins));
    }
}
