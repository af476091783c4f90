namespace Lumo.Game;

/// <summary>
/// A coin flower: it spins where it came out, waits for the move to end, then flies to a plain piece and makes it striped. A piece
/// taken into the chain on the way is let go, and the flower flies on to another.
/// </summary>
sealed class Flower(BoardView board, Emitter trail) : Component
{
    const float Speed = 7, SpeedGrowth = 10;

    /// <summary>It came out of the chain and waits for the move to end before it flies.</summary>
    public bool waiting { get; private set; }

    public void Wait(Vector3 at)
    {
        Node.LocalPosition = at;
        Node.Show();
        waiting = true;
    }

    public void StartFly(ChainBoard rules)
    {
        waiting = false;
        Run(Fly(rules));
    }

    IEnumerable<Wait> Fly(ChainBoard rules)
    {
        yield return Lumo.Engine.Wait.Until(() => !rules.dragBlocked);
        var item = rules.PickFlowerTarget();
        trail.Emitting = true;
        while (item is not null)
        {
            var start = Node.LocalPosition;
            float seconds = 0;
            bool retarget = false;
            while (true)
            {
                if (item.destroying)
                {
                    // It left a striped piece in its place as it went: the flower's work is done.
                    item = null;
                    break;
                }

                if (item.awaken)
                {
                    item.nextType = ItemsTypes.NONE;
                    item = rules.PickFlowerTarget();
                    retarget = true;
                    break;
                }

                var target = board.Seen(item) ?? start;
                float distance = Math.Max(Vector3.Distance(start, target), 0.01f);
                seconds += Time.Delta;
                float progress = Math.Min(seconds * (Speed + SpeedGrowth * seconds) / distance, 1);
                Node.LocalPosition = Vector3.Lerp(start, target, progress);
                if (progress >= 1) break;
                yield return Lumo.Engine.Wait.Frame;
            }

            if (retarget) continue;
            if (item is not null) rules.ChangeType(item);
            break;
        }

        AnimCallBack();
    }

    /// <summary>The flight is over: the flower is free again.</summary>
    void AnimCallBack()
    {
        trail.Emitting = false;
        Node.Hide();
    }

    protected override void Step()
    {
        if (Node.Shown) Node.Turned((float)(Time.Now * 1000 % 360));
    }
}
