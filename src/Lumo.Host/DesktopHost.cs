using System.Globalization;

namespace Lumo.Host;

/// <summary>The native part, for a desktop. It sends nothing anywhere: analytics events go to a small local file.</summary>
public sealed class DesktopHost(DataFolder folder, HostSettings settings, CultureInfo systemLanguage, Outside outside)
    : IPlatform, INativePart, IDisposable
{
    public const string EventsFile = "events.log";
    const int MostEventBytes = 256 * 1024;

    readonly BoundedFile events = new(folder, EventsFile, MostEventBytes);
    readonly Toasts toasts = new();
    readonly NativeScreens screens = new();
    LumoGame game = null!;
    Web web = null!;

    /// <summary>Raised with every call that the game makes, before it is served.</summary>
    public event Action<string, string[]>? Called;

    public INativePart Native => this;

    public IWeb Web => web;

    public bool IsOnline => !settings.Offline;

    /// <summary>Joins the game that it serves, and lays its own screens over the game's.</summary>
    public void Serve(LumoGame served)
    {
        game = served;
        web = new(settings, outside.Network, game.Post);
        game.Front.Add(
            Screen.Canvas("Host", CanvasOrder.Host, new Node("NativeScreens").With(screens)),
            Screen.Canvas("Messages", CanvasOrder.Toasts, new Node("Toasts").With(toasts)));
    }

    public void Call(string method, params string[] arguments)
    {
        Called?.Invoke(method, arguments);
        switch (method)
        {
            case NativeMethod.EngineStarted: AnswerHandshake(); break;
            case NativeMethod.RecordEvent: events.Append($"{game.Clock.GetLocalNow():O} {arguments[0]}"); break;
            case NativeMethod.ShowToast: toasts.Show(arguments[0]); break;
        }
    }

    public void Dispose()
    {
        events.Dispose();
        web.Dispose();
    }

    void AnswerHandshake()
    {
        var version = typeof(DesktopHost).Assembly.GetName().Version!;
        game.Receive(NativeCallback.VersionName, version.ToString(3));
        game.Receive(NativeCallback.VersionCode, Words.Of(version.Major * 10_000 + version.Minor * 100 + version.Build));
        game.Receive(NativeCallback.SetLanguage, Language.For(systemLanguage));

        // A desktop does not tell us its volume, so the hint about it is never asked for.
        game.Receive(NativeCallback.StartGame, "");
    }
}
