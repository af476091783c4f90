namespace Lumo.Game;

/// <summary>Stars won on a level, as the level table shows them.</summary>
enum StarsNumber { ZERO = 0, ONE = 1, TWO = 2, THREE = 3 }

/// <summary>The progress of one level: whether it is locked, its stars and its best score, which is infinite while there is none.</summary>
sealed record LevelData(int ID, bool isLocked, StarsNumber starsNumber = StarsNumber.ZERO, float bestScore = float.PositiveInfinity);

/// <summary>The progress of one pack: whether it is locked, and of each of its levels, in level order.</summary>
sealed record MissionData(int ID, bool isLocked, IReadOnlyList<LevelData> levelsData)
{
    public LevelData? FindLevelDataById(int id) => levelsData.FirstOrDefault(level => level.ID == id);

    public static MissionData? FindMissionDataById(int id, IReadOnlyList<MissionData>? list) => list?.FirstOrDefault(pack => pack.ID == id);
}
