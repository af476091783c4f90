namespace Lumo.Game;

/// <summary>The stored keys, each spelt once. A feature adds its own in a part of this class beside its code.</summary>
static partial class PrefKey
{
    /// <summary>The value of a key whose presence is all that matters.</summary>
    public const string Mark = "sss";

    public const string Launches = "Sesija";
    public const string Language = "jezik";
    public const string Coins = "brojKoina";
    public const string Diamonds = "numberOfDiamonds";
    public const string ExitTime = "StaroVremeIzlaz";

    /// <summary>"da" or "ne".</summary>
    public const string LeftAsleep = "OstavljenDaSpava";

    /// <summary>1 on, 2 off.</summary>
    public const string SoundSwitch = "MuzikaOn";

    /// <summary>1 on, anything else off.</summary>
    public const string NotificationSwitch = "NotificationOn";

    public const string IntroStarted = "introScena";
    public const string TutorialStarted = "tutorialScena";
    public const string SaveSlots = "brojSacuvanihProgresa";
    public const string SlotRestoreTime = "StaroVremeDnevniZadatak";
}
