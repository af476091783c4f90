namespace Lumo.Game;

/// <summary>A text, by the folder of its group's files and its position in them.</summary>
readonly record struct TextEntry(string Group, int Number)
{
    public const string Interface = "Lokalizacija/Interfejs/", Items = "Lokalizacija/Items/", MiniGames = "Lokalizacija/MiniIgrice/",
        Missions = "Lokalizacija/Misije/", Notifications = "Lokalizacija/Notifikacije/";

    /// <summary>The groups that the game's screens show from.</summary>
    public static readonly string[] Groups = [Interface, Items, MiniGames, Missions, Notifications];

    public static implicit operator TextEntry(InterfaceText text) => new(Interface, (int)text);

    public static implicit operator TextEntry(MiniGameText text) => new(MiniGames, (int)text);
}

/// <summary>An entry's text, and the scale at which its translator wants it shown.</summary>
readonly record struct Translation(string Text, float Scale);
