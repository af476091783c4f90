namespace Lumo.Game;

static partial class PrefKey
{
    public const string DontRemindButton = "DontRemind_gledajVideoNaDugme";
    public const string DontRemindGift = "DontRemind_gledajVideoNaPoklon";
    public const string DontRemindFood = "DontRemind_gledajVideoZaHranu";
    public const string DontRemindClothes = "DontRemind_gledajVideoZaOdecu";

    /// <summary>The offer of a video has been made for a thing of the wardrobe.</summary>
    public const string WatchVideoForClothes = "WatchVideoDialogDressUp";

    /// <summary>The offer of a video has been made for a food of the fridge.</summary>
    public const string WatchVideoDialogFoodShop = "WatchVideoDialogFoodShop";
    public const string FoodShopMark = "foodshop";

    /// <summary>Its presence alone says that a don't-remind choice was made.</summary>
    public const string DontRemindMark = "aaa";

    public const string AfterShowerTime = "AfterShowerVideoTime", AfterShowerCount = "AfterShowerVideoTime_Counter";
    public const string AfterMealTime = "AfterEatingVideoTime", AfterMealCount = "AfterEatingVideoTime_Counter";

    /// <summary>The gift box has come down since the home opened.</summary>
    public const string GiftLanded = "ballons";
}
