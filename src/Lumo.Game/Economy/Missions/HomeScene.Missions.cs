/*
 * Adds the missions button with its badge, the missions dialog and the controller that switches
 * the badge, and lets the screen flow open that dialog.
 */
namespace Lumo.Game;

sealed partial class HomeScene
{
    public MissionController MissionController { get; private set; } = null!;

    void AddMissions()
    {
        Hud.LeftButtons.Add(MissionViews.Button(out var badge).OnClick(() => MainSceneManager.MenuButton(null, ScreenFlowController.TurnOnMissionsDialog)));
        AddDialog(HomeDialog.Missions, MissionViews.Dialog(this));
        Node.Add(Holding(MissionController = new(this, badge)));
    }
}

sealed partial class ScreenFlowController
{
    public void TurnOnMissionsDialog() => Open(HomeDialog.Missions);
}
