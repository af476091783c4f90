/*
 * Follows a player who cannot pay, from the fridge, a locked item or a coin price to the dialog
 * that offers a way out. The fridge tests go through real taps and check the flags that remember
 * where the shop was entered from, since these decide where its back button leads. The unlock and
 * exchange tests set the price fields on Constants first, open the dialog directly and count calls
 * of the callback that they hand it.
 */
namespace Lumo.Tests;

public class SpendDialogTests
{
    /// <summary>
    /// Waits until the fridge has finished opening, so that the next tap can reach the food.
    /// </summary>
    static Play AtTheFridge(int coins, int diamonds) =>
        Play.AtHome(coins: coins, diamonds: diamonds).Tap("KitchenRoom").Wait(0.5).Tap("FridgeButton").Wait(FoodShop.OpeningSeconds);

    [Fact]
    public void Coins_bought_for_food_lead_back_to_the_kitchen_and_a_refusal_closed_leaves_the_fridge_open()
    {
        using var play = AtTheFridge(coins: 0, diamonds: 60);
        play.Tap("Hrana0").Wait(0.5).Tap("xButtonNotEnoughCoins").Wait(0.5);
        Assert.True(play.Constants is { otvorenJeFrizider: true, shopIzFrizidera: true, dialogActive: false });

        // Going to the shop closes the fridge and clears shopIzFrizidera, which is why the way
        // back ends in the kitchen and not at the shelf.
        play.Tap("Hrana0").Wait(0.5).Tap("GoButtonCoins").Wait(0.5);
        Assert.True(play.Sees("CoinsPage") && !play.Constants.otvorenJeFrizider && !play.Constants.shopIzFrizidera);

        play.Tap("ButtonBuyHandfullOffer").Wait(0.5).Tap("BackButton").Wait(0.5);
        Assert.True(play.Sees("kitchenRoom") && !play.Constants.otvorenJeFrizider);
        // One pack for 50 of the 60 diamonds: 5000 coins and 10 diamonds, with no food bought.
        Assert.Equal((5000, 10), (play.Constants.brojKoina, play.Constants.brojDijamanata));
    }

    [Fact]
    public void Diamonds_wanted_for_food_lead_to_the_diamonds_tab_and_back_to_the_same_shelf()
    {
        using var play = AtTheFridge(coins: 100, diamonds: 0);
        play.Tap("Hrana5").Wait(0.5).Tap("GoButtonDiamonds").Wait(0.5);
        Assert.True(play.Sees("DiamondsPage") && !play.Constants.otvorenJeFrizider);

        // Unlike the way back from buying coins, this one opens the fridge again, which takes its
        // opening time once more.
        play.Back().Wait(FoodShop.OpeningSeconds + 0.5);
        Assert.True(play.Constants.otvorenJeFrizider && play.Reads("Milkshake"));
    }

    [Theory]
    [InlineData("Engleski", 12, 12, true)]
    [InlineData("Engleski", 12, 11, false)]
    [InlineData("Arapski", 4, 3, false)]
    [InlineData("Nemacki", 7, 30, true)]
    public void An_early_unlock_takes_exactly_its_price_or_leads_to_the_diamonds(string language, int price, int diamonds, bool unlocked)
    {
        using var play = Play.AtHome(diamonds: diamonds, store: prefs => prefs.SetString(PrefKey.Language, language));
        int calls = 0;
        (play.Constants.brojDijamanataZaUnlockNow, play.Constants.dressUpSobaAktivna) = (price, true);
        play.Home.ScreenFlowController.TurnOnUnlockNowDialog(17, () => calls++);
        // The Arabic text marks the level with a bare X, the others with [X]. Only the first line
        // is looked for on the screen, and the check for 17 proves that a placeholder was really
        // replaced.
        string own = play.Game.Texts[InterfaceText.UnlocksAtLevel].Replace(language == Language.Arabic ? "X" : "[X]", "17");
        Assert.True(play.Wait(0.5).Reads(own.Split('\n')[0]) && own.Contains("17"));

        play.Tap("UnlockDressNOWButton").Wait(0.5);
        // With 12 diamonds for a price of 12 the callback runs once and no page opens; with 11 it
        // never runs and the diamonds page shows.
        Assert.Equal((unlocked ? 1 : 0, !unlocked), (calls, play.Sees("DiamondsPage")));
        Assert.Equal(!unlocked, play.Constants.shopIzDressUp);
    }

    [Theory]
    [InlineData("Engleski", "ExchangButton", 1)]
    [InlineData("Nemacki", "xButtonExchange", 0)]
    [InlineData("Nemacki", null, 0)]
    public void The_exchange_names_the_missing_coins_in_any_language_and_buys_only_when_asked(string language, string? button, int bought)
    {
        using var play = Play.AtHome(store: prefs => prefs.SetString(PrefKey.Language, language));
        int calls = 0;
        (play.Constants.brojKoinaKojiFaleDoCene, play.Constants.brojDijamantaZaTrade) = (345, 47);
        play.Home.ScreenFlowController.TurnOnExchangeDialog(() => calls++);
        // Translations use either of two placeholders, so both are replaced; then the one line
        // that holds 345 is looked for.
        string missing = play.Game.Texts[InterfaceText.MissingCoins].Replace("[1234]", "345").Replace("{number}", "345");
        Assert.True(play.Wait(0.5).Reads(missing.Split('\n').First(line => line.Contains("345"))) && play.Reads("47"));

        (button is null ? play.Back() : play.Tap(button)).Wait(0.5);
        Assert.Equal((bought, false, false), (calls, play.Constants.dialogActive, play.Sees("ExchangeDialog")));
    }
}
