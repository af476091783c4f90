/*
 * Covers native adverts from the loader's requests, through the layout of the picture, to the
 * panels, bubbles and continue screen that the player meets. InHouseHome brings the shared play to
 * the home with house adverts and the introduction already marked as done. Launch instead builds a
 * game on ScriptedAdverts, whose answers and request times the test controls. Callbacks reach the
 * game through Receive, and the tests let it step before they look at the outcome.
 */
using System.Text.Json.Nodes;
using Lumo.Host;

namespace Lumo.Tests;

public sealed class NativeAdvertTests : IDisposable
{
    readonly Play play = new();
    DesktopHost? host;

    public void Dispose()
    {
        host?.Dispose();
        play.Dispose();
    }

    [Fact]
    public void A_loader_that_gets_no_advert_asks_again_every_three_seconds_and_holds_the_first_that_comes()
    {
        var adverts = new ScriptedAdverts(null, null, new("Swing high!", "Go swinging", "A push", null, [], () => { }));
        var game = Launch(adverts);
        // Launch has already run the game to the in-between scene, by which time exactly one
        // request must have gone out. Its time is the zero point for the others.
        double start = Assert.Single(adverts.Asked);
        for (int step = 0; step < 10 * GameTime.StepsPerSecond; step++) game.Step();

        // Two empty answers lead to requests after 3 s and 6 s. The third brings the advert, so
        // there is none at 9 s although the game runs for ten.
        Assert.Equal([0, 3, 6], adverts.Asked.Select(time => Math.Round(time - start, 1)));
        Assert.True(game.UnifiedNativeAdController.CheckUniNativeAd());
        Assert.Equal(("Swing high!", "Go swinging", "A push"),
            (game.Constants.adtitleInterstitial, game.Constants.adCalltoActionInterstitial, game.Constants.adDescriptionInterstitial));
    }

    /// <summary>
    /// The height follows from the full width, not the one shown: 800 * 500 / 1000 gives 400, while
    /// the picture itself is 800 - 40 = 760 wide. In the second row 800 * 800 / 400 would be 1600,
    /// so the limit of 500 applies. The text begins where that height ends.
    /// </summary>
    [Theory]
    [InlineData(800, 1000, 500, 400, 500, 400)]
    [InlineData(800, 400, 800, 500, 500, 500)]
    public void The_dialog_spans_its_canvas_with_the_picture_up_to_a_height(
        float width, int pixelsWide, int pixelsHigh, float height, float headline, float textTop)
    {
        var layout = NativeAdLayout.ForDialog(width, new(pixelsWide, pixelsHigh));
        Assert.Equal((new Vector2(width - 40, height), headline, textTop), (layout.Image, layout.HeadlineWidth, layout.TextTop));
    }

    /// <summary>
    /// On a screen of 800 by 1000 the picture may take 800 by 400. One of 600 by 300 fits and is
    /// not enlarged. One of 300 by 900 is cut down to a height of 400, which leaves 300 * 400 / 900
    /// = 133.33 of width. One of 2000 by 500 is held to 800 of width and so gets a height of 200.
    /// </summary>
    [Theory]
    [InlineData(600, 300, 600, 300, 400)]
    [InlineData(300, 900, 133.33f, 400, 500)]
    [InlineData(2000, 500, 800, 200, 500)]
    public void The_full_screen_keeps_the_picture_s_shape_within_its_width_and_four_tenths_of_its_height(
        int pixelsWide, int pixelsHigh, float shownWide, float shownHigh, float textTop)
    {
        var layout = NativeAdLayout.ForFullScreen(800, 1000, new(pixelsWide, pixelsHigh));
        Assert.Equal((400, 740, textTop), (layout.ScreenMaxHeight, layout.HeadlineWidth, layout.TextTop));
        Assert.Equal(shownWide, layout.Image.X, 0.01f);
        Assert.Equal(shownHigh, layout.Image.Y, 0.01f);
    }

