namespace Lumo.Game;

static partial class Kit
{
    /// <summary>A sunken box that the player writes in after clicking on it, with a faint hint while it is empty.</summary>
    public static Node TextBox(string name, Words hint, float width, float height, int mostLetters, out TextField field)
    {
        const float Size = 46, Margin = 36;
        var typed = new Label("", Size) { Colour = Palette.Ink, Alignment = Alignment.Left };
        var hinted = Label(hint, Size, width - 2 * Margin, height - Margin, Alignment.Left);
        hinted.Get<Label>().Colour = Palette.Ink.Faded(0.45f);
        field = new TextField(typed, mostLetters);
        return Well(width, height, Text(typed, width - 2 * Margin, height - Margin), hinted).Named(name)
            .With(new PickArea(), field, new HintWhileEmpty(field, hinted));
    }

    sealed class HintWhileEmpty(TextField field, Node hint) : Component
    {
        protected override void LateStep() => hint.Opacity = field.Text.Length == 0 && Input.Focus != field ? 1 : 0;
    }
}
