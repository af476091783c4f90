/*
 * Builds the two gift boxes and the reward dialog, and holds the clips that move a box. Both gifts
 * go through Gift and differ in name, message, outfit and the function that makes their component.
 * A box loops Shake until WelcomeBackGift fires its trigger as the gift is taken, and then plays
 * Open.
 */
namespace Lumo.Game;

/// <summary>How the welcome-back gifts and the reward dialog look.</summary>
static class WelcomeBackViews
{
    const float BoxSide = 330;

    /// <summary>
    /// Key values are offsets from the resting pose: a ScaleY of 0 leaves the box at full height.
    /// Each loop of 1.8 seconds rests for 0.9, then rocks up to 7 either way until 1.4. Holding the
    /// scale of Inside at -1 gives 1 - 1 = 0, which hides the contents until the box opens.
    /// </summary>
    static readonly Clip Shake = new Clip("shake", 1.8f, loops: true)
        .Keys(Motion.Roll, (0, 0), (0.9f, 0), (1, -7), (1.1f, 7), (1.2f, -6), (1.3f, 6), (1.4f, 0))
        .Keys(Motion.ScaleY, (0, 0), (0.9f, 0), (1.05f, -0.06f), (1.4f, 0.03f, Ease.OutBack), (1.8f, 0))
        .Hold(("Inside", Motion.Scale), -1);

    /// <summary>
    /// Inside starts at the -1 that Shake held, so nothing jumps, and grows from 0.25 seconds, once
    /// the lid is on its way up. The 0.9 seconds fit into the 1.3 that WelcomeBackGift waits before
    /// it closes the dialog; a clip longer than that would be cut short.
    /// </summary>
    static readonly Clip Open = new Clip("open", 0.9f)
        .Keys(("Lid", Motion.Y), (0, 0), (0.15f, -14), (0.5f, 260, Ease.Out), (0.9f, 300))
        .Keys(("Lid", Motion.Roll), (0, 0), (0.5f, 28, Ease.Out))
        .Keys(("Lid", Motion.Opacity), (0.5f, 0), (0.9f, -1))
        .Keys(("Inside", Motion.Scale), (0, -1), (0.25f, -1), (0.7f, 0, Ease.OutBack))
        .Keys(Motion.ScaleY, (0, 0), (0.15f, -0.12f), (0.45f, 0.05f, Ease.OutBack), (0.9f, 0));

    public static Node FirstGift(HomeScene home, GiftTable gifts) =>
        Gift(home, "25.PredictionDialogNo1", InterfaceText.FirstWelcomeBack, null, parts => new PredictionDialogNo1(home, parts, gifts));

    /// <summary>The gift box holds the outfit that it gives, as the wardrobe pictures it.</summary>
    public static Node SecondGift(HomeScene home, GiftTable gifts, Resources resources) =>
        Gift(home, "26.PredictionDialogNo2", InterfaceText.SecondWelcomeBack,
            WardrobeIcon.Of(resources, PredictionDialogNo2.OutfitCategory, PredictionDialogNo2.Outfit),
            parts => new PredictionDialogNo2(home, parts, gifts));

    /// <summary>
    /// The labels go out to the caller, which has them filled before a reward is shown, while the
    /// component gets only the icons.
    /// </summary>
    public static Node Reward(HomeScene home, out Label coinsText, out Label diamondsText, out Node[] icons)
    {
        var coins = Amount(Currency.Coins, out coinsText);
        var diamonds = Amount(Currency.Diamonds, out diamondsText);
        icons = [coins, diamonds];
        return Kit.Dialog(home.Screen, InterfaceText.RewardTitle, close: RewardDialogController.CloseButton,
                new Node("Show", Kit.Rays(700), Kit.Sparkles(640, 360), Kit.Row(40, coins, diamonds)).Sized(Kit.DialogContentWidth, 420),
                Kit.Button(RewardDialogController.ContinueButton, InterfaceText.Continue, Palette.Green, 440))
            .Named("3.RewardDialog").Add(Kit.Confetti(90).At(0, 200)).With(new RewardDialogController(home, icons));
    }

    static Node Gift(HomeScene home, string name, InterfaceText message, Art? outfit, Func<WelcomeBackGift.Parts, WelcomeBackGift> rule)
    {
        var inside = new Node("Inside", Kit.Rays(BoxSide * 1.5f), Kit.Sparkles(BoxSide, BoxSide, rate: 16)).At(0, 80);
        if (outfit is not null) inside.Add(Kit.Picture(outfit, 170).At(0, 40));
        // The clips find their targets by the names Inside and Lid, so a part renamed here must be
        // renamed in their keys too.
        var box = new Node("Box",
                inside,
                Kit.Picture("rewards/gift-box", BoxSide),
                Kit.Picture("rewards/gift-lid", BoxSide).Named("Lid"))
            .Sized(BoxSide, BoxSide)
            .With(new Animator(Shake) { InRealTime = true }.WhenFired(WelcomeBackGift.OpenTrigger, Open));
        // The "0" stands only until Opened writes the gift's value.
        var amount = BalanceView.Amount(Currency.Coins, "0", 70, 320);
        var dialog = Kit.Dialog(home.Screen, InterfaceText.WelcomeBackTitle, close: WelcomeBackGift.CloseButton,
            new Node("Show", box, Kit.Picture("pet/waving", 250).At(270, -50)).Sized(Kit.DialogContentWidth, 380),
            Kit.Label(message, 48, Kit.DialogContentWidth, 140),
            Kit.Well(420, 130, amount),
            Kit.Button(WelcomeBackGift.CollectButton, InterfaceText.Collect, Palette.Green, 440));
        // The component is made last, because it needs the amount's label and the box's animator,
        // which exist only now.
        var parts = new WelcomeBackGift.Parts(amount.Part("Text").Get<Label>(), box.Get<Animator>());
        return dialog.Named(name).With(rule(parts));
    }

    /// <summary>A currency's picture over the amount.</summary>
    static Node Amount(Currency currency, out Label text) => Kit.Column(10,
        Kit.Picture(currency == Currency.Coins ? "icons/coins-pile" : "icons/diamonds-pile", 230).Playing(Motions.Hover),
        Kit.Title("+ 0", 80, 330).Giving(out text)).Named($"{currency}Reward");
}
