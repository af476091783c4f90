namespace Lumo.Engine;

public enum SaveHealth
{
    /// <summary>The latest save loaded, or there has never been one.</summary>
    Sound,

    /// <summary>The latest save was damaged, and the one before it loaded.</summary>
    Recovered,

    /// <summary>There were saves, and none loaded.</summary>
    Lost,
}

/// <summary>A file of progress that survives a crash at any moment of its writing: the old content or the new is found, whole.</summary>
public sealed class SaveFile(DataFolder folder, string name)
{
    string Previous => name + ".previous";

    public void Write(ReadOnlySpan<byte> content)
    {
        string draft = name + ".tmp";
        folder.Write(draft, content);
        if (folder.Exists(name)) folder.Rename(name, Previous);
        folder.Rename(draft, name);
    }

    public void Delete()
    {
        folder.Delete(Previous);
        folder.Delete(name);
    }

    /// <summary>Reads the newest generation that parses. One that does not is set aside, so that no later save overwrites it.</summary>
    /// <param name="parse">Throws <see cref="InvalidDataException"/> at content that it cannot use.</param>
    public (T? Content, SaveHealth Health) Read<T>(Func<byte[], T> parse, ILogger log) where T : class
    {
        bool damaged = false;
        foreach (string generation in new[] { name, Previous }.Where(folder.Exists))
        {
            try
            {
                return (parse(folder.Read(generation)), damaged ? SaveHealth.Recovered : SaveHealth.Sound);
            }
            catch (InvalidDataException fault)
            {
                string aside = SetAside(generation);
                log.LogWarning("{File} is damaged and was set aside as {Aside}: {Reason}", generation, aside, fault.Message);
                damaged = true;
            }
        }

        return (null, damaged ? SaveHealth.Lost : SaveHealth.Sound);
    }

    /// <summary>Moves a damaged save out of the way of later ones, which would otherwise write over it in time.</summary>
    /// <returns>The name that it has now.</returns>
    public string SetAside() => SetAside(name);

    string SetAside(string generation)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(free => !folder.Exists(free));
        folder.Rename(generation, aside);
        return aside;
    }
}
