namespace Lumo.Game;

/// <summary>
/// The first offer at a run's end: double the coins won by watching a video. Yes asks for the video and waits for the game's
/// hand-off of its reward; No leads on by the play counter's parity: to the end screen when it is odd, to the second offer when
/// it is even.
/// </summary>
abstract class DoubleCoinsOffer(MiniGameFrame frame, Node drugiEkranZaVideo, Node krajEkran) : MiniGameScreen(frame)
{
    public const string Yes = "YesDugme", No = "NoDugme";

    protected override void Back() => OfferChoice();

    protected virtual void Declined() => OfferChoice();

    /// <summary>Asks for the rewarded video of the mini-games; the game of the scene receives what it pays.</summary>
    protected void AskForVideo() => Komunikacija.PustiVideoReklame(VideoType.MiniGames);

    protected void OfferChoice()
    {
        if (Constants.brojacPartijaMiniGames % 2 == 1) krajEkran.Show();
        else drugiEkranZaVideo.Show();
        Node.Hide();
    }

    protected void SecondOffer()
    {
        drugiEkranZaVideo.Show();
        Node.Hide();
    }

    protected override void Clicked(string name)
    {
        switch (name)
        {
            case Yes:
                Click();
                AskForVideo();
                break;
            case No:
                Click();
                Declined();
                break;
        }
    }
}

/// <summary>
/// The second offer: a reminder of the bonus about to be missed, twice the run's coins. Yes asks for the video, and stays until the
/// game's hand-off closes it; No, the cross and the back key lead to the end screen.
/// </summary>
abstract class DoubleCoinsReminder(MiniGameFrame frame, Node krajEkran, Label brojKoinaBonus) : MiniGameScreen(frame)
{
    public const string Close = "xDugme";

    /// <summary>The coins that the run won, which the video would double.</summary>
    protected abstract int RunCoins { get; }

    protected virtual string Sign => "+ ";

    protected override void Started() => brojKoinaBonus.Text = Sign + Words.Of(2 * RunCoins);

    protected override void Back() => ToTheEndScreen();

    protected void ToTheEndScreen()
    {
        krajEkran.Show();
        Node.Hide();
    }

    protected override void Clicked(string name)
    {
        switch (name)
        {
            case DoubleCoinsOffer.Yes:
                Click();
                Komunikacija.PustiVideoReklame(VideoType.MiniGames);
                break;
            case DoubleCoinsOffer.No or Close:
                Click();
                ToTheEndScreen();
                break;
        }
    }
}
