namespace Lumo.Game;

static partial class PrefKey
{
    /// <summary>Stored once the how-to-play pages were shown, after which the game opens at once.</summary>
    public const string DrawLinesTutorial = "tutorijalDrawLines";
}

/// <summary>
/// "Tutorial script": four how-to-play pages on a strip that slides from page to page, each with a pointing hand that comes a moment
/// later. The arrows step between pages, each shown only where there is a page to go to; the button steps on, and on the last page
/// closes them and starts the game.
/// </summary>
sealed class TutorialScript(MiniGameFrame frame, Node tutorialHolder, Node[] handTutorial, Action upaliIgru, Zvuci zvuci) : MiniGameScreen(frame)
{
    public const string LeftButton = "LeftDugme", RightButton = "RightDugme", CloseButton = "CloseTutaMutaButoDugme";

    /// <summary>Pages lie this far apart on the strip, in the display's units.</summary>
    public const float PageSpacing = 1200;

    const float sliderSpeed = 4800, ButtonRest = 0.5f;

    float currentPosition;
    int counter;
    bool mozePoziv = true;
    Routine? hint;

    protected override void Enabled()
    {
        (currentPosition, counter, mozePoziv) = (0, 0, true);
        tutorialHolder.LocalPosition = Vector3.Zero;
        ShowArrows();
        DelayHandTutorial(0.2f, 0);
    }

    void ShowArrows()
    {
        Node.Part(LeftButton).Shown = counter > 0;
        Node.Part(RightButton).Shown = counter < handTutorial.Length - 1;
    }

    protected override void Step()
    {
        base.Step();
        float x = tutorialHolder.X, step = sliderSpeed * Time.Delta;
        tutorialHolder.X = Math.Abs(currentPosition - x) <= step ? currentPosition : x + Math.Sign(currentPosition - x) * step;
    }

    protected override void Clicked(string name)
    {
        if (!mozePoziv || name is not (LeftButton or RightButton or CloseButton)) return;
        mozePoziv = false;
        After(ButtonRest, () => mozePoziv = true);
        switch (name)
        {
            case LeftButton:
                MoveTutorialLeft();
                break;
            case RightButton:
                MoveTutorialRight();
                break;
            default:
                CloseTutaMutaButo();
                break;
        }
    }

    protected override void Back() => CloseTutaMutaButo();

    void MoveTutorialLeft()
    {
        if (currentPosition >= 0) return;
        currentPosition += PageSpacing;
        Turned(--counter);
    }

    void MoveTutorialRight()
    {
        if (currentPosition <= -PageSpacing * (handTutorial.Length - 1)) return;
        currentPosition -= PageSpacing;
        Turned(++counter);
    }

    void Turned(int pageShown)
    {
        zvuci.Pusti("page");
        ShowArrows();
        DelayHandTutorial(0.5f, pageShown);
    }

    /// <summary>On the last page the pages close and the game begins; before it, the button turns the page.</summary>
    void CloseTutaMutaButo()
    {
        if (currentPosition > -PageSpacing * (handTutorial.Length - 1))
        {
            MoveTutorialRight();
            return;
        }

        TurnOffHandTut();
        Node.Hide();
        upaliIgru();
    }

    void TurnOffHandTut()
    {
        hint?.Stop();
        foreach (var hand in handTutorial) hand.Hide();
    }

    void DelayHandTutorial(float delay, int pageShown)
    {
        TurnOffHandTut();
        hint = Run(ShowHand(delay, pageShown));
    }

    IEnumerable<Wait> ShowHand(float delay, int pageShown)
    {
        yield return Wait.Seconds(delay);
        handTutorial[pageShown].Show();
    }
}
