namespace Lumo.Game;

/// <summary>The pointing hands that hint at what to touch in each room.</summary>
sealed class RoomTutorials(Dictionary<Activity, Node> tutorialHandPointers) : GameComponent
{
    public void ShowHandPointer(Activity room)
    {
        if (!tutorialHandPointers[room].Shown) SoundController.PlaySound(Sound.HintChime);
        tutorialHandPointers[room].Show();
    }

    public void TurnOffHandPointers()
    {
        foreach (var pointer in tutorialHandPointers.Values) pointer.Hide();
    }
}
