namespace Lumo.Game;

/// <summary>Offers to unlock, for diamonds, an item that the player's level does not reach yet. The opener sets the price.</summary>
sealed class UnlockNowDialog(HomeScene home, Label lockedText, Label diamondsText) : SpendOfferDialog(home, Close, Confirm)
{
    public const string Close = "xUnlockDressNOW", Confirm = "UnlockDressNOWButton";

    /// <summary>Where the level goes in the text: Arabic's translator writes a bare letter.</summary>
    const string Placeholder = "[X]", ArabicPlaceholder = "X";

    /// <summary>The level at which the item unlocks by itself.</summary>
    public int whatLevel { get; set; }

    /// <summary>Pays and unlocks.</summary>
    public Action? UnlockNowItem { get; set; }

    protected override void Opened()
    {
        string level = Words.Of(whatLevel), when = Texts[InterfaceText.UnlocksAtLevel].Replace(Placeholder, level);
        if (Texts.StoredLanguage == Language.Arabic) when = when.Replace(ArabicPlaceholder, level);
        lockedText.Text = $"{when}\n\n{Texts[InterfaceText.CantWait]}\n\n{Texts[InterfaceText.UnlockWithDiamonds]}";
        diamondsText.Text = Words.Of(Constants.brojDijamanataZaUnlockNow);
    }

    /// <summary>Exactly the price is enough; fewer diamonds lead to the shop, and nothing is paid.</summary>
    protected override void Confirmed()
    {
        if (Constants.brojDijamanata < Constants.brojDijamanataZaUnlockNow)
        {
            Constants.shopIzDressUp = true;
            ScreenFlowController.TurnOnDiamondsShop();
        }
        else if (Constants.dressUpSobaAktivna)
        {
            UnlockNowItem?.Invoke();
        }
    }
}
