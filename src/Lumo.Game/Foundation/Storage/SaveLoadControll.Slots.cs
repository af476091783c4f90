using System.Globalization;

namespace Lumo.Game;

// Saved games as numbered files in the data folder, from slot 1.
sealed partial class SaveLoadControll
{
    /// <summary>The slot last saved.</summary>
    int brojZaUcitavanjeVremenaFajla;

    public void SaveGame(int slot)
    {
        brojZaUcitavanjeVremenaFajla = slot;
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

    /// <summary>After a slot was saved: stores a summary of each slot up to that one, for a screen that lists them.</summary>
    public void CallBackSnimljenFajlOsvezi()
    {
        ProveriBrojSnimljenihFajlova();
        for (int slot = 1; slot <= brojZaUcitavanjeVremenaFajla; slot++)
        {
            if (ReadSlot(slot) is not { } saved) continue;
            PrefsStore.SetString($"TrenutniLevelZaLoadSave{slot}", saved.lvl_igraca.ToString(CultureInfo.InvariantCulture));
            PrefsStore.SetString($"brojKoinaZaLoadSave{slot}", saved.brojKoina.ToString(CultureInfo.InvariantCulture));
            PrefsStore.SetString($"brojDijamanataZaLoadSave{slot}", saved.brojDijamanata.ToString(CultureInfo.InvariantCulture));
            PrefsStore.SetString($"VremeCuvanja{slot}", saved.vremeFajla ?? "");
            PrefsStore.SetString($"imeUredjaja{slot}", saved.DeviceID ?? "");
        }
    }

    static string SlotName(int slot) => $"playerInfo{slot}.dat";

    PrefsSnapshot? ReadSlot(int slot) => new SaveFile(Game.Folder, SlotName(slot)).Read(SnapshotReader.Read, Log).Content;
}
