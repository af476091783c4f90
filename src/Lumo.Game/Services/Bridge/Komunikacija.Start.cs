namespace Lumo.Game;

/// <summary>The table "variants".</summary>
/// <param name="dobitakCoinShopA">The coins of each entry of the shop.</param>
sealed record Variants(Variants.Purse atest, Variants.Purse btest, int[] dobitakCoinShopA)
{
    public const string A = "atest", B = "btest";

    public sealed record Purse(int Coins, int Diamonds);
}

// The first steps of every launch.
sealed partial class Komunikacija
{
    const float HandshakeSeconds = 3;
    const string Hello = "ssss";

    /// <summary>The native part has answered the handshake.</summary>
    bool poceoUcitavanjeScene;

    /// <summary>Showing it sets the game on its way.</summary>
    public Node? loader { private get; set; }

    /// <summary>Applies the player's switches for notifications and sound.</summary>
    public void ProveraDozvola()
    {
        Constants.notifDozvojene = PrefsStore.GetBool(PrefKey.NotificationSwitch, true);
        Constants.muzika = PrefsStore.GetBool(PrefKey.SoundSwitch, true);
        World.Mixer.Volume = Constants.muzika ? 1 : 0;
    }

    /// <summary>Arms the three notifications that call a lapsed player back, once in the life of a save.</summary>
    public void GrantChurnGift()
    {
        if (!PrefsStore.MarkOnce(PrefKey.ChurnGift, "gift")) return;
        for (int number = 1; number <= 3; number++) PrefsStore.SetString(PrefKey.ChurnNotification(number), "churn");
    }

    protected override void Started()
    {
        World.Scenes.Loaded += ucitanaScena;
        OtkaziNotifikacije();
        PodesiNaPocetku();
        ProveriNet();
        ProveraDozvola();
        Constants.highLtvDevice = PrefsStore.GetBool(PrefKey.HighValueDevice);
        Constants.buyerCountry = PrefsStore.GetBool(PrefKey.BuyerCountry);

        After(HandshakeSeconds, UcitajGlavnuScenuIzMotor);
        PozoviEclipse(NativeMethod.EngineStarted, Hello);
        PodesavamABTest(Variants.A);
        PozoviEclipse(NativeMethod.EntrySceneLoaded, Hello);
        CheckChurnNotification();
    }

    /// <summary>Counts the launch, and writes what a first one needs.</summary>
    void PodesiNaPocetku()
    {
        PrefsStore.SetInt(PrefKey.Launches, Math.Clamp(PrefsStore.GetInt(PrefKey.Launches), 0, int.MaxValue - 1) + 1);
        if (PrefsStore.MarkOnce(PrefKey.FirstRun, "sad"))
        {
            PrefsStore.SetInt(PrefKey.StartingLevel, 1);
            PrefsStore.SetInt(PrefKey.SoundSwitch, 1);
            PrefsStore.SetInt(PrefKey.NotificationSwitch, 1);
            PrefsStore.SetNow(PrefKey.FirstLaunchTime);
            PrefsStore.SetString(PrefKey.LeftAsleep, "ne");
        }

        if (PrefsStore.MarkOnce(PrefKey.SpotsClockSet)) PrefsStore.SetNow(PrefKey.SpotsClock);
    }

    /// <summary>Gives a new player this variant with its first balances, and reads back the one that the player has.</summary>
    void PodesavamABTest(string forNewPlayers)
    {
        var variants = World.Resources.Table<Variants>("variants");
        if (PrefsStore.MarkOnce(PrefKey.VariantChosen, Hello))
        {
            var purse = forNewPlayers == Variants.A ? variants.atest : variants.btest;
            PrefsStore.SetString(PrefKey.Variant, forNewPlayers);
            PrefsStore.SetInt(PrefKey.Coins, purse.Coins);
            PrefsStore.SetInt(PrefKey.Diamonds, purse.Diamonds);
            LogujBelezDogadjaj("User");
        }

        string variant = PrefsStore.GetString(PrefKey.Variant, Variants.A);
        (Constants.ATest, Constants.BTest) = (variant == Variants.A, variant == Variants.B);
        Constants.dobitakCoinShop = variants.dobitakCoinShopA;
    }

    /// <summary>A player who was called back is due a welcome.</summary>
    void CheckChurnNotification()
    {
        if (PrefsStore.HasKey(PrefKey.FirstCallBackSent)) PrefsStore.SetString(PrefKey.FirstWelcomeDue, "No1");
        if (PrefsStore.HasKey(PrefKey.SecondCallBackSent)) PrefsStore.SetString(PrefKey.SecondWelcomeDue, "No2");
    }

    /// <summary>Starts the game in English if the native part has stayed silent.</summary>
    void UcitajGlavnuScenuIzMotor()
    {
        if (poceoUcitavanjeScene) return;
        PodesiJezik(Language.English);
        UpaliIgru("");
    }

    /// <summary>Takes the system's language, unless the player has one stored.</summary>
    void PodesiJezik(string language)
    {
        poceoUcitavanjeScene = true;
        if (PrefsStore.MarkOnce(PrefKey.Language, language)) Game.LanguageControlScript.LocaliseOnStart();
    }

    /// <summary>Starts the game. With "pali", the native part also asks for the hint about the volume.</summary>
    void UpaliIgru(string word)
    {
        poceoUcitavanjeScene = Constants.moguNotifikacije = true;
        Constants.upaliVolumeEkran = word == "pali" && PrefsStore.GetInt(PrefKey.Launches) != 1;
        loader?.Show();
    }
}
