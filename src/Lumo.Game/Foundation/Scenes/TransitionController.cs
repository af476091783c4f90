namespace Lumo.Game;

/// <summary>Each time that it is shown, it either opens a scene from the loading picture or closes it with the next one, by turns.</summary>
sealed class TransitionController(Animator transitionAnim, SplashPictures splash) : GameComponent
{
    public const string State = "transState";
    public const int Opening = 1, Closing = 2;
    const float Seconds = 1;

    Alarm? hiding;

    /// <summary>Closes the scene, even if it has not finished opening; asking again changes nothing.</summary>
    public void Close()
    {
        if (Constants.zatvaranjeTranzicija) Node.Hide();
        Node.Show();
    }

    protected override void Enabled()
    {
        bool closing = Constants.zatvaranjeTranzicija;
        Constants.zatvaranjeTranzicija = !closing;
        if (closing) Constants.randomSplash = (Constants.randomSplash + 1) % SplashPictures.Count;
        else hiding = After(Seconds, Node.Hide);

        splash.Show(Constants.randomSplash);
        transitionAnim.Set(State, closing ? Closing : Opening);
    }

    protected override void Disabled() => hiding?.Stop();
}
