namespace Lumo.Game;

/// <summary>The thought bubble that pictures the pet's most pressing need. A tap on it goes to see to that need.</summary>
/// <param name="bubbleImages">A picture for each need, by the activity that meets it.</param>
sealed class BubblesMainController(HomeScene home, Dictionary<Activity, Node> bubbleImages) : TouchScreen
{
    protected override bool Listening => !Constants.poceoLevelUp;

    Activity? Wanted => Constants switch
    {
        { piskiMuSe: true } => Activity.Toilet,
        { gladanJe: true } => Activity.Eating,
        { umoranJe: true } => Activity.House,
        { smorenJe: true } => Activity.Swing,
        { prljavJe: true } => Activity.Shower,
        _ => null,
    };

    protected override void Enabled() => SoundController.PlaySound(Sound.SpeechBubblePop);

    /// <summary>The picture follows the needs, so that it always shows what a tap would do.</summary>
    protected override void LateStep()
    {
        foreach (var (activity, picture) in bubbleImages) picture.Shown = activity == Wanted;
        if (Wanted is null) Node.Hide();
    }

    protected override void BackKey() { }

    protected override void Clicked(string name)
    {
        if (name != "MainBubble") return;
        var manager = home.MainSceneManager;
        SoundController.PlayInterfaceSound(Sound.Click);
        switch (Wanted)
        {
            case Activity.Toilet: manager.OnToiletButtonClick(); break;
            case Activity.Eating: manager.OnFoodButtonClick(); break;
            case Activity.House: manager.OnHouseButtonClick(); break;
            case Activity.Swing: manager.OnSwingButtonClick(); break;
            case Activity.Shower: manager.OnShowerButtonClick(); break;
        }

        manager.TurnOffMainBubbles();
    }
}
