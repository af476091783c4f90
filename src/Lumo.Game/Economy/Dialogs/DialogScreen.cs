namespace Lumo.Game;

/// <summary>What every dialog of the home shares: it raises a flag while it is shown, and the back key closes it.</summary>
abstract class DialogScreen(HomeScene home) : TouchScreen
{
    protected HomeScene Home => home;

    protected ScreenFlowController ScreenFlowController => home.ScreenFlowController;

    /// <summary>True for those that are opened from another dialog, and go back to it.</summary>
    protected virtual bool IsOverDialog => false;

    protected void Click() => SoundController.PlayInterfaceSound(Sound.Click);

    protected virtual void Opened() { }

    protected virtual void Closed() { }

    protected override void Back() => ScreenFlowController.TurnOffAllDialogs();

    protected sealed override void Enabled()
    {
        Flag(true);
        Opened();
    }

    protected sealed override void Disabled()
    {
        base.Disabled();
        Flag(false);
        Closed();
    }

    void Flag(bool shown)
    {
        if (IsOverDialog) Constants.dialogOverDialogActive = shown;
        else Constants.dialogActive = shown;
    }
}
