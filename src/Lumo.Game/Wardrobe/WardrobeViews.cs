/*
 * Builds the wardrobe's nodes and joins them to the components that run them; it keeps no state of
 * its own. Build first makes the select button and the tab strip, because the DressUpRoom that it
 * attaches last is handed their labels, badges, highlights and button component. Taps on the strip
 * then reach that room through the slider's event. Build also writes to home.DressUpCharacter, so
 * that must be set before the call, as AddWardrobe does. BestLookDialog stands apart and makes the
 * reward dialog with its own component.
 */
using static Lumo.Game.SelectButtonInterface;

namespace Lumo.Game;

/// <summary>
/// How the wardrobe looks: the cat on its rug in the upper half, arrows on either side of it, its thing's name and the select
/// button under it, and the tabs on a strip along the bottom.
/// </summary>
static class WardrobeViews
{
    /// <summary>
    /// Places are measured from the middle of the screen, upwards being positive. StripArrow is the
    /// width kept free at each end of the tab strip for its arrow.
    /// </summary>
    const float ArrowsY = 40, NameY = -300, SelectY = -450, TabsY = -755, TabsHeight = 250, StripArrow = 110;
    const float SelectWidth = 480, SelectHeight = 150;

    /// <summary>Tabs on show at once; the strip holds nine.</summary>
    const int TabsInView = 4;

    public static Node Build(HomeScene home, out DressUpRoom room)
    {
        var screen = home.Screen;
        var select = SelectButton(out var button);
        var name = Kit.Title("", 66, screen.Width - 340, Palette.Ink).At(0, NameY).Giving(out Label nameText);
        // The plate is 150 wide, so a centre 120 from the screen's right edge leaves 45 clear.
        // Once screen.Right passes 450, the mark stays at 330, near the name, instead of following
        // the edge.
        var fresh = Kit.Picture(Plates.Glossy(new(150, 70), Palette.Pink, 35)).Add(Kit.Title(InterfaceText.NewThing, 36, 130)).Named("newItemDugme")
            .At(Math.Min(screen.Right - 120, 330), NameY + 60).Playing(Motions.Pulse).Hidden();
        var bestLook = new Node("bestLookRewardNotification",
            Kit.Picture(Plates.Glossy(new(330, 76), Palette.Gold, 38)),
            Kit.Picture("icons/star", 64).At(-120, 4),
            Kit.Title(InterfaceText.BestLookMark, 38, 230, Palette.Ink).At(30, 4)).At(0, NameY + 100).Playing(Motions.Pulse).Hidden();
        var strip = TabStrip(screen, out var slider, out var highlights, out var badges, out var counts);
        var hand = Kit.Hand().At(screen.Right - 150, TabsY + 110).Hidden();
        var rotation = new DressUpRotationModel(home.Stage.Pet.Node);

        // Children are laid back to front. The full-screen pick area comes first so that the
        // buttons lie over it, and the hand comes last so that it is over everything it may point
        // at.
        var node = new Node("2.DressUp",
            new Node("Room").Sized(screen.Width, Screen.Height).With(new PickArea { Invites = false }, rotation),
            Kit.RoundButton(DressUpRoom.Left, "icons/arrow-left", Palette.Blue, 150).At(screen.Left + 110, ArrowsY).As(out var left),
            Kit.RoundButton(DressUpRoom.Right, "icons/arrow-right", Palette.Blue, 150).At(screen.Right - 110, ArrowsY).As(out var right),
            Balances(home, screen),
            Kit.RoundButton(DressUpRoom.Exit, "icons/home", Palette.Coral, 128).At(screen.Right - 90, Screen.Top - 100),
            Kit.RoundButton(DressUpRoom.Photo, "icons/camera", Palette.Violet, 128).At(screen.Right - 90, Screen.Top - 250),
            bestLook, name, fresh, select.At(0, SelectY), strip.At(0, TabsY), hand);
        // The room goes on the finished node because it needs the arrows, which come out of the
        // building of that node.
        room = node.Attach(new DressUpRoom(home, new(left, right, nameText, button, rotation, highlights, badges, counts, fresh, hand)));
        slider.Tapped += room.TabTapped;
        // The notice is not among the parts handed to the room; DressUpCharacter holds it instead.
        home.DressUpCharacter.bestLookRewardNotification = bestLook;
        return node;
    }

