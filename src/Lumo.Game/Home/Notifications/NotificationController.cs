namespace Lumo.Game;

/// <summary>
/// Schedules what the native part shows while the game is away: a reminder for the need that runs out first, reminders after ten days,
/// two weeks and a month, and up to three that call a lapsed player back. This file holds the registration and its choices.
/// </summary>
sealed partial class NotificationController(EnergyController energyController) : GameComponent
{
    const int TenDays = 864_000, TwoWeeks = 1_209_600, AMonth = 2_592_000, NewClothesText = 14;

    /// <summary>The texts of the call-back notifications. The first to be sent is never 25: a draw of it becomes 24.</summary>
    readonly int[] shownNotifications = [24, 25, 26, 27, 28, 29, 30];

    Emojis emojisInstance = null!;

    // The needs as they stood when the registration began: levels, and seconds per point.
    float energySleepingRoom, energyToilet;
    int energyLivingRoom, energyKitchen, energyBathroom;
    int secondsForDecreasingSleepingRoom, secondsForIncreasingSleepingRoom, secondsForDecreasingLivingRoom;
    int secondsForDecreasingKitchen, secondsForDecreasingBathroom, secondsForDecreasingToilet;

    /// <summary>Cancels what is pending and, when notifications are allowed, schedules a fresh set.</summary>
    public void RegisterAllNotifications()
    {
        (energySleepingRoom, energyLivingRoom, energyKitchen) =
            (energyController.sleepingRoomEnergy, energyController.livingRoomEnergy, energyController.kitchenRoomEnergy);
        (energyToilet, energyBathroom) = (energyController.toiletRoomEnergy, energyController.bathRoomEnergy);
        var periods = energyController.Periods;
        (secondsForDecreasingSleepingRoom, secondsForIncreasingSleepingRoom) =
            (periods.secondsForDecreasingSleepingRoom, periods.secondsForIncreasingSleepingRoom);
        (secondsForDecreasingLivingRoom, secondsForDecreasingKitchen) =
            (periods.secondsForDecreasingLivingRoom, periods.secondsForDecreasingKitchen);
        (secondsForDecreasingBathroom, secondsForDecreasingToilet) =
            (periods.secondsForDecreasingBathRoom, periods.secondsForDecreasingToiletRoom);

        Trace($"Notifications: {Constants.moguNotifikacije}");
        Trace($"Notifications allowed: {Constants.notifDozvojene}");
        DeleteOldNotifications();
        if (!Constants.moguNotifikacije || !Constants.notifDozvojene) return;

        // The order matters: each path spaces a notification from the one before it.
        RegisterNotifications();
        RegisterFinalNotificationWithoutCondition(Pick(2, 3), TwoWeeks, 102);
        RegisterFinalNotificationWithoutCondition(Pick(4, 5), AMonth, 103);
        RegisterFinalNotificationWithoutCondition(1, TenDays, 101);
        RegisterNotificationForThings();
        var (first, second, third) = NotificationToShow();
        RegisterCallBack(1, first, 3600, 120, PrefKey.FirstCallBackSent, "welcomeBack1");
        RegisterCallBack(2, second, 86_400, 121, PrefKey.SecondCallBackSent, "welcomeBack2");
        RegisterCallBack(3, third, 345_600, 122, PrefKey.SecondCallBackSent, "welcomeBack2");
    }

    /// <summary>New things in the wardrobe are told of soon, and at most once a day soon.</summary>
    void RegisterNotificationForThings()
    {
        if (Game.Home?.DressUpCharacter.GetCategoryIndecesAndElementsNumberForUnseenElements().Any(count => count > 0) != true) return;
        RegisterFinalNotification(NewClothesText, TimeBetweenTwoNotifications("Stvari", 23) ? 600 : 87_000, 108);
    }

    /// <summary>Passes, and starts the count again, unless a notification of this name was scheduled less than so many hours ago.</summary>
    bool TimeBetweenTwoNotifications(string name, int hours)
    {
        string key = PrefKey.NotificationScheduled + name;
        if (PrefsStore.HasKey(key) && PrefsStore.Elapsed(key) is { } since && since <= TimeSpan.FromHours(hours)) return false;
        PrefsStore.SetNow(key);
        return true;
    }

