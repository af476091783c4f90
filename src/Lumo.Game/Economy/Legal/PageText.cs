namespace Lumo.Game;

/// <summary>The help pages that come with the game, in "Lokalizacija/Stranice" ("pages"), beside the other texts of their language.</summary>
enum PageText
{
    Privacy = 0,
    Help = 1,
    Credits = 2,
}

static class Pages
{
    public const string Group = "Lokalizacija/Stranice/";

    public static TextEntry Of(PageText page) => new(Group, (int)page);
}
