using static Lumo.Game.missionName;

namespace Lumo.Game;

/// <summary>The missions' part in the home: reports what happens there, shows that a reward waits, and pays it.</summary>
sealed class MissionController(HomeScene home, Node badge) : GameComponent
{
    const float LongCuddle = 10, Cuddle = 5;

    MissionsMainController Missions => Game.MissionsMainController;

    /// <summary>Pays a completed mission's reward, once, and says whether it did.</summary>
    public bool CollectRewardForMission(int index)
    {
        if (!Missions.IsMissionCompleted(index) || !PrefsStore.MarkOnce(PrefKey.MissionCollected(index), "miss")) return false;
        home.CoinsController.Increase(Missions.missionList[index].rewardType, Missions.missionList[index].rewardAmount);
        SetActiveMissions();
        CheckCompletedMissions();
        return true;
    }

    protected override void Enabled()
    {
        // Before anything of this home can report progress.
        SetActiveMissions();
        Missions.Completed += CheckCompletedMissions;
        home.AnimationsController.Cuddled += ReportCuddle;
    }

    protected override void Started()
    {
        CheckCompletedMissions();
        Missions.MissionCompleted(Mission0_Go_through_the_tutorial);
    }

    protected override void Disabled() => Missions.Completed -= CheckCompletedMissions;

    void SetActiveMissions() => Missions.SetActiveMissions(kind => kind.IsReportedIn(World.Scenes, home.DialogController));

    void CheckCompletedMissions(Missions? _ = null) => badge.Shown = Missions.Active.Any(Missions.IsMissionCompleted);

    void ReportCuddle(double seconds)
    {
        if (seconds > LongCuddle) Missions.MissionCompleted(Mission6_Cuddle_with_your_pet_for_10_seconds);
        if (seconds > Cuddle) Missions.MissionCompleted(Mission15_Cuddle_with_your_pet_for_5_seconds);
        Missions.MissionCompleted(Mission37_Pet_your_little_monster_5_times_today);
        Missions.MissionCompleted(Mission44_Cuddle_your_pet_10_times_today);
    }
}
