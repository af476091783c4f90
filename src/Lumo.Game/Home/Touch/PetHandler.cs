namespace Lumo.Game;

/// <summary>
/// Turns the pointer into things done to the pet: taps, strokes, a finger that it watches, and food brought to its mouth.
/// The home and the tutorial each say what their taps do.
/// </summary>
abstract partial class PetHandler(PetStage stage, Camera hudCamera) : GameComponent
{
    protected const string Head = "HeadCollider", Body = "BodyCollider";

    /// <summary>The distance from the mouth, in the interface's world units, at which the head has turned as far as it can.</summary>
    const float FullTurn = 1.5f;

    readonly Tap onInterface = new(), inScene = new();
    Vector2 startMousePosition;

    protected PetStage Stage => stage;

    protected AnimationsController animManager => stage.Animations;

    /// <summary>A press was taken, and has not been released yet.</summary>
    protected bool IsPressing { get; private set; }

    /// <summary>The name that the present press hit in the scene; empty if it hit the interface, or nothing.</summary>
    protected string PressedInScene => onInterface.Pressed is null ? inScene.Name : "";

    protected virtual bool TakesTouches => true;

    /// <summary>From the pet's mouth to the pointer, as both are seen, in the interface's world units.</summary>
    Vector2 MouthToPointer => (Input.Pointer - stage.Camera.ToScreen(stage.Pet.Mouth.Position)) * Screen.Unit;

    protected abstract void ClickOn2DObject(string name);

    /// <summary>Only called while clicks are not blocked.</summary>
    protected abstract void ClickOn3DObject(string name);

    protected override void Step()
    {
        if (Input.Pressed && TakesTouches) Press();
        else if (Input.Released && IsPressing) Release();

        if (food is not null) food.Position = hudCamera.ToWorld(Input.Pointer);
        bool watching = food is not null || swiping is not null;
        animManager.FollowFinger(watching ? MouthToPointer / FullTurn : Vector2.Zero);
    }

    protected override void Disabled() => Constants.mazisAvatara = false;

    protected virtual void Press()
    {
        (IsPressing, startMousePosition) = (true, Input.Pointer);
        onInterface.Press(hudCamera, Input.Pointer);
        inScene.Press(stage.Camera, Input.Pointer, pressedLook: false);

        if (onInterface.Pressed is { } button && button.Name.Contains("Food") && Constants.poceoIdleZaJedenje) StartedChasingFood(button);
        if (onInterface.Pressed is not null || Constants.zabranaKlika) return;
        if (inScene.Name is Head or Body) TouchPet();
        else if (inScene.Name == "") StartEmptySwipe();
    }

    /// <summary>Always ends what the press began; it is a tap only if touches are still taken.</summary>
    protected virtual void Release()
    {
        IsPressing = false;
        bool sameButton = onInterface.Release(hudCamera, Input.Pointer), sameThing = inScene.Release(stage.Camera, Input.Pointer);
        if (food is not null) EndedChasingFood(food);
        else if (onInterface.Pressed is not null) TapIf(sameButton, onInterface.Name, ClickOn2DObject);
        else if (stroking is not null) EndStroke();
        else if (swiping is not null) EndEmptySwipe();
        else TapIf(sameThing && !Constants.zabranaKlika, inScene.Name, ClickOn3DObject);
    }

    void TapIf(bool holds, string name, Action<string> click)
    {
        if (holds && TakesTouches) click(name);
    }
}
