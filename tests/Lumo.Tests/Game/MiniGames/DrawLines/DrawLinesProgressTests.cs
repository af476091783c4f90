/*
 * Runs DataManager over a real temporary folder to check how draw-lines progress is created,
 * merged with the current packs, recovered and reset. A test seeds the save file where it needs
 * one, calls the manager, then compares filterdMissionsData in memory with what ProgressFile reads
 * back from disk. The folder is the one thing the helpers share, and xUnit builds a new instance
 * for each test, so no test sees another's file.
 */
using Microsoft.Extensions.Logging.Abstractions;

namespace Lumo.Tests;

public sealed class DrawLinesProgressTests : IDisposable
{
    readonly string path = Directory.CreateTempSubdirectory("lumo-progress-").FullName;

    public void Dispose() => Directory.Delete(path, recursive: true);

    DataFolder Folder => new(path);

    /// <summary>
    /// Builds a new manager on each call, so whatever a test seeded reaches it through the file
    /// alone.
    /// </summary>
    DataManager Store() => new(new SaveFile(Folder, ProgressFile.Name), NullLogger.Instance);

    /// <summary>
    /// Repeats one empty level, because these tests depend only on how many levels a pack has.
    /// </summary>
    static LevelsManager Pack(int levels) =>
        new(3, 3, Movements.FOUR_MOVEMENTS, [.. Enumerable.Repeat(new Level([]), levels)]);

    [Fact]
    public void The_first_visit_writes_every_pack_locked_but_the_first_and_every_level_but_each_first()
    {
        var store = Store();
        // No file exists yet, and that counts as Sound rather than Lost.
        Assert.Equal(SaveHealth.Sound, store.InitGameData([Pack(3), Pack(2)]));
        var read = ProgressFile.Read(File.ReadAllBytes(Path.Combine(path, ProgressFile.Name)));
        Assert.Equal([(1, false), (2, true)], read.Select(pack => (pack.ID, pack.isLocked)));
        Assert.Equal([false, true, true], read[0].levelsData.Select(level => level.isLocked));
        Assert.All(read.SelectMany(pack => pack.levelsData), level => Assert.Equal((StarsNumber.ZERO, float.PositiveInfinity), (level.starsNumber, level.bestScore)));
        Assert.Equal(read, store.filterdMissionsData, new ProgressComparer());
    }

    [Fact]
    public void A_stored_pack_is_kept_while_it_has_as_many_levels_and_one_of_no_pack_is_dropped()
    {
        // Three cases: pack 1 has two levels, as Pack(2) does; pack 2 has one where Pack(3) has
        // three; ID 9 matches neither pack.
        var stored = new List<MissionData>
        {
            new(1, false, [new(1, false, StarsNumber.THREE, 12), new(2, false, StarsNumber.ONE)]),
            new(2, false, [new(1, false, StarsNumber.TWO)]),
            new(9, false, [new(1, false)]),
        };
        new SaveFile(Folder, ProgressFile.Name).Write(ProgressFile.Write(stored));
        var store = Store();
        store.InitGameData([Pack(2), Pack(3)]);
        Assert.Equal(stored[0], store.filterdMissionsData[0], new ProgressComparer());
        // The stored pack 2 was open with one level; its replacement is locked with three, so
        // nothing of the old record survives.
        Assert.Equal((2, true, 3), (store.filterdMissionsData[1].ID, store.filterdMissionsData[1].isLocked, store.filterdMissionsData[1].levelsData.Count));
        Assert.Equal([1, 2], ProgressFile.Read(File.ReadAllBytes(Path.Combine(path, ProgressFile.Name))).Select(pack => pack.ID));
    }

    [Fact]
    public void A_damaged_file_is_set_aside_and_the_fresh_records_are_used()
    {
        File.WriteAllBytes(Path.Combine(path, ProgressFile.Name), [0, 1, 0, 0, 0, 255, 255]);
        var store = Store();
        Assert.Equal(SaveHealth.Lost, store.InitGameData([Pack(2)]));
        Assert.Single(store.filterdMissionsData);
        // The unreadable bytes are kept under another name, while a fresh file takes the usual
        // one.
        Assert.Contains(Directory.GetFiles(path), file => file.Contains("damaged", StringComparison.Ordinal));
        Assert.Single(ProgressFile.Read(File.ReadAllBytes(Path.Combine(path, ProgressFile.Name))));
    }

    [Fact]
    public void A_reset_locks_all_but_the_first_again_and_forgets_the_stars()
    {
        // Both packs are seeded open, so the locks found afterwards can only come from the reset.
        new SaveFile(Folder, ProgressFile.Name).Write(ProgressFile.Write([new(1, false, [new(1, false, StarsNumber.TWO, 5), new(2, false)]), new(2, false, [new(1, false)])]));
        Store().ResetGameData();
        var read = ProgressFile.Read(File.ReadAllBytes(Path.Combine(path, ProgressFile.Name)));
        Assert.Equal([false, true], read.Select(pack => pack.isLocked));
        Assert.Equal([(false, StarsNumber.ZERO), (true, StarsNumber.ZERO)], read[0].levelsData.Select(level => (level.isLocked, level.starsNumber)));
        Assert.Equal(float.PositiveInfinity, read[0].levelsData[0].bestScore);
    }

    /// <summary>Records hold their levels in lists, which compare by reference; this compares what they say.</summary>
    sealed class ProgressComparer : IEqualityComparer<MissionData>
    {
        public bool Equals(MissionData? a, MissionData? b) =>
            a is not null && b is not null && (a.ID, a.isLocked) == (b.ID, b.isLocked) && a.levelsData.SequenceEqual(b.levelsData);

        /// <summary>
        /// Equal packs have equal IDs, so this agrees with Equals.
        /// </summary>
        public int GetHashCode(MissionData pack) => pack.ID;
    }
}
