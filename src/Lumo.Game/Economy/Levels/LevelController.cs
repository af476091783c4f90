/*
 * Keeps the experience points, eases the bar towards their share of what the level needs, and runs
 * the level-up once the bar passes full. Points come in through EnergyController's EarnedPoints,
 * and Step watches the bar. IncrementLevelFor plays the celebration, then IncrementLevel stores
 * the result and opens the dialog. No further level-up starts until that dialog closes and calls
 * EnableLevelIncrementation. The first level-up, after the tutorial, comes without regard to
 * points.
 */
namespace Lumo.Game;

/// <summary>Experience points, the bar that shows them, and the celebration when it overflows.</summary>
sealed class LevelController(HomeScene home, Label levelNumberText, Picture progressFillImage, Node levelUpEffect) : GameComponent
{
    const int HighestLevel = 9999, PointsForAStar = 10, MostStars = 8, LastLevelAlwaysRecorded = 20;
    /// <summary>
    /// Overflow has to exceed 1: easing only approaches its target, so a bar capped at 1 would not
    /// pass it and no level-up would start. From empty, a target of 1.03 is passed after about 69
    /// steps.
    /// </summary>
    const float EaseShare = 0.05f, Overflow = 1.03f, GraceSeconds = 1, DanceSeconds = 4;

    int points;

    /// <summary>How full the bar is; a level-up is due when it eases past 1.</summary>
    float ratioTemp;

    /// <summary>False from the start of a level-up until its dialog is left.</summary>
    bool allowedLevelIncrementation = true;

    /// <summary>
    /// When a level-up first became due with the pet free. It is kept if the pet turns busy during
    /// the grace time, and cleared as the celebration starts.
    /// </summary>
    double? dueSince;

    public LevelTable Table => field ??= World.Resources.Table<LevelTable>("levels");

    /// <summary>Neither the pet nor the screen is busy with something that a celebration would cut short.</summary>
    bool IsFree => Constants is { spavaAvatar: false, dressUpSobaAktivna: false, poceoIdleZaJedenje: false, piski: false, uToaleteJe: false }
        && !Constants.RoomIsCovered;

    /// <summary>
    /// Points are stored before the check, so they count even when no stars can fly. A gain of 25
    /// sends 1 + 2 = 3 stars, and 70 or more sends the full 8.
    /// </summary>
    public void IncrementPoints(int gained)
    {
        PrefsStore.SetInt(PrefKey.Points, points += gained);
        if (gained <= 0 || !home.Hud.commonForRooms.Active) return;
        var stage = home.Stage;
        home.Flights.Stars(stage.Camera.ToScreen(stage.Pet.Head.Position), levelNumberText.Node.Parent!, Math.Min(1 + gained / PointsForAStar, MostStars));
    }

    public void EnableLevelIncrementation() => allowedLevelIncrementation = true;

    protected override void Created()
    {
        Constants.maksimalniLevel = Table.maxPointsLevel.Length;
        // The level must be at least 1, since PointsNeeded reads the table at level - 1.
        Constants.level = Math.Clamp(PrefsStore.GetInt(PrefKey.Level, 1), 1, HighestLevel);
        // Half of the int range is left free, so that later gains have room before the sum would
        // overflow.
        points = Math.Clamp(PrefsStore.GetInt(PrefKey.Points, 1), 0, int.MaxValue / 2);
        levelNumberText.Text = Words.Of(Constants.level);
        home.EnergyController.EarnedPoints += IncrementPoints;
    }

    protected override void Started()
    {
        // The key is written only after the celebration, so an interrupted one runs again at the
        // next start.
        if (!PrefsStore.HasKey(PrefKey.LevelUpAfterTutorial)) Run(LevelUpAfterTutorial());
    }

    protected override void Step()
    {
        ratioTemp = float.Lerp(ratioTemp, Math.Min(points / (float)Table.PointsNeeded(Constants.level), Overflow), EaseShare);
        progressFillImage.Fill = ratioTemp;
        if (ratioTemp <= 1 || !allowedLevelIncrementation || !IsFree) return;
        if (Time.Now - (dueSince ??= Time.Now) >= GraceSeconds) Run(IncrementLevelFor(firstWait: 1));
    }

    IEnumerable<Wait> LevelUpAfterTutorial()
    {
        yield return Wait.Seconds(1);
        if (!allowedLevelIncrementation || !IsFree) yield return Wait.Until(() => allowedLevelIncrementation && IsFree);
        SoundController.StopAllSounds();
        foreach (var wait in IncrementLevelFor(firstWait: 2)) yield return wait;

        // Only now, so that closing the game in the middle of the celebration does not cost the level.
        PrefsStore.SetString(PrefKey.LevelUpAfterTutorial, "tut");
    }

    IEnumerable<Wait> IncrementLevelFor(float firstWait)
    {
        // All points held at this moment are spent, with any surplus over the need, while those
        // earned during the celebration stay: 120 now and 130 at the end leave 10.
        int spent = points;
        (allowedLevelIncrementation, dueSince) = (false, null);
        var manager = home.MainSceneManager;
        if (Constants.poceloLjuljanje) manager.OnReturnToMainSceneButtonClick();
        manager.StopPettingForLevelUp();
        manager.TurnOffMainBubbles();
        manager.TurnOffHints();
        home.DressUpCharacter.GetActiveData();
        Constants.poceoLevelUp = true;
        home.AnimationsController.PlayAnimForFingerFollow(Constants.uKuciciJe ? PetRow.FollowHappyInBed : PetRow.FollowHappy);
        home.AnimationsController.PauseWaiting(true);
        MusicController.MuteAllTracks();
        SoundController.PlaySoundWithDelayWithoutStopingTheFunction(Sound.MagicRise, 0.2f);
        SoundController.PlaySoundWithDelayWithoutStopingTheFunction(Sound.LevelUpFanfare, 1.4f);
        levelUpEffect.Show();

        yield return Wait.Seconds(firstWait);
        home.AnimationsController.AfterLevelUp();
        yield return Wait.Seconds(DanceSeconds);

        levelUpEffect.Hide();
        IncrementLevel(spent);
        SoundController.PlaySoundWithDelayWithoutStopingTheFunction(Sound.Confetti, 1.2f);
        SoundController.PlaySoundWithDelayWithoutStopingTheFunction(Sound.Confetti, 3.2f);
    }

    /// <summary>
    /// Covers a celebration cut off before IncrementLevel could clear the flag.
    /// </summary>
    protected override void Disabled() => Constants.poceoLevelUp = false;

    /// <summary>The level and its reward, which the dialog pays as it opens, are stored in one step.</summary>
    void IncrementLevel(int spent)
    {
        // Raised before the dialog opens, because LevelUpScreen works out the reward and the
        // unlocked things from Constants.level.
        int level = ++Constants.level;
        (ratioTemp, levelNumberText.Text) = (0, Words.Of(level));
        PrefsStore.SetInt(PrefKey.Level, level);
        PrefsStore.SetInt(PrefKey.Points, points -= spent);
        home.ScreenFlowController.TurnOnLevelUpDialog();
        Constants.poceoLevelUp = false;

        Game.MissionsMainController.MissionCompleted(missionName.Mission1_Level_up_3_times);
        Game.MissionsMainController.MissionCompleted(missionName.Mission8_Level_up_5_times);
        // Up to level 20 each one is recorded, then only even ones, under the level just finished:
        // reaching 22 logs level_021_completed, and reaching 21 logs nothing.
        if (level <= LastLevelAlwaysRecorded || level % 2 == 0) Komunikacija.LogujBelezDogadjaj($"level_{level - 1:000}_completed");
    }
}
