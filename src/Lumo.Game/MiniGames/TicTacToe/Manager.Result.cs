/*
 * Closes a finished game against the cat. CellTapped and BotIgra call Result once they find a win
 * or a full board; it stops the taps, counts the outcome, sets the sound and the cat's mood, and
 * shows the panel. Only a win goes on to PayTheWin, and NastaviIgru later clears the panel and
 * starts the next game.
 */
namespace Lumo.Game;

// The end of a game: what it pays, what it counts, and the missions it advances.
sealed partial class Manager
{
    /// <summary>
    /// NastaviIgru uses both, as the player leaves the result panel.
    /// </summary>
    public const string EndEvent = "minigame_iksoks_endgame", Placement = "iksoks";

    /// <summary>What a win pays at each level from Easy, and how far it takes the missions to win coins.</summary>
    static readonly int[] WinCoins = [2, 15, 20, 20], CoinMissionSteps = [2, 3, 4, 5];

    /// <summary>The wins at Easy and at Medium since the scene opened, which some missions count.</summary>
    int brojPobeda, brojPobedaMediumMod;

    const int WinsForAMission = 5;

    void Result(IksOksOutcome outcome)
    {
        // Stays false until a new game, as BotTurn reopens the taps only when BotIgra returns
        // true.
        mozeDaIgra = false;
        // Levels count from 1 and the tables from 0: at Tezina 2 a win adds to "brojPobedaX" and
        // "brojPobedaXMedium".
        string level = IksOksStatistics.Levels[Tezina - 1];
        Statistika.Count(outcome, IksOksStatistics.AllLevels);
        Statistika.Count(outcome, level);
        switch (outcome)
        {
            case IksOksOutcome.XWon:
                Parts.result.WonCoins.Show();
                own.zvukPobedioSi.Play();
                Parts.cat.Feel(IksOksMood.Pouting);
                PayTheWin();
                break;
            case IksOksOutcome.Draw:
                own.zvukNeresno.Play();
                Parts.cat.Feel(IksOksMood.Shrugging);
                break;
            default:
                own.zvukIzgubioSi.Play();
                Parts.cat.Feel(IksOksMood.Cheering);
                Parts.board.Board.Shake();
                break;
        }

        Statistika.SacuvajStatistiku();
        Parts.result.Show(outcome);
        // Comes last, so that it covers both the coins and the counts set above.
        PrefsStore.Save();
    }

    void PayTheWin()
    {
        var missions = Game.MissionsMainController;
        int coins = WinCoins[Tezina - 1];
        Parts.result.porukaCoins.Text = "+ " + Words.Of(coins);
        PrefsStore.SetInt(PrefKey.Coins, PrefsStore.GetInt(PrefKey.Coins) + coins);
        switch (Tezina)
        {
            // The guard runs only when the level matches, so a win raises its own level's tally
            // alone, and the fifth reports the mission.
            case IksOksBot.Easy when ++brojPobeda >= WinsForAMission:
                missions.MissionCompleted(missionName.Mission11_Win_5_times_in_a_row_in_Tic_Tac_Toe_game_in_easy_mode);
                break;
            case IksOksBot.Medium when ++brojPobedaMediumMod >= WinsForAMission:
                missions.MissionCompleted(missionName.Mission19_Win_5_times_in_the_game_Tic_Tac_Toe_in_medium_mode);
                break;
            case IksOksBot.Expert:
                missions.MissionCompleted(missionName.Mission33_Have_3_victories_in_the_game_Tic_Tac_Toe_in_hard_mode);
                missions.MissionCompleted(missionName.Mission47_Have_7_victories_in_the_game_Tic_Tac_Toe_in_hard_mode);
                break;
        }

        // Steps are not coins: level 2 pays 15 but advances both missions by 3.
        int steps = CoinMissionSteps[Tezina - 1];
        missions.MissionCompleted(missionName.Mission5_Win_20_coins_by_playing_Tic_Tac_Toe, steps);
        missions.MissionCompleted(missionName.Mission53_Win_50_coins_by_playing_Tic_Tac_Toe, steps);
        // The store already holds the new balance; the label follows when the flight calls
        // ShowBalance.
        own.coinFlight.Fly(coins, ShowBalance);
    }
}
