namespace Lumo.Game;

static partial class PrefKey
{
    public const string FirstHomeTimesSet = "SetTimeFirstTime2";
    public const string DailyRewardTime = "OldTimeDailyMission";
}

// What greets the player when the home opens.
sealed partial class ScreenFlowController
{
    protected override void Created()
    {
        if (Constants.izMiniIgrica)
        {
            home.Transition.Node.Hide();
            home.MainSplash.Show();
        }

        ResetVideoOffersOfADay();
        if (!PrefsStore.MarkOnce(PrefKey.FirstHomeTimesSet, "set")) return;
        PrefsStore.SetNow(PrefKey.ExitTime);
        PrefsStore.SetNow(PrefKey.DailyRewardTime);
    }

    protected override void Started()
    {
        Time.Scale = 1;
        Constants.moguNotifikacije = true;
        Greet();

        // Back from a mini-game, to the list that it was started from, or to where an advert followed there leads.
        if (!Constants.izMiniIgrica) return;
        Constants.izMiniIgrica = false;
        if (Komunikacija.TakeVisitAtHome() is { } feature) After(0, () => home.Visit(feature));
        else TurnOnMiniGames();
    }
}
