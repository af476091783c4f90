using Lumo.Host;

namespace Lumo.Playtest;

// Answering whatever the home puts in front of the player, and taking what it gives.
sealed partial class DailyPlayer
{
    const int MostMissions = 6;

    /// <summary>Answers dialogs, celebrations and the wheel until the home is free, or gives up after so many.</summary>
    void Settle()
    {
        for (int answered = 0; answered < 20 && play.IsRunning && Answer(); answered++) play.Wait(0.6);
    }

    /// <summary>Answers the first thing that is in the way, and says whether there was one.</summary>
    bool Answer()
    {
        if (play.Game.Home is not { } home) return false;
        var state = play.Constants;
        if (state.poceoLevelUp)
        {
            play.Until(() => !state.poceoLevelUp);
            return true;
        }

        if (state.wheelOfFortuneActive)
        {
            Doing("wheel", SpinTheWheel);
            return true;
        }

        var open = Enum.GetValues<HomeDialog>().Where(number => home.DialogController.Has(number) && home.DialogController[number].Active).ToList();
        if (open.Count == 0) return false;
        play.Wait(0.6);
        switch (open[^1])
        {
            case HomeDialog.DailyReward:
                Doing("daily reward", () => play.Tap(DailyRewardDialog.CollectButton).Wait(2));
                break;
            case HomeDialog.AfterFirstDailyReward:
                play.Tap("OkButtonAfterDailyReward");
                break;
            case HomeDialog.LevelUp:
                play.Until(() => play.Sees(LevelUpScreen.Continue)).Wait(0.4).Tap(LevelUpScreen.Continue);
                break;
            case HomeDialog.FirstWelcomeBack or HomeDialog.SecondWelcomeBack:
                Doing("welcome back", () => play.Tap(WelcomeBackGift.CollectButton).Wait(1.6));
                break;
            case HomeDialog.Reward:
                play.Tap(RewardDialogController.CloseButton);
                break;
            case HomeDialog.Missions:
                play.Tap("CloseButtonMissions");
                break;
            case HomeDialog.BestLookReward:
                Doing("best look", () => Film(BestLookRewardDialog.Claim));
                break;
            default:
                // The rest can be left with the back key, which a child uses for any offer that it does not want.
                play.Back();
                break;
        }

        play.Until(() => !play.IsRunning || !open.All(number => home.DialogController[number].Active), () => $"expected {open[^1]} to close.");
        return true;
    }

    /// <summary>Taps a button that plays a film, and watches it to its end.</summary>
    void Film(string button)
    {
        play.Tap(button).Until(() => play.Sees(HouseVideoView.Name));
        WatchTheFilm();
    }

    void WatchTheFilm()
    {
        play.Until(() => !play.Sees(HouseVideoView.Name)).Wait(0.5);
        today.Films++;
    }

    void SpinTheWheel()
    {
        play.Until(() => play.Sees(WheelOfFortune.Stop)).Wait(1 + chance.NextDouble()).Tap(WheelOfFortune.Stop);
        play.Until(() => play.Sees(WheelOfFortune.Collect)).Wait(0.6).Tap(WheelOfFortune.Collect);
        play.Until(() => play.Sees(WheelOfFortune.Close)).Wait(0.5).Tap(WheelOfFortune.Close);
        play.Until(() => !play.Constants.wheelOfFortuneActive).Wait(1);
    }

    /// <summary>The gift box comes down on balloons once a launch; its film pays a spin of the wheel.</summary>
    void OpenTheGiftBox()
    {
        for (int waited = 0; waited < 16 && !play.Constants.rewardedVideoPao; waited++) play.Wait(0.5);
        if (!play.Constants.rewardedVideoPao || !play.Sees(RewardedPresent.BoxName)) return;
        Settle();
        play.Wait(1).Tap(RewardedPresent.BoxName).Wait(1);
        if (play.Sees(WatchVideoDialog.Watch)) Film(WatchVideoDialog.Watch);
        else if (play.Sees(HouseVideoView.Name)) WatchTheFilm();
        Settle();
    }

    /// <summary>Seven days after it first shows, the chest opens with a tap.</summary>
    void OpenTheChest()
    {
        for (int waited = 0; waited < 8 && !play.Sees(SevenDayChestViews.ChestButton); waited++) play.Wait(0.5);
        if (!play.Sees("buttonWithoutTimer")) return;
        play.Wait(1.5).Tap(SevenDayChestViews.ChestButton).Wait(4.9);
        Settle();
    }

    void CollectMissions() => Doing("missions", () =>
    {
        Settle();
        play.Tap("MissionButton").Wait(0.6);
        // A collect button is named by its mission's place in the whole list, not by its row.
        for (int collected = 0; collected < MostMissions && Collectable() is { } button; collected++) play.Tap(button).Wait(1);

        if (play.Sees("CloseButtonMissions")) play.Tap("CloseButtonMissions").Wait(0.6);
        Settle();
    });

    string? Collectable() =>
        play.Targets().Select(target => target.Node.Name).FirstOrDefault(name => name.StartsWith(MissionsDialog.CollectButton, StringComparison.Ordinal));

    /// <summary>The intro and the tutorial, as a new player meets them at the first launch.</summary>
    void FirstVisit()
    {
        play.Start();
        ledger = new Ledger(play);
        Ledger.Open();
        today.Visits++;
        play.UntilScene(SceneIndex.Intro).Wait(2.2).Tap("IntroCollider");
        play.Until(() => play.Sees("tapToContinue")).Wait(0.8).Tap("@0.5,0.5");
        play.UntilScene(SceneIndex.Tutorial).Wait(1.6).Rub("BodyCollider", 2).Wait(1.1);
        play.Tap("KitchenRoom").Wait(1).Drag("FoodFruits0", "@0.1,0.8").Until(() => play.Sees("Hand")).Wait(1.1);
        play.Drag("FoodFruits0", "Mouth").Until(() => play.Events.Contains("Tutorial_Step_02_Hranjenje")).Wait(1.1);
        play.Tap("ToiletRoom").Wait(1.1).Tap("PeeCollider").Until(() => play.Events.Contains("Tutorial_Step_03_WC")).Wait(1.1);
        play.Tap("BedRoom").Wait(1.1).Tap("BedroomLightsCollider").Wait(6.7).Tap("SkipSleepButton");
        play.UntilScene(SceneIndex.Home).Wait(2);
        Settle();
        TakeTheGifts();
        PlayMiniGames(2);
        CollectMissions();
        Shop();
        Look();
        play.Quit();
    }
}
