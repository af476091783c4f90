using System.Text.Json.Nodes;

namespace Lumo.Tests;

public sealed class MiniGamePauseTests
{
    static readonly string ZulmiPromotion = MiniGameFrame.PromotionOf(appList.Zulmi);

    /// <summary>Stack jump's pause points to the maker's other games; tap the colour's and tower's keep to the game.</summary>
    [Theory]
    [InlineData(2, SceneIndex.StackJump, true)]
    [InlineData(3, SceneIndex.TapTheColour, false)]
    [InlineData(6, SceneIndex.Tower, false)]
    public void Only_the_pauses_that_have_them_point_to_the_makers_other_games(int row, int scene, bool promotes)
    {
        using var play = Play.AtHome(store: prefs =>
            {
                prefs.MarkOnce(PrefKey.VolumeHintShown);
                prefs.MarkOnce(PrefKey.DailyRewardSecondLaunch, "show");
            }).Quit()
            .Setting("links", new JsonObject { ["com.corvanta.zulmi"] = "https://example.org/zulmi" })
            .GoHome().StartMiniGame(row, scene);

        // Neither stack jump nor tap the colour takes a pause over its first picture.
        if (scene != SceneIndex.Tower) play.TapTheWorld().Wait(0.5);
        play.Back().Wait(0.2);
        Assert.True(play.Sees(MiniGameViews.PauseName));
        Assert.Equal(promotes, play.Sees(ZulmiPromotion));

        if (!promotes) return;
        play.Tap(ZulmiPromotion).Wait(0.2);
        Assert.Equal(["https://example.org/zulmi"], play.OpenedLinks);
    }
}
