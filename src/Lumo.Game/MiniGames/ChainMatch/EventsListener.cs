namespace Lumo.Game;

/// <summary>"Events listener": each won level raises the stored level by one, so that the next one is prepared.</summary>
sealed class EventsListener(LevelManager game) : GameComponent
{
    protected override void Enabled() => game.OnWin += Won;

    protected override void Disabled() => game.OnWin -= Won;

    void Won()
    {
        int currentLevel = PrefsStore.GetInt(PrefKey.OpenLevel);
        Trace("currentlevel = " + currentLevel);
        PrefsStore.SetInt(PrefKey.OpenLevel, currentLevel + 1);
    }
}
