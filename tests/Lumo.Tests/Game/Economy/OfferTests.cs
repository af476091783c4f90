/*
 * Checks the follow and share offers of the shop's diamonds tab: which are shown, when they pay
 * and that a paid one does not pay again. An offer is shown according to the installed apps and
 * the configured links, so these are set between Quit and GoHome, before the shop is opened.
 * Follow carries one offer up to the tap on OkButton, from which the tests time the payment. The
 * balance is read before the offer and compared afterwards, and a key per offer in the store marks
 * it as paid.
 */
using System.Text.Json.Nodes;

namespace Lumo.Tests;

public class OfferTests
{
    /// <summary>A player with Instagram and Twitter, and the pages to follow there, in the shop's diamonds tab.</summary>
    static Play InDiamondsShop(bool offline = false)
    {
        // The first launch writes the store; the settings are changed while the game is closed and
        // apply from GoHome on. The play is handed to the caller, who disposes of it.
        var play = Play.AtHome(store: prefs =>
        {
            prefs.MarkOnce(PrefKey.VolumeHintShown);
            prefs.MarkOnce(PrefKey.DailyRewardSecondLaunch, "show");
            prefs.SetString(PrefKey.Variant, "atest");
        }).Quit()
            .Setting("installedApps", new JsonArray("instagram", "twitter"))
            .Setting("links", new JsonObject { ["CallFollowInstagram"] = "https://example.org/ruvik", ["CallFollowOnTwitter"] = "https://example.org/lumo" })
            .Setting("offline", offline)
            .GoHome();
        return play.Tap("Diamonds").Wait(0.5);
    }

    /// <summary>
    /// Returns straight after OkButton without waiting, so that each test can look before or after
    /// the two seconds have passed.
    /// </summary>
    static Play Follow(Play play, string offer) => play.Tap("ButtonBuyFollowOffer").Wait(0.5).Tap(offer).Wait(0.3).Tap("OkButton");

    [Fact]
    public void A_follow_is_paid_two_seconds_after_the_return_once_and_for_good()
    {
        using var play = InDiamondsShop();
        int diamonds = play.Constants.brojDijamanata;
        Follow(play, "Field8").Wait(1);
        Assert.True(play.Sees("20.FollowOffersDialog") && !play.Sees("3.RewardDialog"));
        // The back key is pressed while the payment is pending, and the dialog must stay.
        play.Back().Wait(0.2);
        Assert.True(play.Sees("20.FollowOffersDialog"));

        // Now 1 + 0.2 + 1.2 = 2.4 seconds since OkButton, just past the two. Keys count from zero
        // and fields from one, so Field8 is marked as ponudaFollow7.
        play.Wait(1.2);
        Assert.True(play.Sees("3.RewardDialog") && play.PrefsStore.HasKey("ponudaFollow7"));
        Assert.Equal(diamonds + 3, play.Constants.brojDijamanata);

        // Both the new balance and the paid mark must be in the store by now, as the game is
        // opened afresh and reads them back.
        play.Kill().GoHome();
        Assert.Equal(diamonds + 3, play.Constants.brojDijamanata);
        play.Tap("Diamonds").Wait(0.5).Tap("ButtonBuyFollowOffer").Wait(0.5);
        Assert.True(!play.Sees("Field8") && play.Sees("Field4"));
    }

    [Fact]
    public void The_last_follow_closes_the_dialog_and_the_shop_hides_its_tile()
    {
        using var play = InDiamondsShop();
        // Pays the first of the two offers and leaves its reward dialog, after which the shop has
        // to be opened again for the second.
        Follow(play, "Field8").Wait(2.5).Tap("ContinueRewardDialogBtn").Wait(1).Tap("Diamonds").Wait(0.5);
        Follow(play, "Field4").Wait(2.5);
        Assert.True(play.Sees("3.RewardDialog") && !play.Sees("20.FollowOffersDialog"));

        play.Tap("ContinueRewardDialogBtn").Wait(1).Tap("Diamonds").Wait(0.5);
        // The follow tile goes once nothing is left to follow, while the share tile does not
        // depend on it.
        Assert.True(!play.Sees("ButtonBuyFollowOffer") && play.Sees("ButtonBuyShareOffer"));
    }

    [Fact]
    public void Without_a_network_a_tap_only_says_so_and_the_return_pays_nothing()
    {
        using var play = InDiamondsShop(offline: true);
        int diamonds = play.Constants.brojDijamanata;
        // Pause and Resume act out leaving the game and coming back, which is what would start a
        // payment. Three seconds is longer than the delay, so a wrong payment would show.
        play.Tap("ButtonBuyFollowOffer").Wait(0.5).Tap("Field8").Pause().Resume().Wait(3);
        Assert.Contains(play.Calls, call => call is { Method: NativeMethod.RunOutsideAction, Arguments: [OutsideAction.NoConnectionToast, ..] });
        Assert.DoesNotContain(play.Calls, call => call is { Method: NativeMethod.RunOutsideAction, Arguments: [OutsideAction.FollowInstagram, ..] });
        Assert.Equal(diamonds, play.Constants.brojDijamanata);
        Assert.False(play.PrefsStore.HasKey("ponudaFollow7"));
    }

