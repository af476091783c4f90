namespace Lumo.Game;

/// <summary>
/// What the player does for a mission, which is also the feature that reports it. No two missions on offer are of one kind,
/// so that one stroke or one game never fills two rows.
/// </summary>
enum MissionKind { Tutorial, Cuddle, LevelUp, ChainMatch, DrawLines, TicTacToe, Photo }

static class MissionKinds
{
    /// <summary>
    /// Whether the game has the feature that reports a kind. A mini-game is there once its scene is. The photo missions ask for
    /// photos in different outfits, so they need the camera's share screen and the wardrobe, which brings the best-look reward.
    /// </summary>
    public static bool IsReportedIn(this MissionKind kind, Scenes scenes, DialogController dialogs) => kind switch
    {
        MissionKind.ChainMatch => scenes.Has(SceneIndex.ChainMatch),
        MissionKind.DrawLines => scenes.Has(SceneIndex.DrawLines),
        MissionKind.TicTacToe => scenes.Has(SceneIndex.TicTacToe),
        MissionKind.Photo => dialogs.Has(HomeDialog.SharePhoto) && dialogs.Has(HomeDialog.BestLookReward),
        _ => true,
    };
}
