namespace Lumo.Game;

/// <summary>The table "wheel": what its fields pay, and how it turns.</summary>
/// <param name="speed">Scales how quickly the wheel speeds up and slows down.</param>
/// <param name="topSpeed">The fastest it turns, as a multiple of <paramref name="degreesASecond"/>.</param>
/// <param name="degreesASecond">How fast it turns at speed 1.</param>
/// <param name="creepDegreesASecond">How fast it creeps on once it has all but stopped, for <paramref name="creepSeconds"/>.</param>
sealed record WheelTable(
    WheelTable.Prize coins, WheelTable.Prize diamonds,
    float speed, float acceleration, float topSpeed, float degreesASecond, float creepDegreesASecond, float creepSeconds)
{
    /// <summary>Every amount from the least to the most is as likely as any other.</summary>
    public sealed record Prize(int least, int most)
    {
        public int Draw(Random random) => random.Next(least, most + 1);
    }
}
