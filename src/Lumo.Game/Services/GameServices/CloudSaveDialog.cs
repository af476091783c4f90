/*
 * Shows the outcome of a cloud save as one of two panels, success or failure, built together under
 * one dialog node. The caller sets the outcome before opening, because it is read as the dialog
 * opens to pick the panel and the sound; setting it later changes nothing on screen.
 */
namespace Lumo.Game;

/// <summary>Tells the player whether the game was saved.</summary>
sealed class CloudSaveDialog(HomeScene home, Node success, Node failure) : DialogScreen(home)
{
    public const string Ok = "OkButton", Close = "xButton";

    public bool Saved { get; set; }

    protected override void Opened()
    {
        (success.Shown, failure.Shown) = (Saved, !Saved);
        SoundController.PlayInterfaceSound(Saved ? Sound.Sparkle : Sound.Refusal);
    }

    protected override void Clicked(string name)
    {
        // Both panels name their buttons alike, so this one test serves whichever is shown.
        if (name is not (Ok or Close)) return;
        Click();
        Back();
    }
}

static class CloudSaveView
{
    public static Node Build(HomeScene home)
    {
        var success = Outcome(InterfaceText.CloudSavedTitle, InterfaceText.CloudSaved, Palette.Green,
            ServiceViews.CatWith("pet/cheering", "services/cloud-saved")).Named("CloudSaved");
        var failure = Outcome(InterfaceText.CloudFailedTitle, InterfaceText.CloudFailed, Palette.Blue,
            ServiceViews.CatWith("pet/worried", "services/cloud-failed", glorious: false)).Named("CloudSaveFailed");
        return new Node("CloudSaveDialog", success, failure).With(new CloudSaveDialog(home, success, failure));

        // Each panel starts hidden, and Opened then shows exactly one of the pair.
        Node Outcome(InterfaceText title, InterfaceText message, Colour colour, Node picture) =>
            Kit.Dialog(home.Screen, title, CloudSaveDialog.Close,
                picture,
                Kit.Label(message, 50, Kit.DialogContentWidth - 40, 140),
                Kit.Button(CloudSaveDialog.Ok, InterfaceText.ServicesOk, colour)).Hidden();
    }
}
