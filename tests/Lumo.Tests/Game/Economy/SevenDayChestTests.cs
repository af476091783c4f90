/*
 * Checks Countdown at its edges: a started second counts whole, so 604799.2 shows seven days and
 * 3599.5 a full hour; units change at a day and an hour; negative time shows as zero.
 */
namespace Lumo.Tests;

public class SevenDayChestTests
{
    [Theory]
    [InlineData(604799.2, "7d:00h")]
    [InlineData(604770, "6d:23h")]
    [InlineData(86400, "1d:00h")]
    [InlineData(86399, "23h:59m")]
    [InlineData(11100, "03h:05m")]
    [InlineData(3600, "01h:00m")]
    [InlineData(3599.5, "01h:00m")]
    [InlineData(3599, "59m:59s")]
    [InlineData(59, "00m:59s")]
    [InlineData(0, "00m:00s")]
    [InlineData(-5, "00m:00s")]
    public void The_countdown_shows_the_two_largest_units_that_are_left(double seconds, string shown) =>
        Assert.Equal(shown, SpecialButtonsController.Countdown(seconds));
}
