namespace Lumo.Game;

// Native adverts: what the native part tells of its own, and the advert panels that the game draws.
sealed partial class Komunikacija
{
    const string Holds = "ima";

    /// <summary>The setters of the native part's texts, by callback: a slot's title, call to action, page of its mark, and body.</summary>
    static readonly Dictionary<string, Action<Constants, string>> AdvertTexts = new()
    {
        ["PodesiAdTitle"] = (state, text) => state.adtitle = text,
        ["PodesiCallToAction"] = (state, text) => state.adCalltoAction = text,
        ["PodesiAdChoiceUrl"] = (state, text) => state.adAdChoiceUrl = text,
        ["PodesiDescription"] = (state, text) => state.adDescription = text,
        ["PodesiAdTitleMiniGames"] = (state, text) => state.adtitleMiniGames = text,
        ["PodesiCallToActionMiniGames"] = (state, text) => state.adCalltoActionMiniGames = text,
        ["PodesiAdChoiceUrlMiniGames"] = (state, text) => state.adAdChoiceUrlMiniGames = text,
        ["PodesiDescriptionMiniGames"] = (state, text) => state.adDescriptionMiniGames = text,
        ["PodesiAdTitleLista"] = (state, text) => state.adtitleLista = text,
        ["PodesiCallToActionLista"] = (state, text) => state.adCalltoActionLista = text,
        ["PodesiAdChoiceUrlLista"] = (state, text) => state.adAdChoiceUrlLista = text,
        ["PodesiDescriptionLista"] = (state, text) => state.adDescriptionLista = text,
        ["PodesiAdTitleInterstitial"] = (state, text) => state.adtitleInterstitial = text,
        ["PodesiCallToActionInterstitial"] = (state, text) => state.adCalltoActionInterstitial = text,
        ["PodesiAdChoiceUrlInterstitial"] = (state, text) => state.adAdChoiceUrlInterstitial = text,
        ["PodesiDescriptionInterstitial"] = (state, text) => state.adDescriptionInterstitial = text,
        ["PodesiAdTitleBubble"] = (state, text) => state.adtitle = text,
        ["PodesiCallToActionBubble"] = (state, text) => state.adCalltoAction = text,
        ["PodesiDescriptionBubble"] = (state, text) => state.adDescription = text,
        ["UcitanNativeAd"] = (state, text) => state.imaNativeAd = text == Holds,
        ["UcitanNativeAdMiniGames"] = (state, text) => state.imaNativeAdMiniGames = text == Holds,
        ["UcitanNativeAdLista"] = (state, text) => state.imaNativeAdLista = text == Holds,
        ["UcitanNativeAdInterstitial"] = (state, text) =>
            (state.imaNativeAdInterstitial, state.prikaziLogoAdInterstitial) = (text == Holds, text == Holds && state.prikaziLogoAdInterstitial),
        ["LogoZaNativeInterstitial"] = (state, text) => state.prikaziLogoAdInterstitial = text != "skloni",
    };

    /// <summary>The full-screen form of the game's own advert panel.</summary>
    public Node? nativeAdInterstitial { private get; set; }

    /// <summary>The dialog form.</summary>
    public Node? nativeAdInterstitialDialog { private get; set; }

    /// <summary>"Set" the full-screen advert's title.</summary>
    public void PodesiAdTitleInterstitial(string text) => Constants.adtitleInterstitial = text;

    /// <summary>"Set" the full-screen advert's call to action.</summary>
    public void PodesiCallToActionInterstitial(string text) => Constants.adCalltoActionInterstitial = text;

    /// <summary>"Set" the full-screen advert's description.</summary>
    public void PodesiDescriptionInterstitial(string text) => Constants.adDescriptionInterstitial = text;

    /// <summary>"Set" the bubble's advert's title.</summary>
    public void PodesiAdTitleBubble(string text) => Constants.adtitle = text;

    /// <summary>"Set" the bubble's advert's call to action.</summary>
    public void PodesiCallToActionBubble(string text) => Constants.adCalltoAction = text;

    /// <summary>"Set" the bubble's advert's description.</summary>
    public void PodesiDescriptionBubble(string text) => Constants.adDescription = text;

    /// <summary>The native part holds its full-screen advert, with all three texts.</summary>
    public bool ProveriDaLiImaNativeInterstitial() => Constants is
    {
        imaNativeAdInterstitial: true, adtitleInterstitial: not "", adCalltoActionInterstitial: not "", adDescriptionInterstitial: not "",
    };

    /// <summary>Follows the native part's main advert.</summary>
    public void OtvoriNativeAd() => RazneFunkcije(NativeAdAction.Main, true);

    /// <summary>Asks the native part to load its own native adverts a little later.</summary>
    public void UcitajNativeSaZakasnjenjem(string text) => PozoviEclipse(NativeMethod.LoadNativeLater, text);

    /// <summary>Shows the game's own full-screen advert, in one of its two forms, when the main loader holds one.</summary>
    public void PrikaziNativeFullScreen()
    {
        if (!Game.UnifiedNativeAdController.CheckUniNativeAd()) return;
        NoteAdvertShown();
        bool dialog = Random.Next(100) <= 50;
        nativeAdInterstitialDialog?.Shown = dialog;
        nativeAdInterstitial?.Shown = !dialog;
    }

    /// <summary>Takes the player where an advert for the game itself leads, once the advert is out of the way.</summary>
    public void Visit(GameFeature feature)
    {
        const float PanelGone = 0.25f;
        foreach (var panel in new[] { nativeAdInterstitial, nativeAdInterstitialDialog })
        {
            if (panel is { Active: true }) panel.Get<native_ad_calculations>().SkloniNativeAD();
        }

        if (Game.Home is { } home)
        {
            After(PanelGone, () => home.Visit(feature));
            return;
        }

        // An advert followed in a mini-game leads home first, and there to the feature.
        if (Game.Scenes.Current?.Tree().FirstOrDefault(node => node.Find<LoaderMiniIgre>() is not null) is not { } loader) return;
        visitAtHome = feature;
        loader.Show();
    }

    /// <summary>A feature that an advert followed in a mini-game leads to, once the home is there.</summary>
    GameFeature? visitAtHome;

    /// <summary>The feature that the home is to visit as it opens, if any; it is asked once.</summary>
    public GameFeature? TakeVisitAtHome()
    {
        var feature = visitAtHome;
        visitAtHome = null;
        return feature;
    }

    /// <summary>Handles what the native part says of its adverts, and says whether that was such a callback.</summary>
    bool ReceiveNativeAdvert(string callback, string text)
    {
        if (AdvertTexts.TryGetValue(callback, out var set)) set(Constants, text);
        else if (callback == NativeCallback.ShowNativeFullScreen) PrikaziNativeFullScreen();
        else return false;
        return true;
    }
}

/// <summary>The outside action that follows the native part's own advert.</summary>
static class NativeAdAction
{
    public const string Main = "nativeAd";
}
