using System.Globalization;

namespace Lumo.Game;

static partial class PrefKey
{
    /// <summary>The list of mini-games has tried its one sign-in to the game services.</summary>
    public const string SignedInFromMiniGames = "LogujSeJednom";
}

// What the tiles show, and what a tap on one does.
sealed partial class MiniGamesScreenController
{
    void ClickOn2DObject(string name)
    {
        if (Constants.adLayerActive) return;
        switch (name)
        {
            case MiniGamesViews.CoinsBalance or MiniGamesViews.DiamondsBalance:
                SoundController.PlayInterfaceSound(Sound.DialogOpen);
                Constants.upaliShopIzListeMiniIgrica = true;
                if (name == MiniGamesViews.CoinsBalance) home.ScreenFlowController.TurnOnCoinsShop();
                else home.ScreenFlowController.TurnOnDiamondsShop();
                break;
            case MiniGamesViews.Back:
                SoundController.PlayInterfaceSound(Sound.Click);
                Exit();
                break;
            case var tile when tile.StartsWith(MiniGamesViews.TilePrefix, StringComparison.Ordinal):
                SoundController.PlayInterfaceSound(Sound.Click);
                if (int.TryParse(tile.AsSpan(MiniGamesViews.TilePrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int row)
                    && row < allGames.Length)
                {
                    ClickOnRow(row);
                }

                break;
        }
    }

    void ClickOnRow(int row)
    {
        var game = allGames[row];
        if (game.nativeAd)
        {
            Game.UnifiedNativeAdController.Clicked(contentContainer[row].buttonHolder.Name);
            After(NativeTileSeconds, contentContainer[row].Node.Hide);
        }
        else if (game.external)
        {
            OpenExternalGame(game.package);
        }
        else
        {
            Trace("Opening the mini game: " + Words.Of(game.whatScene));
            if (Constants.umoranJe)
            {
                triedGame = row;
                home.ScreenFlowController.TurnOnToTiredDialog();
            }
            else
            {
                Launch(row);
            }
        }
    }

    /// <summary>Opens the app when it is installed, and its page in a store when it is not.</summary>
    void OpenExternalGame(string package)
    {
        if (Game.CheckExternalApps.IsAppInstalled(package)) Komunikacija.OpenExtern(package);
        else Komunikacija.OpenStorePage(package);
        Komunikacija.LogujBelezDogadjaj("more_games_click");
    }

    void Launch(int row)
    {
        var game = allGames[row];
        Constants.vremePaljenjaMiniIgrice = (float)Time.Now;
        (Constants.izMiniIgrica, Constants.odigraoMiniIgricu, Constants.igraoMiniIgruUOvojSesiji) = (true, true, true);
        Komunikacija.LogujBelezDogadjaj($"minigames_{game.gameName}_start");
        World.Scenes.Load(game.whatScene);
    }

    /// <summary>Names every tile but an advert's by its text, or by the game's own name when it has none.</summary>
    void SetLocalization()
    {
        foreach (var (row, game) in allGames.Index())
        {
            if (!game.nativeAd) contentContainer[row].SetGameName(NameOf(game));
        }
    }

    string NameOf(AllGamesSettings game) => game.xmlNumber is { } text ? Texts.VratiMiTekstInterfejs(text) : game.gameName;

    void SetFields()
    {
        foreach (var (row, game) in allGames.Index())
        {
            var field = contentContainer[row];
            if (game.nativeAd)
            {
                ShowNativeAd(field);
                continue;
            }

            // A game of a later version of this one, or an app that no link leads to here, has no tile.
            bool shown = game.external ? !game.quitGame && Komunikacija.CanOpen(game.package) : World.Scenes.Has(game.whatScene);
            field.Node.Shown = shown;
            if (!shown) continue;
            field.SetPlayDownloadButton(!game.external || Game.CheckExternalApps.IsAppInstalled(game.package));
            field.SetGameName(NameOf(game));
            field.SetIcon(game.iconTextureName);
        }
    }

    void RefreshNativeAd()
    {
        foreach (var (row, game) in allGames.Index())
        {
            if (game.nativeAd) ShowNativeAd(contentContainer[row]);
        }
    }

    /// <summary>An advert's tile shows the loaded advert, and is hidden while none is loaded.</summary>
    void ShowNativeAd(MiniGameField field)
    {
        bool loaded = Game.UnifiedNativeAdController.CheckUniNativeAd();
        field.Node.Shown = loaded;
        if (!loaded) return;
        field.TurnOnNativeAdButton();
        field.SetImageForNativeAd();
        field.SetTextForNativeInstall(Constants.adCalltoActionInterstitial);
        field.SetGameName(Constants.adtitleInterstitial);
    }
}
