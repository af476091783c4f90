/*
 * Opens the cloud-save result dialog, setting its outcome first because the dialog picks its panel
 * as it opens.
 */
namespace Lumo.Game;

sealed partial class ScreenFlowController
{
    public void SuccessfullySavedOnCloud() => OpenCloudSaveResult(saved: true);

    public void ErrorWhenSavingOnCloud() => OpenCloudSaveResult(saved: false);

    void OpenCloudSaveResult(bool saved)
    {
        home.DialogController[HomeDialog.CloudSaveResult].Get<CloudSaveDialog>().Saved = saved;
        Open(HomeDialog.CloudSaveResult);
    }
}
