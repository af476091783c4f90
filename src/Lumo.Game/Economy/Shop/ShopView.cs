namespace Lumo.Game;

/// <summary>The shop: the balances and a close button on top, the sign, the two tabs, and a panel with the tab's page.</summary>
sealed class ShopView
{
    public const string Back = "BackButton", CoinsTab = "CoinsTabButton", DiamondsTab = "DiamondsTabButton";
    public const string CoinsBalance = "CoinsBalanceShop", DiamondsBalance = "DiamondsBalanceShop";
    public const string FollowTile = "ButtonBuyFollowOffer", ShareTile = "ButtonBuyShareOffer", VideoTile = "ButtonBuyWatchOffer";

    const float TopBarY = Screen.Top - 86, SignY = Screen.Top - 270, TabsY = 548, PanelTop = 486, PanelBottom = Screen.Bottom + 44;
    const float TabWidth = 400, TabHeight = 132, PageWidth = 2 * PackView.Width + PackView.Gap;
    const float TileWidth = (PageWidth - 2 * TileGap) / 3, TileHeight = 150, TileGap = 20;

    readonly Node coinsActiveTab, diamondsActiveTab;

    public ShopView(Screen screen, ShopTable table, ShopItems[] offers, Constants constants)
    {
        // An odd one out, the biggest, lies across both columns.
        bool oddOne = offers.Length % 2 == 1;
        Packs = [.. offers.Select((pack, i) => new PackView(pack, pack.Coins(constants), wide: oddOne && i == offers.Length - 1))];
        var pairs = Kit.Grid(2, PackView.Gap, Packs.SkipLast(oddOne ? 1 : 0).Select(pack => pack.Node));
        CoinsPage = Kit.Column(PackView.Gap, [pairs, .. Packs.TakeLast(oddOne ? 1 : 0).Select(pack => pack.Node)]).Named("CoinsPage");
        Video = VideoOffer();
        Follow = OfferTile(FollowTile, InterfaceText.FollowTitle, "icons/heart", Palette.Blue, out var follow, out var followIcon);
        Share = OfferTile(ShareTile, InterfaceText.ShareTitle, "icons/share", Palette.Green, out var share, out var shareIcon);
        (FollowSum, ShareSum, sumIcons) = (follow, share, [followIcon, shareIcon]);
        Extras = Kit.Row(TileGap, Video, Follow, Share).Named("Extras");
        DiamondsPage = DiamondWays(table.diamondWays).Named("DiamondsPage");

        float edge = Math.Min(screen.Right - 24, 560), panelWidth = Math.Min(screen.Width - 36, PageWidth + 120);
        var panel = Kit.Panel(panelWidth, PanelTop - PanelBottom, Kit.Column(PackView.Gap, Extras, CoinsPage, DiamondsPage))
            .At(0, (PanelTop + PanelBottom) / 2);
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

    readonly Picture[] sumIcons;

    public Node Node { get; }

    public PackView[] Packs { get; }

    /// <summary>The video, follow and share entries above either tab's page; the row is hidden when none of them is on offer.</summary>
    public Node Extras { get; }

    /// <summary>The entry that plays a video for a spin of the wheel; shown while a video is ready.</summary>
    public Node Video { get; }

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
        foreach (var icon in sumIcons) icon.Art = BalanceView.IconOf(coins ? Currency.Coins : Currency.Diamonds);
    }

    /// <summary>Shows the row of extras only while one of them is on offer.</summary>
    public void FitExtras() => Extras.Shown = Video.Shown || Follow.Shown || Share.Shown;

    /// <summary>A tab, raised and bright while it is the one shown.</summary>
    static Node Tab(string name, InterfaceText title, Currency currency, Colour colour, out Node active) => Kit.Pressable(name, TabWidth, TabHeight,
        Kit.Picture(Plates.Glossy(new(TabWidth, TabHeight), Palette.Sand, 50)),
        Kit.Picture(Plates.Glossy(new(TabWidth, TabHeight + 16), colour, 50)).At(0, 8).As(out active),
        Kit.Picture(BalanceView.IconOf(currency), 92).At(-TabWidth / 2 + 68, 6),
        Kit.Title(title, 52, TabWidth - 140, Palette.Ink).At(48, 6));

    /// <summary>What stands where a shop on a phone would sell diamonds: where this game gives them.</summary>
    static Node DiamondWays(DiamondWay[] ways) => Kit.Column(24,
        [
            ServiceViews.CatWith("pet/cheering", "icons/diamonds-pile").Scaled(0.8f),
            Kit.Label(InterfaceText.EarnDiamonds, 54, PageWidth, 80),
            .. ways.Select(way => Kit.Picture(Plates.Well(new(PageWidth, 140), Palette.Sand, 44)).Add(
                Kit.Picture(way.icon, 104).At(-PageWidth / 2 + 90, 0),
                Kit.Title(way.text, 50, PageWidth - 220, Palette.Violet.Darker(0.8f)).At(70, 0))),
        ]);

    /// <summary>A tile that opens an offer: its icon and name, and what the offer still pays in the tab's currency.</summary>
    static Node OfferTile(string name, InterfaceText title, Art icon, Colour colour, out Label sum, out Picture currency)
    {
        var tile = Tile(name, title, icon, colour,
            Kit.Title("", 46, TileWidth - 110).At(-24, -36).As(out var amount),
            Kit.Picture(BalanceView.IconOf(Currency.Diamonds), 56).At(TileWidth / 2 - 48, -36).As(out var currencyIcon));
        (sum, currency) = (amount.Get<Label>(), currencyIcon.Get<Picture>());
        return tile;
    }

    static Node VideoOffer() => Tile(VideoTile, InterfaceText.WatchVideoTitle, "icons/video", Palette.Coral,
        Kit.Picture("icons/wheel", 70).At(0, -36).Playing(Motions.Pulse)).Hidden();

    static Node Tile(string name, InterfaceText title, Art icon, Colour colour, params Node[] below) => Kit.Pressable(name, TileWidth, TileHeight,
        [
            Kit.Picture(Plates.Glossy(new(TileWidth, TileHeight), colour, 44)),
            Kit.Picture(icon, 56).At(-TileWidth / 2 + 42, 30),
            // Two lines of room, and most of the width, for the languages whose words for these are long.
            Kit.Title(title, 40, TileWidth - 82).Sized(TileWidth - 82, 88).At(30, 30),
            .. below,
        ]);
}
