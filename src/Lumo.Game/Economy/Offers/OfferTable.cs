namespace Lumo.Game;

/// <summary>The table "offers": the follow and share offers of each variant, in the order in which they are checked.</summary>
sealed record OfferTable(Sorter[] followA, Sorter[] followB, Sorter[] shareA, Sorter[] shareB)
{
    public static OfferTable Of(Resources resources) => resources.Table<OfferTable>("offers");
}

/// <summary>One offer: an outside action that pays once.</summary>
/// <param name="type">The app that it needs.</param>
/// <param name="currentNumber">Its number in the key that marks it done.</param>
/// <param name="action">The outside action that the native part runs for it.</param>
/// <param name="button">The name of its button.</param>
sealed record Sorter(InterfaceText name, appList type, int currentNumber, int coinAmountValue, int diamondAmountValue, string action, string button)
{
    public int Amount(bool coins) => coins ? coinAmountValue : diamondAmountValue;
}
