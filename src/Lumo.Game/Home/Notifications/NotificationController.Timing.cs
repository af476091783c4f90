namespace Lumo.Game;

static partial class PrefKey
{
    /// <summary>The earliest moment for the next timed notification.</summary>
    public const string QuietUntil = "ZabranaNotifikacije";

    /// <summary>When the last timed notification fires.</summary>
    public const string LastFireTime = "VremeNotifikacije";

    /// <summary>Followed by a name: when a notification of that name last took its short delay.</summary>
    public const string NotificationScheduled = "VremeKadJeNotifZakazana";
}

// When a notification fires: in the daytime, spaced from the one before, and a quiet while after the player was last here.
sealed partial class NotificationController
{
    const int LeastDelay = 60, Spacing = 1800, Morning = 9, LastHour = 21;

    /// <summary>How long after a notification the next timed one keeps quiet, in seconds.</summary>
    readonly float vremeZabrane = 900;

    // The plain path's count and kept delay, and the timed path's; they carry over from one pause to the next.
    int notifCounter2, firstNotifTime2, notifCounter, firstTime;

    DateTimeOffset Now => World.Clock.GetLocalNow();

    /// <summary>A delay that would end at night is moved to the next nine in the morning.</summary>
    int InDaytime(int seconds)
    {
        var now = Now;
        int hour = now.Hour + seconds / 3600;
        if (hour is >= Morning and <= LastHour) return seconds;
        int morning = (now.Hour <= Morning - 1 ? Morning : Morning + 24) * 3600;
        return morning - now.Hour * 3600 - now.Minute * 60 - now.Second;
    }

    /// <summary>Schedules a notification whatever the hour.</summary>
    void RegisterFinalNotificationWithoutCondition(int text, int seconds, int id)
    {
        seconds = AtLeastAMinute(seconds);
        int spaced = Spaced(notifCounter2++, ref firstNotifTime2, seconds);
        if (spaced != seconds) Trace($"Add half an hour for notification: {text} v: {seconds}");
        Send(text, spaced, id);
    }

    /// <summary>Schedules a notification in the daytime, after the quiet gap.</summary>
    void RegisterFinalNotification(int text, int seconds, int id)
    {
        seconds = Spaced(notifCounter++, ref firstTime, AtLeastAMinute(seconds));
        var now = Now;
        var fire = ReturnNotificationTime(seconds);
        if (fire.Hour >= 22) fire = fire.AddDays(1);
        if (fire.Hour >= 22 || fire.Hour < Morning) fire = fire.AddHours(Morning - fire.Hour);
        Send(text, (int)(fire - now).TotalSeconds, id);
    }

    static int AtLeastAMinute(int seconds) => seconds < LeastDelay ? seconds + LeastDelay : seconds;

    /// <summary>A delay within half an hour of the path's kept one is pushed back by half an hour; any other is kept.</summary>
    /// <param name="counter">How many the path has scheduled before.</param>
    static int Spaced(int counter, ref int kept, int seconds)
    {
        if (counter != 0 && Math.Abs(seconds - kept) < Spacing) return seconds + Spacing;
        kept = seconds;
        return seconds;
    }

    /// <summary>The fire time for a delay: when the player came back after the last one, no earlier than the quiet gap allows.</summary>
    DateTimeOffset ReturnNotificationTime(int seconds)
    {
        var fire = Now.AddSeconds(seconds);
        if (PrefsStore.HasKey(PrefKey.QuietUntil))
        {
            var blockedUntil = StoredOrNow(PrefKey.QuietUntil);
            if (StoredOrNow(PrefKey.EntryTime) >= StoredOrNow(PrefKey.LastFireTime) && blockedUntil >= fire) fire = blockedUntil;
        }

        PrefsStore.SetTime(PrefKey.QuietUntil, fire.AddSeconds(vremeZabrane));
        PrefsStore.SetTime(PrefKey.LastFireTime, fire);
        return fire;
    }

    DateTimeOffset StoredOrNow(string key) => PrefsStore.GetTime(key) ?? Now;

    /// <summary>Sends a text of the stored language, framed by its emoji.</summary>
    void Send(int text, int seconds, int id)
    {
        string words = Texts.Files.Look(new(TextEntry.Notifications, text), Texts.StoredLanguage).Text;
        string framed = emojisInstance.VratiEmotikonePreNotifikacije(text) + words + emojisInstance.VratiEmotikonePosleNotifikacije(text);
        Komunikacija.PozoviEclipse(NativeMethod.ScheduleNotification, framed, Words.Of(id), Words.Of(seconds));
    }
}
