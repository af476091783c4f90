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

    // Saved games, leaderboards and sharing.

    // Videos and adverts.

    // Missions.

    // Daily rewards, gifts and offers.

    // The shop and its dialogs.

    // Settings, photos and the small dialogs.
}
