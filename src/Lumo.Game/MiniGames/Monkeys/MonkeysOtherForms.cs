namespace Lumo.Game;

/// <summary>The monkeys' other screens, which a scene of the game may carry in place of those the player meets.</summary>
static partial class MonkeysViews
{
    /// <summary>The second form of the pause, with its own Resume and none of the maker's games.</summary>
    public static Node SecondPause(Screen screen, kontrolaEkrana ekrani)
    {
        var view = MiniGameViews.PauseView(screen, howTo: false, out _);
        view.Tree().First(node => node.Name == PauseScreen.ResumeButton).Name = PauzaEkranMajmuni.Resume;
        view.Part("Siblings").Hide();
        view.Attach(new PauzaEkranMajmuni(ekrani, ekrani.glavnaKontrola.Parts.shakeCamera));
        return view;
    }

    /// <summary>The older end screen: the points, the best and the coins, and below them a native advert when one is loaded.</summary>
    public static Node LegacyEndScreen(Screen screen, kontrolaEkrana ekrani)
    {
        const float Width = 840, Height = 880;
        var last = Kit.Title("", 80, 380, Palette.Blue.Darker(0.6f)).Named("lastScoreTXT");
        var best = Kit.Title("", 80, 380, Palette.Violet.Darker(0.6f)).Named("highScoreTXT");
        var coins = Kit.Title("", 90, 260, Palette.Gold.Darker(0.6f)).Named("CoinsScoreTXT");
        var texts = new Node("tekstovi",
            Kit.Row(16, Kit.Picture("icons/coin", 100), coins).At(0, 170),
            Kit.Well(360, 200, Kit.Picture("icons/star", 64).At(0, 50), last.At(0, -40)).At(-190, -50),
            Kit.Well(360, 200, Kit.Picture("icons/trophy", 64).At(0, 50), best.At(0, -40)).At(190, -50));
        var regular = new Node("dialogRegular", Kit.Picture("pet/cheering", 220).At(0, 320));
        var native = new Node("dialogNative",
            Kit.Button(KrajIgreEkran.NativeInstall, InterfaceText.GetApp, Palette.Blue, 400, 120, "icons/download").At(0, 0),
            Kit.RoundButton(KrajIgreEkran.AdChoice, "icons/alert", Palette.Grey, 80).At(Width / 2 - 70, 0)).At(0, -Height / 2 - 120).Hidden();
        var panel = Kit.Panel(Width, Height,
            Kit.Ribbon(InterfaceText.GameOverTitle).At(0, Height / 2 - 6), regular, texts,
            Kit.RoundButton(EndScreen.LeaderboardButton, "icons/leaderboard", Palette.Blue, 130).At(-310, -320),
            Kit.Button(EndScreen.RestartButton, InterfaceText.PlayAgain, Palette.Green, 360, 140, "icons/restart").At(0, -320),
            Kit.RoundButton(EndScreen.Quit, "icons/home", Palette.Coral, 130).At(310, -320),
            native).Playing(Motions.PopIn);
        float zoom = Math.Min(1, (screen.Width - 40) / Width);
        var node = new Node(KrajIgreEkran.Name, Kit.Shade(screen), new Node("Frame", panel).Scaled(zoom)).Hidden();
        node.Attach(new KrajIgreEkran(ekrani, new(last.Get<Label>(), best.Get<Label>(), coins.Get<Label>(), regular, native, texts)));
        return node;
    }
}
