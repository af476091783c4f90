/*
 * Builds the node trees of the bubble and its panel and attaches the components that run them. The
 * panel has to be built first, because the bubble's component takes it and shows it on a tap. Both
 * start hidden, and the panel's texts and icon stay blank until SetBubbleForNativeAd fills them on
 * opening.
 */
namespace Lumo.Game;

/// <summary>The bedroom's advert bubble, and the panel that it opens.</summary>
static class NativeAdBubbleViews
{
    const float BubbleSide = 300;

    public static Node Bubble(HomeScene home, Node panel)
    {
        var bubble = Kit.Pressable(NativeAdBubble.Bubble, BubbleSide, BubbleSide,
            Kit.Picture("ui/speech-bubble", BubbleSide).Add(Kit.Picture("icons/gift", 150).At(8, 16), Kit.Sparkles(180, 160, 4)));
        var aboveTheHead = new Node("AdvertBubbleAnchor").At(-0.1f, 0.3f);
        home.Stage.PetNode.Add(aboveTheHead);
        // Pop and hover sit on separate nested nodes, so each motion has its own node to move.
        // Only this inner node is hidden; the holder stays active with its components.
        var shown = new Node("Pop", new Node("Float", bubble).Playing(Motions.Hover)).Playing(Motions.PopIn).At(0, 110).Hidden();
        return new Node("nativeAdBubbleHolder", shown).With(new Pinned(home.Stage.Camera, aboveTheHead), new NativeAdBubble(shown, panel));
    }

    public static Node Panel(HomeScene home)
    {
        var icon = new Node("icon").Sized(260, 260).With(new Picture(null));
        var iconButton = Kit.Pressable("iconDugme", 320, 320, Kit.Picture(Plates.Outlined(new(320), Palette.Cream, 80)), icon);
        var description = Kit.Label("", 46, Kit.DialogContentWidth, 200);
        var install = Kit.Button("nativeAdDugme", "", Palette.Green, 600, 150);
        var mark = Kit.RoundButton("adchoiceDugme", "icons/alert", Palette.Grey, 84).Hidden();
        var dialog = Kit.Dialog(home.Screen, "", SetBubbleForNativeAd.Close, iconButton, description, install);
        dialog.Part("Panel").Add(mark.At(-Kit.DialogContentWidth / 2, 0));
        // The arguments go by position, and neighbours share a type: swapping the two ribbon and
        // button labels, or two of the last three nodes, would still compile.
        var parts = new BubblePanelParts(dialog.Part("Ribbon").Part("Text").Get<Label>(), install.Part("Text").Get<Label>(),
            description.Get<Label>(), icon.Get<Picture>(), install, iconButton, mark);
        return dialog.Named("nativeAdBubblePanel").Hidden().With(new SetBubbleForNativeAd(home, parts));
    }
}
