using System.Globalization;

namespace Lumo.Game;

static partial class PrefKey
{
    /// <summary>The player's first start with holiday notifications, whose time of day they all come at.</summary>
    public const string FirstEntryForHolidays = "TimeOfFirstEntryForHolidays";
}

/// <summary>
/// Schedules notifications for holidays while the game is away, and cancels them when it is back. Their large icons are fetched once,
/// and only when the host names an address for them.
/// </summary>
sealed class HolidayNotificationsManager : GameComponent
{
    const string PhotoFolder = "CustomNotificationPhotos", TextGroup = "HolidayNotifications/";
    const int FirstId = 1000;

    static readonly byte[] PngSignature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    static readonly Dictionary<Languages, string> Codes = new()
    {
        [Languages.Engleski] = "EN",
        [Languages.Francuski] = "FR",
        [Languages.Spanski] = "ES",
        [Languages.Portugalski] = "PT",
        [Languages.Italijanski] = "IT",
        [Languages.Nemacki] = "DE",
        [Languages.Ruski] = "RU",
        [Languages.Srpski] = "SR",
        [Languages.Hrvatski] = "HR",
        [Languages.Arapski] = "AR",
        [Languages.Turski] = "Tr",
        [Languages.Tajlandski] = "TH",
        [Languages.Malezijski] = "MS",
        [Languages.Danski] = "DA",
        [Languages.Holandski] = "NL",
        [Languages.Indonezanski] = "IN",
        [Languages.Vijetnamski] = "VI",
        [Languages.Poljski] = "PL",
        [Languages.Kineski] = "ZN",
        [Languages.Norveski] = "NO",
        [Languages.Rumunski] = "RO",
        [Languages.Koreanski] = "KO",
        [Languages.Madjarski] = "HU",
        [Languages.Svedski] = "SV",
        [Languages.Japanski] = "JA",
    };

    DateTimeOffset firstEntryEverTime;

    /// <summary>The occasions, from the table "holidays", read while the scene loads rather than in the frame of the first pause.</summary>
    HolidayNotificationSO[] notificationSos = [];

    DataFolder Photos => field ??= new(Game.Folder.PathOf(PhotoFolder));

    protected override void Created() => notificationSos = World.Resources.Table<HolidayNotificationSO[]>("holidays");

    protected override void Started()
    {
        DownloadLargeIcons();
        if (PrefsStore.GetTime(PrefKey.FirstEntryForHolidays) is { } stored)
        {
            firstEntryEverTime = stored;
        }
        else
        {
            firstEntryEverTime = World.Clock.GetLocalNow();
            PrefsStore.SetTime(PrefKey.FirstEntryForHolidays, firstEntryEverTime);
        }

        CancelAllNotifications();
    }

    // The player's switch for notifications governs these too.
    protected override void Paused()
    {
        if (Constants.notifDozvojene) CheckNotificationsAndSchedule();
    }

    protected override void Resumed() => CancelAllNotifications();

    void CancelAllNotifications() => Komunikacija.PozoviEclipse(NativeMethod.CancelHolidays);

    void CheckNotificationsAndSchedule()
    {
        var language = HolidayCalendar.LanguageOf(Texts.StoredLanguage);
        var now = World.Clock.GetLocalNow();
        var due = HolidayCalendar.Schedule(notificationSos, language, now, firstEntryEverTime.TimeOfDay, World.Clock.LocalTimeZone, Trace);
        foreach (var (i, seconds) in due) ScheduleNotification(notificationSos[i], i, language, seconds);
    }

    void ScheduleNotification(HolidayNotificationSO notificationSo, int i, Languages language, long seconds)
    {
        string text = Texts.Files.Look(new(TextGroup, notificationSo.xmlIndex), language.ToString()).Text;
        string imagePath = Photos.PathOf(IconName(i, 0) + ".png");
        Trace($"{i}. {notificationSo.notificationName}");
        Trace($"{i}. {imagePath}");
        Trace($"Show notification in {seconds} seconds!");
        Trace("=======================");
        Komunikacija.PozoviEclipse(
            NativeMethod.ScheduleHoliday, text, notificationSo.notificationName, Codes.GetValueOrDefault(language, "EN"),
            seconds.ToString(CultureInfo.InvariantCulture), imagePath, Words.Of(i + FirstId));
    }

    /// <summary>Fetches the icons that are not here yet, side by side. One that fails is tried again at the next start.</summary>
    void DownloadLargeIcons()
    {
        string folder = Game.Platform.Web.HolidayIconsUrl;
        if (folder == "" || !Uri.TryCreate(folder.TrimEnd('/') + "/", UriKind.Absolute, out var root)) return;
        for (int i = 0; i < notificationSos.Length; i++)
        {
            for (int j = 0; j < notificationSos[i].imageURL.Length; j++)
            {
                string name = IconName(i, j);
                if (Photos.Exists(name + ".png")) continue;
                if (Uri.TryCreate(root, notificationSos[i].imageURL[j], out var address)) DownloadImage(address.AbsoluteUri, name);
                else Log.LogError("Error downloading {Name}", name);
            }
        }
    }

    void DownloadImage(string url, string nameOfPhoto)
    {
        Trace($"downloading: {nameOfPhoto} url: {url}");
        Game.Platform.Web.Get(url, answer =>
        {
            // Only a picture that the notification service can show is kept, so nothing else is ever stored under an icon's name.
            if (answer.Error is null && !answer.Body.AsSpan().StartsWith(PngSignature))
            {
                answer = WebAnswer.Failure("It is not a PNG picture.");
            }

            if (answer.Error is not null)
            {
                Log.LogWarning("Error downloading {Name}: {Reason}", nameOfPhoto, answer.Error);
                return;
            }

            Task.Run(() =>
            {
                try
                {
                    // Written aside first, so that an icon that is there is whole.
                    Photos.Write(nameOfPhoto + ".part", answer.Body);
                    Photos.Rename(nameOfPhoto + ".part", nameOfPhoto + ".png");
                }
                catch (Exception fault) when (DataFolder.IsRefusal(fault))
                {
                    Log.LogWarning("Error downloading {Name}: {Reason}", nameOfPhoto, fault.Message);
                }
            });
        });
    }

    static string IconName(int i, int j) => $"notiflargeico_{i}_{j}";
}
