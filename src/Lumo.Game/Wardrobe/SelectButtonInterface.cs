namespace Lumo.Game;

/// <summary>The wardrobe's one select button, which shows what a press on it will do for the element on show.</summary>
sealed class SelectButtonInterface(IReadOnlyDictionary<SelectButtonInterface.SelectButtonType, Node> faces,
    Label lockedUntilText, Label priceText, Label priceTextDiamonds) : GameComponent
{
    public enum SelectButtonType
    {
        Selected = 0,
        LockedUntilLevel = 1,
        Select = 2,
        Buy = 4,
        PremiumChestCode = 6,
        PremiumChest7Days = 8,
        Video = 10,
        Diamonds = 11,

        /// <summary>Had only as a present: nothing on this button gives it.</summary>
        Gift = 12,
    }

    public SelectButtonType State { get; private set; } = SelectButtonType.Select;

    public void Activate(SelectButtonType state)
    {
        State = state;
        foreach (var (face, node) in faces) node.Shown = face == state;
    }

    public void SetUnlockAtLevelText(int lvl) => lockedUntilText.Text = Texts[InterfaceText.Level] + " " + Words.Of(lvl);

    public void SetBuyPriceText(int price) => priceText.Text = Words.Of(price);

    public void SetBuyPriceTextDiamonds(int price) => priceTextDiamonds.Text = Words.Of(price);
}
