namespace Lumo.Game;

/// <summary>How the balances look.</summary>
static class BalanceView
{
    const float Height = 80, IconSide = 104, PlusSide = 60;

    public static Art IconOf(Currency currency) => currency == Currency.Coins ? "icons/coin" : "icons/diamond";

    /// <summary>An icon with a number beside it, for prices and rewards.</summary>
    public static Node Amount(Currency currency, Words amount, float size, float width) => Kit.Row(size * 0.1f,
        Kit.Picture(IconOf(currency), size * 1.45f),
        Kit.Label(amount, size, width - size * 1.55f, size * 1.25f, Alignment.Left));

    /// <summary>A capsule with the currency's icon over its left end. Hand its label to <see cref="CoinsController.Show"/>.</summary>
    public static Node Counter(string name, Currency currency, float width, out Label amount) =>
        new Node(name, Parts(currency, width, 0, out amount)).Sized(width, IconSide);

    /// <summary>A counter that leads to the shop, which the plus over its right end says.</summary>
    public static Node Button(string name, Currency currency, float width, out Label amount) => Kit.Pressable(name, width, IconSide,
        [.. Parts(currency, width, PlusSide - 4, out amount),
            Kit.Picture(Plates.Glossy(new(PlusSide), Palette.Green, PlusSide / 2)).At((width - PlusSide) / 2 - 2, 0)
                .Add(Kit.Picture("icons/plus", PlusSide * 0.62f).At(0, Plates.Lift(PlusSide)))]);

    /// <param name="room">What the right end keeps clear of the number.</param>
    static Node[] Parts(Currency currency, float width, float room, out Label amount) =>
    [
        Kit.Picture(Plates.Outlined(new(width - 30, Height), Palette.Cream, Height / 2)).At(15, 0),
        Kit.Label("0", 46, width - IconSide - 20 - room, Height - 20).Giving(out amount).At((IconSide - 16 - room) / 2, 0),
        Kit.Picture(IconOf(currency), IconSide).Named("Icon").At((IconSide - width) / 2, 0),
    ];
}
