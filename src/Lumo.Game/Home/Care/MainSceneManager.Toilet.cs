namespace Lumo.Game;

// A visit to the toilet.
sealed partial class MainSceneManager
{
    Routine? visit;

    void VisitToilet()
    {
        Stage.Toilet.effectsWhenPeeing.Hide();
        animManager.GoingToPee();
        Constants.uToaleteJe = true;
        TurnOffHints();
        TurnOffMainBubbles();
        Restart(ref visit, Constants.piski ? ShortVisit() : LongVisit());
    }

    IEnumerable<Wait> ShortVisit()
    {
        yield return Wait.Seconds(1);
        Stage.Toilet.effectsWhenPeeing.Show();
        energyController.FinishedPeeing();
        yield return Wait.Seconds(3.5f);
        Stage.Toilet.effectsWhenPeeing.Hide();
        Constants.piskiMuSe = false;
        yield return Wait.Seconds(2.5f);
        animManager.LeaveToilet();
    }

    IEnumerable<Wait> LongVisit()
    {
        yield return Wait.Seconds(4);
        energyController.FinishedPeeing();
        Constants.piskiMuSe = false;
    }

    /// <summary>The pet is led away in the middle. The visit runs on and still counts, but nothing of it follows to the next room.</summary>
    void CutToiletVisitShort()
    {
        animManager.LeaveToilet();
        SoundController.StopTheCoroutine();
    }
}
