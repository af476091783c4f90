namespace Lumo.Game;

/// <summary>The entries of "Lokalizacija/Interfejs". Each has the position and the name of its element there; a test sees to that.</summary>
enum InterfaceText
{
    SaveRecovered = 0,
    SaveLost = 1,
    SaveFailing = 2,

    // The home.
    WakeUpNow = 3,
    TooTiredTitle = 4,
    TooTired = 5,
    GoToBed = 6,

    // The fridge and its food.
    BuyFood = 8,
    OpensAtLevel = 9,
    Drinks = 11,
    Fruits = 12,
    Vegetables = 13,
    Meals = 14,
    FastFood = 15,
    Sweets = 16,
    Milk = 17,
    Water = 18,
    OrangeJuice = 19,
    Lemonade = 20,
    Cocoa = 21,
    Milkshake = 22,
    Apple = 23,
    Banana = 24,
    Strawberry = 25,
    Grapes = 26,
    Watermelon = 27,
    Pineapple = 28,
    Carrot = 29,
    Tomato = 30,
    Broccoli = 31,
    Corn = 32,
    Peas = 33,
    Pumpkin = 34,
    Fish = 35,
    FriedEgg = 36,
    Soup = 37,
    Spaghetti = 38,
    Sushi = 39,
    RoastChicken = 41,
    Fries = 42,
    HotDog = 43,
    Popcorn = 44,
    Taco = 45,
    Pizza = 46,
    Burger = 47,
    Cookie = 48,
    Lollipop = 49,
    Doughnut = 50,
    Cupcake = 51,
    IceCream = 52,
    Cake = 53,

    // The wardrobe.

    // Levels.
    LevelUpTitle = 85,
    Continue = 86,
    NewInTheFridge = 87,

    // The intro and the tutorial.
    TapToContinue = 95,
    SkipTutorial = 96,
    TutorialStroke = 97,
    TutorialHungry = 98,
    TutorialFeed = 99,
    TutorialSleepy = 100,
    TutorialLamp = 101,
    TutorialMorning = 102,

    // Saved games, leaderboards and sharing.
    SaveChooserTitle = 110,
    LoadChooserTitle = 111,
    NewSave = 112,
    NoSaves = 113,
    SaveHint = 114,
    LoadHint = 115,
    SaveDamaged = 116,
    SavePlayed = 117,
    SaveRefused = 118,
    DeleteSaveTitle = 119,
    DeleteSave = 120,
    KeepSave = 121,
    CloudSavedTitle = 122,
    CloudSaved = 123,
    CloudFailedTitle = 124,
    CloudFailed = 125,
    ServicesOk = 126,
    LeaderboardTitle = 127,
    NoScores = 128,
    AchievementsTitle = 129,
    BoardStackJump = 130,
    BoardMonkeys = 131,
    BoardTapTheColour = 132,
    BoardChainMatch = 133,
    BoardDrawLines = 134,
    BoardWatchOut = 135,
    SharedTitle = 136,
    SharedWhere = 137,
    ShareGameText = 138,
    SharePictureText = 139,
    ChestCodeRequest = 140,
    ChestCode = 141,
    PictureSaved = 142,
    LinkTitle = 143,
    LinkOpened = 144,
    LinkFailed = 145,
    NoConnectionToast = 146,
    DiskRefused = 147,
    SavePlayedBriefly = 148,

    // Videos and adverts.
    AdvertMissionsTitle = 150,
    AdvertMissions = 151,
    AdvertMissionsAction = 152,
    AdvertKitchenTitle = 153,
    AdvertKitchen = 154,
    AdvertKitchenAction = 155,
    AdvertSwingTitle = 156,
    AdvertSwing = 157,
    AdvertSwingAction = 158,

    // Missions.
    MissionsTitle = 190,
    MissionComplete = 191,
    AllMissionsDone = 192,
    Collect = 196,
    Reward = 204,

    // Daily rewards, gifts and offers.

    // The shop and its dialogs.

    // Settings, photos and the small dialogs.
}
