namespace Lumo.Game;

/// <summary>
/// What the scenes share for as long as the game runs: what the pet and the screens are doing, and values that one feature
/// hands over to another. None of it is stored. This file holds the device and the player's switches.
/// </summary>
sealed partial class Constants
{
    /// <summary>The network can be reached.</summary>
    public bool ImaNet { get; set; } = true;

    /// <summary>A full-screen advert covers the game, and the back key closes only that.</summary>
    public bool adLayerActive { get; set; }

    public bool backendInitializationPassed { get; set; }

    public bool highLtvDevice { get; set; }

    public bool buyerCountry { get; set; }

    public bool showChurnAd { get; set; }

    public string gameVersionNumber { get; set; } = "";

    /// <summary>The running version code; -1 until the native part reports it.</summary>
    public int trenutnaVerzijaIgre { get; set; } = -1;

    /// <summary>The store has a newer version.</summary>
    public bool imaUpdate { get; set; }

    /// <summary>A rewarded video is ready.</summary>
    public bool imaVideoReklame { get; set; }

    /// <summary>This player has variant A of the prices and rewards.</summary>
    public bool ATest { get; set; }

    /// <summary>This player has variant B.</summary>
    public bool BTest { get; set; }

    /// <summary>The daily reward runs in its test mode.</summary>
    public bool dnevniBonustest { get; set; }

    /// <summary>The next pause is the player's own, not a trip into a native screen, so reminders may be scheduled.</summary>
    public bool moguNotifikacije { get; set; } = true;

    /// <summary>The player allows notifications.</summary>
    public bool notifDozvojene { get; set; } = true;

    /// <summary>Music and sounds are on.</summary>
    public bool muzika { get; set; } = true;
}
