namespace Lumo.Game;

/// <summary>The bridge: the one component that talks to the native part. This file holds the plain calls, and the network check.</summary>
sealed partial class Komunikacija : GameComponent
{
    /// <summary>The argument of a call that needs none.</summary>
    const string Nothing = "sss";

    /// <summary>The network often comes back a little after the game does, so it is checked again after each of these waits.</summary>
    static readonly float[] RecheckWaits = [1, 2, 1, 2, 1, 2, 1, 5];

    /// <summary>A probe of the internet is on its way, and another is wanted after it.</summary>
    bool probing, probeAgain;

    /// <summary>Calls a method of the native part.</summary>
    public void PozoviEclipse(string method, params string[] arguments) => Game.Native.Call(method, arguments);

    /// <summary>Records an analytics event.</summary>
    public void LogujBelezDogadjaj(string name)
    {
        Trace($"LogujBelezDogadjaj: {name}");
        PozoviEclipse(NativeMethod.RecordEvent, name);
    }

    /// <summary>Shows a short message.</summary>
    public void Toastuj(string text) => PozoviEclipse(NativeMethod.ShowToast, text);

    /// <summary>Cancels every scheduled notification.</summary>
    public void OtkaziNotifikacije() => PozoviEclipse(NativeMethod.CancelNotifications, Nothing);

    /// <summary>Closes the advert that covers the game.</summary>
    public void SkloniZastor() => PozoviEclipse(NativeMethod.CloseAdvertLayer, Nothing);

    /// <summary>
    /// Checks the network: at once whether the machine has one, and then, without waiting for the answer, whether the internet can
    /// really be reached through it.
    /// </summary>
    public void ProveriNet()
    {
        if (!Game.Native.IsOnline) Constants.ImaNet = false;
        else if (probing) probeAgain = true;
        else Probe();
    }

    protected override void Resumed()
    {
        Run(RecheckNetwork());
        if (Constants.muzika) World.Mixer.Volume = 1;
    }

    void Probe()
    {
        probing = true;
        Game.Platform.Web.Probe(reached =>
        {
            (probing, Constants.ImaNet) = (false, reached && Game.Native.IsOnline);
            if (!probeAgain) return;
            probeAgain = false;
            Probe();
        });
    }

    IEnumerable<Wait> RecheckNetwork()
    {
        foreach (float seconds in RecheckWaits)
        {
            yield return Wait.Seconds(seconds);
            ProveriNet();
        }
    }
}
