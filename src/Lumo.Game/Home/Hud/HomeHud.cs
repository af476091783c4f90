namespace Lumo.Game;

/// <summary>The home's interface: its layers from the back, and the buttons and counters that every room shares.</summary>
sealed class HomeHud
{
    const float TopBarY = Screen.Top - 100, SideButtonsX = 100, SideButtonsTop = Screen.Top - 300, CornerY = RoomButtons.Y + 215;

    /// <summary>How far in from each side the columns of round buttons reach.</summary>
    public const float SideButtonsReach = SideButtonsX + 70;

    public HomeHud(Screen screen)
    {
        RoomButtons = new(screen.HorizontalSpacingFix, Activity.LivingRoom, Activity.Eating, Activity.Shower, Activity.Toilet, Activity.House);
        foreach (var button in RoomButtons.Node.Children) button.Get<PickArea>().Box = new(screen.ButtonColliderScaleFix, 0);

        float edge = screen.Right - Math.Max(screen.PanelControler - 50, 0) - 20;
        LevelPlace = new Node("LevelPlace").At(-edge + screen.LevelScaleFix.X, TopBarY).Scaled(screen.LevelScaleFix.Scale);
        SettingsPlace = new Node("SettingsPlace").At(edge - 55, TopBarY);
        float counterWidth = Math.Min(edge * 0.62f, 330), diamondsX = edge - 126 - counterWidth * 0.44f;
        Diamonds = BalanceView.Button("Diamonds", Currency.Diamonds, counterWidth * 0.88f, out var diamonds).At(diamondsX, TopBarY);
        Coins = BalanceView.Button("Coins", Currency.Coins, counterWidth, out var coins).At(diamondsX - counterWidth * 0.91f - 6, TopBarY);
        (CoinsText, DiamondsText) = (coins, diamonds);

        LeftButtons = new Node("LeftButtons").At(screen.Left + SideButtonsX, SideButtonsTop);
        RightButtons = new Node("RightButtons").At(screen.Right - SideButtonsX, SideButtonsTop);
        LeftCorner = new Node("LeftCorner").At(screen.Left + SideButtonsX + 10, CornerY);
        RightCorner = new Node("RightCorner").At(screen.Right - SideButtonsX - 10, CornerY);
        RightButtons.Add(Kit.RoundButton("Swing Button", "icons/swing", Palette.Blue.Lighter(0.45f)));

        buttonsOffWhenSleeping = new("buttonsOffWhenSleeping", RoomButtons.Node, LeftButtons, RightButtons, LeftCorner, RightCorner);
        commonForRooms = new("commonForRooms", buttonsOffWhenSleeping, LevelPlace, Coins, Diamonds, SettingsPlace);
        Node = Screen.Canvas("HUD Camera", CanvasOrder.Interface, Rooms2D, commonForRooms, Overlay, FullScreens, Dialogs, Effects);
        Rooms2D.Add(kitchenRoom);
    }

    public Node Node { get; }

    public Camera Camera => Node.Get<Camera>();

    /// <summary>The layers that belong to one room.</summary>
    public Node Rooms2D { get; } = new("Rooms2D");

    public Node kitchenRoom { get; } = new Node("kitchenRoom").Hidden();

    public Node commonForRooms { get; }

    /// <summary>Bubbles, hints and the sleep panel.</summary>
    public Node Overlay { get; } = new("Overlay");

    public Node FullScreens { get; } = new("FullScreens");

    public Node Dialogs { get; } = new("Dialogs");

    /// <summary>What flies over everything.</summary>
    public Node Effects { get; } = new("Effects");

    public Node buttonsOffWhenSleeping { get; }

    public RoomButtons RoomButtons { get; }

    /// <summary>At the left end of the top bar; what is put here extends about 230 to the right.</summary>
    public Node LevelPlace { get; }

    /// <summary>At the right end of the top bar, for a button 110 across.</summary>
    public Node SettingsPlace { get; }

    /// <summary>Where the first button of the left column goes; the others follow downwards, 165 apart.</summary>
    public Node LeftButtons { get; }

    /// <inheritdoc cref="LeftButtons"/>
    public Node RightButtons { get; }

    /// <summary>Just above the room buttons.</summary>
    public Node LeftCorner { get; }

    /// <inheritdoc cref="LeftCorner"/>
    public Node RightCorner { get; }

    public Node Coins { get; }

    public Node Diamonds { get; }

    public Label CoinsText { get; }

    public Label DiamondsText { get; }
}
