using System.Globalization;
using System.Runtime.InteropServices;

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
    Desk desk = null!;
    Web web = null!;
    Links links = null!;
    Sharing sharing = null!;
    HouseVideo videos = null!;
    Reminders reminders = null!;
    LocalGameServices services = null!;
    Errands? errands;

    /// <summary>Raised with every call that the game makes, before it is served.</summary>
    public event Action<string, string[]>? Called;

    public INativePart Native => this;

    public IWeb Web => web;

    public IOtherApps Apps => links;

    public IBackEnd BackEnd { get; private set; } = null!;

    public IGameServices GameServices => services;

    public IAdverts Adverts { get; private set; } = null!;

    public string DeviceModel =>
        $"{(OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "OSX" : "Linux")} {RuntimeInformation.OSArchitecture}";

    public bool IsOnline => !settings.Offline;

    /// <summary>The notifications that are scheduled and not yet shown.</summary>
    public IReadOnlyList<ScheduledNotice> Notifications => reminders.Waiting;

    /// <summary>Joins the game that it serves, and lays its own screens over the game's.</summary>
    public void Serve(LumoGame served)
    {
        game = served;
        web = new(settings, outside.Network, game.Post);
        desk = new(game, folder, settings, screens, toasts, errands = new(game.Log));
        (links, sharing) = (new(desk, outside.OpenLink), new(desk));
        videos = new(desk);
        (BackEnd, services, Adverts) = (new LocalBackEnd(desk), new LocalGameServices(desk), new HouseAdverts(desk));
        reminders = new(desk, outside.Notify ?? (_ => { }));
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
            case NativeMethod.AnnounceTrip: desk.EndTrip(); break;

            // Our own film needs no network, but a desktop that is told to be offline is treated as a phone would be.
            case NativeMethod.CheckVideo: game.Receive(NativeCallback.VideoChecked, settings.Offline ? "nema" : "ima"); break;
            case NativeMethod.PlayVideo: videos.Play(); break;
            case NativeMethod.RunOutsideAction: RunOutsideAction(arguments[0]); break;
            case NativeMethod.AddToGallery: sharing.AddToGallery(arguments[0]); break;
            case NativeMethod.ShowInterstitial: ShowInterstitial(); break;
            case NativeMethod.AskForCode: game.Post(() => game.Receive(NativeCallback.AskForCode, "")); break;
            case NativeMethod.ShareCodeRequest or NativeMethod.ShareCode: sharing.ShareText(arguments[0]); break;
            case NativeMethod.SharePicture or NativeMethod.SharePictureFacebook or NativeMethod.SharePictureInstagram:
                sharing.SharePicture(arguments[0]);
                break;
            case NativeMethod.ScheduleNotification: reminders.Add(holiday: false, arguments[1], arguments[0], arguments[2]); break;
            case NativeMethod.CallBackLabel: events.Append($"{game.Clock.GetLocalNow():O} callback_notification {arguments[0]}"); break;
            case NativeMethod.CancelNotifications: reminders.Cancel(holiday: false); break;
            case NativeMethod.ScheduleHoliday: reminders.Add(holiday: true, arguments[5], arguments[0], arguments[3], arguments[4]); break;
            case NativeMethod.CancelHolidays: reminders.Cancel(holiday: true); break;
            case NativeMethod.SharePictureTwitter:
                sharing.SharePicture(arguments[0], game.Komunikacija.WithLink(InterfaceText.SharePictureText));
                break;
        }
    }

    /// <summary>Shows each notification when it falls due, from now on; a game in a test shows them only when told.</summary>
    public void DeliverNotifications() => reminders.Start();

    /// <summary>Shows the notifications that have fallen due.</summary>
    public void DeliverDueNotifications() => reminders.DeliverDue();

    /// <summary>Returns once the work with files that the game is waiting on is done, and its answers are on their way.</summary>
    public void WaitForErrands() => errands?.WaitForAll();

    public void Dispose()
    {
        WaitForErrands();
        reminders?.Stop();
        events.Dispose();
        web.Dispose();
    }

    void RunOutsideAction(string action)
    {
        if (action == OutsideAction.NoConnectionToast) desk.Toast(InterfaceText.NoConnectionToast);
        else if (OutsideAction.SharesGame(action)) sharing.ShareText(game.Komunikacija.WithLink(InterfaceText.ShareGameText));
        else if (OutsideAction.OpensPage(action)) links.Open(action);
    }

    /// <summary>The game's own full-screen advert stands in for an interstitial, filled with a card for one of its features.</summary>
    void ShowInterstitial()
    {
        if (settings.Adverts == Host.Adverts.House) game.Receive(NativeCallback.ShowNativeFullScreen, "");
        else desk.EndTrip();
    }

    void AnswerHandshake()
    {
        var version = typeof(DesktopHost).Assembly.GetName().Version!;
        game.Receive(NativeCallback.VersionName, version.ToString(3));
        game.Receive(NativeCallback.VersionCode, Words.Of(version.Major * 10_000 + version.Minor * 100 + version.Build));
        game.Receive(NativeCallback.SetLanguage, Language.For(systemLanguage));

        // A desktop does not tell us its volume, so the game is asked to give its hint about sound, which it does once.
        game.Receive(NativeCallback.StartGame, "pali");
    }
}
