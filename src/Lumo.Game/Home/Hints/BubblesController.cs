namespace Lumo.Game;

/// <summary>The bedroom's bubbles by number. A sleeping pet's bedroom shows one, at most.</summary>
enum BedroomBubble { Sorel = 0, Toddo = 1, Zulmi = 2, Fiffel = 3, NativeAdvert = 4 }

/// <summary>Switches the bubbles that other parts of the home ask for: the need bubbles of the rooms, and those of the bedroom.</summary>
/// <param name="bubbles">The need bubbles, by the number that callers pass.</param>
/// <param name="bubblesForBedroom">A number that has no bubble shows none.</param>
sealed class BubblesController(Node[] bubbles, Dictionary<BedroomBubble, Node> bubblesForBedroom) : GameComponent
{
    public void TurnOnBubble(int number)
    {
        TurnOffAllBubbles();
        if (bubbles.ElementAtOrDefault(number) is { } bubble) bubble.Show();
        else Trace($"Missing bubble Number: {number}");
    }

    public void TurnOffAllBubbles()
    {
        foreach (var bubble in bubbles) bubble.Hide();
    }

    public void TurnOnBubbleForBedroom(BedroomBubble number)
    {
        TurnOffAllBubblesForBedroom();
        bubblesForBedroom.GetValueOrDefault(number)?.Show();
    }

    public void TurnOffAllBubblesForBedroom()
    {
        foreach (var bubble in bubblesForBedroom.Values) bubble.Hide();
    }

    public bool ExternalBubbleActive() => bubblesForBedroom.Values.Any(bubble => bubble.Active);
}
