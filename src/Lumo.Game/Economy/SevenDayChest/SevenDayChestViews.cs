namespace Lumo.Game;

/// <summary>The seven-day chest's button with its countdown or its word that it may be opened, and the code button.</summary>
static class SevenDayChestViews
{
    public const string ChestButton = "SevenDaysButton", CodeButton = "CodeSystemButton";
    const float ToastSeconds = 3;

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

    /// <summary>Says that the chest's outfits are the player's now; it goes by itself.</summary>
    public static Node Opened(string text)
    {
        var toast = new Node("ChestOpenedToast", Kit.Toast(text, ToastSeconds), Kit.Confetti()).At(0, 200);
        toast.Attach(new Gone(ToastSeconds));
        return toast;
    }

    /// <summary>A small dark pill under a button, with one short line on it.</summary>
    static Node Tag(Words words, Colour colour, out Label text)
    {
        var line = Kit.Title(words, 34, 150);
        text = line.Get<Label>();
        return new Node("Tag", Kit.Picture(Plates.Glossy(new(170, 56), colour, 28)), line);
    }

    /// <summary>Removes its node after so many seconds.</summary>
    sealed class Gone(float seconds) : Component
    {
        protected override void Started() => Run(Leave());

        IEnumerable<Wait> Leave()
        {
            yield return Wait.Seconds(seconds);
            Node.Remove();
        }
    }
}
