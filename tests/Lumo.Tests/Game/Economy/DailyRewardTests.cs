/*
 * Tests when the daily reward, the welcome gift and the coins for a week away fall due, and that
 * each is paid once even through rapid taps or a crash. A test writes the stored state before
 * launch, moves the clock with Away (in seconds) and then reads dialogs, preferences and coins.
 * Kill followed by GoHome shows what had been stored by the moment of the crash. An untouched
 * player has 1600 coins, against which the payouts are reckoned.
 */
namespace Lumo.Tests;

public class DailyRewardTests
{
    const string Dialog = "10.DailyRewardDialog", GiftDialog = "25.PredictionDialogNo1", RewardDialog = "3.RewardDialog";
    const int FirstDay = 50, SecondDay = 75, AllDays = 1000;

    /// <summary>A player who collected the first day so many hours ago.</summary>
    /// <param name="on">A play that is set up already, to launch instead of a new one.</param>
    internal static Play AfterTheFirstDay(double hoursAgo, string? storedTime = null, Action<PrefsStore>? store = null, Play? on = null) => Play.AtHome(on: on, store: prefs =>
    {
        prefs.MarkOnce(PrefKey.FirstHomeTimesSet, "set");
        prefs.MarkOnce(PrefKey.DailyRewardChecked, "time");
        prefs.SetString(PrefKey.DailyRewardSecondLaunch, "session");
        prefs.SetString(PrefKey.AfterFirstDailyRewardShown, "dial");
        prefs.SetInt(PrefKey.DailyRewardDay, 1);
        prefs.SetString(PrefKey.DayCollected(0), "day");
        prefs.SetInt(PrefKey.DailyCoinsPot, FirstDay);
        prefs.SetNow(PrefKey.DailyRewardTime);
        // The time just stored is read back and shifted, so the hours count from the play's own
        // clock. A negative hoursAgo puts the last reward in the future.
        prefs.SetTime(PrefKey.DailyRewardTime, prefs.GetTime(PrefKey.DailyRewardTime)!.Value - TimeSpan.FromHours(hoursAgo));
        if (storedTime is not null) prefs.SetString(PrefKey.DailyRewardTime, storedTime);
        // This runs last, so a test can override any value set above.
        store?.Invoke(prefs);
    });

    /// <summary>
    /// Lists the skipped days by their index from zero, so "1" stands for the second day of the
    /// cycle.
    /// </summary>
    static string Missed(Play play) => string.Concat(Enumerable.Range(0, 7).Where(day => play.PrefsStore.HasKey(PrefKey.DaySkipped(day))));

    /// <summary>
    /// Whole days count: 49 hours are two, so day 2 is due and day 1 was missed. Thirty years stop
    /// at day 7, and a time in the future changes nothing.
    /// </summary>
    [Theory]
    [InlineData(23.99, false, 1, "")]
    [InlineData(24, true, 1, "")]
    [InlineData(49, true, 2, "1")]
    [InlineData(24 * 5 + 1, true, 5, "1234")]
    [InlineData(24 * 365 * 30, true, 7, "123456")]
    [InlineData(-24 * 7, false, 1, "")]
    public void A_day_comes_a_whole_day_after_the_last_and_a_missed_day_is_counted_once(double hoursAgo, bool due, int day, string missed)
    {
        using var play = AfterTheFirstDay(hoursAgo);
        Assert.Equal(due, play.Sees(Dialog));
        // The three absences add up to 21 hours, too few to complete another whole day in these
        // cases: 49 becomes 70, short of 72. Any change would therefore be a day counted twice.
        for (int check = 0; check < 3; check++)
        {
            Assert.Equal((day, missed), (play.PrefsStore.GetInt(PrefKey.DailyRewardDay), Missed(play)));
            play.Pause().Away(3600 * 7).Resume().Wait(0.5);
        }

        play.Kill().GoHome();
        Assert.Equal((day, missed), (play.PrefsStore.GetInt(PrefKey.DailyRewardDay), Missed(play)));
    }

    [Fact]
    public void A_stored_time_that_cannot_be_read_starts_the_wait_again_from_now()
    {
        using var play = AfterTheFirstDay(0, storedTime: "tomorrow");
        Assert.False(play.Sees(Dialog));
        // 23 hours and then one more make 24 since the first launch, so it was that launch which
        // replaced the unreadable time with its own.
        play.Quit().Away(23 * 3600).GoHome();
        Assert.False(play.Sees(Dialog));
        play.Quit().Away(3600).GoHome();
        Assert.True(play.Sees(Dialog));
    }

