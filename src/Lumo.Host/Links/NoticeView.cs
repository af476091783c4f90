/*
 * Builds the notices shown when something has left the game, which differ in title, picture and
 * message but share one layout; Links presents LinkOpened once the address has been opened.
 */
namespace Lumo.Host;

/// <summary>Tells the player where something went when it left the game.</summary>
static class NoticeView
{
    public const string Ok = "OkButton";

    public static Node Shared(Screen screen, string path) =>
        Build(screen, InterfaceText.SharedTitle, "services/letter", InterfaceText.SharedWhere, path).Named("ShareNotice");

    public static Node LinkOpened(Screen screen, string address) =>
        Build(screen, InterfaceText.LinkTitle, "services/globe", InterfaceText.LinkOpened, address).Named("LinkNotice");

    /// <summary>
    /// The dialog has no close button, so the caller must name Ok as the button that dismisses it,
    /// as Links does.
    /// </summary>
    static Node Build(Screen screen, InterfaceText title, Art picture, InterfaceText message, string place) =>
        Kit.Dialog(screen, title, close: null,
            ServiceViews.CatWith("pet/waving", picture),
            Kit.Label(message, 46, Kit.DialogContentWidth, 70),
            Kit.Well(Kit.DialogContentWidth, 170, Kit.Label(place, 46, Kit.DialogContentWidth - 60, 140)),
            Kit.Button(Ok, InterfaceText.ServicesOk, Palette.Green));
}
