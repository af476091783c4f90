namespace Lumo.Game;

/// <summary>A word, once, after the first day is collected: come back tomorrow, and the chest opens after the last day.</summary>
sealed class AfterTheFirstDailyRewardDialog(HomeScene home) : DialogScreen(home)
{
    protected override void Clicked(string name)
    {
        if (name is not ("xButton" or "OkButtonAfterDailyReward")) return;
        Click();
        Back();
    }
}
