namespace Lumo.Game;

/// <summary>
/// "Explanation": watch out's how-to panels, one after another at each tap, before the first run: the two running, the right
/// half, the left half, and the tap that starts. A returning player sees only the last. Its pause button and the back key pause.
/// </summary>
/// <param name="panels">Sredina, Desno, Levo and Tap: the middle, the right, the left and the tap to start.</param>
sealed class ObjasnjenjeWatch(KontrolaWatchOut game, Node kontrola, Node[] panels, WatchOutParts parts, MiniGameFrame frame) : GameComponent
{
    const int Last = 3;
    const string Seen = "aa";

    readonly Tap tap = new();

    /// <summary>A release counts only if this saw its press, so the tap that resumes from the pause turns no panel.</summary>
    bool sawPress;

    /// <summary>The pause screen was shown at the last step.</summary>
    bool paused;

    /// <summary>"State": the panel shown.</summary>
    int stanje;

    protected override void Started()
    {
        frame.Music.Play();

        // The balance shows from the first panel, before the game itself starts.
        parts.BrojkaCoins.Text = Words.Of(PrefsStore.GetInt(PrefKey.Coins));
        if (PrefsStore.HasKey(PrefKey.WatchOutTutorial)) stanje = Last;
        for (int i = 0; i < panels.Length; i++) panels[i].Shown = i == stanje;
    }

    protected override void Step()
    {
        // The back key that closes the pause in this step must not open it again.
        bool pausedBefore = paused;
        paused = parts.PauzaEkran.Shown;
        if (paused || pausedBefore)
        {
            sawPress = false;
            return;
        }

        if (Input.Back)
        {
            if (Constants.adLayerActive) Komunikacija.SkloniZastor();
            else game.Pauziraj(click: true);
        }
        else if (Input.Pressed)
        {
            tap.Press(parts.hudCamera, Input.Pointer);
            sawPress = true;
        }
        else if (Input.Released && sawPress)
        {
            sawPress = false;
            bool same = tap.Release(parts.hudCamera, Input.Pointer);
            if (tap.Name == KontrolaWatchOut.PauseButton)
            {
                if (same) game.Pauziraj(click: true);
            }
            else
            {
                Next();
            }
        }
    }

    void Next()
    {
        panels[stanje].Hide();
        if (stanje < Last)
        {
            panels[++stanje].Show();
            return;
        }

        kontrola.Show();
        Node.Hide();
        PrefsStore.SetString(PrefKey.WatchOutTutorial, Seen);
    }
}
