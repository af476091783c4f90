namespace Lumo.Game;

/// <summary>
/// Lets the player turn the cat by dragging across the room, and turns it smoothly, for a second, toward the angle that the
/// wardrobe asks for when a tab is pressed. A drag overrides the turn.
/// </summary>
/// <param name="rotationModel">The cat, which turns about its upright axis.</param>
sealed class DressUpRotationModel(Node rotationModel) : GameComponent
{
    /// <summary>How far the pointer moves before the cat follows, and the degrees of turn for each canvas unit after that.</summary>
    const float DragStart = 20, DegreesPerUnit = 0.5f, TurnSeconds = 1, Blend = 0.1f;

    Vector2 startPosition;
    float startRotation;
    bool rotateModel;
    Alarm? cancelLerp;

    /// <summary>The cat turns toward <see cref="defaultRotationOnY"/>.</summary>
    public bool lerpToPosition { get; set; }

    /// <summary>The second of the present turn has been started.</summary>
    public bool endRotation { get; set; }

    /// <summary>The angle to turn toward, in degrees; 0 faces the camera.</summary>
    public float defaultRotationOnY { get; set; }

    /// <summary>The cat's turn about its upright axis, in degrees.</summary>
    public float Angle { get; private set; }

    /// <summary>Turns toward this angle for the next second.</summary>
    public void TurnTo(float degrees) => (endRotation, defaultRotationOnY, lerpToPosition) = (false, degrees, true);

    /// <summary>Faces the camera again at once, for when the cat leaves the wardrobe.</summary>
    public void Reset()
    {
        (rotateModel, lerpToPosition, endRotation) = (false, false, false);
        cancelLerp?.Stop();
        Turn(0);
    }

    protected override void Step()
    {
        if (Input.Pressed)
        {
            // Only a press on the room itself turns the cat: a drag that begins on a button or on the tabs is theirs.
            var hit = World.Cameras.Showing(Node)!.Pick(Input.Pointer);
            rotateModel = hit is null || !hit.Name.Contains("Coins") && !hit.Name.Contains("Diamonds") && hit.Find<PickArea>() is { Invites: false };
            (startPosition, startRotation) = (Input.Pointer, Angle);
        }
        else if (Input.Released)
        {
            rotateModel = false;
        }

        if (lerpToPosition)
        {
            if (!endRotation)
            {
                cancelLerp?.Stop();
                cancelLerp = After(TurnSeconds, () => lerpToPosition = endRotation = false);
                endRotation = true;
            }

            Turn(Angle + (Wrapped(defaultRotationOnY - Angle) * Blend));
        }

        if (rotateModel && Vector2.Distance(Input.Pointer, startPosition) >= DragStart)
        {
            Turn(startRotation + (Input.Pointer.X - startPosition.X) * DegreesPerUnit);
        }
    }

    protected override void Disabled() => rotateModel = false;

    void Turn(float degrees)
    {
        Angle = Wrapped(degrees);
        rotationModel.Turned(yaw: Angle);
    }

    static float Wrapped(float degrees) => ((degrees % 360) + 540) % 360 - 180;
}
