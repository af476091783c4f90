/*
 * Drives the bridge, Komunikacija, and the callbacks that come back to the game, and checks films,
 * interstitials and sound by flags, events and recorded native calls. A film is asked for through
 * PustiVideoReklame, covers the game while it runs and pays when its end is reported.
 * Interstitials go through the same bridge but keep a gap in time. The pending request and the gap
 * live in the running game, so the order of calls and waits within a test is part of what it
 * checks.
 */
using Lumo.Host;

namespace Lumo.Tests;

public class VideoTests
{
    [Fact]
    public void A_film_watched_to_its_end_pays_the_last_video_asked_for_once_however_many_callbacks_come()
    {
        using var play = Play.AtHome(sleep: 40, store: Asleep);
        (play.Constants.highLtvDevice, play.Constants.buyerCountry) = (true, true);
        // The second request takes the place of the first: both are counted as started, but the
        // events below hold a reward for the sleep and none for the button.
        play.Game.Komunikacija.PustiVideoReklame(VideoType.Button);
        play.Game.Komunikacija.PustiVideoReklame(VideoType.SkipSleep);
        Assert.True(play.Wait(4).Sees(HouseVideoView.Name) && play.Game.IsCovered && !play.Constants.moguNotifikacije);
        // Four seconds in, the cat still sleeps at about 40 energy, since the reward waits for the
        // film's end.
        Assert.True(play.Constants.spavaAvatar);
        Assert.Equal(40, play.Needs.sleepingRoomEnergy, 0.5f);

        // The film ends by itself in this wait and pays, so the two callbacks after it find
        // nothing pending and leave one warning each.
        play.Wait(1.5);
        play.Game.Receive(NativeCallback.VideoWatched, "sss");
        play.Game.Receive(NativeCallback.VideoWatched, "sss");
        play.Wait(0.5);
        Assert.False(play.Sees(HouseVideoView.Name) || play.Constants.spavaAvatar);
        Assert.Equal(EnergyController.Full, play.Needs.sleepingRoomEnergy);
        Assert.Equal(
            ["rw_dugme_start", "rw_skipsleep_start", "device_high_ltv_buyer_rv_watched", "device_high_ltv_world_rv_watched", "rw_skip_sleep_done"],
            play.Events.Where(name => name.StartsWith("rw_") || name.StartsWith("device_")));
        Assert.Equal(2, play.Log.Warnings.Count(warning => warning.Contains("none asked for")));
        Assert.True(play.Constants.moguNotifikacije);
    }

    [Fact]
    public void A_skipped_film_pays_nothing_and_its_pause_is_not_the_players()
    {
        using var play = Play.AtHome(sleep: 40, store: Asleep);
        play.Game.Komunikacija.PustiVideoReklame(VideoType.SkipSleep);
        play.Wait(2);
        Assert.False(play.Constants.moguNotifikacije);

        play.Back().Wait(1);
        Assert.False(play.Sees(HouseVideoView.Name));
        Assert.True(play.Constants.spavaAvatar);
        Assert.DoesNotContain("rw_skip_sleep_done", play.Events);
        // Skipping gives no reward but does not clear the request either.
        Assert.True(play.Game.Komunikacija.IsWaitingFor(VideoType.SkipSleep));
    }

