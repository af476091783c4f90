namespace Lumo.Game;

// Rewarded videos, and the hand-off of what a watched one pays.
sealed partial class Komunikacija
{
    /// <summary>The type word of the video that was asked for last; empty once its reward has been handed out.</summary>
    string tipVidea = "";

    /// <summary>Asks whether a rewarded video is ready. The answer sets <see cref="Constants.imaVideoReklame"/> a little later.</summary>
    /// <param name="place">One of <see cref="VideoPlace"/>.</param>
    public void ProveriVideoReklame(string place) => PozoviEclipse(NativeMethod.CheckVideo, place);

    /// <summary>Asks for a rewarded video. Its reward follows the last type asked for, when the native part says that it was watched.</summary>
    /// <param name="type">One of <see cref="VideoType"/>.</param>
    public void PustiVideoReklame(string type)
    {
        tipVidea = type;
        if (type == VideoType.MiniGames) Constants.pustenVideoMiniIgre = true;
        Constants.moguNotifikacije = false;
        PozoviEclipse(NativeMethod.PlayVideo, type);

        // These two are counted by the screen that asks, which knows more about why.
        if (type is not (VideoType.SpinAgain or VideoType.Shop)) LogujBelezDogadjaj($"rw_{type}_start");
    }

    /// <summary>A video of this type was asked for last, and has not paid yet: it was left before its end, or it still plays.</summary>
    public bool IsWaitingFor(string type) => tipVidea == type;

    /// <summary>A video was watched to its end. A second report of the same one pays nothing more.</summary>
    void OdgledaoVideoReklame()
    {
        if (tipVidea == "")
        {
            Log.LogWarning("A video was reported watched with none asked for; nothing is paid.");
            return;
        }

        string type = tipVidea;
        tipVidea = "";
        if (Constants.highLtvDevice && Constants.buyerCountry) LogujBelezDogadjaj("device_high_ltv_buyer_rv_watched");
        if (Constants.highLtvDevice) LogujBelezDogadjaj("device_high_ltv_world_rv_watched");
        HandOut(type);
        if (DoneEvent(type) is { } done) LogujBelezDogadjaj(done);
    }

    /// <summary>Gives the reward to the screen that asked for it, if that screen is still there.</summary>
    void HandOut(string type)
    {
        var home = Game.Home?.MainSceneManager;
        switch (type)
        {
            case VideoType.SkipSleep: home?.SkippedSleepOnButton(EnergyController.Full); break;
            case VideoType.GiftBox:
                Constants.pustenVideoNaKutiju = true;
                OpenTheWheel(home);
                break;
            case VideoType.Button or VideoType.Shop: OpenTheWheel(home); break;

            // Each pays only while its screen is still open.
            case VideoType.Food when Game.Home?.FoodShop is { Running: true } fridge: fridge.WathedVideoAdForFood(); break;
            case VideoType.DressUp when Game.Home?.DressUpRoom is { Running: true } wardrobe: wardrobe.OdgledaoVideoZaDressUp(); break;
            case VideoType.BestLook when Game.Home?.BestLookRewardDialog is { Running: true } bestLook: bestLook.WatchedVideoForBestLookReward(); break;
            case VideoType.SpinAgain when Game.Home?.SpinTheWheel is { Running: true } wheel: wheel.ResetStateWhenWatchingVideoAgain(); break;
            case VideoType.MiniGames: MiniGameOfTheScene()?.VideoWatched(); break;
            case VideoType.TooTired when Game.Home?.ToTiredDialog is { Running: true } tired: tired.WatchedVideoToTired(); break;
            case VideoType.LevelUp when Game.Home?.LevelUpScreen is { Running: true } levelUp: levelUp.WatchedVideoForLevelUp(); break;
        }
    }

    /// <summary>The event of a watched video for mini-games, by the scene of the game that it paid.</summary>
    static readonly Dictionary<int, string> MiniGameDoneEvents = new()
    {
        [4] = "rw_mini_games_zestora_done",
        [5] = "rw_mini_games_drawlines_done",
        [SceneIndex.StackJump] = "rw_mini_games_starjump_done",
        [SceneIndex.TapTheColour] = "rw_mini_games_colorswitch_done",
        [SceneIndex.WatchOut] = "rw_mini_games_clashofpets_done",
        [SceneIndex.Monkeys] = "rw_mini_games_catchthecake_done",
        [SceneIndex.Tower] = "rw_mini_games_tower_done",
    };

    /// <summary>The game of the loaded mini-game scene, which a video for mini-games pays; none once the player has left it.</summary>
    IWatchesVideos? MiniGameOfTheScene() =>
        Game.Scenes.Current?.Tree().Where(node => node.Active).SelectMany(node => node.Components).OfType<IWatchesVideos>().FirstOrDefault();

    /// <summary>The wheel's camera is a toggle, so a wheel that is open already is left as it is.</summary>
    void OpenTheWheel(MainSceneManager? home)
    {
        if (!Constants.wheelOfFortuneActive) home?.WheelOfFortuneCamera();
    }

    string? DoneEvent(string type) => type switch
    {
        VideoType.MiniGames => MiniGameDoneEvents.GetValueOrDefault(Game.Scenes.Index),
        VideoType.Food => "rw_hrana_done",
        VideoType.DressUp => "rw_dressup_done",
        VideoType.SkipSleep => "rw_skip_sleep_done",
        VideoType.Shop => Constants.coinsShop ? "rw_shop_coins_done" : "rw_shop_diamonds_done",
        VideoType.SpinAgain => "rw_spin_again_done",
        VideoType.GiftBox => "rw_kutija_done",
        VideoType.Button => "rw_dugme_done",
        VideoType.LevelUp => "rw_level_up_done",
        VideoType.TooTired => "rw_skip_sleep_dialog_done",
        _ => null,
    };
}
