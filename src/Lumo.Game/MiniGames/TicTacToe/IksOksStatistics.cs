namespace Lumo.Game;

/// <summary>How a game of noughts and crosses ended: X won, O won, or neither.</summary>
enum IksOksOutcome { XWon, OWon, Draw }

static partial class PrefKey
{
    /// <summary>
    /// The stored count of an outcome in a scope: "" for all levels, "Easy", "Medium", "Hard" or "Expert" for the single player's
    /// levels, "Multi" for two players.
    /// </summary>
    public static string TicTacToeCount(IksOksOutcome outcome, string scope) => outcome switch
    {
        IksOksOutcome.XWon => "brojPobedaX",
        IksOksOutcome.OWon => "brojPobedaO",
        _ => "brojNereseno",
    } + scope;
}

/// <summary>
/// The wins, losses and draws of one or more scopes, as the preference store keeps them. Read when a mode opens, written after
/// each game.
/// </summary>
sealed class IksOksStatistics(PrefsStore store, params string[] scopes)
{
    public const string AllLevels = "", Multi = "Multi";

    /// <summary>The scope of each level of the single player, from Easy.</summary>
    public static readonly string[] Levels = ["Easy", "Medium", "Hard", "Expert"];

    readonly Dictionary<string, int> counts = [];

    IEnumerable<string> Keys => scopes.SelectMany(scope => Enum.GetValues<IksOksOutcome>().Select(outcome => PrefKey.TicTacToeCount(outcome, scope)));

    public int this[IksOksOutcome outcome, string scope] => counts.GetValueOrDefault(PrefKey.TicTacToeCount(outcome, scope));

    /// <summary>Reads every count; the first time, when the scopes' first key is missing, stores them all as 0.</summary>
    public void UcitajStatistiku()
    {
        if (!store.HasKey(Keys.First()))
        {
            ResetujStatistiku();
            return;
        }

        foreach (string key in Keys) counts[key] = store.GetInt(key);
    }

    /// <summary>"Save the statistics", every count under its key.</summary>
    public void SacuvajStatistiku()
    {
        foreach (string key in Keys) store.SetInt(key, counts.GetValueOrDefault(key));
    }

    /// <summary>"Reset the statistics": every count back to nought, and saved.</summary>
    public void ResetujStatistiku()
    {
        counts.Clear();
        SacuvajStatistiku();
    }

    public void Count(IksOksOutcome outcome, string scope)
    {
        string key = PrefKey.TicTacToeCount(outcome, scope);
        counts[key] = counts.GetValueOrDefault(key) + 1;
    }
}
