namespace Lumo.Game;

/// <summary>
/// The privacy policy, the help and the credits, which come with the game, so that they are there without a network and true of
/// this game. Where the owner has set an address for a page, a button beside it opens that page too. It leads on to the about dialog.
/// </summary>
sealed class LegalAndSupportDialog(HomeScene home, IReadOnlyList<LegalPage> pages, Node openPage) : DialogScreen(home)
{
    public const string Close = "xButtonLegal", Open = "OpenPageButton", About = "AboutDeveloper";

    LegalPage shown = pages[0];

    protected override bool IsOverDialog => true;

    protected override void Opened() => Show(pages[0]);

    protected override void Back() => ScreenFlowController.TurnOnSettings();

    protected override void Clicked(string name)
    {
        if (name == Close)
        {
            Click();
            Back();
        }
        else if (name == About)
        {
            SoundController.PlayInterfaceSound(Sound.DialogOpen);
            ScreenFlowController.TurnOnAboutDeveloperDialog();
        }
        else if (name == Open && openPage.Active)
        {
            Click();
            Komunikacija.RazneFunkcije(shown.Action, false);
        }
        else if (pages.FirstOrDefault(page => page.Tab.Name == name) is { } page)
        {
            Click();
            Show(page);
        }
    }

    void Show(LegalPage page)
    {
        shown = page;
        foreach (var each in pages)
        {
            each.Chosen.Shown = each == page;
            each.Text.Shown = each == page;
        }

        page.Text.Get<ScrollView>().Offset = 0;

        openPage.Shown = Komunikacija.CanOpen(page.Action);
    }
}

/// <summary>A page of the dialog: its tab, the look of the tab while its page is shown, its text, and where the owner keeps it.</summary>
/// <param name="Action">The <see cref="OutsideAction"/> that opens the owner's own copy.</param>
sealed record LegalPage(Node Tab, Node Chosen, Node Text, string Action);
