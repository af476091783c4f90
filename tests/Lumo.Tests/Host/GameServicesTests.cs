/*
 * Checks signing in, saving, leaderboards and achievements through the game's own scripts. Quit or
 * Kill ends a launch and GoHome begins the next over the same folder, so what a later launch shows
 * must have been stored by an earlier one. Waits of a second let answers arrive and windows open.
 */
using Lumo.Host;

namespace Lumo.Tests;

public class GameServicesTests
{
    [Fact]
    public void The_second_launch_signs_in_silently_and_a_sign_out_lasts()
    {
        using var play = Play.AtHome();
        Assert.False(play.Game.GooglePlayScript.logged);
        Assert.True(play.Quit().GoHome().Game.GooglePlayScript.logged);
        Assert.True(play.Quit().GoHome().Game.GooglePlayScript.logged);

        play.Game.GooglePlayScript.LoggOut();
        Assert.False(play.Quit().GoHome().Game.GooglePlayScript.logged);
    }

    [Fact]
    public void A_sign_in_leads_on_to_saving_only_when_it_is_new_and_leaves_reminders_allowed()
    {
        using var play = Play.AtHome();
        var services = play.Game.GooglePlayScript;
        // A new sign-in with save set opens the window for saving, and reminders are off while it
        // is open. The second call below finds the player signed in already and opens nothing.
        services.LoggIn(save: true);
        Assert.True(play.Wait(1).Sees("NewSaveButton"));
        Assert.False(play.Constants.moguNotifikacije);

        play.Back();
        services.LoggIn(save: true);
        Assert.False(play.Wait(1).Sees("NewSaveButton"));
        Assert.Equal("log", play.Stored(PrefKey.SignedIn));
        Assert.True(play.Constants.moguNotifikacije);
    }

    [Fact]
    public void A_failed_sign_in_is_told_and_a_late_one_is_noticed()
    {
        using var play = Play.AtHome();
        // A directory where the profile file belongs makes the sign-in fail.
        var obstacle = Directory.CreateDirectory(play.Folder.PathOf(Profile.FileName));
        List<bool> told = [];
        play.Game.GooglePlayScript.CheckedGoogle += told.Add;
        play.Game.GooglePlayScript.LoggIn(save: false);
        play.Wait(1);
        Assert.Equal([false], told.Distinct());

        obstacle.Delete();
        // This goes straight to the platform and ignores the answer, so the script has to notice
        // the sign-in by itself.
        play.Game.Platform.GameServices.SignIn(_ => { });
        play.Wait(1);
        Assert.True(told[^1]);
    }

    [Fact]
    public void A_leaderboard_keeps_the_best_scores_of_its_own_game_from_launch_to_launch()
    {
        using var play = Play.AtHome();
        // Nobody is signed in on a first launch, so this score is not kept and the board opens
        // empty.
        play.Game.Komunikacija.ScoreZaConnect(999);
        play.Game.Komunikacija.OtvoriLeaderBoard(Leaderboard.ChainMatch);
        Assert.True(play.Wait(1).Reads("No scores yet") && play.Constants.odigraoMiniIgricu);

        play.Tap("CloseButton");
        // Six scores go in out of order and the best five come back sorted, without 110.
        foreach (int score in new[] { 130, 110, 160, 150, 120, 140 }) play.Game.Komunikacija.ScoreZaConnect(score);
        play.Game.Komunikacija.ScoreZaDrawLines(170);
        play.Game.GooglePlayScript.SetAchievementProgress(35, Leaderboard.Monkeys);
        play.Kill().GoHome().Game.Komunikacija.OtvoriLeaderBoard(Leaderboard.ChainMatch);

        Assert.Equal(["160", "150", "140", "130", "120"], Scores(play.Wait(1)));
        Assert.Equal(["170"], Scores(play.Tap("NextButton")));
        play.Back().Game.GooglePlayScript.ShowAchievements();
        Assert.True(play.Wait(1).Reads("35%"));
    }

    /// <summary>
    /// Picks out scores by their three characters, so a test that uses it needs scores from 100 to
    /// 999.
    /// </summary>
    static IEnumerable<string> Scores(Play play) =>
        play.Game.Find("Scores")!.Tree().Select(node => node.Find<Label>()?.Text).OfType<string>().Where(text => text.Length == 3);
}
