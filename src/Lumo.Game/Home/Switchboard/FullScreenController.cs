namespace Lumo.Game;

enum FullScreen { Fridge = 0, Shop = 2, MiniGames = 3 }

/// <summary>Shows one full screen at a time, with the pet muted behind it.</summary>
sealed class FullScreenController(HomeScene home) : GameComponent
{
    readonly Dictionary<FullScreen, Node> fullScreens = [];

    public Node Register(FullScreen number, Node screen) => fullScreens[number] = screen;

    public void TurnOnScreen(FullScreen number)
    {
        SoundController.MuteAllSounds(true);
        home.MainSceneManager.TurnOffHints();
        home.MainSceneManager.TurnOffMainBubbles();

        // The others go first, so that a flag which they lower is not one that the new screen has just raised.
        foreach (var (other, screen) in fullScreens)
        {
            if (other != number) screen.Hide();
        }

        fullScreens.GetValueOrDefault(number)?.Show();
    }

    public void TurnOffScreens()
    {
        SoundController.MuteAllSounds(false);
        foreach (var screen in fullScreens.Values) screen.Hide();
    }
}
