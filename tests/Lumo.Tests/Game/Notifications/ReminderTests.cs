/*
 * Pins down which notifications a paused game leaves with the host and when they come due. The
 * scheduling tests start a game at home with chosen needs or stored preferences, then pause it,
 * because the pause is what fills the list they read. FireTime, Labels and Welcome take the
 * results from the host's notifications, the recorded native calls and the preference store. The
 * emoji test stands apart and checks the texts and tables that a reminder draws on.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Lumo.Tests;

public sealed class ReminderTests
{
    /// <summary>
    /// The rows fix the speed of each need: 48 of hunger lasts 120 minutes (2.5 a point), 40 of the
    /// toilet 120 minutes (3 a point) and 10 of cleanliness 40 minutes (4 a point). The id tells
    /// which need won. The two evening rows end at 09:00:00 and 09:20:01, so the morning is not one
    /// fixed moment.
    /// </summary>
    [Theory]
    [InlineData("2027-03-01T20:30:00", 48, 100, 100, 104, "2027-03-02T09:00:00")] // two hours of hunger left would end at night
    [InlineData("2027-03-01T03:00:00", 100, 40, 100, 119, "2027-03-01T09:00:00")] // two hours of the toilet, before the morning
    [InlineData("2027-03-01T21:30:00", 20, 100, 100, 104, "2027-03-02T09:20:01")] // fires at 22:20, so at that minute of the next morning
    [InlineData("2027-03-01T12:00:00", 0, 100, 100, 104, "2027-03-01T12:01:01")] // no sooner than a minute away
    [InlineData("2027-03-01T12:00:00", 100, 100, 10, 112, "2027-03-01T12:40:01")] // the bath runs out first
    public void The_need_that_runs_out_first_is_reminded_of_in_the_daytime(
        string now, int hunger, float toilet, int cleanliness, int id, string fires)
    {
        using var play = Play.AtHome(fun: 100, hunger: hunger, cleanliness: cleanliness, toilet: toilet, sleep: 100, at: Time(now));
        Assert.Equal(Time(fires), FireTime(play.Pause(), id), TimeSpan.FromSeconds(5));
    }

    [Fact]
    public void A_sleeping_cat_is_reminded_of_when_it_is_rested_and_the_quiet_gap_holds_it_back()
    {
        using var asleep = Play.AtHome(sleep: 40, store: prefs =>
        {
            prefs.MarkOnce(PrefKey.FirstRun);
            prefs.SetString(PrefKey.LeftAsleep, "da");
        });
        // The 60 is the sleep still missing, 100 - 40, and not the seconds in a minute: one period
        // passes for each point gained.
        int seconds = asleep.Needs.Periods.secondsForIncreasingSleepingRoom * 60;
        // Arguments are evaluated left to right, so the expected time is read from the clock
        // before the pause.
        Assert.Equal(asleep.Clock.Local.AddSeconds(seconds), FireTime(asleep.Pause(), 106), TimeSpan.FromSeconds(1));

        // The player came back after the last fire time, so the next timed one waits for the end of the quiet after it.
        using var quiet = Play.AtHome(fun: 100, hunger: 20, cleanliness: 100, toilet: 100, sleep: 100, store: prefs =>
        {
            // The offset has to match the zone of the play's clock on that date, because FireTime
            // answers in local time.
            prefs.SetTime(PrefKey.QuietUntil, new DateTimeOffset(Time("2027-03-01T14:00:00"), TimeSpan.FromHours(1)));
            prefs.SetTime(PrefKey.LastFireTime, new DateTimeOffset(Time("2027-03-01T11:00:00"), TimeSpan.FromHours(1)));
        });
        Assert.Equal(Time("2027-03-01T14:00:00"), FireTime(quiet.Pause(), 104), TimeSpan.FromSeconds(2));
    }

    [Fact]
    public void Call_back_notifications_go_only_while_armed_and_leave_a_welcome_for_the_next_start()
    {
        using var armed = Play.AtHome(store: prefs =>
        {
            for (int number = 1; number <= 3; number++) prefs.SetString(PrefKey.ChurnNotification(number), "churn");
        });
        var paused = armed.Pause().Clock.Local;
        Assert.Equal(
            [paused.AddHours(1), paused.AddDays(1), paused.AddDays(4)],
            [FireTime(armed, 120), FireTime(armed, 121), FireTime(armed, 122)],
            new CloseTimes());
        Assert.All(Labels(armed), label => Assert.Matches("^text_[B-G]$|^undefined$", label));
        Assert.Equal((3, "welcomeBack1", "welcomeBack2"), (Labels(armed).Length, Welcome(armed, ""), Welcome(armed, "2")));

        using var unarmed = Play.AtHome();
        Assert.DoesNotContain(unarmed.Pause().Session.Host.Notifications, notice => notice.Id is >= 120 and <= 122);
        Assert.Equal((0, null, null), (Labels(unarmed).Length, Welcome(unarmed, ""), Welcome(unarmed, "2")));
        Assert.Equal(5, unarmed.Session.Host.Notifications.Count(notice => !notice.Holiday));
    }

    [Fact]
    public void New_things_in_the_wardrobe_are_told_of_soon_and_at_most_once_a_day_soon()
    {
        using var play = Play.AtHome();
        var first = play.Pause().Clock.Local;
        Assert.Equal(first.AddSeconds(600), FireTime(play, 108), TimeSpan.FromSeconds(2));

        play.Away(3600).Resume().Wait(1);
        var second = play.Pause().Clock.Local;
        // 87,000 s is a day plus the same 600 s, counted from the second pause. A day counted from
        // the first due time would come about 3,600 s sooner, outside the 20 minutes allowed.
        Assert.Equal(second.AddSeconds(87_000), FireTime(play, 108), TimeSpan.FromMinutes(20));

    }

    [Fact]
    public void With_the_players_switch_off_every_reminder_and_holiday_is_cancelled_and_none_is_scheduled()
    {
        using var play = Play.AtHome(store: prefs =>
        {
            prefs.MarkOnce(PrefKey.FirstRun);
            prefs.SetInt(PrefKey.NotificationSwitch, 0);
        });
        // Starting up makes native calls too, so they are dropped to leave only those of the
        // pause.
        play.Calls.Clear();
        play.Pause();
        Assert.Empty(play.Session.Host.Notifications);
        Assert.Equal([NativeMethod.CancelNotifications], play.Calls.Select(call => call.Method));
    }

    [Fact]
    public void Every_text_that_a_reminder_may_carry_has_its_words_and_emoji_and_every_emoji_decodes()
    {
        using var file = Play.Resources.Open("texts/Emoji/Emoji.xml");
        // The file spells out UTF-8 bytes, so swapping \x for % lets the URI decoder read them:
        // \xE2\x9C\x82 becomes %E2%9C%82 and then the one character U+2702.
        var emoji = XElement.Load(file).Elements().Select(entry => Uri.UnescapeDataString(entry.Value.Replace("\\x", "%"))).ToList();
        Assert.Equal(Enum.GetValues<EmojiType>().Length, emoji.Count);
        // A character takes one UTF-16 unit, or two beyond U+FFFF. A leftover % or a U+FFFD marks
        // bytes that did not decode.
        Assert.All(emoji, decoded => Assert.True(decoded.Length is 1 or 2 && !decoded.Contains('%') && decoded != "\uFFFD", decoded));

        var records = Play.Resources.Table<Emotikoni[]>("notification-emoji");
        using var play = new Play().Start();
        var words = Enumerable.Range(0, 31).Select(n => play.Game.Texts.Files.Look(new(TextEntry.Notifications, n), Language.English).Text);
        Assert.Equal(31, records.Length);
        Assert.All(words, text => Assert.NotEqual("", text));
    }

    static DateTime Time(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Looks past the holidays and fails with the ids that are there, so a wrong winner shows up by
    /// its number.
    /// </summary>
    static DateTime FireTime(Play play, int id)
    {
        var notices = play.Session.Host.Notifications.Where(notice => !notice.Holiday).ToList();
        var notice = notices.Find(notice => notice.Id == id)
            ?? throw new PlayFailure($"expected {id}, found [{string.Join(", ", notices.Select(notice => notice.Id))}].");
        return TimeZoneInfo.ConvertTime(notice.Due, play.Clock.LocalTimeZone).DateTime;
    }

    static string[] Labels(Play play) =>
        [.. play.Calls.Where(call => call.Method == NativeMethod.CallBackLabel).Select(call => call.Arguments[0])];

    static string? Welcome(Play play, string number) =>
        play.PrefsStore.HasKey("WelcomeBackDialog" + number) ? play.PrefsStore.GetString("WelcomeBackDialog" + number) : null;

    sealed class CloseTimes : IEqualityComparer<DateTime>
    {
        public bool Equals(DateTime x, DateTime y) => (x - y).Duration() <= TimeSpan.FromSeconds(1);

        /// <summary>
        /// Closeness within a second cannot be hashed, and times that count as equal must share a
        /// hash, so all get the same one.
        /// </summary>
        public int GetHashCode(DateTime obj) => 0;
    }
}
