namespace Lumo.Playtest;

/// <summary>
/// Watches the two balances after every step of a play and books each change to whatever the player is doing at the time, or to
/// the levels while a level-up pays. It also keeps the lowest balance ever seen.
/// </summary>
sealed class Ledger
{
    public const string Levels = "levels";

    readonly Play play;
    int coins, diamonds, level;

    public Ledger(Play play)
    {
        this.play = play;
        var step = play.Stepper;
        play.Stepper = world =>
        {
            step(world);
            Observe();
        };
    }

    /// <summary>What the player is busy with, to which changes are booked.</summary>
    public string Doing { get; set; } = "home";

    public Dictionary<string, int> CoinsEarned { get; } = [];

    public Dictionary<string, int> CoinsSpent { get; } = [];

    public Dictionary<string, int> DiamondsEarned { get; } = [];

    public Dictionary<string, int> DiamondsSpent { get; } = [];

    /// <summary>The balances when the ledger was first opened.</summary>
    public (int Coins, int Diamonds)? Opening { get; private set; }

    public int LowestCoins { get; private set; } = int.MaxValue;

    public int LowestDiamonds { get; private set; } = int.MaxValue;

    /// <summary>Takes up the balances as they stand, so that a launch is not booked as a change.</summary>
    public void Open()
    {
        (coins, diamonds, level) = Read();
        Opening ??= (coins, diamonds);
        LowestCoins = Math.Min(LowestCoins, coins);
        LowestDiamonds = Math.Min(LowestDiamonds, diamonds);
    }

    /// <summary>Books a change in either balance since the last look.</summary>
    public void Observe()
    {
        if (!play.IsRunning) return;
        var (nowCoins, nowDiamonds, nowLevel) = Read();
        string source = nowLevel != level || LevelUpShown ? Levels : Doing;
        Book(nowCoins - coins, source, CoinsEarned, CoinsSpent);
        Book(nowDiamonds - diamonds, source, DiamondsEarned, DiamondsSpent);
        (coins, diamonds, level) = (nowCoins, nowDiamonds, nowLevel);
        LowestCoins = Math.Min(LowestCoins, coins);
        LowestDiamonds = Math.Min(LowestDiamonds, diamonds);
    }

    public void Clear()
    {
        foreach (var book in new[] { CoinsEarned, CoinsSpent, DiamondsEarned, DiamondsSpent }) book.Clear();
    }

    bool LevelUpShown => play.Game.Home is { } home && home.DialogController.Has(HomeDialog.LevelUp) && home.DialogController[HomeDialog.LevelUp].Active;

    /// <summary>The balances as stored, which the mini-games' scenes pay into as well as the home.</summary>
    (int Coins, int Diamonds, int Level) Read()
    {
        var prefs = play.PrefsStore;
        return (prefs.GetInt(PrefKey.Coins), prefs.GetInt(PrefKey.Diamonds), prefs.GetInt(PrefKey.Level, 1));
    }

    static void Book(int change, string source, Dictionary<string, int> earned, Dictionary<string, int> spent)
    {
        if (change > 0) earned[source] = earned.GetValueOrDefault(source) + change;
        else if (change < 0) spent[source] = spent.GetValueOrDefault(source) - change;
    }
}
