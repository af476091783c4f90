namespace Lumo.Engine;

/// <summary>Integers, floats and texts under text keys, kept in one save file that is written off the game's thread.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    readonly Dictionary<string, object> values;
    readonly SaveFile file;
    readonly ILogger log;
    readonly HashSet<string> mistyped = [];
    KeyValuePair<string, object>[]? unwritten;
    Task writing = Task.CompletedTask;
    volatile bool failing;
    bool changed;

    public Preferences(DataFolder folder, ILogger log)
    {
        (file, this.log) = (new(folder, FileName), log);
        (var stored, Health) = file.Read(PreferenceFormat.Read, log);
        values = stored ?? [];
    }

    /// <summary>Raised before each write, for whatever must be in step with the rest on disk.</summary>
    public event Action? Flushing;

    /// <summary>How the file was found at the start.</summary>
    public SaveHealth Health { get; }

    /// <summary>The last write was refused. It is tried again at every flush, and the last good save stays.</summary>
    public bool Failing => failing;

    /// <summary>The integer, float or text under a key, if any.</summary>
    public object? this[string key] => values.GetValueOrDefault(key);

    /// <summary>A value of another type reads as absent, and is reported once, as someone may have mended the file by hand.</summary>
    public T Get<T>(string key, T fallback)
    {
        object? stored = this[key];
        if (stored is T value) return value;
        if (stored is not null && mistyped.Add(key))
        {
            log.LogWarning("The saved {Key} is {Found} where {Wanted} was expected, and counts as absent.", key, Describe(stored.GetType()), Describe(typeof(T)));
        }

        return fallback;
    }

    public void Set(string key, int value) => Store(key, value);

    public void Set(string key, float value) => Store(key, value);

    public void Set(string key, string value) => Store(key, value);

    public void Delete(string key) => changed |= values.Remove(key);

    public void Clear()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>Begins to write what has changed, and returns at once.</summary>
    public void Flush()
    {
        if (!changed && !failing) return;
        Flushing?.Invoke();
        changed = false;

        // A write that is still waiting its turn takes the newer state instead.
        if (Interlocked.Exchange(ref unwritten, [.. values]) is null) writing = writing.ContinueWith(_ => Write(), TaskScheduler.Default);
    }

    public void FlushAndWait()
    {
        Flush();
        WaitForWrites();
    }

    public void WaitForWrites() => writing.Wait();

    static string Describe(Type type) => type == typeof(int) ? "a whole number" : type == typeof(float) ? "a number" : "a text";

    void Store(string key, object value)
    {
        changed |= !value.Equals(this[key]);
        values[key] = value;
        mistyped.Remove(key);
    }

    void Write()
    {
        try
        {
            file.Write(PreferenceFormat.Write(Interlocked.Exchange(ref unwritten, null)!));
            failing = false;
        }
        catch (Exception fault) when (DataFolder.IsRefusal(fault))
        {
            if (!failing) log.LogWarning("The game could not be saved: {Reason}", fault.Message);
            failing = true;
        }
    }
}
