namespace Lumo.Host;

/// <summary>Other apps and outside pages, as the settings name them.</summary>
sealed class Links(Desk desk, Func<Uri, bool> openLink) : IOtherApps
{
    public bool IsInstalled(string package) => desk.Settings.InstalledApps.Contains(package);

    public Uri? AddressOf(string name) => SafeAddress(desk.Settings.Links.GetValueOrDefault(name));

    /// <summary>The game waits behind a notice, so that it sees the player leave and come back. A failure is no such trip.</summary>
    public void Open(string name) => Open(AddressOf(name), name);

    public void OpenAddress(string address) => Open(SafeAddress(address), "of an advert");

    void Open(Uri? page, string name)
    {
        if (page is { } address && openLink(address))
        {
            // A password in the address is for the browser's eyes only.
            string shown = address.GetComponents(UriComponents.Host | UriComponents.Path, UriFormat.UriEscaped);
            desk.Present(NoticeView.LinkOpened(desk.Game.Screen, shown.TrimEnd('/')), NoticeView.Ok);
        }
        else
        {
            desk.Game.Log.LogWarning("The link {Name} could not be opened.", name);
            desk.Toast(InterfaceText.LinkFailed);
        }

        desk.EndTrip();
    }

    /// <summary>Any other kind of address could make the system run a program.</summary>
    public static Uri? SafeAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto" ? address : null;
}
