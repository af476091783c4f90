namespace Lumo.Game;

// Following an advert for one of the game's own features.
sealed partial class MainSceneManager
{
    /// <summary>A sleeping pet stays in its bed, and says so with the usual refusal.</summary>
    public void Visit(GameFeature feature)
    {
        if (feature == GameFeature.Missions) home.ScreenFlowController.TurnOnMissionsDialog();
        else if (!MayLeave()) SoundController.PlaySound(Sound.NoThanks);
        else if (feature == GameFeature.Kitchen) OnFoodButtonClick();
        else OnSwingButtonClick();
    }
}
