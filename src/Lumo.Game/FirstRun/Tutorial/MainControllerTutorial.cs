/*
 * Turns clicks, strokes and feeding into tutorial steps. Each handler first asks the guide's
 * Accept, which clears the awaited step, so a second tap finds nothing due and is ignored. The
 * accepted action then moves the pet to a room or runs a timed routine, and ends by telling the
 * guide to present the next step.
 */
namespace Lumo.Game;

/// <summary>What the player's touches do in the tutorial: only what the guide is waiting for.</summary>
sealed partial class MainControllerTutorial(TutorialScene scene) : PetHandler(scene.Stage, scene.Hud.Camera)
{
    const float ChewSeconds = 3.5f, ToiletDelay = 1, ScreenedSeconds = 3.5f, ReliefSeconds = 1.5f;

    bool retired;

    protected override bool TakesTouches => !retired;

    ScreenFlowControllerTutorial Guide => scene.Guide;

    /// <summary>Takes no more touches, and drops whatever step was under way.</summary>
    public void Retire()
    {
        retired = true;
        // Skipping while the pet chews would otherwise let Chew run on and have the guide offer
        // the toilet step after it had left.
        StopRoutines();
    }

    protected override void Started()
    {
        animManager.PlayIdle("");
        Run(MusicController.BeginDefaultTheme());
    }

    protected override void ClickOn2DObject(string name)
    {
        switch (name)
        {
            case "KitchenRoom": OnFoodButtonClick(); break;
            case "ToiletRoom": OnToiletButtonClick(); break;
            case "BedRoom": OnHouseButtonClick(); break;
            case "SkipTutButton": Guide.SkipTutorial(); break;
            default: return;
        }

        // Clicks sound even when the guide refuses the step, because the handlers report nothing
        // back; only names not listed above stay silent.
        SoundController.PlayInterfaceSound(Sound.Click);
    }

    protected override void ClickOn3DObject(string name)
    {
        if (name == "PeeCollider" && Guide.Accept(TutorialStep.UseToilet)) Run(VisitToilet());
        else if (name == "BedroomLightsCollider" && Guide.Accept(TutorialStep.LightsOff)) Run(FallAsleep());
    }

    protected override bool IsItPetting()
    {
        // Only looks at the awaited step without accepting it. Accepting here would make
        // StrokeEnded return early, and the kitchen would never be offered.
        if (!base.IsItPetting() || Guide.Awaited != TutorialStep.Stroke) return false;
        scene.Bars.Fill(Activity.LivingRoom);
        Guide.TurnOffBubbleAndHandPointers();
        return true;
    }

    protected override void StrokeSlipped() => SoundController.StopOneSound(Sound.IdleBreath);

    protected override void StrokeEnded()
    {
        if (!Guide.Accept(TutorialStep.Stroke)) return;
        scene.Bars.Fill(Activity.LivingRoom);
        Guide.EndedPettingShowNext();
    }

    protected override void FoodTaken() => Guide.TurnOffBubbleAndHandPointers();

    /// <summary>
    /// Feed is still awaited after a refusal, as only FoodEaten accepts it, so Remind can bring
    /// back the hints that FoodTaken hid.
    /// </summary>
    protected override void FoodRefused() => Guide.Remind();

    protected override void FoodEaten(Node eaten)
    {
        if (Guide.Accept(TutorialStep.Feed)) Run(Chew());
    }

    void OnFoodButtonClick()
    {
        if (!Guide.Accept(TutorialStep.GoToKitchen)) return;
        Place(Activity.Eating);
        animManager.PlayAnimation(PetRow.ArriveAtTable);
        Guide.TurnOnKitchen();
    }

    void OnToiletButtonClick()
    {
        if (!Guide.Accept(TutorialStep.GoToToilet)) return;
        Place(Activity.Toilet);
        animManager.PlayRightTransitionAnimation();
        Guide.TurnOnToiletRoom();
    }

    void OnHouseButtonClick()
    {
        if (!Guide.Accept(TutorialStep.GoToBed)) return;
        Place(Activity.House);
        animManager.PlayIdle("");
        Guide.TurnOnBedroom();
    }

    void Place(Activity room)
    {
        // Cancels the last delayed sound, so that one scheduled in the previous room is not heard
        // in this one.
        SoundController.StopTheCoroutine();
        animManager.ResetIdleCounters();
        Constants.Activity = room;
        Stage.Place(room);
        scene.Hud.kitchenRoom.Shown = room == Activity.Eating;
        scene.Hud.RoomButtons.ButtonImageControll(room);
    }

    IEnumerable<Wait> Chew()
    {
        scene.Hud.Plate.Bite(scene.Food);
        scene.Bars.Fill(Activity.Eating);
        yield return Wait.Seconds(ChewSeconds);
        // Until this call nothing is awaited, so taps during the 3.5 seconds of chewing cannot
        // start another step.
        Guide.EndedEatingShowNext();
    }

    IEnumerable<Wait> VisitToilet()
    {
        // Counted from the tap, the effects show at 1 second and hide at 4.5, and the guide offers
        // the bedroom at 6.
        animManager.GoingToPee();
        Constants.uToaleteJe = true;
        SoundController.StopOneSound(Sound.ToiletFidget);
        yield return Wait.Seconds(ToiletDelay);
        Stage.Toilet.effectsWhenPeeing.Show();
        scene.Bars.Fill(Activity.Toilet);
        yield return Wait.Seconds(ScreenedSeconds);
        Stage.Toilet.effectsWhenPeeing.Hide();
        yield return Wait.Seconds(ReliefSeconds);
        animManager.LeaveToilet();
        Guide.EndedToiletShowNext();
    }
}
