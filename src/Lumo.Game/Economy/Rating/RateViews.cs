/*
 * Builds the three dialogs of the rating and attaches to each the controller that answers its
 * buttons. The question leads to the invitation on yes and to the feedback on no; those two end
 * the rating. Buttons are tied to controllers only by the name constants, so a button with another
 * name would get no answer.
 */
namespace Lumo.Game;

static class RateViews
{
    const int MostLetters = 280;

    public static Node Question(HomeScene home) =>
        Kit.Dialog(home.Screen, InterfaceText.RateTitle, Rate1Dialog.Close,
            ServiceViews.CatWith("pet/cheering", "icons/heart"),
            Kit.Label(InterfaceText.RateQuestion, 50, Kit.DialogContentWidth - 40, 130),
            Kit.Row(40,
                Kit.Button(Rate1Dialog.No, InterfaceText.RateNo, Palette.Blue),
                Kit.Button(Rate1Dialog.Yes, InterfaceText.RateYes, Palette.Green, icon: "icons/heart")))
        .Named("16.Rate1Dialog").With(new Rate1Dialog(home));

    /// <summary>
    /// The stars start 0.12 s apart, the first at once and the fifth after 0.48 s.
    /// </summary>
    public static Node Invitation(HomeScene home) =>
        Kit.Dialog(home.Screen, InterfaceText.RateInviteTitle, Rate2Dialog.Close,
            FiveStars(),
            Kit.Label(InterfaceText.RateInvite, 50, Kit.DialogContentWidth - 40, 190),
            // The button with the star has the longer words, and gets the room for them at the size of the other's.
            Kit.Row(40,
                Kit.Button(Rate2Dialog.Cancel, InterfaceText.RateNotNow, Palette.Blue, width: 320),
                Kit.Button(Rate2Dialog.FiveStars, InterfaceText.RateFiveStars, Palette.Gold, width: 440, icon: "icons/star")))
        .Named("17.Rate2Dialog").With(new Rate2Dialog(home));

    /// <summary>
    /// The text box hands out its field while the dialog is being built, and the controller needs
    /// that field to clear it on opening and to read it on sending; hence the controller is
    /// attached last.
    /// </summary>
    public static Node Feedback(HomeScene home)
    {
        var dialog = Kit.Dialog(home.Screen, InterfaceText.FeedbackTitle, Rate3Dialog.Close,
            Kit.Row(30, Kit.Picture("pet/worried", 250), Kit.Picture("services/letter", 200).Playing(Motions.Hover)),
            Kit.Label(InterfaceText.Feedback, 50, Kit.DialogContentWidth - 40, 130),
            Kit.TextBox("FeedbackInput", InterfaceText.FeedbackHint, Kit.DialogContentWidth - 40, 300, MostLetters, out var input),
            Kit.Button(Rate3Dialog.Send, InterfaceText.FeedbackSend, Palette.Green, icon: "services/letter"));
        return dialog.Named("18.Rate3Dialog").With(new Rate3Dialog(home, input));
    }

    /// <summary>Five stars that pop in one after another.</summary>
    static Node FiveStars() =>
        Kit.Row(14, Enumerable.Range(0, 5).Select(star => Kit.Picture("icons/star", 130).Playing(Motions.PopInAfter(0.12f * star))));
}
