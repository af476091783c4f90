namespace Lumo.Host;

/// <summary>Game services with no account: the profile is a file in the data folder, and signing in is opening it.</summary>
sealed class LocalGameServices(Desk desk) : IGameServices
{
    readonly JsonFile<Profile> file = new(desk.Folder, Profile.FileName, desk.Game.Log);
    readonly SavedGames saves = new(desk);
    Profile? profile;
    Score? latest;

    public bool IsSignedIn => profile is not null;

    public void SignIn(Action<bool> answered) => desk.Errands.Run(() =>
    {
        Profile? opened = null;
        bool read = desk.TryFiles(() => opened = Open());
        desk.Game.Post(() =>
        {
            if (!read) desk.Toast(InterfaceText.DiskRefused);
            profile ??= opened;
            answered(IsSignedIn);
        });
    });

    public void SignOut() => profile = null;

    public void ReportScore(Leaderboard board, int score) =>
        Change(changed => changed.Add(latest = new(board, score, desk.Game.Clock.GetLocalNow())));

    public void AdvanceAchievement(Leaderboard achievement, int steps) => Change(changed => changed.Advance(achievement, steps));

    public void ShowLeaderboard(Leaderboard board)
    {
        if (profile is not { } shown) return;
        var screen = LeaderboardView.Build(desk.Game.Screen, out var page);
        int count = Enum.GetValues<Leaderboard>().Length;
        desk.Wire(screen.Part(Paging.Previous), () => Turn(-1));
        desk.Wire(screen.Part(Paging.Next), () => Turn(1));
        Turn(0);
        desk.Present(screen, Paging.Close);

        void Turn(int by)
        {
            board = (Leaderboard)(((int)board + by + count) % count);
            page.RemoveChildren();
            page.Add(LeaderboardView.Page(board, shown.Ranking(board), latest, desk.Game.Texts.Culture));
        }
    }

    public void ShowAchievements()
    {
        if (profile is not null) desk.Present(AchievementsView.Build(desk.Game.Screen, profile), Paging.Close);
    }

    /// <summary>The chooser covers the game at once, so that the trip that it is starts before the game hears of its end.</summary>
    public void ChooseSave(SaveChoice choice, Action<ChosenSave?> answered) =>
        new SaveChooser(desk, saves, choice, chosen => desk.Game.Post(() => answered(chosen))).Open();

    public void Commit(SavedGame game, Action<bool> answered) => saves.Write(game, stored => desk.Game.Post(() => answered(stored)));

    /// <summary>
    /// A new profile is written at once, so that a folder which cannot keep it fails the sign-in, not a score. It runs as an errand,
    /// so never beside a score's write.
    /// </summary>
    Profile Open()
    {
        var opened = file.Read();
        if (!desk.Folder.Exists(Profile.FileName)) file.Write(opened);
        return opened;
    }

    void Change(Action<Profile> change)
    {
        if (profile is not { } changed) return;
        change(changed);
        desk.TryFiles(() => file.Write(changed));
    }
}
