/*
 * Checks the list of mini-games opened from home: which tiles it shows, how a tap differs from a
 * drag, what the back key closes and what a tired pet is offered. List opens the screen on a new
 * or a given play, and the tests then act on tiles named by a prefix and a number. The scene index
 * tells whether a game really started.
 */
using System.Text.Json.Nodes;
using Lumo.Host;

namespace Lumo.Tests;

public sealed class MiniGamesListTests
{
    const string StackJump = MiniGamesViews.TilePrefix + "2", Sorel = MiniGamesViews.TilePrefix + "9", Zulmi = MiniGamesViews.TilePrefix + "10";

    /// <summary>
    /// Takes an existing play to open the list again or to use a prepared home; the caller still
    /// disposes of it.
    /// </summary>
    static Play List(Play? play = null) => (play ?? Play.AtHome()).Tap(HomeScene.MiniGamesButton).Wait(0.5);

    [Fact]
    public void A_press_held_for_a_moment_is_a_drag_while_a_quick_tap_leaves_the_next_tap_a_tap()
    {
        using var play = List();
        // Held for 0.3 seconds, the press no longer counts as a tap, so the tile starts nothing.
        play.Press(StackJump).Wait(0.3).Release().Wait(0.1);
        Assert.Equal(SceneIndex.Home, play.Game.Scenes.Index);

        // A quick tap on nothing, and a moment later a tap on a tile: the second is not taken for a drag.
        play.Tap("@0.5,0.9").Wait(0.4).Tap(StackJump).UntilScene(SceneIndex.StackJump);
        Assert.True(play.Constants is { izMiniIgrica: true, odigraoMiniIgricu: true, igraoMiniIgruUOvojSesiji: true });
    }

    [Fact]
    public void A_tiles_play_button_starts_its_game()
    {
        using var play = List();
        // The button is found by name, not by tile, so any scene other than home will do.
        play.Tap("buttonPlay").Until(() => play.Game.Scenes.Index != SceneIndex.Home);
        Assert.True(play.Constants.izMiniIgrica);
    }

    [Fact]
    public void Only_games_of_this_version_and_apps_with_a_link_have_tiles_and_the_back_key_leaves_unless_a_dialog_is_up()
    {
        // The first launch only stores the marks; the settings are put in place after Quit, so
        // that the second launch begins with them.
        using var play = List(Play.AtHome(store: prefs =>
            {
                prefs.MarkOnce(PrefKey.VolumeHintShown);
                prefs.MarkOnce(PrefKey.DailyRewardSecondLaunch, "show");
            }).Quit()
            .Setting("installedApps", new JsonArray("com.corvanta.zulmi"))
            .Setting("links", new JsonObject { ["com.corvanta.sorel"] = "https://example.org/sorel", ["com.corvanta.zulmi"] = "https://example.org/zulmi" })
            .GoHome());
        Assert.False(play.Sees(MiniGamesViews.TilePrefix + "12"));
        Assert.True(play.Sees(MiniGamesViews.TilePrefix + "0") && play.Sees(MiniGamesViews.TilePrefix + "1") && play.Sees(StackJump));
        Assert.True(play.Sees(Sorel) && play.Sees(Zulmi));

        // The other apps come after the games, below the fold.
        play.Drag("@0.5,0.9", "@0.5,0.2").Wait(1);
        // Both apps have a link, but only Zulmi is installed: it gets the play button and Sorel
        // the download button.
        Assert.True(play.Game.Find(Sorel)!.Part("buttonDownload").Active && play.Game.Find(Zulmi)!.Part("buttonPlay").Active);

        // Closes what the coins balance opened, and the list beneath must stay.
        play.Tap(MiniGamesViews.CoinsBalance).Wait(0.5).Tap("BackButton").Wait(0.5);
        Assert.True(play.Sees("MiniGamesScreen"));
        play.Back().Wait(0.5);
        Assert.False(play.Sees("MiniGamesScreen") || play.Constants.fullScreenActive);

        List(play).Drag("@0.5,0.9", "@0.5,0.2").Wait(1).Tap(Sorel).Wait(0.2);
        Assert.Equal(["https://example.org/sorel"], play.OpenedLinks);
        Assert.Contains("more_games_click", play.Events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tired_pet_is_offered_a_nap_and_a_video_that_rests_it_starts_the_game_chosen(bool watched)
    {
        // A sleep of 5 is low enough for the tile to bring up the tired dialog in place of the
        // game.
        using var play = List(Play.AtHome(sleep: 5));
        play.Tap(StackJump).Wait(0.5);
        Assert.True(play.Sees("7.ToTiredDialog") && play.Sees(ToTiredDialog.WatchVideoButton));
        Assert.Equal(SceneIndex.Home, play.Game.Scenes.Index);

        play.Tap(ToTiredDialog.WatchVideoButton).Until(() => play.Sees(HouseVideoView.Name));
        // The film runs to its end in one case and is skipped after a second in the other, which
        // must leave the pet at home.
        if (watched) play.Until(() => !play.Sees(HouseVideoView.Name)).Wait(0.5);
        else play.Wait(1).Tap("SkipVideoButton").Wait(1);

        Assert.Equal(watched ? SceneIndex.StackJump : SceneIndex.Home, play.Game.Scenes.Index);
        // The film adds 50 to the sleep of 5; the tolerance of 1 allows for small changes while
        // time passes.
        if (watched) Assert.Equal(55, play.PrefsStore.GetFloat(PrefKey.Sleep), 1f);
    }

    [Fact]
    public void The_back_key_over_the_tired_dialog_closes_the_dialog_and_leaves_the_list_open()
    {
        using var play = List(Play.AtHome(sleep: 5));
        play.Tap(StackJump).Wait(0.5).Back().Wait(0.5);
        // One press closes only the topmost layer, so the dialog goes and the list remains.
        Assert.False(play.Sees("7.ToTiredDialog"));
        Assert.True(play.Sees("MiniGamesScreen"));
    }
}
