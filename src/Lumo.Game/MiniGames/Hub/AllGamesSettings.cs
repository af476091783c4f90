namespace Lumo.Game;

/// <summary>The table "mini-games": the rows of the list of mini-games, in the order shown. A row's place is its number.</summary>
sealed record AllGamesSettingsFinal(AllGamesSettings[] allGames)
{
    public static AllGamesSettingsFinal Of(Resources resources) => resources.Table<AllGamesSettingsFinal>("mini-games");
}

/// <summary>One row of the list: a game of ours, another app of the same maker, or a place for a native advert.</summary>
/// <param name="gameName">The game's name in analytics events, and the tile's name when it has no <paramref name="xmlNumber"/>.</param>
/// <param name="external">Another app, opened by its <paramref name="package"/> id.</param>
/// <param name="nativeAd">The tile shows the loaded native advert instead of a game.</param>
/// <param name="whatScene">The build index of the game's scene.</param>
/// <param name="quitGame">An app that is withdrawn: its tile is hidden.</param>
/// <param name="iconTextureName">The tile's picture.</param>
/// <param name="xmlNumber">The interface text of the tile's name.</param>
/// <param name="colour">The colour of the tile's card.</param>
sealed record AllGamesSettings(
    string gameName, bool external = false, bool nativeAd = false, string package = "", int whatScene = -1, bool quitGame = false,
    string iconTextureName = "", InterfaceText? xmlNumber = null, TileColour colour = TileColour.Blue)
{
    /// <summary>A game of our own, played in a scene of this game.</summary>
    public bool OwnGame => !external && !nativeAd;
}

/// <summary>The colours that a tile's card may take.</summary>
enum TileColour { Blue, Pink, Green, Violet, Gold, Coral }
