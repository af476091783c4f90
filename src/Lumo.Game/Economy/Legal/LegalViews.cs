/*
 * Builds the legal and support dialog: a row of three tabs over a well that holds their texts,
 * with LegalAndSupportDialog in charge. Page makes a tab, its chosen look and its scrolled text as
 * one LegalPage. Both the look and the text start hidden, and the dialog's Show reveals those of
 * one page at a time.
 */
namespace Lumo.Game;

static class LegalViews
{
    /// <summary>
    /// Three tabs and the two gaps of 16 between them fill Wide exactly.
    /// </summary>
    const float Wide = Kit.DialogContentWidth - 20, TabWidth = (Wide - 2 * 16) / 3, TabHeight = 120, PageHeight = 820, TextSize = 42;

    public static Node Build(HomeScene home)
    {
        LegalPage[] pages =
        [
            Page("PrivacyPolicyButton", InterfaceText.PrivacyPolicy, PageText.Privacy, OutsideAction.PrivacyPolicy),
            Page("FAQButton", InterfaceText.HelpPage, PageText.Help, OutsideAction.Questions),
            Page("CreditsButton", InterfaceText.Credits, PageText.Credits, OutsideAction.Credits),
        ];
        // Hidden until Show finds that the page's action can be opened. Its top lies at -330 + 60
        // = -270, and the scroll ends at 65 - 315 = -250, which leaves 20 between them.
        var openPage = Kit.RoundButton(LegalAndSupportDialog.Open, "services/globe", Palette.Green, 120)
            .At(Wide / 2 - 80, -PageHeight / 2 + 80).Hidden();
        var dialog = Kit.Dialog(home.Screen, InterfaceText.LegalAndSupport, LegalAndSupportDialog.Close,
            Kit.Row(16, pages.Select(page => page.Tab)),
            Kit.Well(Wide, PageHeight, [.. pages.Select(page => page.Text), openPage]),
            Kit.Button(LegalAndSupportDialog.About, InterfaceText.AboutUs, Palette.Violet, Wide, 130, "icons/paw"));
        return dialog.Named("2.LegalAndSupportDialog").With(new LegalAndSupportDialog(home, pages, openPage));
    }

    static LegalPage Page(string tab, InterfaceText title, PageText text, string action)
    {
        var button = Kit.Button(tab, title, Palette.Blue.Lighter(0.3f), TabWidth, TabHeight);
        var chosen = Kit.Picture(Plates.Glossy(new(TabWidth, TabHeight), Palette.Pink, TabHeight * 0.36f)).Named("Chosen").Hidden();
        // Index 1 places the chosen plate after the face's first child and before the rest.
        button.Part("Face").Insert(1, chosen);
        // The height is 0 here because PageParagraphs sets it from the text, using this width to
        // count the lines.
        var paragraphs = new Node("Text").Sized(Wide - 90, 0)
            .With(new Label("", TextSize) { Colour = Palette.Ink, Alignment = Alignment.Start }, new PageParagraphs(Pages.Of(text)));

        // The scroll ends above the button that opens the owner's page, which would otherwise cover its last lines.
        var page = Kit.Scroll(Wide - 60, PageHeight - 190, paragraphs).At(0, 65).Named("Page").Hidden();
        return new(button, chosen, page, action);
    }
}
