/*
 * Registers the three rating dialogs, each under the key by which its opening method finds it.
 */
namespace Lumo.Game;

sealed partial class HomeScene
{
    void AddRating()
    {
        AddDialog(HomeDialog.RateQuestion, RateViews.Question(this));
        AddDialog(HomeDialog.RateInvitation, RateViews.Invitation(this));
        AddDialog(HomeDialog.RateFeedback, RateViews.Feedback(this));
    }
}

sealed partial class ScreenFlowController
{
    public void TurnOnRate1Dialog() => Open(HomeDialog.RateQuestion, turnOffSounds: false);

    /// <summary>
    /// Rate1Dialog plays the opening sound just before this call, so sounds are left on here.
    /// </summary>
    public void TurnOnRate2Dialog() => Open(HomeDialog.RateInvitation, turnOffSounds: false);

    public void TurnOnRate3Dialog() => Open(HomeDialog.RateFeedback, turnOffSounds: false);
}
