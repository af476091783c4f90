namespace Lumo.Game;

/// <summary>Where an advert panel puts the advert's picture and texts, in canvas units.</summary>
/// <param name="ScreenMaxHeight">The most that the picture may take of the height.</param>
/// <param name="Image">The box that the picture is shown in, keeping its own shape.</param>
/// <param name="ImageTop">How far below the top of the panel's place the picture begins.</param>
/// <param name="TextTop">How far below that top the text block begins.</param>
readonly record struct NativeAdLayout(float ScreenMaxHeight, Vector2 Image, float HeadlineWidth, float ImageTop, float TextTop)
{
    const float DialogMaxHeight = 500, DialogMargin = 20, DialogHeadlineRoom = 300;
    const float FullScreenShare = 0.4f, FullScreenHeadlineRoom = 60, FullScreenTextGap = 100;

    /// <summary>In a dialog as wide as its canvas, the picture spans it, up to a height.</summary>
    /// <param name="picture">The picture's size in pixels.</param>
    public static NativeAdLayout ForDialog(float width, Vector2 picture)
    {
        float height = Math.Min(width * picture.Y / picture.X, DialogMaxHeight);
        return new(DialogMaxHeight, new(width - 2 * DialogMargin, height), width - DialogHeadlineRoom, 0, height);
    }

    /// <summary>On a whole screen the picture keeps its own height, up to a share of the screen's, and never grows wider than it.</summary>
    public static NativeAdLayout ForFullScreen(float width, float canvasHeight, Vector2 picture)
    {
        float most = FullScreenShare * canvasHeight, height = Math.Min(picture.Y, most);
        var box = new Vector2(picture.X / picture.Y * height, height);
        if (box.X > width) box *= width / box.X;
        return new(most, box, width - FullScreenHeadlineRoom, FullScreenTextGap, FullScreenTextGap + height);
    }
}
