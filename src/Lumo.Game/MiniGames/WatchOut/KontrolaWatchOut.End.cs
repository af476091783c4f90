namespace Lumo.Game;

// The end of a run: the knock-out, the offers or the end screen, and the video that doubles the coins.
sealed partial class KontrolaWatchOut
{
    const float ScreensDelay = 1;

    /// <summary>With a video ready and so many coins won, the run ends on the offer of a video.</summary>
    const int OfferFrom = 9;

    /// <summary>"Died": the small pet touched the big one. The run's coins are paid here, once.</summary>
    public void Poginuo()
    {
        if (Kraj) return;
        Komunikacija.ProveriVideoReklame(VideoPlace.Home);
        PrefsStore.SetInt(PrefKey.WatchOutCoins, broj);
        parts.HUD.Hide();
        frame.Music.Stop();
        parts.Bonk.Play();
        parts.Shake();
        Kraj = true;
        check?.Stop();
        nextPass?.Stop();
        PrefsStore.SetInt(PrefKey.Coins, PrefsStore.GetInt(PrefKey.Coins) + broj);
        PrefsStore.Save();
        After(ScreensDelay, ShowTheScreens);
    }

    /// <summary>The end's tune follows the bump's, as the screens come.</summary>
    void ShowTheScreens()
    {
        parts.GameOver.Play();
        if (Constants.imaVideoReklame && broj >= OfferFrom) parts.revivveEkran.Show();
        else parts.KrajEkran.Show();
        parts.effects.Tree().FirstOrDefault(node => node.Name == WatchOutParts.StarsName)?.Remove();
    }

    /// <summary>"Died for sure": the offers were declined; the end screen, with the coins paid once.</summary>
    public void PoginuoSigurno()
    {
        parts.revivveEkran.Hide();
        parts.revivveEkran2.Hide();
        parts.KrajEkran.Show();
    }

    /// <summary>
    /// "Watched the video": the end screen pays the run's coins once more. Only a video asked for by an offer of this run pays, and
    /// only once: after the end screen has opened, a late one changes nothing.
    /// </summary>
    public void OdgledaoVideoWatchOut()
    {
        if (!Kraj || parts.KrajEkran.Shown || !(parts.revivveEkran.Shown || parts.revivveEkran2.Shown)) return;
        parts.revivveEkran.Hide();
        parts.revivveEkran2.Hide();
        Constants.odgledaoVideoClash = true;
        parts.KrajEkran.Show();
    }

    void IWatchesVideos.VideoWatched() => OdgledaoVideoWatchOut();
}
