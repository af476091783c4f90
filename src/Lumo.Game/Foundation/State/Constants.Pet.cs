namespace Lumo.Game;

// What the pet is doing, and how it feels.
sealed partial class Constants
{
    /// <summary>It is asleep.</summary>
    public bool spavaAvatar { get; set; }

    /// <summary>It is being stroked.</summary>
    public bool mazisAvatara { get; set; }

    /// <summary>Its toilet visit is the short kind.</summary>
    public bool piski { get; set; }

    /// <summary>It is on the toilet.</summary>
    public bool uToaleteJe { get; set; }

    /// <summary>It is in the kitchen.</summary>
    public bool poceoIdleZaJedenje { get; set; }

    /// <summary>It is in the bathroom.</summary>
    public bool poceoIdleZaTusiranje { get; set; }

    /// <summary>It is being rinsed.</summary>
    public bool poceloIspiranjePene { get; set; }

    /// <summary>It is in the toilet room.</summary>
    public bool poceoIdleZaWC { get; set; }

    /// <summary>It is in the bedroom.</summary>
    public bool uKuciciJe { get; set; }

    /// <summary>It is in the wardrobe.</summary>
    public bool poceoDressUp { get; set; }

    /// <summary>The wardrobe's screen is shown.</summary>
    public bool dressUpSobaAktivna { get; set; }

    /// <summary>It is on the swing.</summary>
    public bool poceloLjuljanje { get; set; }

    /// <summary>The fridge is open.</summary>
    public bool otvorenJeFrizider { get; set; }

    /// <summary>It is changing its clothes.</summary>
    public bool animcijaDokMenjaStajlinge { get; set; }

    public bool wheelOfFortuneActive { get; set; }

    /// <summary>A level-up is being celebrated.</summary>
    public bool poceoLevelUp { get; set; }

    public bool introAnimationStart { get; set; }

    /// <summary>Touches on the pet and the rooms are refused.</summary>
    public bool zabranaKlika { get; set; }

    public bool tutorial { get; set; }

    public bool allowAfterShowerDialog { get; set; }

    /// <summary>It is bored.</summary>
    public bool smorenJe { get; set; }

    /// <summary>It is hungry.</summary>
    public bool gladanJe { get; set; }

    /// <summary>It is tired.</summary>
    public bool umoranJe { get; set; }

    /// <summary>It is dirty.</summary>
    public bool prljavJe { get; set; }

    /// <summary>It needs the toilet.</summary>
    public bool piskiMuSe { get; set; }

    /// <summary>It is happy.</summary>
    public bool srecanJe { get; set; }

    /// <summary>It is sad.</summary>
    public bool tuzanJe { get; set; }

    /// <summary>Its teeth are dirty.</summary>
    public bool prljaviZubi { get; set; }
}