    /// <summary>The balances, which lead to the shop as the room's own do.</summary>
    static Node Balances(HomeScene home, Screen screen)
    {
        // Keeps both balances clear of the home button on narrow screens: at a width of 800 this
        // gives 270, and from 860 up it stays at 300.
        float width = Math.Min(300, (screen.Width - 260) / 2);
        var coins = BalanceView.Button("Coins", Currency.Coins, width, out var coinsText).At(screen.Left + 30 + width / 2, Screen.Top - 100);
        // The diamonds are 0.88 as wide as the coins. Their centre is therefore a whole coins
        // width plus half of 0.88 along, which is the 1.44, and a gap of 20 is left between the
        // two. Change both factors together.
        var diamonds = BalanceView.Button("Diamonds", Currency.Diamonds, width * 0.88f, out var diamondsText)
            .At(screen.Left + 50 + width * 1.44f, Screen.Top - 100);
        home.CoinsController.Show(coinsText, diamondsText);
        coins.OnClick(() => home.MainSceneManager.MenuButton(Sound.DialogOpen, home.ScreenFlowController.TurnOnCoinsShop));
        diamonds.OnClick(() => home.MainSceneManager.MenuButton(Sound.DialogOpen, home.ScreenFlowController.TurnOnDiamondsShop));
        return new Node("Balances", coins, diamonds);
    }

    /// <summary>
    /// The prize label is made empty and handed to BestLookRewardDialog, which can write the amount
    /// later without building the dialog again.
    /// </summary>
    public static Node BestLookDialog(HomeScene home) =>
        Kit.Dialog(home.Screen, InterfaceText.BestLookTitle, BestLookRewardDialog.Close,
                ServiceViews.CatWith("pet/cheering", "icons/coins-pile"),
                Kit.Label(InterfaceText.BestLookText, 48, Kit.DialogContentWidth - 40, 150),
                Kit.Title("", 80, 400, Palette.Gold.Darker(0.55f)).Giving(out Label prize),
                Kit.Button(BestLookRewardDialog.Claim, InterfaceText.WatchVideo, Palette.Green, 480, icon: "icons/video"))
            .Named("24.BestLookRewardDialog").With(new BestLookRewardDialog(home, prize));

    /// <summary>One button, with a face for each thing that a press can do.</summary>
    static Node SelectButton(out SelectButtonInterface button)
    {
        // Builds one face and gives out its label, so that the caller can keep those whose words
        // change. With an icon, the text is 310 wide and centred at 50, so it starts at -105, just
        // right of the icon, which ends at -112.
        Node Face(Colour colour, Art? icon, Words words, out Label text)
        {
            var label = Kit.Title(words, 54, icon is null ? SelectWidth - 60 : SelectWidth - 170, colour.Darker(0.75f)).Giving(out text);
            var face = Kit.Picture(Plates.Glossy(new(SelectWidth, SelectHeight), colour, 60));
            if (icon is null) return face.Add(label.At(0, 6));
            return face.Add(Kit.Picture(icon, 96).At(-SelectWidth / 2 + 80, 6), label.At(50, 6));
        }

        // SelectButtonInterface.Activate shows the face whose key equals the state, so a new
        // SelectButtonType needs an entry here or the button would go blank. The three faces with
        // empty words get them from its Set methods: the level, the coins and the diamonds.
        var faces = new Dictionary<SelectButtonType, Node>
        {
            [SelectButtonType.Selected] = Face(Palette.Green, "icons/check", InterfaceText.Wearing, out _),
            [SelectButtonType.LockedUntilLevel] = Face(Palette.Grey, "icons/lock", "", out var locked),
            [SelectButtonType.Select] = Face(Palette.Blue, "icons/shirt", InterfaceText.Wear, out _),
            [SelectButtonType.Buy] = Face(Palette.Gold, "icons/coin", "", out var coins),
            [SelectButtonType.PremiumChestCode] = Face(Palette.Violet, "icons/gift", InterfaceText.WithChestCode, out _),
            [SelectButtonType.PremiumChest7Days] = Face(Palette.Violet, "icons/gift", InterfaceText.InSevenDayChest, out _),
            [SelectButtonType.Video] = Face(Palette.Coral, "icons/video", InterfaceText.WatchVideo, out _),
            [SelectButtonType.Diamonds] = Face(Palette.Violet, "icons/diamond", "", out var diamonds),
            [SelectButtonType.Gift] = Face(Palette.Grey, "icons/gift", InterfaceText.OnlyAsAGift, out _),
        };
        var node = Kit.Pressable(DressUpRoom.Select, SelectWidth, SelectHeight + 20, faces.Values);
        button = node.Attach(new SelectButtonInterface(faces, locked, coins, diamonds));
        // Until this call all the faces are on show, one over another.
        button.Activate(SelectButtonType.Select);
        return node;
    }

