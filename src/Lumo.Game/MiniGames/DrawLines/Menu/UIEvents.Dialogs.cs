namespace Lumo.Game;

/// <summary>The dialogs over draw-lines' board: the question before a reset, no connection, a reward, a won level.</summary>
sealed partial class UIEvents
{
    /// <summary>Yes locks every level again and forgets the stars; No only closes the question.</summary>
    public void ResetGameConfirmDialogEvent(string button)
    {
        if (button == YesButton)
        {
            parts.missions.Store.ResetGameData();
            parts.missions.Store.InitGameData([.. Enumerable.Range(1, LevelsManager.Packs)
                .Select(id => parts.missions.FindMissionById(id)!.levelsManagerComponent)]);
            parts.missions.SetUpMissionsFeatures();
        }

        zvuci.PustiZvukButton();
        parts.resetGameConfirmDialog.Hide();
    }

    /// <summary>Shown when the help is pressed with no connection: the board waits until it is closed.</summary>
    public void ShowNoConnectionDialog() => Hold(parts.noConnectionDialog);

    public void CloseNoConnectionDialog() => Release(parts.noConnectionDialog);

    public void RewaradsDialog() => Hold(parts.rewardReceived);

    public void OkRewardsDialog() => Release(parts.rewardReceived);

    /// <summary>A dialog that holds the board and its countdown while it is up.</summary>
    void Hold(Dialog dialog)
    {
        HoldTheBoard();
        dialog.Show();
    }

    void Release(Dialog dialog)
    {
        dialog.Hide();
        LetTheBoardGo();
        zvuci.PustiZvukButton();
    }

    /// <summary>The won level's dialog goes, and the same level is laid out again.</summary>
    public void WinDialogNextButtonEvent()
    {
        Trace($"Levels: {parts.table.levels.Count}, selected level: {Game.DrawLinesRun.selectedLevel}");
        parts.winDialog.Hide();
        manager.NextLevel(parts.table.levels.Count);
    }
}
