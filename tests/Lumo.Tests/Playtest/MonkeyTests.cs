/*
 * Tests the monkey that plays the game by itself from a seed. The first test lets it loose twice
 * in the real home, through Play.AtHome, and compares the places it counted. The others use
 * StartOn to put a single button in spare scene 99, so that a known failure must come, and then
 * read the PlayFailure's message.
 */
namespace Lumo.Tests;

public class MonkeyTests
{
    /// <summary>Takes photos of one pixel, so that the camera works as it does in the game.</summary>
    sealed class Camera : IPhotographer
    {
        static readonly byte[] Pixel = Convert.FromBase64String(
            "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNk+M9QDwADhgGAWjR9awAAAABJRU5ErkJggg==");

        public Task<byte[]> Photograph(World world) => Task.FromResult(Pixel);
    }

    [Fact]
    public void The_same_seed_plays_the_same_game_so_that_a_failure_can_be_seen_again()
    {
        Dictionary<string, int> Played(int seed)
        {
            using var play = Play.AtHome(seed: seed);
            // AtHome has already launched the game, so the running game needs the camera as well
            // as the play.
            play.Photographer = play.Game.Photographer = new Camera();
            var monkey = new Monkey(play, seed);
            monkey.Run(2500);
            Assert.True(Places.IsHome(play.Game));
            return monkey.Reached;
        }

        // Seed 3 sets up both the play and the monkey, and each run disposes its own play, so the
        // two counts can differ only if something ignores the seed.
        var first = Played(3);
        Assert.Equal(first, Played(3));
        Assert.Contains("home/living room", first.Keys);
        Assert.True(first.Values.Sum() >= 2500);
    }

    [Fact]
    public void A_balance_below_nothing_fails_with_the_seed_the_step_and_the_last_actions()
    {
        using var play = new Play();
        // The one button sets the coins to -1, so a single tap breaks the balance rule; the
        // 100,000 steps below are only an upper limit.
        play.StartOn(Screen.Canvas("Canvas", CanvasOrder.Interface, Kit.Pressable("Spend", 600, 600).OnClick(() => play.Constants.brojKoina = -1)));

        var failure = Assert.Throws<PlayFailure>(() => new Monkey(play, 7).Run(100_000));
        Assert.StartsWith("a balance fell below nothing: -1 coins", failure.Message);
        Assert.Contains("with seed 7", failure.Message);
        Assert.Matches(@"step \d+, scene \d+: tap Spend", failure.Message);
    }

    [Fact]
    public void A_place_with_no_way_home_fails()
    {
        using var play = new Play();
        play.StartOn(Screen.Canvas("Canvas", CanvasOrder.Interface, Kit.Pressable("Wall", 300, 300)));

        var failure = Assert.Throws<PlayFailure>(() => new Monkey(play, 2).Run(1));
        // The wall does nothing when tapped, so the 40 tries split into 20 back presses and 20
        // taps.
        Assert.StartsWith("no way home from scene 99 in 40 tries (back 20 times, tap Wall 20 times)", failure.Message);
        Assert.Contains("scene 99: going home", failure.Message, StringComparison.Ordinal);
    }
}
