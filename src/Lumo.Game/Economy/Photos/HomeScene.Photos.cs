/*
 * Wires photo taking into the home: the camera button plays its press through MainSceneManager,
 * which is handed TakeScreenShot to run. AddPhotos sets ScreenShotController, which is null before
 * that.
 */
namespace Lumo.Game;

sealed partial class HomeScene
{
    public ScreenShotController ScreenShotController { get; private set; } = null!;

    /// <summary>The camera comes third in the left column, below the missions and the video button.</summary>
    void AddPhotos(LumoGame game)
    {
        var album = new PhotoAlbum(game.Folder, game.PrefsStore);
        var flash = PhotoViews.FlashOver(Screen);
        Hud.Effects.Add(flash);
        // The dialog and the controller share this one album, so both go by the same folder and
        // last number.
        AddDialog(HomeDialog.SharePhoto, PhotoViews.Dialog(this, album));
        Node.Add(Holding(ScreenShotController = new(this, album, flash)));
        Hud.LeftButtons.Add(PhotoViews.Button().At(0, -2 * VideoButtonView.Pitch)
            .OnClick(() => MainSceneManager.MenuButton(Sound.CameraShutter, ScreenShotController.TakeScreenShot)));
    }
}

sealed partial class ScreenFlowController
{
    public void ShareScreenshotDialog() => Open(HomeDialog.SharePhoto);
}
