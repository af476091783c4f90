namespace Lumo.Game;

/// <summary>What the board tells the controller: most of it goes to the view; the coins and the score are the run's.</summary>
sealed partial class LevelManager
{
    void IBoardEvents.ItemCreated(Item item, bool falling) => parts.Board.ItemCreated(item, falling);

    void IBoardEvents.ItemDestroyed(Item item, Square at, ItemExit exit) => parts.Board.ItemDestroyed(item, at, exit);

    void IBoardEvents.KindChanging(Item item) => parts.Board.KindChanging(item);

    void IBoardEvents.StripeBlast(Square at, bool horizontal) => parts.Board.StripeBlast(at, horizontal);

    void IBoardEvents.PackageBlast(Square at, int colour) => parts.Board.PackageBlast(at);

    void IBoardEvents.ColourCleared(int colour) => parts.Sounds.colorBombExpl.Play();

    void IBoardEvents.ObstacleAdded(Square at, Obstacle obstacle) => parts.Board.ObstacleAdded(at, obstacle);

    void IBoardEvents.ObstacleBroken(Square at, Obstacle obstacle) => parts.Board.ObstacleBroken(at, obstacle);

    void IBoardEvents.CageHit(Square at) => parts.Board.CageHit(at);

    void IBoardEvents.Counted(Square at, Item? item, Obstacle? obstacle, int icon) =>
        parts.Hud.FlyCopy(parts.Board.ScreenPlace(at), parts.Board.LookOf(item, obstacle), icon, CheckAfterCount);

    /// <summary>A counted copy reached its icon: that may have met the target.</summary>
    void CheckAfterCount()
    {
        if (gameStatus == GameState.Playing && !board.dragBlocked) CheckWinLose();
    }

    /// <summary>Points pop up where they were scored, the run's score grows, and its missions are told.</summary>
    void IBoardEvents.Scored(int value, Square at, int colour)
    {
        GlobalScore += value;
        parts.Board.PopupScore(value, at, colour);
        parts.Hud.UpdateBar(board);
        foreach (var (score, mission) in ScoreMissions)
        {
            if (GlobalScore >= score) Mission(mission);
        }
    }

    static readonly (int Score, missionName Mission)[] ScoreMissions =
    [
        (4000, missionName.Mission18_Reach_a_score_of_4000_in_the_game_Zestora),
        (5000, missionName.Mission25_Reach_a_score_of_5000_in_the_game_Zestora),
        (7000, missionName.Mission41_Reach_a_score_of_7000_in_the_game_Zestora),
        (10000, missionName.Mission43_Reach_a_score_of_10000_in_the_game_Zestora),
        (12000, missionName.Mission52_Reach_a_score_of_12000_in_the_game_Zestora),
        (14000, missionName.Mission55_Reach_a_score_of_14000_in_the_game_Zestora),
    ];

    /// <summary>A striped piece went: its coin is in the purse at once.</summary>
    void IBoardEvents.CoinEarned(Square at)
    {
        int purse = PrefsStore.GetInt(PrefKey.Coins) + 1;
        PrefsStore.SetInt(PrefKey.Coins, purse);
        CoinsWon = purse;
        CoinsWonREAL++;
        parts.Hud.ShowCoins(CoinsWon);
        parts.Board.CoinPops(at);
        foreach (var mission in new[] { missionName.Mission7_Earn_50_coins_by_playing_the_Zestora_game,
            missionName.Mission16_Earn_70_coins_by_playing_the_game_Zestora, missionName.Mission48_Earn_100_coins_by_playing_the_game_Zestora })
        {
            Mission(mission);
        }
    }

    void IBoardEvents.FlowerSent(Square at) => parts.Board.FlowerStarts(at);
}
