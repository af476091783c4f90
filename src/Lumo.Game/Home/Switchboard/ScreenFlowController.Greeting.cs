namespace Lumo.Game;

// The one dialog that greets the player when the home opens, and the daily reward that may come on resuming.
sealed partial class ScreenFlowController
{
    const int HoursInADay = 24;

    /// <summary>Nothing covers the home and the pet is not busy, so a dialog may open by itself.</summary>
    bool DialogAllowed => Constants is
    {
        dialogActive: false, dialogOverDialogActive: false, dressUpSobaAktivna: false, fullScreenActive: false,
        poceoLevelUp: false, poceoIdleZaTusiranje: false, poceoIdleZaJedenje: false,
    };

    /// <summary>Called by the needs when the game comes back from a pause that was not for a screen of the system's.</summary>
    public void OnResume()
    {
        home.DailyRewardController.SetDailyRewards();
        if (!Constants.upaliDnevneNagradeEkran || !DialogAllowed) return;
        Constants.upaliDnevneNagradeEkran = false;
        TurnOnDailyRewardDialog();
    }

    void Greet()
    {
        // A clock that was set back counts as no time away.
        var away = PrefsStore.Since(PrefKey.ExitTime);
        home.DailyRewardController.SetDailyRewards();
        if (Constants.izMiniIgrica) return;

        bool asleep = PrefsStore.LeftAsleep;
        if (asleep) Constants.spavaAvatar = true;
        if (away.TotalHours < HoursInADay && PrefsStore.HasKey(PrefKey.FirstWelcomeDue))
        {
            PredictionDialogNo1();
        }
        else if (away.TotalHours >= HoursInADay && PrefsStore.HasKey(PrefKey.SecondWelcomeDue))
        {
            PredictionDialogNo2();
        }
        else if (Constants.upaliDnevneNagradeEkran)
        {
            Constants.upaliDnevneNagradeEkran = false;
            TurnOnDailyRewardDialog();
        }
        else if (!asleep && (int)away.TotalDays >= home.Gifts.longAbsenceDays)
        {
            PayForLongAbsence();
        }
        else if (!asleep)
        {
            OfferVolumeHint();
        }
    }

    /// <summary>Once for each absence: the mark of the exit time that was paid for is stored with the coins.</summary>
    void PayForLongAbsence()
    {
        string exit = PrefsStore.GetString(PrefKey.ExitTime);
        if (PrefsStore.GetString(PrefKey.LongAbsencePaid) == exit) return;
        PrefsStore.SetString(PrefKey.LongAbsencePaid, exit);
        int coins = home.Gifts.longAbsenceCoins;
        home.CoinsController.IncreaseNumberOfCoins(coins);
        SetRewardDialog(coins, true, 0);
        RewardDialog();
    }
}
