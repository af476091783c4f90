/*
 * Checks how the five needs change with time, absence, mini games, toilet visits and sleep, and
 * that closing, killing or pausing the game neither loses nor repeats a change. Play moves the
 * clock with Wait while the game runs and with Away while it does not, and Levels gathers the
 * needs for one comparison. Untouched, a game starts with fun 60, hunger 80, cleanliness 50,
 * toilet 30 and sleep 40, and many expected numbers are counted from there.
 */
namespace Lumo.Tests;

public class NeedsTests
{
    /// <summary>
    /// The order is fun, hunger, cleanliness, toilet, sleep; the expected tuples below follow it.
    /// </summary>
    static (int, int, int, float, float) Levels(Play play) => (
        play.Needs.livingRoomEnergy, play.Needs.kitchenRoomEnergy, play.Needs.bathRoomEnergy, play.Needs.toiletRoomEnergy,
        play.Needs.sleepingRoomEnergy);

    [Fact]
    public void Each_need_falls_by_its_own_period_and_a_crash_loses_none_of_it()
    {
        using var play = Play.AtHome();
        play.Wait(606).Kill().GoHome();
        // Fun loses a point about every 120 seconds, so 606 seconds cost it 5; sleep, at about 300
        // seconds a point, loses 2.
        Assert.Equal((55, 76, 48, 27f, 38f), Levels(play));
    }

    /// <summary>
    /// An hour away costs fun 30 points. A clock that went backwards costs nothing, and 4e9
    /// seconds, more than an int can hold, must end at zero and not wrap round.
    /// </summary>
    [Theory]
    [InlineData(3605, 30, 56, 35, 10, 28)]
    [InlineData(-3605, 60, 80, 50, 30, 40)]
    [InlineData(4e9, 0, 0, 0, 0, 0)]
    public void Time_away_lowers_the_needs_once(double seconds, int fun, int hunger, int cleanliness, float toilet, float sleep)
    {
        using var play = Play.AtHome();
        // The absence is charged on resuming; the launch after the kill must not charge it again.
        play.Pause().Away(seconds).Resume().Wait(1).Kill().GoHome();
        Assert.Equal((fun, hunger, cleanliness, toilet, sleep), Levels(play));
    }

    [Fact]
    public void Closing_a_minimised_window_or_closing_at_once_does_not_forgive_the_absence()
    {
        using var play = Play.AtHome();
        // The game is closed without being resumed, then opened and closed at once. The 1200
        // seconds must still cost fun its 10 points, and only once.
        play.Pause().Away(1200).Quit().Start().UntilScene(SceneIndex.Home).Quit().GoHome();
        Assert.Equal(50, play.Needs.livingRoomEnergy);
    }

    [Fact]
    public void Stored_nonsense_is_brought_into_range()
    {
        // Numbers beyond the range are cut to 0 or 100, NaN falls back to the starting 30, and an
        // exit time that cannot be read costs nothing.
        using var play = Play.AtHome(fun: 900, hunger: -5, toilet: float.NaN, sleep: float.PositiveInfinity, store: prefs =>
        {
            prefs.MarkOnce(PrefKey.FirstHomeTimesSet);
            prefs.SetString(PrefKey.ExitTime, "yesterday");
        });
        Assert.Equal((100, 0, 50, 30f, 100f), Levels(play));
    }