    [Fact]
    public void An_advert_panel_stops_the_game_behind_it_and_the_back_key_lets_it_go_and_closes_it()
    {
        var home = InHouseHome();
        var time = home.Game.Time;
        home.Game.Receive(NativeCallback.ShowNativeFullScreen, "");
        var panel = Panel(home.Wait(0.05));
        // The panel claims the advert layer at once, but time still runs at this point and stops
        // only a moment later.
        Assert.Equal((1f, true), (time.Scale, home.Constants.adLayerActive));
        Assert.Equal(0, home.Wait(0.1).Game.Time.Scale);
        Assert.Single(home.Events, name => name.StartsWith("native_interstitial_") && name.EndsWith("_prikazan"));

        home.Game.Input.PressBack();
        home.Steps(2);
        // Two steps after the back key time runs again while the panel is still there. It goes
        // within the next quarter of a second.
        Assert.Equal((1f, true), (time.Scale, panel.Active));
        home.Wait(0.25);
        Assert.Equal((false, false, true), (panel.Active, home.Constants.adLayerActive, home.Constants.moguNotifikacije));
        Assert.Equal(1, time.Scale);
    }

    [Fact]
    public void A_dialog_that_waits_under_an_advert_panel_is_unseen_until_the_panel_goes()
    {
        var home = InHouseHome();
        home.Home.ScreenFlowController.TurnOnVolumeDialog();
        home.Wait(0.5).Game.Receive(NativeCallback.ShowNativeFullScreen, "");
        var panel = Panel(home.Wait(0.5));
        var dialogs = home.Home.Hud.Dialogs;
        // Sees still finds the button under the panel, so only the opacity tells that the player
        // cannot see the dialog.
        Assert.Equal((0f, true), (dialogs.Opacity, home.Sees("OkButtonVolume")));

        home.Tap(native_ad_calculations.CloseButton).Wait(0.5);
        Assert.Equal((false, 1f, true), (panel.Active, dialogs.Opacity, home.Sees("OkButtonVolume")));
    }

    [Fact]
    public void A_card_leads_to_its_feature_and_the_panel_goes()
    {
        var home = InHouseHome();
        home.Game.Receive(NativeCallback.ShowNativeFullScreen, "");
        // Which card comes up is not settled here, so its title is read before the tap, and the
        // checks below ask only for what that card promises. The missions check works both ways:
        // any other card must not open that dialog.
        string title = home.Wait(0.5).Constants.adtitleInterstitial;
        home.Tap("actionButton").Wait(1);
        Assert.Null(home.Game.Find("actionButton"));
        Assert.Equal(title == "Missions for Ruvik", home.Sees("MissionsDialog"));
        Assert.True(title != "Dinner is served" || home.Constants.poceoIdleZaJedenje);
        Assert.True(title != "Swing high!" || home.Constants.poceloLjuljanje);
    }

    [Theory]
    [InlineData("https://choices.example/why", true)]
    [InlineData("file:///etc/passwd", false)]
    public void The_mark_of_an_advert_opens_the_page_that_the_native_part_named_if_it_is_a_web_page(string address, bool opens)
    {
        var home = InHouseHome();
        home.Game.Receive("PodesiAdChoiceUrlInterstitial", address);
        home.Game.Receive(NativeCallback.ShowNativeFullScreen, "");
        home.Wait(0.5).Tap("labelButton").Wait(0.5);
        // The link of a file must not be opened and must leave exactly one warning, while a web
        // address is passed on unchanged and leaves none.
        Assert.Equal(opens ? [address] : [], home.OpenedLinks);
        Assert.Equal(opens ? 0 : 1, home.Log.Warnings.Count);
    }

    [Fact]
    public void With_no_fill_there_is_no_full_screen_advert_and_no_advert_bubble()
    {
        // This home is started without the house adverts of InHouseHome, so a request for a panel
        // has nothing to show.
        var home = Play.AtHome(sleep: 20);
        home.Game.Receive(NativeCallback.ShowNativeFullScreen, "");
        Assert.False(home.Wait(0.5).Sees("actionButton"));
        Assert.True(home.Game.Komunikacija.VremenskaBlokadaReklama());
        home.Tap("BedRoom").Wait(1).Tap("BedroomLightsCollider").Wait(6);
        Assert.False(home.Sees(NativeAdBubble.Bubble));
        home.Dispose();
    }

