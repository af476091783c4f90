/*
 * Keeps the player's best scores and achievement progress as plain data, which LocalGameServices
 * writes to disk after each Add or Advance.
 */
namespace Lumo.Host;

sealed record Score(Leaderboard Board, int Points, DateTimeOffset When);

/// <summary>The player's best scores and achievements on this computer.</summary>
sealed class Profile
{
    public const string FileName = "profile.json";
    public const int ScoresKept = 5, WholeAchievement = 100;

    public List<Score> Scores { get; init; } = [];

    public Dictionary<Leaderboard, int> Achievements { get; init; } = [];

    /// <summary>From the best down; of equal scores, the earlier ranks higher.</summary>
    public Score[] Ranking(Leaderboard board) =>
        [.. Scores.Where(score => score?.Board == board).OrderByDescending(score => score.Points).Take(ScoresKept)];

    public void Add(Score added)
    {
        Scores.Add(added);
        // Ranking copies into an array, so the board's scores can then be removed. A sixth score
        // that ties with the fifth ranks after it and is dropped.
        var kept = Ranking(added.Board);
        Scores.RemoveAll(score => score is null || score.Board == added.Board);
        Scores.AddRange(kept);
    }

    /// <summary>
    /// Summed as long, so that large steps cannot overflow: 70 and 50 stop at 100, 10 and -30 at 0.
    /// </summary>
    public void Advance(Leaderboard achievement, int steps) =>
        Achievements[achievement] = (int)Math.Clamp((long)Achievements.GetValueOrDefault(achievement) + steps, 0, WholeAchievement);
}
