namespace Lumo.Game;

/// <summary>"Move left and right": swings the crane from side to side, a little past the edges of the view, faster at each step of size.</summary>
sealed class moveLeftRight(float speed, float mostSpeed) : Component
{
    const float PastTheEdge = 1, PauseOnDrop = 0.5f;

    float maxValue, minValue, currentValue;

    /// <summary>+1 moves right, -1 left.</summary>
    int direction = 1;

    bool move = true;

    /// <summary>The run is over, and the crane stands for good.</summary>
    bool halted;

    Alarm? resume;

    public float Speed => speed;

    protected override void Enabled()
    {
        maxValue = Screen.Width / 2 * Screen.Unit + PastTheEdge;
        minValue = -maxValue;
    }

    /// <summary>The crane stands for a moment as it lets go of a storey; a newer stop replaces a pending start.</summary>
    public void StopMoving()
    {
        move = false;
        resume?.Stop();
        resume = After(PauseOnDrop, ContinueMoving);
    }

    void ContinueMoving() => move = true;

    public void Halt() => halted = true;

    public void IncreaseSpeed() => speed = MathF.Min(speed + 1, mostSpeed);

    protected override void Step()
    {
        if (!move || halted) return;
        currentValue += speed * Time.Delta * direction;
        if (currentValue >= maxValue || currentValue <= minValue)
        {
            currentValue = Math.Clamp(currentValue, minValue, maxValue);
            direction = -direction;
        }

        Node.X = currentValue;
    }
}

/// <summary>One of two pictures of the sky: once the camera has climbed past it, it goes up over the other, so the sky never ends.</summary>
sealed class SkyLeapfrog(Node camera, float height) : Component
{
    const float ViewHalfHeight = 5;

    protected override void Step()
    {
        if (Node.Y + height / 2 < camera.Y - ViewHalfHeight) Node.Y += 2 * height;
    }
}

/// <summary>Follows a node: slowly sideways, quickly upwards and downwards.</summary>
sealed class SmoothFollow2D(Node m_Target, float m_YOffset) : Component
{
    const float m_DampTime = 10, margin = 0.1f;

    protected override void Step()
    {
        var target = new Vector2(m_Target.X, m_Target.Y + m_YOffset);
        var camera = Node.LocalPosition;
        float x = MathF.Abs(target.X - camera.X) > margin ? camera.X + (target.X - camera.X) * MathF.Min(1, Time.Delta / m_DampTime) : target.X;
        float y = MathF.Abs(target.Y - camera.Y) > margin ? camera.Y + (target.Y - camera.Y) * MathF.Min(1, m_DampTime * Time.Delta) : target.Y;
        Node.LocalPosition = camera with { X = x, Y = y };
    }
}
