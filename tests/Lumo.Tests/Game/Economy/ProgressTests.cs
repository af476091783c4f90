/*
 * Checks what a player earns: balances, level-ups with their rewards, and the missions on offer.
 * Tests set level, points or collected missions in the store before the game opens, then let time
 * pass or report progress straight to the mission controller. Missions are addressed by their
 * index in missionList, while progress is reported by mission ID. Several tests close the game and
 * open it again to show that a reward is neither lost nor paid twice.
 */
using static Lumo.Game.missionName;

namespace Lumo.Tests;

public class ProgressTests
{
    const string LevelUpDialog = "9.LevelUpDialog";

    /// <summary>
    /// Starts with empty balances, so that whatever is there later is exactly what the level paid.
    /// </summary>
    static Play AtLevel(int level, int points) => Play.AtHome(coins: 0, diamonds: 0, store: prefs =>
    {
        prefs.SetInt(PrefKey.Level, level);
        prefs.SetInt(PrefKey.Points, points);
    });

    [Fact]
    public void A_balance_saturates_at_both_ends_and_its_counter_ends_on_it()
    {
        using var play = Play.AtHome(coins: CoinsController.Cap - 10, diamonds: 4);
        var purse = play.Home.CoinsController;
        // Ten below the cap, a plain int sum would overflow; the balance has to stop at the cap,
        // which the counter shows as 99999999.
        purse.IncreaseNumberOfCoins(int.MaxValue);
        // The tuple is evaluated left to right: with 4 diamonds a price of 5 is refused and takes
        // nothing, so the price of 4 can then still be paid, leaving 0.
        Assert.Equal((false, true), (purse.CheckIfThereIsEnoughDiamondsAndBuy(5), purse.CheckIfThereIsEnoughDiamondsAndBuy(4)));
        // Taking 500 from 0 must stay at 0; if it went to -500, the next line would end at 734 and
        // not 1234.
        purse.DecreaseNumberOfDiamonds(500);
        purse.IncreaseNumberOfDiamonds(1234);
        play.Wait(2);
        Assert.True(play.Reads("99999999") && play.Reads("1234"));
    }

    /// <summary>
    /// The points must exceed the requirement: at level 1, 100 is not enough and 101 is. The row at
    /// level 29 with 1400 tests the same edge higher up.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 1, 0, 0)]
    [InlineData(1, 101, 2, 50, 2)]
    [InlineData(29, 1400, 29, 0, 0)]
    [InlineData(44, 1501, 45, 2000, 30)]
    public void A_level_takes_more_points_than_it_needs_and_pays_once(int level, int points, int reached, int coins, int diamonds)
    {
        using var play = AtLevel(level, points);
        // The first wait lets the level be celebrated and paid; the second, after reopening, gives
        // a repeated payment the time to show itself.
        play.Wait(12).Kill().GoHome().Wait(12);
        Assert.Equal((reached, coins, diamonds), (play.Constants.level, play.Constants.brojKoina, play.Constants.brojDijamanata));
    }

    [Fact]
    public void A_level_up_waits_for_the_meal_to_end_and_its_dialog_for_five_seconds()
    {
        // 90 points are short of what level 1 needs, so it is the meal that brings the level.
        using var play = AtLevel(1, 90);
        play.Tap("KitchenRoom").Needs.AddKitchenEnergy(20);
        // Ten seconds in the kitchen do not start the celebration; leaving for the living room
        // does.
        Assert.False(play.Wait(10).Constants.poceoLevelUp);

        // A tap on the screen and the back key both come too early and must be ignored. Four
        // seconds later the dialog is still there, and after the fifth the same tap closes it.
        play.Tap("LivingRoom").Until(() => play.Sees(LevelUpDialog)).Tap("@0.5,0.9").Back().Wait(4);
        Assert.True(play.Sees(LevelUpDialog) && play.Reads("Vegetables"));
        Assert.False(play.Wait(1).Tap("@0.5,0.9").Wait(0.6).Sees(LevelUpDialog));
    }

    [Fact]
    public void Closing_the_game_in_the_first_celebration_does_not_cost_the_level()
    {
        // The second launch's daily reward would cover the celebration until it is closed.
        using var play = Play.AtHome(store: prefs =>
        {
            // Without this key the game still owes the celebration that the test interrupts.
            prefs.DeleteKey(PrefKey.LevelUpAfterTutorial);
            prefs.MarkOnce(PrefKey.DailyRewardSecondLaunch, "show");
        });
        // The first run stops three seconds in, the second has time to finish, and the third would
        // reveal a level given twice. Hence exactly 2 at the end.
        play.Wait(3).Quit().GoHome().Wait(15).Quit().GoHome().Wait(15);
        Assert.Equal(2, play.Constants.level);
    }

