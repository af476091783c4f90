namespace Lumo.Game;

/// <summary>
/// "Data manager": the draw-lines progress, a record of each pack and each of its levels. The records are made from the packs,
/// merged with those stored before and saved as "draw-lines-extra.bin" in the data folder. A stored pack is kept while it has as
/// many levels as the game's; otherwise the game's fresh record takes its place. A file that does not load is set aside and the
/// fresh records are used, so that nothing is lost and nothing stops.
/// </summary>
sealed class DataManager(SaveFile file, ILogger log)
{
    /// <summary>The merged records that every reader uses.</summary>
    public List<MissionData> filterdMissionsData { get; private set; } = [];

    /// <summary>The pack number that its record carries: the first pack is 1.</summary>
    public static int IdOf(int pack) => pack + 1;

    /// <summary>The records of the packs as they come: the first pack and the first level of each unlocked, no stars, no best scores.</summary>
    static List<MissionData> LoadMissionsDataFromScene(IReadOnlyList<LevelsManager> packs) =>
        [.. packs.Select((pack, k) => new MissionData(IdOf(k), k != 0, [.. pack.levels.Select((_, j) => new LevelData(j + 1, j != 0))]))];

    /// <summary>Builds the merged records, and saves them when the stored ones were missing, damaged or of other packs.</summary>
    public SaveHealth InitGameData(IReadOnlyList<LevelsManager> packs)
    {
        var scene = LoadMissionsDataFromScene(packs);
        if (scene.Count == 0) return SaveHealth.Sound;
        var (stored, health) = file.Read(ProgressFile.Read, log);
        if (stored is not { Count: > 0 })
        {
            filterdMissionsData = scene;
            SaveMissions();
            return health;
        }

        bool needsToSaveNewData = false;
        filterdMissionsData = [.. scene.Select(fresh =>
        {
            if (MissionData.FindMissionDataById(fresh.ID, stored) is { } kept && kept.levelsData.Count == fresh.levelsData.Count) return kept;
            needsToSaveNewData = true;
            return fresh;
        })];
        if (needsToSaveNewData) SaveMissions();
        return health;
    }

    /// <summary>Every pack and level locked again but the first, their stars and best scores gone. What is open keeps the old records.</summary>
    public void ResetGameData()
    {
        var (stored, _) = file.Read(ProgressFile.Read, log);
        if (stored is null) return;
        Write([.. stored.Select(pack => pack with
        {
            isLocked = pack.ID != 1,
            levelsData = [.. pack.levelsData.Select(level => new LevelData(level.ID, level.ID != 1))],
        })]);
        log.LogDebug("Game Data has been reset successfully");
    }

    void SaveMissions() => Write(filterdMissionsData);

    /// <summary>A disk that refuses leaves the last good file in place, and the game plays on with the records that it holds.</summary>
    void Write(List<MissionData> records)
    {
        try
        {
            file.Write(ProgressFile.Write(records));
        }
        catch (Exception fault) when (DataFolder.IsRefusal(fault))
        {
            log.LogWarning("The draw-lines progress could not be saved: {Reason}", fault.Message);
        }
    }
}
