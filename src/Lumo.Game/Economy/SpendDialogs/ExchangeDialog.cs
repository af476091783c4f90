namespace Lumo.Game;

/// <summary>Offers to pay the coins that a purchase lacks with diamonds. The opener reckons both numbers, and makes the purchase.</summary>
sealed class ExchangeDialog(HomeScene home, Label tradeText, Label diamondsText) : SpendOfferDialog(home, Close, Confirm)
{
    public const string Close = "xButtonExchange", Confirm = "ExchangButton";

    /// <summary>What the English text and, in every other language, the translator's text put where the coins go.</summary>
    static readonly string[] Placeholders = ["[1234]", "{number}"];

    /// <summary>Takes all the coins and the diamonds, and gives the item.</summary>
    public Action? BuyItem { get; set; }

    protected override void Opened()
    {
        // Either mark is replaced, as a language that is not translated yet shows the English text.
        string text = Texts[InterfaceText.MissingCoins];
        foreach (string placeholder in Placeholders) text = text.Replace(placeholder, Words.Of(Constants.brojKoinaKojiFaleDoCene));
        tradeText.Text = text;
        diamondsText.Text = Words.Of(Constants.brojDijamantaZaTrade);
    }

    protected override void Confirmed() => BuyItem?.Invoke();
}
