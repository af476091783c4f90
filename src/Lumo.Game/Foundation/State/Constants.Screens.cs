namespace Lumo.Game;

// What is on screen, and where it was opened from.
sealed partial class Constants
{
    public bool dialogActive { get; set; }

    public bool dialogOverDialogActive { get; set; }

    public bool fullScreenActive { get; set; }

    public bool coinsShop { get; set; }

    public bool diamondsShop { get; set; }

    /// <summary>The shop was opened from the fridge.</summary>
    public bool shopIzFrizidera { get; set; }

    /// <summary>The shop was opened from the wardrobe.</summary>
    public bool shopIzDressUp { get; set; }

    /// <summary>The shop was opened from the about dialog.</summary>
    public bool shopIzAboutDeveloper { get; set; }

    /// <summary>The shop was opened from the mini-games list.</summary>
    public bool upaliShopIzListeMiniIgrica { get; set; }

    /// <summary>The dialog was opened from the shop.</summary>
    public bool dialogIzShopa { get; set; }

    /// <summary>The reward dialog follows a level-up.</summary>
    public bool dialogIzLevelUp { get; set; }

    /// <summary>The share screen was opened from a room.</summary>
    public bool shareSlikeEkranIzSoba { get; set; }

    /// <summary>The photo is being taken in the wardrobe.</summary>
    public bool screenShotIzDressUp { get; set; }

    /// <summary>The daily reward is due to open.</summary>
    public bool upaliDnevneNagradeEkran { get; set; }

    /// <summary>Today's daily reward pays coins.</summary>
    public bool dobijaNovciceDnevneNagrade { get; set; }

    /// <summary>The volume hint may open.</summary>
    public bool upaliVolumeEkran { get; set; }

    /// <summary>The home is being entered from a mini-game.</summary>
    public bool izMiniIgrica { get; set; }

    /// <summary>A notification asked for the living room.</summary>
    public bool upaliDnevnuSobuIzNotif { get; set; }

    /// <summary>A notification asked for the kitchen.</summary>
    public bool upaliKuhinjuSobuIzNotif { get; set; }

    /// <summary>A notification asked for the bathroom.</summary>
    public bool upaliKupatiloobuIzNotif { get; set; }

    /// <summary>A notification asked for the bedroom.</summary>
    public bool upaliSpavacuSobuIzNotif { get; set; }

    /// <summary>A native advert is shown on continuing.</summary>
    public bool nativeNaContinue { get; set; }

    /// <summary>The next in-between scene is the first of this launch.</summary>
    public bool prviPutNePodesavajSplash { get; set; } = true;

    /// <summary>The loading picture that is shown, from 0 to 2.</summary>
    public int randomSplash { get; set; }

    /// <summary>The next transition closes a scene instead of opening one.</summary>
    public bool zatvaranjeTranzicija { get; set; }
}
