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
        bool fromRoom = !Constants.screenShotIzDressUp;
        var png = Photograph();
        Constants.screenShotIzDressUp = false;
        if (png is null || !Keep(number, png))
        {
            picAvailable = true;
            var notice = PhotoViews.Failed(Texts[InterfaceText.PhotoFailed]);
            home.Hud.Effects.Add(notice);
            After(PhotoViews.FailedSeconds, notice.Remove);
            yield break;
        }

        Game.MissionsMainController.MissionCompleted(Mission29_Take_a_picture_of_your_pet_in_5_different_outfits);
        Game.MissionsMainController.MissionCompleted(Mission35_Take_a_picture_of_your_pet_in_10_different_outfits);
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
    byte[]? Photograph()
    {
        if (World.Photographer is not { } photographer)
        {
            Log.LogWarning("No photo can be taken: nothing here can draw the game.");
            return null;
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
            Log.LogWarning("The photo could not be taken: {Reason}", fault.Message);
            return null;
        }
        finally
        {
            foreach (var camera in over) camera.On = true;
        }
    }

    bool Keep(int number, byte[] png)
    {
        try
        {
            album.Save(number, png);
            return true;
        }
        catch (Exception fault) when (DataFolder.IsRefusal(fault))
        {
            Log.LogWarning("The photo {File} could not be written: {Reason}", album.PathOf(number), fault.Message);
            return false;
        }
    }
}
