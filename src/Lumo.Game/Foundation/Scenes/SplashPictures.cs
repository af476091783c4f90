namespace Lumo.Game;

/// <summary>A loading picture with the logo over it, in the player's language where the logo has one.</summary>
sealed class SplashPictures(Picture splash, Picture logo) : GameComponent
{
    public const int Count = 3;

    /// <summary>The languages that may have a logo of their own.</summary>
    static readonly string[] lokalizovaniLogoi = ["Francuski", "Hrvatski", "Nemacki", "Portugalski", "Ruski", "Spanski", "Srpski", "Turski"];

    public void Show(int number)
    {
        string language = Texts.StoredLanguage;
        Trace($"nazivXML/{language}");
        var own = new Drawing($"Logo/{language}");
        var chosen = lokalizovaniLogoi.Contains(language) && World.Resources.Exists(own.File) ? own : new($"Logo/{Language.English}");
        Trace(chosen.Path);
        (splash.Art, logo.Art) = ($"Splash/{number}", chosen);
    }
}

/// <summary>Covers the home for a moment with a loading picture chosen by chance.</summary>
sealed class MainSceneSplashScreen(SplashPictures pictures, float turnOffDelay = 2) : GameComponent
{
    protected override void Enabled()
    {
        Constants.randomSplash = Random.Next(SplashPictures.Count);
        pictures.Show(Constants.randomSplash);
        After(turnOffDelay, Node.Hide);
    }
}
