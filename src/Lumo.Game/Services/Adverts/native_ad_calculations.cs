namespace Lumo.Game;

/// <summary>The nodes of an advert panel that its rules fill and lay out.</summary>
/// <param name="Frame">The panel, with its plate; in the full-screen form, the backdrop.</param>
/// <param name="ContentWrapper">The block of texts under the picture, laid from its top.</param>
sealed record NativeAdParts(
    Node Frame, Node Image, Node Logo, Node ContentWrapper, Node Headline, Label Description, Label CallToAction,
    Node actionButton, Node iconButton, Node labelButton);

/// <summary>
/// The advert panel (name kept from the advert package's samples: "native advert calculations"). It fills itself from the main
/// loader's advert when it opens, stops the game behind it a moment later, and lets the game go on when it closes.
/// </summary>
/// <param name="nativeDialog">The dialog form; otherwise the full-screen form.</param>
sealed class native_ad_calculations(NativeAdParts parts, bool nativeDialog) : TouchScreen
{
    public const string CloseButton = "closeNativeAd";
    const float TimeStopDelay = 0.1f, CloseDelay = 0.1f;

    /// <summary>Room above the picture, and the height of the text block under it.</summary>
    const float Top = 40, DialogTexts = 600, FullScreenTexts = 820, Bottom = 40;

    /// <summary>The share of its box that the picture takes, so that its frame stays clear of the window's edges.</summary>
    const float PictureShare = 0.94f;

    /// <summary>The room kept for a picture that the advert lacks.</summary>
    static readonly Vector2 NoPicture = new(1200, 628);

    Alarm? timeStop, closing;

    /// <summary>The most height that the picture may take in the last layout.</summary>
    public float screenMaxHeight { get; private set; }

    string Form => nativeDialog ? "dialog" : "fullscreen";

    UnifiedNativeAdController Loader => Game.UnifiedNativeAdController;

    /// <summary>Closes the panel, letting time run first.</summary>
    public void SkloniNativeAD()
    {
        World.Time.Scale = 1;
        closing?.Stop();
        closing = After(CloseDelay, () =>
        {
            Constants.nativeNaContinue = false;
            if (Node.Active) Node.Hide();
        });
    }

    /// <summary>Opens the page that says why this advert was shown.</summary>
    public void OtvoriAdChoice() => Game.Platform.Apps.OpenAddress(Constants.adAdChoiceUrlInterstitial);

    /// <summary>The advert itself is followed through its registered area; this only records the click.</summary>
    public void OtvoriNativeAD() => Komunikacija.LogujBelezDogadjaj($"native_interstitial_{Form}_click");

    protected override bool OverAdverts => true;

    protected override void Enabled()
    {
        Komunikacija.UgasiZvukZaVideoReklame();
        Constants.adLayerActive = true;
        ShowDialogsUnder(false);
        Fill();
        Komunikacija.LogujBelezDogadjaj($"native_interstitial_{Form}_prikazan");
        timeStop?.Stop();
        timeStop = After(TimeStopDelay, () => World.Time.Scale = 0);
    }

    protected override void Disabled()
    {
        base.Disabled();

        // A panel that is gone must not stop the game after all.
        timeStop?.Stop();
        closing?.Stop();
        World.Time.Scale = 1;
        Constants.adLayerActive = false;
        ShowDialogsUnder(true);
        Constants.moguNotifikacije = true;
        Komunikacija.UpaliZvukZaVideoReklame();
        Loader.UnregisterNative();
        Loader.RequestNativeAd();
    }

    /// <summary>The panel answers the back key itself, for it is the advert layer.</summary>
    protected override void BackKey()
    {
        World.Time.Scale = 1;
        After(CloseDelay, SkloniNativeAD);
    }

    protected override void Clicked(string name)
    {
        if (name == CloseButton)
        {
            Click();
            SkloniNativeAD();
            return;
        }

        if (name == parts.actionButton.Name) OtvoriNativeAD();
        if (name == parts.labelButton.Name) OtvoriAdChoice();
        else if (Loader.Clicked(name)) Click();
    }

    /// <summary>
    /// A dialog that the home opened by itself may be waiting under the advert: it stays open, unseen, so that two plates and
    /// ribbons are never stacked, and is there again when the advert goes.
    /// </summary>
    void ShowDialogsUnder(bool shown)
    {
        if (Game.Home is { } home) home.Hud.Dialogs.Opacity = shown ? 1 : 0;
    }

    void Click()
    {
        if (Game.Home is not null) SoundController.PlayInterfaceSound(Sound.Click);
    }

    void Fill()
    {
        parts.Headline.Get<Label>().Text = Constants.adtitleInterstitial;
        parts.CallToAction.Text = Constants.adCalltoActionInterstitial;
        parts.Description.Text = Constants.adDescriptionInterstitial;
        parts.labelButton.Shown = Constants.adAdChoiceUrlInterstitial != "";
        Loader.RegisterNativeAdForClick(parts.actionButton, parts.iconButton, parts.labelButton);
        var image = Loader.RetunTextures2D();
        var icon = Loader.ReturnIconTexture() ?? image;
        parts.Image.Get<Picture>().Art = image?.Art;
        parts.Logo.Get<Picture>().Art = icon?.Art;
        LayOut(image is null ? NoPicture : new(image.Width, image.Height));
    }

    void LayOut(Vector2 picture)
    {
        float width = nativeDialog ? parts.Frame.Size.X : Screen.Width;
        var layout = nativeDialog ? NativeAdLayout.ForDialog(width, picture) : NativeAdLayout.ForFullScreen(width, Screen.Height, picture);
        screenMaxHeight = layout.ScreenMaxHeight;
        parts.Headline.Size = parts.Headline.Size with { X = layout.HeadlineWidth };

        // The dialog grows to hold the picture; on the full screen, picture and texts stand together in the middle, below the close button.
        float top = nativeDialog
            ? (Top + layout.TextTop + DialogTexts + Bottom) / 2 - Top
            : Math.Min((layout.TextTop + FullScreenTexts) / 2, Screen.Height / 2f - 2 * Top);
        if (nativeDialog) NativeAdViews.Resize(parts.Frame, width, 2 * (top + Top));
        parts.Image.Size = layout.Image * (nativeDialog ? 1 : PictureShare);
        parts.Image.At(0, top - layout.ImageTop - (layout.TextTop - layout.ImageTop) / 2);
        parts.ContentWrapper.At(0, top - layout.TextTop);
    }
}
