/*
 * Plays the shipped wardrobe in a whole game and checks balances, dialogs and what the pet wears
 * after buying, exchanging, earning a reward and leaving. Looking goes from home into the wardrobe
 * and puts one element on show through Show; Element reads that element's state from the same
 * running game. Time moves on with Wait and Until, so an effect is checked after the wait it
 * needs.
 */
using Lumo.Host;

namespace Lumo.Tests;

public sealed class WardrobeScreenTests
{
    /// <summary>
    /// Positions in the shipped tables, the first four among the costumes and the last among the
    /// glasses; reordering a table breaks the tests that use them.
    /// </summary>
    const int Bee = 6, Superhero = 5, Knight = 9, Princess = 13, RoundGlasses = 1;

    /// <summary>A player at level 9 in the wardrobe, looking at one element: the bee costume costs 15 diamonds.</summary>
    static Play Looking(int diamonds, int coins = 0, int category = DressUpCharacter.Costumes, int element = Bee)
    {
        var play = Play.AtHome(coins: coins, diamonds: diamonds, store: prefs => prefs.SetInt(PrefKey.Level, 9)).Tap(HomeScene.DressUpButton).Wait(1.5);
        Show(play, category, element);
        return play;
    }

    static void Show(Play play, int category, int element)
    {
        // This goes round the arrows, so the select button must be set afterwards or it would
        // still be that of the element shown before.
        play.Home.DressUpCharacter.ViewElement(category, element);
        play.Home.DressUpRoom.SetAppropriateSelectButton();
    }

    static Element Element(Play play, int category, int element) => play.Home.DressUpCharacter.dogArray[category].elements[element];

    /// <summary>
    /// With 15 diamonds the bee takes the whole balance and leaves 0; with 14 nothing is taken and
    /// the refusal opens.
    /// </summary>
    [Theory]
    [InlineData(15, true)]
    [InlineData(14, false)]
    public void A_diamond_balance_equal_to_the_price_pays_and_one_short_does_not(int diamonds, bool bought)
    {
        using var play = Looking(diamonds);
        play.Tap(DressUpRoom.Select).Wait(0.5);
        Assert.Equal(bought, Element(play, DressUpCharacter.Costumes, Bee).bought);
        Assert.Equal(bought ? 0 : diamonds, play.Constants.brojDijamanata);
        Assert.Equal(!bought, play.Sees("NotEnoughDiamondsDialog"));
    }

