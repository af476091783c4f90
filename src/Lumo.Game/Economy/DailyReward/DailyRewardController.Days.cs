namespace Lumo.Game;

// Whether a new day has come, and which.
sealed partial class DailyRewardController
{
    const int SecondLaunch = 2;

    /// <summary>Finds the current day, marks the days that were missed, and says whether the dialog is due.</summary>
    public void CheckDailyMission()
    {
        long elapsed = ElapsedUnits();
        dayEntered = PrefsStore.GetInt(PrefKey.DailyRewardDay, -1);
        Constants.upaliDnevneNagradeEkran = false;

        if (PrefsStore.MarkOnce(PrefKey.DailyRewardChecked, "time"))
        {
            PrefsStore.SetInt(PrefKey.DailyRewardDay, dayEntered = 0);
            PrefsStore.SetNow(PrefKey.DailyRewardTime);
            Dialog.AllowRewardCollection(false);
            return;
        }

        if (PrefsStore.GetInt(PrefKey.Launches) == SecondLaunch && PrefsStore.MarkOnce(PrefKey.DailyRewardSecondLaunch, "show"))
        {
            PrefsStore.SetInt(PrefKey.DailyRewardDay, dayEntered = 0);
            Offer(collectable: false);
            return;
        }

        if (elapsed < HoursInADay)
        {
            Trace($"Time has not passed till the bottom border!{dayEntered}");
            return;
        }

        long days = elapsed / HoursInADay;
        dayEntered = (int)Math.Clamp(Math.Max(dayEntered, 0) + days - 1, 0, rewardList.Length);
        for (int i = 0; i < dayEntered; i++)
        {
            if (PrefsStore.HasKey(PrefKey.DayCollected(i))) Trace($"Collected rewards for days: {i}");
            else PrefsStore.SetString(PrefKey.DaySkipped(i), "skipp");
        }

        // The missed days are counted now, so the time is moved on past them: the next check must not count them again.
        if (days > 1) MoveTimeOn(days - 1);
        PrefsStore.SetInt(PrefKey.DailyRewardDay, dayEntered);
        Offer(collectable: dayEntered >= rewardList.Length);
    }

    void Offer(bool collectable)
    {
        SetFieldState(dayEntered);
        dayOffered = Constants.upaliDnevneNagradeEkran = true;
        SetCurrentBalanceOnStart();
        Dialog.AllowRewardCollection(collectable);
    }

    /// <summary>
    /// Whole hours since the last collection, or seconds on a test build. A time that cannot be read, or that lies ahead
    /// because the clock was set back, starts the wait again from now, so that it can neither pay twice nor block for ever.
    /// </summary>
    long ElapsedUnits()
    {
        if (!PrefsStore.HasKey(PrefKey.DailyRewardTime)) return 0;
        if (PrefsStore.Elapsed(PrefKey.DailyRewardTime) is not { Ticks: >= 0 } elapsed)
        {
            Log.LogWarning("The daily reward's last time could not be used, so its day is counted from now.");
            PrefsStore.SetNow(PrefKey.DailyRewardTime);
            return 0;
        }

        return (long)(Constants.dnevniBonustest ? elapsed.TotalSeconds : elapsed.TotalHours);
    }

    void MoveTimeOn(long days)
    {
        var unit = Constants.dnevniBonustest ? TimeSpan.FromSeconds(HoursInADay) : TimeSpan.FromHours(HoursInADay);
        PrefsStore.SetTime(PrefKey.DailyRewardTime, PrefsStore.GetTime(PrefKey.DailyRewardTime)!.Value + unit * days);
    }
}
