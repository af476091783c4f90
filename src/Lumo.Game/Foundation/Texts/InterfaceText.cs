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

    // The wardrobe.

    // Levels.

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

    // Videos and adverts.

    // Missions.

    // Daily rewards, gifts and offers.

    // The shop and its dialogs.

    // Settings, photos and the small dialogs.
}
