namespace Lumo.Game;

sealed partial class HomeScene
{
    /// <summary>The wheel of fortune's layer of the room interface.</summary>
    public Node WheelOfFortune { get; private set; } = null!;

    public SpinTheWheelController SpinTheWheel { get; private set; } = null!;

    void AddWheel(Resources resources)
    {
        WheelOfFortune = WheelViews.Build(this, resources.Table<WheelTable>("wheel")).Hidden();
        SpinTheWheel = WheelOfFortune.Get<SpinTheWheelController>();
        Hud.Rooms2D.Add(WheelOfFortune);
        Node.Add(new Node("OwedSpin").With(new OwedSpin(this)));
    }
}

sealed partial class ScreenFlowController
{
    public void TurnOnWheelOfFortuneDialog()
    {
        Pet.PauseWaiting(true);
        SoundController.StopAllSounds();
        foreach (var layer in home.Hud.Rooms2D.Children) layer.Shown = layer == home.WheelOfFortune;
    }
}

// The wheel of fortune, over whatever room the pet is in.
sealed partial class MainSceneManager
{
    /// <summary>What of the room's interface was shown when the wheel covered it, to be shown again after.</summary>
    Node[] coveredByWheel = [];

    /// <summary>Opens the wheel, or closes it when it is open.</summary>
    public void WheelOfFortuneCamera()
    {
        if (Constants.wheelOfFortuneActive) CloseWheel();
        else OpenWheel();
    }

    void OpenWheel()
    {
        SoundController.MuteAllSounds(true);
        TurnOffHints();
        TurnOffMainBubbles();
        StopPanning();

        // The balances stay, for the prize to fly to; the buttons that would do nothing now go.
        var hud = home.Hud;
        coveredByWheel = [.. new[] { hud.buttonsOffWhenSleeping, hud.LevelPlace, hud.SettingsPlace, hud.Overlay }.Where(part => part.Shown)];
        foreach (var part in coveredByWheel) part.Hide();
        home.ScreenFlowController.TurnOnWheelOfFortuneDialog();

        // The wheel's backdrop covers the whole house, which need not be drawn behind it.
        Stage.Camera.On = false;
    }

    void CloseWheel()
    {
        SoundController.MuteAllSounds(false);
        Stage.Camera.On = true;
        home.WheelOfFortune.Hide();
        foreach (var part in coveredByWheel) part.Show();
        coveredByWheel = [];
        home.Hud.kitchenRoom.Shown = Constants.Activity == Activity.Eating;
        if (!animManager.ResumeActivity()) animManager.PlayIdle("");
        if (!Constants.spavaAvatar) MusicController.SetMusicForCurrentMood();
        TurnOnMainBubble();
    }
}
