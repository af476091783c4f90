namespace Lumo.Game;

/// <summary>
/// A mini-game's pause screen: Resume, Restart, back to the home, the sound switch, and the maker's other games. The game shows
/// it; it hides itself when play resumes. A member says how its game resumes, and what else differs.
/// </summary>
abstract class PauseScreen(MiniGameFrame frame) : MiniGameScreen(frame)
{
    public const string ResumeButton = "ResumeDugme", RestartButton = "RestartDugme", ExitButton = "ExitDugme", SoundButton = "SoundOnOffDugme";
    public const string HowToButton = "HowToDugme";

    /// <summary>Whether the game's time stands still while the screen is shown, so that nothing moves, lands or ends the run behind it.</summary>
    protected virtual bool StopsTime => false;

    /// <summary>Sets the game going again; the screen then hides itself.</summary>
    protected abstract void ResumeGame();

    protected virtual void HowToPlay() { }

    /// <summary>Only the maker's games that the player lacks, and that a link leads to, are shown.</summary>
    protected override void Enabled()
    {
        foreach (var app in MiniGameFrame.Siblings)
        {
            var button = Node.Tree().FirstOrDefault(node => node.Name == MiniGameFrame.PromotionOf(app));
            button?.Shown = Game.CheckExternalApps.CanPromote(app);
        }

        if (StopsTime) Time.Scale = 0;
    }

    protected override void Disabled()
    {
        base.Disabled();
        if (StopsTime) Time.Scale = 1;
    }

    /// <summary>Most pause screens take the back key as Resume, without the click.</summary>
    protected override void Back() => ResumeAndHide();

    protected void ResumeAndHide()
    {
        Time.Scale = 1;
        ResumeGame();
        Node.Hide();
    }

    protected override void Clicked(string name)
    {
        if (Promoted(name)) return;
        switch (name)
        {
            case ResumeButton:
                Click();
                ResumeAndHide();
                break;
            case RestartButton:
                Click();
                Time.Scale = 1;
                PlayAgain();
                break;
            case ExitButton:
                Click();
                Time.Scale = 1;
                GoHome();
                break;
            case SoundButton:
                // The click comes after the switch, so that it is heard only when the sound was turned on.
                Frame.SoundButton?.SoundButtonClicked();
                Click();
                break;
            case HowToButton:
                Click();
                HowToPlay();
                break;
        }
    }
}