    [Fact]
    public void Only_the_default_share_is_offered_to_a_player_without_the_apps_and_it_pays_at_once()
    {
        // No installed apps are set here, so the offers tied to an app stay hidden and Field4,
        // which needs none, is left.
        using var play = Play.AtHome(store: prefs => prefs.SetString(PrefKey.Variant, "btest"));
        int diamonds = play.Tap("Diamonds").Wait(0.5).Constants.brojDijamanata;
        Assert.False(play.Sees("ButtonBuyFollowOffer"));
        play.Tap("ButtonBuyShareOffer").Wait(0.5);
        Assert.True(play.Sees("Field4") && !play.Sees("Field1") && !play.Sees("Field2") && !play.Sees("Field3"));

        play.Tap("Field4").Wait(0.3).Tap("OkButton").Wait(0.1);
        // A tenth of a second after OkButton the eight diamonds are there, unlike a follow, which
        // waits two seconds.
        Assert.Equal(diamonds + 8, play.Constants.brojDijamanata);
        Assert.True(play.Sees("3.RewardDialog"));
    }

    /// <summary>Each offer, with only its own app and page configured, is shown by itself and pays once on the return.</summary>
    [Theory]
    [InlineData("Follow", "Field1", "facebook", "CallFBLikeCompany", "ponudaFollow0")]
    [InlineData("Follow", "Field2", "facebook", "CallFBLikePage", "ponudaFollow1")]
    [InlineData("Follow", "Field3", "youtube", "CallSubscribeYoutube", "ponudaFollow2")]
    [InlineData("Follow", "Field4", "twitter", "CallFollowOnTwitter", "ponudaFollow3")]
    [InlineData("Follow", "Field5", "viber", "CallViberSubscribe", "ponudaFollow4")]
    [InlineData("Follow", "Field6", "vk", "CallFollowVK", "ponudaFollow5")]
    [InlineData("Follow", "Field7", "line", "CallFollowLine", "ponudaFollow6")]
    [InlineData("Follow", "Field8", "instagram", "CallFollowInstagram", "ponudaFollow7")]
    [InlineData("Share", "Field1", "facebook", null, "ponudaShare0")]
    [InlineData("Share", "Field2", "instagram", null, "ponudaShare1")]
    [InlineData("Share", "Field3", "twitter", null, "ponudaShare2")]
    public void Every_offer_that_is_configured_is_shown_and_pays_once(string kind, string field, string app, string? page, string paidKey)
    {
        // RateUS is set in each case; a Share row passes null as its page and adds no further
        // link.
        var links = new JsonObject { ["RateUS"] = "https://example.org/lumo" };
        // Facebook serves both Field1 and Field2 of the follow offers, so it is the page's link
        // that decides which of the two is shown.
        if (page is not null) links[page] = "https://example.org/" + app;
        using var play = Play.AtHome(store: prefs =>
        {
            prefs.MarkOnce(PrefKey.VolumeHintShown);
            prefs.MarkOnce(PrefKey.DailyRewardSecondLaunch, "show");
        }).Quit().Setting("installedApps", new JsonArray(app)).Setting("links", links).GoHome();
        int diamonds = play.Tap("Diamonds").Wait(0.5).Constants.brojDijamanata;
        // Makes ButtonBuyFollowOffer or ButtonBuyShareOffer, the two tiles of the shop.
        play.Tap("ButtonBuy" + kind + "Offer").Wait(0.5);
        // Looks through the whole range of fields, so that an offer shown by mistake fails the
        // test as well. For Share and Field2 the expected list is Field2 and Field4, because the
        // default share is there without any app.
        var shown = Enumerable.Range(1, kind == "Follow" ? 8 : 4).Select(i => "Field" + i).Where(play.Sees).ToList();
        Assert.Equal(kind == "Follow" ? [field] : [field, "Field4"], shown);

        play.Tap(field).Wait(0.3).Tap("OkButton").Wait(3.5);
        Assert.True(play.Sees("3.RewardDialog") && play.PrefsStore.HasKey(paidKey));
        // The amount is left open here; the point is that something was paid and that the balance
        // is the same after the next opening.
        Assert.True(play.Constants.brojDijamanata > diamonds);
        int paid = play.Constants.brojDijamanata;
        play.Kill().GoHome();
        Assert.Equal(paid, play.Constants.brojDijamanata);
    }
}
