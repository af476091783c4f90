namespace Lumo.Game;

// When the need bubble and the pointing hands appear.
sealed partial class MainSceneManager
{
    const float BubbleDelay = 2, HintDelay = 5, ShowerHintDelay = 2, MostSleepForHint = 90;

    Alarm? bubbleDue, hintDue;

    /// <summary>The sponge has been used, so it needs no more pointing at.</summary>
    bool playShowerTutorialOnce { get; set; }

    public void TurnOffMainBubbles()
    {
        bubbleDue?.Stop();
        home.MainBubble.Hide();
    }

    public void TurnOffHints()
    {
        hintDue?.Stop();
        home.RoomTutorials.TurnOffHandPointers();
    }

    void TurnOnMainBubble()
    {
        TurnOffMainBubbles();
        bubbleDue = After(BubbleDelay, () =>
        {
            if (Constants is { piskiMuSe: false, gladanJe: false, umoranJe: false, smorenJe: false, prljavJe: false }) Trace("All Energies Full");
            else if (Constants.Activity is not (Activity.House or Activity.DressUp or Activity.Swing)) home.MainBubble.Show();
        });
    }

    /// <summary>Points at the thing to touch in this room, if the player does not find it first.</summary>
    void ShowTutorial()
    {
        TurnOffHints();
        if (Constants.dialogActive || Constants.fullScreenActive) return;
        var room = Constants.Activity;
        float? delay = room switch
        {
            Activity.Swing or Activity.Toilet => HintDelay,
            Activity.Shower when !playShowerTutorialOnce || IsThereFoamOnTheDog() => ShowerHintDelay,
            Activity.House when energyController.sleepingRoomEnergy < MostSleepForHint => HintDelay,
            _ => null,
        };
        if (delay is not { } seconds) return;
        hintDue = After(seconds, () =>
        {
            if (startedWashingFoam) return;
            if (IsThereFoamOnTheDog()) home.RoomTutorials.ShowRinsePointer();
            else home.RoomTutorials.ShowHandPointer(room);
        });
    }
}
