using System.Globalization;

namespace Lumo.Engine;

/// <summary>A line of text that the player edits after clicking on it, until the return key or a click elsewhere.</summary>
/// <param name="mostLetters">Counted as a reader would, however many code points a letter takes.</param>
public sealed class TextField(Label label, int mostLetters) : Component
{
    const double BlinkSeconds = 0.5;

    /// <summary>Raised with the text when the editing ends.</summary>
    public event Action<string>? Finished;

    public string Text { get; set; } = "";

    bool Focused => Input.Focus == this;

    /// <summary>Takes the keyboard, as a click on the field would.</summary>
    public void Edit() => Input.Focus = this;

    protected override void Step()
    {
        if (Input.Pressed && Node.Contains(Input.Target)) Input.Focus = this;
        else if (Input.Pressed) Finish();

        foreach (char typed in Input.Typed)
        {
            if (Focused) Take(typed);
        }

        bool caret = Focused && Time.Unscaled % (2 * BlinkSeconds) < BlinkSeconds;
        label.Text = caret ? Text + "|" : Text;
    }

    protected override void Disabled() => Finish();

    void Take(char typed)
    {
        if (typed == Input.Return) Finish();
        else if (typed == Input.Backspace) Keep(new StringInfo(Text).LengthInTextElements - 1);
        else if (!char.IsControl(typed)) Text += typed;
        Keep(mostLetters);
    }

    void Keep(int letters)
    {
        var text = new StringInfo(Text);
        if (text.LengthInTextElements > letters) Text = letters > 0 ? text.SubstringByTextElements(0, letters) : "";
    }

    void Finish()
    {
        if (!Focused) return;
        Input.Focus = null;
        Finished?.Invoke(Text);
    }
}
