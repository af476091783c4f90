namespace Lumo.Game;

/// <summary>How the balances look.</summary>
static class BalanceView
{
    const float Height = 80, IconSide = 104;

    public static Art IconOf(Currency currency) => currency == Currency.Coins ? "icons/coin" : "icons/diamond";

    /// <summary>An icon with a number beside it, for prices and rewards.</summary>
    public static Node Amount(Currency currency, Words amount, float size, float width) => Kit.Row(size * 0.1f,
        Kit.Picture(IconOf(currency), size * 1.45f),
        Kit.Label(amount, size, width - size * 1.55f, size * 1.25f, Alignment.Left));

    /// <summary>A capsule with the currency's icon over its left end. Hand its label to <see cref="CoinsController.Show"/>.</summary>
    public static Node Counter(string name, Currency currency, float width, out Label amount) => new Node(name,
        Kit.Picture(Plates.Outlined(new(width - 30, Height), Palette.Cream, Height / 2)).At(15, 0),
        Kit.Label("0", 46, width - IconSide - 24, Height - 20).Giving(out amount).At((IconSide - 20) / 2, 0),
        Kit.Picture(IconOf(currency), IconSide).Named("Icon").At((IconSide - width) / 2, 0)).Sized(width, IconSide);
}
