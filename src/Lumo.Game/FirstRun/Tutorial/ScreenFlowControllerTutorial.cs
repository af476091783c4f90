namespace Lumo.Game;

/// <summary>The tutorial's guide: it knows which step is due, and shows it with the bubble and a hand. This file holds the steps.</summary>
sealed partial class ScreenFlowControllerTutorial(TutorialScene scene) : GameComponent
{
    const float GuideDelay = 0.5f;

    Routine? guiding;

    /// <summary>The step that waits for the player; none while the pet acts out the last one, so no tap can count twice.</summary>
    public TutorialStep? Awaited { get; private set; }

    TutorialHud Hud => scene.Hud;

    AnimationsController animManager => scene.Stage.Animations;

    /// <summary>Takes a step as done if it is the one that is due, and says whether it was.</summary>
    public bool Accept(TutorialStep step)
    {
        if (Awaited != step) return false;
        Awaited = null;
        TurnOffBubbleAndHandPointers();
        return true;
    }

    public void EndedPettingShowNext()
    {
        Complete("Tutorial_Step_01_Mazenje");
        Constants.gladanJe = true;
        animManager.PlayIdle("");
        Offer(Activity.Eating, TutorialStep.GoToKitchen);
    }

    public void TurnOnKitchen() => Ask(TutorialStep.Feed);

    public void EndedEatingShowNext()
    {
        Complete("Tutorial_Step_02_Hranjenje");
        (Constants.gladanJe, Constants.piskiMuSe) = (false, true);
        animManager.PlayAnimation(PetRow.NeedsToilet);
        SoundController.PlaySound(Sound.ToiletPlea);
        Offer(Activity.Toilet, TutorialStep.GoToToilet);
    }

    public void TurnOnToiletRoom() => Ask(TutorialStep.UseToilet);

    public void EndedToiletShowNext()
    {
        Complete("Tutorial_Step_03_WC");
        (Constants.piskiMuSe, Constants.umoranJe) = (false, true);
        Offer(Activity.House, TutorialStep.GoToBed);
    }

    public void TurnOnBedroom()
    {
        Hud.Bubble.BedroomBubblePosition();
        Ask(TutorialStep.LightsOff);
    }

    /// <summary>Shows the present step again, after an attempt that came to nothing.</summary>
    public void Remind()
    {
        if (Awaited is { } step) Restart(ref guiding, TurnOnBubbleAndHandPointers(step));
    }

    public void TurnOffBubbleAndHandPointers()
    {
        guiding?.Stop();
        Hud.Bubble.Node.Hide();
        foreach (var pointer in Hud.allHandPointers) pointer.Hide();
    }

    protected override void Created()
    {
        ClearFlags();
        Constants.tutorial = true;
        scene.Stage.Pet.Animator.Signalled += signal =>
        {
            if (signal == PetClips.Awake) TurnOnLights();
        };
    }

    protected override void Started()
    {
        Time.Scale = 1;
        TurnOnMainRoom();
    }

    void TurnOnMainRoom()
    {
        Constants.srecanJe = true;
        Hud.RoomButtons.ButtonImageControll(Activity.LivingRoom);
        Offer(Activity.LivingRoom, TutorialStep.Stroke);
    }

    void TurnOnLights()
    {
        if (leaving) return;
        Constants.tutorial = false;
        Complete("Tutorial_Step_05_Budjenje");
        Restart(ref guiding, TurnOnBubbleAndHandPointers(TutorialStep.WakeUp));
    }

    void Complete(string eventName)
    {
        Komunikacija.LogujBelezDogadjaj(eventName);
        SoundController.PlaySound(Sound.Sparkle);
    }

    void Offer(Activity room, TutorialStep step)
    {
        Hud.commonForRooms[room].Show();
        Ask(step);
    }

    void Ask(TutorialStep step)
    {
        Awaited = step;
        Remind();
    }

    IEnumerable<Wait> TurnOnBubbleAndHandPointers(TutorialStep step)
    {
        yield return Wait.Seconds(GuideDelay);
        Hud.Bubble.ActivateCurrentText(step);
        Hud.allHandPointers[(int)step].Show();
        SoundController.PlaySound(step == TutorialStep.WakeUp ? Sound.Confetti : Sound.HintChime);
    }
}
