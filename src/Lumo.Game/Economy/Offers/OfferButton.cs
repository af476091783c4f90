/*
 * Wraps one offer and its button node, which is built once and placed in a new panel whenever the
 * dialog is framed again. ShowValue has to run before the button is seen, since until then the
 * value is empty and both icons share one spot.
 */
namespace Lumo.Game;

/// <summary>An offer's button: its name, and the reward with the icon of its currency.</summary>
sealed class OfferButton
{
    const float Width = Kit.DialogContentWidth - 20, Height = 130, ValueWidth = 200;

    readonly Label valueTXT;
    readonly Node icoCoin, icoDiamonds;

    public OfferButton(Sorter offer, Colour colour)
    {
        Offer = offer;
        // The node takes the offer's button name, which OffersDialog matches against the clicked
        // name to find the offer.
        Node = Kit.Pressable(offer.button, Width, Height,
            Kit.Picture(Plates.Glossy(new(Width, Height), colour, 50)),
            Kit.Title(offer.name, 50, Width - ValueWidth - 170).At(-ValueWidth / 2 - 40, 4),
            Kit.Title("", 52, ValueWidth, Palette.Ink).At(Width / 2 - ValueWidth / 2 - 110, 4).As(out var value),
            Kit.Picture(BalanceView.IconOf(Currency.Coins), 86).At(Width / 2 - 70, 4).As(out icoCoin),
            Kit.Picture(BalanceView.IconOf(Currency.Diamonds), 86).At(Width / 2 - 70, 4).As(out icoDiamonds));
        valueTXT = value.Get<Label>();
    }

    public Sorter Offer { get; }

    public Node Node { get; }

    public void ShowValue(bool coins)
    {
        valueTXT.Text = "+ " + Words.Of(Offer.Amount(coins));
        (icoCoin.Shown, icoDiamonds.Shown) = (coins, !coins);
    }
}
