namespace Lumo.Game;

/// <summary>Asks whether the player really wants to close the game, and closes it safely if so.</summary>
sealed class QuitDialog(HomeScene home) : DialogScreen(home)
{
    public const string Yes = "YesButton", No = "NoButton", Close = "xButton";

    /// <summary>The back key closes this one even under an advert, so that it can never trap the player.</summary>
    protected override void BackKey() => Back();

    protected override void Clicked(string name)
    {
        switch (name)
        {
            case Yes:
                Click();
                Home.EnergyController.QuitGameSafely();
                break;
            case No or Close:
                Click();
                Back();
                break;
        }
    }
}

static class QuitView
{
    public static Node Build(HomeScene home) =>
        Kit.Dialog(home.Screen, InterfaceText.QuitTitle, QuitDialog.Close,
            Kit.Picture("pet/waving", 420),
            Kit.Label(InterfaceText.QuitQuestion, 50, Kit.DialogContentWidth - 40, 150),
            Kit.Row(40,
                Kit.Button(QuitDialog.No, InterfaceText.Stay, Palette.Green),
                Kit.Button(QuitDialog.Yes, InterfaceText.Leave, Palette.Coral)))
        .Named("0.QuitDialog").With(new QuitDialog(home));
}
