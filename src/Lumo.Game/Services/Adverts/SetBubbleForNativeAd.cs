namespace Lumo.Game;

/// <summary>The panel that the home's advert bubble opens: the main loader's advert, small, over the dimmed room.</summary>
sealed class SetBubbleForNativeAd(HomeScene home, BubblePanelParts parts) : DialogScreen(home)
{
    public const string Close = "closeNativeAdBubble";

    UnifiedNativeAdController Loader => Game.UnifiedNativeAdController;

    protected override void Back() => Node.Hide();

    protected override void Opened()
    {
        parts.titleTXT.Text = Constants.adtitleInterstitial;
        parts.callToActionTXT.Text = Constants.adCalltoActionInterstitial;
        parts.Description.Text = Constants.adDescriptionInterstitial;
        Loader.RegisterNativeAdForClick(parts.installButton, parts.iconButton, parts.labelButton);
        parts.icon.Art = (Loader.ReturnIconTexture() ?? Loader.RetunTextures2D())?.Art;
    }

    protected override void Closed()
    {
        Loader.UnregisterNative();
        Loader.RequestNativeAd();
    }

    protected override void Clicked(string name)
    {
        if (name == Close)
        {
            Click();
            Back();
        }
        else if (Loader.Clicked(name))
        {
            Click();
        }
    }
}

/// <summary>What the bubble panel fills.</summary>
sealed record BubblePanelParts(Label titleTXT, Label callToActionTXT, Label Description, Picture icon, Node installButton, Node iconButton, Node labelButton);

/// <summary>
/// The bedroom's advert bubble, which floats over the sleeping pet when the bubble loader holds an advert.
/// A tap on it opens the bubble panel, when there is an advert to show there.
/// </summary>
/// <param name="bubble">The bubble itself; the component stays on its holder, to keep time while it is hidden.</param>
sealed class NativeAdBubble(Node bubble, Node panel) : TouchScreen
{
    public const string Bubble = "nativeAdBubble";

    /// <summary>Shows the bubble, if there is an advert for it.</summary>
    public bool TurnOnBubble()
    {
        if (!Game.UnifiedBubbleNativeAdController.CheckUniNativeBubbleAd()) return false;
        Trace("Native bubble available!");
        bubble.Show();
        SoundController.PlaySound(Sound.SpeechBubblePop);
        return true;
    }

    public void TurnOffBubbleForBedroom() => bubble.Hide();

    protected override bool Listening => bubble.Active && !Constants.RoomIsCovered;

    protected override void BackKey() { }

    protected override void Clicked(string name)
    {
        if (name != Bubble) return;
        SoundController.PlayInterfaceSound(Sound.Click);
        if (Game.UnifiedNativeAdController.CheckUniNativeAd()) panel.Show();
        else bubble.Hide();
    }
}
