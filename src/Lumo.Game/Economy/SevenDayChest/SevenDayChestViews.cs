namespace Lumo.Game;

/// <summary>The seven-day chest's button with its countdown or its word that it may be opened, and the code button.</summary>
static class SevenDayChestViews
{
    public const string ChestButton = "SevenDaysButton", CodeButton = "CodeSystemButton";
    public const float ToastSeconds = 3;
    const float ShakeSeconds = 0.9f, ShownSeconds = 4.2f;

    /// <summary>High enough that the opening chest stands over the cat's head, not in front of its face.</summary>
    const float ChestY = 600;

    /// <summary>The big chest shakes, bursts open and showers its treasure, then fades.</summary>
    static readonly Clip Opening = new Clip("opening", ShownSeconds)
        .Keys(Motion.Scale, (0, -1), (0.3f, 0, Ease.OutBack), (ShownSeconds - 0.4f, 0), (ShownSeconds, -0.3f))
        .Keys(Motion.Opacity, (0, 0), (ShownSeconds - 0.4f, 0), (ShownSeconds, -1))
        .Keys(("Closed", Motion.Roll), (0.3f, 0), (0.4f, 8), (0.5f, -8), (0.6f, 10), (0.7f, -10), (0.8f, 6), (ShakeSeconds, 0))
        .Keys(("Closed", Motion.Opacity), (0, 0), (ShakeSeconds - 0.01f, 0), (ShakeSeconds, -1))
        .Keys(("Open", Motion.Opacity), (0, -1), (ShakeSeconds - 0.01f, -1), (ShakeSeconds, 0))
        .Keys(("Open", Motion.Scale), (ShakeSeconds, 0.25f), (ShakeSeconds + 0.4f, 0, Ease.OutElastic));

    static readonly Clip Wobble = new Clip("wobble", 1.6f)
        .Keys(Motion.Roll, (0, 0), (0.1f, 9), (0.2f, -9), (0.3f, 7), (0.4f, -5), (0.5f, 0), (1.6f, 0));

    public static Node Build(HomeScene home, out SpecialButtonsController controller)
    {
        var timer = Tag("", Palette.Blue.Darker(0.55f), out var timerText).Named("buttonWithTimer");
        var open = Tag(InterfaceText.ChestOpen, Palette.Pink.Darker(0.6f), out _).Named("buttonWithoutTimer").Hidden();
        var chest = Kit.Pressable(ChestButton, 150, 150,
            Kit.Picture(Plates.Glossy(new(140), Palette.Gold, 70)),
            new Node("Chest", Kit.Picture("rewards/chest-closed", 104).At(0, Plates.Lift(140))).Playing(Wobble),
            timer.At(0, -72), open.At(0, -72));

        var code = Kit.Pressable(CodeButton, 150, 150,
            Kit.Picture(Plates.Glossy(new(140), Palette.Pink, 70)),
            Kit.Picture("rewards/chest-open", 96).At(0, Plates.Lift(140) + 8),
            Tag(InterfaceText.ChestCodeButton, Palette.Pink.Darker(0.6f), out _).At(0, -72));

        var holder = new Node("SpecialButtons", chest.Hidden(), code.Hidden());
        controller = holder.Attach(new SpecialButtonsController(home, chest, code, timer, open, timerText));
        var component = controller;
        chest.OnClick(() => home.MainSceneManager.MenuButton(Sound.Click, component.ChestTapped));
        code.OnClick(() => home.MainSceneManager.MenuButton(Sound.Click, component.CodeTapped));
        return holder;
    }

    /// <summary>The chest opens in the middle of the window, and says that its outfits are the player's now; it goes by itself.</summary>
    public static Node Opened(Screen screen, string text)
    {
        var chest = new Node("OpeningChest",
            Kit.Rays(640).Playing(new Clip("rays", ShakeSeconds + 0.2f).Keys(Motion.Opacity, (0, -1), (ShakeSeconds, -1), (ShakeSeconds + 0.2f, 0))),
            Kit.Picture("rewards/chest-closed", 380).Named("Closed"),
            Kit.Picture("rewards/chest-open", 400).Named("Open"),
            new Node("Treasure").At(0, 60).Hidden().With(new Emitter("icons/shirt")
            {
                Burst = 14,
                Direction = (40, 140),
                Speed = (900, 1600),
                Gravity = new(0, -2200),
                Life = (1.2f, 1.8f),
                Size = (110, 160),
                Spin = (-200, 200),
                Colours = [Palette.Pink, Palette.Blue, Palette.Gold, Palette.Green, Palette.Violet],
            })).At(0, ChestY).Playing(Opening);
        var dim = Kit.Backdrop(screen, Palette.Dusk.Faded(0.45f))
            .Playing(new Clip("dim", ShownSeconds).Keys(Motion.Opacity, (0, -1), (0.3f, 0), (ShownSeconds - 0.4f, 0), (ShownSeconds, -1)));
        var shown = new Node("ChestOpened", dim, chest, Kit.Toast(text, ToastSeconds).At(0, -560), Kit.Confetti().At(0, ChestY));
        shown.Attach(new Bursting(chest.Part("Treasure")));
        return shown;
    }

    /// <summary>The note that the chest is still shut, low in the window, under the cat.</summary>
    public static Node Shut(string text) => new Node("ChestShut", Kit.Toast(text, ToastSeconds)).At(0, -560);

    /// <summary>A small dark pill under a button, with one short line on it.</summary>
    static Node Tag(Words words, Colour colour, out Label text)
    {
        var line = Kit.Title(words, 34, 150);
        text = line.Get<Label>();
        return new Node("Tag", Kit.Picture(Plates.Glossy(new(170, 56), colour, 28)), line);
    }

    /// <summary>Throws the treasure out when the lid flies open, and removes the whole show when it is over.</summary>
    sealed class Bursting(Node treasure) : Component
    {
        protected override void Started() => Run(Show());

        IEnumerable<Wait> Show()
        {
            yield return Wait.Seconds(ShakeSeconds);
            treasure.Show();
            yield return Wait.Seconds(ShownSeconds - ShakeSeconds);
            Node.Remove();
        }
    }
}
