/*
 * Builds the nodes for levels and gives out the parts that change later. LevelController fills the
 * badge's number and bar and shows or hides the celebration. LevelUpScreen receives the dialog's
 * labels and footer parts, writes the reward into them, and calls Unlocked for the cards of what
 * the new level opens.
 */
namespace Lumo.Game;

/// <summary>How levels look: the badge with its bar, the celebration round the pet, and the dialog.</summary>
static class LevelViews
{
    /// <summary>
    /// Keys are changes from the resting look, so a scale of -1 is no star at all and 0 is its full
    /// size.
    /// </summary>
    static readonly Clip StarLands = new Clip("star lands", 1)
        .Keys(Motion.Scale, (0.15f, -1), (0.9f, 0, Ease.OutElastic))
        .Keys(Motion.Roll, (0.15f, -90), (0.6f, 0, Ease.OutBack));

    /// <summary>
    /// The pet lands at 0.6, is squashed by 6% at 0.68 and is back at rest by 0.8, where the loop
    /// starts over without a jerk.
    /// </summary>
    static readonly Clip Jump = new Clip("jump", 0.8f, loops: true)
        .Keys(Motion.Y, (0, 0), (0.3f, 26, Ease.Out), (0.6f, 0, Ease.In))
        .Keys(Motion.ScaleY, (0.55f, 0), (0.68f, -0.06f), (0.8f, 0));

    /// <summary>
    /// The "1" is a placeholder that LevelController replaces when it is created.
    /// </summary>
    public static Node Badge(out Label number, out Picture fill) => new("LevelButton",
        Kit.Bar(170, 56, Palette.Violet, out fill).At(165, -4),
        new Node("Star", Kit.Picture("icons/star", 136), Kit.Title("1", 54, 84).Giving(out number).At(0, -6)).At(62, 6));

    /// <summary>Stars that stream up round the pet.</summary>
    public static Node Celebration(PetStage stage)
    {
        // Directions spread 12 to either side of 90, which keeps each stream narrow.
        static Node Fountain(Art art, float x, Between size) => new Node("Fountain").At(x, -300).With(new Emitter(art)
        {
            Rate = 9,
            Burst = 4,
            Area = new(140, 100),
            Direction = (78, 102),
            Speed = (550, 1000),
            Life = (0.9f, 1.5f),
            Size = size,
            Spin = (-200, 200),
        });

        // Hidden until a level-up starts, and pinned to the pet's spine through the camera, so the
        // fountains stay beside the pet, 360 to each side.
        return new Node("levelUpEffect",
                Fountain("effects/star", -360, (45, 95)), Fountain("effects/sparkle", -360, (35, 80)),
                Fountain("effects/star", 360, (45, 95)), Fountain("effects/sparkle", 360, (35, 80)),
                Kit.Confetti().At(0, 560))
            .Hidden().With(new Pinned(stage.Camera, stage.Pet.Bone(PetSkeleton.Spine)));
    }

    public static Node Dialog(HomeScene home)
    {
        var show = new Node("Show",
            Kit.Rays(760),
            new Node("Star", Kit.Picture("icons/star", 400), Kit.Title("1", 160, 230).Giving(out Label level).At(0, -16)).At(150, 50).Playing(StarLands),
            Kit.Picture("pet/cheering", 450).At(-170, -40).Playing(Jump),
            Kit.Sparkles(700, 480)).Sized(Kit.DialogContentWidth, 540);
        // The cards, the paws and the buttons take turns in this one place, as LevelUpScreen shows
        // one of them at a time. The fixed height of 170 keeps the dialog's size the same through
        // the changes.
        var footer = new Node("Footer",
            Kit.Row(20).Named("Unlocked").As(out var unlocked),
            LoadingViews.Paws().As(out var waiting),
            Kit.Row(24,
                    Kit.Button(LevelUpScreen.Continue, InterfaceText.Continue, Palette.Green, 380),
                    Kit.Button(LevelUpScreen.WatchVideo, InterfaceText.DoubleReward, Palette.Coral, 380, icon: "icons/video").As(out var watchVideo))
                .Playing(Motions.PopIn).As(out var buttons)).Sized(0, 170);

        // There is no close button: the player leaves by Continue or by a video watched to its
        // end.
        var dialog = Kit.Dialog(home.Screen, InterfaceText.LevelUpTitle, close: null,
                show,
                Kit.Row(30, Reward(Currency.Coins, out var coins), Reward(Currency.Diamonds, out var diamonds)),
                footer)
            .Named("9.LevelUpDialog")
            .With(new LevelUpScreen(home, new(level, coins, diamonds, unlocked, waiting, buttons, watchVideo)));

        // The confetti flies behind the ribbon, so that the title is never lost under it.
        var ribbon = dialog.Part("Ribbon");
        var panel = ribbon.Parent!;
        // Inserting at the ribbon's own index puts the confetti just before it among the panel's
        // children, hence behind it.
        panel.Insert(panel.Children.ToList().IndexOf(ribbon), Kit.Confetti(110).At(0, 200));
        return dialog;
    }

    /// <summary>A card for something that the new level opens.</summary>
    public static Node Unlocked(Art picture, Words heading, Words name) => new Node("Unlock",
        Kit.Picture(Plates.Outlined(new(380, 164), Palette.Violet.Lighter(0.8f), 44)).Playing(Motions.PopIn).Add(
            Kit.Picture(picture, 124).At(-110, 0),
            Kit.Label(heading, 28, 220, 64).At(64, 34),
            Kit.Title(name, 42, 220, Palette.Violet.Darker(0.8f)).At(64, -32))).Sized(380, 164);

    /// <summary>
    /// The amount starts empty, and SetLevelUp writes it as the dialog opens.
    /// </summary>
    static Node Reward(Currency currency, out Label amount) =>
        Kit.Well(350, 140, Kit.Picture(BalanceView.IconOf(currency), 108).At(-100, -2), Kit.Label("", 60, 200, 90).Giving(out amount).At(60, -2));
}
