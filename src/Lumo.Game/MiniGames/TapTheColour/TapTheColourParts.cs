namespace Lumo.Game;

/// <summary>What the tap-the-colour controller works with, as the view builds it.</summary>
/// <param name="holder">Every frog of the three columns of four rows, column by column.</param>
/// <param name="columns">The three columns, whose places change with the board's width.</param>
/// <param name="kadPogine">"When it dies": the sound of a lost run; "zvukDugme", "button sound", the buttons'.</param>
/// <param name="pauzaObjekat">"The pause object": the pause screen; likewise the end screen and the two revive offers.</param>
/// <param name="tajmerGame">"The game's timer", with its text and "timerSkale", the bar that scales down as it runs.</param>
sealed record TapTheColourParts(
    TapTheColourPalette palette, StanjeElementa[] holder, Node[] columns, Camera HudCamera, Camera WorldCamera,
    SoundSource tapSound, SoundSource kadPogine, SoundSource zvukDugme, SoundSource clearSound,
    Node pauzaObjekat, Node krajIgreEkran, Node revievEkran, Node revievEkran2,
    Node tajmerGame, Label timerText, Picture timerSkale, Label scoreHudTXT, Label coinHudTXT,
    Node effects, Animator shaking, Animator scorePop, Animator timerPop)
{
    const float HurryFrom = 5, LastSeconds = 3;

    /// <summary>The seconds last shown, so that the text changes only when they do.</summary>
    int shownSeconds = -1;

    /// <summary>The countdown's seconds, and its bar's share of its length, green while there is time, red near the end.</summary>
    public void ShowCountdown(float seconds, float share)
    {
        timerSkale.Fill = share;
        if ((int)seconds == shownSeconds) return;
        shownSeconds = (int)seconds;
        timerText.Text = Words.Of(shownSeconds);
        timerSkale.Tint = seconds > HurryFrom ? TapTheColourViews.PlentyOfTime : seconds > LastSeconds ? Palette.Gold : Palette.Coral;
        if (seconds <= LastSeconds) timerPop.Fire(TapTheColourViews.PopTrigger);
    }

    /// <summary>The points of a tap rise over the frog.</summary>
    public void PopPoints(Node frog, int points)
    {
        var place = frog.Position;
        effects.Add(TapTheColourViews.Rising("+" + Words.Of(points), new(place.X / Screen.Unit, place.Y / Screen.Unit + 190), Palette.Blue));
        scorePop.Fire(TapTheColourViews.PopTrigger);
    }

    /// <summary>Seconds won rise from the countdown.</summary>
    public void TimeAdded(float seconds)
    {
        var bar = tajmerGame.LocalPosition;
        effects.Add(TapTheColourViews.Rising("+" + Words.Of((int)seconds), new(bar.X, bar.Y + 110), Palette.Green));
        timerPop.Fire(TapTheColourViews.PopTrigger);
    }

    public void Cleared()
    {
        clearSound.Play();
        effects.Add(TapTheColourViews.Splash());
    }

    /// <summary>The pond shakes, and a banner says that the time is up.</summary>
    public void Lost()
    {
        shaking.Fire(TapTheColourViews.ShakeTrigger);
        effects.Add(TapTheColourViews.TimeUp());
    }
}