    [Theory]
    [InlineData(VideoType.BestLook, "rw_dressupbestlook_start")]
    [InlineData(VideoType.LevelUp, "rw_levelUP_start")]
    [InlineData(VideoType.Shop, null)]
    [InlineData(VideoType.SpinAgain, null)]
    public void Asking_for_a_film_is_counted_under_its_type_word_except_where_the_screen_counts_it(string type, string? counted)
    {
        using var play = new Play().Start().Wait(1);
        play.Game.Komunikacija.PustiVideoReklame(type);
        Assert.Equal(counted is null ? [] : [counted], play.Events.Where(name => name.EndsWith("_start")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Our_own_film_is_always_ready_unless_the_computer_is_told_to_be_offline(bool offline)
    {
        using var play = new Play().Setting("offline", offline).Start().Wait(1);
        play.Game.Komunikacija.ProveriVideoReklame(VideoPlace.Home);
        play.Wait(0.1);
        Assert.Equal(!offline, play.Constants.imaVideoReklame);
        // The native side is asked in both cases, with the place as the first argument; being
        // offline changes the answer, not the question.
        Assert.Contains(play.Calls, call => call.Method == NativeMethod.CheckVideo && call.Arguments[0] == VideoPlace.Home);
    }

    [Fact]
    public void Interstitials_keep_half_a_minute_apart_from_the_last_one_shown_and_the_churn_one_goes_out_once()
    {
        using var play = new Play().Start().Wait(1);
        var bridge = play.Game.Komunikacija;
        // The first request uses the flag up, so the kinds are churn, then other. Both go out at
        // once because the gap counts from the report that an advert was shown, which comes after
        // them.
        play.Constants.showChurnAd = true;
        bridge.PrikaziInterstitalReklamu("LevelUp");
        bridge.PrikaziInterstitalReklamu("LevelUp");
        play.Game.Receive(NativeCallback.InterstitialShown, "sss");
        play.Wait(30);
        // At 30 seconds from the report this request is still dropped; the one a tenth of a second
        // later goes out and is the second "other" in the list.
        bridge.PrikaziInterstitalReklamu("LevelUp");
        play.Wait(0.1);
        bridge.PrikaziInterstitalReklamu("LevelUp");

        play.Game.Receive(NativeCallback.InterstitialNow, "native_on_continue");
        // The callback and this flag together give a single native_on_continue entry, and the flag
        // is cleared.
        play.Constants.nativeNaContinue = true;
        play.Wait(0.1);
        Assert.Equal(["churn", "other", "other", "native_on_continue"], Interstitials(play));
        Assert.False(play.Constants.nativeNaContinue);
    }

    [Theory]
    [InlineData("none", false)]
    [InlineData("house", true)]
    public void An_interstitial_is_a_card_for_one_of_our_features_only_when_the_owner_asks_for_house_adverts(string adverts, bool shown)
    {
        // The game is quit first so that the setting is in place when home starts again.
        using var play = Play.AtHome().Quit().Setting("adverts", adverts).GoHome();
        play.Game.Komunikacija.PrikaziInterstitalReklamu("LevelUp");
        play.Wait(1);
        Assert.Equal(shown, play.Sees("actionButton") && play.Constants.adLayerActive);
        Assert.Equal(!shown, play.Constants.moguNotifikacije);

        // A card that was shown holds off the next for half a minute; no card holds off nothing.
        if (shown) play.Back().Wait(0.5);
        play.Game.Komunikacija.PrikaziInterstitalReklamu("LevelUp");
        play.Wait(0.5);
        Assert.False(play.Sees("actionButton"));
        Assert.True(play.Constants.moguNotifikacije);
        Assert.Equal(shown ? 1 : 2, Interstitials(play).Count());
    }

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0)]
    public void The_sound_is_silenced_for_a_video_and_given_back_after_it_unless_the_player_has_it_off(int soundSwitch, float during, float after)
    {
        using var play = new Play().Store(prefs =>
        {
            prefs.MarkOnce(PrefKey.FirstRun, "sad");
            prefs.SetInt(PrefKey.SoundSwitch, soundSwitch);
        }).Start().Wait(1);
        play.Game.Receive(NativeCallback.MuteForVideo, "");
        // Read before the unmute, or the silence could no longer be seen. With the switch at 2 the
        // volume is 0 both times: the end of a video must not turn on what the player turned off.
        float silenced = play.Wait(0.1).Game.Mixer.Volume;
        play.Game.Receive(NativeCallback.UnmuteAfterVideo, "");
        Assert.Equal((during, after), (silenced, play.Wait(0.1).Game.Mixer.Volume));
    }

    /// <summary>A returning player who left the cat asleep.</summary>
    static void Asleep(PrefsStore prefs)
    {
        prefs.MarkOnce(PrefKey.FirstRun, "sad");
        prefs.LeftAsleep = true;
    }

    static IEnumerable<string> Interstitials(Play play) =>
        play.Calls.Where(call => call.Method == NativeMethod.ShowInterstitial).Select(call => call.Arguments[0]);
}
