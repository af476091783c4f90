using static Lumo.Game.missionName;

namespace Lumo.Game;

/// <summary>
/// Takes a photo of the pet in its room, without the interface, keeps it in the album and opens the share screen on it.
/// A photo that cannot be taken or kept is not counted, and the player is told.
/// </summary>
sealed class ScreenShotController(HomeScene home, PhotoAlbum album, Node flash) : GameComponent
{
    const float FlashSeconds = 0.45f, BeforeShareScreen = 0.3f;

    /// <summary>False while a photo is being taken.</summary>
    bool picAvailable = true;

    public void TakeScreenShot()
    {
        if (!picAvailable) return;
        home.ScreenFlowController.TurnOffAllBubbles();
        picAvailable = false;
        Run(Capture());
    }

    IEnumerable<Wait> Capture()
    {
        yield return Wait.Frame;
        int number = album.NextNumber();

        // The photo missions ask for different outfits, so each counts the outfit worn when the picture was taken once.
        int outfit = home.DressUpCharacter.WornOutfit();
        bool fromRoom = !Constants.screenShotIzDressUp;
        var taking = Photograph();
        Constants.screenShotIzDressUp = false;

        // The file is made and written on the photographer's thread, so that no frame waits for the disk; a photo that is
        // ready at once is written at once.
        const TaskContinuationOptions OnceTaken = TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously;
        var keeping = taking.ContinueWith(png => album.Write(number, png.Result), OnceTaken);
        yield return Wait.Until(() => taking.IsFaulted || taking.IsCanceled || keeping.IsCompleted);
        if (!Kept(taking, keeping, number))
        {
            picAvailable = true;
            var notice = PhotoViews.Failed(Texts[InterfaceText.PhotoFailed]);
            home.Hud.Effects.Add(notice);
            After(PhotoViews.FailedSeconds, notice.Remove);
            yield break;
        }

        album.Count(number);
        Game.MissionsMainController.MissionCompleted(Mission29_Take_a_picture_of_your_pet_in_5_different_outfits, part: outfit);
        Game.MissionsMainController.MissionCompleted(Mission35_Take_a_picture_of_your_pet_in_10_different_outfits, part: outfit);
        Komunikacija.OsveziGaleriju(album.PathOf(number));
        flash.Show();
        yield return Wait.RealSeconds(FlashSeconds);
        flash.Hide();
        yield return Wait.Seconds(BeforeShareScreen);
        picAvailable = true;
        Constants.shareSlikeEkranIzSoba = fromRoom;
        home.ScreenFlowController.ShareScreenshotDialog();
    }

    /// <summary>The room alone: every camera of the interface and what lies over it is off while the picture is drawn.</summary>
    Task<byte[]> Photograph()
    {
        if (World.Photographer is not { } photographer)
        {
            return Task.FromException<byte[]>(new InvalidOperationException("nothing here can draw the game"));
        }

        var over = World.Cameras.InOrder.Where(camera => camera.Order >= CanvasOrder.Interface).ToList();
        foreach (var camera in over) camera.On = false;
        try
        {
            return photographer.Photograph(World);
        }
        catch (Exception fault)
        {
            // A renderer can fail in more ways than one can list, and none of them may cost the player the game.
            return Task.FromException<byte[]>(fault);
        }
        finally
        {
            foreach (var camera in over) camera.On = true;
        }
    }

    bool Kept(Task taking, Task keeping, int number)
    {
        if (taking.Exception?.GetBaseException() is { } lost)
        {
            Log.LogWarning("The photo could not be taken: {Reason}", lost.Message);
            return false;
        }

        if (keeping.Exception?.GetBaseException() is { } refused)
        {
            Log.LogWarning("The photo {File} could not be written: {Reason}", album.PathOf(number), refused.Message);
            return false;
        }

        return keeping.IsCompletedSuccessfully;
    }
}
