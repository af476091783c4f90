namespace Lumo.Game;

/// <summary>Turns all that is stored into a saved game and back, and tells the player when storing goes wrong.</summary>
sealed partial class SaveLoadControll : GameComponent
{
    const float RestoreBeat = 0.2f;

    bool toldOfFailure;

    /// <summary>Raised before a snapshot is taken, for whoever holds state that is not stored yet.</summary>
    public event Action? TakingSnapshot;

    public byte[] GetPlayerData()
    {
        TakingSnapshot?.Invoke();
        Trace("pocinje cuvanje fajla");
        return SnapshotWriter.Write(PrefsSnapshot.Of(PrefsStore));
    }

    /// <summary>Restores a saved game and restarts on it. Bytes that are no saved game change nothing, and give false.</summary>
    public bool SetPlayerData(byte[] bytes)
    {
        try
        {
            Run(Restore(SnapshotReader.Read(bytes), fromSlot: false));
            return true;
        }
        catch (InvalidDataException fault)
        {
            Log.LogWarning("{Reason}", fault.Message);
            return false;
        }
    }

    protected override void Started()
    {
        // A run's first snapshot, written or read, spends some tens of milliseconds on compiling its code: a throw-away one on a
        // worker spends them there, and not in the frame of the player's first save or restore.
        Task.Run(() => SnapshotReader.Read(SnapshotWriter.Write(new([("", "")], [("", 0)], [("", 0f)]))));
        if (World.Preferences.Health == SaveHealth.Recovered) Komunikacija.Toastuj(Texts[InterfaceText.SaveRecovered]);
        if (World.Preferences.Health == SaveHealth.Lost) Komunikacija.Toastuj(Texts[InterfaceText.SaveLost]);
    }

    protected override void Step()
    {
        bool failing = World.Preferences.Failing;
        if (failing && !toldOfFailure) Komunikacija.Toastuj(Texts[InterfaceText.SaveFailing]);
        toldOfFailure = failing;
    }

    /// <summary>The store is replaced under the holding scene, once the scene that was left has written its last values.</summary>
    IEnumerable<Wait> Restore(PrefsSnapshot snapshot, bool fromSlot)
    {
        World.Scenes.Load(SceneIndex.Restore);
        yield return Wait.RealSeconds(RestoreBeat);
        snapshot.Replace(PrefsStore);
        Game.LanguageControlScript.LocaliseOnStart();
        Komunikacija.ProveraDozvola();

        yield return Wait.RealSeconds(RestoreBeat);
        if (fromSlot)
        {
            PrefsStore.SetNow(PrefKey.SlotRestoreTime);
            Game.sceneForLoadMedjuscena = SceneIndex.Home;
        }

        // The scene that was left never closed its transition, and the next must open, not close, with one.
        Constants.zatvaranjeTranzicija = false;
        Time.Scale = 1;
        World.Scenes.Load(SceneIndex.InBetween);
    }
}
