namespace Lumo.Game;

/// <summary>
/// The entries of "Lokalizacija/MiniIgrice": the texts of the mini-games' own scenes, twenty for each game. Each has the position and
/// the name of its element there; a test sees to that.
/// </summary>
enum MiniGameText
{
    // Tap the colour: 0 to 19.
    HowToTapTheColour = 0,
    TapToStart = 1,
    TimeUp = 2,

    // Watch out: 20 to 39.
    WatchOutHowToRun = 20,
    WatchOutHowToRight = 21,
    WatchOutHowToLeft = 22,
    WatchOutHowToTap = 23,

    // Tower: 40 to 59.
    TowerHint = 40,

    // The monkeys game: 60 to 79.
    HowToMonkeys = 60,

    // Tic-tac-toe: 80 to 99.
    TicTacToeEasy = 80,
    TicTacToeMedium,
    TicTacToeExpert,
    TicTacToeWins,
    TicTacToeDraw,
    TicTacToeStatistics,
    TicTacToeWinsCaption,
    TicTacToeLossesCaption,
    TicTacToeDrawsCaption,
    TicTacToeAllLevels,
    TicTacToeTwoPlayers,

    // Chain-match: 100 to 119.
    ChainMatchNextLevel = 100,
    ChainMatchBlocksTarget,
    ChainMatchCollectTarget,
    ChainMatchItemsTarget,
    ChainMatchCagesTarget,
    ChainMatchBombsTarget,
    ChainMatchScoreTarget,
    ChainMatchOneStarTarget,
    ChainMatchMoves,
    ChainMatchTime,
    ChainMatchGood,
    ChainMatchGreat,
    ChainMatchAmazing,
    ChainMatchNoMoves,
    ChainMatchLevelComplete,
    ChainMatchTapToGoOn,
    ChainMatchHowTo,
    ChainMatchOutOfMoves,
    ChainMatchOutOfTime,
    ChainMatchAlmostThere,

    // Draw-lines: 120 to 139.
    DrawLinesHowToJoin = 120,
    DrawLinesHowToFill,
    DrawLinesHowToCross,
    DrawLinesHowToHurry,
}
