namespace Lumo.Game;

/// <summary>
/// The daily reward's cycle: a day may be collected 24 hours after the last, each into a pot that is paid when the cycle is over.
/// Cycles pay coins and diamonds by turns. All of it lives in the stored keys, which are read again at every check.
/// </summary>
/// <param name="slider">The day cards, in order.</param>
/// <param name="valueText">The pot's label.</param>
sealed partial class DailyRewardController(HomeScene home, IReadOnlyList<SetFieldsDailyBonus> slider, Label valueText) : GameComponent
{
    const int HoursInADay = 24, BigPot = 200;
    const float CountingStep = 0.005f;

    static readonly (Colour Text, Colour Outline) CoinsLook = (new(1, 0.96f, 0.36f), new(0.63f, 0.36f, 0.07f));
    static readonly (Colour Text, Colour Outline) DiamondsLook = (new(0.65f, 0.92f, 1), new(0.17f, 0.45f, 0.57f));

    /// <summary>What the pot's label shows, and what it counts up to.</summary>
    int currentlyShownNum, numberOfWonND;

    double coinsStep;

    /// <summary>A check has offered the current day, which has not been collected since.</summary>
    bool dayOffered;

    /// <summary>The current day's place in the cycle; the cycle's length once the pot may be collected.</summary>
    int dayEntered = -1;

    Rewards[] rewardList = [];

    /// <summary>The label has counted up to the pot.</summary>
    public bool AllowedToQuitDialog() => currentlyShownNum == numberOfWonND;

    bool PaysCoins => Constants.dobijaNovciceDnevneNagrade;

    DailyRewardDialog Dialog => home.DailyRewardDialog;

    protected override void Created() =>
        rewardList = World.Resources.Table<DailyRewardTable>("daily-rewards").For(Constants.ATest).Select(CopyOf).ToArray();

    /// <summary>Sets the running cycle's kind, then checks whether a day has come.</summary>
    public void SetDailyRewards()
    {
        bool diamonds = PrefsStore.HasKey(PrefKey.DiamondsCycle);
        foreach (var day in rewardList) day.allCards[0].cardType = diamonds ? CardType.Diamond : CardType.Coin;
        Constants.dobijaNovciceDnevneNagrade = !diamonds;
        CheckDailyMission();
    }

    /// <summary>Collects the current day into the pot, once.</summary>
    public void CollectedReward()
    {
        if (dayEntered < 0) return;

        // Only the day that was offered: a second tap must not collect tomorrow's.
        if (dayOffered && dayEntered < rewardList.Length && PrefsStore.MarkOnce(PrefKey.DayCollected(dayEntered), "day"))
        {
            PrefsStore.SetString(PrefKey.DailyRewardTaught, "tut");
            AddDailyReward(dayEntered);
            PrefsStore.SetNow(PrefKey.DailyRewardTime);
            SetFieldState(dayEntered);
            PrefsStore.SetInt(PrefKey.DailyRewardDay, ++dayEntered);
            dayOffered = false;
            World.Post(PrefsStore.Save);
        }

        PrefsStore.SetString(PrefKey.DailyRewardSecondLaunch, "session");
    }

    public void AddDailyReward(int day)
    {
        foreach (var card in rewardList[day].allCards)
        {
            var (pot, kind) = card.cardType == CardType.Coin ? (PrefKey.DailyCoinsPot, "coins") : (PrefKey.DailyDiamondsPot, "diamonds");
            PrefsStore.SetInt(pot, numberOfWonND = PrefsStore.GetInt(pot) + card.Value);
            Komunikacija.LogujBelezDogadjaj($"daily_bonus_{day}_collected_{kind}");
        }
    }

    /// <summary>Pays the pot when the cycle is over and starts the next, of the other kind. Says what it paid, if anything.</summary>
    public (Currency Currency, int Amount)? CollectRewardAtTheEndOfDailyBonus()
    {
        PrefsStore.SetNow(PrefKey.DailyRewardTime);
        if (dayEntered < rewardList.Length) return null;

        // The payment, the new cycle and the cleared marks are stored together, so that a crash can neither lose nor repeat them.
        (Currency, int) paid;
        if (PrefsStore.HasKey(PrefKey.DiamondsCycle))
        {
            PrefsStore.DeleteKey(PrefKey.DiamondsCycle);
            paid = (Currency.Diamonds, PrefsStore.GetInt(PrefKey.DailyDiamondsPot));
        }
        else
        {
            PrefsStore.SetString(PrefKey.DiamondsCycle, "first");
            paid = (Currency.Coins, PrefsStore.GetInt(PrefKey.DailyCoinsPot));
        }

        PrefsStore.SetInt(PrefKey.DailyRewardDay, dayEntered = 0);
        PrefsStore.SetInt(PrefKey.DailyCoinsPot, 0);
        PrefsStore.SetInt(PrefKey.DailyDiamondsPot, 0);
        for (int day = 0; day < rewardList.Length; day++)
        {
            PrefsStore.DeleteKey(PrefKey.DayCollected(day));
            PrefsStore.DeleteKey(PrefKey.DaySkipped(day));
        }

        home.CoinsController.Increase(paid.Item1, paid.Item2);
        return paid;
    }

    /// <summary>Draws every card for this current day.</summary>
    public void SetFieldState(int day)
    {
        ResetSlider();
        if (day < 0) return;
        foreach (var (a, field) in slider.Index())
        {
            field.SetRewardValue(rewardList[a].allCards[0].Value);
            field.SetActiveState(
                PrefsStore.HasKey(PrefKey.DayCollected(a)) ? DailyBonusFieldState.CompletedState
                : PrefsStore.HasKey(PrefKey.DaySkipped(a)) ? DailyBonusFieldState.SkippedState
                : a == day ? DailyBonusFieldState.ActiveState
                : DailyBonusFieldState.OtherState);
        }
    }

    public void SetCurrentBalanceOnStart()
    {
        currentlyShownNum = numberOfWonND = PrefsStore.GetInt(PaysCoins ? PrefKey.DailyCoinsPot : PrefKey.DailyDiamondsPot);
        valueText.Text = $"+ {Words.Of(currentlyShownNum)}";
        (valueText.Colour, valueText.Outline) = PaysCoins ? CoinsLook : DiamondsLook;
    }

    public void ResetSlider()
    {
        foreach (var field in slider) field.SetActiveState(DailyBonusFieldState.OtherState);
    }

    /// <summary>Counts the pot's label up, and stops on the pot.</summary>
    protected override void Step()
    {
        if (currentlyShownNum >= numberOfWonND || Time.Now - coinsStep <= CountingStep) return;
        coinsStep = Time.Now;
        int stride = !PaysCoins ? 1 : numberOfWonND >= BigPot ? 5 : 2;
        currentlyShownNum = Math.Min(currentlyShownNum + stride, numberOfWonND);
        valueText.Text = $"+{Words.Of(currentlyShownNum)}";
    }

    static Rewards CopyOf(Rewards day) => day with { allCards = [.. day.allCards.Select(card => card with { })] };
}
