namespace Lumo.Game;

// Saved games as numbered files in the data folder, from slot 1.
sealed partial class SaveLoadControll
{
    public void SaveGame(int slot)
    {
        new SaveFile(Game.Folder, SlotName(slot)).Write(GetPlayerData());
        Trace("sacuvao fajl");
    }

    /// <summary>Restores a slot and goes home. A slot that is missing or damaged changes nothing, and gives false.</summary>
    public bool LoadGame(int slot)
    {
        if (ReadSlot(slot) is not { } snapshot) return false;
        Run(Restore(snapshot, fromSlot: true));
        return true;
    }

    /// <summary>Counts the slot files up to the first that is missing, and stores the count.</summary>
    public void ProveriBrojSnimljenihFajlova()
    {
        int count = Enumerable.Range(1, int.MaxValue).TakeWhile(slot => Game.Folder.Exists(SlotName(slot))).Count();
        Trace($"Broj nadjenih fajlova je {count}");
        PrefsStore.SetInt(PrefKey.SaveSlots, count);
    }

    static string SlotName(int slot) => $"playerInfo{slot}.dat";

    PrefsSnapshot? ReadSlot(int slot) => new SaveFile(Game.Folder, SlotName(slot)).Read(SnapshotReader.Read, Log).Content;
}
