using System.Globalization;

namespace Lumo.Game;

/// <summary>Keeps the label of its node showing an entry in the present language. Its kin differ only in how they show it.</summary>
class TextToLocalize(TextEntry entry) : GameComponent
{
    public TextEntry Entry
    {
        get;
        set
        {
            field = value;
            if (Running) RefreshMe();
        }
    } = entry;

    protected virtual string Present(Translation translation) => translation.Text;

    protected override void Enabled()
    {
        Game.LanguageControlScript.Changed += RefreshMe;
        RefreshMe();
    }

    protected override void Disabled() => Game.LanguageControlScript.Changed -= RefreshMe;

    void RefreshMe() => Node.Get<Label>().Text = Present(Game.LanguageControlScript.Look(Entry));
}

/// <summary>Also gives the label the scale that the entry carries.</summary>
sealed class xmlParser(TextEntry entry) : TextToLocalize(entry)
{
    protected override string Present(Translation translation)
    {
        Node.Scaled(translation.Scale);
        return translation.Text;
    }
}

/// <summary>Shows the entry on one line, as titles and buttons need.</summary>
sealed class xmlParserUIText(TextEntry entry) : TextToLocalize(entry)
{
    protected override string Present(Translation translation) => XmlParserKojiVracaText.OnOneLine(translation.Text);
}

/// <summary>Labels a day: the entry is written for day 1, and every "1" in it becomes this day's number.</summary>
sealed class LokalizujDane(TextEntry entry, int day) : TextToLocalize(entry)
{
    protected override string Present(Translation translation) => translation.Text.Replace("1", day.ToString(CultureInfo.InvariantCulture));
}
