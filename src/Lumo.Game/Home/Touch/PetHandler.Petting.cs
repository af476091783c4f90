namespace Lumo.Game;

// Strokes, and the finger that the pet follows with its head.
abstract partial class PetHandler
{
    /// <summary>A touch that is held this long is no longer a tap.</summary>
    const float HoldSeconds = 0.3f;

    const float LongStrokeSeconds = 8, TapReach = 20, Stillness = 0.5f;

    Alarm? stroking, swiping;
    Vector2? lastPos;
    double timeSinceTheStartOfPetting;
    bool stillATap, headFollow;

    /// <summary>Stops a stroke in the middle, with no reaction.</summary>
    public void StopPettingForLevelUp()
    {
        stroking?.Stop();
        stroking = null;
        Constants.mazisAvatara = false;
        animManager.StopPurring();
    }

    /// <summary>Whether the pointer has moved since this was last asked, and is stroking the pet.</summary>
    protected virtual bool IsItPetting()
    {
        bool moved = lastPos is not { } last || Vector2.Distance(last, Input.Pointer) >= Stillness;
        lastPos = Input.Pointer;
        return moved && stroking is not null && stage.Camera.Pick(Input.Pointer)?.Name is Head or Body;
    }

    /// <summary>A check found the finger still, or off the pet.</summary>
    protected virtual void StrokeSlipped() { }

    /// <summary>A touch on the pet that was more than a tap has ended.</summary>
    protected virtual void StrokeEnded() { }

    void TouchPet()
    {
        if (Constants.Activity is not (Activity.LivingRoom or Activity.Toilet) || Constants.uToaleteJe) return;
        (stillATap, lastPos) = (true, null);
        stroking = Every(1, CheckPetting, firstAfter: HoldSeconds);
    }

    void CheckPetting()
    {
        stillATap = false;
        bool petting = IsItPetting();
        if (petting && !Constants.mazisAvatara)
        {
            timeSinceTheStartOfPetting = Time.Now;
            animManager.StartedPetting();
        }
        else if (!petting)
        {
            if (Constants.mazisAvatara) animManager.EndedPetting();
            StrokeSlipped();
        }

        Constants.mazisAvatara = petting;
    }

    void EndStroke()
    {
        bool wasPetting = Constants.mazisAvatara;
        StopPettingForLevelUp();
        if (stillATap)
        {
            TapIf(Vector2.Distance(startMousePosition, Input.Pointer) < TapReach && !Constants.zabranaKlika, inScene.Name, ClickOn3DObject);
            return;
        }

        if (wasPetting && Time.Now - timeSinceTheStartOfPetting >= LongStrokeSeconds) animManager.EndedPettingAfter8Sec();
        else if (wasPetting) animManager.EndedPetting();
        StrokeEnded();
    }

    void StartEmptySwipe()
    {
        if (Constants.Activity is not (Activity.LivingRoom or Activity.Toilet or Activity.House) || Constants.spavaAvatar) return;
        animManager.ResetNumberTimesHitWhenMissingCharacter();
        swiping = After(HoldSeconds, CheckIfTheSwipeIsEmpty);
    }

    /// <summary>In the living room the pet only turns its head, as it may have to walk; elsewhere it stops to watch.</summary>
    void CheckIfTheSwipeIsEmpty()
    {
        if (Constants.uToaleteJe || !TakesTouches) return;
        headFollow = true;
        animManager.PauseWaiting(false);
        if (Constants.Activity == Activity.LivingRoom) return;

        var (standing, inBed) = Constants switch
        {
            { smorenJe: true } => (PetRow.FollowBored, PetRow.FollowBoredInBed),
            { tuzanJe: true } => (PetRow.FollowSad, PetRow.FollowSadInBed),
            { srecanJe: true } => (PetRow.FollowHappy, PetRow.FollowHappyInBed),
            { umoranJe: true } => (PetRow.FollowTired, PetRow.FollowTiredInBed),
            _ => (PetRow.FollowContent, PetRow.FollowContentInBed),
        };
        animManager.PlayAnimForFingerFollow(Constants.uKuciciJe ? inBed : standing);
    }

    void EndEmptySwipe()
    {
        swiping?.Stop();
        if (headFollow && TakesTouches) animManager.PlayIdle("pratioGlavom");
        (swiping, headFollow) = (null, false);
    }
}
