namespace Lumo.Game;

// The panels that tell and give: how to play, the bonus pieces, a reward, and the settings.
static partial class ChainMatchKitViews
{
    /// <summary>How to play, in pages that the arrows turn: chain the fruit, break what stands on the board, reach the stars.</summary>
    static Node Tutorial(Screen screen)
    {
        Node[] pages =
        [
            Page(MiniGameText.ChainMatchHowTo, Chain("strawberry", 3), Kit.Picture("ui/hand", 150).At(130, -70).Playing(Drawing)),
            Page(MiniGameText.ChainMatchBlocksTarget, Kit.Row(20, Kit.Picture(ChainMatchArt.Of("block"), 160),
                Kit.Picture("icons/arrow-right", 90), Kit.Picture(ChainMatchArt.Of("target-done"), 130))),
            Page(MiniGameText.ChainMatchOneStarTarget, Kit.Row(10, Enumerable.Range(0, 3).Select(i =>
                Kit.Picture(ChainMatchArt.Of(i == 0 ? "star-on" : "star-off"), 170)))),
        ];
        var book = new Node("Pages", pages).Sized(Inside, 460);
        var back = Kit.RoundButton(KitButton.PageBack, "icons/arrow-left", Palette.Blue, 130);
        var next = Kit.RoundButton(KitButton.PageNext, "icons/arrow-right", Palette.Blue, 130);
        var panel = Panel(screen, KitPanel.Tutorial, InterfaceText.HowToPlay,
            book,
            Kit.Row(60, back, Kit.Button(KitButton.Close, InterfaceText.Ok, Palette.Green, 300, 140), next));
        panel.Attach(new Tutorial(pages, back, next));
        return panel;
    }

    /// <summary>The hand drags across the fruits, again and again.</summary>
    static readonly Clip Drawing = new Clip("drawing", 1.8f, loops: true)
        .Keys(Motion.X, (0, -260), (0.2f, -260), (1.2f, 0, Ease.Smooth), (1.8f, 0))
        .Keys(Motion.Opacity, (0, -1), (0.2f, 0), (1.5f, 0), (1.8f, -1));

    /// <summary>A page of the tutorial: a picture over a line that says it.</summary>
    static Node Page(Words words, params IEnumerable<Node> picture) => new Node("Page",
        new Node("Picture", picture).At(0, 90),
        Kit.Label(words, 54, Inside - 60, 160).At(0, -150)).Sized(Inside, 460);

    /// <summary>So many fruits of one kind in a row, with a glow behind them as a chain has.</summary>
    static Node Chain(string fruit, int count) => Kit.Row(-10, Enumerable.Range(0, count).Select(_ => new Node("Link",
        Kit.Picture(ChainMatchArt.Of("glow"), 170), Kit.Picture(ChainMatchArt.Of(fruit), 140)).Sized(140, 140)));

    /// <summary>The bonus pieces: every sixth fruit of a chain sends a flower, which makes a striped fruit, which pays a coin.</summary>
    static Node BoostInfo(Screen screen)
    {
        var arrow = () => Kit.Picture("icons/arrow-right", 80);
        return Panel(screen, KitPanel.BoostInfo, InterfaceText.HowToPlay, true, out _,
            Kit.Row(24, Chain("orange", 3), Kit.Title("6", 90, 90, Palette.Ink), arrow(), Kit.Picture(ChainMatchArt.Of("coin-flower"), 150)),
            Kit.Row(24, Kit.Picture(ChainMatchArt.Of("coin-flower"), 150), arrow(),
                Kit.Picture(ChainMatchArt.Of("orange-striped-horizontal"), 150)),
            Kit.Row(24, Kit.Picture(ChainMatchArt.Of("orange-striped-horizontal"), 150), arrow(), Kit.Picture("icons/coin", 130)),
            Kit.Button(KitButton.Close, InterfaceText.Ok, Palette.Green, 300, 140));
    }

    /// <summary>The coins won in this visit, shining.</summary>
    static Node Reward(Screen screen, out Label coins) => Panel(screen, KitPanel.Reward, InterfaceText.RewardTitle,
        new Node("Prize", Kit.Rays(520), Kit.Picture("icons/coins-pile", 300), Kit.Sparkles(460, 300)).Sized(Inside, 400),
        Line(out coins, 110),
        Kit.Button(KitButton.Close, InterfaceText.Collect, Palette.Green, 420, 160));

    /// <summary>The sound switch, the same as the pause screen's.</summary>
    static Node Settings(Screen screen)
    {
        var on = Kit.Picture("icons/speaker", 96).Named("SoundONLabel");
        var off = Kit.Picture("icons/sound-off", 96).Named("SoundOFFLabel");
        var sound = Kit.Pressable(KitButton.Sound, 160, 160, Kit.Picture(Plates.Glossy(new(160), Palette.Blue, 80)), on.At(0, 6), off.At(0, 6));
        sound.Attach(new MiniGamesSoundButton(on, off));
        return Panel(screen, KitPanel.Settings, InterfaceText.SettingsTitle, true, out _,
            Kit.Well(Inside, 240, Kit.Row(50, Kit.Label(InterfaceText.SoundSwitch, 64, 360, 100), sound)),
            Kit.Button(KitButton.Close, InterfaceText.Ok, Palette.Green, 300, 140));
    }
}
