using System.Globalization;
using System.Text;

namespace Lumo.Playtest;

/// <summary>Lives through days with the scripted player and writes down, day by day, how the player's purse and level went.</summary>
static class EconomyReport
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>Two days in the middle of the month on which the child does not come, as a family goes away.</summary>
    public static readonly int[] AWeekendAway = [13, 14];

    /// <returns>0 when the days were lived through without a trouble, 1 otherwise.</returns>
    /// <param name="shots">Where the pictures of each day's end and of each trouble go, if anywhere.</param>
    public static int Run(int days, int visitsADay, int seed, TextWriter output, string? shots = null)
    {
        using var play = new Play(seed);
        using var studio = shots is null ? null : new Studio(play.Size, play.Log);
        var player = new DailyPlayer(play, visitsADay, AWeekendAway)
        {
            Shoot = studio is null ? null : name => studio.Shoot(play.Game, play.Size, Path.Combine(shots!, name)),
        };
        try
        {
            player.Live(days);
        }
        catch (PlayFailure stop)
        {
            output.WriteLine($"The player stopped on day {player.Days.Count + 1}: {stop.Message}");
            return 1;
        }

        output.Write(Table(player));
        foreach (string hiccup in player.Hiccups) output.WriteLine("trouble: " + hiccup);
        return player.Hiccups.Count == 0 ? 0 : 1;
    }

    /// <summary>The days as a table, then where the coins came from and went, summed.</summary>
    public static string Table(DailyPlayer player)
    {
        var text = new StringBuilder();
        text.AppendLine("| day | level | points | coins | diamonds | coins earned | coins spent | diamonds +/- | foods | games | films | wardrobe | new in the wardrobe |");
        text.AppendLine("|---:|---:|---:|---:|---:|---|---|---|---:|---:|---:|---:|---|");
        foreach (var day in player.Days)
        {
            text.AppendLine(Invariant, $"| {day.Day} | {day.Level} | {day.Points} | {day.Coins} | {day.Diamonds} | {Sources(day.CoinsEarned)} | "
                + $"{Sources(day.CoinsSpent)} | +{day.DiamondsEarned.Values.Sum()} −{day.DiamondsSpent.Values.Sum()} | {day.FoodsBought} | "
                + $"{day.MiniGames} | {day.Films} | {day.Owned}/{day.OfAll} | {string.Join(", ", day.Bought)} |");
        }

        text.AppendLine();
        text.AppendLine("| source | coins earned | coins spent | diamonds earned | diamonds spent |");
        text.AppendLine("|---|---:|---:|---:|---:|");
        var days = player.Days;
        foreach (string source in days.SelectMany(day => day.CoinsEarned.Keys.Concat(day.CoinsSpent.Keys).Concat(day.DiamondsEarned.Keys).Concat(day.DiamondsSpent.Keys)).Distinct().Order())
        {
            int Sum(Func<DayRecord, Dictionary<string, int>> book) => days.Sum(day => book(day).GetValueOrDefault(source));
            text.AppendLine(Invariant, $"| {source} | {Sum(day => day.CoinsEarned)} | {Sum(day => day.CoinsSpent)} | {Sum(day => day.DiamondsEarned)} | {Sum(day => day.DiamondsSpent)} |");
        }

        text.AppendLine();
        text.AppendLine("| not yet had | kind | level | price |");
        text.AppendLine("|---|---|---:|---:|");
        foreach (var (c, category) in player.Wardrobe.Index())
        {
            foreach (var (e, element) in category.elements.Index().Where(pair => !player.OwnedSince.ContainsKey((c, pair.Index))))
            {
                text.AppendLine(Invariant, $"| {DressUpCharacter.CategoryTables[c]}/{element.Row.elementName} | {element.tipOtklj} | {element.unlockAtLvl} | {element.price} |");
            }
        }

        return text.ToString();
    }

    static string Sources(Dictionary<string, int> book) =>
        book.Count == 0 ? "" : string.Join(", ", book.OrderByDescending(pair => pair.Value).Select(pair => $"{pair.Value} {pair.Key}"));
}
