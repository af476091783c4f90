namespace Lumo.Game;

/// <summary>A row of the table "missions".</summary>
/// <param name="picture">Under "missions/".</param>
/// <param name="scene">The mini-game that it is played in, if any. It is offered only if the game has that scene.</param>
/// <param name="multipleDiffMissions">Each different part counts once, where otherwise every report adds its amount.</param>
sealed record Missions(
    missionName missionID, string picture, int missionNumberToComplete, Currency rewardType, int rewardAmount,
    int? scene = null, bool multipleDiffMissions = false)
{
    /// <summary>The key of its progress.</summary>
    public string mission_name => missionID.ToString();

    public TextEntry Text => new(TextEntry.Missions, (int)missionID);
}

static partial class PrefKey
{
    public static string MissionCompleted(int index) => $"zadatak{index}";

    public static string MissionCollected(int index) => $"pokupioNagradu{index}";
}

/// <summary>The missions and their progress. It lives through every scene, so that the mini-games can report to it.</summary>
sealed class MissionsMainController : GameComponent
{
    public const int AtOnce = 5;

    /// <summary>Raised with a mission that has just been completed.</summary>
    public event Action<Missions>? Completed;

    public Missions[] missionList => World.Resources.Table<Missions[]>("missions");

    /// <summary>The places in the list of the missions on offer: the first few whose reward has not been collected.</summary>
    public IEnumerable<int> Active => Enumerable.Range(0, missionList.Length)
        .Where(index => !IsRewardCollected(index) && (missionList[index].scene is not { } scene || World.Scenes.Has(scene)))
        .Take(AtOnce);

    public bool IsMissionCompleted(int index) => PrefsStore.HasKey(PrefKey.MissionCompleted(index));

    public bool IsRewardCollected(int index) => PrefsStore.HasKey(PrefKey.MissionCollected(index));

    public int Progress(int index) => IsMissionCompleted(index)
        ? missionList[index].missionNumberToComplete
        : Math.Clamp(PrefsStore.GetInt(missionList[index].mission_name), 0, missionList[index].missionNumberToComplete);

    /// <summary>Reports progress. It counts only for a mission that is on offer and not yet completed.</summary>
    public void MissionCompleted(missionName id, int amount = 1, int part = 0)
    {
        int index = Array.FindIndex(missionList, mission => mission.missionID == id);
        if (!Active.Contains(index) || IsMissionCompleted(index)) return;
        var mission = missionList[index];
        if (mission.multipleDiffMissions && !PrefsStore.MarkOnce(mission.mission_name + part, "mission")) return;

        int progress = Math.Min(Progress(index) + amount, mission.missionNumberToComplete);
        PrefsStore.SetInt(mission.mission_name, progress);
        if (progress < mission.missionNumberToComplete) return;
        PrefsStore.SetString(PrefKey.MissionCompleted(index), "ispunjen");
        Completed?.Invoke(mission);
    }
}
