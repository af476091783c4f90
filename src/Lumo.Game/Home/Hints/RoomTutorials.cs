namespace Lumo.Game;

/// <summary>The pointing hands that hint at what to touch in each room.</summary>
sealed class RoomTutorials(Dictionary<Activity, Node> tutorialHandPointers, Node rinsePointer) : GameComponent
{
    public void ShowHandPointer(Activity room) => Show(tutorialHandPointers[room]);

    /// <summary>Points at the shower, for a pet that is covered in foam.</summary>
    public void ShowRinsePointer() => Show(rinsePointer);

    public void TurnOffHandPointers()
    {
        foreach (var pointer in tutorialHandPointers.Values) pointer.Hide();
        rinsePointer.Hide();
    }

    void Show(Node pointer)
    {
        if (!pointer.Shown) SoundController.PlaySound(Sound.HintChime);
        pointer.Show();
    }
}
