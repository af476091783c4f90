namespace Lumo.Game;

// The panels of a level that is about to be lost, or was.
static partial class ChainMatchKitViews
{
    /// <summary>The moves or time have run out: more of them, and the bombs refilled in a bombs level, to play on; or give up.</summary>
    static Node PreFailed(Screen screen, out Label title, out Node offer, out Label extra, out Picture icon, out Node bombs)
    {
        var limitIcon = Kit.Picture(ChainMatchArt.Of("moves"), 190).Named("Icon");
        icon = limitIcon.Get<Picture>();
        var amount = Kit.Title("", 120, 300, Palette.Green.Darker(0.6f)).Named("Extra");
        extra = amount.Get<Label>();
        offer = Kit.Row(30, limitIcon, amount).Named("Offer");
        bombs = new Node("Bombs",
            Kit.Picture(ChainMatchArt.Of("target-bombs"), 190),
            Kit.Picture(ChainMatchArt.Of("target-done"), 100).At(70, -60)).Sized(200, 200);
        return Panel(screen, KitPanel.PreFailed, "", false, out title,
            Kit.Well(Inside, 300, Kit.Row(60, offer, bombs).Playing(Motions.Pulse)),
            Kit.Button(KitButton.GoOnFailed, InterfaceText.Continue, Palette.Green, 560, 170, "icons/play"),
            Kit.Button(KitButton.GiveUp, InterfaceText.NoThanks, Palette.Grey, 400, 130));
    }

    /// <summary>The last word before the loss: what the target still wants, the score, and one more chance to go on.</summary>
    static Node MenuPreGameOver(Screen screen, out Node targets, out Label score) =>
        Panel(screen, KitPanel.MenuPreGameOver, MiniGameText.ChainMatchAlmostThere,
            Kit.Well(Inside, 260, targets = Targets()),
            Kit.Label(InterfaceText.ScoreCaption, 54, Inside, 70),
            Line(out score, 90),
            Kit.Button(KitButton.GoOnFailed, InterfaceText.Continue, Palette.Green, 560, 160, "icons/play"),
            Kit.Button(KitButton.GiveUp, InterfaceText.NoThanks, Palette.Grey, 400, 130));

    /// <summary>The level is lost: its stars and score, and Play again or Home.</summary>
    static Node MenuGameOver(Screen screen, out Label level, out Label score, out Node[] stars)
    {
        stars = Stars(170);
        return Panel(screen, KitPanel.MenuGameOver, InterfaceText.GameOverTitle,
            Line(out level),
            new Node("Stars", stars).Sized(Inside, 240),
            Kit.Label(InterfaceText.ScoreCaption, 54, Inside, 70),
            Line(out score, 90),
            Kit.Row(30,
                Kit.Button(KitButton.Reload, InterfaceText.PlayAgain, Palette.Green, 420, 150, "icons/restart"),
                Kit.Button(KitButton.Home, InterfaceText.ToTheHome, Palette.Coral, 320, 150, "icons/home")));
    }

    /// <summary>What the chain-match scene shows while it loads again.</summary>
    static Node Loading(Screen screen) => new Node("Loading",
        Kit.Backdrop(screen, Palette.Dusk.Faded(0.5f)).With(new PickArea { Invites = false }),
        Kit.Panel(300, 300, Kit.Picture("icons/update", 180).With(new Rotate(-200)))).Hidden();
}
