namespace Lumo.Engine;

/// <summary>
/// Plays one clip at a time on its node and the nodes below, blending from each into the next.
/// A view wires clips to parameters, so that the rules set a parameter and never name a motion.
/// </summary>
/// <param name="initial">The clip that plays whenever the node is shown, unless another was asked for.</param>
public sealed class Animator(Clip? initial = null) : Component
{
    const float UsualBlend = 0.12f, Fired = float.MaxValue;

    readonly Dictionary<string, float> parameters = [];
    readonly Dictionary<(string Parameter, float Value), (Clip Clip, float Blend)> states = [];
    readonly Dictionary<Clip, Clip> sequels = [];
    float blendSeconds;
    double elapsed;

    /// <summary>Raised whenever a clip begins.</summary>
    public event Action<Clip>? Entered;

    /// <summary>Raised with the name of a clip's event.</summary>
    public event Action<string>? Signalled;

    /// <summary>Whether it plays on while game time is stopped, as the interface must.</summary>
    public bool InRealTime { get; init; }

    public Clip? Current { get; private set; }

    Pose Pose => field ??= new(Node);

    /// <summary>Plays the clip whenever the parameter changes to this value.</summary>
    public Animator When(string parameter, float value, Clip clip, float blend = UsualBlend)
    {
        states.Add((parameter, value), (clip, blend));
        return this;
    }

    public Animator When(string parameter, bool value, Clip clip, float blend = UsualBlend) => When(parameter, value ? 1 : 0, clip, blend);

    /// <summary>Plays the clip from its beginning whenever the trigger is fired.</summary>
    public Animator WhenFired(string trigger, Clip clip, float blend = 0) => When(trigger, Fired, clip, blend);

    /// <summary>Goes on with the sequel whenever the first clip ends.</summary>
    public Animator Then(Clip first, Clip sequel)
    {
        sequels.Add(first, sequel);
        return this;
    }

    public float Get(string parameter) => parameters.GetValueOrDefault(parameter);

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    public void Set(string parameter, float value)
    {
        if (Get(parameter) == value) return;
        parameters[parameter] = value;
        Enter(parameter, value);
    }

    public void Fire(string trigger) => Enter(trigger, Fired);

    public void Play(Clip clip, float blend = UsualBlend)
    {
        Pose.BeginBlend();
        (Current, elapsed, blendSeconds) = (clip, 0, blend);
        if (blend == 0) Pose.Show(clip, 0, 1);
        Entered?.Invoke(clip);
    }

    /// <summary>A dial's value as of the last late step.</summary>
    public float Dial(string name) => Pose.Dial(name);

    /// <summary>Adds to a channel for this step only, on top of whatever clip is playing.</summary>
    public void Nudge(Channel channel, float amount) => Pose.Nudge(channel, amount);

    protected override void Enabled()
    {
        if (Current is null && initial is not null) Play(initial, blend: 0);
    }

    protected override void Disabled()
    {
        Current = null;
        parameters.Clear();
        Pose.Show(null, 0, 1);
    }

    protected override void LateStep()
    {
        double before = elapsed;
        elapsed += InRealTime ? GameTime.StepSeconds : Time.Delta;
        var clip = Current;
        float playhead = clip is null ? 0 : (float)(clip.Loops ? elapsed % clip.Seconds : Math.Min(elapsed, clip.Seconds));
        Pose.Show(clip, playhead, elapsed >= blendSeconds ? 1 : Ease.Smooth.At((float)elapsed / blendSeconds));
        if (clip is null) return;

        Signal(clip, before, elapsed);
        if (clip == Current && elapsed >= clip.Seconds && sequels.TryGetValue(clip, out var sequel)) Play(sequel);
    }

    void Enter(string parameter, float value)
    {
        if (states.TryGetValue((parameter, value), out var state)) Play(state.Clip, state.Blend);
    }

    void Signal(Clip clip, double from, double to)
    {
        for (int i = 0; i < clip.Events.Count; i++)
        {
            double due = clip.Events[i].Time;
            if (clip.Loops) due += Math.Ceiling((from - due) / clip.Seconds) * clip.Seconds;
            if (from <= due && due < to) Signalled?.Invoke(clip.Events[i].Name);
        }
    }
}
