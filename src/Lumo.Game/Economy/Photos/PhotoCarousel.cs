namespace Lumo.Game;

/// <summary>
/// How the share screen shows its photos: two frames that slide past each other, the arrows, and a strip of thumbnails
/// with the shown one marked. It shows what it is told, and decides nothing.
/// </summary>
sealed class PhotoCarousel(PhotoAlbum album, float aspect, PhotoCarousel.Parts parts)
{
    const float Away = 1300, SlideSeconds = 0.38f;

    /// <param name="Frames">The two frames of the carousel, each with a picture and a damaged-photo sign.</param>
    /// <param name="Social">The Facebook, Instagram and Twitter buttons, in that order.</param>
    public sealed record Parts(
        Node[] Frames, Node LeftArrow, Node RightArrow, Node Thumbnails, ScrollView Strip, Node[] Social, float ThumbPitch);

    /// <summary>True while the first frame is in front.</summary>
    bool showPrimary = true;

    /// <summary>The slides under way, which a quicker tap cuts short.</summary>
    Tween[] slides = [];

    Node Front => parts.Frames[showPrimary ? 0 : 1];

    Node Other => parts.Frames[showPrimary ? 1 : 0];

    public void ShowButtons(bool facebook, bool instagram, bool twitter) =>
        (parts.Social[0].Shown, parts.Social[1].Shown, parts.Social[2].Shown) = (facebook, instagram, twitter);

    public void ShowArrows(bool shown) => parts.LeftArrow.Shown = parts.RightArrow.Shown = shown;

    /// <summary>Puts this photo in front at once.</summary>
    public void Place(int number, IReadOnlyList<int> there)
    {
        Stop();
        showPrimary = true;
        ChangeMaterial(Front, number);
        Front.At(0, 0).Show();
        Other.At(Away, 0).Hide();
        Thumbnails(number, there);
    }

    /// <summary>A photo is on its way in, so the one in front may not be the one shown.</summary>
    public bool Sliding => slides.Any(slide => slide.Running);

    /// <summary>The photo in front leaves to one side, and this one comes in from the other.</summary>
    public void Slide(int number, bool toLeft, IReadOnlyList<int> there)
    {
        Stop();
        float side = toLeft ? Away : -Away;
        var (leaving, coming) = (Front, Other);
        ChangeMaterial(coming, number);
        coming.At(-side, 0).Show();

        // Gone from the tree once it is out of sight.
        var from = leaving.LocalPosition;
        slides =
        [
            leaving.Animate(SlideSeconds, Ease.Out, share =>
            {
                leaving.LocalPosition = Vector3.Lerp(from, new(side, 0, 0), share);
                if (share >= 1) leaving.Hide();
            }),
            coming.SlideTo(Vector3.Zero, SlideSeconds, Ease.OutBack),
        ];
        showPrimary = !showPrimary;
        Thumbnails(number, there);
    }

    void Stop()
    {
        foreach (var slide in slides) slide.Stop();
    }

    void ChangeMaterial(Node frame, int number)
    {
        bool readable = album.IsReadable(number);
        var photo = frame.Part("Photo");
        photo.Get<Picture>().Art = new PictureFile(album.PathOf(number));
        photo.Shown = readable;
        frame.Part("Damaged").Shown = !readable;
    }

    void Thumbnails(int shown, IReadOnlyList<int> there)
    {
        parts.Thumbnails.RemoveChildren();
        foreach (int number in there)
        {
            parts.Thumbnails.Add(PhotoViews.Thumbnail(aspect, number, album.PathOf(number), album.IsReadable(number), number == shown));
        }
        int index = Math.Max(0, there.ToList().IndexOf(shown));
        parts.Thumbnails.Get<Layout>().Arrange();

        // A short strip stands in the middle, a long one scrolls to the shown photo.
        parts.Thumbnails.Parent!.Size = parts.Thumbnails.Size with { X = Math.Max(parts.Thumbnails.Size.X, parts.Strip.Node.Size.X) };
        parts.Strip.Offset = (index + 0.5f) * parts.ThumbPitch - parts.Strip.Node.Size.X / 2;
    }
}
