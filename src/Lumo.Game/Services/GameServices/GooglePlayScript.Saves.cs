namespace Lumo.Game;

// Saving the whole game with the game services, and getting it back.
sealed partial class GooglePlayScript
{
    const int ListedForSaving = 4, ListedForLoading = 1;

    /// <summary>The saved game that an automatic save writes.</summary>
    string mAutoSaveName = "Autosave";

    /// <summary>
    /// The game has got past its loading screens. Until then there is nothing new to save, and in the middle of a restore
    /// an automatic save would write the old game over the one that was chosen.
    /// </summary>
    bool underWay;

    /// <summary>Tells the settings dialog whether a saved game is known to exist.</summary>
    public event Action<bool>? HaveSave;

    /// <summary>The save button: lets a signed-in player choose where to save.</summary>
    public void _SaveToCloud()
    {
        if (!logged) return;
        Choose(new(Texts[InterfaceText.SaveChooserTitle], ListedForSaving, ForSaving: true), chosen =>
        {
            string name = chosen.Name == "" ? "save" + PrefsStore.Stamp(World.Clock.GetUtcNow()) : chosen.Name;
            SaveToCloud(name, saved =>
            {
                if (saved) Game.Home?.ScreenFlowController.SuccessfullySavedOnCloud();
                else Game.Home?.ScreenFlowController.ErrorWhenSavingOnCloud();
            });
        });
    }

    /// <summary>The load button: lets the player choose a saved game, and restarts on it.</summary>
    public void _LoadFromCloud() => Choose(new(Texts[InterfaceText.LoadChooserTitle], ListedForLoading, ForSaving: false), Load);

    protected override void Created() =>
        World.Scenes.Loaded += index => underWay |= index is not (SceneIndex.Entry or SceneIndex.InBetween or SceneIndex.Restore);

    protected override void Quitting() => AutoSave();

    void AutoSave()
    {
        if (logged && underWay) SaveToCloud(mAutoSaveName, _ => { });
    }

    void Choose(SaveChoice choice, Action<ChosenSave> then)
    {
        Komunikacija.OnemoguciResume();
        Service.ChooseSave(choice, chosen =>
        {
            if (chosen is null) Trace("No saved game was chosen.");
            else then(chosen);
        });
    }

    void SaveToCloud(string filename, Action<bool> answered)
    {
        byte[] data = Game.SaveLoadControll.GetPlayerData();
        string kind = filename == mAutoSaveName ? "AutoSave_ " : "";
        string description = $"{kind}Level : {Constants.level} at {World.Clock.GetLocalNow().DateTime}";
        double seconds = PrefsStore.GetFloat(PrefKey.SecondsPlayed) is > 0 and < int.MaxValue and var stored ? stored : Time.Unscaled;

        Service.Commit(new(filename, description, Constants.level, TimeSpan.FromSeconds(seconds), data), saved =>
        {
            if (saved) HaveSave?.Invoke(true);
            else Trace($"The game was not saved as {filename}.");
            answered(saved);
        });
    }

    void Load(ChosenSave chosen)
    {
        if (chosen.Data is { } data && Game.SaveLoadControll.SetPlayerData(data)) (mAutoSaveName, underWay) = (chosen.Name, false);
        else Komunikacija.Toastuj(Texts[InterfaceText.SaveRefused]);
    }
}