    [Fact]
    public void A_mini_game_is_fun_and_makes_the_pet_hungry_and_tired()
    {
        using var play = Play.AtHome();
        (play.Constants.odigraoMiniIgricu, play.Constants.vremePaljenjaMiniIgrice) = (true, (float)play.Game.Time.Now - 60);
        play.Pause().Resume();
        // A minute of play gives 30 fun and takes 3 each from hunger and sleep; cleanliness and
        // toilet stay as they were.
        Assert.Equal((90, 77, 50, 30f, 37f), Levels(play));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Either_kind_of_toilet_visit_relieves_the_pet_and_lets_it_go(int seed)
    {
        using var play = Play.AtHome(toilet: 5, seed: seed);
        // The mission button is tapped during the visit and must open nothing.
        play.Tap("ToiletRoom").Tap("PeeCollider").Tap("MissionButton");
        Assert.True(play.Constants is { uToaleteJe: true, dialogActive: false });
        play.Wait(11.2);
        // Both kinds of visit must end within 11.2 seconds, with the need at 100 and the same
        // points stored.
        Assert.Equal((100, 16, false), (play.Needs.toiletRoomEnergy, play.Stored(PrefKey.Points), play.Constants.uToaleteJe));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void A_pet_led_off_the_toilet_is_relieved_and_leaves_nothing_of_the_visit_behind(int seed)
    {
        using var play = Play.AtHome(toilet: 5, seed: seed);
        // Leaving after half a second still earns the full relief and points, so the visit is
        // settled on the way out.
        play.Tap("ToiletRoom").Tap("PeeCollider").Wait(0.5).Tap("LivingRoom").Wait(1).Tap("ToiletRoom");
        // Looks ten times a second for six seconds, so that an effect that shows only briefly is
        // caught as well.
        for (int tenths = 0; tenths < 60; tenths++) Assert.False(play.Wait(0.1).Sees("effectsWhenPeeing"));
        Assert.Equal((100, 16, false), (play.Needs.toiletRoomEnergy, play.Stored(PrefKey.Points), play.Constants.uToaleteJe));
    }

    [Theory]
    [InlineData(98, true)]
    [InlineData(99, false)]
    public void The_light_goes_off_only_when_the_pet_can_sleep(float sleep, bool fallsAsleep)
    {
        using var play = Play.AtHome(sleep: sleep);
        play.Tap("BedRoom").Tap("BedroomLightsCollider");
        Assert.Equal(fallsAsleep, play.Constants.spavaAvatar);
    }

    [Fact]
    public void A_pet_left_asleep_rests_while_the_game_is_closed_and_wakes_when_it_is_rested()
    {
        using var play = Play.AtHome(sleep: 50);
        play.Tap("BedRoom").Tap("BedroomLightsCollider").Quit().Away(400).GoHome();
        Assert.True(play.Constants.spavaAvatar);
        // Sleep gains about a point in 20 seconds here, so 400 seconds give 20. The 2000 seconds
        // below are more than enough for the 30 still missing.
        Assert.Equal(70, play.Needs.sleepingRoomEnergy, 0.5);

        play.Quit().Away(2000).GoHome().Tap("LivingRoom");
        Assert.True(play.Constants is { spavaAvatar: false, uKuciciJe: false });
    }

    [Fact]
    public void Too_few_diamonds_do_not_wake_the_pet_but_the_countdown_does()
    {
        using var play = Play.AtHome(sleep: 24, diamonds: 8);
        play.Tap("BedRoom").Tap("BedroomLightsCollider").Wait(5).Tap("SkipSleepDiamondsButton");
        // A refused tap must leave both the balance and the sleep alone.
        Assert.True(play.Constants is { spavaAvatar: true, brojDijamanata: 8 } && play.Heard(Sound.Refusal));
        play.Wait(20);
        Assert.Equal((false, 100), (play.Constants.spavaAvatar, play.Needs.sleepingRoomEnergy));
    }

    [Theory]
    [InlineData(10, "4:5", 304)]
    [InlineData(90, "3:1", 200)]
    public void The_sleep_panel_counts_down_to_the_moment_the_pet_wakes(float sleep, string shownAtFirst, double wakesAfter)
    {
        using var play = Play.AtHome(sleep: sleep);
        play.Tap("BedRoom").Tap("BedroomLightsCollider").Wait(5);
        // Five seconds have passed, so 304 leaves 4:59 and 200 leaves 3:15; only the leading
        // digits are compared.
        Assert.True(play.Reads(shownAtFirst));
        Assert.True(play.Wait(wakesAfter - 13).Constants.spavaAvatar);
        Assert.False(play.Wait(16).Constants.spavaAvatar);
    }
}
