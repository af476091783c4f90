namespace Lumo.Game;

/// <summary>The screens that every mini-game shares, as the frame draws them: the pause screen and the two offers.</summary>
static class MiniGameViews
{
    public const string PauseName = "PauzaEkran", FirstOfferName = "DoubleCoins", SecondOfferName = "DoubleCoins2";

    /// <summary>Part of the name of every button over a game's world, so that a tap on one is not taken for a move.</summary>
    public const string ButtonMark = "Dugme";

    /// <summary>The game's screens lie on a canvas of their own over its world and its play interface.</summary>
    public static Node Screens(params IEnumerable<Node> screens) => Screen.Canvas("Screens", CanvasOrder.Interface + 1, screens);

    /// <summary>The pause screen, the two offers and the end screen, with the frame that now knows the pause's sound switch.</summary>
    public static SharedScreens Shared(Screen screen, MiniGameFrame frame, bool howTo = false)
    {
        var pause = PauseView(screen, howTo, out var soundButton);
        var reminder = SecondOfferView(screen, out var bonus);
        var end = EndScreenViews.Build(screen, out var endParts);
        return new(frame with { SoundButton = soundButton }, pause, FirstOfferView(screen), reminder, bonus, end, endParts);
    }

    /// <summary>The pause screen: Resume, Restart, Home, the sound switch, How to play where there is one, and the maker's games.</summary>
    public static Node PauseView(Screen screen, bool howTo, out MiniGamesSoundButton soundButton)
    {
        var on = Kit.Picture("icons/speaker", 84).Named("SoundONLabel");
        var off = Kit.Picture("icons/sound-off", 84).Named("SoundOFFLabel");
        var sound = Kit.Pressable(PauseScreen.SoundButton, 140, 140,
            Kit.Picture(Plates.Glossy(new(140), Palette.Blue, 70)), on.At(0, 6), off.At(0, 6));
        soundButton = sound.Attach(new MiniGamesSoundButton(on, off));
        Node[] small = howTo ? [sound, Kit.RoundButton(PauseScreen.HowToButton, "icons/question", Palette.Gold, 140)] : [sound];
        var dialog = Kit.Dialog(screen, InterfaceText.PausedTitle, close: null,
            Kit.Button(PauseScreen.ResumeButton, InterfaceText.Resume, Palette.Green, 560, 160, "icons/play"),
            Kit.Row(30,
                Kit.Button(PauseScreen.RestartButton, InterfaceText.PlayAgain, Palette.Blue, 380, 130, "icons/restart"),
                Kit.Button(PauseScreen.ExitButton, InterfaceText.ToTheHome, Palette.Coral, 300, 130, "icons/home")),
            Kit.Row(30, small));

        // Below the panel, the maker's games that the player lacks; the screen shows only those.
        var siblings = Kit.Row(24, MiniGameFrame.Siblings.Select(app => Kit.Pressable(MiniGameFrame.PromotionOf(app), 150, 150,
            Kit.Picture($"apps/{app.ToString().ToLowerInvariant()}", 150)))).Named("Siblings").At(0, -780).Playing(Motions.PopIn);
        return new Node(PauseName, dialog, siblings).Hidden();
    }

    /// <summary>The first offer: double the coins for a video.</summary>
    public static Node FirstOfferView(Screen screen) =>
        Kit.Dialog(screen, InterfaceText.DoubleCoinsTitle, close: null,
                new Node("Coins", Kit.Picture("icons/coins-pile", 300),
                    new Node("Times", Kit.Picture(Plates.Glossy(new(150, 100), Palette.Pink, 50)), Kit.Title("×2", 64, 130).At(0, 6))
                        .At(150, -90).Turned(roll: -8).Playing(Motions.Pulse)).Sized(300, 300),
                Kit.Label(InterfaceText.DoubleCoinsQuestion, 52, Kit.DialogContentWidth, 150),
                Answers())
            .Named(FirstOfferName).Hidden();

    /// <summary>The second offer: the bonus about to be missed.</summary>
    public static Node SecondOfferView(Screen screen, out Label bonus)
    {
        var amount = Kit.Title("", 96, 420, Palette.Gold.Darker(0.6f)).Named("brojKoinaBonus");
        bonus = amount.Get<Label>();
        return Kit.Dialog(screen, InterfaceText.MissedBonusTitle, close: DoubleCoinsReminder.Close,
                Kit.Label(InterfaceText.MissedBonus, 52, Kit.DialogContentWidth, 120),
                Kit.Row(16, Kit.Picture("icons/coin", 120), amount),
                Answers())
            .Named(SecondOfferName).Hidden();
    }

    static Node Answers() => Kit.Row(30,
        Kit.Button(DoubleCoinsOffer.No, InterfaceText.NoThanks, Palette.Grey, 340, 140),
        Kit.Button(DoubleCoinsOffer.Yes, InterfaceText.WatchVideo, Palette.Green, 400, 140, "icons/video"));
}

/// <summary>The screens that a game's pause and its run's end need, as <see cref="MiniGameViews.Shared"/> builds them.</summary>
sealed record SharedScreens(MiniGameFrame Frame, Node Pause, Node Offer, Node Reminder, Label Bonus, Node End, EndScreenParts EndParts);
