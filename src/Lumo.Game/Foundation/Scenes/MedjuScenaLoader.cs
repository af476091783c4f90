namespace Lumo.Game;

/// <summary>The in-between scene: shows a loading picture for a moment, then loads the target.</summary>
sealed class MedjuScenaLoader(SplashPictures pictures) : GameComponent
{
    // Loading takes next to no time, so the picture is held just long enough to be enjoyed at the launch and not to flicker later.
    const float FirstSeconds = 1.2f, LaterSeconds = 0.3f;

    protected override void Enabled() => Run(Load());

    IEnumerable<Wait> Load()
    {
        bool first = Constants.prviPutNePodesavajSplash;
        Constants.prviPutNePodesavajSplash = false;
        pictures.Show(first ? 0 : Constants.randomSplash);
        Trace($"MedjuScenaLoader splash je : {Constants.randomSplash}");

        yield return Wait.RealSeconds(first ? FirstSeconds : LaterSeconds);
        World.Scenes.Load(Game.sceneForLoadMedjuscena, () => Trace("Loading complete"));
    }
}
