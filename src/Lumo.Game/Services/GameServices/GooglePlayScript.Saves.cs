namespace Lumo.Game;

// Saving the whole game with the game services, and getting it back.
sealed partial class GooglePlayScript
{
    const int ListedForSaving = 4, ListedForLoading = 1;

    /// <summary>The saved game that an automatic save writes.</summary>
    string mAutoSaveName = "Autosave";

    /// <summary>Tells the settings dialog whether a saved game is known to exist.</summary>
    public event Action<bool>? HaveSave;

    /// <summary>Says whether a save that the player asked for was stored.</summary>
    public event Action<bool>? SaveEnded;

    /// <summary>The save button: lets a signed-in player choose where to save.</summary>
    public void _SaveToCloud()
    {
        if (!logged) return;
        Choose(new(Texts[InterfaceText.SaveChooserTitle], ListedForSaving, ForSaving: true), chosen =>
        {
            bool saved = SaveToCloud(chosen.Name == "" ? "save" + PrefsStore.Stamp(World.Clock.GetUtcNow()) : chosen.Name);
            SaveEnded?.Invoke(saved);
        });
    }

    /// <summary>The load button: lets the player choose a saved game, and restarts on it.</summary>
    public void _LoadFromCloud() => Choose(new(Texts[InterfaceText.LoadChooserTitle], ListedForLoading, ForSaving: false), Load);

    protected override void Quitting() => AutoSave();

    void AutoSave()
    {
        if (logged) SaveToCloud(mAutoSaveName);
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

    bool SaveToCloud(string filename)
    {
        byte[] data = Game.SaveLoadControll.GetPlayerData();
        string description = $"{(filename == mAutoSaveName ? "AutoSave_ " : "")}Level : {Constants.level} at {World.Clock.GetLocalNow().DateTime}";
        double seconds = PrefsStore.GetFloat(PrefKey.SecondsPlayed) is > 0 and < int.MaxValue and var stored ? stored : Time.Unscaled;

        bool saved = Service.Commit(new(filename, description, Constants.level, TimeSpan.FromSeconds(seconds), data));
        if (saved) HaveSave?.Invoke(true);
        else Trace($"The game was not saved as {filename}.");
        return saved;
    }

    void Load(ChosenSave chosen)
    {
        if (chosen.Data is { Length: > 0 } data && Game.SaveLoadControll.SetPlayerData(data)) Run(AdoptOnceRestored(chosen.Name));
        else Komunikacija.Toastuj(Texts[InterfaceText.SaveRefused]);
    }

    /// <summary>A quit in the middle of the restore must not write the old game over the one that was chosen.</summary>
    IEnumerable<Wait> AdoptOnceRestored(string name)
    {
        yield return Wait.Until(() => World.Scenes.Index != SceneIndex.Restore);
        mAutoSaveName = name;
    }
}
