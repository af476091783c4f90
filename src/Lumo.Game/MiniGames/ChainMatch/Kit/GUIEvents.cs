namespace Lumo.Game;

/// <summary>
/// "GUI events": the kit's buttons that reach beyond a panel: the settings, which one button opens and closes; playing chain-match
/// anew from its scene; and the game's own pause, which a button may open in the middle of a level.
/// </summary>
sealed class GUIEvents(MiniGameFrame frame, LevelManager game, KitParts parts) : MiniGameScreen(frame)
{
    /// <summary>The panels take the back key; this takes none.</summary>
    protected override void BackKey() { }

    protected override void Clicked(string name)
    {
        switch (name)
        {
            case KitButton.Settings:
                Settings(parts.Panel(KitPanel.Settings));
                break;
            case KitButton.Reload:
                Play();
                break;
        }
    }

    public void Settings(Node panel)
    {
        Click();
        panel.Shown = !panel.Shown;
    }

    /// <summary>Loads the chain-match scene again, which begins a new run, with a sign that it is on its way.</summary>
    public void Play()
    {
        Click();
        parts.Loading.Show();
        World.Scenes.Load(SceneIndex.ChainMatch);
    }

    /// <summary>Opens the game's pause screen, only in the middle of a level and not over the banner of a level won.</summary>
    public void Pause()
    {
        Click();
        if (game.gameStatus == GameState.Playing && !game.Parts.Banner.Shown) game.OpenPause();
    }
}
