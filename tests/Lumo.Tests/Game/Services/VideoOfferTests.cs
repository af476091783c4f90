/*
 * Checks when the after-care video offers start a new count and how the gift box at home answers
 * taps. The first test seeds the store and looks at what is left once home has opened; the second
 * plays an early tap, then an offline one.
 */
namespace Lumo.Tests;

public class VideoOfferTests
{
    [Theory]
    [InlineData(23.9, true)]
    [InlineData(24, false)]
    public void The_after_care_offers_are_counted_afresh_a_day_after_the_first_of_them(double hoursAgo, bool kept)
    {
        var first = new SimulatedClock().GetUtcNow().AddHours(-hoursAgo);
        using var home = Play.AtHome(store: prefs =>
        {
            prefs.SetTime(PrefKey.AfterShowerTime, first);
            prefs.SetInt(PrefKey.AfterShowerCount, 4);
            // At 24 hours the shower's pair is gone while the meal's, an hour younger at 23,
            // stays: each offer is dated by its own first time.
            prefs.SetTime(PrefKey.AfterMealTime, first.AddHours(1));
            prefs.SetInt(PrefKey.AfterMealCount, 2);
        });
        Assert.Equal([kept, kept, true, true], new[] { PrefKey.AfterShowerTime, PrefKey.AfterShowerCount, PrefKey.AfterMealTime, PrefKey.AfterMealCount }
            .Select(key => home.Stored(key) is not null));
    }

    [Fact]
    public void The_gift_box_ignores_a_tap_before_it_has_landed_and_without_the_network_says_so_in_a_dialog()
    {
        using var play = Play.AtHome();
        var box = play.Home.RewardedPresent;
        play.Until(() => play.Sees(RewardedPresent.BoxName)).Wait(1).Tap(RewardedPresent.BoxName).Wait(1.5);
        Assert.False(play.Sees("22.WatchVideoDialog") || box.blockClick);

        play.Until(() => play.Constants.rewardedVideoPao);
        play.Constants.ImaNet = false;
        play.Wait(0.5).Tap(RewardedPresent.BoxName).Wait(1.5);
        Assert.True(play.Sees("23.NoInternetConnectionDialog") && !box.blockClick && !play.Sees("22.WatchVideoDialog"));
    }
}
