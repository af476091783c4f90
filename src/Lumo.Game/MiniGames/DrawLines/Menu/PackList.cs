namespace Lumo.Game;

/// <summary>"Mission": a pack's button, which knows the pack's number, its levels and whether it is locked.</summary>
sealed class Mission(int pack, LevelsManager levels) : Component
{
    /// <summary>The pack's number as its record carries it: the first pack is 1.</summary>
    public int ID => DataManager.IdOf(pack);

    public int Pack => pack;

    public LevelsManager levelsManagerComponent => levels;

    public bool isLocked { get; set; }

    /// <summary>The stars won in the pack, of all it has: "4 / 90"; nothing when the pack has no record.</summary>
    public static string GetStarsCount(MissionData? record, int levels) =>
        record is null ? "" : $"{Words.Of(record.levelsData.Sum(level => (int)level.starsNumber))} / {Words.Of(levels * 3)}";
}

/// <summary>
/// "Missions", as draw-lines calls its pack list (the home's missions have the name). As it wakes it builds the progress records
/// from the packs and the stored file, and then shows each pack's lock, or, for an open pack, its star and its stars won.
/// </summary>
sealed class DrawLinesMissions(DataManager store, IReadOnlyList<Mission> packs, ScrollSlider? levelsScroller, LocalizationScript localizer)
    : GameComponent
{
    SaveHealth health;

    public const bool enableLockFeature = true, saveLastSelectedGroup = true;

    public DataManager Store => store;

    protected override void Created()
    {
        health = store.InitGameData([.. packs.Select(pack => pack.levelsManagerComponent)]);
        SetUpMissionsFeatures();
        if (saveLastSelectedGroup && levelsScroller is not null)
        {
            levelsScroller.currentGroupIndex = Game.DrawLinesRun.lastSelectedGroup;
            levelsScroller.OnChangeGroup += OnChangeGroup;
        }
    }

    /// <summary>A damaged progress file was set aside: the player is told, in the menu's words, once they are known.</summary>
    protected override void Started()
    {
        if (health == SaveHealth.Sound) return;
        Komunikacija.Toastuj(localizer.Text(health == SaveHealth.Lost ? DrawLinesMenuTexts.ProgressLost : DrawLinesMenuTexts.ProgressRecovered));
    }

    void OnChangeGroup(int page) => Game.DrawLinesRun.lastSelectedGroup = page;

    /// <summary>Shows what the records say of each pack, and every open pack's stars.</summary>
    public void SetUpMissionsFeatures()
    {
        foreach (var record in store.filterdMissionsData)
        {
            if (FindMissionById(record.ID) is not { } pack) continue;
            pack.isLocked = enableLockFeature && record.isLocked;
            var button = pack.Node;
            button.Part("Lock").Shown = pack.isLocked;
            button.Part("Star").Shown = !pack.isLocked;
            button.Part("Score").Shown = !pack.isLocked;
            button.Part("StarsCount").Get<Label>().Text = Mission.GetStarsCount(record, pack.levelsManagerComponent.levels.Count);
        }
    }

    public Mission? FindMissionById(int id) => packs.FirstOrDefault(pack => pack.ID == id);
}
