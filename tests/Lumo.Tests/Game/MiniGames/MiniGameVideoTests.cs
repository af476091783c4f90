/*
 * Starts each game from its row, plays a film without any offer and reports it watched a second
 * time, then checks the event log, the coins and the scene.
 */
using Lumo.Host;

namespace Lumo.Tests;

/// <summary>Every mini-game that offers films hears of one watched in it, under the same name that its start was counted by.</summary>
public class MiniGameVideoTests
{
    [Theory]
    [InlineData(0, SceneIndex.ChainMatch, "zestora")]
    [InlineData(1, SceneIndex.DrawLines, "drawlines")]
    [InlineData(2, SceneIndex.StackJump, "starjump")]
    [InlineData(3, SceneIndex.TapTheColour, "colorswitch")]
    [InlineData(4, SceneIndex.WatchOut, "clashofpets")]
    [InlineData(5, SceneIndex.Monkeys, "catchthecake")]
    [InlineData(6, SceneIndex.Tower, "tower")]
    public void A_film_watched_in_a_game_is_counted_once_for_that_game_and_pays_nothing_while_no_offer_is_open(int row, int scene, string name)
    {
        using var play = Play.AtHome(coins: 100).StartMiniGame(row, scene);
        Assert.Contains($"minigames_{name}_start", play.Events);
        // Some component in the scene must implement IWatchesVideos for the game to hear of the
        // film.
        Assert.Contains(play.Game.Scenes.Current!.Tree().SelectMany(node => node.Components), component => component is IWatchesVideos);

        play.Game.Komunikacija.PustiVideoReklame(VideoType.MiniGames);
        // Waits for the film to appear before waiting for it to go; the second wait alone would
        // pass at once.
        play.Until(() => play.Sees(HouseVideoView.Name)).Until(() => !play.Sees(HouseVideoView.Name)).Wait(0.5);
        play.Game.Receive(NativeCallback.VideoWatched, "again");
        play.Wait(0.5);

        // The film's own end and the extra report together give one event.
        Assert.Equal(1, play.Events.Count(done => done == $"rw_mini_games_{name}_done"));
        Assert.Equal(100, play.PrefsStore.GetInt(PrefKey.Coins));
        Assert.Equal(scene, play.Game.Scenes.Index);
        play.Log.FailOnError();
    }
}
