using System.Text.RegularExpressions;

namespace Lumo.Playtest;

// Finding the way home, as a player would: with the back key and the buttons that close, go back or go on.
sealed partial class Monkey
{
    /// <summary>Enough for the longest way home: out of a mini-game's menus, or through the intro and the tutorial's skip.</summary>
    const int HomingTries = 40;

    [GeneratedRegex("close|home|exit|quit|return|back(button|dugme)?$|^x|xbutton|xdugme|^ok|collect|sakupi|stop|continue|skip|later|^no", RegexOptions.IgnoreCase)]
    private static partial Regex Closes();

    /// <summary>Fails unless the home, with nothing over its room, is reached within a bounded number of actions.</summary>
    bool GoHome()
    {
        Note("going home");
        List<string> attempts = tried = [];
        try
        {
            for (int tries = 0; tries < HomingTries; tries++)
            {
                Restart();
                if (Places.IsHome(play.Game)) return CheckStoredBalances();
                HomeStep(tries);
            }
        }
        finally
        {
            tried = null;
        }

        string summary = string.Join(", ", attempts.CountBy(action => action).Select(pair => $"{pair.Key} {pair.Value} times"));
        throw Failure($"no way home from {Places.Of(play.Game)} in {HomingTries} tries ({summary})");
    }

    /// <summary>What is stored must agree: no balance below nothing there either.</summary>
    bool CheckStoredBalances()
    {
        var store = play.PrefsStore;
        if (store.GetInt(PrefKey.Coins) >= 0 && store.GetInt(PrefKey.Diamonds) >= 0) return true;
        throw Failure($"a stored balance fell below nothing: {store.GetInt(PrefKey.Coins)} coins, {store.GetInt(PrefKey.Diamonds)} diamonds");
    }

    void HomeStep(int tries)
    {
        var closers = play.Targets().Where(target => Closes().IsMatch(target.Node.Name)).ToArray();
        if (play.Game.Scenes.Index == SceneIndex.Intro)
        {
            Stroke(play.Targets().FirstOrDefault() is ({ } node, var point) ? (node.Name, point) : ("middle", play.Game.Screen.FromShares(new(0.5f, 0.5f))),
                to: null, 0);
        }
        else if (closers.Length > 0 && tries % 3 != 2)
        {
            var (node, point) = closers[tries % closers.Length];
            Stroke((node.Name, point), to: null, 0.05f);
        }
        else if (tries % 2 == 0)
        {
            Back();
        }
        else
        {
            // What asks to be pressed before it lets the player go, such as a reward to collect.
            Stroke(Somewhere(), to: null, 0.05f);
        }

        if (play.IsRunning) play.Wait(1);
    }
}
