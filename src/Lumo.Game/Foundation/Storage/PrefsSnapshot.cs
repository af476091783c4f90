namespace Lumo.Game;

/// <summary>Every stored value at one moment: what a saved game holds.</summary>
sealed record PrefsSnapshot(
    IReadOnlyList<(string Key, string Value)> Strings,
    IReadOnlyList<(string Key, int Value)> Ints,
    IReadOnlyList<(string Key, float Value)> Floats)
{
    /// <summary>The device that saved it.</summary>
    public string? DeviceID { get; init; }

    /// <summary>When it was saved.</summary>
    public string? vremeFajla { get; init; }

    /// <summary>The player's level.</summary>
    public int lvl_igraca { get; init; }

    /// <summary>The coins.</summary>
    public int brojKoina { get; init; }

    /// <summary>The diamonds.</summary>
    public int brojDijamanata { get; init; }

    /// <summary>The exit time and the launch counter belong to this machine, and stay out of it.</summary>
    public static PrefsSnapshot Of(PrefsStore store)
    {
        List<(string, string)> strings = [];
        List<(string, int)> ints = [];
        List<(string, float)> floats = [];
        foreach (var (key, type) in store.listaItemaPrefs)
        {
            if (key is PrefKey.ExitTime or PrefKey.Launches || !store.HasKey(key)) continue;
            if (type == PrefType.String) strings.Add((key, store.GetString(key)));
            else if (type == PrefType.Int) ints.Add((key, store.GetInt(key)));
            else if (type == PrefType.Float) floats.Add((key, store.GetFloat(key)));
        }

        return new(strings, ints, floats);
    }

    public void Replace(PrefsStore store)
    {
        store.DeleteAll();
        foreach (var (key, value) in Floats) store.SetFloat(key, value);
        foreach (var (key, value) in Ints) store.SetInt(key, value);
        foreach (var (key, value) in Strings) store.SetString(key, value);
    }
}
