namespace Lumo.Engine;

/// <summary>The folder that holds a player's files. The writing operations are virtual so that a test can make them fail.</summary>
public class DataFolder(string path)
{
    public string Path { get; } = System.IO.Path.GetFullPath(path);

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    /// <summary>At most so many bytes from the start of a file.</summary>
    public byte[] ReadStart(string name, int count)
    {
        using var file = File.OpenRead(PathOf(name));
        var start = new byte[Math.Min(count, file.Length)];
        file.ReadExactly(start);
        return start;
    }

    public long SizeOf(string name) => new FileInfo(PathOf(name)).Length;

    /// <summary>The names of the files that match, in a steady order; none while the folder does not exist.</summary>
    public IEnumerable<string> List(string pattern) =>
        Directory.Exists(Path) ? new DirectoryInfo(Path).GetFiles(pattern).Select(file => file.Name).Order(StringComparer.Ordinal) : [];

    /// <summary>Returns only when the bytes have reached the disk.</summary>
    public virtual void Write(string name, ReadOnlySpan<byte> content)
    {
        using var file = Open(name, FileMode.Create, FileShare.Read);
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    public virtual void Rename(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);

    public virtual void Delete(string name) => File.Delete(PathOf(name));

    /// <summary>Opens a file for unbuffered writing, and makes the folders that lead to it.</summary>
    public virtual FileStream Open(string name, FileMode mode, FileShare sharing)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(PathOf(name))!);
        return new(PathOf(name), mode, FileAccess.Write, sharing, bufferSize: 0);
    }

    /// <summary>Whether an exception is the disk saying no, as opposed to a fault of ours.</summary>
    public static bool IsRefusal(Exception fault) => fault is IOException or UnauthorizedAccessException;
}
