namespace Lumo.Game;

/// <summary>The names of the kit's menu panels: a panel's manager acts by the name of the panel that carries it.</summary>
static class KitPanel
{
    public const string MenuPlay = "MenuPlay", MenuComplete = "MenuComplete", MenuPause = "MenuPause", PreFailed = "PreFailed";
    public const string MenuPreGameOver = "MenuPreGameOver", MenuGameOver = "MenuGameOver", Tutorial = "Tutorial", BoostInfo = "BoostInfo";
    public const string Reward = "Reward", Settings = "Settings";

    public static readonly string[] All =
        [MenuPlay, MenuComplete, MenuPause, PreFailed, MenuPreGameOver, MenuGameOver, Tutorial, BoostInfo, Reward, Settings];
}

/// <summary>The buttons of the kit's panels. Their names carry the mark that keeps a press on them from drawing a chain.</summary>
static class KitButton
{
    public const string Play = "PlayDugme", Next = "NextDugme", Again = "AgainDugme", GoOnFailed = "GoOnFailedDugme", GiveUp = "GiveUpDugme";
    public const string Info = "InfoDugme", Close = "CloseMenuDugme", Resume = "ResumeKitDugme", Home = "HomeDugme", PageNext = "PageNextDugme", PageBack = "PageBackDugme";
    public const string BackToMap = "BackToMapDugme";
    public const string PlayTutorial = "PlayTutorialDugme", Sound = "KitSoundDugme", Settings = "SettingsDugme", Reload = "ReloadDugme";
}

/// <summary>What the kit's panels show that changes, as their view builds it.</summary>
sealed record KitParts(
    Node Canvas, Node Loading, Node Map,
    Label PlayTitle, Node PlayTargets, Label PlayDescription,
    Label CompleteTitle, Label CompleteScore, Node[] CompleteStars, Node Fireworks,
    Label PauseTitle, Node PauseTargets,
    Label FailedTitle, Node FailedOffer, Label FailedExtra, Picture FailedIcon, Node FailedBombs,
    Node PreGameOverTargets, Label PreGameOverScore,
    Label GameOverTitle, Label GameOverScore, Node[] GameOverStars,
    Label RewardCoins)
{
    /// <summary>The panel of that name.</summary>
    public Node Panel(string name) => Canvas.Part(name);
}
