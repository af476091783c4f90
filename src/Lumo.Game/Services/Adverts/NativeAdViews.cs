/*
 * Builds both forms of the advert panel from the same pieces: Frame puts the picture, texts and
 * corner buttons on a plate, and Parts gathers them by name for native_ad_calculations. That
 * component fills the blank labels and pictures each time a form opens, then lays them out. The
 * dialog's plate is resized through Resize at each layout, while the full-screen form keeps the
 * plate and corner buttons placed here.
 */
namespace Lumo.Game;

/// <summary>The two forms of the advert panel: a dialog over the dimmed game, and a whole screen.</summary>
static class NativeAdViews
{
    const float PanelRadius = 72, CloseSide = 112, MarkSide = 84, Corner = 46;

    /// <summary>Both forms, hidden, on a canvas above the game's own.</summary>
    public static Node Canvas(Screen screen, out Node fullScreen, out Node dialog) =>
        Screen.Canvas("NativeAds", CanvasOrder.Adverts, fullScreen = FullScreen(screen), dialog = Dialog(screen));

    /// <summary>Makes the dialog's panel this size, with its buttons in its corners.</summary>
    public static void Resize(Node frame, float width, float height)
    {
        frame.Size = new(width, height);
        frame.Get<Picture>().Art = Plates.Panel(frame.Size, PanelRadius);
        // Positions count from the panel's centre, with up positive: at 1000 by 1200 the close
        // button lands at (454, 577) and the mark at (-444, 544).
        frame.Part(native_ad_calculations.CloseButton).At(width / 2 - Corner, height / 2 - Corner / 2);
        frame.Part("labelButton").At(-width / 2 + Corner + 10, height / 2 - Corner - 10);
    }

    static Node Dialog(Screen screen)
    {
        // A canvas 1080 wide gives a dialog of 1000; from 1180 upwards it stays at 1100.
        float width = Math.Min(screen.Width - 80, 1100), left = -width / 2;
        var logo = Logo(190);
        // The label's centre is set so that its box starts 260 from the left edge, clear of the
        // icon, and ends 40 before the right one. The 300 taken off the width equals the headline
        // room in NativeAdLayout.ForDialog; if they differed, the layout would resize the label
        // about a centre that no longer fits.
        var headline = Kit.Label("", 58, width - 300, 170, Alignment.Left).Named("native_ad_headline").At(left + 260 + (width - 300) / 2, -120);
        var description = Kit.Label("", 44, width - 100, 190).Named("native_ad_description").At(0, -330);
        var action = Action(640, 150).At(0, -515);
        var texts = new Node("native_ad_contentWrapper", Icon(logo, 190).At(left + 40 + 95, -125), headline, description, action);
        // The height of 1200 holds only until the first layout: a dialog 1000 wide without a
        // picture, for one, becomes 1180 high.
        var frame = Frame(Kit.Picture(Plates.Panel(new(width, 1200), PanelRadius)).Named("Frame"), texts);
        var parts = Parts(frame, texts, logo, headline, description, action);
        return new Node("nativeAdInterstitialDialog", Kit.Shade(screen), frame.Playing(Motions.PopIn))
            .Hidden().With(new native_ad_calculations(parts, nativeDialog: true));
    }

    static Node FullScreen(Screen screen)
    {
        float width = screen.Width;
        var logo = Logo(220);
        var headline = Kit.Label("", 68, width - 60, 150).Named("native_ad_headline").At(0, -330);
        var description = Kit.Label("", 48, width - 120, 220).Named("native_ad_description").At(0, -520);
        var action = Action(720, 170).At(0, -730);
        var texts = new Node("native_ad_contentWrapper", Icon(logo, 220).At(0, -130), headline, description, action);
        var backdrop = Kit.Backdrop(screen, Palette.Cream).Named("Frame").With(new PickArea { Invites = false });
        var frame = Frame(backdrop, texts);
        // The corner buttons are placed once here, since the layout calls Resize only for the
        // dialog.
        frame.Part(native_ad_calculations.CloseButton).At(width / 2 - Corner - 30, Screen.Height / 2f - Corner - 30);
        frame.Part("labelButton").At(-width / 2 + Corner + 30, Screen.Height / 2f - Corner - 30);
        var parts = Parts(frame, texts, logo, headline, description, action);
        return new Node("nativeAdInterstitial", frame).Hidden().With(new native_ad_calculations(parts, nativeDialog: false));
    }

    /// <summary>
    /// The mark starts hidden because Fill shows it only when the advert has an address behind it.
    /// </summary>
    static Node Frame(Node plate, Node texts) => plate.Add(
        new Node("native_ad_largeImage").With(new Picture(null)),
        texts,
        Kit.RoundButton(native_ad_calculations.CloseButton, "icons/close", Palette.Coral, CloseSide),
        Kit.RoundButton("labelButton", "icons/alert", Palette.Grey, MarkSide).Hidden());

    /// <summary>
    /// The lookups use the names given in Frame and Icon, so a renamed node must be renamed here as
    /// well.
    /// </summary>
    static NativeAdParts Parts(Node frame, Node texts, Node logo, Node headline, Node description, Node action) => new(
        frame, frame.Part("native_ad_largeImage"), logo, texts, headline, description.Get<Label>(),
        action.Part("Text").Get<Label>(), action, texts.Part("iconButton"), frame.Part("labelButton"));

    /// <summary>
    /// The picture takes 86% of the icon's side, which leaves a rim of the plate: about 163 of 190.
    /// </summary>
    static Node Logo(float side) => new Node("native_ad_logoImage").Sized(side * 0.86f, side * 0.86f).With(new Picture(null));

    static Node Icon(Node logo, float side) =>
        Kit.Pressable("iconButton", side, side, Kit.Picture(Plates.Outlined(new(side), Palette.Cream, side * 0.24f)), logo);

    /// <summary>
    /// The panel compares a tap with this button's name to record the click, and the loader uses it
    /// to follow the advert.
    /// </summary>
    static Node Action(float width, float height) => Kit.Button("actionButton", "", Palette.Green, width, height);
}
