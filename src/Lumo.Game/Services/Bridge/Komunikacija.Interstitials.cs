namespace Lumo.Game;

// Interstitial adverts, at most one every half minute, and the sound around a video.
sealed partial class Komunikacija
{
    const float AdvertGap = 30;

    /// <summary>When the last advert was shown, in seconds of play; none yet, so the first request always passes.</summary>
    double? vremeZadnjePrikazaReklame;

    /// <summary>Asks for an interstitial, unless one was shown in the last half minute. Only a shown one restarts that wait.</summary>
    /// <param name="placement">Which screen asks, for the log.</param>
    public void PrikaziInterstitalReklamu(string placement)
    {
        Trace($"PrikaziInterstitalReklamu: {placement}");
        if (!VremenskaBlokadaReklama()) return;
        Constants.moguNotifikacije = false;
        bool churn = Constants.showChurnAd;
        Constants.showChurnAd = false;
        PozoviEclipse(NativeMethod.ShowInterstitial, churn ? "churn" : "other");
    }

    /// <summary>True when more than the gap has passed since the last advert.</summary>
    public bool VremenskaBlokadaReklama() =>
        vremeZadnjePrikazaReklame is not { } shown || Time.Unscaled - shown > AdvertGap;

    /// <summary>An advert covered the game, which starts the gap again.</summary>
    public void NoteAdvertShown() => vremeZadnjePrikazaReklame = Time.Unscaled;

    /// <summary>The native part wants an interstitial at once, gap or not.</summary>
    void ReklamePosleZastor(string placement)
    {
        Constants.moguNotifikacije = false;
        PozoviEclipse(NativeMethod.ShowInterstitial, placement);
        Constants.nativeNaContinue = false;
    }

    /// <summary>Silences the game for a video or an advert, unless the player has it off anyway.</summary>
    public void UgasiZvukZaVideoReklame() => SoundForVideo(on: false);

    /// <summary>"Turn on the sound after the video advert": the game is heard again, unless the player has it off.</summary>
    public void UpaliZvukZaVideoReklame() => SoundForVideo(on: true);

    void SoundForVideo(bool on)
    {
        if (Constants.muzika) World.Mixer.Volume = on ? 1 : 0;
    }

    /// <summary>The callbacks about adverts; false for any other.</summary>
    bool ReceiveAdvert(string callback, string text)
    {
        switch (callback)
        {
            case NativeCallback.VideoChecked: Constants.imaVideoReklame = text == "ima"; break;
            case NativeCallback.VideoWatched: OdgledaoVideoReklame(); break;
            case NativeCallback.InterstitialShown: NoteAdvertShown(); break;
            case NativeCallback.InterstitialNow: ReklamePosleZastor(text); break;
            case NativeCallback.MuteForVideo: SoundForVideo(on: false); break;
            case NativeCallback.UnmuteAfterVideo: SoundForVideo(on: true); break;
            default: return false;
        }

        return true;
    }
}
