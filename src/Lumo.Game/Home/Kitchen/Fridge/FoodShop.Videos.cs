namespace Lumo.Game;

// The foods that a rewarded video gets.
sealed partial class FoodShop
{
    /// <summary>The food that a video was asked for, until the video pays it.</summary>
    public Food? currentFoodForVideo { get; private set; }

    /// <summary>A video for food was watched to its end: one of the waiting food drops into the basket.</summary>
    public void WathedVideoAdForFood()
    {
        Trace("Watched Video Ad dor food");
        if (currentFoodForVideo is not { } food) return;
        currentFoodForVideo = null;
        var offer = view.Shelves.SelectMany(shelf => shelf.Offers).First(offer => offer.Food == food);
        if (Stock[food] < FoodStock.MostOwned) Deliver(offer, 1);
    }

    void BuyByVideo(OfferView offer)
    {
        if (!Constants.ImaNet)
        {
            Komunikacija.ProveriNet();
            home.ScreenFlowController.NoInternetConnectionDialog();
            return;
        }

        if (!Constants.imaVideoReklame)
        {
            Trace("No video commercials!");
            Refuse(offer, Sound.Refusal);
            return;
        }

        SoundController.PlayInterfaceSound(Sound.Click);
        currentFoodForVideo = offer.Food;
        if (PrefsStore.HasKey(PrefKey.DontRemindFood))
        {
            Komunikacija.PustiVideoReklame(VideoType.Food);
            return;
        }

        Constants.gledajVideoZaHranu = true;
        home.ScreenFlowController.TurnOnWatchVideoDialog();
        PrefsStore.SetString(PrefKey.WatchVideoDialogFoodShop, PrefKey.FoodShopMark);
    }
}