    [Fact]
    public void The_continue_screen_is_skipped_on_the_first_run_and_shown_once_a_launch_after()
    {
        var home = InHouseHome();
        Assert.Equal(("skip", false), (home.Stored(PrefKey.ContinueSkipped), home.Sees(NativeOnContinue.Button)));
        // Quitting and starting again makes this the second launch on the same stored preferences,
        // the first that may show the screen.
        home.Quit().Start().UntilScene(SceneIndex.Home).Wait(1);
        Assert.True(home.Sees(NativeOnContinue.Button));
        Assert.False(home.Tap(NativeOnContinue.Button).Sees(NativeOnContinue.Button));
        Assert.Contains((NativeMethod.ShowInterstitial, "other"), home.Calls.Select(call => (call.Method, call.Arguments.FirstOrDefault())));

        // Loading the home again within the same launch must not bring the screen back.
        home.Game.Scenes.Load(SceneIndex.Home);
        Assert.False(home.Wait(1).Sees(NativeOnContinue.Button));

        // Once an advert panel has closed, the next home offers to go on by another.
        home.Back().Wait(1).Game.Scenes.Load(SceneIndex.Home);
        Assert.True(home.Wait(1).Sees(NativeOnContinue.Button));
    }

    [Fact]
    public void Without_an_advert_to_go_on_by_a_returning_player_meets_no_continue_screen()
    {
        using var home = Play.AtHome();
        Assert.False(home.Quit().GoHome().Sees(NativeOnContinue.Button));
        Assert.False(home.Constants.adLayerActive);
    }

    [Fact]
    public void Only_the_first_home_of_a_launch_asks_whether_a_video_is_ready()
    {
        using var home = Play.AtHome();
        home.Game.Scenes.Load(SceneIndex.InBetween);
        home.UntilScene(SceneIndex.Home).Wait(1);

        // The video button and the gift box ask too, for their own place.
        Assert.Single(home.Calls, call => call is { Method: NativeMethod.CheckVideo, Arguments: ["sss"] });
    }

    [Theory]
    [InlineData("PodesiAdTitleLista", "Tower", nameof(Constants.adtitleLista), "Tower")]
    [InlineData("PodesiAdChoiceUrlMiniGames", "https://a.example/", nameof(Constants.adAdChoiceUrlMiniGames), "https://a.example/")]
    [InlineData("PodesiDescriptionBubble", "Soft", nameof(Constants.adDescription), "Soft")]
    [InlineData("UcitanNativeAd", "ima", nameof(Constants.imaNativeAd), true)]
    [InlineData("UcitanNativeAdMiniGames", "nema", nameof(Constants.imaNativeAdMiniGames), false)]
    [InlineData("LogoZaNativeInterstitial", "skloni", nameof(Constants.prikaziLogoAdInterstitial), false)]
    [InlineData("LogoZaNativeInterstitial", "pokazi", nameof(Constants.prikaziLogoAdInterstitial), true)]
    public void The_native_part_s_advert_data_lands_in_its_fields(string callback, string text, string field, object value)
    {
        play.StartOn().Game.Receive(callback, text);
        play.Steps(1);
        // The property is looked up by name, so the fields in the rows must stay public
        // properties. The value is compared as an object, which checks its type as well.
        Assert.Equal(value, typeof(Constants).GetProperty(field)!.GetValue(play.Constants));
        Assert.Empty(play.Log.Warnings);
    }

    [Fact]
    public void The_native_part_s_full_screen_advert_counts_only_with_its_three_texts_and_its_logo_goes_with_it()
    {
        play.StartOn();
        foreach (var (callback, text) in new[] { ("LogoZaNativeInterstitial", "da"), ("UcitanNativeAdInterstitial", "ima") }) play.Game.Receive(callback, text);
        var bridge = play.Steps(1).Game.Komunikacija;
        Assert.True(bridge.ProveriDaLiImaNativeInterstitial());
        // An empty description is enough to make the advert not count, even though the native part
        // has said that one is loaded.
        play.Game.Receive("PodesiDescriptionInterstitial", "");
        Assert.False(play.Steps(1).Game.Komunikacija.ProveriDaLiImaNativeInterstitial());
        play.Game.Receive("UcitanNativeAdInterstitial", "nema");
        Assert.False(play.Steps(1).Constants.prikaziLogoAdInterstitial);
    }

