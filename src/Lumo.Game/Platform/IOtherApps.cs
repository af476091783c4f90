namespace Lumo.Game;

/// <summary>The other apps on this machine, and the pages outside the game.</summary>
public interface IOtherApps
{
    bool IsInstalled(string package);

    /// <summary>The address behind an <see cref="OutsideAction"/> or a package id; none when it is not set, or not safe to open.</summary>
    Uri? AddressOf(string name);

    /// <summary>Opens a page that the native part named, if it is safe to open.</summary>
    void OpenAddress(string address);

    /// <summary>Takes the player to an app, or to its page in the store.</summary>
    void Open(string package);
}
