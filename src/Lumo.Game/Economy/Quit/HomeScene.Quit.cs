/*
 * Registers the quit dialog and opens it by the same key.
 */
namespace Lumo.Game;

sealed partial class HomeScene
{
    void AddQuit() => AddDialog(HomeDialog.Quit, QuitView.Build(this));
}

sealed partial class ScreenFlowController
{
    public void QuitDialog() => Open(HomeDialog.Quit);
}
