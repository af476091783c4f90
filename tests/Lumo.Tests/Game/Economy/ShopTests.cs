/*
 * Plays the coin and diamond shop through its buttons, from a purchase to a refusal to the way
 * out. Each play starts at home with a chosen balance and price variant, opens a tab and then
 * compares the two balances, the visible page and the dialog flags. InShop does the setup for the
 * purchase tests, while the test of leaving starts from a room and the last one reads the offer
 * table without playing.
 */
namespace Lumo.Tests;

public class ShopTests
{
    const string NotEnoughDiamonds = "NotEnoughDiamondsDialog";

    static Play InShop(string tab = "Coins", int coins = 1600, int diamonds = 80, string variant = "atest", Action<PrefsStore>? store = null) =>
        Play.AtHome(coins: coins, diamonds: diamonds, store: prefs =>
        {
            // The variant is set before the caller's own changes, so a caller's store can still
            // override it.
            prefs.SetString(PrefKey.Variant, variant);
            store?.Invoke(prefs);
        }).Tap(tab).Wait(0.5);

    [Theory]
    [InlineData("atest", "ButtonBuyHandfullOffer", 50, 5_000)]
    [InlineData("atest", "ButtonBuyChestOffer", 550, 55_000)]
    [InlineData("btest", "ButtonBuyPileOffer", 205, 11_000)]
    [InlineData("btest", "ButtonBuySafeOffer", 2505, 195_000)]
    public void A_double_tap_buys_one_pack_whose_price_and_coins_survive_a_crash(string variant, string pack, int price, int coins)
    {
        // Twice the price is at hand, so the second tap could be paid for: with a price of 50, a
        // wrongly sold second pack would leave 0 diamonds instead of 50.
        using var play = InShop(coins: 100, diamonds: 2 * price, variant: variant);
        play.Tap(pack).Tap(pack);
        Assert.Single(play.Events, name => name.StartsWith("coins_bought_", StringComparison.Ordinal) && name.EndsWith($"_{price}_diamonds", StringComparison.Ordinal));

        // Killed without quitting, the next launch knows only what was stored at the purchase: 100
        // + 5,000 coins and 50 diamonds for the first case.
        play.Kill().GoHome();
        Assert.Equal((100 + coins, price), (play.Constants.brojKoina, play.Constants.brojDijamanata));
    }

    [Fact]
    public void A_press_that_slides_off_its_pack_buys_nothing_and_the_next_purchase_waits_for_the_celebration()
    {
        using var play = InShop(diamonds: 1000);
        play.Press("ButtonBuyHandfullOffer").Move("ButtonBuyPileOffer").Release();
        Assert.Equal(1000, play.Constants.brojDijamanata);

        // Once PurchaseSeconds have passed the same pack sells again: 1000 - 2 * 50 = 900 diamonds
        // and 1600 + 2 * 5,000 = 11,600 coins. The diamonds are read at once, the coins only after
        // five more seconds.
        play.Tap("ButtonBuyHandfullOffer").Wait(ShopCoinsEkran.PurchaseSeconds).Tap("ButtonBuyHandfullOffer");
        Assert.Equal((900, 11_600), (play.Constants.brojDijamanata, play.Wait(5).Constants.brojKoina));
        Assert.True(play.Reads("11600"));
    }

    [Fact]
    public void Too_few_diamonds_pay_nothing_and_the_close_button_leads_to_the_diamonds_tab()
    {
        // One diamond short of the price of 50.
        using var play = InShop(diamonds: 49);
        play.Tap("ButtonBuyHandfullOffer").Wait(0.5);
        Assert.True(play.Sees(NotEnoughDiamonds) && play.Heard(Sound.Refusal) && play.Heard(Sound.DialogOpen));
        Assert.Equal((49, 1600), (play.Constants.brojDijamanata, play.Constants.brojKoina));

        play.Tap("xButtonNotEnoughDiamonds").Wait(0.5);
        Assert.True(play.Sees("DiamondsPage") && !play.Sees("CoinsPage") && !play.Constants.dialogActive);
    }

    [Fact]
    public void The_back_key_on_the_refusal_stays_in_the_shop_and_forgets_where_it_came_from()
    {
        using var play = InShop(diamonds: 49);
        play.Tap("ButtonBuyHandfullOffer").Wait(0.5).Back().Wait(0.5);
        Assert.True(play.Sees("CoinsPage") && !play.Sees(NotEnoughDiamonds));

        // Opened again from elsewhere, its close button leads nowhere but back.
        play.Tap("BackButton").Wait(0.5).Home.ScreenFlowController.TurnOnNotEnoughDiamondsDialog();
        play.Wait(0.5).Tap("xButtonNotEnoughDiamonds").Wait(0.5);
        Assert.False(play.Constants.fullScreenActive);
    }

    [Theory]
    [InlineData("LivingRoom", "BackButton")]
    [InlineData("KitchenRoom", "BackButton")]
    [InlineData("KitchenRoom", null)]
    public void Leaving_the_shop_by_its_button_or_the_back_key_finds_the_room_as_it_was(string room, string? button)
    {
        using var play = Play.AtHome();
        play.Tap(room).Wait(1).Tap("Diamonds").Wait(0.5);
        Assert.True(play.Sees("DiamondsPage") && play.Constants.fullScreenActive && !play.Sees("LevelButton"));

        (button is null ? play.Back() : play.Tap(button)).Wait(0.5);
        Assert.True(play.Sees("Coins") && play.Home.Stage.Camera.Running && !play.Constants.fullScreenActive);
        Assert.Equal(room == "KitchenRoom", play.Sees("kitchenRoom"));
    }

    [Fact]
    public void Every_pack_has_its_picture_and_both_variants_sell_every_kind()
    {
        var table = ShopTable.Of(Play.Resources);
        // Compares whole sequences, so a new ItemType needs a pack in both variants, at the place
        // that its enum value gives it.
        Assert.All([table.shopOffersA, table.shopOffersB], offers => Assert.Equal(Enum.GetValues<ItemType>(), offers.Select(pack => pack.itemType)));
        Assert.All(table.shopOffersA, pack => Assert.True(Play.Resources.Exists(((Drawing)pack.Picture).File)));
    }
}
