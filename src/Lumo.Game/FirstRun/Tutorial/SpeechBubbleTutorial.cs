namespace Lumo.Game;

/// <summary>What the pet says in the tutorial: a picture for those who cannot read yet, and a few words.</summary>
sealed class SpeechBubbleTutorial
{
    static readonly Vector3 UsualPlace = new(0, 600, 0), BedroomPlace = new(-95.23f, 582, 0);

    readonly Dictionary<TutorialStep, Node> speechBubbleText;

    public SpeechBubbleTutorial(Art food)
    {
        speechBubbleText = new()
        {
            [TutorialStep.Stroke] = Line("icons/heart", InterfaceText.TutorialStroke),
            [TutorialStep.GoToKitchen] = Line("icons/fish", InterfaceText.TutorialHungry),
            [TutorialStep.Feed] = Line(food, InterfaceText.TutorialFeed),
            [TutorialStep.GoToBed] = Line("icons/moon", InterfaceText.TutorialSleepy),
            [TutorialStep.LightsOff] = Line("pet/sleepy", InterfaceText.TutorialLamp),
            [TutorialStep.WakeUp] = Line("icons/sun", InterfaceText.TutorialMorning),
        };
        var bubble = new Node("Float", Kit.Picture("ui/speech-wide", 700, 336).At(0, -38)).Add(speechBubbleText.Values)
            .Playing(Motions.Hover);
        Node = new Node("speechBubble", new Node("Pop", bubble).Playing(Motions.PopIn)).At(UsualPlace).Hidden();
    }

    public Node Node { get; }

    /// <summary>Shows the bubble with a step's line. The toilet is not spoken of, so its steps have no bubble.</summary>
    public void ActivateCurrentText(TutorialStep step)
    {
        foreach (var (owner, line) in speechBubbleText) line.Shown = owner == step;
        Node.Shown = speechBubbleText.ContainsKey(step);
    }

    /// <summary>Moves aside for the lamp.</summary>
    public void BedroomBubblePosition() => Node.At(BedroomPlace);

    static Node Line(Art picture, InterfaceText words) =>
        new("Line", Kit.Picture(picture, 160).At(-222, 0).Playing(Motions.Pulse), Kit.Label(words, 54, 430, 190).At(100, 0));
}
