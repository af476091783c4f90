namespace Lumo.Game;

// The native adverts' texts. The loaders and the native part's four slots write them; the panels and the mini-games read them.
sealed partial class Constants
{
    /// <summary>The native part holds its main advert.</summary>
    public bool imaNativeAd { get; set; }

    public string adtitle { get; set; } = "Title";

    public string adCalltoAction { get; set; } = "Install now";

    public string adAdChoiceUrl { get; set; } = "";

    public string adDescription { get; set; } = "";

    /// <summary>The native part holds an advert for the mini-games.</summary>
    public bool imaNativeAdMiniGames { get; set; }

    public string adtitleMiniGames { get; set; } = "";

    public string adCalltoActionMiniGames { get; set; } = "";

    public string adAdChoiceUrlMiniGames { get; set; } = "";

    public string adDescriptionMiniGames { get; set; } = "";

    /// <summary>The native part holds an advert for the mini-games list.</summary>
    public bool imaNativeAdLista { get; set; }

    public string adtitleLista { get; set; } = "";

    public string adCalltoActionLista { get; set; } = "";

    public string adAdChoiceUrlLista { get; set; } = "";

    public string adDescriptionLista { get; set; } = "";

    /// <summary>The native part holds an advert for the full screen.</summary>
    public bool imaNativeAdInterstitial { get; set; }

    /// <summary>The full-screen advert of the native part has a logo to show.</summary>
    public bool prikaziLogoAdInterstitial { get; set; }

    public string adtitleInterstitial { get; set; } = "Title Inter";

    public string adCalltoActionInterstitial { get; set; } = "Install call to action";

    public string adAdChoiceUrlInterstitial { get; set; } = "";

    public string adDescriptionInterstitial { get; set; } = "Description";
}
