using System.Xml;
using System.Xml.Linq;

namespace Lumo.Game;

/// <summary>The emoji that frame one notification's text.</summary>
/// <param name="ime_notifikacije">What the notification is, for whoever edits the table.</param>
/// <param name="nizEmotikonaPreNotifikacije">The emoji before the text.</param>
/// <param name="nizEmotikonaPosleNotifikacije">The emoji after it.</param>
sealed record Emotikoni(string ime_notifikacije, EmojiType[] nizEmotikonaPreNotifikacije, EmojiType[] nizEmotikonaPosleNotifikacije);

/// <summary>
/// Frames the notifications' texts with emoji. An emoji goes to the native part percent-coded, as its UTF-8 bytes; the resource keeps
/// each as "\x" escapes of those bytes.
/// </summary>
sealed class Emojis : GameComponent
{
    const string Resource = "texts/Emoji/Emoji.xml";

    /// <summary>The records of the table "notification-emoji", by the notification's text number.</summary>
    public Emotikoni[] notifEmotikoni => field ??= World.Resources.Table<Emotikoni[]>("notification-emoji");

    /// <summary>The emoji resource, once it has been read.</summary>
    string[]? aset;

    /// <summary>The emoji before text n, and a blank after them.</summary>
    public string VratiEmotikonePreNotifikacije(int n) => Framing(n, record => record.nizEmotikonaPreNotifikacije);

    /// <summary>The emoji after text n, and a blank after them.</summary>
    public string VratiEmotikonePosleNotifikacije(int n) => Framing(n, record => record.nizEmotikonaPosleNotifikacije);

    /// <summary>One emoji, percent-coded.</summary>
    public string VratiEmoji(EmojiType code) => Loaded().ElementAtOrDefault((int)code)?.Replace("\\x", "%") ?? "";

    // A text that has no record goes out without emoji, rather than not at all.
    string Framing(int n, Func<Emotikoni, EmojiType[]> list) =>
        notifEmotikoni.ElementAtOrDefault(n) is { } record ? string.Concat(list(record).Select(VratiEmoji)) + " " : "";

    string[] Loaded()
    {
        if (aset is not null) return aset;
        try
        {
            using var file = World.Resources.Open(Resource);
            return aset = [.. XElement.Load(file).Elements().Select(entry => entry.Value)];
        }
        catch (Exception fault) when (fault is IOException or XmlException)
        {
            Log.LogWarning("The emoji cannot be read, so notifications go without them. {Reason}", fault.Message);
            return aset = [];
        }
    }
}
