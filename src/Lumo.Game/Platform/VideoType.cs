namespace Lumo.Game;

/// <summary>The type words of the rewarded videos, which say what a watched one pays for.</summary>
public static class VideoType
{
    public const string Food = "hrana", DressUp = "dressup", BestLook = "dressupbestlook", SkipSleep = "skipsleep";
    public const string Shop = "shop", SpinAgain = "tocakSrece", GiftBox = "kutija", Button = "dugme";
    public const string LevelUp = "levelUP", TooTired = "totiredDijalog", MiniGames = "minigames";
}

/// <summary>Where the game asks from whether a rewarded video is ready.</summary>
public static class VideoPlace
{
    public const string Start = "sss", Home = "ostalo", MiniGames = "minigames";
}
