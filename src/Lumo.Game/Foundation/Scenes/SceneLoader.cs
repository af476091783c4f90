namespace Lumo.Game;

/// <summary>A way out of a scene: showing its node sends the game through the in-between scene to a target.</summary>
abstract class SceneLoader : GameComponent
{
    /// <summary>Hidden when the loading starts.</summary>
    public Node? Ugasi { get; init; }

    protected abstract int ChooseTarget();

    /// <summary>What must be over before the scene is left.</summary>
    protected virtual IEnumerable<Wait> Farewell() => [];

    protected override void Started() => Run(Leave());

    IEnumerable<Wait> Leave()
    {
        Game.sceneForLoadMedjuscena = ChooseTarget();
        foreach (var wait in Farewell()) yield return wait;
        Ugasi?.Hide();
        World.Scenes.Load(SceneIndex.InBetween, () => Trace("Loading complete MedjuScena"));
    }
}

/// <summary>Leaves the entry scene: for the intro on the very first run, and for the home ever after.</summary>
sealed class LoaderUlaz(SplashPictures pictures, Fade makerSplash) : SceneLoader
{
    /// <summary>How long after the launch the maker's splash gives way.</summary>
    const float MakerSeconds = 1.5f;

    protected override int ChooseTarget() => PrefsStore.MarkOnce(PrefKey.IntroStarted) ? SceneIndex.Intro : SceneIndex.Home;

    protected override IEnumerable<Wait> Farewell()
    {
        yield return Wait.Until(() => Time.Unscaled >= MakerSeconds);
        pictures.Show(0);
        yield return makerSplash.FadeOut();
    }
}

/// <summary>Leaves the intro: for the tutorial, unless that was started before.</summary>
sealed class LoaderIntro : SceneLoader
{
    protected override int ChooseTarget() => PrefsStore.MarkOnce(PrefKey.TutorialStarted) ? SceneIndex.Tutorial : SceneIndex.Home;
}

/// <summary>Leaves the home to play the tutorial again, under the closed transition.</summary>
sealed class LoaderTutorial : SceneLoader
{
    protected override int ChooseTarget() => SceneIndex.Tutorial;
}

/// <summary>Leaves a mini-game, or the tutorial, for the home.</summary>
sealed class LoaderMiniIgre : SceneLoader
{
    /// <summary>What the draw-lines game keeps across its own scene loads.</summary>
    static readonly string[] Leftovers = ["HUD", "DataManager", "AudioSources"];

    protected override int ChooseTarget() => SceneIndex.Home;

    protected override void Enabled()
    {
        foreach (var kept in World.Root.Children.Where(node => Leftovers.Contains(node.Name)).ToList()) kept.Remove();
    }
}
