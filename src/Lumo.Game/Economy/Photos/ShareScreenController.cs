namespace Lumo.Game;

/// <summary>
/// The share screen: the new photo in front, and every other one a slide away. The shown photo can be shared or deleted;
/// a photo that is gone is skipped, and when none is left the screen closes.
/// </summary>
sealed class ShareScreenController(HomeScene home, PhotoAlbum album, PhotoCarousel carousel) : DialogScreen(home)
{
    public const string Left = "ScreenshotButtonLeft", Right = "ScreenshotButtonRight", Close = "xButton", Delete = "DeleteButton";
    public const string Facebook = "FaceButton", Instagram = "InstagramButton", Twitter = "TwitterButton", Default = "DefaultButton";

    /// <summary>A thumbnail's name is this and its photo's number.</summary>
    public const string Thumbnail = "Thumb";

    const float ShareDelay = 0.5f;

    /// <summary>The last photo's number when the screen opened: the newest that it shows.</summary>
    int number;

    /// <summary>The shares on their way: the photos that they carry must still be there when they go.</summary>
    int sharing;

    /// <summary>The number of the photo in front.</summary>
    public int currentlyShown { get; private set; }

    protected override void Opened()
    {
        number = currentlyShown = album.Last;
        carousel.ShowButtons(CanShare(appList.Facebook), CanShare(appList.Instagram), CanShare(appList.Twitter));
        carousel.Place(currentlyShown, album.Numbers());
        CheckHowManyPicturesAreThere();
    }

    protected override void Clicked(string name)
    {
        switch (name)
        {
            case Left:
                SoundController.PlayInterfaceSound(Sound.Browse);
                MoveLeft();
                break;
            case Right:
                SoundController.PlayInterfaceSound(Sound.Browse);
                MoveRight();
                break;
            case Close:
                Click();
                Back();
                break;
            // A second tap while the next photo slides in would delete that one unseen; one while a share is on its way, the shared one.
            case Delete when !carousel.Sliding && sharing == 0:
                Click();
                album.Delete(currentlyShown);
                MoveLeft();
                break;
            case Facebook:
                Share(Komunikacija.FaceShareSlike);
                break;
            case Instagram:
                Share(Komunikacija.InstagramShareSlike);
                break;
            case Twitter:
                Share(Komunikacija.TwitterShareSlike);
                break;
            case Default:
                Share(Komunikacija.DefaultShareSlike);
                break;
            case not null when name.StartsWith(Thumbnail, StringComparison.Ordinal):
                if (int.TryParse(name[Thumbnail.Length..], out int chosen)) Choose(chosen);
                break;
        }
    }

    /// <summary>The nearest older photo; from the oldest, round to the newest.</summary>
    public void MoveLeft()
    {
        var there = Existing();
        int? found = there.Where(n => n < currentlyShown).Cast<int?>().LastOrDefault()
            ?? there.Where(n => n != currentlyShown).Cast<int?>().LastOrDefault();
        Go(found, toLeft: true, there);
    }

    /// <summary>The nearest newer photo; from the newest, round to the oldest.</summary>
    public void MoveRight()
    {
        var there = Existing();
        int? found = there.Where(n => n > currentlyShown).Cast<int?>().FirstOrDefault()
            ?? there.Where(n => n != currentlyShown).Cast<int?>().FirstOrDefault();
        Go(found, toLeft: false, there);
    }

    protected override void Back()
    {
        if (Constants.shareSlikeEkranIzSoba)
        {
            Constants.shareSlikeEkranIzSoba = false;
            ScreenFlowController.TurnOffAllDialogs();
        }
        else
        {
            ScreenFlowController.TurnOFfAllDialogsWithoutPlayingAnimation();
        }
    }

    void Choose(int chosen)
    {
        if (chosen == currentlyShown || !album.Exists(chosen)) return;
        SoundController.PlayInterfaceSound(Sound.Browse);
        Go(chosen, toLeft: chosen < currentlyShown, Existing());
    }

    void Go(int? found, bool toLeft, IReadOnlyList<int> there)
    {
        if (found is { } next)
        {
            currentlyShown = next;
            carousel.Slide(next, toLeft, there);
        }
        else
        {
            carousel.Place(currentlyShown, there);
        }

        CheckHowManyPicturesAreThere();
    }

    /// <summary>With one photo there is nowhere to go, and with none there is nothing to show.</summary>
    void CheckHowManyPicturesAreThere()
    {
        int count = Existing().Count;
        carousel.ShowArrows(count > 1);
        if (count == 0) Back();
    }

    IReadOnlyList<int> Existing() => [.. album.Numbers().Where(n => n <= number)];

    void Share(Action<string> send)
    {
        Click();
        string sharePath = album.PathOf(currentlyShown);
        sharing++;
        After(ShareDelay, () =>
        {
            sharing--;
            send(sharePath);
        });
    }

    bool CanShare(appList app) => Game.CheckExternalApps.ifAppInstalled(app);
}
