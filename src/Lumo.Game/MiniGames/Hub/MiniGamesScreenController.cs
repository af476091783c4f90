namespace Lumo.Game;

/// <summary>
/// The list of mini-games, full screen 3 of the home: a tap on a tile starts its game, unless the pet is too tired, opens another
/// app of the same maker or follows an advert. A press held for a moment is a drag of the list, and clicks nothing.
/// </summary>
sealed partial class MiniGamesScreenController(HomeScene home, AllGamesSettings[] allGames, MiniGameField[] contentContainer, ScrollView scroll) : GameComponent
{
    /// <summary>How long a press may last and still be a tap.</summary>
    const float DragSeconds = 0.2f;

    const float MusicDelay = 0.2f, NativeTileSeconds = 1;

    readonly Tap tap = new();

    /// <summary>The row whose game was refused because the pet was tired; -1 when none.</summary>
    int triedGame = -1;

    /// <summary>Set from the first start: coming back from the background rebuilds the tiles.</summary>
    bool pause;

    /// <summary>Set at the end of the first start: from then on each showing refreshes the advert's tile and the names.</summary>
    bool refreshNativeAd;

    /// <summary>The language that the names were last given in.</summary>
    string currentLanguage = "";

    /// <summary>Drag mode: while it is on, a release is not a click.</summary>
    bool activeSlider;

    bool sawPress;

    Alarm? dragTimer;

    /// <summary>Starts the game that was refused for tiredness, now that a video has rested the pet.</summary>
    public void ActivateGameAfterWatchingTheVideo()
    {
        if (triedGame == -1) return;
        Launch(triedGame);
        triedGame = -1;
    }

    /// <summary>On: drag mode at once. Off: drag mode follows in a moment, unless the press ends first.</summary>
    public void ActiveSlider(bool on)
    {
        dragTimer?.Stop();
        if (on) activeSlider = true;
        else dragTimer = After(DragSeconds, () => activeSlider = true);
    }

    /// <summary>Back to the room that the list was opened from.</summary>
    public void Exit()
    {
        home.ScreenFlowController.TurnOnPreviousRoom();
        Constants.fullScreenActive = false;
    }

    protected override void Created()
    {
        for (int i = 0; i < allGames.Length; i++) contentContainer[i].SetButtonName(MiniGamesViews.TilePrefix + Words.Of(i));
    }

    protected override void Started()
    {
        pause = true;
        if (PrefsStore.MarkOnce(PrefKey.SignedInFromMiniGames)) Game.GooglePlayScript.LoggIn(false);
        currentLanguage = Texts.StoredLanguage;
        SetLocalization();
        SetFields();
        refreshNativeAd = true;
        Run(DelayMusic());
    }

    protected override void Enabled()
    {
        Constants.fullScreenActive = true;
        scroll.Offset = 0;
        if (!refreshNativeAd) return;
        RefreshNativeAd();
        if (Texts.StoredLanguage == currentLanguage) return;
        SetLocalization();
        currentLanguage = Texts.StoredLanguage;
    }

    protected override void Disabled()
    {
        sawPress = false;
        dragTimer?.Stop();
        activeSlider = false;
        Game.UnifiedNativeAdController.RequestNativeAd();
    }

    /// <summary>An app installed meanwhile shows Play, and the advert's tile follows the advert.</summary>
    protected override void Resumed()
    {
        if (pause) SetFields();
    }

    IEnumerable<Wait> DelayMusic()
    {
        yield return Wait.Seconds(MusicDelay);
        SoundController.StopAllSounds();
        MusicController.HappyMusicTheme();
        MusicController.ResetAllBools();
    }

    protected override void Step()
    {
        if (Input.Back)
        {
            if (Constants.adLayerActive) Komunikacija.SkloniZastor();
            else if (!Constants.dialogActive) Exit();
        }
        else if (Input.Pressed)
        {
            sawPress = true;
            tap.Press(home.Hud.Camera, Input.Pointer, pressedLook: !activeSlider);
            if (!activeSlider) ActiveSlider(false);
        }
        else if (Input.Released && sawPress)
        {
            sawPress = false;

            // Only a press that outlasted the timer is a drag; a quick tap leaves the next press a tap too.
            dragTimer?.Stop();
            bool clicked = tap.Release(home.Hud.Camera, Input.Pointer);
            if (activeSlider) activeSlider = false;
            else if (clicked && !Input.Scrolling) ClickOn2DObject(TileOf(tap.Pressed));
        }
    }

    /// <summary>A tile's Play, download and install buttons only say what the tile does: a click on one is a click on the tile.</summary>
    static string TileOf(Node? hit)
    {
        for (var holder = hit?.Parent; holder is not null; holder = holder.Parent)
        {
            if (holder.Name.StartsWith(MiniGamesViews.TilePrefix, StringComparison.Ordinal)) return holder.Name;
        }

        return hit?.Name ?? "";
    }
}
