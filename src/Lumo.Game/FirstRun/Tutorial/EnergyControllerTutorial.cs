namespace Lumo.Game;

/// <summary>The rings of the tutorial's room buttons. They only show progress: no real need lies behind them.</summary>
sealed class EnergyControllerTutorial(RoomButtons buttons) : Component
{
    const float FirstShown = 5, Empty = 1, lerpSpeed = 2;

    readonly Dictionary<Activity, float> targets = TutorialHud.Rooms.ToDictionary(room => room, _ => Empty);

    public void Fill(Activity room) => targets[room] = EnergyController.Full;

    protected override void Started()
    {
        foreach (var room in targets.Keys) buttons[room].SetProgress(FirstShown);
    }

    protected override void Step()
    {
        foreach (var (room, target) in targets)
        {
            float shown = buttons[room].Progress;
            if (shown != target) buttons[room].SetProgress(Math.Clamp(target, shown - lerpSpeed, shown + lerpSpeed));
        }
    }
}
