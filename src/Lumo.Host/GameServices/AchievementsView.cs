/*
 * Builds the achievements dialog from a profile, with one row for each Leaderboard value: a bar
 * that fills toward Profile.WholeAchievement, and a medal in place of the percentage once it is
 * full.
 */
namespace Lumo.Host;

static class AchievementsView
{
    public static Node Build(Screen screen, Profile profile) => Kit.Dialog(screen, InterfaceText.AchievementsTitle, Paging.Close,
        Kit.Column(16, Enum.GetValues<Leaderboard>().Select(board => Row(board, profile.Achievements.GetValueOrDefault(board)))))
        .Named("Achievements");

    static Node Row(Leaderboard board, int steps)
    {
        var bar = Kit.Bar(440, 48, Palette.Green, out var fill).At(10, -36);
        // The cast keeps the division from dropping its fraction: 40 steps of 100 fill 0.4.
        fill.Fill = Math.Clamp(steps / (float)Profile.WholeAchievement, 0, 1);
        return Kit.Well(Kit.DialogContentWidth, 170,
            LeaderboardView.Emblem(board, 144).At(-300, 0),
            Kit.Label(LeaderboardView.NameOf(board), 46, 440, 64, Alignment.Left).At(10, 30),
            bar,
            fill.Fill < 1 ? Kit.Label($"{steps}%", 42, 120, 60).At(310, 0) : Kit.Picture("services/medal-gold", 130).At(310, 0));
    }
}
