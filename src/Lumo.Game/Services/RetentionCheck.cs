namespace Lumo.Game;

/// <summary>Records, once, that the player has come to the home a week or more after the first launch.</summary>
sealed class RetentionCheck : GameComponent
{
    const int Days = 7;

    protected override void Enabled() => Check();

    protected override void Resumed() => Check();

    void Check()
    {
        if (PrefsStore.Since(PrefKey.FirstLaunchTime).Days >= Days && PrefsStore.MarkOnce(PrefKey.BackAfterAWeek, "back"))
        {
            Komunikacija.LogujBelezDogadjaj("7_days_retention");
        }
    }
}
