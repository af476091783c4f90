namespace Lumo.Game;

/// <summary>The makers' pages, stores and contact, sharing and rating the game, its update, and the shop.</summary>
sealed class AboutDeveloperDialog(HomeScene home, IReadOnlyList<AboutButton> buttons, Node? rateUsButton, Node updateButtonUnavailable)
    : DialogScreen(home)
{
    public const string BackButton = "BackButton", Coins = "CoinsBalanceShop", Diamonds = "DiamondsBalanceShop";

    protected override bool IsOverDialog => true;

    /// <summary>
    /// The rating stores "Rejtovao"; this is the key that it means, so a player who rated is not asked again. The update waits
    /// for the store to name a newer version.
    /// </summary>
    protected override void Opened()
    {
        if (rateUsButton is not null) rateUsButton.Shown = !PrefsStore.HasKey(PrefKey.Rated);
        updateButtonUnavailable.Shown = !Game.ForcedUpdateHelper.CheckUpdateRequired();
    }

    protected override void Back() => ScreenFlowController.LegalSuportDialog();

    protected override void Clicked(string name)
    {
        switch (name)
        {
            case BackButton:
                Click();
                Back();
                break;
            case Coins or Diamonds:
                SoundController.PlayInterfaceSound(Sound.DialogOpen);
                Constants.shopIzAboutDeveloper = true;
                if (name == Coins) ScreenFlowController.TurnOnCoinsShop();
                else ScreenFlowController.TurnOnDiamondsShop();
                Node.Hide();
                break;
            case AboutButton.Update:
                Click();
                if (updateButtonUnavailable.Shown) return;
                Komunikacija.RazneFunkcije(OutsideAction.Rate, false);
                Komunikacija.LogujBelezDogadjaj("Rate_us_about_developer");
                break;
            default:
                if (buttons.FirstOrDefault(button => button.Name == name) is { } chosen) Leave(chosen);
                break;
        }
    }

    void Leave(AboutButton button)
    {
        Click();
        if (button.ByAction) Komunikacija.RazneFunkcije(button.Target, false);
        else Komunikacija.OpenStorePage(button.Target);
    }
}
