namespace Lumo.Game;

/// <summary>
/// One category of the wardrobe as the designer set it: the table "wardrobe/NAME". A new element is one row and its art; the rows'
/// order is the element indices, which stored games refer to, so rows are only ever added at the end.
/// </summary>
/// <param name="categoryName">The designer's label.</param>
sealed record WardrobeCategoryTable(string categoryName, Category.Type categoryType, WardrobeElementRow[] elements);

/// <summary>An element as the designer set it.</summary>
/// <param name="elementName">The designer's label, and the name of its icon.</param>
/// <param name="sortEl">Its place in the order in which the arrows browse the category.</param>
/// <param name="tipOtklj">"Kind of unlock": how it is had, in the first variant; "tipOtkljTestB" in the second.</param>
/// <param name="unlockAtLvl">The level from which it can be had; 0 means no level ever makes it free.</param>
/// <param name="price">Coins, or diamonds for the kind <see cref="Constants.DayType.Diamonds"/>; 0 or less is free.</param>
/// <param name="localizationIndex">Its name among the item texts.</param>
/// <param name="partsOfCostumes">The meshes, under "meshes/", that it puts on the cat.</param>
/// <param name="materialID">Its picture: the iris, the coat or the face paint, or the pattern of its parts' cloth.</param>
sealed record WardrobeElementRow(
    string elementName,
    int sortEl,
    Constants.DayType tipOtklj,
    Constants.DayType tipOtkljTestB,
    int unlockAtLvl,
    int price,
    int priceTestB,
    int localizationIndex,
    bool bought = false,
    bool seen = false,
    bool active = false,
    string[]? partsOfCostumes = null,
    string? materialID = null,
    bool bestLookReward = false,
    int coinsReward = 0);

sealed partial class Constants
{
    /// <summary>How an element of the wardrobe is had.</summary>
    public enum DayType
    {
        Default = 0,
        Day5 = 1,
        Day10 = 2,
        Day15 = 3,
        Day20 = 4,
        Day25 = 5,
        Day30 = 6,
        Chest1 = 7,
        Chest2 = 8,
        Chest3 = 9,
        ColecctSweetheart = 10,
        ColecctGiggly = 11,
        ColecctDiva = 12,
        ColecctPrincess = 13,
        BlackandWhiteFur = 14,
        InstallGame1 = 15,
        InstallGame2 = 16,
        Upgrade1 = 17,
        Upgrade2 = 18,
        Upgrade3 = 19,

        /// <summary>Had by watching a rewarded video.</summary>
        Video = 20,

        /// <summary>Its price is in diamonds.</summary>
        Diamonds = 21,

        /// <summary>From the chest that a friend's code opens; hidden until the seven-day chest has been collected.</summary>
        PremiumChestCode = 22,

        /// <summary>Given all at once by the seven-day chest.</summary>
        PremiumChes7Days = 23,
    }
}
