namespace Lumo.Game;

/// <summary>A mini-game that a rewarded video pays: the bridge hands it the reward of a video for mini-games that was watched.</summary>
interface IWatchesVideos
{
    void VideoWatched();
}
