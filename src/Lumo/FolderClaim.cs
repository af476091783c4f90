namespace Lumo;

/// <summary>Holds a data folder for this process alone. The system lets go of it however the process ends.</summary>
sealed class FolderClaim(DataFolder folder, FileStream held) : IDisposable
{
    const string LockFile = "lock";

    /// <summary>The low bits of the error for a file that another process holds: on Linux, macOS and Windows.</summary>
    static readonly int[] HeldElsewhere = [11, 35, 32];

    public DataFolder Folder => folder;

    public static FolderClaim Take(string path)
    {
        try
        {
            var folder = new DataFolder(path);
            return new(folder, folder.Open(LockFile, FileMode.OpenOrCreate, FileShare.None));
        }
        catch (IOException fault) when (HeldElsewhere.Contains(fault.HResult & 0xFFFF))
        {
            throw new CannotStartException($"the game is already running on the data folder {path}.");
        }
        catch (Exception fault) when (DataFolder.IsRefusal(fault) || fault is ArgumentException)
        {
            throw new CannotStartException($"the data folder \"{path}\" cannot be written. {fault.Message}");
        }
    }

    public void Dispose() => held.Dispose();
}
