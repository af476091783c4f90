namespace Lumo.Game;

/// <summary>
/// Keeps a native advert at hand: asks for one, and after every failure asks again 3 s later. A fresh advert's texts are handed
/// to the bridge at the next step.
/// </summary>
abstract class NativeAdLoader(string unit) : GameComponent
{
    const float RetrySeconds = 3;

    Alarm? retry;

    /// <summary>A new advert arrived, and its texts are not handed on yet.</summary>
    bool unifiedNativeAdLoaded;

    /// <summary>An advert is held and may be shown.</summary>
    protected bool unifiedNativeAdFullyLoaded { get; private set; }

    protected NativeAdvert? nativeAd { get; private set; }

    /// <summary>Hands the advert's headline, call to action and body to the bridge.</summary>
    protected abstract void HandOn(string title, string callToAction, string description);

    /// <summary>Asks the advertising package for an advert.</summary>
    protected void Request()
    {
        Trace($"Requesting a native advert for {unit}.");
        Game.Platform.Adverts.LoadNative(unit, advert =>
        {
            if (advert is null) Failed();
            else Loaded(advert);
        });
    }

    /// <summary>An advert is held, and its three texts are there to show.</summary>
    protected bool Holds(string title, string callToAction, string description) =>
        unifiedNativeAdFullyLoaded && title != "" && callToAction != "" && description != "";

    protected override void Step()
    {
        if (!unifiedNativeAdLoaded || nativeAd is not { } advert) return;
        unifiedNativeAdLoaded = false;
        Taken(advert);
        HandOn(advert.Headline, advert.CallToAction, advert.Body);
    }

    /// <summary>Takes what else it needs of a fresh advert.</summary>
    protected virtual void Taken(NativeAdvert advert) { }

    void Loaded(NativeAdvert advert)
    {
        nativeAd = advert;
        unifiedNativeAdLoaded = unifiedNativeAdFullyLoaded = true;
        retry?.Stop();
    }

    void Failed()
    {
        unifiedNativeAdLoaded = unifiedNativeAdFullyLoaded = false;
        retry?.Stop();
        retry = After(RetrySeconds, Request);
    }
}

/// <summary>The main loader, whose advert fills the advert panels and the home's advert bubble.</summary>
sealed class UnifiedNativeAdController() : NativeAdLoader(NativeUnit.Interstitial)
{
    readonly List<AdvertPicture> textures = [];
    Node[] clickAreas = [];

    AdvertPicture? icon;

    public void CallUniNativeOnStart() => RequestNativeAd();

    public void RequestNativeAd() => Request();

    public bool CheckUniNativeAd() =>
        Holds(Constants.adtitleInterstitial, Constants.adCalltoActionInterstitial, Constants.adDescriptionInterstitial);

    /// <summary>The advert's first picture, if it has any.</summary>
    public AdvertPicture? RetunTextures2D() => textures.FirstOrDefault();

    public AdvertPicture? ReturnIconTexture() => icon;

    /// <summary>The areas that a tap on follows the advert: its call to action, its icon and its mark.</summary>
    public void RegisterNativeAdForClick(Node installButton, Node icoButton, Node labelButton)
    {
        clickAreas = [installButton, icoButton, labelButton];
        if (nativeAd is not null) Trace("Registered the advert's call to action, icon and mark.");
    }

    public void UnregisterNative() => clickAreas = [];

    /// <summary>Follows the advert when its call to action or its icon was tapped, and says whether it was.</summary>
    /// <remarks>The page behind the mark is the panel's to open.</remarks>
    public bool Clicked(string name)
    {
        if (nativeAd is not { } advert || !clickAreas.Take(2).Any(area => area.Active && area.Name == name)) return false;
        advert.Click();
        return true;
    }

    protected override void Taken(NativeAdvert advert)
    {
        icon = advert.Icon;
        textures.Clear();
        textures.AddRange(advert.Images);
    }

    protected override void HandOn(string title, string callToAction, string description)
    {
        Komunikacija.PodesiAdTitleInterstitial(title);
        Komunikacija.PodesiCallToActionInterstitial(callToAction);
        Komunikacija.PodesiDescriptionInterstitial(description);
    }
}

/// <summary>The bubble loader, which only tells the home whether to show its advert bubble.</summary>
sealed class UnifiedBubbleNativeAdController() : NativeAdLoader(NativeUnit.Bubble)
{
    public void CallUniNativeBubbleOnStart() => RequestBubbleNativeAd();

    public void RequestBubbleNativeAd() => Request();

    public bool CheckUniNativeBubbleAd() => Holds(Constants.adtitle, Constants.adCalltoAction, Constants.adDescription);

    protected override void HandOn(string title, string callToAction, string description)
    {
        Komunikacija.PodesiAdTitleBubble(title);
        Komunikacija.PodesiCallToActionBubble(callToAction);
        Komunikacija.PodesiDescriptionBubble(description);
    }
}
