/*
 * Runs a table of cases against one running home, so whatever a dialog leaves behind meets the
 * next one. Each Case knows how to open its dialog, which button closes it and what lies beneath
 * it. Check opens it, measures it, closes it by the button, then opens it again for the back key,
 * and after each closing asks whether the home is usable. Faults are gathered and asserted at the
 * end, so one bad dialog does not hide the others. The daily reward and the mission banner have
 * tests of their own, for they do not fit this pattern.
 */
using System.Text.Json.Nodes;

namespace Lumo.Tests;

/// <summary>
/// Every dialog and full screen of the home, in the narrowest, the usual and the widest window: each fits the window, closes by its
/// button and by the back key, and leaves a home that takes input again.
/// </summary>
public class EveryDialogTests
{
    /// <summary>
    /// The height is the same throughout and only the width changes: 9:20, 9:16 and 3:4.
    /// </summary>
    public static TheoryData<int, int> Shapes => new() { { 432, 960 }, { 540, 960 }, { 720, 960 } };

    /// <summary>
    /// The home counts as usable when at least one of these can be pressed.
    /// </summary>
    static readonly string[] RoomButtons = ["LivingRoom", "KitchenRoom", "BathRoom", "BedRoom", "ToiletRoom"];

    /// <summary>Long enough for the slowest dialog to leave: a gift unwraps for 1.3 s before it goes.</summary>
    const double Settle = 1.6;

    /// <param name="Opens">Opens it, by the player's taps where the home has a button for it, and gives what should be shown.</param>
    /// <param name="Close">Its own button that closes it.</param>
    /// <param name="BackCloses">False where the back key is ignored on purpose, for the dialog must be answered.</param>
    /// <param name="Under">What it goes back to, each with the button that closes that in turn.</param>
    sealed record Case(string Name, Func<Play, Node> Opens, string Close, bool BackCloses = true, params (Func<Play, Node> Shown, string Close)[] Under);

    static Node Dialog(Play play, HomeDialog number) => play.Home.DialogController[number];

    /// <summary>
    /// For dialogs without a button to tap: the flow controller is called directly. The result is a
    /// function, so nothing opens until Check calls it, and Check can call it a second time.
    /// </summary>
    static Func<Play, Node> Flow(HomeDialog number, Action<ScreenFlowController> open) => play =>
    {
        open(play.Home.ScreenFlowController);
        return Dialog(play, number);
    };

    /// <summary>
    /// Taps its way through the buttons in order, with 0.6 s after each so that the next one is
    /// there to be tapped. "About" takes three: settings, legal, about.
    /// </summary>
    static Func<Play, Node> Tapping(HomeDialog number, params string[] buttons) => play =>
    {
        foreach (string button in buttons) play.Tap(button).Wait(0.6);
        return Dialog(play, number);
    };

    static Node Shop(Play play) => play.Game.Find("ShopCoinsEkran")!;

    /// <summary>
    /// Pairs a node with the button that closes it, as Case.Under wants it. Under is listed from
    /// the nearest outwards, so "about" names the legal dialog before the settings.
    /// </summary>
    static readonly (Func<Play, Node>, string) SettingsUnder = (play => Dialog(play, HomeDialog.Settings), SettingsScreenController.Close);

    static readonly (Func<Play, Node>, string) ShopUnder = (Shop, ShopView.Back);

