namespace Lumo.Game;

/// <summary>
/// A gift for coming back after a reminder. Collecting it and closing it both take it, as does the back key; it is paid once,
/// and its due mark is cleared in the same step, so that a crash before that shows it again rather than losing it.
/// </summary>
abstract class WelcomeBackGift(HomeScene home, WelcomeBackGift.Parts parts) : DialogScreen(home)
{
    public const string CloseButton = "xPredictionButton", CollectButton = "CollectGiftButton";

    /// <summary>"Open": the gift box's trigger.</summary>
    public const string OpenTrigger = "otvori";

    const float ShowSeconds = 1.3f;

    bool taken;

    protected abstract int rewardValue { get; }

    protected abstract string CollectedEvent { get; }

    protected override bool Listening => !taken;

    /// <summary>Clears the marks that made the gift due.</summary>
    protected abstract void ClearDueMarks();

    /// <summary>What the gift gives besides coins.</summary>
    protected virtual void GiveMore() { }

    /// <summary>True while the gift's buttons must wait.</summary>
    protected virtual bool ClicksWait => false;

    protected override void Opened()
    {
        taken = false;
        parts.rewardText.Text = Words.Of(rewardValue);
        SoundController.PlayInterfaceSound(Sound.DialogOpen);
    }

    protected override void Back() => TakeGift();

    protected override void Clicked(string name)
    {
        if (name is not (CloseButton or CollectButton) || ClicksWait) return;
        Click();
        TakeGift();
    }

    void TakeGift()
    {
        if (taken) return;
        taken = true;
        ClearDueMarks();
        GiveMore();
        Home.CoinsController.IncreaseNumberOfCoins(rewardValue);
        Komunikacija.LogujBelezDogadjaj(CollectedEvent);
        Run(Unwrap());
    }

    IEnumerable<Wait> Unwrap()
    {
        parts.Box.Fire(OpenTrigger);
        SoundController.PlayInterfaceSound(Sound.GiftOpen);
        Home.Flights.Reward(Currency.Coins, parts.rewardText.Node);
        yield return Wait.Seconds(ShowSeconds);
        ScreenFlowController.TurnOFfAllDialogsWithoutPlayingAnimation();
    }

    public sealed record Parts(Label rewardText, Animator Box);
}

/// <summary>Coins, for a return within a day of the first reminder.</summary>
sealed class PredictionDialogNo1(HomeScene home, WelcomeBackGift.Parts parts, GiftTable gifts) : WelcomeBackGift(home, parts)
{
    protected override int rewardValue => gifts.firstWelcomeBackCoins;

    protected override string CollectedEvent => "wlcm_back_coins_dialog_collected";

    /// <summary>A native advert is shown on continuing.</summary>
    protected override bool ClicksWait => Constants.nativeNaContinue;

    protected override void ClearDueMarks() => ScreenFlowController.ClearFirstWelcomeBack();
}

/// <summary>Coins and an outfit, for a return a day or more after a later reminder.</summary>
sealed class PredictionDialogNo2(HomeScene home, WelcomeBackGift.Parts parts, GiftTable gifts) : WelcomeBackGift(home, parts)
{
    public const int OutfitCategory = DressUpCharacter.Costumes, Outfit = 13;

    protected override int rewardValue => gifts.secondWelcomeBackCoins;

    protected override string CollectedEvent => "wlcm_back_outfit_dialog_imp";

    protected override void ClearDueMarks()
    {
        if (PrefsStore.HasKey(PrefKey.FirstCallBackSent)) ScreenFlowController.ClearFirstWelcomeBack();
        ScreenFlowController.ClearSecondWelcomeBack();
    }

    /// <summary>The outfit is the player's in the wardrobe from now on.</summary>
    protected override void GiveMore() => Home.DressUpCharacter.UnlockElementAsGift(OutfitCategory, Outfit);
}
