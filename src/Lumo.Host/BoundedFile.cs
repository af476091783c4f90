using System.Text;

namespace Lumo.Host;

/// <summary>Lines appended to a file that never outgrows its bound: when it is full, it becomes NAME.old and a new one begins.</summary>
public sealed class BoundedFile(DataFolder folder, string name, int mostBytes) : IDisposable
{
    readonly Lock gate = new();
    FileStream? file;

    /// <summary>Any thread may append. A line that the disk refuses is dropped: a record is never worth stopping the game for.</summary>
    public void Append(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            try
            {
                if (Open().Position + bytes.Length > mostBytes)
                {
                    Close();
                    folder.Rename(name, name + ".old");
                }

                Open().Write(bytes);
            }
            catch (Exception fault) when (DataFolder.IsRefusal(fault))
            {
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (gate) Close();
    }

    FileStream Open() => file ??= folder.Open(name, FileMode.Append, FileShare.ReadWrite);

    void Close()
    {
        file?.Dispose();
        file = null;
    }
}
