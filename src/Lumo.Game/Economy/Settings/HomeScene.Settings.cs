namespace Lumo.Game;

sealed partial class HomeScene
{
    /// <summary>The settings, and the language, help and about dialogs that they lead to.</summary>
    void AddSettings(LumoGame game)
    {
        AddDialog(HomeDialog.Settings, SettingsViews.Build(this, game.Komunikacija.CanOpen(OutsideAction.MoreGames)));
        AddDialog(HomeDialog.Language, LanguageViews.Build(this));
        AddDialog(HomeDialog.LegalAndSupport, LegalViews.Build(this));
        AddDialog(HomeDialog.About, AboutViews.Build(this, game.Komunikacija, game.Platform.Apps));
        Hud.SettingsPlace.Add(SettingsViews.GearButton().OnClick(OpenSettings));

        // The level badge is drawn without a box of its own; this one covers its star and its bar.
        var badge = Hud.LevelPlace.Part("LevelButton");
        badge.Add(new Node("LevelTouch").Sized(270, 150).At(120, 0).With(new PickArea()));
        badge.OnClick(OpenSettings);
    }

    void OpenSettings() => MainSceneManager.MenuButton(Sound.DialogOpen, ScreenFlowController.TurnOnSettings);
}

sealed partial class ScreenFlowController
{
    public void TurnOnSettings() => Open(HomeDialog.Settings);

    public void ChangeLanguageDialog() => Open(HomeDialog.Language, turnOffSounds: false);

    public void LegalSuportDialog()
    {
        home.FullScreenController.TurnOffScreens();
        Open(HomeDialog.LegalAndSupport, turnOffSounds: false);
    }

    public void TurnOnAboutDeveloperDialog() => Open(HomeDialog.About);
}