    [Theory]
    [InlineData("PodesiKojuSobuUpaliti", "garaza")]
    [InlineData("PodesiZaTestiranje", "svasta")]
    [InlineData("PodesiAdTitleGarage", "Hi")]
    public void A_callback_with_an_unknown_word_is_warned_about_and_changes_nothing(string callback, string text)
    {
        play.StartOn();
        // Serializing the whole state before and after catches a change in any public property,
        // not just in the one that the callback is named after.
        var before = System.Text.Json.JsonSerializer.Serialize(play.Constants);
        play.Game.Receive(callback, text);
        play.Steps(1);
        Assert.Equal(before, System.Text.Json.JsonSerializer.Serialize(play.Constants));
        Assert.Contains(play.Log.Warnings, warning => warning.Contains(callback) && warning.Contains(text));
    }

    /// <summary>
    /// The setting and the marks must be in place before GoHome, as they decide how the game
    /// starts. It returns the same play that Dispose cleans up, so callers do not dispose of it
    /// themselves.
    /// </summary>
    Play InHouseHome()
    {
        play.Setting("adverts", JsonValue.Create("house"));
        play.Store(store =>
        {
            foreach (string key in new[] { PrefKey.IntroStarted, PrefKey.TutorialStarted, PrefKey.VariantChosen, "LevelUpAfeterTutorial" })
            {
                store.MarkOnce(key);
            }
        });
        return play.GoHome();
    }

    /// <summary>
    /// A full-screen request may bring up either of two panels, so both names are tried.
    /// </summary>
    static Node Panel(Play home) =>
        home.Game.Find("nativeAdInterstitial") ?? home.Game.Find("nativeAdInterstitialDialog") ?? throw new PlayFailure("no advert panel");

    LumoGame Launch(ScriptedAdverts adverts)
    {
        host = new(play.Folder, new(), play.SystemLanguage, new(() => throw new InvalidOperationException("No network is needed."), _ => false));
        var setup = new WorldSetup(Play.Resources, new(play.Folder, play.Log), play.Clock, 1, play.Log, play.Size.Aspect);
        var game = new LumoGame(setup, play.Folder, new WithAdverts(host, adverts));
        host.Serve(game);
        // The game needs its platform when it is built, so the adverts can get the game only
        // afterwards. It has to be set before the first step, because a request reads the game's
        // clock.
        adverts.Game = game;
        game.Step();
        while (game.Scenes.Index != SceneIndex.InBetween) game.Step();
        return game;
    }

    /// <summary>Gives these answers in turn, and notes when it was asked.</summary>
    sealed class ScriptedAdverts(params NativeAdvert?[] answers) : IAdverts
    {
        public LumoGame Game { get; set; } = null!;

        public List<double> Asked { get; } = [];

        public void LoadNative(string unit, Action<NativeAdvert?> answered)
        {
            // Requests for other units are neither noted nor answered, so they cannot use up an
            // answer meant for the interstitial.
            if (unit != NativeUnit.Interstitial) return;
            // The number of earlier requests picks the answer, so this has to come before the
            // request is added. Past the end the last answer repeats: with three answers, requests
            // 0, 1 and 2 get their own and request 3 gets the third again.
            var answer = answers[Math.Min(Asked.Count, answers.Length - 1)];
            Asked.Add(Game.Time.Now);
            // The answer goes back through the game's Post and not by a direct call from inside
            // the request.
            Game.Post(() => answered(answer));
        }
    }

    /// <summary>The desktop, with another advertising package.</summary>
    sealed class WithAdverts(DesktopHost desktop, IAdverts adverts) : IPlatform
    {
        public INativePart Native => desktop;

        public IWeb Web => desktop.Web;

        public IOtherApps Apps => desktop.Apps;

        public IBackEnd BackEnd => desktop.BackEnd;

        public IGameServices GameServices => desktop.GameServices;

        /// <summary>
        /// Only the adverts are replaced; everything else here is the desktop's own.
        /// </summary>
        public IAdverts Adverts => adverts;

        public string DeviceModel => desktop.DeviceModel;
    }
}