    [Fact]
    public void Rapid_taps_collect_one_day_and_a_crash_straight_after_keeps_it()
    {
        using var play = AfterTheFirstDay(24);
        // The second tap comes two steps after the first, and the kill two steps after that, so
        // the reward must be stored at the tap and not when the dialog closes.
        play.Wait(0.5).Tap("AktivnoStanjeC1").Tap("SakupiNagraduDugme").Steps(2).Tap("SakupiNagraduDugme").Steps(2).Kill().GoHome().Wait(3);
        Assert.Equal((2, FirstDay + SecondDay), (play.PrefsStore.GetInt(PrefKey.DailyRewardDay), play.PrefsStore.GetInt(PrefKey.DailyCoinsPot)));
        Assert.False(play.Sees(Dialog));
    }

    [Fact]
    public void The_pot_label_counts_up_to_the_pot_and_no_further_and_then_the_dialog_closes()
    {
        // A pot that the counting's steps of two do not divide.
        using var play = AfterTheFirstDay(24, store: prefs => prefs.SetInt(PrefKey.DailyCoinsPot, 51));
        play.Wait(0.5).Tap("SakupiNagraduDugme").Wait(1.5);
        Assert.True(play.Reads("+126"));
        play.Wait(2);
        Assert.False(play.Sees(Dialog));
    }

    [Fact]
    public void The_chest_pays_once_when_the_cycle_is_over_and_a_crash_loses_nothing()
    {
        using var play = AfterTheFirstDay(24, store: prefs =>
        {
            prefs.SetInt(PrefKey.DailyRewardDay, 7);
            prefs.SetInt(PrefKey.DailyCoinsPot, AllDays);
        });
        Assert.True(play.Wait(0.5).Sees("coinHolder"));
        play.Tap("SakupiNagraduDugme").Tap("SakupiNagraduDugme").Steps(1).Kill().GoHome().Wait(2);
        Assert.Equal((1600 + AllDays, true, 0), (play.Constants.brojKoina, play.PrefsStore.HasKey(PrefKey.DiamondsCycle), play.PrefsStore.GetInt(PrefKey.DailyCoinsPot)));
        Assert.False(play.Sees(Dialog));
    }

    [Theory]
    [InlineData(23, true, 1700)]
    [InlineData(25, false, 1600)]
    public void A_first_reminder_brings_a_gift_within_a_day_and_closing_takes_it_once(double hoursAway, bool gift, int coins)
    {
        using var play = Play.AtHome(store: prefs =>
        {
            prefs.MarkOnce(PrefKey.DailyRewardChecked, "time");
            prefs.SetNow(PrefKey.DailyRewardTime);
            prefs.SetString(PrefKey.FirstCallBackSent, "welcomeBack1");
        });
        play.Quit().Away(hoursAway * 3600).GoHome();
        Assert.Equal(gift, play.Sees(GiftDialog));
        // Three attempts to close in a row must still pay the 100 coins only once.
        if (gift) play.Wait(0.5).Back().Back().Tap("@0.5,0.5").Wait(2);
        Assert.Equal((coins, !gift), (play.Constants.brojKoina, play.PrefsStore.HasKey(PrefKey.FirstWelcomeDue)));
    }

    [Theory]
    [InlineData(7 * 24 - 1, 1600)]
    [InlineData(7 * 24, 1800)]
    public void A_week_away_with_nothing_else_due_pays_coins_once(double hoursAway, int coins)
    {
        using var play = Play.AtHome(store: prefs =>
        {
            prefs.MarkOnce(PrefKey.DailyRewardChecked, "time");
            prefs.MarkOnce(PrefKey.DailyRewardSecondLaunch, "show");
        });
        play.Pause().Quit();
        play.Store(prefs => prefs.SetNow(PrefKey.DailyRewardTime)).Away(hoursAway * 3600);
        // Puts the last daily reward one hour before the return, so that no daily reward is due
        // and only the long absence can pay.
        play.Store(prefs => prefs.SetTime(PrefKey.DailyRewardTime, prefs.GetTime(PrefKey.DailyRewardTime)!.Value + TimeSpan.FromHours(hoursAway - 1)));
        play.GoHome();
        Assert.Equal(coins > 1600, play.Sees(RewardDialog));
        // The second launch would pay again if the first had not recorded the payment.
        play.Kill().GoHome();
        Assert.Equal(coins, play.Constants.brojKoina);
    }
}
