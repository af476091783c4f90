namespace Lumo.Tests;

/// <summary>
/// A month of the game as a child plays it, once a day, with a weekend away: the pace of levels, the purse, and the wardrobe.
/// </summary>
public sealed class ThirtyDaysTests
{
    const int Days = 30, DaysOfPlayForALevel = 5, MostLevelsADay = 2, LastDayForTheWholeWardrobe = 90;

    /// <summary>The month is lived once, and its figures shared by the tests.</summary>
    static readonly Lazy<DailyPlayer> Month = new(() =>
    {
        using var play = new Play();
        return new DailyPlayer(play, visitsADay: 1, EconomyReport.AWeekendAway).Live(Days);
    });

    static List<DayRecord> DaysOfPlay => [.. Month.Value.Days.Where(day => day.Visits > 0)];

    [Fact]
    public void The_player_gets_through_every_day_with_nothing_in_its_way()
    {
        Assert.Equal(Days, Month.Value.Days.Count);
        Assert.Empty(Month.Value.Hiccups);
    }

    [Fact]
    public void Levels_keep_coming_at_a_steady_pace_without_running_away()
    {
        var days = DaysOfPlay;
        for (int i = DaysOfPlayForALevel; i < days.Count; i++)
        {
            Assert.True(days[i].Level > days[i - DaysOfPlayForALevel].Level, $"no level from day {days[i - DaysOfPlayForALevel].Day} to day {days[i].Day}");
        }

        foreach (var (before, after) in days.Zip(days.Skip(1))) Assert.InRange(after.Level - before.Level, 0, MostLevelsADay);
    }

    [Fact]
    public void Balances_never_fall_below_nothing_and_every_coin_is_accounted_for()
    {
        var player = Month.Value;
        Assert.True(player.Ledger.LowestCoins >= 0 && player.Ledger.LowestDiamonds >= 0);
        var (coins, diamonds) = player.Ledger.Opening!.Value;
        foreach (var day in player.Days)
        {
            coins += day.CoinsEarned.Values.Sum() - day.CoinsSpent.Values.Sum();
            diamonds += day.DiamondsEarned.Values.Sum() - day.DiamondsSpent.Values.Sum();
            Assert.Equal((coins, diamonds), (day.Coins, day.Diamonds));
        }

        Assert.Contains(Ledger.Levels, player.Days.SelectMany(day => day.CoinsEarned.Keys));
        Assert.Contains("food", player.Days.SelectMany(day => day.CoinsSpent.Keys));
        Assert.Contains("wardrobe", player.Days.SelectMany(day => day.CoinsSpent.Keys));
    }

    /// <summary>
    /// What the month did not bring is within reach: its level comes by a stated day at the pace of the month's last ten days of
    /// play, and its price is less than the month earned. The chest's things are had in the month; a gift for coming back after a
    /// reminder is given, never had, so a child who comes every day is not owed it.
    /// </summary>
    [Fact]
    public void Everything_in_the_wardrobe_can_be_had()
    {
        var player = Month.Value;
        var days = DaysOfPlay;
        var (last, tenBefore) = (days[^1], days[^11]);
        double levelsADay = (last.Level - tenBefore.Level) / (double)(last.Day - tenBefore.Day);
        int coinsEarned = player.Days.Sum(day => day.CoinsEarned.Values.Sum()), diamondsEarned = player.Days.Sum(day => day.DiamondsEarned.Values.Sum());

        foreach (var (c, category) in player.Wardrobe.Index())
        {
            foreach (var (e, element) in category.elements.Index())
            {
                string name = $"{DressUpCharacter.CategoryTables[c]}/{element.Row.elementName}";
                if (element.tipOtklj == Constants.DayType.PremiumChes7Days) Assert.True(player.OwnedSince.ContainsKey((c, e)), name);
                if (player.OwnedSince.ContainsKey((c, e)) || element.unlockAtLvl == 0) continue;

                double dayOfTheLevel = last.Day + Math.Max(element.unlockAtLvl - last.Level, 0) / levelsADay;
                Assert.True(dayOfTheLevel <= LastDayForTheWholeWardrobe, $"{name} opens at level {element.unlockAtLvl}, only by day {dayOfTheLevel:0}");
                if (element.tipOtklj == Constants.DayType.Default) Assert.InRange(element.price, 1, coinsEarned);
                if (element.tipOtklj == Constants.DayType.Diamonds) Assert.InRange(element.price, 1, diamondsEarned);
            }
        }
    }
}
