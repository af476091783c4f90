using System.Globalization;

namespace Lumo.Game;

// A moment is the decimal text of 64 bits: ticks since the year 1, under two bits that say what kind of time it was.
// Both a local time and a universal one count in UTC; with neither bit, the ticks are those of the wall clock.
sealed partial class PrefsStore
{
    const long LocalBit = long.MinValue, UniversalBit = 1L << 62, TicksMask = UniversalBit - 1;

    public void SetNow(string key) => SetTime(key, clock.GetUtcNow());

    public void SetTime(string key, DateTimeOffset moment, bool universal = false) => SetString(key, Stamp(moment, universal));

    public static string Stamp(DateTimeOffset moment, bool universal = false) =>
        (moment.UtcTicks | (universal ? UniversalBit : LocalBit)).ToString(CultureInfo.InvariantCulture);

    /// <summary>The stored moment, in local time; none if it is absent or cannot be read.</summary>
    public DateTimeOffset? GetTime(string key)
    {
        if (!long.TryParse(GetString(key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long bits)) return null;
        long ticks = bits & TicksMask;
        if (ticks < TimeSpan.TicksPerDay || ticks > DateTime.MaxValue.Ticks - TimeSpan.TicksPerDay) return null;
        var offset = ticks == bits ? clock.LocalTimeZone.GetUtcOffset(new DateTime(ticks)) : TimeSpan.Zero;
        return TimeZoneInfo.ConvertTime(new DateTimeOffset(ticks, offset), clock.LocalTimeZone);
    }

    /// <summary>The time since a stored moment, less than zero if it lies ahead; none if it is absent or cannot be read.</summary>
    public TimeSpan? Elapsed(string key) => GetTime(key) is { } moment ? clock.GetUtcNow() - moment : null;

    /// <summary>The time since a stored moment. One that is absent, unreadable or in the future counts as now.</summary>
    public TimeSpan Since(string key) => clock.GetUtcNow() - GetTime(key) is { Ticks: > 0 } span ? span : TimeSpan.Zero;
}
