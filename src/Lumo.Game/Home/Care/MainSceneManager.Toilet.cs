namespace Lumo.Game;

// A visit to the toilet.
sealed partial class MainSceneManager
{
    Routine? visit;

    /// <summary>The visit has done the pet its good, whether or not it has ended.</summary>
    bool relieved = true;

    void VisitToilet()
    {
        Stage.Toilet.effectsWhenPeeing.Hide();
        animManager.GoingToPee();
        Constants.uToaleteJe = true;
        TurnOffHints();
        TurnOffMainBubbles();
        relieved = false;
        Restart(ref visit, Constants.piski ? ShortVisit() : LongVisit());
    }

    IEnumerable<Wait> ShortVisit()
    {
        yield return Wait.Seconds(1);
        Stage.Toilet.effectsWhenPeeing.Show();
        Relieve();
        yield return Wait.Seconds(3.5f);
        Stage.Toilet.effectsWhenPeeing.Hide();
        Constants.piskiMuSe = false;
        yield return Wait.Seconds(2.5f);
        animManager.LeaveToilet();
    }

    IEnumerable<Wait> LongVisit()
    {
        yield return Wait.Seconds(4);
        Relieve();
        Constants.piskiMuSe = false;
    }

    void Relieve()
    {
        relieved = true;
        energyController.FinishedPeeing();
    }

    /// <summary>The pet is led away in the middle. The visit counts, but nothing of it is left for the player to come back to.</summary>
    void CutToiletVisitShort()
    {
        visit?.Stop();
        Stage.Toilet.effectsWhenPeeing.Hide();
        if (!relieved) Relieve();
        Constants.piskiMuSe = false;
        animManager.LeaveToilet();
        SoundController.StopTheCoroutine();
    }
}
