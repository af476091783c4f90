/*
 * Launches a whole game through Play and checks the bubble that comes up while the pet sleeps:
 * which of four names it has, when it is due and where a tap on it leads. The tests start from
 * Asleep, which stores the settings, launches again and puts the pet to bed, so their times count
 * from the tap on the lights.
 */
using System.Text.Json.Nodes;

namespace Lumo.Tests;

public class BedroomBubbleTests
{
    /// <summary>
    /// The order here is not the order of choice: with fiffel, toddo and zulmi all linked, zulmi is
    /// expected.
    /// </summary>
    static readonly string[] Bubbles = ["SorelBubble", "ToddoBubble", "ZulmiBubble", "FiffelBubble"];

    [Theory]
    [InlineData("", "", null)]
    [InlineData("sorel zulmi", "sorel", "ZulmiBubble")]
    [InlineData("fiffel toddo zulmi", "", "ZulmiBubble")]
    [InlineData("fiffel", "", "FiffelBubble")]
    public void A_sleeping_pets_bedroom_shows_the_first_sibling_game_that_the_player_lacks(string linked, string installed, string? shown)
    {
        // The bubble has to arrive between 4.9 and 5.1 seconds after the lights go out.
        using var play = Asleep(linked, installed, 4.9);
        Assert.False(play.Home.ScreenFlowController.IsThereActiveBubble());
        // SingleOrDefault gives null when no bubble is seen and throws when two are, so a second
        // bubble fails the test too.
        Assert.Equal(shown, Bubbles.SingleOrDefault(play.Wait(0.2).Sees));

        play.Tap("SkipSleepDiamondsButton").Wait(1);
        Assert.False(play.Constants.spavaAvatar || play.Home.ScreenFlowController.IsThereActiveBubble());
    }

    [Fact]
    public void A_pet_woken_before_its_bubble_is_due_brings_none()
    {
        // The pet wakes at 4.5 seconds, and the wait runs on past the moment when the bubble would
        // have come.
        using var play = Asleep("sorel", "", 4.5).Tap("SkipSleepDiamondsButton").Wait(3);
        Assert.False(play.Sees("SorelBubble"));
    }

    [Fact]
    public void A_bubble_leads_to_its_games_page_and_goes()
    {
        using var play = Asleep("toddo", "", 6).Tap("ToddoBubble").Wait(0.5);
        Assert.Equal(["https://example.org/toddo"], play.OpenedLinks);
        Assert.True(play.Constants.spavaAvatar && !play.Sees("ToddoBubble"));
    }

    /// <summary>
    /// The pet has been put to bed so long ago, with these of the maker's games linked and installed. The settings are read at a
    /// launch, so the game is launched twice, and what greets a second launch has been seen already.
    /// </summary>
    static Play Asleep(string linked, string installed, double seconds)
    {
        static IEnumerable<string> Games(string names) => names.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var play = Play.AtHome(sleep: 40, store: prefs =>
        {
            prefs.MarkOnce(PrefKey.VolumeHintShown);
            prefs.MarkOnce(PrefKey.DailyRewardSecondLaunch, "show");
        }).Quit()
            .Setting("links", new JsonObject(Games(linked).Select(game =>
                KeyValuePair.Create($"com.corvanta.{game}", (JsonNode?)$"https://example.org/{game}"))))
            .Setting("installedApps", new JsonArray([.. Games(installed).Select(game => (JsonNode?)$"com.corvanta.{game}")]));
        return play.GoHome().Tap("BedRoom").Wait(1).Tap("BedroomLightsCollider").Wait(seconds);
    }
}
