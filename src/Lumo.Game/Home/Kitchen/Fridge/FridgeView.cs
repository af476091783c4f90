/*
 * Builds the node tree of the fridge screen and keeps the parts that change, for FoodShop to
 * drive. The constructor makes one ShelfView per food type, hangs the shelves side by side in a
 * clipped window moved by Strip, and puts the tabs, doors, balances and buttons around them. The
 * index of a shelf in Shelves is also its place in the strip, so the two orders must agree.
 */
namespace Lumo.Game;

/// <summary>The fridge seen from close by: tabs and shelves in the cabinet, the basket before it, and the balances above.</summary>
sealed class FridgeView
{
    public const string Quit = "QuitFoodShop", LeftArrow = "LeftArrowButtonF", RightArrow = "RightArrowButtonF";

    const float TopBarY = Screen.Top - 86, BottomY = Screen.Bottom + 140, InsideY = -61, InsideHeight = 1242;

    readonly Node title, coins, diamonds;

    public FridgeView(Screen screen, FoodTable table)
    {
        Shelves = [.. table.foodType.Select(type => new ShelfView(type))];
        foreach (var (i, shelf) in Shelves.Index())
        {
            // ShelfStrip counts on this spacing: shelf 2 stands at 1640, and the strip moves its
            // node to -1640 to bring it into the window.
            shelf.Node.X = i * ShelfView.Width;
            // Centres the row of tabs about zero: five of them would stand at -276, -138, 0, 138
            // and 276.
            shelf.Tab.At((i - (Shelves.Length - 1) / 2f) * 138, 648);
        }

        title = new Node("Title",
            Kit.Picture(Plates.Glossy(new(600, 108), Palette.Pink, 54)),
            Kit.Title("", 58, 520, Palette.Pink.Darker(0.85f)).Giving(out Label name).At(0, 5)).At(0, 786).Shakeable();
        // The clips in FridgeDoors find their targets by name, so the name "Fridge" has to match
        // the one in their keys.
        var fridge = new Node("Fridge",
            Kit.Picture("fridge/cabinet", 900, 1680).At(0, 20),
            new Node("Inside", new Node("foodShelfs", Shelves.Select(shelf => shelf.Node)).With(Strip)) { Clips = true }
                .Sized(ShelfView.Width, InsideHeight).At(0, InsideY),
            title,
            new Node("Tabs", Shelves.Select(shelf => shelf.Tab)),
            FridgeDoors.Build());

        // The top bar is laid out from this edge, 24 inside the screen but never beyond 560. With
        // an edge of 500, the coins stand at -340, the diamonds at -20 and the close button at
        // 436.
        float edge = Math.Min(screen.Right - 24, 560);
        coins = BalanceView.Counter("FridgeCoins", Currency.Coins, 320, out var coinsText).At(160 - edge, TopBarY).Shakeable();
        diamonds = BalanceView.Counter("FridgeDiamonds", Currency.Diamonds, 270, out var diamondsText).At(480 - edge, TopBarY).Shakeable();
        foodShopUI = new Node("foodShopUI",
            Kit.RoundButton(Quit, "icons/close", Palette.Coral, 128).At(edge - 64, TopBarY),
            Kit.RoundButton(LeftArrow, "icons/arrow-left", Palette.Blue, 156).At(-340, BottomY),
            Kit.RoundButton(RightArrow, "icons/arrow-right", Palette.Blue, 156).At(340, BottomY)).Playing(Motions.FadeIn);

        (categoryName, CoinsText, DiamondsText) = (name, coinsText, diamondsText);
        Node = new Node("Refrigerator Shop",
            Kit.Picture("fridge/room", 1536, Screen.Height).With(new PickArea { Invites = false }),
            fridge, coins, diamonds, foodShopUI, BasketView.Build(out var basket).At(0, BottomY + 14)).With(screenAnim);
        Basket = basket;
    }

    public Node Node { get; }

    public ShelfView[] Shelves { get; }

    public ShelfStrip Strip { get; } = new(ShelfView.Width);

    public Basket Basket { get; }

    public Animator screenAnim { get; } = FridgeDoors.Animator();

    /// <summary>The buttons around the fridge, which are there only while it stands open.</summary>
    public Node foodShopUI { get; }

    public Label categoryName { get; }

    public Label CoinsText { get; }

    public Label DiamondsText { get; }

    public void ShakeTitle() => title.Shake();

    public void ShakeBalance(Currency currency) => (currency == Currency.Coins ? coins : diamonds).Shake();
}
