/*
 * Plays the frog-colour mini game, in which a board is cleared by bringing its frogs to one colour
 * before the countdown runs out. Board reads names and colours from the scene, and Clear uses it
 * to tap the smaller group on each board and to count the taps. Every such tap earns a coin that
 * is stored at once, so the tests compare the balance with the number of taps. The pause tests
 * touch a fixed point instead of a named frog, to see whether the panel on top stops the touch.
 */
using Lumo.Host;

namespace Lumo.Tests;

public sealed class TapTheColourTests
{
    const int Row = 3;

    /// <summary>A point on the first board's lower frog, which the pause panel covers between its rows of buttons.</summary>
    static readonly Vector2 LowerFrogOfTheFirstBoard = new(0, -150);

    /// <summary>The frogs on the board, by the names of their touch areas, with the colour each shows.</summary>
    static (string Name, bool Plavo)[] Board(Play play) => [.. Enumerable.Range(0, TapTheColorKontroler.Columns * TapTheColorKontroler.Rows)
        .Select(k => play.Game.Find(TapTheColorKontroler.FrogName + Words.Of(k)))
        .OfType<Node>()
        .Select(frog => (frog.Name, frog.Parent!.Get<StanjeElementa>().VratiAktivnoStanjeElementa()))];

    /// <summary>A player who clears so many boards by tapping the frogs of the smaller colour; returns the taps.</summary>
    static int Clear(Play play, int boards)
    {
        var game = play.The<TapTheColorKontroler>();
        int taps = 0;
        for (int cleared = 0; cleared < boards; cleared++)
        {
            // Read before the taps, because a change of Tezina is how the wait below knows that
            // the board is done.
            int level = game.Tezina;
            var frogs = Board(play);
            Assert.InRange(level, 1, 8);
            Assert.True(frogs.Any(frog => frog.Plavo) && frogs.Any(frog => !frog.Plavo), $"board {cleared + 1} came in one colour");
            // Picks the smaller group, since one tap on each of its frogs leaves a single colour.
            // With 3 of 9 showing true, 6 < 9 picks those 3. On a tie, as with 1 of 2, 2 < 2 is
            // false and the frogs showing false are tapped.
            bool fewer = frogs.Count(frog => frog.Plavo) * 2 < frogs.Length;
            // The board was copied into an array before the first tap, so frogs that change colour
            // during the loop do not change which ones are picked.
            foreach (var frog in frogs.Where(frog => frog.Plavo == fewer))
            {
                play.Tap(frog.Name);
                taps++;
            }

            play.Until(() => game.Tezina != level || game.krajIgre);
            Assert.False(game.krajIgre, $"the countdown ran out on board {cleared + 1}");
        }

        return taps;
    }

    [Fact]
    public void A_player_clears_boards_runs_out_of_time_and_finds_the_coins_of_every_tap_and_the_best_score_at_home()
    {
        using var play = Play.AtHome(coins: 100).StartMiniGame(Row, SceneIndex.TapTheColour);
        Assert.True(play.Sees(TapTheColourViews.FirstRunName));
        play.TapTheWorld();
        Assert.False(play.Sees(TapTheColourViews.FirstRunName));

        var first = Board(play);
        Assert.Equal(["Zaba5", "Zaba6"], first.Select(frog => frog.Name));
        Assert.NotEqual(first[0].Plavo, first[1].Plavo);

        var game = play.The<TapTheColorKontroler>();
        int taps = Clear(play, 1);
        // The first board has two frogs of different colours, so one tap clears it, for 4 points.
        Assert.Equal(4, game.score);
        // Clearing a board must leave the countdown close to its top and never above it.
        Assert.InRange(game.timer, 9.5f, TapTheColorKontroler.MostSeconds);
        taps += Clear(play, 3);
        // The coins are stored during the run, so the end screen reports them without paying them
        // again.
        Assert.Equal(100 + taps, play.PrefsStore.GetInt(PrefKey.Coins));
        Assert.True(play.Reads(Words.Of(100 + taps)));
        int score = game.score;

        play.Until(() => play.Sees(EndScreen.Name) || play.Sees(MiniGameViews.FirstOfferName));
        Assert.False(play.Sees(MiniGameViews.FirstOfferName), "four boards do not earn the offer");
        Assert.False(play.Sees("tajmerGame"));
        Assert.True(play.Reads("+ " + taps) && play.Reads(Words.Of(score)) && play.Sees("NewBest"));
        Assert.Equal((100 + taps, score), (play.PrefsStore.GetInt(PrefKey.Coins), play.PrefsStore.GetInt(PrefKey.TapTheColourBest)));

        play.BackToTheList();
        Assert.Equal(100 + taps, play.Constants.brojKoina);
        Assert.Contains("colorswitch_endgame", play.Events);
    }

