namespace Lumo.Game;

/// <summary>The list of mini-games: the balances and a way back on top, the sign, and the tiles in two columns that scroll.</summary>
static class MiniGamesViews
{
    public const string Back = "BackButton", CoinsBalance = "CoinsBalanceShop", DiamondsBalance = "DiamondsBalanceShop";

    /// <summary>What each tile's touch object is called, followed by its row.</summary>
    public const string TilePrefix = "MiniGamesButton";

    const float TopBarY = Screen.Top - 86, SignY = Screen.Top - 270, ListTop = Screen.Top - 390, Gap = 28;

    /// <summary>A tile's margins, and the heights of its name and its button, from the top of its picture down.</summary>
    const float Margin = 22, NameHeight = 70, ButtonHeight = 112, Spacing = 14;

    static readonly Dictionary<TileColour, Colour> TileColours = new()
    {
        [TileColour.Blue] = Palette.Blue,
        [TileColour.Pink] = Palette.Pink,
        [TileColour.Green] = Palette.Green,
        [TileColour.Violet] = Palette.Violet,
        [TileColour.Gold] = Palette.Gold,
        [TileColour.Coral] = Palette.Coral,
    };

    public static Node Build(HomeScene home, AllGamesSettings[] rows, out MiniGameField[] fields, out Label coinsText, out Label diamondsText, out ScrollView scroll)
    {
        var screen = home.Screen;
        float width = Math.Min((screen.Width - 3 * Gap) / 2, 600), height = PictureHeight(width) + 2 * Margin + NameHeight + ButtonHeight + 2 * Spacing;
        fields = new MiniGameField[rows.Length];
        var tiles = new Node[rows.Length];
        for (int i = 0; i < rows.Length; i++) tiles[i] = Tile(rows[i], TileColours[rows[i].colour], width, height, out fields[i]);

        float listHeight = ListTop - Screen.Bottom;
        var list = Kit.Grid(2, Gap, tiles).Named("contentContainer");
        float edge = Math.Min(screen.Right - 24, 560);
        return new Node("MiniGamesScreen",
            Kit.Picture("minigames/hub/backdrop", 1536, Screen.Height).With(new PickArea { Invites = false }),
            Kit.Scroll(screen.Width, listHeight, list).Named("scroll").At(0, (ListTop + Screen.Bottom) / 2).Giving(out scroll),
            Kit.Ribbon(InterfaceText.MiniGamesTitle).At(0, SignY),
            BalanceView.Button(CoinsBalance, Currency.Coins, 320, out coinsText).At(160 - edge, TopBarY),
            BalanceView.Button(DiamondsBalance, Currency.Diamonds, 270, out diamondsText).At(490 - edge, TopBarY),
            Kit.RoundButton(Back, "icons/close", Palette.Coral, 128).At(edge - 64, TopBarY)).Playing(Motions.FadeIn);
    }

    /// <summary>A tile: the game's picture on a glossy card, its name, and the button that fits the row below.</summary>
    static Node Tile(AllGamesSettings row, Colour colour, float width, float height, out MiniGameField field)
    {
        float pictureWidth = width - 2 * Margin, pictureHeight = PictureHeight(width), pictureY = height / 2 - Margin - pictureHeight / 2;
        float nameY = pictureY - pictureHeight / 2 - Spacing - NameHeight / 2, buttonY = -height / 2 + Margin + ButtonHeight / 2;
        float buttonWidth = width * 0.72f;
        var picture = new Node("icon").Sized(pictureWidth, pictureHeight).At(0, pictureY).With(new Picture(null));
        var name = Kit.Title("", 54, width - 40, colour.Darker(0.75f)).Named("gameNameTXT").At(0, nameY);
        var install = Kit.Button("buttonInstall", "", Palette.Gold, buttonWidth, ButtonHeight).At(0, buttonY);
        var holder = Kit.Pressable(TilePrefix, width, height,
            Kit.Picture(Plates.Glossy(new(width, height), colour, 64)),
            Kit.Picture(Plates.Well(new(pictureWidth + 12, pictureHeight + 12), Palette.Cream, 40)).At(0, pictureY),
            picture,
            name,
            Kit.Button("buttonPlay", InterfaceText.PlayGame, Palette.Green, buttonWidth, ButtonHeight, "icons/play").At(0, buttonY),
            Kit.Button("buttonDownload", InterfaceText.GetApp, Palette.Blue, buttonWidth, ButtonHeight, "icons/download").At(0, buttonY).Hidden(),
            install.Hidden(),
            Kit.Picture("icons/alert", 64).Named("adChoice").At(width / 2 - 52, height / 2 - 52).Hidden(),
            AdvertMark().At(-width / 2 + 94, height / 2 - 48).Hidden());
        field = holder.Attach(new MiniGameField(new(row.external, picture.Get<Picture>(), name.Get<Label>(), holder,
            holder.Part("buttonPlay"), holder.Part("buttonDownload"), install, holder.Part("adChoice"), holder.Part("adChoice2"),
            install.Part("Text").Get<Label>())));
        return holder;
    }

    /// <summary>The pictures of the tiles are 4:3, as wide as the tile less its margins.</summary>
    static float PictureHeight(float width) => (width - 2 * Margin) * 0.75f;

    /// <summary>The tag that says that a tile is an advert.</summary>
    static Node AdvertMark() => new Node("adChoice2",
        Kit.Picture(Plates.Glossy(new(150, 56), Palette.Gold, 20)),
        Kit.Title(InterfaceText.AdBadge, 34, 138, Palette.Ink).At(0, 4));
}
