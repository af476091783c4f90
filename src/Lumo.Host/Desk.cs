namespace Lumo.Host;

/// <summary>What the host's services share: the game, its files and settings, and the ways to reach the player.</summary>
sealed record Desk(LumoGame Game, DataFolder Folder, HostSettings Settings, NativeScreens Screens, Toasts Toasts, Errands Errands)
{
    public void Toast(InterfaceText text) => Toasts.Show(Game.Texts[text]);

    /// <summary>
    /// Tells the game that a trip out of it is over, which it hears once every screen has closed. Many a trip needs no screen here,
    /// and without this the player's next real pause would be taken for the trip's.
    /// </summary>
    public void EndTrip() => Game.Receive(NativeCallback.AllowNotifications, "");

    /// <summary>Does some work with files, and says whether the disk allowed it.</summary>
    public bool TryFiles(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception fault) when (DataFolder.IsRefusal(fault))
        {
            Game.Log.LogWarning("{Reason}", fault.Message);
            return false;
        }
    }

    /// <summary>Makes a button of a native screen act, with a click.</summary>
    public Node Wire(Node button, Action clicked) => button.OnClick(() =>
    {
        Screens.Play(Sound.Click);
        clicked();
    });

    /// <summary>Shows a screen that has nothing to do but close, by any of the named buttons.</summary>
    public void Present(Node screen, params string[] closers)
    {
        foreach (string name in closers) Wire(screen.Part(name), () => Screens.Close(screen));
        Screens.Play(Sound.DialogOpen);
        Screens.Show(screen);
    }
}
