namespace Lumo.Game;

/// <summary>The kinds of app that the game knows. From Sorel to Murrow they are the maker's other games.</summary>
enum appList
{
    Facebook, Twitter, Instagram, Viber, Line, Invite, DefaultShare, VK, Youtube,
    Sorel, Tovika, Zulmi, Quenni, Toddo, Fiffel, Murrow, Lumo,
}

/// <param name="appBundle">The package id.</param>
/// <param name="defaultHas">It counts as installed whatever the check finds.</param>
sealed record ExternalApps(appList appName, string appBundle, bool defaultHas = false);

/// <summary>Knows which other apps are installed, and looks again whenever the game is left or comes back.</summary>
sealed class CheckExternalApps(ExternalApps[] extApps) : GameComponent
{
    readonly bool[] installed = new bool[extApps.Length];

    public bool IsAppInstalled(string bundleID) => Game.Platform.Apps.IsInstalled(bundleID);

    public bool ifAppInstalled(appList app) => installed[IndexOf(app)];

    public string BundleOf(appList app) => extApps[IndexOf(app)].appBundle;

    /// <summary>Whether the player lacks this app, and a button could lead to its page.</summary>
    public bool CanPromote(appList app) => !ifAppInstalled(app) && Komunikacija.CanOpen(BundleOf(app));

    protected override void Started() => CheckInstalledApps();

    protected override void Paused() => CheckInstalledApps();

    protected override void Resumed() => CheckInstalledApps();

    void CheckInstalledApps()
    {
        foreach (var (index, app) in extApps.Index()) installed[index] = app.defaultHas || IsAppInstalled(app.appBundle);
    }

    /// <summary>The first entry stands in for a kind that has none.</summary>
    int IndexOf(appList app) => Math.Max(0, Array.FindIndex(extApps, entry => entry.appName == app));
}
