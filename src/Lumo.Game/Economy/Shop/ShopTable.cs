namespace Lumo.Game;

/// <summary>The kinds of coin pack, numbered as the coins that each gives are in <see cref="Constants.dobitakCoinShop"/>.</summary>
enum ItemType { handfull = 2, pile = 3, bag = 4, chest = 5, safe = 6 }

/// <summary>The table "shop": the packs on sale in each variant, in the order shown, and the ways that diamonds are won.</summary>
sealed record ShopTable(ShopItems[] shopOffersA, ShopItems[] shopOffersB, DiamondWay[] diamondWays)
{
    public static ShopTable Of(Resources resources) => resources.Table<ShopTable>("shop");

    public ShopItems[] For(Constants constants) => constants.ATest ? shopOffersA : shopOffersB;
}

/// <summary>A pack of coins for sale.</summary>
/// <param name="cenaCoinaZaDijamante">Its price in diamonds.</param>
/// <param name="name">What it is called on its card.</param>
/// <param name="boughtEvent">The analytics event of a purchase.</param>
sealed record ShopItems(ItemType itemType, int cenaCoinaZaDijamante, InterfaceText name, string boughtEvent)
{
    public Art Picture => $"shop/{itemType}";

    /// <summary>The name of its buy button, such as "ButtonBuyPileOffer".</summary>
    public string ButtonName => $"ButtonBuy{char.ToUpperInvariant(itemType.ToString()[0])}{itemType.ToString()[1..]}Offer";

    public int Coins(Constants constants) => constants.dobitakCoinShop[(int)itemType];
}

/// <summary>A way in which the game pays diamonds, shown where a shop on a phone would sell them.</summary>
sealed record DiamondWay(string icon, InterfaceText text);
