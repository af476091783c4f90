/*
 * Builds the about dialog and hands its nodes to AboutDeveloperDialog, which handles the clicks.
 * Build keeps the entries whose target the bridge can open, makes a button for each, and passes
 * the same filtered list on, so a clicked name is looked up among the buttons drawn here.
 */
namespace Lumo.Game;

static class AboutViews
{
    /// <summary>
    /// Two halves and the gap of 20 add up to Wide, so the grid and the shop row end at the same
    /// edges.
    /// </summary>
    const float Wide = Kit.DialogContentWidth - 20, Half = (Wide - 20) / 2, Tall = 120;

    /// <summary>Only the ways out that lead somewhere get a button; the rest of the game does not know them.</summary>
    public static Node Build(HomeScene home, Komunikacija bridge, IOtherApps apps)
    {
        AboutButton[] shown = [.. AboutButton.All.Where(button => bridge.CanOpen(button.Target))];
        // Made even when there is no update button to carry it, because the dialog sets its Shown
        // on opening without a null check.
        var unavailable = Kit.Picture(Plates.Flat(new(Half, Tall), Palette.Grey.Faded(0.55f), Tall * 0.36f)).Named("UpdateUnavailable");
        // ToList matters: a lazy query would build new nodes at each pass, and rate would then be
        // a different node from the one in the grid.
        var buttons = shown.Select(button =>
        {
            var node = Kit.Button(button.Name, LabelOf(button, apps), button.Colour, Half, Tall, button.Icon);
            if (button.Name == AboutButton.Update) node.Part("Face").Add(unavailable);
            return node;
        }).ToList();
        var rate = buttons.FirstOrDefault(node => node.Name == AboutButton.Rate);

        var dialog = Kit.Dialog(home.Screen, InterfaceText.AboutUs, null,
        [
            Kit.Row(30, Kit.Picture("pet/waving", 230), Kit.Picture("Logo/Engleski", 360, 220)),
            .. buttons.Count > 0 ? [Kit.Grid(2, 20, buttons)] : Array.Empty<Node>(),
            Kit.Row(20,
                Kit.Button(AboutDeveloperDialog.Coins, InterfaceText.CoinsTab, Palette.Gold, Half, Tall, "icons/coin"),
                Kit.Button(AboutDeveloperDialog.Diamonds, InterfaceText.DiamondsTab, Palette.Blue, Half, Tall, "icons/diamond")),
            Kit.RoundButton(AboutDeveloperDialog.BackButton, "icons/arrow-left", Palette.Coral, 120),
        ]);
        return dialog.Named("14.AboutDeveloperDialog").With(new AboutDeveloperDialog(home, shown, rate, unavailable));
    }

    /// <summary>The website and the mail are labelled with where they lead, which reads the same in every language.</summary>
    static Words LabelOf(AboutButton button, IOtherApps apps) => button.Name switch
    {
        "Website" => apps.AddressOf(button.Target)?.Host ?? "",
        "Mail" => apps.AddressOf(button.Target) is { } mail ? Uri.UnescapeDataString(mail.AbsoluteUri["mailto:".Length..]) : "",
        _ => button.Label,
    };
}
