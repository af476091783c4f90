namespace Lumo.Game;

/// <summary>Plays from the launch through the loading pictures, and bows out when the first real scene begins.</summary>
sealed class OpeningTune(SoundSource tune) : Component
{
    const float FadeSeconds = 1.2f;

    protected override void Started()
    {
        World.Scenes.Keep(Node);
        tune.Play();
        Run(BowOut());
    }

    IEnumerable<Wait> BowOut()
    {
        yield return Wait.Until(() => World.Scenes.Index > SceneIndex.InBetween);
        yield return tune.FadeTo(0, FadeSeconds);
        Node.Remove();
    }
}
