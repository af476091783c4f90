/*
 * Drives a running game through Play and checks the language dialog, the help and legal pages and
 * the about dialog. Taps name a node, waits let dialogs open or close, and the checks then read
 * what is visible, what is stored and which native calls were recorded. Where links matter, the
 * game is opened once with its store, quit, given the setting and opened again. Marked reads the
 * chosen language from the dialog's node tree, while the paragraph test calls PageParagraphs
 * directly and needs no game.
 */
using System.Text.Json.Nodes;

namespace Lumo.Tests;

public class LanguageAndLegalTests
{
    [Fact]
    public void A_tapped_language_is_stored_and_spoken_at_once_and_tapping_it_again_only_clicks()
    {
        using var play = Play.AtHome();
        play.Tap("SettingsButton").Wait(0.5).Tap("LanguageButton").Wait(0.5);
        // Comparing the whole array also proves that no second row carries a mark.
        Assert.Equal(["LanguageButton00"], Marked(play));

        play.Tap("LanguageButton06").Wait(0.5);
        // The choice has to reach both the store, for the next launch, and the live script, for
        // the texts shown now.
        Assert.Equal(Language.Arabic, play.Stored(PrefKey.Language));
        Assert.Equal(Language.Arabic, play.Game.LanguageControlScript.currentLanguage);
        Assert.True(play.Sees("2.SettingsDialog") && !play.Sees("3.LanguageDialog"));

        // Choosing the current language again must not close the dialog, so its flag for a dialog
        // over a dialog stays set too.
        play.Tap("LanguageButton").Wait(0.5).Tap("LanguageButton06").Wait(0.5);
        Assert.True(play.Sees("3.LanguageDialog") && play.Constants.dialogOverDialogActive);
        Assert.Equal(["LanguageButton06"], Marked(play));
    }

    [Fact]
    public void A_stored_language_that_is_not_in_the_table_is_marked_as_english_which_is_what_the_game_then_speaks()
    {
        using var play = Play.AtHome(store: prefs => prefs.SetString(PrefKey.Language, "Klingonski"));
        play.Tap("SettingsButton").Wait(0.5).Tap("LanguageButton").Wait(0.5);
        Assert.Equal(["LanguageButton00"], Marked(play));
        Assert.True(play.Reads("Language"));
    }

    [Fact]
    public void The_help_pages_come_with_the_game_and_the_owners_own_page_is_offered_only_where_it_is_set()
    {
        // Coming back after Quit is a second launch, whose daily reward would lie over the home,
        // so the store marks it as dealt with beforehand.
        using var play = Play.AtHome(store: prefs =>
        {
            prefs.MarkOnce(PrefKey.VolumeHintShown);
            prefs.MarkOnce(PrefKey.DailyRewardSecondLaunch, "show");
        }).Quit().Setting("links", new JsonObject { ["CallFAQ"] = "https://example.org/help" }).GoHome();
        play.Tap("SettingsButton").Wait(0.5).Tap("LegalAndSupportButton").Wait(0.5);
        // CallFAQ is the one link set, so this page shows its built-in text without a button to
        // open another page.
        Assert.True(play.Reads("is never sent") && !play.Sees("OpenPageButton"));

        play.Tap("CreditsButton");
        Assert.True(play.Reads("SIL Open Font Licence") && !play.Sees("OpenPageButton"));
        play.Back().Wait(0.5);
        Assert.True(play.Sees("2.SettingsDialog") && !play.Constants.dialogOverDialogActive);

        play.Tap("LegalAndSupportButton").Wait(0.5).Tap("FAQButton").Tap("OpenPageButton");
        // The list pattern compares the first argument and accepts whatever follows it.
        Assert.Contains(play.Calls, call => call is { Method: NativeMethod.RunOutsideAction, Arguments: [OutsideAction.Questions, ..] });
    }

    /// <summary>
    /// The rows fix the rule: the mark stays with its sentence, the dot inside "events.log" does
    /// not split, the Japanese full stop splits with no space after it, a last piece without a mark
    /// is kept, and Thai text with spaces but no end mark remains one paragraph.
    /// </summary>
    [Theory]
    [InlineData("One. Two! Three? Four.", new[] { "One.", "Two!", "Three?", "Four." })]
    [InlineData("Kept in \"events.log\", which stays. Done.", new[] { "Kept in \"events.log\", which stays.", "Done." })]
    [InlineData("ねこをなでる。よろこびます。", new[] { "ねこをなでる。", "よろこびます。" })]
    [InlineData("انقر على زر. داعب القط؟ نعم", new[] { "انقر على زر.", "داعب القط؟", "نعم" })]
    [InlineData("แตะปุ่มห้อง เพื่อพา รูวิก", new[] { "แตะปุ่มห้อง เพื่อพา รูวิก" })]
    public void A_page_breaks_into_paragraphs_only_where_a_sentence_ends(string text, string[] paragraphs) =>
        Assert.Equal(paragraphs, PageParagraphs.Split(text));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_about_dialog_shows_only_ways_that_lead_somewhere_and_hides_the_rating_from_a_player_who_rated(bool rated)
    {
        using var play = Play.AtHome(store: prefs =>
        {
            prefs.MarkOnce(PrefKey.VolumeHintShown);
            prefs.MarkOnce(PrefKey.DailyRewardSecondLaunch, "show");
            if (rated) prefs.SetString(PrefKey.Rated, "sss");
        }).Quit().Setting("links", new JsonObject { ["RateUS"] = "https://example.org/lumo", ["Website"] = "https://example.org" }).GoHome();
        play.Home.ScreenFlowController.TurnOnAboutDeveloperDialog();
        play.Wait(0.5);
        Assert.True(play.Constants.dialogOverDialogActive && play.Reads("example.org") && !play.Sees("Instagram"));
        Assert.Equal(!rated, play.Sees("RateUs"));

        // Emptied so that the next check speaks of this one tap and not of calls made while the
        // game was opening.
        play.Calls.Clear();
        play.Tap("UpdateThisGame");
        Assert.DoesNotContain(play.Calls, call => call.Method == NativeMethod.RunOutsideAction);

        // The shop is entered from the about dialog, so the first way back must lead there and
        // clear shopIzAboutDeveloper; the second then reaches the legal dialog.
        play.Tap("DiamondsBalanceShop").Wait(0.5);
        Assert.True(play.Sees("ShopCoinsEkran") && !play.Sees("14.AboutDeveloperDialog"));
        play.Tap("BackButton").Wait(0.5);
        Assert.True(play.Sees("14.AboutDeveloperDialog") && !play.Sees("ShopCoinsEkran") && !play.Constants.shopIzAboutDeveloper);
        play.Tap("BackButton").Wait(0.5);
        Assert.True(play.Sees("2.LegalAndSupportDialog"));
    }

    /// <summary>
    /// Takes the active "Chosen" nodes in tree order and names the node two levels above each,
    /// which is the language's button. The dialog must exist in the tree, though it need not be
    /// open.
    /// </summary>
    static string[] Marked(Play play) =>
        [.. play.Game.Find("3.LanguageDialog")!.Tree().Where(node => node.Name == "Chosen" && node.Active).Select(node => node.Parent!.Parent!.Name)];
}
