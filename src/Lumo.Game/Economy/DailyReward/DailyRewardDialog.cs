namespace Lumo.Game;

/// <summary>
/// The daily reward's dialog: the player collects the day that has come into the chest, or, once the cycle is over, opens the
/// chest. It stays until something is collected: the back key does not close it, and its close button shows only afterwards.
/// </summary>
sealed class DailyRewardDialog(HomeScene home, DailyRewardDialog.Parts parts) : DialogScreen(home)
{
    /// <summary>The name of the active day's look has this in it.</summary>
    public const string ActiveState = "AktivnoStanje";
    public const string CollectButton = "SakupiNagraduDugme", CloseButton = "CloseDugmeDnevneNagrade";

    /// <summary>The chest's flags: it is full and may be opened; coins are pouring into it.</summary>
    public const string Full = "PunKovceg", Filling = "puniSeDijamantima";

    const int LastAnimatedDay = 6;
    const float PourDelay = 0.3f, FillSeconds = 2, BurstStep = 0.1f, AfterBurst = 0.5f;
    static readonly float[] QuitRetries = [0.2f, 0.2f, 0.2f, 0.3f, 0.1f];

    bool blockClick, allowedToTakeReward;
    int dayEntered;

    DailyRewardController Controller => Home.DailyRewardController;

    /// <summary>Whether the pot may be collected, and the holder of its kind shown.</summary>
    public void AllowRewardCollection(bool state)
    {
        allowedToTakeReward = state;
        bool coins = Constants.dobijaNovciceDnevneNagrade;
        parts.CoinHolder.Shown = state && coins;
        parts.DiamondHolder.Shown = state && !coins;
        parts.Hint.Entry = state ? InterfaceText.ChestReady : InterfaceText.ChestHint;
    }

    protected override void Opened()
    {
        blockClick = false;
        parts.CloseButton.Hide();
        dayEntered = PrefsStore.GetInt(PrefKey.DailyRewardDay, -1);
        parts.OpenChest.Hide();
        parts.ClosedChest.Show();
        SetChestAnimation();
        parts.Hand.Show();
        SoundController.PlayInterfaceSound(Sound.DialogOpen);
    }

    protected override void Closed()
    {
        foreach (var field in parts.Fields) field.DeactivateRewardAnimation();
    }

    protected override void Back() { }

    protected override void Clicked(string name)
    {
        if (blockClick)
        {
            Trace("Click is Blocked!");
        }
        else if (name.Contains(ActiveState, StringComparison.Ordinal))
        {
            Trace("Click On ActiveState!");
            blockClick = true;
            Run(CollectDay());
        }
        else if (name == CollectButton)
        {
            blockClick = true;
            Run(allowedToTakeReward && Controller.CollectRewardAtTheEndOfDailyBonus() is { } paid ? AnimateCoinsOrDiamonds(paid.Currency) : CollectDay());
        }
        else if (name == CloseButton)
        {
            Trace("Click on Close!");
            Click();
            ScreenFlowController.TurnOffAllDialogs();
        }
    }

    void SetChestAnimation() => parts.Chest.Set(Full, allowedToTakeReward);

    void PlayAnimationForDay()
    {
        if (dayEntered is >= 0 and < LastAnimatedDay && dayEntered < parts.Fields.Count) parts.Fields[dayEntered].ActivateRewardAnimation();
    }

    /// <summary>The day goes into the chest, and the dialog leaves once the pot's label has counted up.</summary>
    IEnumerable<Wait> CollectDay()
    {
        // A day may have turned while the game was away with the dialog open; the card that fills is that of the day collected.
        dayEntered = PrefsStore.GetInt(PrefKey.DailyRewardDay, -1);
        PlayAnimationForDay();
        parts.Hand.Hide();
        var card = dayEntered >= 0 && dayEntered < parts.Fields.Count ? parts.Fields[dayEntered].Node : null;
        Controller.CollectedReward();
        SoundController.PlayInterfaceSound(Sound.MagicRise);
        yield return Wait.Seconds(PourDelay);

        SoundController.PlayInterfaceSound(Sound.TreasurePour);
        parts.Chest.Set(Filling, true);
        if (card is not null) Home.Flights.Pour(Constants.dobijaNovciceDnevneNagrade ? Currency.Coins : Currency.Diamonds, card, parts.ChestSpot);
        yield return Wait.Seconds(FillSeconds);

        parts.Chest.Set(Filling, false);
        parts.CloseButton.Show();
        blockClick = false;
        if (Controller.AllowedToQuitDialog()) QuitCurrentScreen();
        foreach (float seconds in QuitRetries)
        {
            yield return Wait.Seconds(seconds);
            if (Controller.AllowedToQuitDialog()) QuitCurrentScreen();
        }
    }

    /// <summary>The chest opens and what it held bursts out to the balance. It was paid before any of this is seen.</summary>
    IEnumerable<Wait> AnimateCoinsOrDiamonds(Currency paid)
    {
        allowedToTakeReward = false;
        SetChestAnimation();
        parts.OpenChest.Show();
        parts.ClosedChest.Hide();
        parts.Hand.Hide();
        var holder = paid == Currency.Coins ? parts.CoinHolder : parts.DiamondHolder;
        holder.Show();
        Home.Flights.Reward(paid, parts.ChestSpot, count: holder.Children.Count);
        foreach (var child in holder.Children)
        {
            child.Show();
            yield return Wait.Seconds(BurstStep);
            SoundController.PlayInterfaceSound(Sound.RewardCount);
        }

        yield return Wait.Seconds(AfterBurst);
        parts.CloseButton.Show();
        blockClick = false;
        ScreenFlowController.TurnOffAllDialogs();
    }

    /// <summary>After the very first day, a word on how the chest works; otherwise the dialog just closes.</summary>
    void QuitCurrentScreen()
    {
        if (PrefsStore.GetInt(PrefKey.DailyRewardDay) == 1 && PrefsStore.MarkOnce(PrefKey.AfterFirstDailyRewardShown, "dial"))
        {
            ScreenFlowController.TurnOnAfterTheFirstDailyRewardDialog();
        }
        else
        {
            ScreenFlowController.TurnOffAllDialogs();
        }
    }

    /// <param name="CoinHolder">Its children are the coins that burst from the chest when a cycle of coins is paid.</param>
    /// <param name="ChestSpot">Where the chest is, for what flies into it and out of it.</param>
    /// <param name="Hint">Says how the chest works, or that it is ready.</param>
    public sealed record Parts(
        Node CloseButton, Animator Chest, Node OpenChest, Node ClosedChest, Node CoinHolder, Node DiamondHolder, Node ChestSpot, Node Hand,
        TextToLocalize Hint, IReadOnlyList<SetFieldsDailyBonus> Fields);
}
