namespace Lumo.Game;

/// <summary>Home dialog 22: says what a video is for before it plays, and can be told not to ask again.</summary>
/// <param name="forSpin">What is shown for the home's video button.</param>
/// <param name="forGift">What is shown for the gift box.</param>
/// <param name="forWheel">What is shown for both of them: the wheel.</param>
/// <param name="forFood">What is shown instead for a food of the fridge.</param>
/// <param name="dressUpObj">The food, and what the video gets.</param>
sealed class WatchVideoDialog(
    HomeScene home, Node checkmarkForDontRemind, Node[] forSpin, Node[] forGift, Node[] forWheel, Node[] forFood, WatchVideoDialog.ForAThing dressUpObj)
    : DialogScreen(home)
{
    public const string Close = "xWatchVideoButton", Toggle = "CheckHolderVideoButton", Watch = "WatchVideoButton";

    bool dontRemind = true;

    protected override void Opened()
    {
        dontRemind = true;
        checkmarkForDontRemind.Show();
        var reason = VideoReasons.Of(Constants);
        foreach (var node in forSpin) node.Shown = reason is VideoReason.Button or null;
        foreach (var node in forGift) node.Shown = reason == VideoReason.Gift;
        bool thing = reason is VideoReason.Food or VideoReason.Clothes;
        foreach (var node in forWheel) node.Shown = !thing;
        foreach (var node in forFood) node.Shown = thing;
        dressUpObj.FoodTitle.Shown = reason == VideoReason.Food;
        dressUpObj.ClothesTitle.Shown = reason == VideoReason.Clothes;
        if (reason == VideoReason.Food) ShowTheFood();
        if (reason == VideoReason.Clothes) ShowTheClothes();
    }

    /// <summary>The wardrobe's thing on show, by its name and its icon.</summary>
    void ShowTheClothes()
    {
        var wardrobe = Home.DressUpCharacter;
        dressUpObj.dressUpText.Text = $"{Texts[InterfaceText.WatchVideoToGet]}\n{wardrobe.GetCurrentElementName()}";
        dressUpObj.Picture.Art = wardrobe.IconOf(wardrobe.currentCategoryIndex, wardrobe.Current);
    }

    void ShowTheFood()
    {
        dressUpObj.dressUpText.Text = $"{Texts[InterfaceText.WatchVideoToGet]}\n{Texts[InterfaceText.ThisFoodForFree]}";
        if (Home.FoodShop.currentFoodForVideo is { } food) dressUpObj.Picture.Art = food.Settings.picture;
    }

    protected override void Clicked(string name)
    {
        switch (name)
        {
            case Close:
                Click();
                ScreenFlowController.TurnOffAllDialogs();
                Decline();
                break;
            case Toggle:
                Click();
                ToggleRemind();
                break;
            case Watch:
                Click();
                WatchVideo();
                break;
        }
    }

    /// <summary>Leaving by the back key is saying no, just as the close button is.</summary>
    protected override void Back()
    {
        ScreenFlowController.TurnOFfAllDialogsWithoutPlayingAnimation();
        Decline();
    }

    void ToggleRemind() => checkmarkForDontRemind.Shown = dontRemind = !dontRemind;

    void Decline()
    {
        if (VideoReasons.Of(Constants) is not { } reason) return;
        Constants.Set(reason, false);
        if (reason == VideoReason.Gift) Home.RewardedPresent.blockClick = false;
    }

    void WatchVideo()
    {
        if (VideoReasons.Of(Constants) is { } reason)
        {
            if (dontRemind) PrefsStore.SetString(reason.DontRemindKey(), PrefKey.DontRemindMark);
            Constants.Set(reason, false);
            Komunikacija.PustiVideoReklame(reason.TypeWord());
        }

        ScreenFlowController.TurnOffAllDialogs();
    }

    /// <summary>The layout for a thing that the video gets: its picture, the words under it, and the title for each kind of thing.</summary>
    public sealed record ForAThing(Picture Picture, Label dressUpText, Node FoodTitle, Node ClothesTitle);
}
