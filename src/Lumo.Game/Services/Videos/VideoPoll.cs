namespace Lumo.Game;

/// <summary>The schedule on which the video button and the gift box ask whether a video is ready, and show themselves if it is.</summary>
static class VideoPoll
{
    /// <summary>When to look at the last answer (true) or to ask again (false). At the start it does both.</summary>
    static readonly (float At, bool Look)[] Schedule = [(1, true), (3, false), (4, true), (6, false), (7, true)];

    /// <param name="show">Is told whether a video is ready.</param>
    public static IEnumerable<Wait> Run(Komunikacija bridge, Constants constants, Action<bool> show)
    {
        show(constants.imaVideoReklame);
        bridge.ProveriVideoReklame(VideoPlace.Home);
        float elapsed = 0;
        foreach (var (at, look) in Schedule)
        {
            yield return Wait.Seconds(at - elapsed);
            elapsed = at;
            if (look) show(constants.imaVideoReklame);
            else bridge.ProveriVideoReklame(VideoPlace.Home);
        }
    }
}
