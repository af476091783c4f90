namespace Lumo.Game;

/// <summary>
/// How a piece is seen: its fruit, which wakes while it is in the chain, breathes while it waits, falls with a bounce into the cell
/// that the rules gave it, glows every sixth piece of a chain, and bursts when it goes. A bomb shows the moves it has left.
/// </summary>
sealed class ItemView(Item item, BoardView board, Animator moves, Node sprite, Node glow, Label? timer) : Component
{
    Label? timerText = timer;

    /// <summary>Fall speed at the start, in units a second, and how much it grows each second of the fall.</summary>
    const float FallSpeed = 10, FallGrowth = 10;

    /// <summary>A falling piece counts as landed, for the waits of a move, once this share of its way is done.</summary>
    const float LandedShare = 0.3f;

    public const string TipTrigger = "tip", AppearTrigger = "appear", LandTrigger = "stop";

    public static readonly Clip Tip = new Clip("tip", 0.6f).Keys(Motion.Roll, (0, 0), (0.1f, 14), (0.25f, -14), (0.4f, 9), (0.5f, -5), (0.6f, 0))
        .Keys(Motion.Scale, (0, 0), (0.15f, 0.12f), (0.6f, 0));

    public static readonly Clip Appear = new Clip("appear", 0.45f).Keys(Motion.Scale, (0, -0.6f), (0.3f, 0.25f, Ease.Out), (0.45f, 0f, Ease.Smooth));

    /// <summary>A stripe's two arrows glide out and back, a second each way, pointing where it will blast.</summary>
    static readonly Clip Glide = new Clip("glide", 2, loops: true)
        .Keys(("TopArrow", Motion.Y), (0, 0), (1, 0.2f), (2, 0))
        .Keys(("BottomArrow", Motion.Y), (0, 0), (1, -0.2f), (2, 0));

    /// <summary>"Stripes wrap effect": arrows behind a striped fruit, along its stripe, and a soft glow.</summary>
    static Node StripesWrappEffect(bool horizontal)
    {
        var top = Kit.Picture(ChainMatchArt.Of("stripe-arrow"), 0.3f, 0.6f).Named("TopArrow").At(0, 0.72f);
        var bottom = Kit.Picture(ChainMatchArt.Of("stripe-arrow"), 0.3f, 0.6f).Named("BottomArrow").At(0, -0.72f);
        bottom.Turned(180);
        var glow = Kit.Picture(ChainMatchArt.Of("glow"), BoardView.Cell * 1.2f).Named("BombSelection");
        glow.Opacity = 0.6f;
        var effect = new Node("StripeEffect", glow, top, bottom).With(new Animator(Glide));
        effect.Order = -1;
        return horizontal ? effect.Turned(90) : effect;
    }

    public static readonly Clip Land = new Clip("stop", 0.3f).Keys(Motion.ScaleY, (0, -0.16f), (0.3f, 0, Ease.OutElastic))
        .Keys(Motion.ScaleX, (0, 0.1f), (0.3f, 0, Ease.OutElastic));

    Art? shown;
    Node? stripes;
    int shownTimer = -1;
    Vector3 fallFrom;
    float fallSeconds, fallDistance, breath, breathSpeed, breathSign = -1;
    bool moving, fromAbove, goingOff;

    public Item Item => item;

    /// <summary>What the piece's moves animate: its fruit and its glow.</summary>
    public Node Body => moves.Node;

    public bool IsBomb => timerText is not null;

    public void BecameBomb(Label timer) => timerText = timer;

    /// <summary>A bomb out of moves: it glows, its countdown goes, and only its glow is left to swell once it bursts.</summary>
    public void GoOff()
    {
        goingOff = true;
        timerText?.Node.Hide();
    }

    public void Burst(float share)
    {
        sprite.Hide();
        glow.LocalScale = new Vector3(1 + 25 * share);
        glow.Opacity = 1 - share * share;
    }

    /// <summary>On its way to its cell, for the waits of a move.</summary>
    public bool falling { get; private set; }

    /// <summary>Its burst has begun and not yet ended.</summary>
    public bool destroying { get; private set; }

    /// <summary>Comes into being above its cell, to drop in.</summary>
    public void DropIn()
    {
        fromAbove = true;
        StartFalling();
    }

    /// <summary>Sets off towards its cell, if it is not there.</summary>
    public void StartFalling()
    {
        if (item.square is not { } square || moving) return;
        var target = board.Place(square);
        fallDistance = Vector3.Distance(Node.LocalPosition, target);
        if (fallDistance < 0.01f) return;
        (fallFrom, fallSeconds, moving, falling) = (Node.LocalPosition, 0, true, true);
    }

    public void ShowTip() => moves.Fire(TipTrigger);

    public void ChangeKind() => moves.Fire(AppearTrigger);

    /// <summary>Goes: bursts, is taken, or fades; the view then removes it.</summary>
    public void Destroy(ItemExit exit)
    {
        destroying = true;
        (moving, falling) = (false, false);
        float seconds = exit switch { ItemExit.Faded => 1, ItemExit.Taken => 0.3f, _ => 0.2f };
        float from = Node.LocalScale.X;
        Node.Animate(seconds, Ease.In, share =>
        {
            Node.LocalScale = new Vector3(from * (1 - share * (exit == ItemExit.Faded ? 0.3f : 0.8f)));
            Node.Opacity = 1 - share;
        });
        After(seconds, () =>
        {
            destroying = false;
            Node.Remove();
        });
    }

    protected override void Started()
    {
        breathSpeed = 0.02f + Random.NextSingle() * 0.05f;
        if (!fromAbove && item.square is { } square) Node.LocalPosition = board.Place(square);
    }

    protected override void Step()
    {
        var art = ChainMatchArt.Piece(item, board.Ingredients);
        if (!ReferenceEquals(art, shown))
        {
            sprite.Get<Picture>().Art = shown = art;
            if (item.IsExtraItem() && stripes is null) Body.Add(stripes = StripesWrappEffect(item.currentType == ItemsTypes.HORIZONTAL_STRIPPED));
        }

        glow.Shown = goingOff || item.light || (item.awaken && item.currentType == ItemsTypes.BOMB);
        if (timerText is not null && shownTimer != Math.Max(item.bombTimer, 0)) timerText.Text = Words.Of(shownTimer = Math.Max(item.bombTimer, 0));
        if (!destroying && !moving && item.square is { } square && Vector3.DistanceSquared(Node.LocalPosition, board.Place(square)) > 0.0001f) StartFalling();
        if (moving) Fall();
        Breathe();
    }

    void Fall()
    {
        fallSeconds += Time.Delta;
        float speed = FallSpeed + FallGrowth * fallSeconds;
        float progress = Math.Min(fallSeconds * speed / fallDistance, 1);
        var target = item.square is { } square ? board.Place(square) : Node.LocalPosition;
        Node.LocalPosition = Vector3.Lerp(fallFrom, target, progress);
        if (progress > LandedShare) falling = false;
        if (progress < 1) return;
        moving = false;
        if (fallDistance > 0.5f)
        {
            moves.Fire(LandTrigger);
            board.Landed();
        }
    }

    /// <summary>A slow squash and stretch while it waits, a little different for each piece.</summary>
    void Breathe()
    {
        float scale = item.awaken ? 1.12f : 1;
        breath += breathSign * breathSpeed * Time.Delta;
        if (breath <= -0.05f || breath >= 0) breathSign = -breathSign;
        breath = Math.Clamp(breath, -0.05f, 0);
        if (!destroying) sprite.LocalScale = new Vector3(scale * (1 + breath), scale * (1 - breath), 1);
    }
}
