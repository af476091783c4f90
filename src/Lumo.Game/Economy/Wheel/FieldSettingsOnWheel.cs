/*
 * Holds what one wheel field pays and shows the matching picture and amount.
 * SpinTheWheelController sets it, then reads the currency and amount back when the wheel stops
 * there.
 */
namespace Lumo.Game;

/// <summary>One of the wheel's eight fields: coins or diamonds, and how many.</summary>
sealed class FieldSettingsOnWheel(Node coinField, Node diamondField, Label coinRewardText, Label diamondRewardText) : Component
{
    public Currency Currency { get; private set; }

    public int rewardForField { get; private set; }

    public void SetCoins(int amount) => Set(Currency.Coins, amount);

    public void SetDiamonds(int amount) => Set(Currency.Diamonds, amount);

    /// <summary>
    /// Only hides the pictures; Currency and rewardForField keep their old values until the next
    /// SetCoins or SetDiamonds.
    /// </summary>
    public void Clear()
    {
        coinField.Hide();
        diamondField.Hide();
    }

    void Set(Currency currency, int amount)
    {
        (Currency, rewardForField) = (currency, amount);
        coinField.Shown = currency == Currency.Coins;
        diamondField.Shown = currency == Currency.Diamonds;
        (currency == Currency.Coins ? coinRewardText : diamondRewardText).Text = $"+{Words.Of(amount)}";
    }
}