    /// <summary>Has the native part cancel every notification that it holds.</summary>
    public void DeleteOldNotifications() => Komunikacija.OtkaziNotifikacije();

    protected override void Started() => emojisInstance = Node.Get<Emojis>();

    /// <summary>The reminder for the need that runs out first, or for the moment a sleeping pet is rested.</summary>
    void RegisterNotifications()
    {
        if (Constants.spavaAvatar)
        {
            RegisterRoom(secondsForIncreasingSleepingRoom * (EnergyController.Full - (int)energySleepingRoom), 106, 10, 11);
            return;
        }

        float a = Math.Max(energySleepingRoom * secondsForDecreasingSleepingRoom, 0);
        float b = Math.Max(energyBathroom * secondsForDecreasingBathroom, 0);
        float d = Math.Max(energyToilet * secondsForDecreasingToilet, 0);
        float e = Math.Max(energyKitchen * secondsForDecreasingKitchen, 0);
        float f = Math.Max(energyLivingRoom * secondsForDecreasingLivingRoom, 0);

        // Ties go to the room that comes first.
        if (a <= b && a <= f && a <= e && a <= d) RegisterRoom((int)energySleepingRoom * secondsForDecreasingSleepingRoom, 105, 8, 9);
        else if (e <= b && e <= f && e <= a && e <= d) RegisterRoom(energyKitchen * secondsForDecreasingKitchen, 104, 6, 7);
        else if (f <= b && f <= e && f <= a && f <= d) RegisterLivingRoom(energyLivingRoom * secondsForDecreasingLivingRoom);
        else if (b <= e && b <= f && b <= a && b <= d) RegisterRoom(energyBathroom * secondsForDecreasingBathroom, 112, 17, 18);
        else RegisterRoom((int)energyToilet * secondsForDecreasingToilet, 119, 15, 16);
    }

    /// <summary>Fun is had at the mini-games or at the wheel of fortune, and the reminder says either.</summary>
    void RegisterLivingRoom(int seconds)
    {
        if (World.Random.Next(2) == 0) RegisterRoom(seconds, 113, 19, 20);
        else RegisterRoom(seconds, 118, 21, 22);
    }

    void RegisterRoom(int seconds, int id, int text, int otherText) =>
        RegisterFinalNotification(Pick(text, otherText), InDaytime(Math.Max(seconds, 0)), id);

    /// <summary>Three draws from the call-back texts, which may repeat.</summary>
    (int, int, int) NotificationToShow()
    {
        int Draw() => shownNotifications[World.Random.Next(shownNotifications.Length)];
        int first = Draw();
        var picks = (first == 25 ? 24 : first, Draw(), Draw());
        Trace($"Izabrane Notifikacije su: =====>>>>>>>>> {picks.Item1}, {picks.Item2}, {picks.Item3}");
        return picks;
    }

    /// <summary>A call-back notification, while the bridge has armed it. Its welcome-back key makes the next start greet.</summary>
    void RegisterCallBack(int number, int text, int seconds, int id, string welcomeKey, string welcome)
    {
        if (!PrefsStore.HasKey(PrefKey.ChurnNotification(number))) return;
        RegisterFinalNotificationWithoutCondition(text, seconds, id);
        string label = ReturnTextVersion(text);
        Komunikacija.PozoviEclipse(NativeMethod.CallBackLabel, label);
        Trace($"Prediction Notification No{number} :{text}, {label}");
        if (!PrefsStore.HasKey(welcomeKey)) PrefsStore.SetString(welcomeKey, welcome);
    }

    /// <summary>The label of a call-back text: "text_A" for 23, and so on up to "text_G".</summary>
    static string ReturnTextVersion(int text) => text is >= 23 and <= 29 ? $"text_{(char)('A' + text - 23)}" : "undefined";

    int Pick(int text, int otherText) => World.Random.Next(2) == 0 ? text : otherText;
}
