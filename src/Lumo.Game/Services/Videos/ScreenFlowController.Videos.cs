namespace Lumo.Game;

// The offers of a rewarded video.
sealed partial class ScreenFlowController
{
    /// <summary>The after-care offer is tried this many times a day, and shown at every other try.</summary>
    const int MostAfterCareTries = 4;

    const int HoursOfADay = 24;

    /// <summary>The caller has set a reason of <see cref="VideoReasons"/>.</summary>
    public void TurnOnWatchVideoDialog() => Open(HomeDialog.WatchVideo);

    /// <summary>Offers a video after a wash or a full meal, at the first and the third try of a day, if nothing else is showing.</summary>
    public void OfferVideoAfterCare(AfterCare care)
    {
        if (Constants.tutorial || !Constants.imaVideoReklame || Constants.RoomIsCovered || Constants.poceoLevelUp) return;
        string key = care == AfterCare.Shower ? PrefKey.AfterShowerCount : PrefKey.AfterMealCount;
        int tries = PrefsStore.GetInt(key);
        if (tries >= MostAfterCareTries) return;
        if (tries % 2 == 0)
        {
            Constants.afterShower_watchVideoDialog = care == AfterCare.Shower;
            Constants.afterEating_watchVideoDialog = care == AfterCare.Meal;
            Open(HomeDialog.AfterCareVideo);
        }

        PrefsStore.SetInt(key, tries + 1);
        Trace($"AFTER_SHOWER Counter+++! {care} {tries + 1}");
    }

    /// <summary>A day after the first offer, the after-care offers are counted afresh.</summary>
    void ResetVideoOffersOfADay()
    {
        foreach (var (time, count) in new[] { (PrefKey.AfterShowerTime, PrefKey.AfterShowerCount), (PrefKey.AfterMealTime, PrefKey.AfterMealCount) })
        {
            if (!PrefsStore.HasKey(time) || PrefsStore.Since(time).TotalHours < HoursOfADay) continue;
            PrefsStore.DeleteKey(time);
            PrefsStore.DeleteKey(count);
        }
    }
}
