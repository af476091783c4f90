using System.Globalization;

namespace Lumo.Game;

/// <summary>The menu's screens and dialogs, as the view builds them.</summary>
sealed record DrawLinesMenuParts(
    Node menu, Node missionsScreen, Node levelsScreen, Node optionsScreen, Node languageScreen, Node tutorialHolder,
    Dialog resetGameConfirmDialog, Dialog noConnectionDialog, Dialog rewardReceived, WinDialog winDialog,
    DrawLinesMissions missions, LevelsTable table, ScrollSlider scroller, LocalizationScript localizer, LanguageSelected flags,
    AudioSourceSlider musicSlider, AudioSourceSlider effectsSlider);

/// <summary>
/// "UI events": what draw-lines' menu and dialogs do. The menu has a pack list, a paged table of each pack's levels, the options
/// with their volumes, language and reset, and the flags of the languages; its screens stand in for the menu scenes of old, since
/// the game runs in one scene. The timed run opens only the dialogs; the level menu is there to be opened. This file holds the
/// buttons and the screens; the dialogs are in their own.
/// </summary>
sealed partial class UIEvents(DrawLinesMenuParts parts, GameManager manager, AudioSources sounds, Zvuci zvuci) : TouchScreen
{
    public const string OptionsButton = "OptionsButton", LanguageButton = "LanguageButton", HowToPlayButton = "HowToPlayButton",
        ResetButton = "ResetButton", YesButton = "YesButton", NoButton = "NoButton", NextButton = "NextButton", PreviousButton = "PreviousButton",
        CloseNoConnection = "NoConnectionOk", OkRewards = "RewardOk", WinNextButton = "WinNextButton",
        BackToMain = "Back-Main", BackToMissions = "Back-Missions", BackToOptions = "Back-Options";

    public const string PackPrefix = "Pack-", LevelPrefix = "Level-", PointerPrefix = "Pointer-", FlagPrefix = "Flag-";

    Node[] Screens => [parts.missionsScreen, parts.levelsScreen, parts.optionsScreen, parts.languageScreen];

    /// <summary>What a menu or dialog stopped, to start again when it goes.</summary>
    (bool Board, bool Countdown)? held;

    /// <summary>The how-to-play pages were opened from the options, which come back when they close.</summary>
    bool howToFromOptions;

    protected override void Created()
    {
        manager.Offline += ShowNoConnectionDialog;
        parts.musicSlider.Slider.Changed += ChangeMusicLevel;
        parts.effectsSlider.Slider.Changed += ChangeEffectsLevel;
    }

    /// <summary>The how-to-play pages opened from the options go back to them once they close; the board waits for the menu to go.</summary>
    protected override void Step()
    {
        base.Step();
        if (howToFromOptions && !parts.tutorialHolder.Shown)
        {
            howToFromOptions = false;
            parts.menu.Show();
        }

        if (held is not null && !parts.menu.Shown && !parts.tutorialHolder.Shown && !Dialogs.Any(dialog => dialog.Shown)) LetTheBoardGo();
    }

    protected override bool Listening => parts.menu.Shown || Dialogs.Any(dialog => dialog.Shown);

    IEnumerable<Node> Dialogs =>
        [parts.resetGameConfirmDialog.Node, parts.noConnectionDialog.Node, parts.rewardReceived.Node, parts.winDialog.Node];

    protected override void Clicked(string name)
    {
        switch (name)
        {
            case OptionsButton: Go(parts.optionsScreen); break;
            case LanguageButton: Go(parts.languageScreen); break;
            case HowToPlayButton: LoadHowToPlayScene(); break;
            case ResetButton: parts.resetGameConfirmDialog.Show(); zvuci.PustiZvukButton(); break;
            case YesButton or NoButton: ResetGameConfirmDialogEvent(name); break;
            case NextButton when ScrollSlider.IsEnabled(parts.levelsScreen.Part(NextButton)): parts.scroller.NextGroup(); zvuci.PustiSwitchZvuk(); break;
            case PreviousButton when ScrollSlider.IsEnabled(parts.levelsScreen.Part(PreviousButton)): parts.scroller.PreviousGroup(); zvuci.PustiSwitchZvuk(); break;
            case CloseNoConnection: CloseNoConnectionDialog(); break;
            case OkRewards: OkRewardsDialog(); break;
            case WinNextButton: WinDialogNextButtonEvent(); break;
            case BackToMain: LoadMainScene(); break;
            case BackToMissions: Go(parts.missionsScreen, back: true); break;
            case BackToOptions: Go(parts.optionsScreen, back: true); break;
            default: ClickedNumbered(name); break;
        }
    }

    void ClickedNumbered(string name)
    {
        if (Number(name, PackPrefix) is { } pack) MissionButtonEvent(parts.missions.FindMissionById(pack));
        else if (Number(name, LevelPrefix) is { } level) LevelButtonEvent(parts.table.levels.FirstOrDefault(button => button.ID == level));
        else if (Number(name, PointerPrefix) is { } page) PointerButtonEvent(page);
        else if (Number(name, FlagPrefix) is { } flag) LanguageFlagPressed(flag);
    }

