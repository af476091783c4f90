namespace Lumo.Game;

/// <summary>"Coins shop screen": sells coin packs for diamonds, on the first of its two tabs.</summary>
sealed class ShopCoinsEkran(HomeScene home, ShopView view) : TouchScreen
{
    /// <summary>How long a purchase is celebrated, in which a second tap is taken for the same one.</summary>
    public const float PurchaseSeconds = 1;

    const int FewestCoinsFlying = 6;

    Alarm? purchasing, videoCheck;

    protected override bool Listening => Constants is { dialogActive: false, dialogOverDialogActive: false };

    ScreenFlowController ScreenFlowController => home.ScreenFlowController;

    /// <summary>"Turn on the shop for coins": shows the tab of coin packs.</summary>
    public void UpaliShopZaKoine() => ShowTab(coins: true);

    /// <summary>"Turn on the shop for diamonds": shows the tab about diamonds.</summary>
    public void UpaliShopZaDijamante() => ShowTab(coins: false);

    /// <summary>Shows the tab that <see cref="Constants.coinsShop"/> names, with what its offers pay in its currency.</summary>
    public void SetUpShopOffers()
    {
        view.ShowTab(Constants.coinsShop);
        view.Video.Hide();
        ShowOffer(view.Follow, view.FollowSum, home.FollowOffers);
        ShowOffer(view.Share, view.ShareSum, home.ShareOffers);
        view.FitExtras();
        videoCheck?.Stop();
        videoCheck = Every(1, ProveravajVideoReklame, firstAfter: 0);
    }

    /// <summary>A tile shows what its offers still pay, and is hidden when none is left.</summary>
    void ShowOffer(Node tile, Label sum, OffersDialog offers)
    {
        int amount = offers.ReturnValueOfAllAvailableOffers(coins: Constants.coinsShop);
        tile.Shown = amount > 0;
        sum.Text = "+ " + Words.Of(amount);
    }

    /// <summary>"Keep checking for videos": the video entry shows the last answer, and the next one is asked for.</summary>
    void ProveravajVideoReklame()
    {
        view.Video.Shown = Constants.imaVideoReklame;
        view.FitExtras();
        Komunikacija.ProveriVideoReklame(VideoPlace.Home);
    }

    protected override void Enabled()
    {
        Constants.fullScreenActive = true;
        Komunikacija.ProveriNet();
        SetUpShopOffers();
        SoundController.StopAllSounds();
        Run(CoverTheHouse());
    }

    /// <summary>Offers may have been taken up in another app meanwhile.</summary>
    protected override void Resumed() => After(0.5f, SetUpShopOffers);

    protected override void Disabled()
    {
        base.Disabled();
        Constants.fullScreenActive = false;
        videoCheck?.Stop();
        home.Stage.Camera.On = true;
    }

    /// <summary>Unlike a dialog's, this back key also leaves when it has closed an advert.</summary>
    protected override void BackKey()
    {
        if (Constants.adLayerActive) Komunikacija.SkloniZastor();
        Leave();
    }

    /// <summary>Back to the about dialog or the list of mini-games when the shop was opened from one, or else to the room.</summary>
    void Leave()
    {
        ScreenFlowController.TurnOnPreviousRoom();
        if (Constants.upaliShopIzListeMiniIgrica)
        {
            Constants.upaliShopIzListeMiniIgrica = false;
            ScreenFlowController.TurnOnMiniGames();
            return;
        }

        if (!Constants.shopIzAboutDeveloper) return;
        Constants.shopIzAboutDeveloper = false;
        ScreenFlowController.TurnOnAboutDeveloperDialog();
    }

    protected override void Clicked(string name)
    {
        switch (name)
        {
            case ShopView.Back:
                Click();
                Leave();
                break;
            case ShopView.CoinsTab or ShopView.CoinsBalance:
                Click();
                UpaliShopZaKoine();
                break;
            case ShopView.DiamondsTab or ShopView.DiamondsBalance:
                Click();
                UpaliShopZaDijamante();
                break;
            case ShopView.VideoTile:
                WatchVideo();
                break;
            case ShopView.FollowTile:
                SoundController.PlayInterfaceSound(Sound.DialogOpen);
                ScreenFlowController.TurnOnFollowDialog();
                break;
            case ShopView.ShareTile:
                SoundController.PlayInterfaceSound(Sound.DialogOpen);
                ScreenFlowController.TurnOnShareDialog();
                break;
            default:
                if (view.Packs.FirstOrDefault(card => card.Pack.ButtonName == name) is { } pack) Buy(pack);
                break;
        }
    }

    /// <summary>The video pays for a spin of the wheel, which the bridge opens when it ends; the shop makes way for it now.</summary>
    void WatchVideo()
    {
        if (!Constants.ImaNet)
        {
            Komunikacija.RazneFunkcije(OutsideAction.NoConnectionToast, true);
            return;
        }

        Click();
        Komunikacija.PustiVideoReklame(VideoType.Shop);
        Komunikacija.LogujBelezDogadjaj(Constants.coinsShop ? "rw_shop_coins_start" : "rw_shop_diamonds_start");
        ScreenFlowController.TurnOnPreviousRoom();
    }

    void ShowTab(bool coins)
    {
        (Constants.coinsShop, Constants.diamondsShop) = (coins, !coins);
        SetUpShopOffers();
    }

    void Buy(PackView card)
    {
        if (purchasing is { Running: true }) return;
        var pack = card.Pack;
        if (!home.CoinsController.TryToPay(Currency.Diamonds, pack.cenaCoinaZaDijamante))
        {
            Trace("Nemas dovoljno dijamanata");
            Constants.dialogIzShopa = true;
            ScreenFlowController.TurnOnNotEnoughDiamondsDialog();
            SoundController.PlayInterfaceSound(Sound.Refusal);
            return;
        }

        // The price and the coins reach the disk in one write, whatever happens next.
        home.CoinsController.IncreaseNumberOfCoins(pack.Coins(Constants));
        PrefsStore.Save();
        purchasing = After(PurchaseSeconds, () => { });
        SoundController.PlayInterfaceSound(Sound.Purchase);
        Komunikacija.LogujBelezDogadjaj(pack.boughtEvent);
        card.Celebrate();
        home.Flights.Reward(Currency.Coins, card.Picture, FewestCoinsFlying + 2 * Array.IndexOf(view.Packs, card), to: view.Coins);
    }

    /// <summary>The house is not drawn while the shop covers it.</summary>
    IEnumerable<Wait> CoverTheHouse()
    {
        yield return Wait.Seconds(Motions.FadeIn.Seconds);
        home.Stage.Camera.On = false;
    }

    void Click() => SoundController.PlayInterfaceSound(Sound.Click);
}
