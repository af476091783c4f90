namespace Lumo.Tests;

public sealed class WardrobeScreenTests
{
    /// <summary>A player at level 9 in the wardrobe, looking at the bee costume, which costs 15 diamonds.</summary>
    static Play AtTheBee(int diamonds, int coins = 0)
    {
        var play = Play.AtHome(coins: coins, diamonds: diamonds, store: prefs => prefs.SetInt(PrefKey.Level, 9)).Tap(HomeScene.DressUpButton).Wait(1.5);
        play.Home.DressUpCharacter.ViewElement(DressUpCharacter.Costumes, 6);
        play.Home.DressUpRoom.SetAppropriateSelectButton();
        return play;
    }

    [Theory]
    [InlineData(15, true)]
    [InlineData(14, false)]
    public void A_diamond_balance_equal_to_the_price_pays_and_one_short_does_not(int diamonds, bool bought)
    {
        using var play = AtTheBee(diamonds);
        play.Tap(DressUpRoom.Select).Wait(0.5);
        Assert.Equal(bought, play.Home.DressUpCharacter.dogArray[DressUpCharacter.Costumes].elements[6].bought);
        Assert.Equal(bought ? 0 : diamonds, play.Constants.brojDijamanata);
        Assert.Equal(!bought, play.Sees("NotEnoughDiamondsDialog"));
    }

    [Fact]
    public void Leaving_by_the_back_key_while_trying_on_puts_the_worn_outfit_back_and_a_double_tap_buys_once()
    {
        using var play = AtTheBee(diamonds: 40);
        Assert.True(play.Sees("wardrobe/costumes/bee"));
        play.Back().Wait(1);
        Assert.False(play.Sees("wardrobe/costumes/bee") || play.Constants.dressUpSobaAktivna);

        play.Tap(HomeScene.DressUpButton).Wait(1.5);
        play.Home.DressUpCharacter.ViewElement(DressUpCharacter.Costumes, 6);
        play.Home.DressUpRoom.SetAppropriateSelectButton();
        play.Tap(DressUpRoom.Select).Tap(DressUpRoom.Select).Wait(0.5);
        Assert.Equal(25, play.Constants.brojDijamanata);
        play.Kill().GoHome();
        Assert.True(play.Sees("wardrobe/costumes/bee"));
        Assert.Equal(25, play.Constants.brojDijamanata);
    }
}
