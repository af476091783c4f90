/*
 * Plays the fridge and level-up videos from the tap that offers them to the balances afterwards.
 * Each theory has two endings: the film runs until its view goes, after which one more callback is
 * sent that must add nothing, or it is skipped and pays nothing. The waits matter, since dialogs,
 * film and payment move on with the simulated time.
 */
using Lumo.Host;

namespace Lumo.Tests;

/// <summary>What the fridge's and the level-up's videos pay: once for a film watched to its end, nothing for one skipped.</summary>
public class VideoRewardTests
{
    /// <summary>
    /// The food's number in its button's name, Hrana3, and its index in the stored array of drinks.
    /// </summary>
    const int Lemonade = 3;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_food_of_the_fridge_is_got_by_a_film_watched_to_its_end_with_no_coins_at_all(bool watched)
    {
        using var play = Play.AtHome(coins: 0, diamonds: 0).Tap("KitchenRoom").Wait(0.5).Tap("FridgeButton").Wait(FoodShop.OpeningSeconds);
        play.Tap($"Hrana{Lemonade}").Wait(0.5);
        Assert.True(play.Sees("22.WatchVideoDialog") && play.Sees("dressUpObj") && play.Constants.gledajVideoZaHranu);
        Assert.Equal("foodshop", play.Stored(PrefKey.WatchVideoDialogFoodShop));

        play.Tap(WatchVideoDialog.Watch).Until(() => play.Sees(HouseVideoView.Name));
        // The film's own end has already paid when its view is gone, so this callback is a
        // duplicate; paying for it too would make the amount 2.
        if (watched) play.Until(() => !play.Sees(HouseVideoView.Name)).Game.Receive(NativeCallback.VideoWatched, "again");
        else play.Wait(1).Tap("SkipVideoButton");
        play.Wait(1);

        Assert.Equal(watched ? 1 : 0, play.PrefsStore.GetIntArray("foodAmountDrinks", 0, 6)[Lemonade]);
        Assert.Equal(watched, play.Events.Contains("rw_hrana_done"));
        Assert.True(play.Constants.otvorenJeFrizider && !play.Constants.gledajVideoZaHranu);
        Assert.Equal((0, 0), (play.Constants.brojKoina, play.Constants.brojDijamanata));
    }

    [Fact]
    public void Without_the_network_a_food_for_a_video_says_so_in_a_dialog()
    {
        using var play = Play.AtHome().Tap("KitchenRoom").Wait(0.5).Tap("FridgeButton").Wait(FoodShop.OpeningSeconds);
        play.Constants.ImaNet = false;
        play.Tap($"Hrana{Lemonade}").Wait(0.5);
        Assert.True(play.Sees("23.NoInternetConnectionDialog") && !play.Sees("22.WatchVideoDialog"));
        // No food stays marked as waiting for a film that was not offered.
        Assert.Null(play.Home.FoodShop.currentFoodForVideo);
    }

    [Theory]
    [InlineData(true, 100, 4)]
    [InlineData(false, 50, 2)]
    public void The_level_up_pays_its_reward_once_more_for_a_film_watched_to_its_end(bool watched, int coins, int diamonds)
    {
        using var play = Play.AtHome(coins: 0, diamonds: 0, store: prefs =>
        {
            prefs.SetInt(PrefKey.Level, 1);
            prefs.SetInt(PrefKey.Points, 101);
        });
        play.Until(() => play.Sees("9.LevelUpDialog")).Wait(5.5);
        Assert.True(play.Sees(LevelUpScreen.WatchVideo) && play.Sees(LevelUpScreen.Continue));

        play.Tap(LevelUpScreen.WatchVideo).Until(() => play.Sees(HouseVideoView.Name));
        if (watched) play.Until(() => !play.Sees(HouseVideoView.Name)).Game.Receive(NativeCallback.VideoWatched, "again");
        else play.Wait(1).Tap("SkipVideoButton");
        play.Wait(1.5);

        // The level pays 50 coins and 2 diamonds by itself, as the skipped case shows. The film
        // adds the same again, 50 + 50 and 2 + 2, and the reward dialog reads the sum.
        Assert.Equal((coins, diamonds), (play.Constants.brojKoina, play.Constants.brojDijamanata));
        Assert.Equal(watched, play.Sees("3.RewardDialog"));
        Assert.Equal(!watched, play.Sees("9.LevelUpDialog"));
        if (watched) Assert.True(play.Reads("+ 100") && play.Reads("+ 4"));
        else Assert.False(play.Tap(LevelUpScreen.Continue).Wait(1).Sees("9.LevelUpDialog"));
    }
}
