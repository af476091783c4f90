namespace Lumo.Game;

/// <summary>The ring of a room's button, which shows that room's need and calls for help when it is nearly empty.</summary>
/// <param name="show">Draws a level from 0 to 100, and whether it is low.</param>
sealed class RoomButton(Animator blinker, Node activeImage, Action<float, bool> show) : Component
{
    /// <summary>"The button blinks": the animator's flag that is set while the need is low.</summary>
    public const string Blinks = "treperiDugme";

    const float Low = 5, Close = 0.01f, RestingScale = 0.86f;

    public float Progress { get; private set; } = -1;

    public void SetProgress(float prog)
    {
        Progress = prog;
        blinker.Set(Blinks, prog < Low);
        show(prog, prog < Low);
    }

    public void EaseTowards(float level, float share)
    {
        if (Math.Abs(Progress - level) > Close) SetProgress(float.Lerp(Progress, level, share));
    }

    /// <summary>The button of the room that the pet is in stands out.</summary>
    public void Mark(bool current)
    {
        activeImage.Shown = current;
        Node.Scaled(current ? 1 : RestingScale);
    }

    protected override void Enabled()
    {
        if (Progress >= 0) SetProgress(Progress);
    }
}
