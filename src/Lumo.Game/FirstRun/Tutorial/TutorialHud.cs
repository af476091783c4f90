/*
 * Builds the tutorial's interface once and exposes the pieces that the guide and the main
 * controller show, hide and move. The room buttons, plate, bubble and hands start hidden, and the
 * guide's steps reveal them. Construction order matters, since later pieces are built from earlier
 * ones.
 */
namespace Lumo.Game;

/// <summary>The tutorial's interface: room buttons that appear one by one, the plate, the bubble, the hands and the ways to skip.</summary>
sealed class TutorialHud
{
    const float ButtonCell = 380, SocketSide = 120, SkipWidth = 270;

    /// <summary>
    /// Sets the left-to-right order of the sockets, and also the rooms whose progress rings
    /// EnergyControllerTutorial drives.
    /// </summary>
    public static readonly Activity[] Rooms = [Activity.LivingRoom, Activity.Eating, Activity.Toilet, Activity.House];

    /// <summary>
    /// The scene is still being built here: its Stage and Food are already set, but Guide and
    /// MainController are not, so they may only be read later, through the kept reference.
    /// </summary>
    public TutorialHud(Screen screen, TutorialScene scene)
    {
        commonForRooms = Rooms.ToDictionary(
            room => room, room => new Node("Pop", RoomButtons[room].Node.At(0, 0)).Playing(Motions.PopIn).Hidden());
        allButtonsTut = Kit.Row(screen.TutorialButtonPositionFix, Rooms.Select(room => Socket(commonForRooms[room]))).At(0, RoomButtons.Y);

        Plate = new(scene.Stage);
        // Must come before the hands are built, because the feeding hand is given Plate.Item to
        // start from.
        Plate.Serve(scene.Food);
        kitchenRoom = new Node("kitchenRoom", Plate.Node).Hidden();
        Bubble = new(scene.Food.Settings.picture);

        allHandPointers = TutorialHands.Build(scene.Stage, RoomButtons, Plate.Item, scene.Food.Settings.picture);
        // The name is what ClickOn2DObject matches. Half the width plus 30 puts the centre 165
        // units in from the right edge, leaving a gap of 30.
        var skip = Kit.Button("SkipTutButton", InterfaceText.SkipTutorial, Palette.Blue, SkipWidth, 112, "icons/skip")
            .At(screen.Right - SkipWidth / 2 - 30, Screen.Top - 90);
        Node = Screen.Canvas("HUD Camera", CanvasOrder.Interface,
            [allButtonsTut, Bubble.Node, kitchenRoom, SleepPanel(screen, scene, out var dialog), skip, .. allHandPointers]);
        // The dialog exists only once the canvas list above has been evaluated, as SleepPanel
        // hands it out from there.
        SkipSleepDialog = dialog;
    }

    public Node Node { get; }

    public Camera Camera => Node.Get<Camera>();

    public RoomButtons RoomButtons { get; } = new(0, Rooms);

    /// <summary>Each room's button, hidden until its step.</summary>
    public Dictionary<Activity, Node> commonForRooms { get; }

    /// <summary>The whole row of room buttons.</summary>
    public Node allButtonsTut { get; }

    public Node kitchenRoom { get; }

    public PlateView Plate { get; }

    public SpeechBubbleTutorial Bubble { get; }

    /// <summary>One for each step, in order.</summary>
    public Node[] allHandPointers { get; }

    public SkipSleepDialogTutorial SkipSleepDialog { get; }

    /// <summary>Keeps a button's place, and shows how many lessons are still to come.</summary>
    static Node Socket(Node button) =>
        new Node("Socket", Kit.Picture(Plates.Flat(new(SocketSide), Palette.Ink.Faded(0.3f), SocketSide / 2)), button)
            .Sized(ButtonCell, SocketSide);

    static Node SleepPanel(Screen screen, TutorialScene scene, out SkipSleepDialogTutorial dialog)
    {
        var wake = Kit.Button("SkipSleepButton", InterfaceText.WakeUpNow, Palette.Green, 560, SkipSleepView.ButtonHeight, "icons/sun");
        var hand = Kit.Hand().At(250, -15).Turned(roll: 25).Scaled(0.85f).Hidden();
        // Adding the hand to the button makes it move with the panel; it stays hidden until the
        // dialog's alarm shows it.
        var panel = SkipSleepView.Panel(screen, out var slider, out var timer, wake.Add(hand));
        dialog = panel.Attach(new SkipSleepDialogTutorial(scene, slider, timer, hand));
        return panel;
    }
}
