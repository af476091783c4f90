namespace Lumo.Game;

// The bubbles, which the switchboard shows one at a time.
sealed partial class ScreenFlowController
{
    BubblesController Bubbles => home.BubblesController;

    public void TurnOffAllBubbles() => Bubbles.TurnOffAllBubbles();

    public void TurnOffAllBubblesForBedroom() => Bubbles.TurnOffAllBubblesForBedroom();

    public void TurnOnBubble(int number)
    {
        Bubbles.TurnOffAllBubblesForBedroom();
        Bubbles.TurnOnBubble(number);
    }

    public void TurnOnBubbleForBedroom(BedroomBubble number)
    {
        Bubbles.TurnOffAllBubbles();
        Bubbles.TurnOnBubbleForBedroom(number);
    }

    /// <summary>Whether a bubble of the bedroom is shown.</summary>
    public bool IsThereActiveBubble() => Bubbles.ExternalBubbleActive();
}
