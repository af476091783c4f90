using static Lumo.Game.SelectButtonInterface;

namespace Lumo.Game;

// Having the element on show: for coins, coins made up with diamonds, diamonds, a video or an early unlock, and the best-look reward.
sealed partial class DressUpRoom
{
    const float BestLookDelay = 1.5f;

    /// <summary>What the select button does for the element on show, tested in this order.</summary>
    public void ClickedSelectedButton()
    {
        var w = logicScript;
        int price = w.getCurrentElementPrice();
        if (w.IsCurrentElementSelect())
        {
            if (!w.IsCurrentElementSelected()) SoundController.PlayInterfaceSound(Sound.Click);
            Wear();
        }
        else if (w.IsCurrentElementBuyable())
        {
            if (home.CoinsController.TryToPay(Currency.Coins, price))
            {
                Bought();
                return;
            }

            int missing = price - Constants.brojKoina, diamonds = DressUpCharacter.DiamondsForMissingCoins(missing);
            w.SetOnEnd();
            // Exactly enough diamonds are enough.
            if (diamonds <= Constants.brojDijamanata)
            {
                (Constants.brojKoinaKojiFaleDoCene, Constants.brojDijamantaZaTrade) = (missing, diamonds);
                home.ScreenFlowController.TurnOnExchangeDialog(BuyItem);
            }
            else
            {
                home.ScreenFlowController.TurnOnNotEnoughDiamondsDialog();
            }
        }
        else if (w.IsCurrentElementBuyableForDiamonds())
        {
            if (home.CoinsController.TryToPay(Currency.Diamonds, price))
            {
                Bought();
                return;
            }

            w.SetOnEnd();
            home.ScreenFlowController.TurnOnNotEnoughDiamondsDialog();
        }
        else if (w.IsCurrentElementForVideo())
        {
            WatchVideoFor();
        }
        else if (!w.IsCurrentElementForPremiumChestCode() && !w.IsCurrentElementForPremiumChest7Days() && w.IsCurrentElementLocked())
        {
            Constants.brojDijamanataZaUnlockNow = w.getCurrentElementPriceDiamonds();
            w.SetOnEnd();
            home.ScreenFlowController.TurnOnUnlockNowDialog(w.getCurrentElementUnlockLvl(), UnlockNowItem);
        }
    }

    /// <summary>Paid for on the button itself, in coins or diamonds, which never offers the best-look reward.</summary>
    void Bought()
    {
        SoundController.PlayInterfaceSound(Sound.Purchase);
        Own();
        home.AnimationsController.BoughtClothes();
    }

    void WatchVideoFor()
    {
        if (!Constants.ImaNet)
        {
            home.ScreenFlowController.NoInternetConnectionDialog();
        }
        else if (!PrefsStore.HasKey(PrefKey.DontRemindClothes))
        {
            Constants.gledajVideoZaOdecu = true;
            home.ScreenFlowController.TurnOnWatchVideoDialog();
            PrefsStore.SetString(PrefKey.WatchVideoForClothes, VideoType.DressUp);
        }
        else
        {
            Komunikacija.PustiVideoReklame(VideoType.DressUp);
        }
    }

    /// <summary>The exchange was confirmed: all the coins there are, and the diamonds fixed when it was offered.</summary>
    public void BuyItem()
    {
        home.CoinsController.DecreaseNumberOfCoins(Constants.brojKoina);
        home.CoinsController.DecreaseNumberOfDiamonds(Constants.brojDijamantaZaTrade);
        SoundController.PlayInterfaceSound(Sound.Purchase);
        Own();
        home.AnimationsController.BoughtClothes();
        OfferBestLook();
    }

    public void UnlockNowItem()
    {
        home.CoinsController.DecreaseNumberOfDiamonds(Constants.brojDijamanataZaUnlockNow);
        SoundController.PlayInterfaceSound(Sound.Purchase);
        logicScript.setCurrentElementUnlockedNow();
        Own();
        OfferBestLook();
    }

    /// <summary>"Watched the video for the wardrobe".</summary>
    public void OdgledaoVideoZaDressUp()
    {
        SoundController.PlayInterfaceSound(Sound.Purchase);
        Own();
        home.AnimationsController.BoughtClothes();
        OfferBestLook();
    }

    /// <summary>The element on show is worn and owned, and both reach the disk with its payment.</summary>
    void Own()
    {
        Wear();
        logicScript.SetCurrentElementBought();
        logicScript.MarkBestLook(logicScript.Current);
    }

    void Wear()
    {
        int category = logicScript.currentCategoryIndex;
        logicScript.SetActiveProp(category, logicScript.getCurrentElementIndex(category));
        logicScript.SetActiveDataForCategory(category);
        SetSelectButton(SelectButtonType.Selected);
        Constants.promenioOutFit = true;
        CheckNewElements();
    }

    /// <summary>The reward is the element's own, fixed now, whatever the player browses to in the meantime.</summary>
    void OfferBestLook()
    {
        if (!logicScript.HasBestLookReward()) return;
        int coins = logicScript.Current.Row.coinsReward;
        After(BestLookDelay, () => ShowBestLookRewardDialog(coins));
    }

    public void ShowBestLookRewardDialog(int coins)
    {
        Constants.nagradaZaNajboljiIzgled = coins;
        home.ScreenFlowController.TurnOnBestLookRewardDialog();
        logicScript.RemoveBestLookRewardNotif();
    }
}