    [Fact]
    public void Leaving_by_the_back_key_while_trying_on_puts_the_worn_outfit_back_and_a_double_tap_buys_once()
    {
        using var play = Looking(diamonds: 40);
        Assert.True(play.Sees("wardrobe/costumes/bee"));
        play.Back().Wait(1);
        Assert.False(play.Sees("wardrobe/costumes/bee") || play.Constants.dressUpSobaAktivna);

        play.Tap(HomeScene.DressUpButton).Wait(1.5);
        Show(play, DressUpCharacter.Costumes, Bee);
        // There is no wait between the taps. One purchase leaves 40 - 15 = 25 diamonds, where two
        // would leave 10.
        play.Tap(DressUpRoom.Select).Tap(DressUpRoom.Select).Wait(0.5);
        Assert.Equal(25, play.Constants.brojDijamanata);
        // The game is killed and started again to show that the purchase and the worn costume were
        // already stored.
        play.Kill().GoHome();
        Assert.True(play.Sees("wardrobe/costumes/bee"));
        Assert.Equal(25, play.Constants.brojDijamanata);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void Exactly_the_diamonds_that_make_up_the_missing_coins_are_enough_for_the_exchange(int diamonds, bool exchanged)
    {
        // With 70 coins, one diamond covers what is missing, and the exchange takes both balances
        // to 0. Without it the refusal opens at once and no exchange is offered.
        using var play = Looking(diamonds, coins: 70, category: DressUpCharacter.Glasses, element: RoundGlasses);
        play.Tap(DressUpRoom.Select).Wait(0.5);
        Assert.Equal((exchanged, !exchanged), (play.Sees("ExchangeDialog"), play.Sees("NotEnoughDiamondsDialog")));
        if (!exchanged) return;
        play.Tap("ExchangButton").Wait(0.5);
        Assert.Equal((0, 0, true), (play.Constants.brojKoina, play.Constants.brojDijamanata, Element(play, DressUpCharacter.Glasses, RoundGlasses).bought));
    }

    [Fact]
    public void The_best_look_reward_is_the_elements_own_whatever_is_browsed_to_before_it_shows_and_its_mark_goes_once_it_is_had()
    {
        using var play = Looking(diamonds: 60, category: DressUpCharacter.Costumes, element: Superhero);
        play.Tap(DressUpRoom.Select).Wait(0.5).Tap("ExchangButton").Wait(0.2);
        Assert.False(play.Sees("bestLookRewardNotification"));

        // The arrows pass the knight, whose own reward is 120, and mark it, before the superhero's dialog opens.
        while (play.Home.DressUpCharacter.getCurrentElementIndex(DressUpCharacter.Costumes) != Knight)
        {
            // The handler is called directly and with no wait, so that the knight is on show
            // before the superhero's dialog is due.
            play.Home.DressUpRoom.ClickOnCostumesButton(DressUpCharacter.Costumes, DressUpRoom.NextOrPrev.next);
        }

        Assert.True(play.Sees("bestLookRewardNotification") && play.Home.DressUpCharacter.bestLookRewardCoins == 120);
        // Cleared so that the sound heard below is that of the dialog still to open.
        play.Clips.Clear();
        play.Wait(1.6);
        Assert.True(play.Sees("24.BestLookRewardDialog") && play.Reads("+ 80") && play.Heard(Sound.DialogOpen));

        // The mark is of the element on show: leaving and coming back shows the eyes, which carry none.
        play.Tap("CloseBestLookRewardButton").Wait(3).Back().Wait(1).Tap(HomeScene.DressUpButton).Wait(1.5);
        Assert.False(play.Sees("bestLookRewardNotification"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_best_look_reward_opens_with_its_sound_and_pays_its_coins_once_for_a_film_watched_to_its_end(bool watched)
    {
        using var play = Looking(diamonds: 60, category: DressUpCharacter.Costumes, element: Superhero);
        play.Tap(DressUpRoom.Select).Wait(0.5).Tap("ExchangButton");
        play.Clips.Clear();
        play.Until(() => play.Sees("24.BestLookRewardDialog")).Wait(0.5);
        Assert.True(play.Heard(Sound.DialogOpen));
        // Read after the exchange has been paid for, so that the difference below is the reward
        // alone: 80 for the film's end and nothing more for the repeated callback.
        int coins = play.Constants.brojKoina;

        play.Tap(BestLookRewardDialog.Claim).Until(() => play.Sees(HouseVideoView.Name));
        if (watched) play.Until(() => !play.Sees(HouseVideoView.Name)).Game.Receive(NativeCallback.VideoWatched, "again");
        else play.Wait(1).Tap("SkipVideoButton");
        play.Wait(1.5);

        Assert.Equal(coins + (watched ? 80 : 0), play.Constants.brojKoina);
        Assert.Equal(!watched, play.Sees("24.BestLookRewardDialog"));
        // A skipped film leaves the reward dialog open, so it is closed by hand before both
        // endings are held to the same final state.
        if (!watched) play.Tap(BestLookRewardDialog.Close).Wait(1);
        Assert.False(play.Constants.dialogActive);
        Assert.True(play.Sees(DressUpRoom.Select));
    }

    [Fact]
    public void A_gift_that_is_not_given_yet_says_so_on_the_button_and_a_press_does_nothing()
    {
        // Both balances are well filled, so that a purchase made by the press would show in them.
        using var play = Looking(diamonds: 60, coins: 5000, category: DressUpCharacter.Costumes, element: Princess);
        Assert.True(play.Reads("A gift for coming back"));
        play.Tap(DressUpRoom.Select).Wait(0.5);
        Assert.Equal((5000, 60, false), (play.Constants.brojKoina, play.Constants.brojDijamanata, Element(play, DressUpCharacter.Costumes, Princess).bought));
    }
}
