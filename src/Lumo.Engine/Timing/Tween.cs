namespace Lumo.Engine;

/// <summary>A value that is eased from one state to another. It stops where it is when its node is hidden.</summary>
public sealed class Tween : Job
{
    readonly Node owner;
    readonly GameTime time;
    readonly int interruptions;
    readonly float seconds;
    readonly Ease ease;
    readonly Action<float> apply;
    float elapsed;
    bool unscaled;

    internal Tween(Node owner, GameTime time, float seconds, Ease ease, Action<float> apply) =>
        (this.owner, this.time, this.seconds, this.ease, this.apply, interruptions) = (owner, time, seconds, ease, apply, owner.Interruptions);

    private protected override bool OwnerIsThere => owner.Active && owner.Interruptions == interruptions;

    /// <summary>Makes it run on while game time is stopped.</summary>
    public Tween InRealTime()
    {
        unscaled = true;
        return this;
    }

    internal override void Advance()
    {
        elapsed += unscaled ? GameTime.StepSeconds : time.Delta;
        bool over = elapsed >= seconds - GameTime.Slack;
        if (over) Stop();
        apply(over ? 1 : ease.At(elapsed / seconds));
    }
}

public static class Tweens
{
    extension(Node node)
    {
        /// <summary>Calls back each step with the eased share of the way, which ends at exactly 1.</summary>
        public Tween Animate(float seconds, Ease ease, Action<float> apply)
        {
            var stage = node.Stage ?? throw new InvalidOperationException($"\"{node.Name}\" is not in a world.");
            return stage.Jobs.Start(new Tween(node, stage.Time, seconds, ease, apply));
        }

        /// <summary>Moves to a place in the world.</summary>
        public Tween MoveTo(Vector3 position, float seconds, Ease ease = Ease.Smooth) =>
            node.SlideTo(node.Parent?.ToLocal(position) ?? position, seconds, ease);

        /// <summary>Moves to a place in its parent's space.</summary>
        public Tween SlideTo(Vector3 localPosition, float seconds, Ease ease = Ease.Smooth)
        {
            var from = node.LocalPosition;
            return node.Animate(seconds, ease, share => node.LocalPosition = Vector3.Lerp(from, localPosition, share));
        }

        public Tween FadeTo(float opacity, float seconds, Ease ease = Ease.Linear)
        {
            float from = node.Opacity;
            return node.Animate(seconds, ease, share => node.Opacity = float.Lerp(from, opacity, share));
        }
    }
}
