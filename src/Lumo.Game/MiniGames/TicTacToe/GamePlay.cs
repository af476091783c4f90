namespace Lumo.Game;

/// <summary>
/// The game's menu, over both modes: the statistics button, and the back key, which opens the pause. Minimising opens it too,
/// so that nothing is lost while the game is away.
/// </summary>
sealed class GamePlay(IksOksParts parts, MiniGameFrame frame) : TouchScreen
{
    public const string StatsButton = "Stats";

    /// <summary>Nothing more once the way home is taken.</summary>
    protected override bool Listening => !parts.Covered && !frame.Loader.Shown;

    protected override void Started() => frame.Music.Play();

    protected override void Back()
    {
        Komunikacija.LogujBelezDogadjaj(Manager.EndEvent);
        parts.pauzaDialog.Show();
    }

    protected override void Paused()
    {
        if (!parts.Covered && !frame.Loader.Shown) parts.pauzaDialog.Show();
    }

    protected override void Clicked(string name)
    {
        if (name != StatsButton) return;
        frame.Click.Play();
        parts.statistics.Show();
    }
}

/// <summary>The pause: the game waits under it, and goes on as it was.</summary>
sealed class IksOksPause(MiniGameFrame frame) : PauseScreen(frame)
{
    protected override void ResumeGame() { }
}
