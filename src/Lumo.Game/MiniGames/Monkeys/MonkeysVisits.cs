namespace Lumo.Game;

// What the monkeys game keeps from one visit of its scene to the next, for as long as the game runs.
sealed partial class Constants
{
    /// <summary>The monkeys' scene has been started since the launch, so its tutorial is not shown again.</summary>
    public bool restartMajmuni { get; set; }

    /// <summary>The upper monkey's stop-and-go is armed. A run keeps the last run's until its first roll, after its thirteenth shot.</summary>
    public bool StartStopNivo { get; set; }
}

static partial class PrefKey
{
    /// <summary>The coins and the points of the monkeys' run, which its offers and end screen read.</summary>
    public const string MonkeysCoins = "CurrentCoinsCatchCandy", MonkeysScore = "CurrentScoreCatch";

    public const string MonkeysBest = "HighScoreCatch";

    /// <summary>The best points of the older end screen, which keeps its own.</summary>
    public const string MonkeysLegacyBest = "ScoreMajmuni";
}
