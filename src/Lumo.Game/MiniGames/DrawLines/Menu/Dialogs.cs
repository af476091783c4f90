namespace Lumo.Game;

/// <summary>"Black area": the shade behind draw-lines' dialogs, which also falls over a finished board.</summary>
sealed class BlackArea : Component
{
    public void Show() => Node.Show();

    public void Hide() => Node.Hide();
}

/// <summary>"Dialog": a panel of the menu that pops in over the shade, and goes with it.</summary>
sealed class Dialog(BlackArea blackArea) : Component
{
    public bool visible => Node.Shown;

    public void Show()
    {
        blackArea.Show();
        Node.Show();
    }

    public void Hide()
    {
        blackArea.Hide();
        Node.Hide();
    }
}

/// <summary>"Stars rating": the stars of a won level, by its seconds and moves against its cells.</summary>
static class StarsRating
{
    public const int minCoefficient = 2, maxCoefficient = 3;

    /// <summary>Up to twice the cells in seconds and moves together is three stars, up to three times two, and more one.</summary>
    public static StarsNumber GetWinDialogStarsRating(int seconds, int movements, int cells)
    {
        int spent = seconds + movements;
        if (spent <= minCoefficient * cells) return StarsNumber.THREE;
        return spent < maxCoefficient * cells ? StarsNumber.TWO : StarsNumber.ONE;
    }
}

/// <summary>"Timer": the seconds a board took, as the level-won dialog shows them. Nothing counts them, so it shows what it is told.</summary>
sealed class Timer(Label uiText) : Component
{
    public int timeInSeconds { get; set; }

    public void ApplyTime() => uiText.Text = Words.Of(timeInSeconds);
}

/// <summary>What the level-won dialog shows, as the view builds it.</summary>
sealed record WinDialogParts(Node[] stars, Label levelTitle, Label levelScore, Label levelBestScore, Timer timer);

/// <summary>
/// "Win dialog": a won level's title, score and best score, and its stars, which come one by one, each with its chime. The timed
/// run never opens it; it belongs to the level menu.
/// </summary>
sealed class WinDialog(WinDialogParts parts, BlackArea blackArea, AudioSources sounds) : GameComponent
{
    /// <summary>Between one star and the next.</summary>
    const float StarSeconds = 0.5f;

    Routine? fading;

    public bool visible => Node.Shown;

    public void Show()
    {
        blackArea.Show();
        Node.Show();
        sounds[AudioSources.SecondMusic].Mute = true;
    }

    public void Hide()
    {
        fading?.Stop();
        foreach (var star in parts.stars) star.Hide();
        blackArea.Hide();
        Node.Hide();
        sounds[AudioSources.SecondMusic].Mute = false;
    }

    public void SetLevelTitle(string title)
    {
        if (title.Length > 0) parts.levelTitle.Text = title;
    }

    public void SetScore(float score) => parts.levelScore.Text = Scored(Game.DrawLinesRun.scoreText, score);

    public void SetBestScore(float score) => parts.levelBestScore.Text = Scored(Game.DrawLinesRun.bestScoreText, score);

    static string Scored(string word, float score) => word + ": " + (float.IsInfinity(score) ? "-" : Words.Of((int)score));

    /// <summary>Rates the board by the timer's seconds and the board's moves, and shows the stars won one after another.</summary>
    public StarsNumber FadeStars(int movements, int cells)
    {
        parts.timer.ApplyTime();
        var rating = StarsRating.GetWinDialogStarsRating(parts.timer.timeInSeconds, movements, cells);
        fading?.Stop();
        fading = Run(Stars((int)rating));
        return rating;
    }

    IEnumerable<Wait> Stars(int count)
    {
        for (int i = 0; i < count; i++)
        {
            yield return Wait.Seconds(StarSeconds);
            parts.stars[i].Show();
            sounds.Play("star");
        }
    }
}
