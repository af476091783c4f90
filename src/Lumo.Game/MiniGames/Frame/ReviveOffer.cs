namespace Lumo.Game;

/// <summary>
/// An offer at a run's end, in place of the end screen: a video that doubles the run's coins. It never resumes the run: Yes asks
/// for the video, and the game's hand-off of its reward hides the offer and opens the end screen. Declining leads on to a second
/// offer or to the end screen, as the member says.
/// </summary>
abstract class ReviveOffer(MiniGameFrame frame) : MiniGameScreen(frame)
{
    public const string Yes = "YesDugme", No = "NoDugme", Close = "xDugme";

    /// <summary>No, and the back key: on to the second offer, or to the end of the run.</summary>
    protected abstract void Declined();

    /// <summary>Whether the cross declines as No does.</summary>
    protected virtual bool ClosesByTheCross => true;

    /// <summary>The sound of a button, which not every game's offers make.</summary>
    protected virtual void Sound() => Click();

    protected override void Back() => Declined();

    protected override void Clicked(string name)
    {
        switch (name)
        {
            case Yes:
                Sound();
                Komunikacija.PustiVideoReklame(VideoType.MiniGames);
                break;
            case No:
            case Close when ClosesByTheCross:
                Sound();
                Declined();
                break;
        }
    }
}
