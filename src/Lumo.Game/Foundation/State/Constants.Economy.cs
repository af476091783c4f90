namespace Lumo.Game;

// Balances, levels, prices, and the reasons for a rewarded video.
sealed partial class Constants
{
    /// <summary>The coin balance, as the home has it.</summary>
    public int brojKoina { get; set; }

    /// <summary>The diamond balance, as the home has it.</summary>
    public int brojDijamanata { get; set; }

    public int level { get; set; } = 1;

    /// <summary>The last level that the experience table has a row for.</summary>
    public int maksimalniLevel { get; set; } = 29;

    /// <summary>The level just reached opens clothes.</summary>
    public bool imaNovaGarderoba { get; set; }

    /// <summary>The level just reached opens food.</summary>
    public bool imaNoveHrana { get; set; }

    /// <summary>Diamonds to skip the sleep.</summary>
    public int cenaSkeepSleepPotiona { get; set; } = 4;

    /// <summary>Coins missing for a purchase.</summary>
    public int brojKoinaKojiFaleDoCene { get; set; }

    /// <summary>Diamonds asked for those coins.</summary>
    public int brojDijamantaZaTrade { get; set; }

    /// <summary>Diamonds to unlock an item early.</summary>
    public int brojDijamanataZaUnlockNow { get; set; }

    /// <summary>Diamonds for each level of an early unlock.</summary>
    public int cenaNivoaUDijamantima { get; set; } = 6;

    /// <summary>Coins to a diamond in the exchange.</summary>
    public int cenaDijamantaUKoinima { get; set; } = 80;

    /// <summary>Coins for the best look.</summary>
    public int nagradaZaNajboljiIzgled { get; set; }

    /// <summary>The coins of each entry of the shop, in this player's variant.</summary>
    public IReadOnlyList<int> dobitakCoinShop { get; set; } = [];

    /// <summary>The video is offered for food.</summary>
    public bool gledajVideoZaHranu { get; set; }

    /// <summary>The video is offered for clothes.</summary>
    public bool gledajVideoZaOdecu { get; set; }

    /// <summary>The video is offered by the home's button.</summary>
    public bool gledajVideoNaDugme { get; set; }

    /// <summary>The video is offered by the gift box.</summary>
    public bool gledajVideoNaPoklon { get; set; }

    /// <summary>The gift box has come down.</summary>
    public bool rewardedVideoPao { get; set; }

    public bool afterShower_watchVideoDialog { get; set; }

    public bool afterEating_watchVideoDialog { get; set; }

    /// <summary>The gift box's video was played.</summary>
    public bool pustenVideoNaKutiju { get; set; }

    /// <summary>A mini-game's video was played.</summary>
    public bool pustenVideoMiniIgre { get; set; }
}
