/*
 * Lays out a grid with a button for each language, and gives LanguageDialog the marks, of which it
 * shows the chosen one.
 */
namespace Lumo.Game;

static class LanguageViews
{
    const int Columns = 4;
    const float Width = 184, Height = 182, Spacing = 12;

    public static Node Build(HomeScene home)
    {
        var marks = new List<Node>();
        // Select is lazy: the marks are added, in the order of languages, only as the buttons are
        // walked, and a second walk would add them again.
        var buttons = LanguageFaces.All.Select((face, index) =>
        {
            var mark = Kit.Picture(Plates.Glossy(new(Width, Height), Palette.Green, 36)).Named("Chosen").Hidden();
            marks.Add(mark);
            return Kit.Pressable(LanguageDialog.ButtonName(index), Width, Height,
                Kit.Picture(Plates.Well(new(Width, Height), Palette.Sand, 36)), mark,
                LanguageFaces.Flag(face, 120).At(0, 44),
                Kit.Title(face.Own, 32, Width - 16).Sized(Width - 16, 74).At(0, -44));
        });
        var dialog = Kit.Dialog(home.Screen, InterfaceText.ChooseLanguage, LanguageDialog.Close, Kit.Grid(Columns, Spacing, buttons));
        return dialog.Named("3.LanguageDialog").With(new LanguageDialog(home, marks));
    }
}
