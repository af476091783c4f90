/*
 * Builds the gift box and the clips that move it. BoxControl sets a number on the animator, which
 * picks the matching clip, and its waits equal the clip lengths, so a change to one needs the
 * other. The clips reach the parts by the node names "Balloons", "Lid" and "Glow", which must stay
 * in step with the nodes built below. Key values are offsets from a part's resting pose.
 */
using static Lumo.Game.Scenery;

namespace Lumo.Game;

/// <summary>The gift box on the living room's rug, with its balloons, in world units.</summary>
static class GiftBoxView
{
    /// <summary>
    /// The other sizes follow from Width, so the box scales as a whole; Drop is the height its fall
    /// starts from.
    /// </summary>
    const float Width = 0.056f, Height = Width * 0.72f, LidWidth = Width * 1.12f, LidHeight = LidWidth * 0.65f, Drop = 0.42f;
    const float BalloonWidth = 0.04f, BalloonHeight = BalloonWidth * 2.75f;

    /// <summary>How much of its glow the box keeps while it is not being opened.</summary>
    const float Glowing = -0.65f;

    static readonly Clip Idle = new Clip("idle", 2.2f, loops: true).Wave(Motion.ScaleY, 0.015f).Hold(("Glow", Motion.Opacity), Glowing);

    /// <summary>
    /// The sway shrinks to almost nothing by 4.8 seconds, the box touches down at 5 and squashes,
    /// and the balloons then rise from 5.5 and fade out by 6.7, when BoxControl hides them.
    /// </summary>
    static readonly Clip Landing = new Clip("landing", 6.7f)
        .Keys(Motion.Y, (0, Drop), (4.6f, 0.004f, Ease.Out), (5f, 0))
        .Curve(Motion.Roll, time => time < 4.8f ? 7 * MathF.Sin(time * 2.4f) * (1 - time / 5) : 0)
        .Keys(Motion.ScaleY, (0, 0), (4.9f, 0), (5.05f, -0.16f), (5.4f, 0, Ease.OutElastic))
        .Keys(("Balloons", Motion.Y), (0, 0), (5.5f, 0), (6.7f, 0.5f, Ease.In))
        .Keys(("Balloons", Motion.Opacity), (0, 0), (6.1f, 0), (6.7f, -1))
        .Hold(("Glow", Motion.Opacity), Glowing);

    /// <summary>
    /// Three full swings in one second, shrinking from 9 degrees to none, so the clip ends upright.
    /// </summary>
    static readonly Clip Wiggle = new Clip("wiggle", 1)
        .Curve(Motion.Roll, time => 9 * MathF.Sin(time * MathF.PI * 6) * (1 - time))
        .Hold(("Glow", Motion.Opacity), Glowing);

    /// <summary>
    /// The sine's absolute value gives two equal hops, peaking at 0.2 and 0.6 seconds. It is back
    /// at zero at 0.8, so the cut-off there makes no jump.
    /// </summary>
    static readonly Clip Hop = new Clip("hop", 1.4f)
        .Curve(Motion.Y, time => time < 0.8f ? 0.012f * MathF.Abs(MathF.Sin(time * MathF.PI * 2.5f)) : 0)
        .Keys(Motion.ScaleY, (0, 0), (0.15f, -0.08f), (0.3f, 0.06f), (0.5f, 0), (1.4f, 0))
        .Keys(("Lid", Motion.Y), (0, 0), (0.25f, 0.006f), (0.45f, 0), (0.65f, 0.004f), (0.85f, 0))
        .Hold(("Glow", Motion.Opacity), Glowing);

    /// <summary>
    /// The lid is up from 0.75 to 1.9 seconds, which covers the moment, one second after the tap,
    /// when RewardedPresent offers the video.
    /// </summary>
    static readonly Clip Opening = new Clip("opening", 2.5f)
        .Keys(Motion.ScaleY, (0, 0), (0.35f, -0.18f), (0.55f, 0.1f, Ease.OutBack), (0.9f, 0))
        .Keys(("Lid", Motion.Y), (0, 0f), (0.45f, 0f), (0.75f, 0.024f, Ease.OutBack), (1.9f, 0.022f), (2.3f, 0, Ease.Smooth))
        .Keys(("Lid", Motion.Roll), (0, 0f), (0.5f, 0f), (0.8f, -10f), (1.9f, -7), (2.3f, 0))
        .Keys(("Glow", Motion.Opacity), (0, Glowing), (0.5f, Glowing), (0.8f, 0), (1.9f, 0), (2.3f, Glowing))
        .Keys(("Glow", Motion.Scale), (0, -0.5f), (0.5f, -0.5f), (1, 0.2f, Ease.OutBack), (2.3f, 0));

    /// <summary>The box stands to the cat's left, a little nearer in a wider window, where there is room for it.</summary>
    public static Node Build(Screen screen, out BoxControl control)
    {
        var balloons = new Node("Balloons",
            Balloon(Palette.Pink, -22).At(-Width * 0.3f, Height, 0),
            Balloon(Palette.Gold, 4).At(0, Height, -0.002f),
            Balloon(Palette.Blue, 24).At(Width * 0.3f, Height, -0.004f)).Hidden();
        // Landing takes no blend, so the box starts at its full height instead of easing up from
        // the rug.
        var model = new Animator()
            .When(BoxControl.State, (int)BoxState.Idle, Idle)
            .When(BoxControl.State, (int)BoxState.Landing, Landing, blend: 0)
            .When(BoxControl.State, (int)BoxState.Wiggle, Wiggle)
            .When(BoxControl.State, (int)BoxState.Hop, Hop)
            .When(BoxControl.State, (int)BoxState.Opening, Opening);
        // The pick box carries the name that RewardedPresent compares with the tapped target; it
        // is larger than the body, which makes the box easier to hit.
        var box = new Node("BoxModel",
                balloons,
                Glow("effects/glow", Width * 2.2f, Width * 2.2f, Palette.Gold.Lighter(0.5f)).Named("Glow").At(0, Height, -0.003f),
                Upright("gift/body", Width, Height, Foot),
                Upright("gift/lid", LidWidth, LidHeight, new(0.5f, 0.1f)).Named("Lid").At(0, Height * 0.93f, 0.001f),
                PickBox(RewardedPresent.BoxName, Width * 1.4f, Height * 2.2f).At(0, Height * 0.9f, 0.01f))
            .With(model);
        // Two levels are shown separately: RewardedPresent shows the holder when a video is ready,
        // and BoxControl shows the extras once the fall begins.
        var extras = new Node("objectToTurnOff", Shadow(Width * 1.5f, Width * 0.7f), box);
        // The distance to the left grows with the aspect: 0.1 at an aspect of 0.5, 0.15 at 0.75.
        var holder = new Node("RewardedPresentBox", extras).At(-0.2f * screen.Aspect, 0, 0.1f).Hidden();
        control = holder.Attach(new BoxControl(extras, balloons, model));
        return holder;
    }

    /// <summary>
    /// The pivot is at the foot, so each balloon leans about the point where it meets the box.
    /// </summary>
    static Node Balloon(Colour colour, float lean) => new Node("Balloon").Sized(BalloonWidth, BalloonHeight)
        .With(new Picture("gift/balloon") { Stretches = true, Pivot = Foot, Tint = colour.Lighter(0.15f) }).Turned(roll: lean);
}
