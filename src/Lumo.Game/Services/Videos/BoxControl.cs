namespace Lumo.Game;

/// <summary>Moves the gift box: it comes down on its balloons once a home, then rests and shakes now and then, and opens when tapped.</summary>
sealed class BoxControl(Node objectToTurnOff, Node balloons, Animator boxModel) : GameComponent
{
    /// <summary>The animator's parameter, with the values of <see cref="BoxState"/>.</summary>
    public const string State = "BrojAnimacijeKutija";

    const float ComingDelay = 4, LandingSeconds = 6.7f, RestSeconds = 2, OpeningSeconds = 2.5f;

    /// <summary>The balloons of this fall are still up, so the box cannot be opened yet.</summary>
    bool activeBalloons;

    Routine? moving;

    /// <summary>Once the box has come down, it is simply there whenever it is shown again.</summary>
    protected override void Enabled()
    {
        bool landed = PrefsStore.HasKey(PrefKey.GiftLanded);
        objectToTurnOff.Shown = landed;
        Restart(ref moving, landed ? Resting() : Falling());
    }

    /// <summary>Plays the opening, and rests again after it.</summary>
    public void Open()
    {
        Restart(ref moving, Opening());
    }

    IEnumerable<Wait> Falling()
    {
        yield return Wait.Seconds(ComingDelay);
        objectToTurnOff.Show();
        balloons.Show();
        activeBalloons = true;
        boxModel.Set(State, (int)BoxState.Landing);
        PrefsStore.SetString(PrefKey.GiftLanded, "ball");
        SoundController.PlaySound(Sound.GiftFall);
        yield return Wait.Seconds(LandingSeconds);
        foreach (var wait in Resting()) yield return wait;
    }

    IEnumerable<Wait> Opening()
    {
        boxModel.Set(State, (int)BoxState.Opening);
        yield return Wait.Seconds(OpeningSeconds);
        foreach (var wait in Resting()) yield return wait;
    }

    /// <summary>Rest and shakes take turns for as long as the box is shown.</summary>
    IEnumerable<Wait> Resting()
    {
        while (true)
        {
            GetBackToIdle();
            yield return Wait.Seconds(RestSeconds);
            var shake = World.Scatter.Next(2) == 0 ? BoxState.Wiggle : BoxState.Hop;
            boxModel.Set(State, (int)shake);
            yield return Wait.Seconds(shake == BoxState.Wiggle ? 1 : 1.4f);
        }
    }

    void GetBackToIdle()
    {
        if (activeBalloons)
        {
            balloons.Hide();
            activeBalloons = false;
            Constants.rewardedVideoPao = true;
        }

        boxModel.Set(State, (int)BoxState.Idle);
    }
}

enum BoxState { Idle, Landing, Wiggle, Hop, Opening }
