using System.Globalization;

namespace Lumo.Playtest;

/// <summary>
/// What the game holds at a moment: the purse, which every purchase and reward moves, and the five needs. A line of the killed
/// game's journal, and what is found on disk after the kill.
/// </summary>
readonly record struct Holding(long Milliseconds, int Coins, int Diamonds, float[] Needs)
{
    const string Mark = "ledger";

    public (int, int) Purse => (Coins, Diamonds);

    /// <summary>What the running game holds: the needs of a home that is open, or else those that are stored.</summary>
    public static Holding Of(LumoGame game)
    {
        var prefs = game.PrefsStore;
        float[] needs = game.Home?.EnergyController is { HasStarted: true } open
            ? [open.livingRoomEnergy, open.kitchenRoomEnergy, open.sleepingRoomEnergy, open.bathRoomEnergy, open.toiletRoomEnergy]
            : StoredNeeds(prefs);
        return new(DateTimeOffset.UtcNow.ToUnixTimeMilliseconds(), prefs.GetInt(PrefKey.Coins), prefs.GetInt(PrefKey.Diamonds), needs);
    }

    /// <summary>What a store holds, with the needs as stored.</summary>
    public static Holding Stored(PrefsStore prefs) => new(0, prefs.GetInt(PrefKey.Coins), prefs.GetInt(PrefKey.Diamonds), StoredNeeds(prefs));

    public static Holding? Parse(string line)
    {
        if (line.Split(' ') is not [Mark, var time, var coins, var diamonds, .. var needs] || needs.Length != 5) return null;
        static int Int(string text) => int.Parse(text, CultureInfo.InvariantCulture);
        return new(long.Parse(time, CultureInfo.InvariantCulture), Int(coins), Int(diamonds),
            [.. needs.Select(need => float.Parse(need, CultureInfo.InvariantCulture))]);
    }

    public bool SameNeeds(Holding other) => Needs.SequenceEqual(other.Needs);

    public bool SameAs(Holding other) => Purse == other.Purse && SameNeeds(other);

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Mark} {Milliseconds} {Coins} {Diamonds} {string.Join(' ', Needs.Select(need => need.ToString("R", CultureInfo.InvariantCulture)))}");

    static float[] StoredNeeds(PrefsStore prefs) =>
        [prefs.GetInt(PrefKey.Fun, 60), prefs.GetInt(PrefKey.Hunger, 80), prefs.GetFloat(PrefKey.Sleep, 40), prefs.GetInt(PrefKey.Cleanliness, 50),
            prefs.GetFloat(PrefKey.Toilet, 30)];
}
