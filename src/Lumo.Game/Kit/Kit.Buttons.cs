namespace Lumo.Game;

static partial class Kit
{
    /// <summary>The animator's flag that is set while a button is held down.</summary>
    public const string PressedFlag = "dugmePritisnuto";

    const string Face = "Face";

    static readonly Clip Squash = new Clip("squash", 0.08f)
        .Keys((Face, Motion.ScaleX), (0, 0), (0.08f, -0.04f, Ease.Out))
        .Keys((Face, Motion.ScaleY), (0, 0), (0.08f, -0.13f, Ease.Out));

    static readonly Clip Spring = new Clip("spring", 0.45f)
        .Keys((Face, Motion.ScaleX), (0, -0.04f), (0.45f, 0, Ease.OutElastic))
        .Keys((Face, Motion.ScaleY), (0, -0.13f), (0.45f, 0, Ease.OutElastic));

    /// <summary>A glossy button with a line of text, and perhaps an icon before it.</summary>
    public static Node Button(string name, Words words, Colour colour, float width = 380, float height = 140, Art? icon = null)
    {
        float lift = Plates.Lift(height), iconSide = icon is null ? 0 : height * 0.62f, margin = height * 0.2f;
        float room = width - 2 * margin - iconSide * 1.1f;

        // Small buttons get bigger letters for their height, and long words may take two lines.
        var text = Title(words, 16 + height * 0.32f, room, colour.Darker(0.8f)).Sized(room, height * 0.62f).At(iconSide * 0.55f, lift);
        Node[] content = icon is null ? [text] : [Picture(icon, iconSide).At(margin + (iconSide - width) / 2, lift), text];
        return Pressable(name, width, height, [Picture(Plates.Glossy(new(width, height), colour, height * 0.36f)), .. content]);
    }

    public static Node RoundButton(string name, Art icon, Colour colour, float diameter = 140) => Pressable(name, diameter, diameter,
        Picture(Plates.Glossy(new(diameter), colour, diameter / 2)),
        Picture(icon, diameter * 0.6f).At(0, Plates.Lift(diameter)));

    /// <summary>Anything that can be picked by its name and squashes when it is pressed.</summary>
    public static Node Pressable(string name, float width, float height, params IEnumerable<Node> content) =>
        new Node(name, new Node(Face, content)).Sized(width, height).With(
            new PickArea(),
            new Animator { InRealTime = true }.When(PressedFlag, true, Squash, blend: 0.04f).When(PressedFlag, false, Spring, blend: 0));

    /// <summary>Makes a button act by itself, for a screen that does not pick its buttons by name.</summary>
    public static Node OnClick(this Node button, Action clicked)
    {
        button.Attach(new Button(clicked)).HeldChanged += held => button.Find<Animator>()?.Set(PressedFlag, held);
        return button;
    }
}
