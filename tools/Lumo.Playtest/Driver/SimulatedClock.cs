namespace Lumo.Playtest;

/// <summary>A wall clock that moves only when it is told to. Its zone is not UTC, so that mixing the two up shows.</summary>
sealed class SimulatedClock : TimeProvider
{
    static readonly TimeSpan Offset = TimeSpan.FromHours(1);

    public DateTime Local { get; set; } = new(2027, 3, 1, 12, 0, 0);

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Playtest", Offset, "Playtest", "Playtest");

    public override DateTimeOffset GetUtcNow() => new DateTimeOffset(Local, Offset).ToUniversalTime();
}