    [Fact]
    public void Neither_the_back_key_nor_minimising_hides_a_pause_under_the_first_run_picture()
    {
        using var play = Play.AtHome(coins: 100).StartMiniGame(Row, SceneIndex.TapTheColour);
        // Both ways to a pause are tried while the picture is up. A pause opened beneath it would
        // stay unseen and hold the game after the first tap.
        play.Back().Wait(0.2).Pause().Resume().Wait(0.2);
        Assert.True(play.Sees(TapTheColourViews.FirstRunName));
        Assert.False(play.Sees(MiniGameViews.PauseName));

        // The first tap still starts the game, which the back key then pauses.
        play.TapTheWorld();
        Assert.False(play.Sees(TapTheColourViews.FirstRunName));
        Assert.True(play.Sees("Zaba5"));
        play.Back();
        Assert.True(play.Sees(MiniGameViews.PauseName));
    }

    [Fact]
    public void Taps_do_nothing_while_paused_and_the_countdown_waits_for_the_pause_to_close()
    {
        using var play = Play.AtHome(coins: 100).StartMiniGame(Row, SceneIndex.TapTheColour);
        play.TapTheWorld();
        var game = play.The<TapTheColorKontroler>();

        play.Back();
        Assert.True(play.Sees(MiniGameViews.PauseName));
        float left = game.timer;
        // Pressing at a point lets the touch meet whatever lies on top there, as a finger would.
        // Coins, score and countdown must all stay as they were.
        play.Press(LowerFrogOfTheFirstBoard).Steps(3).Release().Steps(3).Wait(1);
        Assert.Equal((100, 0, left), (play.PrefsStore.GetInt(PrefKey.Coins), game.score, game.timer));

        play.Back();
        Assert.True(play.Sees(MiniGameViews.PauseName), "the back key leaves this pause open");
        play.Wait(0.5).Tap(PauseScreen.ResumeButton);
        play.Press(LowerFrogOfTheFirstBoard).Steps(3).Release().Steps(3).Wait(0.2);
        // The same point now earns a coin, which shows that a frog does lie there and that the
        // pause alone stopped the earlier touch.
        Assert.Equal(101, play.PrefsStore.GetInt(PrefKey.Coins));
        Assert.True(game.timer < left);

        play.Pause().Resume().Wait(0.1);
        Assert.True(play.Sees(MiniGameViews.PauseName));
        left = game.timer;
        play.Wait(0.5).Tap(PauseScreen.RestartButton).Wait(0.5);
        Assert.False(play.Sees(TapTheColourViews.FirstRunName), "the first-run picture shows once a launch");
        // The controller is looked up again because the restart builds a new game. Its countdown
        // being below the top shows that it started without a tap on the picture.
        Assert.True(play.Sees("Zaba5") && play.The<TapTheColorKontroler>().timer < TapTheColorKontroler.MostSeconds);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_long_run_is_offered_its_coins_again_for_a_video_paid_once_and_a_refusal_still_reports_the_score(bool watched)
    {
        using var play = Play.AtHome(coins: 100);
        play.Game.Komunikacija.OtvoriLeaderBoard(Leaderboard.TapTheColour);
        play.Wait(1).Tap("CloseButton").StartMiniGame(Row, SceneIndex.TapTheColour).TapTheWorld();
        // Ten boards are enough for the offer, where four in another test are not.
        int taps = Clear(play, 10);
        var game = play.The<TapTheColorKontroler>();
        play.Until(() => play.Sees(MiniGameViews.FirstOfferName)).Wait(0.5);

        if (watched)
        {
            play.Tap(ReviveOffer.Yes).Until(() => play.Sees(HouseVideoView.Name));
            // The video has paid by the time it closes. The same callback is then delivered twice
            // more, and neither may add coins.
            play.Until(() => !play.Sees(HouseVideoView.Name)).Wait(0.5).Game.Receive(NativeCallback.VideoWatched, "again");
            play.Wait(0.5).Game.Receive(NativeCallback.VideoWatched, "again");
        }
        else
        {
            play.Tap(ReviveOffer.No).Wait(0.5);
            Assert.True(play.Sees(MiniGameViews.SecondOfferName) && play.Reads("+ " + 2 * taps));
            play.Tap(ReviveOffer.No);
        }

        play.Wait(0.5);
        // The taps have already been paid for one by one, so a watched video adds the same amount
        // again and a refusal adds nothing.
        int paid = watched ? 2 * taps : taps;
        Assert.True(play.Sees(EndScreen.Name) && play.Reads("+ " + paid));
        Assert.Equal(100 + paid, play.PrefsStore.GetInt(PrefKey.Coins));

        play.Tap(EndScreen.LeaderboardButton).Wait(1);
        var scores = play.Game.Find("Scores")!.Tree().Select(node => node.Find<Label>()?.Text);
        // Not every node carries a label, so some entries are null. The score only has to be among
        // them.
        Assert.Contains(Words.Of(game.score), scores);
    }
}
