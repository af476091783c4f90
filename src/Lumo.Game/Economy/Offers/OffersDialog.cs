namespace Lumo.Game;

/// <summary>
/// What the follow and the share dialogs share: a list of offers, each of which sends the player out of the game and pays once,
/// when the game comes back.
/// </summary>
/// <param name="frame">Builds the dialog around the buttons that it shows, to their size.</param>
abstract class OffersDialog(HomeScene home, OfferButton[] buttons, Func<IEnumerable<Node>, Node> frame) : DialogScreen(home)
{
    /// <summary>The value that marks an offer done.</summary>
    const string Done = "sss";

    readonly bool[] started = new bool[buttons.Length];
    bool pause;
    int framed = -1;

    protected abstract string KeyPrefix { get; }

    protected abstract string CloseName { get; }

    /// <summary>Whether the values show coins, from the tab of the shop that was open.</summary>
    protected abstract bool ShowsCoins { get; }

    /// <summary>Clicks are taken while no reward is on its way.</summary>
    protected bool BlockClick { get; set; }

    public int CountActiveOffers() => Enumerable.Range(0, buttons.Length).Count(CheckAppInstalled);

    /// <summary>The sum of the available offers, in coins or in diamonds.</summary>
    public int ReturnValueOfAllAvailableOffers(bool coins) =>
        Enumerable.Range(0, buttons.Length).Where(CheckAppInstalled).Sum(index => buttons[index].Offer.Amount(coins));

    /// <summary>An offer is available while it has not been paid and what it opens is there.</summary>
    public bool CheckAppInstalled(int index)
    {
        var offer = buttons[index].Offer;
        return !PrefsStore.HasKey(KeyPrefix + offer.currentNumber) && Game.CheckExternalApps.ifAppInstalled(offer.type)
            && Komunikacija.CanOpen(offer.action);
    }

    protected override void Started() => pause = true;

    protected override void Opened()
    {
        foreach (var button in buttons) button.ShowValue(ShowsCoins);
        SetOffers();
    }

    /// <summary>Shows the available offers; with none left, <see cref="NoOfferLeft"/>.</summary>
    public void SetOffers()
    {
        int count = CountActiveOffers();
        Trace($"brojAktPon: {count}");
        if (count != framed) Frame(count);
        if (count == 0) NoOfferLeft();
    }

    protected virtual void NoOfferLeft() { }

    /// <summary>The panel is made again when the number of offers changes, so that it fits them.</summary>
    void Frame(int count)
    {
        var old = Node.Children.ToArray();
        Node.Add(frame(buttons.Where((_, index) => CheckAppInstalled(index)).Select(button => button.Node)));
        foreach (var child in old) child.Remove();
        framed = count;
    }

    protected override void Clicked(string name)
    {
        if (name.Contains("Field")) Click();
        if (BlockClick) return;
        if (name == CloseName)
        {
            ScreenFlowController.TurnOFfAllDialogsWithoutPlayingAnimation();
            Home.FullScreenController.TurnOnScreen(FullScreen.Shop);
            Click();
            return;
        }

        int index = Array.FindIndex(buttons, button => button.Offer.button == name);
        if (index < 0) return;
        if (!Constants.ImaNet)
        {
            Komunikacija.RazneFunkcije(OutsideAction.NoConnectionToast, true);
            return;
        }

        started[index] = true;
        Constants.shareSlikeEkranIzSoba = true;
        Komunikacija.RazneFunkcije(buttons[index].Offer.action, false);
    }

    protected override void Back()
    {
        if (Constants.adLayerActive)
        {
            Komunikacija.SkloniZastor();
            return;
        }

        if (BlockClick) return;
        ScreenFlowController.TurnOFfAllDialogsWithoutPlayingAnimation();
        if (Constants.coinsShop) ScreenFlowController.TurnOnCoinsShop();
        else ScreenFlowController.TurnOnDiamondsShop();
    }

    /// <summary>The first offer that was started, in the table's order, is paid; the others wait for the next return.</summary>
    protected override void Resumed()
    {
        if (!pause) return;
        int index = Array.IndexOf(started, true);
        if (index >= 0)
        {
            started[index] = false;
            Reward(buttons[index].Offer);
        }

        SetOffers();
        Komunikacija.ProveriNet();
    }

    protected abstract void Reward(Sorter offer);

    /// <summary>Marks the offer done and pays it, in one write; the reward dialog is left to the caller.</summary>
    protected void Pay(Sorter offer)
    {
        bool coins = Constants.coinsShop;
        int value = offer.Amount(coins);
        PrefsStore.SetString(KeyPrefix + offer.currentNumber, Done);
        if (coins) Home.CoinsController.IncreaseNumberOfCoins(value);
        else Home.CoinsController.IncreaseNumberOfDiamonds(value);
        PrefsStore.Save();
        ScreenFlowController.SetRewardDialog(value, coins, value);
        SetOffers();
    }
}

/// <summary>"Follow offers": likes and follows on social services.</summary>
sealed class FollowOffersDialog(HomeScene home, OfferButton[] buttons, Func<IEnumerable<Node>, Node> frame) : OffersDialog(home, buttons, frame)
{
    public const string Close = "xButtonFollow";

    /// <summary>How long the player is shown the dialog before the reward.</summary>
    const float RewardDelay = 2;

    protected override string KeyPrefix => "ponudaFollow";

    protected override string CloseName => Close;

    protected override bool ShowsCoins => Constants.coinsShop;

    protected override void NoOfferLeft() => ScreenFlowController.TurnOFfAllDialogsWithoutPlayingAnimation();

    protected override void Reward(Sorter offer)
    {
        BlockClick = true;
        After(RewardDelay, () =>
        {
            BlockClick = false;
            Pay(offer);
            ScreenFlowController.RewardDialog();
        });
    }
}

/// <summary>"Share offers": ways of sharing the game.</summary>
sealed class ShareOffersDialog(HomeScene home, OfferButton[] buttons, Func<IEnumerable<Node>, Node> frame) : OffersDialog(home, buttons, frame)
{
    public const string Close = "xButtonShare";

    /// <summary>How long Instagram's reward waits, for the player to see the picture land.</summary>
    const float InstagramDelay = 3;

    protected override string KeyPrefix => "ponudaShare";

    protected override string CloseName => Close;

    protected override bool ShowsCoins => Constants.coinsShop || !Constants.diamondsShop;

    protected override void Reward(Sorter offer)
    {
        Pay(offer);
        if (offer.type == appList.Instagram) After(InstagramDelay, ScreenFlowController.RewardDialog);
        else ScreenFlowController.RewardDialog();
    }
}