    [Fact]
    public void Only_missions_on_offer_make_progress_and_it_stops_at_the_target()
    {
        using var play = Play.AtHome(store: prefs => prefs.MarkOnce(PrefKey.MissionCollected(0)));
        var missions = play.Game.MissionsMainController;
        // A value outside the enum must pass without an exception and without effect.
        missions.MissionCompleted((missionName)99);
        missions.MissionCompleted(Mission4_Make_your_pet_repeat_what_you_say_10_times);
        missions.MissionCompleted(Mission35_Take_a_picture_of_your_pet_in_10_different_outfits);
        // Reports of 2 and 5 make 7, but progress stops at the target of 3.
        missions.MissionCompleted(Mission1_Level_up_3_times, 2);
        missions.MissionCompleted(Mission1_Level_up_3_times, 5);
        // Lists the missions with any progress, so the two reported while not on offer must be
        // missing from it.
        Assert.Equal([(2, 3)], missions.missionList.Select((_, index) => (index, missions.Progress(index))).Where(entry => entry.Item2 > 0));
        // The badge after reopening shows that the completion was stored.
        Assert.True(play.Quit().GoHome().Sees("Badge"));
    }

    [Fact]
    public void A_reward_is_collected_once_and_the_next_mission_takes_its_row()
    {
        using var play = Play.AtHome(coins: 0);
        // The second tap comes two steps after the first, while the row may still be changing; the
        // reward of 100 must be paid a single time.
        play.Tap("MissionButton").Wait(0.5).Tap("CollectDugme0").Steps(2).Tap("CollectDugme0").Wait(1);
        Assert.Equal(100, play.Constants.brojKoina);
        // The rows must match the active missions in order as well as in number.
        Assert.Equal(play.Game.MissionsMainController.Active.Select(MissionViews.RowName), play.Game.Find("sliderHolder")!.Children.Select(row => row.Name));
        Assert.False(play.Sees("MisijaDugme0"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_missions_on_offer_are_of_different_kinds_until_the_last_is_collected(bool withMiniGames)
    {
        using var play = Play.AtHome();
        if (withMiniGames) AddMiniGames(play).Wait(1);
        var missions = play.Game.MissionsMainController;
        var list = missions.missionList;
        // Without the added scenes, just these kinds can be reported and so offered. The
        // comparison with DrawLines relies on the order of the MissionKind values.
        var reported = list.Where(mission => withMiniGames || mission.kind is <= MissionKind.DrawLines or MissionKind.Photo or MissionKind.TicTacToe);
        var collected = new List<int>();

        // Each time the mission that was offered first is done and collected, as a player who always takes the top row.
        while (missions.Active.Count > 0)
        {
            var kinds = missions.Active.Select(index => list[index].kind).ToList();
            var left = Enumerable.Range(0, list.Length).Except(collected).Where(index => reported.Contains(list[index]));
            Assert.Distinct(kinds);
            // No two missions on offer share a kind, so the number of kinds left limits the offer:
            // with two kinds left, two missions are shown even if more remain.
            Assert.Equal(Math.Min(MissionsMainController.AtOnce, left.Select(index => list[index].kind).Distinct().Count()), kinds.Count);

            int first = missions.Active[0];
            // Reports the full target in one go, so each round collects one mission and the loop
            // comes to an end.
            missions.MissionCompleted(list[first].missionID, list[first].missionNumberToComplete);
            Assert.True(play.Home.MissionController.CollectRewardForMission(first));
            collected.Add(first);
        }

        // Equal counts prove that no mission was left behind without its turn.
        Assert.Equal(reported.Count(), collected.Count);
        // Runs over the whole list, including missions that were not on offer in this case.
        Assert.All(list, mission => Assert.True(Play.Resources.Exists(((Drawing)MissionViews.PictureOf(mission)).File)));
    }

    [Fact]
    public void A_completed_mission_stays_on_offer_while_the_others_change()
    {
        using var play = Play.AtHome();
        var missions = play.Game.MissionsMainController;
        var list = missions.missionList;
        int longChains = Array.FindIndex(list, mission => mission.missionID == Mission27_Match_5_fruits_at_once_in_a_game_the_Zestora_game);
        // One report is enough for this mission, as its collect button shows at the end.
        missions.MissionCompleted(Mission27_Match_5_fruits_at_once_in_a_game_the_Zestora_game);
        Assert.Contains(longChains, missions.Active);

        // The mission above it is done and collected: a new one comes, and the completed one stays, to be collected.
        int first = missions.Active[0];
        missions.MissionCompleted(list[first].missionID, list[first].missionNumberToComplete);
        Assert.True(play.Home.MissionController.CollectRewardForMission(first));
        play.Wait(1).Tap("MissionButton").Wait(0.5);
        Assert.DoesNotContain(first, missions.Active);
        Assert.Contains(longChains, missions.Active);
        // The button's name ends in the mission's index in the list, not in its row on the screen.
        Assert.True(play.Sees("CollectDugme" + Words.Of(longChains)));
    }

    /// <summary>Gives the game the scenes that it lacks of the mini-games that report missions, and opens the home again.</summary>
    static Play AddMiniGames(Play play)
    {
        // Scenes already registered are left as they are; for the missing ones a bare node will
        // do.
        foreach (int scene in new[] { 4, 5, 10 }.Where(scene => !play.Game.Scenes.Has(scene))) play.Game.Scenes.Register(scene, () => new Node($"Scene{scene}"));
        // The home is loaded again so that the missions are chosen with these scenes present. The
        // caller lets time pass before it fetches the mission controller.
        play.Game.Scenes.Load(SceneIndex.Home);
        return play;
    }
}
