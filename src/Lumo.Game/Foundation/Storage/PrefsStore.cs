namespace Lumo.Game;

enum PrefType { Float = 1, Int = 2, String = 3 }

/// <summary>An entry of the key registry: a key, and the type that it was first written with.</summary>
readonly record struct PrefsPodatak(string key, PrefType tip);

/// <summary>The one way to the stored preferences. It registers every key that is written, so that a snapshot can find them all.</summary>
sealed partial class PrefsStore
{
    const string RegistryPrefix = "LISTA", Separator = "###";

    readonly Preferences store;
    readonly TimeProvider clock;
    readonly ILogger log;
    readonly OrderedDictionary<string, PrefType> registry = [];

    public PrefsStore(Preferences store, TimeProvider clock, ILogger log)
    {
        (this.store, this.clock, this.log) = (store, clock, log);
        UcitajListu();

        // The registry goes to disk with the values, so that a crash cannot leave a key out of later snapshots.
        store.Flushing += SacuvajCeluListu;
    }

    /// <summary>The registry, in the order that keys were first written. A deleted key stays in it.</summary>
    public IEnumerable<PrefsPodatak> listaItemaPrefs => registry.Select(entry => new PrefsPodatak(entry.Key, entry.Value));

    public void SetFloat(string key, float value) => store.Set(Register(key, PrefType.Float), value);

    public void SetInt(string key, int value) => store.Set(Register(key, PrefType.Int), value);

    public void SetString(string key, string value) => store.Set(Register(key, PrefType.String), value);

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public float GetFloat(string key, float fallback = 0) => store.Get(key, fallback);

    public int GetInt(string key, int fallback = 0) => store.Get(key, fallback);

    public string GetString(string key, string fallback = "") => store.Get(key, fallback);

    public bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public bool HasKey(string key) => store[key] is not null;

    /// <summary>Stores a marker key if it is missing, and says whether it was: true once in the life of a save.</summary>
    public bool MarkOnce(string key, string value = PrefKey.Mark)
    {
        if (HasKey(key)) return false;
        SetString(key, value);
        return true;
    }

    public void DeleteKey(string key) => store.Delete(key);

    public void DeleteAll() => store.Clear();

    /// <summary>Sends the changes on their way to the disk now, instead of within the second.</summary>
    public void Save() => store.Flush();

    /// <summary>Reads the registry from the store, up to its first gap. An entry that makes no sense is passed over.</summary>
    public void UcitajListu()
    {
        registry.Clear();
        for (int i = 0; HasKey(RegistryPrefix + i); i++)
        {
            if (GetString(RegistryPrefix + i).Split(Separator) is [var key, var code] && int.TryParse(code, out int type))
            {
                registry.TryAdd(key, (PrefType)type);
            }
        }
    }

    /// <summary>Writes the registry to the store.</summary>
    public void SacuvajCeluListu()
    {
        foreach (var (i, (key, type)) in registry.Index()) store.Set(RegistryPrefix + i, key + Separator + (int)type);
    }

    string Register(string key, PrefType type)
    {
        registry.TryAdd(key, type);
        return key;
    }
}