    /// <summary>The nine tabs, four at a time, on a strip that the player drags or steps with its arrows.</summary>
    static Node TabStrip(Screen screen, out Slajder_i_Kliker slider, out Node[] highlights, out Node[] badges, out Label[] counts)
    {
        // The step is a quarter of what the two arrows leave free. On a screen 1080 wide, width is
        // 1040, step is 205 and side is 187; the 18 taken off keeps neighbouring tabs apart.
        float width = screen.Width - 40, step = (width - 2 * StripArrow) / TabsInView, side = Math.Min(step - 18, 190);
        // A lambda cannot capture out parameters, so these locals are filled in their place and
        // handed over at the end. Select is lazy: the arrays stay empty until the tabs are
        // enumerated for the "Tabs" node, and enumerating them again would make a second set of
        // nodes and overwrite the first.
        var (lit, marks, numbers) = (new Node[DressUpRoom.Tabs.Length], new Node[DressUpRoom.Tabs.Length], new Label[DressUpRoom.Tabs.Length]);
        var tabs = DressUpRoom.Tabs.Select((tab, i) =>
        {
            // Drawn under the cream plate and 24 larger, so it shows as a gold rim 12 wide.
            lit[i] = Kit.Picture(Plates.Glossy(new(side + 24), Palette.Gold, (side + 24) / 3)).Named("activeButton").Hidden();
            marks[i] = new Node("newItemBadge", Kit.Picture("icons/alert", 58), Kit.Label("", 30, 50, 40).At(0, 2).Giving(out numbers[i]))
                .At(side / 2 - 14, side / 2 - 14).Hidden();
            // Tab 3 sits at the strip's middle, with tab 0 three steps to its left. The window
            // reaches two steps either way, so a strip moved right by one and a half steps shows
            // tabs 0 to 3 whole.
            return Kit.Pressable(tab.Name, side, side,
                lit[i], Kit.Picture(Plates.Glossy(new(side), Palette.Cream, side / 3)), Kit.Picture(tab.Icon, side * 0.7f).At(0, 4), marks[i])
                .At((i - 3) * step, 0);
        });
        var buttons = new Node("Tabs", tabs);
        var moving = new Node("Strip", buttons);
        var window = new Node("Window", moving).Sized(TabsInView * step, TabsHeight);
        // Without clipping, the tabs beyond the four in view would be drawn across the arrows and
        // past the strip.
        window.Clips = true;
        var background = new Node("TabsBackground").Sized(width, TabsHeight).With(new PickArea { Invites = false });
        Node left = Kit.RoundButton("TabsLeft", "icons/arrow-left", Palette.Caramel, 90).At(-width / 2 + StripArrow / 2 + 6, 0);
        Node right = Kit.RoundButton("TabsRight", "icons/arrow-right", Palette.Caramel, 90).At(width / 2 - StripArrow / 2 - 6, 0);
        // The slider's step must equal the spacing of the tabs, or stepping would leave tabs cut
        // at the window's edges.
        slider = new Slajder_i_Kliker(left, right, moving, buttons, background) { StepWidth = step };
        (highlights, badges, counts) = (lit, marks, numbers);
        return new Node("CategoryTabs", Kit.Well(width, TabsHeight), background, window, left, right).With(slider);
    }
}
