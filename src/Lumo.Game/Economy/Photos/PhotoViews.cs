/*
 * Builds the nodes of the photo feature, while the controllers decide when they appear.
 * ScreenShotController shows and hides the flash, and adds and removes the failure notice;
 * ShareScreenController runs the dialog and hands the arrows, frames and thumbnails to a
 * PhotoCarousel. Sizes start from a fixed photo height and the screen's aspect, so large photos
 * and thumbnails keep one shape. Button names come from ShareScreenController's constants, which
 * its click handler switches on.
 */
namespace Lumo.Game;

/// <summary>How the photos look: the camera button, the shutter's flash, the share screen and its thumbnails.</summary>
static class PhotoViews
{
    const float ViewWidth = 860, ViewHeight = 900, PhotoHeight = 840, Margin = 26, ThumbHeight = 170, ThumbEdge = 14, ThumbGap = 20;

    /// <summary>
    /// White holds for 0.06 s, then fades over the remaining 0.39 s. The length equals FlashSeconds
    /// in ScreenShotController, which hides the node after that time, so change both together.
    /// </summary>
    static readonly Clip Flash = new Clip("flash", 0.45f).Keys(Motion.Opacity, (0, 0), (0.06f, 0), (0.45f, -1, Ease.Out));

    /// <summary>Photos have the window's shape, which stays the same while the game runs.</summary>
    static float ThumbWidth(float aspect) => ThumbHeight * aspect;

    public static Node Button() => Kit.RoundButton("CameraBtn", "icons/camera", Palette.Blue);

    /// <summary>White over everything for a moment, as a camera's flash.</summary>
    public static Node FlashOver(Screen screen) => Kit.Backdrop(screen, Colour.White).Named("ShutterFlash").Playing(Flash).Hidden();

    /// <summary>
    /// Also the time after which ScreenShotController removes the notice, so the toast and its node
    /// end together.
    /// </summary>
    public const float FailedSeconds = 2.6f;

    public static Node Failed(string text) => new Node("PhotoFailed", Kit.Toast(text, FailedSeconds)).At(0, -300);

    public static Node Dialog(HomeScene home, PhotoAlbum album)
    {
        var screen = home.Screen;
        Node[] frames = [Frame(screen).Named("frame1"), Frame(screen).Named("frame2")];
        var view = new Node("Carousel", frames).Sized(ViewWidth, ViewHeight);
        view.Clips = true;
        // The arrows are siblings of the clipped view, not its children: centred 375 from the
        // middle and 130 wide, they reach 440, past the view's edge at 430, and would be cut
        // inside it.
        var left = Kit.RoundButton(ShareScreenController.Left, "icons/arrow-left", Palette.Gold, 130).At(-ViewWidth / 2 + 55, 0);
        var right = Kit.RoundButton(ShareScreenController.Right, "icons/arrow-right", Palette.Gold, 130).At(ViewWidth / 2 - 55, 0);

        // Starts empty; the carousel receives this row to work on, and the strip scrolls it
        // sideways.
        var thumbnails = Kit.Row(ThumbGap).Named("Thumbnails");
        var strip = Kit.Scroll(ViewWidth, ThumbHeight + 30, new Node("StripContent", thumbnails), Axis.Horizontal).Named("Strip");
        // Held in an array because the same nodes go into the button row and to the carousel.
        // Their order matches the arguments of ShowButtons: Facebook, Instagram, Twitter.
        Node[] social =
        [
            Kit.RoundButton(ShareScreenController.Facebook, "photos/thumb", Palette.Blue, 130),
            Kit.RoundButton(ShareScreenController.Instagram, "photos/lens", Palette.Pink, 130),
            Kit.RoundButton(ShareScreenController.Twitter, "photos/bird", Palette.Blue.Lighter(0.3f), 130),
        ];
        var buttons = Kit.Row(24, [
            Kit.RoundButton(ShareScreenController.Delete, "services/bin", Palette.Coral, 130),
            .. social,
            Kit.Button(ShareScreenController.Default, InterfaceText.SharePhoto, Palette.Green, 330, 130, icon: "photos/share")]);

        // The distance from one thumbnail to the next: its outer width, as Thumbnail computes it,
        // plus the row's gap. With an aspect of 0.5 that is 85 + 14 + 20 = 119.
        float thumbPitch = ThumbWidth(screen.Aspect) + ThumbEdge + ThumbGap;
        var parts = new PhotoCarousel.Parts(frames, left, right, thumbnails, strip.Get<ScrollView>(), social, thumbPitch);
        var dialog = Kit.Dialog(screen, InterfaceText.PhotosTitle, ShareScreenController.Close,
            new Node("Photos", view, left, right).Sized(ViewWidth, ViewHeight), buttons, strip);
        return dialog.Named("9.ShareScreen").With(new ShareScreenController(home, album, new PhotoCarousel(album, screen.Aspect, parts)));
    }

    /// <summary>
    /// The photo's number becomes part of the node's name, and a click parses it back from there,
    /// so the name must stay the prefix followed by plain digits. The gold ring and larger scale
    /// are set from the value of shown at the time of the call.
    /// </summary>
    public static Node Thumbnail(float aspect, int number, string path, bool readable, bool shown)
    {
        // With an aspect of 0.5 the ring is 99 by 184 and the photo 77 by 162, which leaves 11 of
        // the ring on each side.
        var size = new Vector2(ThumbWidth(aspect) + ThumbEdge, ThumbHeight + ThumbEdge);
        var ring = Kit.Picture(Plates.Outlined(size, shown ? Palette.Gold : Colour.White, 18));
        var picture = readable
            ? new Node("Photo").Sized(size.X - 22, size.Y - 22).With(new Picture(new PictureFile(path)))
            : Kit.Picture("photos/damaged", size.X - 20);
        return Kit.Pressable(ShareScreenController.Thumbnail + Words.Of(number), size.X, size.Y, ring, picture)
            .Scaled(shown ? 1.1f : 0.92f);
    }

    /// <summary>A white card that holds a photo, or says that it cannot be shown.</summary>
    static Node Frame(Screen screen)
    {
        // With an aspect of 0.5 the photo is 420 wide and its card 472 by 892, just inside the
        // view's height of 900. The picture starts empty and the damaged notice hidden.
        float width = PhotoHeight * screen.Aspect;
        var card = Kit.Picture(Plates.Outlined(new(width + 2 * Margin, PhotoHeight + 2 * Margin), Colour.White, 28));
        var damaged = Kit.Column(20, Kit.Picture("photos/damaged", 260), Kit.Label(InterfaceText.PhotoDamaged, 44, width - 20, 160))
            .Named("Damaged");
        return new Node("frame", card, new Node("Photo").Sized(width, PhotoHeight).With(new Picture(null)), damaged.Hidden())
            .Sized(width + 2 * Margin, PhotoHeight + 2 * Margin);
    }
}