    static int? Number(string name, string prefix) =>
        name.StartsWith(prefix, StringComparison.Ordinal) && int.TryParse(name.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int n)
            ? n : null;

    /// <summary>The menu opens on its pack list, over a board that waits for it.</summary>
    public void LoadMissionsScene()
    {
        if (!parts.menu.Shown)
        {
            HoldTheBoard();
            parts.menu.Show();
        }

        Go(parts.missionsScreen);
    }

    /// <summary>Back from the menu to the board as it was.</summary>
    public void LoadMainScene()
    {
        zvuci.PustiBackZvuk();
        CloseMenu();
    }

    void CloseMenu()
    {
        parts.menu.Hide();
        LetTheBoardGo();
    }

    /// <summary>The board takes no input and the countdown stands still while a menu or dialog is over them.</summary>
    void HoldTheBoard()
    {
        var run = Game.DrawLinesRun;
        held ??= (manager.board is { isRunning: true }, run.tajmerUpaljen);
        if (manager.board is { } board) board.isRunning = false;
        run.tajmerUpaljen = false;
    }

    void LetTheBoardGo()
    {
        if (held is not { } was) return;
        held = null;
        if (manager.board is { IsFinished: false } board) board.isRunning = was.Board;
        Game.DrawLinesRun.tajmerUpaljen = was.Countdown;
    }

    void Go(Node screen, bool back = false)
    {
        foreach (var other in Screens) other.Shown = other == screen;
        if (back) zvuci.PustiBackZvuk();
        else zvuci.PustiZvukButton();
    }

    /// <summary>An open pack becomes the chosen one, and its levels are laid out; a locked one does nothing.</summary>
    public void MissionButtonEvent(Mission? pack)
    {
        if (pack is null)
        {
            Trace("Mission event parameter is undefined");
            return;
        }

        if (pack.isLocked) return;
        Trace("Selected mission: " + pack.ID);
        Game.DrawLinesRun.SelectPack(pack.Pack);
        parts.table.SetUp(pack);
        Go(parts.levelsScreen);
    }

    /// <summary>A locked level only knocks; an open one is played on the board.</summary>
    public void LevelButtonEvent(TableLevel? button)
    {
        if (button is null)
        {
            Trace("TableLevel Event parameter is undefined");
            return;
        }

        if (button.isLocked)
        {
            zvuci.Pusti(Zvuci.zvuk1);
            return;
        }

        zvuci.PustiPlayZvuk();
        Game.DrawLinesRun.selectedLevel = button.ID;
        LoadGameScene();
    }

    /// <summary>The chosen level on the board, with the menu gone.</summary>
    void LoadGameScene()
    {
        var pack = parts.missions.FindMissionById(DataManager.IdOf(Game.DrawLinesRun.kojaTabla))!;
        manager.CreateNewLevel(pack.levelsManagerComponent, Game.DrawLinesRun.selectedLevel);
        held = held is { } was ? (true, was.Countdown) : null;
        CloseMenu();
    }

    public void PointerButtonEvent(int page)
    {
        parts.scroller.GoTo(page);
        zvuci.PustiSwitchZvuk();
    }

    public void ChangeMusicLevel(float volume)
    {
        sounds.MusicVolume = volume;
        parts.musicSlider.SetVolumePercentageText(volume);
        PrefsStore.SetFloat(PrefKey.DrawLinesMusicVolume, volume);
    }

    public void ChangeEffectsLevel(float volume)
    {
        sounds.EffectsVolume = volume;
        parts.effectsSlider.SetVolumePercentageText(volume);
        PrefsStore.SetFloat(PrefKey.DrawLinesEffectsVolume, volume);
    }

    /// <summary>A flag lights up, and the menu speaks its language at once.</summary>
    public void LanguageFlagPressed(int index)
    {
        if (DrawLinesLanguage.All.ElementAtOrDefault(index) is not { } language) return;
        parts.flags.ChangeFlag(index);
        parts.localizer.ChangeLanguage(language.Name);
        parts.languageScreen.Part("FlagHolder").Get<Label>().Text = language.Label;
        zvuci.PustiSwitchZvuk();
    }

    /// <summary>The how-to-play pages, in place of the menu until they close.</summary>
    public void LoadHowToPlayScene()
    {
        howToFromOptions = parts.menu.Shown;
        parts.menu.Hide();
        parts.tutorialHolder.Show();
        zvuci.PustiZvukButton();
    }

    protected override void Back()
    {
        if (parts.resetGameConfirmDialog.visible) ResetGameConfirmDialogEvent(NoButton);
        else if (parts.noConnectionDialog.visible) CloseNoConnectionDialog();
        else if (parts.rewardReceived.visible) OkRewardsDialog();
        else if (parts.languageScreen.Shown) Go(parts.optionsScreen, back: true);
        else if (parts.levelsScreen.Shown || parts.optionsScreen.Shown) Go(parts.missionsScreen, back: true);
        else if (parts.menu.Shown) LoadMainScene();
    }
}
