namespace Lumo.Game;

/// <summary>
/// Where a run becomes permanent: it shows the coins won, the score and the best, banks what the game did not bank in play,
/// keeps the best, reports the score, and counts the game played. Below it, a native advert or one of the maker's other games.
/// Everything is stored at opening, so that any way out keeps it. A member says where its run's values come from.
/// </summary>
abstract class EndScreen(MiniGameFrame frame, EndScreenParts parts) : MiniGameScreen(frame)
{
    public const string Name = KontrolaPozadinskogZvuka.EndScreenName;
    public const string LeaderboardButton = "LeaderboardDugme", RestartButton = "RestartDugme", Quit = "QuitDugme", Menu = "ReturnToMenuButton";
    public const string CloseAdvert = "SkloniNativeAdDugme", AdvertMark = "adChoiceButton";

    /// <summary>Where the cat stands over the coins won, and how it fills their room when there are none.</summary>
    public const float CatY = 250, CatAloneY = 165, CatAloneScale = 1.35f;

    /// <summary>The game's leaderboard, if it has one.</summary>
    protected abstract Leaderboard? KojaIgrica { get; }

    /// <summary>The analytics event of a finished game, if it sends one.</summary>
    protected abstract string? EndEvent { get; }

    /// <summary>The interstitial's placement on Restart and Menu, if it asks for one.</summary>
    protected abstract string? Placement { get; }

    /// <summary>Fills in the run: the coins, the score and the best; banks, keeps and reports what the game leaves to this screen.</summary>
    protected abstract void ShowRun();

    /// <summary>Some games leave their music playing until the screen's first frame.</summary>
    protected virtual bool StopsMusicAtOpening => true;

    /// <summary>Tower's Quit goes home, where the others play again.</summary>
    protected virtual bool QuitPlaysAgain => true;

    /// <summary>Tower's screen shows neither an advert nor another game below its panel.</summary>
    protected virtual bool ShowsCards => true;

    /// <summary>Whether every second game may open with a full-screen advert, unless a film was just watched.</summary>
    protected virtual bool InterstitialAtStart => false;

    protected virtual void BeforeRestart() { }

    /// <summary>The screen is closed, also as its scene goes.</summary>
    protected virtual void Closing() { }

    protected override void Enabled()
    {
        if (ShowsCards) ShowAdvertOrPromotion();
        else parts.ShowCard(null);
        if (StopsMusicAtOpening) Frame.Music.Stop();
        ShowRun();
        Constants.odigraoMiniIgricu = true;
        PrefsStore.Save();
    }

    protected override void Started()
    {
        Frame.Music.Stop();
        Constants.odigraoMiniIgricu = true;
        Constants.brojacPartijaMiniGames++;
        if (EndEvent is { } name) Komunikacija.LogujBelezDogadjaj(name);
        if (InterstitialAtStart && !Constants.pustenVideoMiniIgre && Constants.brojacPartijaMiniGames % 2 == 0) Interstitial();
        Constants.pustenVideoMiniIgre = false;
    }

    protected override void Disabled()
    {
        base.Disabled();
        if (ShowsCards) Game.UnifiedNativeAdController.RequestNativeAd();
        Closing();
    }

    protected override void Back() => GoHome();

    protected override void Clicked(string name)
    {
        if (Promoted(name) || Game.UnifiedNativeAdController.Clicked(name)) return;
        switch (name)
        {
            case LeaderboardButton:
                Click();
                if (KojaIgrica is { } board) Komunikacija.OtvoriLeaderBoard(board);
                break;
            case RestartButton:
            case Quit when QuitPlaysAgain:
                Interstitial();
                Click();
                BeforeRestart();
                PlayAgain();
                break;
            case Menu or Quit:
                Interstitial();
                Click();
                GoHome();
                break;
            case AdvertMark:
                Game.Platform.Apps.OpenAddress(Constants.adAdChoiceUrlInterstitial);
                break;
            case CloseAdvert:
                Trace("SkloniNativeAdStarJump");
                parts.ShowCard(null);
                break;
        }
    }

    void Interstitial()
    {
        if (Placement is { } placement) Komunikacija.PrikaziInterstitalReklamu(placement);
    }

    /// <summary>
    /// The coins won, as the screen shows them. A run that won none shows no "+ 0", which reads as a fault: the cat stands taller
    /// in that room instead, and waves the player on to the next run.
    /// </summary>
    protected void ShowCoins(int coins, string sign = "+ ")
    {
        parts.brojKoina.Text = sign + Words.Of(coins);
        bool won = coins > 0;
        parts.reward.Shown = won;
        parts.cat.Node.Y = won ? CatY : CatAloneY;
        parts.cat.Node.Scaled(won ? 1 : CatAloneScale);
    }

    /// <summary>Adds coins to the stored balance, with no cap: the home's counter caps it when it next counts.</summary>
    protected void Bank(int coins) => PrefsStore.SetInt(PrefKey.Coins, PrefsStore.GetInt(PrefKey.Coins) + coins);

    /// <summary>Shows the score, keeps it as the best under the key when it is higher, and shows the best; returns the best.</summary>
    protected int ShowScore(int score, string bestKey)
    {
        int best = PrefsStore.GetInt(bestKey);
        bool beaten = score > best;
        if (beaten) PrefsStore.SetInt(bestKey, best = score);
        parts.score.Text = Words.Of(score);
        parts.highScore.Text = Words.Of(best);
        parts.newBest.Shown = beaten;
        parts.cat.Art = beaten ? "pet/cheering" : "pet/waving";
        return best;
    }

    /// <summary>A complete native advert, or else the first of the maker's other games that the player lacks, or nothing.</summary>
    void ShowAdvertOrPromotion()
    {
        var adverts = Game.UnifiedNativeAdController;
        if (adverts.CheckUniNativeAd())
        {
            parts.advertTitle.Text = Constants.adtitleInterstitial;
            parts.callToAction.Text = Constants.adCalltoActionInterstitial;
            parts.advertDescription.Text = Constants.adDescriptionInterstitial;
            adverts.RegisterNativeAdForClick(parts.actionButton, parts.ikonica.Node, parts.adChoiceButton);
            var icon = adverts.ReturnIconTexture();
            Trace(icon is null ? "Icon Texture is NULL!" : "Icon Texture is not NULL!");
            parts.ikonica.Art = (icon ?? adverts.RetunTextures2D())?.Art;
            parts.adChoiceButton.Shown = Constants.adAdChoiceUrlInterstitial != "";
            parts.ShowCard(parts.nativeAdCeo);
            return;
        }

        int sibling = Array.FindIndex(MiniGameFrame.Siblings, Game.CheckExternalApps.CanPromote);
        parts.ShowCard(sibling < 0 ? null : parts.games[sibling]);
    }
}
