/*
 * Opens the wardrobe in a running game, finds a thing that leads to the wanted dialog, presses
 * select and closes the dialog again. A Case holds the balances, level and network that make the
 * button choose its dialog, and Closings pairs its name with both ways of closing. First searches
 * the catalogue with the case's own test, so no element numbers are fixed here.
 */
namespace Lumo.Tests;

/// <summary>Every dialog that the wardrobe's select button opens closes, by its button and by the back key, back to the wardrobe.</summary>
public class WardrobeDialogTests
{
    /// <param name="Wanted">Which things of the wardrobe open it.</param>
    sealed record Case(string Name, string Dialog, string Close, Func<DressUpCharacter, bool> Wanted, int Coins = 0, int Diamonds = 0, bool Online = true,
        int Level = 9);

    /// <summary>
    /// Names must be unique, for Single looks a case up by its name. With no coins but 60 diamonds
    /// a coin price leads to the exchange; with neither, a diamond price leads to the refusal.
    /// Level 2 leaves things locked that level 9 may have opened.
    /// </summary>
    static readonly Case[] Cases =
    [
        new("exchange", "ExchangeDialog", ExchangeDialog.Close, wardrobe => wardrobe.IsCurrentElementBuyable(), Diamonds: 60),
        new("not enough diamonds", "NotEnoughDiamondsDialog", NotEnoughDiamondsDialog.Close, wardrobe => wardrobe.IsCurrentElementBuyableForDiamonds()),
        new("unlock now", "UnlockNowDialog", UnlockNowDialog.Close,
            wardrobe => !wardrobe.IsCurrentElementForPremiumChestCode() && !wardrobe.IsCurrentElementForPremiumChest7Days() && wardrobe.IsCurrentElementLocked(), Level: 2),
        new("watch a video", "22.WatchVideoDialog", WatchVideoDialog.Close, wardrobe => wardrobe.IsCurrentElementForVideo()),
        new("no internet", "23.NoInternetConnectionDialog", NoInternetConnectionDialog.Close, wardrobe => wardrobe.IsCurrentElementForVideo(), Online: false),
    ];

    public static TheoryData<string, bool> Closings() => TheoryTables.EachBothWays(Cases.Select(dialog => dialog.Name));

    [Theory]
    [MemberData(nameof(Closings))]
    public void A_dialog_of_the_select_button_closes_back_to_the_wardrobe(string name, bool byBack)
    {
        var dialog = Cases.Single(dialog => dialog.Name == name);
        using var play = Play.AtHome(coins: dialog.Coins, diamonds: dialog.Diamonds, store: prefs => prefs.SetInt(PrefKey.Level, dialog.Level))
            .Tap(HomeScene.DressUpButton).Wait(1.5);
        var wardrobe = play.Home.DressUpCharacter;
        var (category, element) = First(wardrobe, dialog.Wanted);
        wardrobe.ViewElement(category, element);
        // ViewElement is called directly instead of tapping the arrows, so the select button has
        // to be matched to the new element here before it is pressed.
        play.Home.DressUpRoom.SetAppropriateSelectButton();
        play.Constants.ImaNet = dialog.Online;

        play.Tap(DressUpRoom.Select).Wait(0.6);
        Assert.True(play.Sees(dialog.Dialog), $"\"{dialog.Dialog}\" did not open.");
        if (byBack) play.Back();
        else play.Tap(dialog.Close);
        play.Wait(1.2);

        Assert.False(play.Sees(dialog.Dialog) || play.Constants.dialogActive);
        Assert.True(play.Constants.dressUpSobaAktivna);
        // The room must be usable again, not just visible: the arrow has to be open to taps, and
        // its tap has to change the element on show.
        Assert.Contains(play.Targets(), target => target.Node.Name == DressUpRoom.Right);
        int shown = wardrobe.getCurrentElementIndex(wardrobe.currentCategoryIndex);
        play.Tap(DressUpRoom.Right).Wait(1);
        Assert.NotEqual(shown, wardrobe.getCurrentElementIndex(wardrobe.currentCategoryIndex));
    }

    /// <summary>The first thing of the wardrobe, in the order of its categories, for which the test holds once it is on show.</summary>
    static (int Category, int Element) First(DressUpCharacter wardrobe, Func<DressUpCharacter, bool> wanted)
    {
        for (int c = 0; c < wardrobe.dogArray.Length; c++)
        {
            for (int e = 0; e < wardrobe.dogArray[c].elements.Count; e++)
            {
                // The test asks about the element on show, so each one is shown before it is
                // asked; the one found stays on show.
                wardrobe.ViewElement(c, e);
                if (wanted(wardrobe)) return (c, e);
            }
        }

        throw new PlayFailure("the wardrobe has no such thing.");
    }
}
