/*
 * Checks which holiday notifications are scheduled, when they fire, in which language, and how
 * their icons are fetched. The rules of dates, months and languages are tested directly on
 * HolidayCalendar through Schedule, with occasions built from short strings and a fixed current
 * time. The last two tests launch the whole game instead: one reads the native calls made on a
 * pause, the other serves icons from a local web server and looks at the files that are kept.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lumo.Tests;

public sealed class HolidayTests
{
    /// <summary>
    /// Supplies both the offset of the current time and the zone handed to the calendar, so the two
    /// cannot disagree.
    /// </summary>
    static readonly TimeZoneInfo Zone = new SimulatedClock().LocalTimeZone;

    /// <summary>
    /// Each case gives the current time, the dates and the expected moment, with an empty string
    /// for nothing sent. The calendar returns a delay, so the moment is turned into seconds: from
    /// 24 December 10:00 to 25 December 18:30 is 32.5 hours, or 117,000.
    /// </summary>
    [Theory]
    [InlineData("2027-12-26T10:00:00", "25.12.2026 yearly", "2028-12-25T18:30:00")] // past this year, so next year's
    [InlineData("2027-12-24T10:00:00", "25.12.2026 yearly", "2027-12-25T18:30:00")]
    [InlineData("2027-03-01T12:00:00", "1.2.2027 20.4.2027 2.4.2028", "2027-04-20T18:30:00")] // the first date still to come
    [InlineData("2027-04-20T10:00:00", "20.4.2027", "")] // its day has begun, though its moment is still ahead
    [InlineData("2027-03-01T12:00:00", "30.2.2027", "")] // a day that the year does not have
    [InlineData("2027-03-01T18:29:00", "1.3.2027 yearly", "")] // a minute away is too near to mean anything
    public void An_occasion_comes_at_the_time_of_day_of_the_first_start(string now, string dates, string fires)
    {
        var scheduled = Schedule([Occasion(dates)], Languages.Engleski, now);
        Assert.Equal(fires == "" ? [] : [(long)(Time(fires) - Time(now)).TotalSeconds], scheduled.Select(entry => entry.Seconds));
    }

    [Fact]
    public void A_month_takes_two_occasions_in_the_order_of_the_list_counting_one_too_near_to_send()
    {
        // The index is the occasion's place in the list that was passed in. The third one is valid
        // too, but May already has its two.
        HolidayNotificationSO[] may = [Occasion("5.5.2027"), Occasion("9.5.2027 yearly"), Occasion("20.5.2027")];
        Assert.Equal([0, 1], Schedule(may, Languages.Engleski, "2027-03-01T12:00:00").Select(entry => entry.Index));

        // The first is a minute away: not sent, yet it has its place in March, so only the second goes.
        HolidayNotificationSO[] march = [Occasion("1.3.2027 yearly"), Occasion("2.3.2027 yearly"), Occasion("3.3.2027 yearly")];
        Assert.Equal([1], Schedule(march, Languages.Engleski, "2027-03-01T18:29:00").Select(entry => entry.Index));
    }

    [Fact]
    public void An_occasion_suits_its_languages_and_the_sixty_ninth_is_never_sent()
    {
        // Index 0 suits French alone, while index 1 also carries AllLanguages and so reaches the
        // English player.
        var french = Occasion("1.6.2027 yearly", Languages.Francuski);
        var everyone = Occasion("2.7.2027 yearly", Languages.Francuski, Languages.AllLanguages);
        Assert.Equal([1], Schedule([french, everyone], Languages.Engleski, "2027-03-01T12:00:00").Select(entry => entry.Index));
        Assert.Equal([0, 1], Schedule([french, everyone], Languages.Francuski, "2027-03-01T12:00:00").Select(entry => entry.Index));

        // The French entries only fill the places up to Skipped, as an English player gets none of
        // them. The two that follow are equal, so the one at index Skipped can be left out for no
        // reason but its place.
        HolidayNotificationSO[] list = [.. Enumerable.Repeat(french, HolidayCalendar.Skipped), everyone, everyone];
        Assert.Equal([HolidayCalendar.Skipped + 1], Schedule(list, Languages.Engleski, "2027-03-01T12:00:00").Select(entry => entry.Index));
    }

    /// <summary>
    /// The first case shows that the stored spelling may differ from the enum's name. AllLanguages
    /// is a member of the enum and a bare number could be parsed as one, yet both must fall back to
    /// English, as the empty string does.
    /// </summary>
    [Theory]
    [InlineData("Vietnamski", "Vijetnamski")]
    [InlineData("Francuski", "Francuski")]
    [InlineData("Slovacki", "Engleski")]
    [InlineData("AllLanguages", "Engleski")]
    [InlineData("7", "Engleski")]
    [InlineData("", "Engleski")]
    public void A_stored_language_without_holidays_of_its_own_takes_the_english_ones(string stored, string language) =>
        Assert.Equal(language, HolidayCalendar.LanguageOf(stored).ToString());

    [Fact]
    public void A_pause_at_home_schedules_the_holidays_ahead_in_english_and_the_players_switch_stops_it()
    {
        using var play = Play.AtHome();
        // Single also checks the count: the test fails if this holiday is scheduled twice or not
        // at all.
        var call = play.Pause().Calls.Single(call => call is (NativeMethod.ScheduleHoliday, [_, "Day_of_Happiness", ..]));
        string text = play.Game.Texts.Files.Look(new("HolidayNotifications/", 3), Language.English).Text;
        string icon = play.Folder.PathOf("CustomNotificationPhotos/notiflargeico_3_0.png");
        // The delay at index 3 is compared with itself here, because it depends on the time
        // already spent in the run. The next check covers it.
        Assert.Equal([text, "Day_of_Happiness", "EN", call.Arguments[3], icon, "1003"], call.Arguments);
        // The holiday is 19 days ahead, 1,641,600 seconds, and up to 5 seconds may have passed
        // before the pause.
        Assert.InRange(long.Parse(call.Arguments[3], CultureInfo.InvariantCulture), 19 * 86_400 - 5, 19 * 86_400);
        Assert.Contains("Happiness", text, StringComparison.Ordinal);
        // Coming back to the game must clear the holiday notices that the pause had set.
        Assert.Equal(0, play.Resume().Session.Host.Notifications.Count(notice => notice.Holiday));

        using var switchedOff = Play.AtHome(store: prefs =>
        {
            prefs.MarkOnce(PrefKey.FirstRun);
            prefs.SetInt(PrefKey.NotificationSwitch, 0);
        });
        Assert.DoesNotContain(switchedOff.Pause().Calls, call => call.Method == NativeMethod.ScheduleHoliday);
    }

    [Fact]
    public async Task Icons_are_fetched_only_from_the_address_that_the_settings_name_and_only_pictures_are_kept()
    {
        // With no address set, a launch home asks the network nothing.
        Play.AtHome(on: new Play { Network = () => throw new InvalidOperationException("No request was to be made.") }).Dispose();

        // Port 0 lets the system choose a free port, which is read back from LocalEndpoint when
        // the address is set.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        byte[] png = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 1, 2, 3];
        // The server answers one connection for each holiday and then ends. Its task therefore
        // completes only if the launch has asked for that many icons.
        int count = Play.Resources.Table<HolidayNotificationSO[]>("holidays").Length;
        var serving = Task.Run(async () =>
        {
            for (int served = 0; served < count; served++)
            {
                using var client = await server.AcceptSocketAsync();
                var request = new byte[4096];
                string line = Encoding.ASCII.GetString(request, 0, await client.ReceiveAsync(request));
                bool known = line.Contains("/icons/new-year.png", StringComparison.Ordinal);
                // Unknown icons also get status 200, with a page of HTML as the body. The game
                // must then refuse them by their content, since the status looks like success.
                byte[] body = known ? png : Encoding.ASCII.GetBytes("<html>no</html>");
                string head = $"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
                await client.SendAsync(Encoding.ASCII.GetBytes(head));
                await client.SendAsync(body);
            }
        });

        using var play = Play.AtHome(on: new Play().Setting("holidayIcons", $"http://{server.LocalEndpoint}/icons"));
        // With fewer requests than holidays the server would wait for ever; the limit turns that
        // into a failed test.
        await serving.WaitAsync(TimeSpan.FromMinutes(1));
        var photos = new DataFolder(play.Folder.PathOf("CustomNotificationPhotos"));
        // The answers are read, and the picture written, on the thread pool.
        await play.UntilAnswered(() => photos.Exists("notiflargeico_0_0.png"));
        Assert.Equal(png, photos.Read("notiflargeico_0_0.png"));
        // The listing shows that none of the HTML answers was written under an icon's name.
        Assert.Equal(["notiflargeico_0_0.png"], photos.List("*"));
    }

    /// <summary>
    /// Fixes the time of day at 18:30, which is why the expected moments above end in it.
    /// </summary>
    static List<(int Index, long Seconds)> Schedule(HolidayNotificationSO[] records, Languages language, string now) =>
        HolidayCalendar.Schedule(records, language, At(now), new TimeSpan(18, 30, 0), Zone, _ => { });

    /// <summary>An occasion on dates such as "25.12.2026", with "yearly" for one that comes back every year.</summary>
    static HolidayNotificationSO Occasion(string dates, params Languages[] languages)
    {
        // "25.12.2026 yearly" gives one date, day 25, month 12, year 2026, and sets the yearly
        // flag. Several dates may stand side by side, and with no languages named the occasion is
        // English.
        var words = dates.Split(' ');
        var days = words.Where(word => word != "yearly").Select(word => word.Split('.').Select(int.Parse).ToArray());
        return new("Occasion", 0, [], words.Contains("yearly"), [.. days.Select(day => new CustomDate(day[0], day[1], day[2]))],
            languages.Length == 0 ? [Languages.Engleski] : languages);
    }

    static DateTime Time(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// The text is read as local time in Zone and given that zone's base offset.
    /// </summary>
    static DateTimeOffset At(string text) => new(Time(text), Zone.BaseUtcOffset);
}
