namespace Lumo.Game;

/// <summary>The shop: the balances and a close button on top, the sign, the two tabs, and a panel with the tab's page.</summary>
sealed class ShopView
{
    public const string Back = "BackButton", CoinsTab = "CoinsTabButton", DiamondsTab = "DiamondsTabButton";
    public const string CoinsBalance = "CoinsBalanceShop", DiamondsBalance = "DiamondsBalanceShop";
    public const string FollowTile = "FollowOffersButton", ShareTile = "ShareOffersButton";

    const float TopBarY = Screen.Top - 86, SignY = Screen.Top - 270, TabsY = 548, PanelTop = 486, PanelBottom = Screen.Bottom + 44;
    const float TabWidth = 400, TabHeight = 132, PageWidth = 2 * PackView.Width + PackView.Gap;

    readonly Node coinsActiveTab, diamondsActiveTab;

    public ShopView(Screen screen, ShopTable table, ShopItems[] offers, Constants constants)
    {
        // An odd one out, the biggest, lies across both columns.
        bool oddOne = offers.Length % 2 == 1;
        Packs = [.. offers.Select((pack, i) => new PackView(pack, pack.Coins(constants), wide: oddOne && i == offers.Length - 1))];
        var pairs = Kit.Grid(2, PackView.Gap, Packs.SkipLast(oddOne ? 1 : 0).Select(pack => pack.Node));
        CoinsPage = Kit.Column(PackView.Gap, [pairs, .. Packs.TakeLast(oddOne ? 1 : 0).Select(pack => pack.Node)]).Named("CoinsPage");
        Follow = OfferTile(FollowTile, InterfaceText.FollowTitle, "icons/heart", Palette.Blue, out var follow);
        Share = OfferTile(ShareTile, InterfaceText.ShareTitle, "icons/share", Palette.Green, out var share);
        (FollowSum, ShareSum) = (follow, share);
        DiamondsPage = DiamondWays(table.diamondWays, Kit.Row(PackView.Gap, Follow, Share)).Named("DiamondsPage");

        float edge = Math.Min(screen.Right - 24, 560), panelWidth = Math.Min(screen.Width - 36, PageWidth + 120);
        var panel = Kit.Panel(panelWidth, PanelTop - PanelBottom, CoinsPage, DiamondsPage).At(0, (PanelTop + PanelBottom) / 2);
        Node = new Node("ShopCoinsEkran",
            Kit.Picture("shop/backdrop", 1536, Screen.Height).With(new PickArea { Invites = false }),
            Kit.Ribbon(InterfaceText.ShopTitle).At(0, SignY),
            panel,
            Tab(CoinsTab, InterfaceText.CoinsTab, Currency.Coins, Palette.Gold, out coinsActiveTab).At(-(TabWidth + 16) / 2, TabsY),
            Tab(DiamondsTab, InterfaceText.DiamondsTab, Currency.Diamonds, Palette.Violet, out diamondsActiveTab).At((TabWidth + 16) / 2, TabsY),
            Coins = BalanceView.Button(CoinsBalance, Currency.Coins, 320, out var coins).At(160 - edge, TopBarY),
            BalanceView.Button(DiamondsBalance, Currency.Diamonds, 270, out var diamonds).At(490 - edge, TopBarY),
            Kit.RoundButton(Back, "icons/close", Palette.Coral, 128).At(edge - 64, TopBarY)).Playing(Motions.FadeIn);
        (CoinsText, DiamondsText) = (coins, diamonds);
    }

    public Node Node { get; }

    public PackView[] Packs { get; }

    public Node CoinsPage { get; }

    public Node DiamondsPage { get; }

    /// <summary>The shop's coin counter, which bought coins fly to.</summary>
    public Node Coins { get; }

    public Label CoinsText { get; }

    /// <summary>The tiles that open the follow and the share offers, with the diamonds still to be had.</summary>
    public Node Follow { get; }

    public Node Share { get; }

    public Label FollowSum { get; }

    public Label ShareSum { get; }

    public Label DiamondsText { get; }

    public void ShowTab(bool coins)
    {
        (coinsActiveTab.Shown, diamondsActiveTab.Shown) = (coins, !coins);
        (CoinsPage.Shown, DiamondsPage.Shown) = (coins, !coins);
    }

    /// <summary>A tab, raised and bright while it is the one shown.</summary>
    static Node Tab(string name, InterfaceText title, Currency currency, Colour colour, out Node active) => Kit.Pressable(name, TabWidth, TabHeight,
        Kit.Picture(Plates.Glossy(new(TabWidth, TabHeight), Palette.Sand, 50)),
        Kit.Picture(Plates.Glossy(new(TabWidth, TabHeight + 16), colour, 50)).At(0, 8).As(out active),
        Kit.Picture(BalanceView.IconOf(currency), 92).At(-TabWidth / 2 + 68, 6),
        Kit.Title(title, 52, TabWidth - 140, Palette.Ink).At(48, 6));

    /// <summary>What stands where a shop on a phone would sell diamonds: where this game gives them.</summary>
    static Node DiamondWays(DiamondWay[] ways, Node offers) => Kit.Column(34,
        [
            ServiceViews.CatWith("pet/cheering", "icons/diamonds-pile"),
            offers,
            Kit.Label(InterfaceText.EarnDiamonds, 54, PageWidth, 90),
            .. ways.Select(way => Kit.Picture(Plates.Well(new(PageWidth, 190), Palette.Sand, 48)).Add(
                Kit.Picture(way.icon, 140).At(-PageWidth / 2 + 110, 0),
                Kit.Title(way.text, 56, PageWidth - 260, Palette.Violet.Darker(0.8f)).At(90, 0))),
        ]);

    static Node OfferTile(string name, InterfaceText title, Art icon, Colour colour, out Label sum)
    {
        const float Width = PackView.Width, Height = 170;
        var tile = Kit.Pressable(name, Width, Height,
            Kit.Picture(Plates.Glossy(new(Width, Height), colour, 50)),
            Kit.Picture(icon, 90).At(-Width / 2 + 70, 30),
            Kit.Title(title, 46, Width - 150).At(50, 30),
            Kit.Title("", 50, Width - 150).At(-20, -40).As(out var amount),
            Kit.Picture(BalanceView.IconOf(Currency.Diamonds), 64).At(Width / 2 - 60, -40));
        sum = amount.Get<Label>();
        return tile;
    }
}
