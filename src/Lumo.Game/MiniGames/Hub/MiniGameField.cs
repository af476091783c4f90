namespace Lumo.Game;

/// <summary>
/// "Mini-game field": one tile of the list, with its picture, its name and one of three buttons: Play for a game of ours or an
/// installed app, Download for an app that is not installed, and Install for a native advert. The list sets its look; every
/// look sets all five buttons and marks, so that none of a former look stays.
/// </summary>
sealed class MiniGameField(MiniGameFieldParts parts) : GameComponent
{
    static readonly Colour ThaiInk = new(112 / 255f, 83 / 255f, 41 / 255f);

    /// <summary>The tile's touch object, whose name says its row.</summary>
    public Node buttonHolder => parts.buttonHolder;

    /// <summary>The advert's click areas, once it shows one: the tile, its picture and its mark.</summary>
    public (Node Action, Node Icon, Node Choice) AdvertAreas => (parts.buttonHolder, parts.icon.Node, parts.adChoice);

    public void SetButtonName(string name) => parts.buttonHolder.Name = name;

    /// <summary>Shows a picture of the game's art as the icon; a missing drawing leaves it empty.</summary>
    public void SetIcon(string name)
    {
        parts.icon.Art = name == "" ? null : (Art)name;
        if (parts.externalApp) parts.adChoice2.Hide();
    }

    /// <summary>Thai is written in brown, which its letters read better in; every other language in white.</summary>
    public void SetGameName(string name)
    {
        parts.gameNameTXT.Colour = Texts.StoredLanguage == Language.Thai ? ThaiInk : Colour.White;
        parts.gameNameTXT.Text = name;
    }

    public void SetPlayDownloadButton(bool play)
    {
        (parts.buttonPlay.Shown, parts.buttonDownload.Shown) = (play, !play);
        parts.buttonInstall.Hide();
        parts.adChoice.Hide();
        parts.adChoice2.Hide();
    }

    public void TurnOnNativeAdButton()
    {
        parts.buttonPlay.Hide();
        parts.buttonDownload.Hide();
        parts.buttonInstall.Show();
        parts.adChoice.Show();
        parts.adChoice2.Show();
    }

    public void SetTextForNativeInstall(string text) => parts.installText.Text = text;

    /// <summary>Registers the tile's areas with the advert, and shows the advert's icon, or its first picture if it has none.</summary>
    public void SetImageForNativeAd()
    {
        var adverts = Game.UnifiedNativeAdController;
        var (action, icon, choice) = AdvertAreas;
        adverts.RegisterNativeAdForClick(action, icon, choice);
        var picture = adverts.ReturnIconTexture();
        Trace(picture is null ? "Icon Texture is NULL!" : "Icon Texture is not NULL!");
        parts.icon.Art = (picture ?? adverts.RetunTextures2D())?.Art;
    }
}

/// <summary>What a tile is made of, as its view builds it.</summary>
/// <param name="externalApp">The tile belongs to another app, which has no second advert mark.</param>
sealed record MiniGameFieldParts(
    bool externalApp, Picture icon, Label gameNameTXT, Node buttonHolder, Node buttonPlay, Node buttonDownload, Node buttonInstall,
    Node adChoice, Node adChoice2, Label installText);