    /// <summary>
    /// Builds the table afresh on each call without opening anything. An opener starts from the
    /// bare home and must work twice in one play, except where BackCloses is false. A new dialog
    /// needs an entry here to be covered.
    /// </summary>
    static IEnumerable<Case> Cases() =>
    [
        new("quit", play => { play.Back(); return Dialog(play, HomeDialog.Quit); }, QuitDialog.Close),
        new("settings", Tapping(HomeDialog.Settings, "SettingsButton"), SettingsScreenController.Close),
        new("language", Tapping(HomeDialog.Language, "SettingsButton", SettingsScreenController.Language), LanguageDialog.Close, true, SettingsUnder),
        new("legal", Tapping(HomeDialog.LegalAndSupport, "SettingsButton", SettingsScreenController.Legal), LegalAndSupportDialog.Close, true, SettingsUnder),
        new("about", Tapping(HomeDialog.About, "SettingsButton", SettingsScreenController.Legal, LegalAndSupportDialog.About),
            AboutDeveloperDialog.BackButton, true, (play => Dialog(play, HomeDialog.LegalAndSupport), LegalAndSupportDialog.Close), SettingsUnder),
        new("reward", Flow(HomeDialog.Reward, flow =>
        {
            flow.SetRewardDialog(25, true, 0);
            flow.RewardDialog();
        }), RewardDialogController.CloseButton),
        new("not enough diamonds", Flow(HomeDialog.NotEnoughDiamonds, flow => flow.TurnOnNotEnoughDiamondsDialog()), NotEnoughDiamondsDialog.Close),
        new("exchange", play =>
        {
            // The opener reckons what is missing and what it costs, as a purchase would.
            (play.Constants.brojKoinaKojiFaleDoCene, play.Constants.brojDijamantaZaTrade) = (300, 3);
            play.Home.ScreenFlowController.TurnOnExchangeDialog(() => { });
            return Dialog(play, HomeDialog.Exchange);
        }, ExchangeDialog.Close),
        new("not enough coins", Flow(HomeDialog.NotEnoughCoins, flow => flow.TurnOnNotEnoughCoinsDialog()), NotEnoughCoinsDialog.Close),
        new("too tired", Flow(HomeDialog.TooTired, flow => flow.TurnOnToTiredDialog()), "xButtonToTired"),
        new("photos", Flow(HomeDialog.SharePhoto, flow => flow.ShareScreenshotDialog()), ShareScreenController.Close),
        new("level up", play =>
        {
            play.Home.ScreenFlowController.TurnOnLevelUpDialog();
            // The screen gets this long, and another 0.6 s in Check, before it is judged.
            play.Wait(5.2);
            return Dialog(play, HomeDialog.LevelUp);
        }, LevelUpScreen.Continue, BackCloses: false),
        new("after the first daily reward", Flow(HomeDialog.AfterFirstDailyReward, flow => flow.TurnOnAfterTheFirstDailyRewardDialog()), "OkButtonAfterDailyReward"),
        new("missions", Tapping(HomeDialog.Missions, "MissionButton"), "CloseButtonMissions"),
        new("rate question", Flow(HomeDialog.RateQuestion, flow => flow.TurnOnRate1Dialog()), "xButton"),
        new("rate invitation", Flow(HomeDialog.RateInvitation, flow => flow.TurnOnRate2Dialog()), "xButton"),
        new("rate feedback", Flow(HomeDialog.RateFeedback, flow => flow.TurnOnRate3Dialog()), "xButton"),
        new("share offers", Tapping(HomeDialog.ShareOffers, "Diamonds", ShopView.ShareTile), ShareOffersDialog.Close, true, ShopUnder),
        new("follow offers", Tapping(HomeDialog.FollowOffers, "Diamonds", ShopView.FollowTile), FollowOffersDialog.Close, true, ShopUnder),
        new("volume hint", Flow(HomeDialog.VolumeHint, flow => flow.TurnOnVolumeDialog()), VolumeAndroidDialog.Ok),
        new("watch a video", Flow(HomeDialog.WatchVideo, flow => flow.TurnOnWatchVideoDialog()), WatchVideoDialog.Close),
        new("no internet", Flow(HomeDialog.NoInternet, flow => flow.NoInternetConnectionDialog()), NoInternetConnectionDialog.Close),
        new("unlock now", play =>
        {
            play.Constants.brojDijamanataZaUnlockNow = 20;
            play.Home.ScreenFlowController.TurnOnUnlockNowDialog(17, () => { });
            return Dialog(play, HomeDialog.UnlockNow);
        }, UnlockNowDialog.Close),
        new("first welcome back", Flow(HomeDialog.FirstWelcomeBack, flow => flow.PredictionDialogNo1()), WelcomeBackGift.CloseButton),
        new("second welcome back", Flow(HomeDialog.SecondWelcomeBack, flow => flow.PredictionDialogNo2()), WelcomeBackGift.CloseButton),
        new("after care", play =>
        {
            // The offer is made at every other try.
            var dialog = Dialog(play, HomeDialog.AfterCareVideo);
            // The loop stops as soon as the dialog is up, so it works whichever turn the count of
            // tries stands at. If both tries fail, Check reports that the dialog did not open.
            for (int tries = 0; tries < 2 && !dialog.Active; tries++) play.Home.ScreenFlowController.OfferVideoAfterCare(AfterCare.Shower);
            return dialog;
        }, AfterShowerDialog.Close),
        new("cloud save", Flow(HomeDialog.CloudSaveResult, flow => flow.SuccessfullySavedOnCloud()), CloudSaveDialog.Close),
        new("coins shop", play => { play.Tap("Coins").Wait(0.6); return Shop(play); }, ShopView.Back),
        new("diamonds shop", play => { play.Tap("Diamonds").Wait(0.6); return Shop(play); }, ShopView.Back),
        new("fridge", play =>
        {
            play.Tap("KitchenRoom").Wait(2.5).Tap("EmptyPlateButton").Wait(1.8);
            return play.Game.Find("Fridge")!;
        }, FridgeView.Quit),
        new("wheel of fortune", play =>
        {
            play.Home.MainSceneManager.WheelOfFortuneCamera();
            // The close button is awaited only after a prize has been collected, so each opening
            // plays a whole spin. Until waits on what is shown, not on a fixed time for the spin.
            play.Wait(1).Tap(WheelOfFortune.Stop).Until(() => play.Sees(WheelOfFortune.Collect)).Wait(0.6).Tap(WheelOfFortune.Collect);
            play.Until(() => play.Sees(WheelOfFortune.Close)).Wait(1);
            return play.Home.WheelOfFortune;
        }, WheelOfFortune.Close),
    ];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_dialog_fits_the_window_and_closes_by_its_button_and_by_the_back_key(int width, int height)
    {
        // The settings go in before the launch, as the play is passed to AtHome already
        // configured. The photo number and the file written below belong together: both say photo
        // 1, which gives the photo dialog something to show.
        using var play = Play.AtHome(on: Offered(new Play(size: new(width, height))), store: prefs => prefs.SetInt(PrefKey.PhotoNumber, 1));
        Directory.CreateDirectory(play.Folder.PathOf(PhotoAlbum.FolderName));
        File.WriteAllBytes(Path.Combine(play.Folder.PathOf(PhotoAlbum.FolderName), PhotoAlbum.NameOf(1)), Pixel);
        // Checked outside the try, so a home that is unusable from the start ends the test instead
        // of being blamed on the first dialog.
        AssertHomeTakesInput(play, "the launch");

        List<string> faults = [];
        foreach (var dialog in Cases())
        {
            // Only play failures and failed assertions become faults in the list; any other
            // exception ends the test at once.
            try
            {
                Check(play, dialog, faults);
            }
            catch (Exception failure) when (failure is PlayFailure or Xunit.Sdk.XunitException)
            {
                faults.Add($"{dialog.Name}: {failure.Message}");
                // The failed dialog may still be open, so the next case gets a newly launched
                // home.
                play.Kill().GoHome();
            }
        }

        // A room button does what it says once every dialog has come and gone.
        play.Tap("BathRoom").Wait(2.5);
        Assert.Equal(Activity.Shower, play.Constants.Activity);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_daily_reward_ignores_the_back_key_and_leaves_once_its_day_is_collected(int width, int height)
    {
        // At 25 hours the reward is due, so the dialog comes up by itself at launch and needs no
        // opener.
        using var play = DailyRewardTests.AfterTheFirstDay(hoursAgo: 25, on: new Play(size: new(width, height)));
        var dialog = Dialog(play, HomeDialog.DailyReward);
        play.Wait(0.6);
        Assert.True(dialog.Active);
        List<string> faults = [];
        NoteWhatLeavesTheWindow(play, dialog, faults);
        Assert.Empty(faults);

        play.Back().Wait(0.5);
        Assert.True(dialog.Active);

        // Several nodes may carry the active state's name, so the one wanted is the first that can
        // actually be hit.
        string today = play.ActiveNodes.First(node => node.Name.Contains(DailyRewardDialog.ActiveState) && play.WhereToHit(node) is not null).Name;
        play.Tap(today).Wait(3.5);
        Assert.False(dialog.Active);
        AssertHomeTakesInput(play, "the daily reward");
    }

    [Fact]
    public void A_mission_banner_waits_for_a_dialog_to_close_and_one_cut_short_by_a_dialog_is_shown_again_whole()
    {
        using var play = Play.AtHome();
        var missions = play.Game.MissionsMainController;
        var banner = play.Game.Find("MisijeNotifikacija")!.Children[0];
        play.Home.ScreenFlowController.NoInternetConnectionDialog();
        // Active holds indices into missionList, while MissionCompleted takes the mission's ID,
        // hence the lookup. The dialog is opened first, so that the banner has to wait.
        missions.MissionCompleted(missions.missionList[missions.Active[0]].missionID);
        play.Wait(1);
        Assert.False(banner.Active);
        play.Tap(NoInternetConnectionDialog.Close).Wait(0.5);
        Assert.True(banner.Active);

        // The banner has been up for about half a second when this dialog cuts it short.
        play.Home.ScreenFlowController.NoInternetConnectionDialog();
        play.Wait(0.6);
        Assert.False(banner.Active);
        // Half a second before its full time the banner must still be up, and half a second after
        // it must be gone. One that merely resumed would have had less time left.
        play.Tap(NoInternetConnectionDialog.Close).Wait(MissionNotice.Seconds - 0.5);
        Assert.True(banner.Active);
        play.Wait(1);
        Assert.False(banner.Active);
    }

    /// <summary>
    /// Throws when going on makes no sense, as when the dialog did not open, and otherwise adds to
    /// faults and continues. The caller turns what is thrown into a fault as well.
    /// </summary>
    static void Check(Play play, Case dialog, List<string> faults)
    {
        var shown = dialog.Opens(play);
        play.Wait(0.6);
        if (!shown.Active) throw new PlayFailure("it did not open.");
        NoteWhatLeavesTheWindow(play, shown, faults, dialog.Name);
        if (!dialog.BackCloses)
        {
            // Pressed before the close button is used, while there is still a dialog that the key
            // could wrongly close.
            play.Back().Wait(0.5);
            if (!shown.Active) faults.Add($"{dialog.Name}: the back key closed it.");
        }

        play.Tap(dialog.Close).Wait(Settle);
        LeaveWhatIsUnder(play, dialog, byBack: false);
        AssertHomeTakesInput(play, $"{dialog.Name}, closed by its button");
        // A dialog that ignores the back key has nothing to show in a second round.
        if (!dialog.BackCloses) return;

        shown = dialog.Opens(play);
        play.Wait(0.6);
        if (!shown.Active) throw new PlayFailure("it did not open a second time.");
        play.Back().Wait(Settle);
        LeaveWhatIsUnder(play, dialog, byBack: true);
        AssertHomeTakesInput(play, $"{dialog.Name}, closed by the back key");
    }

    /// <summary>
    /// Walks back to the home after the dialog itself has closed, using the same means of closing
    /// throughout. By the back key, "about" thus takes three presses in all: its own, then one each
    /// for the legal dialog and the settings. Each layer must be active before it is closed, or a
    /// dialog that took its parent along would go unnoticed.
    /// </summary>
    static void LeaveWhatIsUnder(Play play, Case dialog, bool byBack)
    {
        foreach (var (under, close) in dialog.Under)
        {
            var node = under(play);
            if (!node.Active) throw new PlayFailure($"it did not go back to \"{node.Name}\".");
            if (byBack) play.Back().Wait(Settle);
            else play.Tap(close).Wait(Settle);
        }
    }

    /// <summary>
    /// Looks at both sides: the flags by which the game counts open dialogs, and whether a press
    /// would really reach a room button. Either can be wrong alone, as when an invisible layer
    /// still covers the buttons after the flags are cleared.
    /// </summary>
    static void AssertHomeTakesInput(Play play, string after)
    {
        if (play.Constants.dialogActive || play.Constants.dialogOverDialogActive || play.Constants.fullScreenActive || play.Constants.wheelOfFortuneActive)
        {
            throw new PlayFailure($"after {after}, the home still counts a dialog or screen as open.");
        }

        if (!play.Targets().Any(target => RoomButtons.Contains(target.Node.Name)))
        {
            throw new PlayFailure($"after {after}, no room button can be pressed.");
        }
    }

    /// <summary>Every button and every text of the dialog lies inside the window; what scrolls is judged by the window it scrolls in.</summary>
    static void NoteWhatLeavesTheWindow(Play play, Node dialog, List<string> faults, string name = "")
    {
        var screen = play.Game.Screen;
        // Anything inside a clipping node may lie outside the window, as the rest of a long list
        // does, so the clipping node is judged in its place.
        var judged = dialog.Tree().Where(node => node.Active && Judged(node) && !ClippedBelow(node, dialog)).ToList();
        // Without this, a dialog with nothing to judge would pass unmeasured.
        if (judged.Count == 0) faults.Add($"{name}: it shows no button and no text.");
        foreach (var node in judged)
        {
            // A node that no camera shows has no place on the screen to compare.
            if (play.Game.Cameras.Showing(node) is not { } camera) continue;
            var half = node.Size / 2;
            // Takes the corners from the middle of the node: a size of 200 by 100 gives (±100,
            // ±50). All four go through the node's matrix and the camera, so scaled and turned
            // nodes are measured as they appear.
            var corners = new[] { new Vector2(-1, -1), new Vector2(1, -1), new Vector2(-1, 1), new Vector2(1, 1) }
                .Select(corner => camera.ToScreen(Vector3.Transform(new Vector3(corner * half, 0), node.Matrix)));
            // Screen coordinates start from the middle, so the absolute value covers both opposite
            // edges at once. Up to one unit beyond the edge is let pass.
            if (corners.All(corner => Math.Abs(corner.X) <= screen.Right + 1 && Math.Abs(corner.Y) <= Screen.Top + 1)) continue;
            faults.Add($"{name}: \"{node.Name}\" reaches out of the window.");
        }
    }

    /// <summary>
    /// Three kinds count: a clipping node, a pick area that invites, and a running label whose text
    /// is not blank. The &amp;&amp; binds tighter than the ||, so the text condition applies to the
    /// label alone.
    /// </summary>
    static bool Judged(Node node) =>
        node.Clips || node.Find<PickArea>() is { Invites: true } || node.Find<Label>() is { Running: true } label && label.Text.Trim() != "";

    static bool ClippedBelow(Node node, Node dialog)
    {
        // Starts at the parent, so a clipping node is not excluded by itself, and goes up to and
        // including the dialog. For the dialog itself the loop ends at once and the answer is
        // false.
        for (var above = node.Parent; above is not null && above != dialog.Parent; above = above.Parent)
        {
            if (above.Clips) return true;
        }

        return false;
    }

    /// <summary>The follow and share offers show only what is configured, so each has an app and a link.</summary>
    static Play Offered(Play play) => play
        .Setting("installedApps", new JsonArray("instagram", "twitter"))
        .Setting("links", new JsonObject { ["CallFollowInstagram"] = "https://example.org/ruvik" });

    /// <summary>The smallest picture there is: one pixel.</summary>
    static readonly byte[] Pixel = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNk+M9QDwADhgGAWjR9awAAAABJRU5ErkJggg==");
}
