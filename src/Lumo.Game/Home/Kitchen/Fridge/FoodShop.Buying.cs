namespace Lumo.Game;

// Choosing an amount, and paying for it.
sealed partial class FoodShop
{
    public const int MostAtOnce = 99;

    /// <summary>How many of each food one purchase buys.</summary>
    readonly Dictionary<OfferView, int> tempFoodAmount = [];

    FoodStock Stock => field ??= new(PrefsStore);

    void ClickedOnShelf(string name)
    {
        foreach (var offer in Shelf.Offers)
        {
            if (name == offer.Buy.Name) BuyFood(offer);
            else if (name == offer.Plus.Name) ChangeAmount(offer, 1);
            else if (name == offer.Minus.Name) ChangeAmount(offer, -1);
        }
    }

    void ChangeAmount(OfferView offer, int step)
    {
        int amount = Math.Clamp(tempFoodAmount[offer] + step, 1, MostAtOnce);
        SoundController.PlayInterfaceSound(amount == tempFoodAmount[offer] ? Sound.Refusal : Sound.Click);
        SetAmount(offer, amount);
    }

    void SetAmount(OfferView offer, int amount)
    {
        tempFoodAmount[offer] = amount;
        offer.Show(amount, PriceOf(offer), offer.Food.Settings.Energy(Constants), owned: Stock[offer.Food]);
    }

    int PriceOf(OfferView offer) => tempFoodAmount[offer] * offer.Food.Settings.Price(Constants);

    void BuyFood(OfferView offer)
    {
        var (food, amount) = (offer.Food, tempFoodAmount[offer]);
        Trace($"BuyFood: {food.Number}");
        if (food.Shelf.IsLocked(Constants))
        {
            Trace("Food is locked, can't be bought!");
            Refuse(offer, Sound.Locked);
            view.ShakeTitle();
        }
        else if (Stock[food] > FoodStock.MostOwned - amount)
        {
            Refuse(offer, Sound.Refusal);
        }
        else if (food.Settings.ForAVideo)
        {
            BuyByVideo(offer);
        }
        else if (home.CoinsController.TryToPay(food.Settings.Currency, PriceOf(offer)))
        {
            SoundController.PlayInterfaceSound(Sound.Purchase);
            Deliver(offer, amount);
        }
        else
        {
            CannotPay(offer);
        }
    }

    /// <summary>The goods go to disk at once, in the same write as their payment; the basket is only for show.</summary>
    void Deliver(OfferView offer, int amount)
    {
        Stock[offer.Food] += amount;
        PrefsStore.Save();
        SetAmount(offer, tempFoodAmount[offer]);
        view.Basket.InstantiateMultipleFood(offer, amount);
    }

    /// <summary>The one answer to a price that the balance does not cover: a dialog that leads to the shop, and back here.</summary>
    void CannotPay(OfferView offer)
    {
        var currency = offer.Food.Settings.Currency;
        Constants.shopIzFrizidera = true;
        RememberShelf();
        offer.ShakePrice();
        view.ShakeBalance(currency);
        if (currency == Currency.Coins) home.ScreenFlowController.TurnOnNotEnoughCoinsDialog();
        else home.ScreenFlowController.TurnOnNotEnoughDiamondsDialog();
    }

    void Refuse(OfferView offer, Sound sound)
    {
        SoundController.PlayInterfaceSound(sound);
        offer.ShakePrice();
    }
}
