namespace Lumo.Game;

/// <summary>
/// "Select level manually": each board of a run comes from a pack that grows as the run goes on, and is a level of it drawn at
/// random from the buttons of the level table, locked or not; from the fifth board of a run on, each tells its mission.
/// </summary>
sealed class SelectLevelManualy(GameManager manager, DrawLinesMissions missions, LevelsTable leveliHolder, Node revievEkranPrvi, Node revievEkranDrugi,
    Node krajEkran) : GameComponent, IWatchesVideos
{
    protected override void Started()
    {
        Game.DrawLinesRun.odgledaoVideoDrawLines = false;
        After(0.2f, Pokreni);
    }

    /// <summary>A film was watched for the run's coins: the end screen doubles them. Once the end screen is open, a late one pays nothing.</summary>
    public void OdgledaoVideoDrawLines()
    {
        if (krajEkran.Shown || !(revievEkranPrvi.Shown || revievEkranDrugi.Shown)) return;
        Game.DrawLinesRun.odgledaoVideoDrawLines = true;
        revievEkranPrvi.Hide();
        revievEkranDrugi.Hide();
        krajEkran.Show();
    }

    void IWatchesVideos.VideoWatched() => OdgledaoVideoDrawLines();

    /// <summary>"Start": a pack is chosen, and its level is loaded onto the board.</summary>
    void Pokreni()
    {
        var run = Game.DrawLinesRun;
        int pack = run.ChoosePack(Random);
        if (run.partijaPoRedu >= 5) Game.MissionsMainController.MissionCompleted(missionName.Mission28_Show_us_what_youve_got_Complete_5_rounds_in_a_row_in_the_game_Draw_lines);
        var mission = missions.FindMissionById(DataManager.IdOf(pack))!;
        leveliHolder.SetUp(mission);
        MozeUcitavanje(mission);
    }

    /// <summary>"May load": a page of the table at random, a button of it at random, and that level on the board.</summary>
    void MozeUcitavanje(Mission mission)
    {
        var page = leveliHolder.Pages[Random.Next(leveliHolder.Pages.Count)];
        var button = page.Children[Random.Next(page.Children.Count)].Get<TableLevel>();
        button.isLocked = false;
        Game.DrawLinesRun.selectedLevel = button.ID;
        manager.CreateNewLevel(mission.levelsManagerComponent, button.ID);
        Node.Find<TutorialGate>()?.Open(PrefsStore);
    }
}

/// <summary>The how-to-play pages come on the first board ever, once: "tutorijalDrawLines" is stored as they open.</summary>
sealed class TutorialGate(Action upaliTutorijal) : Component
{
    public void Open(PrefsStore store)
    {
        if (store.MarkOnce(PrefKey.DrawLinesTutorial, "sss")) upaliTutorijal();
    }
}
