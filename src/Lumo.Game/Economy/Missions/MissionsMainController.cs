namespace Lumo.Game;

/// <summary>A row of the table "missions".</summary>
/// <param name="picture">Under "missions/".</param>
/// <param name="kind">It is offered only if the game has the feature that reports this kind, and never beside another of its kind.</param>
/// <param name="multipleDiffMissions">Each different part counts once, where otherwise every report adds its amount.</param>
sealed record Missions(
    missionName missionID, MissionKind kind, string picture, int missionNumberToComplete, Currency rewardType, int rewardAmount,
    bool multipleDiffMissions = false)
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

    int[] active = [];

    /// <summary>The places in the list of the missions on offer, in list order.</summary>
    public IReadOnlyList<int> Active => active;

    public bool IsMissionCompleted(int index) => PrefsStore.HasKey(PrefKey.MissionCompleted(index));

    public bool IsRewardCollected(int index) => PrefsStore.HasKey(PrefKey.MissionCollected(index));

    public int Progress(int index) => IsMissionCompleted(index)
        ? missionList[index].missionNumberToComplete
        : Math.Clamp(PrefsStore.GetInt(missionList[index].mission_name), 0, missionList[index].missionNumberToComplete);

    /// <summary>Reports progress. It counts only for a mission that is on offer and not yet completed.</summary>
    public void MissionCompleted(missionName id, int amount = 1, int part = 0)
    {
        int index = Array.FindIndex(missionList, mission => mission.missionID == id);
        if (!active.Contains(index) || IsMissionCompleted(index)) return;
        var mission = missionList[index];
        if (mission.multipleDiffMissions && !PrefsStore.MarkOnce(mission.mission_name + part, "mission")) return;

        int progress = Math.Min(Progress(index) + amount, mission.missionNumberToComplete);
        PrefsStore.SetInt(mission.mission_name, progress);
        if (progress < mission.missionNumberToComplete) return;
        PrefsStore.SetString(PrefKey.MissionCompleted(index), "ispunjen");
        Completed?.Invoke(mission);
    }

    /// <summary>
    /// Chooses the missions on offer. A completed one keeps its place until its reward is collected, whatever the game has
    /// gained since; the others are the first of the list that the game can report, one of each kind.
    /// </summary>
    public void SetActiveMissions(Func<MissionKind, bool> isReported)
    {
        var waiting = Enumerable.Range(0, missionList.Length)
            .Where(index => IsMissionCompleted(index) && !IsRewardCollected(index)).ToList();
        var kinds = waiting.Select(index => missionList[index].kind).ToHashSet();
        var open = Enumerable.Range(0, missionList.Length)
            .Where(index => !IsMissionCompleted(index) && !IsRewardCollected(index) && isReported(missionList[index].kind))
            .Where(index => kinds.Add(missionList[index].kind));
        active = [.. waiting.Concat(open.Take(Math.Max(0, AtOnce - waiting.Count))).Order()];
    }
}
