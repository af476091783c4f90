namespace Lumo.Game;

/// <summary>What a monkey does, which its picture and its motion show.</summary>
enum MonkeyClip { Idle, Efekat, EfekatMali, Povecanje, Smanjivanje, Promasen }

/// <summary>
/// The monkey as it is seen: it steps from foot to foot as it walks, hops and munches when it catches, droops at a miss, shrinks and
/// grows with a wobble, and darkens with soot after a bomb.
/// </summary>
sealed class MonkeyLook(Picture picture, Picture soot, Animator moves, Node size, Node facing, Node hearts, Node smoke) : Component
{
    public const float SmallScale = 0.56f;
    const float StepSeconds = 0.22f, ResizeSeconds = 0.35f;

    static readonly Art Walk1 = "minigames/monkeys/monkey-walk-1", Walk2 = "minigames/monkeys/monkey-walk-2",
        Eating = "minigames/monkeys/monkey-eat", Sad = "minigames/monkeys/monkey-sad";

    static readonly Clip Catch = new Clip("MajmunEfekat", 0.5f)
        .Keys(Motion.ScaleY, (0, -0.2f), (0.12f, 0.12f), (0.5f, 0, Ease.OutElastic))
        .Keys(Motion.ScaleX, (0, 0.14f), (0.12f, -0.06f), (0.5f, 0, Ease.OutElastic))
        .Keys(Motion.Y, (0, 0), (0.18f, 0.3f, Ease.Out), (0.4f, 0, Ease.In));

    static readonly Clip Wobble = new Clip("MajmunSmanjivanje", 0.5f)
        .Keys(Motion.Roll, (0, 0), (0.1f, 14), (0.22f, -10), (0.34f, 6), (0.5f, 0));

    static readonly Clip Droop = new Clip("MajmunPromasen", 0.6f)
        .Keys(Motion.ScaleY, (0, 0), (0.25f, -0.12f), (0.6f, -0.06f, Ease.OutBack));

    static readonly Clip Still = new Clip("MajmunIdle", 0.3f).Keys(Motion.ScaleY, (0, 0), (0.3f, 0));

    /// <summary>Its walk is switched on: it steps whenever it moves.</summary>
    public bool Walks { get; set; }

    public bool Moving { get; set; }

    MonkeyClip pose;
    float stepClock;
    bool secondFoot;

    /// <summary>+1 faces right, -1 left.</summary>
    public int Facing
    {
        set => facing.LocalScale = new(value, 1, 1);
    }

    public float Soot
    {
        set => soot.Node.Opacity = value;
    }

    public bool Small
    {
        set
        {
            float to = value ? SmallScale : 1, from = size.LocalScale.X;
            size.Animate(ResizeSeconds, Ease.OutBack, share => size.LocalScale = new Vector3(float.Lerp(from, to, share)));
        }
    }

    public void Play(MonkeyClip clip)
    {
        pose = clip;
        picture.Art = clip switch
        {
            MonkeyClip.Efekat or MonkeyClip.EfekatMali or MonkeyClip.Povecanje => Eating,
            MonkeyClip.Promasen => Sad,
            _ => WalkFrame,
        };
        moves.Play(clip switch
        {
            MonkeyClip.Efekat or MonkeyClip.EfekatMali or MonkeyClip.Povecanje => Catch,
            MonkeyClip.Smanjivanje => Wobble,
            MonkeyClip.Promasen => Droop,
            _ => Still,
        }, blend: 0);
    }

    public void Hearts() => Burst(hearts);

    public void Smoke() => Burst(smoke);

    static void Burst(Node effect)
    {
        effect.Hide();
        effect.Show();
    }

    Art WalkFrame => secondFoot ? Walk2 : Walk1;

    /// <summary>While it walks about, it steps from one foot to the other.</summary>
    protected override void Step()
    {
        if (pose is not (MonkeyClip.Idle or MonkeyClip.Smanjivanje) || !Walks || !Moving) return;
        stepClock += Time.Delta;
        if (stepClock < StepSeconds) return;
        stepClock -= StepSeconds;
        secondFoot = !secondFoot;
        picture.Art = WalkFrame;
    }
}
