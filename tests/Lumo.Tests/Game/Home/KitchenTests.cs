/*
 * Plays the kitchen from purchase to meal: buying in the fridge, paging its shelves, going to the
 * shop and back, dragging food to the mouth and reading damaged stock. InKitchen and OpenFridge
 * lead to the place a test needs, and Owned reads the stock from the preferences. Several tests
 * kill the game and launch it again, so that only what was stored at the time of the action
 * counts. The last test checks the food table itself against the art.
 */
namespace Lumo.Tests;

public class KitchenTests
{
    const string Drinks = "foodAmountDrinks", Fruits = "foodAmountFruits", FastFood = "foodAmountFastFood";

    /// <summary>
    /// Prices and energies are looked up here and not written into the tests, so a change to the
    /// table does not break them.
    /// </summary>
    static readonly FoodTable Table = FoodTable.Of(Play.Resources);

    static readonly FoodSettings Milk = Table.Named("FoodDrinks0").Settings;

    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(0, true, 3)]
    [InlineData(5, false, 2)]
    public void A_purchase_takes_the_exact_balance_and_survives_a_crash(int number, bool variantB, int amount)
    {
        var food = Table.foodType[0].setFood[number];
        // The purse holds exactly this much of both currencies, so the one that the food costs
        // must end at 0 and the other must stay untouched.
        int price = amount * (variantB ? food.foodPriceTestB : food.foodPrice);
        using var play = InKitchen(Play.AtHome(coins: price, diamonds: price));
        play.Constants.BTest = variantB;
        // Minus must not take the quantity below one, because the loop presses plus only amount -
        // 1 times: twice for 3.
        OpenFridge(play).Tap($"Minus Button {number}");
        for (int i = 1; i < amount; i++) play.Tap($"Plus Button {number}");
        // The first tap spends the whole balance, so the second must buy nothing. Killing the game
        // right after it shows that the purchase was already stored.
        play.Tap($"Hrana{number}").Tap($"Hrana{number}").Kill().GoHome();

        Assert.Equal(amount, Owned(play, Drinks)[number]);
        Assert.Equal(food.Currency == Currency.Coins ? (0, price) : (price, 0), (play.Constants.brojKoina, play.Constants.brojDijamanata));
    }

    /// <summary>
    /// In order: a shelf that is still locked, a purse with 1 coin, and a stock of int.MaxValue, to
    /// which one more would overflow.
    /// </summary>
    [Theory]
    [InlineData("VeggiesButton", "foodAmountsVeggies", 0, 1600, 3, false)]
    [InlineData("FruitsButton", Fruits, 0, 1, 8, true)]
    [InlineData("FruitsButton", Fruits, int.MaxValue, 1600, 1, false)]
    public void A_locked_shelf_an_empty_purse_or_a_full_stock_changes_nothing(
        string tab, string key, int owned, int coins, int sound, bool dialog)
    {
        using var play = InKitchen(Play.AtHome(coins: coins, store: prefs => prefs.SetIntArray(key, [owned, 0, 0, 0, 0, 0])));
        // Opening the fridge and changing the shelf make sounds of their own, so the list is
        // emptied before the tap that is tested.
        OpenFridge(play).Tap(tab).Wait(1).Clips.Clear();
        play.Tap("Hrana0");

        Assert.True(play.Heard((Sound)sound));
        Assert.Equal((owned, coins), (Owned(play, key)[0], play.Constants.brojKoina));

        // The first back key closes the dialog that offers coins, and leaves the fridge open.
        Assert.Equal(dialog, play.Sees("NotEnoughCoinsDialog"));
        if (dialog) Assert.True(play.Back().Wait(0.5).Constants.otvorenJeFrizider);
        // The fridge closes on this back key, whether or not a dialog took one before it, and
        // needs about a second to do so.
        play.Back().Wait(1.2);
        Assert.True(play.Sees("FridgeButton") && play.Home.Stage.Camera.Running && !play.Constants.otvorenJeFrizider);
    }

    [Fact]
    public void The_shelves_wrap_round_and_the_way_back_from_the_shop_finds_the_same_one()
    {
        using var play = OpenFridge(InKitchen(Play.AtHome(coins: 0)));
        play.Tap("LeftArrowButtonF").Tap("LeftArrowButtonF").Wait(1);
        Assert.True(play.Reads("Opens at level 8") && play.Reads("Cake") && !play.Reads("Milk"));

        // The steps to the right are spaced out and end on the fruits, not on the drinks with
        // which the fridge opens, so a return that forgot the shelf would be noticed. With no
        // coins the tap buys nothing.
        play.Tap("RightArrowButtonF").Wait(0.6).Tap("RightArrowButtonF").Wait(1).Tap("Hrana0");
        play.Home.FullScreenController.TurnOnScreen(FullScreen.Shop);
        play.Home.ScreenFlowController.TurnOnPreviousRoom();
        Assert.True(play.Wait(1.6).Reads("Fruits") && play.Reads("Apple"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Back_from_the_shop_the_pet_breathes_at_its_table_again(bool shopOpenedByTheFridge)
    {
        using var play = InKitchen(Play.AtHome());
        // This flag decides where the way back leads: to the open fridge when it is set, otherwise
        // to the table.
        play.Constants.shopIzFrizidera = shopOpenedByTheFridge;
        play.Home.ScreenFlowController.TurnOffRooms();
        play.Home.FullScreenController.TurnOnScreen(FullScreen.Shop);
        // Emptied here so that the breath heard below can only come from the return.
        play.Wait(1).Clips.Clear();
        play.Home.ScreenFlowController.TurnOnPreviousRoom();

        Assert.True(play.Heard(Sound.IdleBreath) && play.Constants.poceoIdleZaJedenje);
        Assert.Equal(shopOpenedByTheFridge, play.Wait(2).Sees("Refrigerator Shop"));
        Assert.Equal(!shopOpenedByTheFridge, play.Sees("FridgeButton"));
    }

    [Theory]
    [InlineData("not an array", 0)]
    [InlineData("AQIAAAA=", 2)]
    [InlineData("Af////8=", 0)]
    public void A_damaged_stock_keeps_what_can_be_read(string stored, int milk)
    {
        using var play = InKitchen(Play.AtHome(store: prefs => prefs.SetString(Drinks, stored)));
        // Drinks are the only stock set here, so the plate is empty exactly when no milk could be
        // read.
        Assert.Equal(milk == 0, play.Sees("EmptyPlateButton"));
        // Buying one more food writes the whole array again, which shows that the damaged text has
        // been replaced by six proper numbers.
        OpenFridge(play).Tap("Hrana4");
        Assert.Equal([milk, 0, 0, 0, 1, 0], Owned(play, Drinks));
    }

    /// <summary>
    /// Food dropped beside the mouth is kept, and so is food offered to a pet that is already full
    /// at 100.
    /// </summary>
    [Theory]
    [InlineData(30, "Mouth", true)]
    [InlineData(30, "@0.5,0.2", false)]
    [InlineData(100, "Mouth", false)]
    public void Food_is_used_up_only_when_it_feeds_even_in_a_crash(int hunger, string dropAt, bool eaten)
    {
        using var play = InKitchen(Play.AtHome(hunger: hunger, store: prefs => prefs.SetIntArray(Drinks, [2, 0, 0, 0, 0, 0])));
        var place = play.Game.Find("FoodDrinks0")!.Position;
        play.Drag("FoodDrinks0", dropAt);
        // One of two is left even after a meal, so the food must be back in its place in all three
        // cases.
        Assert.Equal(place, play.Game.Find("FoodDrinks0")!.Position);

        play.Kill().GoHome();
        // A meal takes one from the stock and adds its energy to the hunger level. Both must
        // survive the crash together, or food would be lost or eaten for nothing.
        Assert.Equal(eaten ? (1, hunger + Milk.foodEnergy) : (2, hunger), (Owned(play, Drinks)[0], play.Needs.kitchenRoomEnergy));
    }

    [Fact]
    public void The_plate_pages_through_the_stock_until_it_is_empty()
    {
        using var play = InKitchen(Play.AtHome(hunger: 15, store: prefs =>
        {
            prefs.SetIntArray(Drinks, [0, 1, 0, 0, 0, 0]);
            prefs.SetIntArray(Fruits, [0, 0, 1, 0, 0, 0]);
            prefs.SetIntArray(FastFood, [0, 0, 0, 1, 0, 0]);
        }));
        // The plate is a ring: one step left of the start is FoodFruits2, and one step right of it
        // is FoodFast3.
        Assert.True(play.Tap("LeftArrowButton").Sees("FoodFruits2"));
        play.Tap("RightArrowButton").Tap("RightArrowButton").Drag("FoodFast3", "Mouth").Drag("FoodDrinks1", "Mouth");
        // With a single food left there is nothing to page to, so the arrow goes.
        Assert.False(play.Sees("RightArrowButton"));

        play.Drag("FoodFruits2", "Mouth").Tap("EmptyPlateButton");
        Assert.True(play.Constants.otvorenJeFrizider);
    }

    [Fact]
    public void Every_food_has_its_art_and_every_shelf_a_cheap_start()
    {
        var foods = Table.InPlateOrder.Select(food => food.Settings).ToList();
        // Foods that share a picture or a name are dropped from the count, so a duplicate of
        // either kind gives less than 36.
        Assert.Equal(36, foods.DistinctBy(food => food.picture).DistinctBy(food => food.foodName).Count());
        Assert.All(foods, food => Assert.True(
            Play.Resources.Exists($"art/{food.picture}.svg") && Play.Resources.Exists($"art/effects/{food.effect}.svg")));
        // The first food of a shelf may cost at most 40 coins for 100 points of energy: 10 coins
        // for 25 points just passes.
        Assert.All(Table.foodType.Select(shelf => shelf.setFood[0]), first =>
            Assert.True(first.Currency == Currency.Coins && first.foodPrice * 100 / first.foodEnergy <= 40));
    }

    static Play InKitchen(Play play) => play.Tap("KitchenRoom").Wait(0.5);

    /// <summary>
    /// Waits until the fridge has finished opening, so that its buttons can be tapped.
    /// </summary>
    static Play OpenFridge(Play play) => play.Tap("FridgeButton").Wait(FoodShop.OpeningSeconds);

    static int[] Owned(Play play, string key) => play.PrefsStore.GetIntArray(key, 0, 6);
}
