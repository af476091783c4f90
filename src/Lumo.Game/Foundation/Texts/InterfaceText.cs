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

    // Saved games, leaderboards and sharing.

    // Videos and adverts.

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
