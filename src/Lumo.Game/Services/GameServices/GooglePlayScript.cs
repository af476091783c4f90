namespace Lumo.Game;

/// <summary>The game's side of the game services. This file holds the sign-in, the leaderboards and the achievements.</summary>
sealed partial class GooglePlayScript : GameComponent
{
    const int LaunchThatSignsIn = 2, LateChecks = 10;
    const float SecondsBetweenChecks = 0.5f;

    /// <summary>Tells the settings dialog whether the player is signed in.</summary>
    public event Action<bool>? CheckedGoogle;

    /// <summary>The player is signed in, as far as the game knows.</summary>
    public bool logged { get; private set; }

    IGameServices Service => Game.Platform.GameServices;

    public bool IsLoggedIn() => Service.IsSignedIn;

    /// <param name="save">A sign-in that was not done already goes on to the chooser for saving.</param>
    public void LoggIn(bool save)
    {
        Komunikacija.OnemoguciResume();
        if (IsLoggedIn())
        {
            LoggedIn("log");
            return;
        }

        Service.SignIn(success =>
        {
            if (success) LoggedCallback(save);
            else Run(WatchForLateSignIn(save));
        });
    }

    public void LoggOut()
    {
        logged = false;
        PrefsStore.DeleteKey(PrefKey.SignedIn);
        Service.SignOut();
        SettingsCheck();
    }

    /// <summary>Raises <see cref="CheckedGoogle"/> with the present state.</summary>
    public void SettingsCheck()
    {
        CheckedGoogle?.Invoke(logged);
        if (!logged) HaveSave?.Invoke(false);
    }

    /// <summary>A score made while signed out is dropped.</summary>
    public void PublishScore(Leaderboard board, int score)
    {
        if (logged) Service.ReportScore(board, score);
    }

    public void ShowLeaderBoard(Leaderboard board) => ShowSignedIn(() => Service.ShowLeaderboard(board));

    public void ShowAchievements() => ShowSignedIn(Service.ShowAchievements);

    public void SetAchievementProgress(int steps, Leaderboard ach)
    {
        if (logged) Service.AdvanceAchievement(ach, steps);
    }

    protected override void Started()
    {
        bool firstTry = PrefsStore.GetInt(PrefKey.Launches) == LaunchThatSignsIn
            && PrefsStore.MarkOnce(PrefKey.AutomaticSignInTried, "log");
        if (firstTry || PrefsStore.HasKey(PrefKey.SignedIn)) LoggIn(save: false);
    }

    void LoggedIn(string mark)
    {
        logged = true;
        PrefsStore.SetString(PrefKey.SignedIn, mark);
        SettingsCheck();
    }

    void LoggedCallback(bool save)
    {
        LoggedIn("aaa");
        if (save) _SaveToCloud();
    }

    IEnumerable<Wait> WatchForLateSignIn(bool save)
    {
        for (int check = 0; check < LateChecks; check++)
        {
            if (IsLoggedIn())
            {
                LoggedCallback(save);
                yield break;
            }

            SettingsCheck();
            yield return Wait.Seconds(SecondsBetweenChecks);
        }
    }

    void ShowSignedIn(Action show)
    {
        Komunikacija.OnemoguciResume();
        if (logged)
        {
            show();
            return;
        }

        Service.SignIn(success =>
        {
            logged |= success;
            if (success) ShowSignedIn(show);
            else Trace("The sign-in failed.");
        });
    }
}
