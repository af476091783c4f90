namespace Lumo.Game;

/// <summary>What the older end screen fills in and moves.</summary>
sealed record KrajIgreEkranParts(Label lastScoreTXT, Label highScoreTXT, Label CoinsScoreTXT, Node dialogRegular, Node dialogNative, Node tekstovi);

/// <summary>
/// "Game over screen": the monkeys' older end screen, which keeps a best of its own. It banks the run's coins as they are, shows
/// the points with their unit, and takes a native advert's layout when one is loaded. Restart waits a moment after it opens, so
/// that the tap that ended the run does not also start the next.
/// </summary>
sealed class KrajIgreEkran(kontrolaEkrana ekrani, KrajIgreEkranParts parts) : MiniGameScreen(ekrani.Frame)
{
    public const string Name = "KrajIgreEkran", NativeInstall = "NativeInstallDugme", AdChoice = "AdSenceDugme";
    const float RestartBlockedFor = 0.3f, NativeTextsLift = 300;

    /// <summary>Restart is refused.</summary>
    bool blokirajKLik;

    kontrolaMajmuni game => ekrani.glavnaKontrola;

    protected override void Enabled()
    {
        Constants.odigraoMiniIgricu = true;
        Constants.brojacPartijaMiniGames++;
        game.krajIgre = true;
        blokirajKLik = true;
        Run(FreeTheRestart());

        int best = PrefsStore.GetInt(PrefKey.MonkeysLegacyBest), score = game.scoreBroj;
        if (best < score) PrefsStore.SetInt(PrefKey.MonkeysLegacyBest, best = score);
        parts.lastScoreTXT.Text = Words.Of(score) + " PT";
        parts.highScoreTXT.Text = Words.Of(best) + " PT";
        parts.CoinsScoreTXT.Text = Words.Of(game.coinsBroj);
        PrefsStore.SetInt(PrefKey.Coins, PrefsStore.GetInt(PrefKey.Coins) + game.coinsBroj);
        PrefsStore.Save();
    }

    IEnumerable<Wait> FreeTheRestart()
    {
        yield return Wait.Seconds(RestartBlockedFor);
        blokirajKLik = false;
    }

    protected override void Started()
    {
        if (Constants.imaNativeAd)
        {
            (parts.dialogRegular.Shown, parts.dialogNative.Shown) = (false, true);
            parts.tekstovi.Y += NativeTextsLift;
        }

        Komunikacija.LogujBelezDogadjaj("minigame_catchthecake_end");
    }

    protected override void Disabled()
    {
        base.Disabled();
        game.krajIgre = false;
    }

    /// <summary>While an advert covers the game, the back key does nothing here.</summary>
    protected override void BackKey()
    {
        if (!Constants.adLayerActive && game.krajIgre) GoHome();
    }

    protected override void Clicked(string name)
    {
        switch (name)
        {
            case EndScreen.RestartButton when !blokirajKLik:
                Sound();
                Constants.restartMajmuni = true;
                PlayAgain();
                break;
            case EndScreen.Quit:
                Sound();
                GoHome();
                break;
            case EndScreen.LeaderboardButton:
                Sound();
                Trace("klik na LeaderboardDugme");
                break;
            case NativeInstall:
                Trace("NativeInstallDugme clicked");
                Sound();
                Komunikacija.OtvoriNativeAd();
                break;
            case AdChoice:
                Trace("AdSenceDugme clicked");
                Sound();
                Game.Platform.Apps.OpenAddress(Constants.adAdChoiceUrl);
                break;
        }
    }

    void Sound() => ekrani.pustiZvuk.PustiZvuk(MonkeysSound.Click);
}
