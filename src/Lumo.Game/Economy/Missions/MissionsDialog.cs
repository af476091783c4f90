namespace Lumo.Game;

/// <summary>Lists the missions on offer. When a reward is collected, its row makes way for the next mission.</summary>
/// <param name="sliderHolder">Holds the rows.</param>
sealed class MissionsDialog(HomeScene home, Node sliderHolder, Node allDone) : DialogScreen(home)
{
    /// <summary>A collect button's name is this, and its mission's place in the list.</summary>
    public const string CollectButton = "CollectDugme";

    const float PressSeconds = 0.1f, LeaveSeconds = 0.5f;

    bool blockClick;

    protected override bool Listening => !blockClick;

    MissionsMainController Missions => Game.MissionsMainController;

    protected override void Opened()
    {
        blockClick = false;
        SoundController.PlayInterfaceSound(Sound.DialogOpen);
        SetAllMissions();
    }

    protected override void Closed() => sliderHolder.RemoveChildren();

    protected override void Clicked(string name)
    {
        if (name == "CloseButtonMissions")
        {
            Click();
            Back();
        }
        else if (name.StartsWith(CollectButton, StringComparison.Ordinal))
        {
            Run(Collect(int.Parse(name[CollectButton.Length..])));
        }
    }

    IEnumerable<Wait> Collect(int index)
    {
        blockClick = true;
        SoundController.PlayInterfaceSound(Sound.Collect);
        yield return Wait.Seconds(PressSeconds);
        blockClick = false;
        if (!Home.MissionController.CollectRewardForMission(index)) yield break;

        var row = sliderHolder.Part(MissionViews.RowName(index));
        Home.Flights.Reward(Missions.missionList[index].rewardType, from: row.Part(CollectButton + index));
        row.Get<Animator>().Fire(MissionViews.RowLeaves);
        yield return Wait.Seconds(LeaveSeconds);
        row.Remove();
        SetAllMissions();
    }

    /// <summary>Adds a row for each mission on offer that has none.</summary>
    void SetAllMissions()
    {
        foreach (int index in Missions.Active.Where(index => sliderHolder.Children.All(row => row.Name != MissionViews.RowName(index))))
        {
            sliderHolder.Add(MissionViews.Row(index, Missions.missionList[index], Missions.Progress(index), Missions.IsMissionCompleted(index)));
        }

        allDone.Shown = sliderHolder.Children.Count == 0;
        KeepRowsAtTheTop();
    }

    /// <summary>The column would sit in the middle of the list; a short list reads better from the top.</summary>
    void KeepRowsAtTheTop()
    {
        float gap = sliderHolder.Get<Stack>().Spacing;
        float height = Math.Max(0, sliderHolder.Children.Sum(row => row.Size.Y + gap) - gap);
        sliderHolder.Y = (sliderHolder.Parent!.Size.Y - height) / 2;
    }
}
