namespace Lumo.Game;

static partial class PrefKey
{
    public const string DailyRewardChecked = "SetTimeFirstTime";
    public const string DailyRewardDay = "dayEntered";

    /// <summary>"show" once the second launch has offered the first day, "session" once any day was collected.</summary>
    public const string DailyRewardSecondLaunch = "ShowedDailyRewardForFirstSession";
    public const string DailyCoinsPot = "currentNumberOfCollectedCoins";
    public const string DailyDiamondsPot = "currentNumberOfCollectedDiamonds";

    /// <summary>Present while a cycle that pays diamonds runs.</summary>
    public const string DiamondsCycle = "FirstRound";
    public const string DailyRewardTaught = "DailyRewardTut";
    public const string AfterFirstDailyRewardShown = "TurnOnAfterFirstDailyBonusDialog";

    public static string DayCollected(int day) => $"CollectedDailyReward{day}";

    public static string DaySkipped(int day) => $"SkippedDay{day}";
}
