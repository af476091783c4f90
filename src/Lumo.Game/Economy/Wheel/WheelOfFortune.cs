namespace Lumo.Game;

/// <summary>
/// Turns the wheel and takes the screen's touches. It speeds up by itself, slows down once the player stops it, creeps on a little
/// and stops; each field that passes the pointer ticks.
/// </summary>
sealed class WheelOfFortune(SpinTheWheelController spinTheWheel, WheelTable table, Node disc, Node pointer, WheelLights bulbs) : TouchScreen
{
    public const string Stop = "StopTheWheelButton", Collect = "CollectPrizeButton", Close = "CloseWheelOfFortune", Watch = "WatchDugme";

    /// <summary>Degrees that each field takes of the wheel.</summary>
    public const float FieldDegrees = 45;

    const float StartDelay = 0.1f, FlickDegrees = 24, FlickSeconds = 0.12f;

    /// <summary>How fast the wheel turns now, as a multiple of the table's degrees a second.</summary>
    float playbackSpeed;
    float smallReverseTime;
    int fieldAtPointer;

    public bool spin { get; private set; }

    public bool smallReverse { get; private set; }

    public bool stopWheelOnButtonPress { get; private set; }

    /// <summary>Cleared by the first collection of the wheel's life, after which the back key may leave before a prize is taken.</summary>
    public bool allowQuit { get; set; }

    /// <summary>Its turn about the viewer's axis, in degrees, counter-clockwise.</summary>
    public float Angle { get; private set; }

    public void StartSpiningTheWheelAuto()
    {
        ResetWheelState();
        LightAnimation(WheelLightState.Spinning);
        After(StartDelay, () =>
        {
            playbackSpeed = 1;
            spin = true;
        });
    }

    /// <summary>Shows the wheel at rest where it stopped before, for a prize that is still to be paid.</summary>
    public void RestAt(float angle)
    {
        ResetWheelState();
        Turn(angle);
        LightAnimation(WheelLightState.Stopped);
    }

    public void ResetWheelState()
    {
        (spin, smallReverse, stopWheelOnButtonPress, smallReverseTime, playbackSpeed) = (false, false, false, 0, 0);
        LightAnimation(WheelLightState.Idle);
    }

    public void LightAnimation(WheelLightState state) => bulbs.State = state;

    protected override void Step()
    {
        base.Step();
        float dt = Time.Delta;
        if (smallReverse) Creep(dt);
        else if (spin) Turn(Angle + Accelerate(dt) * table.degreesASecond * dt);
    }

    protected override void Clicked(string name)
    {
        switch (name)
        {
            case Close:
                spinTheWheel.QuitScreen();
                SoundController.PlayInterfaceSound(Sound.Click);
                break;
            case Watch when !spin && !smallReverse && spinTheWheel.allowedToSpin:
                spinTheWheel.WatchVideoAgain();
                break;
            case Collect when !spin && !smallReverse:
                spinTheWheel.CollectReward();
                allowQuit = true;
                break;
            case Stop when spin && !stopWheelOnButtonPress && !smallReverse:
                spinTheWheel.BeginSlowingDown();
                stopWheelOnButtonPress = true;
                SoundController.PlayInterfaceSound(Sound.Click);
                break;
        }
    }

    protected override void Back()
    {
        if (spin || smallReverse || !allowQuit) return;
        spinTheWheel.QuitScreen();
        SoundController.PlayInterfaceSound(Sound.Click);
    }

    float Accelerate(float dt)
    {
        if (stopWheelOnButtonPress)
        {
            playbackSpeed -= table.acceleration * dt * table.speed / 5;
            if (playbackSpeed <= 0) (playbackSpeed, smallReverse) = (0, true);
        }
        else
        {
            playbackSpeed = Math.Min(playbackSpeed + table.acceleration * dt * table.speed, table.topSpeed);
        }

        return playbackSpeed;
    }

    void Creep(float dt)
    {
        Turn(Angle + table.creepDegreesASecond * dt);
        smallReverseTime += dt;
        if (smallReverseTime > table.creepSeconds) StopTheWheel();
    }

    void StopTheWheel()
    {
        ResetWheelState();
        spinTheWheel.WheelStoped(Angle);
        LightAnimation(WheelLightState.Stopped);
    }

    /// <summary>Keeps the angle within one turn, and ticks for each field that passes the pointer.</summary>
    void Turn(float angle)
    {
        Angle = angle % 360;
        disc.Turned(Angle);
        int field = (int)(Angle / FieldDegrees);
        if (field == fieldAtPointer) return;
        fieldAtPointer = field;
        if (!spin && !smallReverse) return;
        SoundController.PlaySound(Sound.WheelTick);
        pointer.Animate(FlickSeconds, Ease.Out, share => pointer.Turned(FlickDegrees * (1 - share)));
    }
}
