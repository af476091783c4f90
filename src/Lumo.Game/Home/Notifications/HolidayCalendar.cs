namespace Lumo.Game;

/// <summary>
/// Which occasions are scheduled at a pause, and how far away each is: the next time of each that suits the language, at the time of day of
/// the player's first start, and at most two in a month of the calendar.
/// </summary>
static class HolidayCalendar
{
    /// <summary>The position in the list that is never scheduled.</summary>
    public const int Skipped = 68;

    const int MostInAMonth = 2;

    /// <summary>Nearer than this, a notification would come too soon to mean anything.</summary>
    const long LeastSeconds = 100;

    /// <summary>The occasions to schedule, by their positions in the list, with their delays in seconds.</summary>
    /// <param name="trace">Is told of every month that an occasion's next date falls in.</param>
    public static List<(int Index, long Seconds)> Schedule(
        IReadOnlyList<HolidayNotificationSO> records, Languages language, DateTimeOffset now, TimeSpan timeOfDay, TimeZoneInfo zone,
        Action<string> trace)
    {
        var scheduledPerMonth = new int[12];
        var scheduled = new List<(int, long)>();
        for (int i = 0; i < records.Count; i++)
        {
            var record = records[i];
            if (i == Skipped || !Suits(record, language) || NextMonth(record, now, trace) is not { } month) continue;
            if (scheduledPerMonth[month - 1]++ >= MostInAMonth) continue;

            // An occasion that is too near still takes its place in the month.
            if (SecondsUntil(record, now, timeOfDay, zone) is { } seconds and >= LeastSeconds) scheduled.Add((i, seconds));
        }

        return scheduled;
    }

    /// <summary>The holiday language of a stored language; English where there is none.</summary>
    public static Languages LanguageOf(string stored)
    {
        string name = stored == "Vietnamski" ? nameof(Languages.Vijetnamski) : stored;
        return name != nameof(Languages.AllLanguages) && Enum.TryParse(name, out Languages language) && Enum.GetName(language) == name
            ? language
            : Languages.Engleski;
    }

    static bool Suits(HolidayNotificationSO record, Languages language) =>
        record.languagesAllowed.Any(allowed => allowed == Languages.AllLanguages || allowed == language);

    /// <summary>The month of the next date: for a yearly occasion, that of its first date.</summary>
    static int? NextMonth(HolidayNotificationSO record, DateTimeOffset now, Action<string> trace)
    {
        if (record.everyYearSameDate) return record.datesToFire.FirstOrDefault()?.month is { } month and >= 1 and <= 12 ? month : null;
        var next = record.datesToFire.FirstOrDefault(date => Day(date, date.year) > now.DateTime);
        if (next is null) return null;
        trace($"custom: {next.month}");
        return next.month;
    }

    static long? SecondsUntil(HolidayNotificationSO record, DateTimeOffset now, TimeSpan timeOfDay, TimeZoneInfo zone)
    {
        DateTimeOffset? At(CustomDate date, int year) =>
            Day(date, year) is { } day ? new DateTimeOffset(day + timeOfDay, zone.GetUtcOffset(day + timeOfDay)) : null;

        DateTimeOffset? moment;
        if (record.everyYearSameDate)
        {
            var first = record.datesToFire[0];
            moment = At(first, now.Year) is { } thisYear && thisYear > now ? thisYear : At(first, now.Year + 1);
        }
        else
        {
            moment = record.datesToFire.Select(date => At(date, date.year)).FirstOrDefault(at => at > now)
                ?? At(record.datesToFire[^1], record.datesToFire[^1].year);
        }

        return moment is { } when ? (long)(when - now).TotalSeconds : null;
    }

    /// <summary>Midnight of a date in a year; none for a date that the year does not have.</summary>
    static DateTime? Day(CustomDate date, int year) =>
        year is >= 1 and <= 9998 && date.month is >= 1 and <= 12 && date.day >= 1 && date.day <= DateTime.DaysInMonth(year, date.month)
            ? new DateTime(year, date.month, date.day)
            : null;
}
