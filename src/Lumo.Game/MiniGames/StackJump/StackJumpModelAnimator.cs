namespace Lumo.Game;

/// <summary>What the cat of stack jump is doing, which its picture shows.</summary>
enum StackJumpState { Standing = 0, Jumping = 1, BlockFromLeft = 2, BlockFromRight = 3, GameOver = 4 }

/// <summary>Shows the cat's picture for its state, spins it on every third jump, and squashes it as it lands.</summary>
sealed class StackJumpModelAnimator(Picture picture, Animator moves) : Component
{
    public const string SpinEnded = "ZavrsioAnimOkret";

    static readonly Clip SpinClip = new Clip("spin", 0.5f).Keys(Motion.Roll, (0, 0), (0.5f, -360, Ease.Smooth)).Event(0.5f, SpinEnded);

    static readonly Clip LandClip = new Clip("land", 0.4f)
        .Keys(Motion.ScaleY, (0, -0.22f), (0.4f, 0, Ease.OutElastic))
        .Keys(Motion.ScaleX, (0, 0.14f), (0.4f, 0, Ease.OutElastic));

    static readonly Clip TumbleClip = new Clip("tumble", 0.8f, loops: true).Keys(Motion.Roll, (0, 0), (0.8f, 360, Ease.Linear));

    /// <summary>"Spin state": a spin is on.</summary>
    bool stanjeOkreta;

    public StackJumpState State
    {
        get;
        set
        {
            field = value;
            picture.Art = StackJumpViews.CatArt(value);
            picture.Node.LocalScale = new(value == StackJumpState.BlockFromRight ? -1 : 1, 1, 1);
            if (value == StackJumpState.GameOver) moves.Play(TumbleClip, blend: 0);
        }
    }

    /// <summary>Starts a spin, unless one is on.</summary>
    public void Spin()
    {
        if (stanjeOkreta) return;
        stanjeOkreta = true;
        moves.Play(SpinClip, blend: 0);
    }

    /// <summary>A landing squashes the cat, and ends a spin that is still on.</summary>
    public void Land()
    {
        stanjeOkreta = false;
        moves.Play(LandClip, blend: 0);
    }

    protected override void Enabled() => moves.Signalled += Signalled;

    protected override void Disabled() => moves.Signalled -= Signalled;

    void Signalled(string name)
    {
        if (name == SpinEnded) stanjeOkreta = false;
    }
}

/// <summary>Follows the cat upwards, only ever up: slowly sideways, quickly upwards.</summary>
sealed class SmoothFollow2DStackJump(Node m_Target, float m_YOffset) : Component
{
    const float m_DampTime = 10, margin = 0.1f;

    /// <summary>The highest that the camera has aimed.</summary>
    float maxHeight = 4;

    protected override void Step()
    {
        var target = new Vector2(m_Target.X, m_Target.Y + m_YOffset);
        if (target.Y < maxHeight) return;
        maxHeight = target.Y;
        var camera = Node.LocalPosition;
        float x = MathF.Abs(target.X - camera.X) > margin ? camera.X + (target.X - camera.X) * MathF.Min(1, Time.Delta / m_DampTime) : target.X;
        float y = MathF.Abs(target.Y - camera.Y) > margin ? camera.Y + (target.Y - camera.Y) * MathF.Min(1, m_DampTime * Time.Delta) : target.Y;
        Node.LocalPosition = camera with { X = x, Y = y };
    }
}
