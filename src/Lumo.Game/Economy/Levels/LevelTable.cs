namespace Lumo.Game;

/// <summary>The table "levels".</summary>
/// <param name="maxPointsLevel">The points that level 1, 2 and so on need.</param>
/// <param name="pointsAtTheTop">What the last of those levels, and every one beyond, needs instead.</param>
sealed record LevelTable(int[] maxPointsLevel, int pointsAtTheTop, LevelTable.Rewards atest, LevelTable.Rewards btest)
{
    public int PointsNeeded(int level) => level >= maxPointsLevel.Length ? pointsAtTheTop : maxPointsLevel[level - 1];

    public sealed record Rewards(int[] Coins, int[] Diamonds)
    {
        public (int Coins, int Diamonds) For(int level) => (Coins[Math.Min(level, Coins.Length) - 1], Diamonds[Math.Min(level, Diamonds.Length) - 1]);
    }
}

static partial class PrefKey
{
    public const string Points = "CurrentPoints";
    public const string Level = "CurrentLevel";
    public const string FoodsUnlocked = "currentUnlockedFood";
    public const string LevelUpAfterTutorial = "LevelUpAfeterTutorial";
}
