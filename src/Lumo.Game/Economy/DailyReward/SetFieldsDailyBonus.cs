namespace Lumo.Game;

enum DailyBonusFieldState { ActiveState = 0, CompletedState = 1, SkippedState = 2, OtherState = 3 }

/// <summary>One day's card in the dialog: a look for each state in each kind of cycle, its value, and its day or missed label.</summary>
/// <param name="fieldStateD">The looks in a cycle of diamonds, by <see cref="DailyBonusFieldState"/>.</param>
/// <param name="fieldStateC">The same in a cycle of coins.</param>
/// <param name="checkMark">The stamp that lands on the card when it is collected.</param>
sealed class SetFieldsDailyBonus(
    Node[] fieldStateD, Node[] fieldStateC, Node rewardAnimation, Node checkMark, Label[] allRewardFiledTexts, Node dayText, Node missedText)
    : GameComponent
{
    /// <summary>The event of the card's celebration at which its stamp lands.</summary>
    public const string StampEvent = "stamp";

    public void SetActiveState(DailyBonusFieldState state)
    {
        foreach (var look in fieldStateC.Concat(fieldStateD)) look.Hide();
        (Constants.dobijaNovciceDnevneNagrade ? fieldStateC : fieldStateD)[(int)state].Show();
        dayText.Shown = state != DailyBonusFieldState.SkippedState;
        missedText.Shown = state == DailyBonusFieldState.SkippedState;
        if (state != DailyBonusFieldState.CompletedState) checkMark.Hide();
    }

    public void SetRewardValue(int value)
    {
        foreach (var text in allRewardFiledTexts) text.Text = $"+{Words.Of(value)}";
    }

    public void ActivateRewardAnimation() => rewardAnimation.Show();

    public void DeactivateRewardAnimation() => rewardAnimation.Hide();

    public void ActivateCheckMark() => checkMark.Show();

    protected override void Created() => rewardAnimation.Get<Animator>().Signalled += signal =>
    {
        if (signal == StampEvent) ActivateCheckMark();
    };
}
