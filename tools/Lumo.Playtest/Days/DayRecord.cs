namespace Lumo.Playtest;

/// <summary>One day of the scripted player's life: where it stood at the day's end, and what came and went during it.</summary>
sealed class DayRecord(int day)
{
    public int Day { get; } = day;

    public int Visits { get; set; }

    public int Level { get; set; }

    public int Points { get; set; }

    public int Coins { get; set; }

    public int Diamonds { get; set; }

    /// <summary>Elements of the wardrobe owned, of all that there are.</summary>
    public int Owned { get; set; }

    public int OfAll { get; set; }

    public int FoodsBought { get; set; }

    public int MiniGames { get; set; }

    /// <summary>Films watched to their end, for a gift, a garment or a reward.</summary>
    public int Films { get; set; }

    public Dictionary<string, int> CoinsEarned { get; private set; } = [];

    public Dictionary<string, int> CoinsSpent { get; private set; } = [];

    public Dictionary<string, int> DiamondsEarned { get; private set; } = [];

    public Dictionary<string, int> DiamondsSpent { get; private set; } = [];

    /// <summary>The wardrobe's elements first owned this day, by name.</summary>
    public List<string> Bought { get; } = [];

    public void Take(Ledger ledger)
    {
        CoinsEarned = new(ledger.CoinsEarned);
        CoinsSpent = new(ledger.CoinsSpent);
        DiamondsEarned = new(ledger.DiamondsEarned);
        DiamondsSpent = new(ledger.DiamondsSpent);
    }
}
