namespace Lumo.Game;

/// <summary>The scored mini-games. Each has a leaderboard and an achievement.</summary>
public enum Leaderboard { StackJump, Monkeys, TapTheColour, ChainMatch, DrawLines, WatchOut }

/// <summary>A saved game, with what a chooser shows of it.</summary>
public sealed record SavedGame(string Name, string Description, int Level, TimeSpan Played, byte[] Data);

/// <summary>The player's choice of a saved game.</summary>
/// <param name="Name">Empty for a new one.</param>
/// <param name="Data">None when it cannot be read.</param>
public sealed record ChosenSave(string Name, byte[]? Data);

/// <param name="MostListed">How many saved games are listed at a time.</param>
/// <param name="ForSaving">A new one may be made, and the chosen one will be written over.</param>
public sealed record SaveChoice(string Title, int MostListed, bool ForSaving);

/// <summary>The player's profile, scores and saved games. What takes a callback is answered at the start of a later step.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    void SignIn(Action<bool> answered);

    void SignOut();

    void ReportScore(Leaderboard board, int score);

    void ShowLeaderboard(Leaderboard board);

    /// <summary>Adds to an achievement, which is complete at a hundred.</summary>
    void AdvanceAchievement(Leaderboard achievement, int steps);

    void ShowAchievements();

    /// <param name="answered">Is given nothing when the chooser was closed.</param>
    void ChooseSave(SaveChoice choice, Action<ChosenSave?> answered);

    /// <summary>
    /// Stores the game off the game's thread. The answer says whether it is safely stored. A game that quits meanwhile is still
    /// stored before the program ends.
    /// </summary>
    void Commit(SavedGame game, Action<bool> answered);
}
