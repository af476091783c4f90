namespace Lumo.Game;

static partial class PrefKey
{
    /// <summary>"rated" once the rating has been offered; "rate" once the player rated the game or wrote to us.</summary>
    public const string GameRated = "GameRated";
}

/// <summary>The rating's first step: does the player like the game?</summary>
sealed class Rate1Dialog(HomeScene home) : DialogScreen(home)
{
    public const string Yes = "YesButton", No = "NoButton", Close = "xButton";

    protected override void Opened() => Komunikacija.LogujBelezDogadjaj("Rate_Do_You_Like");

    protected override void Clicked(string name)
    {
        switch (name)
        {
            case Yes:
                SoundController.PlayInterfaceSound(Sound.DialogOpen);
                ScreenFlowController.TurnOnRate2Dialog();
                Komunikacija.LogujBelezDogadjaj("Rate_I_like");
                break;
            case No:
                Click();
                ScreenFlowController.TurnOnRate3Dialog();
                Komunikacija.LogujBelezDogadjaj("Rate_I_dont_like");
                break;
            case Close:
                Click();
                Back();
                Komunikacija.LogujBelezDogadjaj("Rate_I_dont_like");
                break;
        }
    }
}

/// <summary>The rating's second step, for a player who likes the game: an invitation to rate it in the store.</summary>
sealed class Rate2Dialog(HomeScene home) : DialogScreen(home)
{
    public const string FiveStars = "5starsButton", Cancel = "CancelButton", Close = "xButton";

    protected override void Clicked(string name)
    {
        switch (name)
        {
            case FiveStars:
                Click();
                Komunikacija.RazneFunkcije(OutsideAction.Rate, false);
                Komunikacija.LogujBelezDogadjaj("Rate_5_stars_on_Google_Play");
                Back();
                PrefsStore.SetString(PrefKey.GameRated, "rate");
                break;
            case Cancel or Close:
                Click();
                Back();
                Komunikacija.LogujBelezDogadjaj("Rate_canceled_from_second_dialog");
                break;
        }
    }
}

/// <summary>The rating's third step, for a player who does not like the game: a few words to the makers.</summary>
sealed class Rate3Dialog(HomeScene home, TextField input) : DialogScreen(home)
{
    public const string Send = "SendButton", Close = "xButton";

    protected override void Opened() => input.Text = "";

    protected override void Clicked(string name)
    {
        switch (name)
        {
            case Send:
                Click();
                if (Constants.backendInitializationPassed) SendEmail(input.Text);
                Back();
                PrefsStore.SetString(PrefKey.GameRated, "rate");
                break;
            case Close:
                Click();
                Back();
                Komunikacija.LogujBelezDogadjaj("Rate_canceled_from_second_dialog");
                break;
        }
    }

    void SendEmail(string arg)
    {
        // The computer is named by its kind alone: what the player wrote is theirs to give, the name of their machine is not.
        if (arg.Trim().Length == 0) return;
        Game.OblakSve.PosaljiPorukuIzRateDijaloga($"Desktop : {Game.Platform.DeviceModel}", arg, Constants.gameVersionNumber);
        Komunikacija.LogujBelezDogadjaj("Rate_feedback_sent");
    }
}
