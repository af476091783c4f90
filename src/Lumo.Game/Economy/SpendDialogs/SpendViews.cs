/*
 * Builds the node trees of the four purchase dialogs and attaches to each the component that
 * answers its clicks. Button names come from that component's own constants, which its Clicked
 * compares with the name it receives. The exchange and unlock views create their labels empty and
 * hand them to the component, which fills them in Opened.
 */
namespace Lumo.Game;

/// <summary>How the dialogs that stand between the player and a purchase look.</summary>
static class SpendViews
{
    const float TextWidth = Kit.DialogContentWidth - 40;

    public static Node NotEnoughCoins(HomeScene home) =>
        Kit.Dialog(home.Screen, InterfaceText.NotEnoughCoinsTitle, NotEnoughCoinsDialog.Close,
                ServiceViews.CatWith("pet/worried", "icons/coins-pile", glorious: false),
                Kit.Label(InterfaceText.NotEnoughCoins, 48, TextWidth, 150),
                Kit.Button(NotEnoughCoinsDialog.Go, InterfaceText.GetCoins, Palette.Green, 480, icon: "icons/coin"))
            .Named("NotEnoughCoinsDialog").With(new NotEnoughCoinsDialog(home));

    public static Node NotEnoughDiamonds(HomeScene home) =>
        Kit.Dialog(home.Screen, InterfaceText.NotEnoughDiamondsTitle, NotEnoughDiamondsDialog.Close,
                ServiceViews.CatWith("pet/worried", "icons/diamonds-pile", glorious: false),
                Kit.Label(InterfaceText.NotEnoughDiamonds, 48, TextWidth, 150),
                Kit.Button(NotEnoughDiamondsDialog.Go, InterfaceText.WinDiamonds, Palette.Violet, 520, icon: "icons/diamond"))
            .Named("NotEnoughDiamondsDialog").With(new NotEnoughDiamondsDialog(home));

    public static Node Exchange(HomeScene home)
    {
        // Diamonds at -230, the arrow in the middle and coins at 230 read as diamonds turning into
        // coins.
        var trade = new Node("Trade",
            ServiceViews.Glory(420),
            Kit.Picture("icons/diamonds-pile", 270).At(-230, 0).Playing(Motions.Hover),
            Kit.Picture("icons/arrow-right", 130),
            Kit.Picture("icons/coins-pile", 290).At(230, 0)).Sized(Kit.DialogContentWidth, 360);
        // The out variables text and price are assigned while the dialog's arguments are
        // evaluated, before With creates the component that takes them.
        return Kit.Dialog(home.Screen, InterfaceText.ExchangeTitle, ExchangeDialog.Close,
                trade,
                Kit.Label("", 48, TextWidth, 150).Giving(out Label text),
                PriceButton(ExchangeDialog.Confirm, Palette.Green, out var price))
            .Named("ExchangeDialog").With(new ExchangeDialog(home, text, price));
    }

    public static Node UnlockNow(HomeScene home)
    {
        var padlock = new Node("Padlock",
            ServiceViews.Glory(420),
            Kit.Picture("icons/lock", 300),
            Kit.Picture("icons/diamond", 150).At(130, -90).Playing(Motions.Hover)).Sized(Kit.DialogContentWidth, 340);
        // The text gets a size of 44 and a height of 300, against 48 and 150 in the exchange,
        // because Opened fills it with three paragraphs parted by blank lines.
        return Kit.Dialog(home.Screen, InterfaceText.UnlockNowTitle, UnlockNowDialog.Close,
                padlock,
                Kit.Label("", 44, TextWidth, 300).Giving(out Label text),
                PriceButton(UnlockNowDialog.Confirm, Palette.Violet, out var price))
            .Named("UnlockNowDialog").With(new UnlockNowDialog(home, text, price));
    }

    /// <summary>A button that shows what it costs in diamonds.</summary>
    static Node PriceButton(string name, Colour colour, out Label price)
    {
        var button = Kit.Button(name, "", colour, 380, icon: "icons/diamond");
        // The label is looked up by the name of the part inside the button, so this depends on
        // Kit.Button keeping a part called Text with a Label on it.
        price = button.Part("Text").Get<Label>();
        return button;
    }
}
