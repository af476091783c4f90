namespace Lumo.Game;

static partial class Kit
{
    const string ShakeTrigger = "shake";

    static readonly Clip No = new Clip("no", 0.5f)
        .Curve(Motion.X, time => 40 * (0.5f - time) * float.SinPi(16 * time))
        .Keys(Motion.Scale, (0, 0), (0.08f, 0.08f), (0.5f, 0));

    /// <summary>Readies a node, which has no other animator, for <see cref="Shake"/>.</summary>
    public static Node Shakeable(this Node node) => node.With(new Animator { InRealTime = true }.WhenFired(ShakeTrigger, No));

    /// <summary>Shakes it from side to side, as a head says no.</summary>
    public static void Shake(this Node node) => node.Get<Animator>().Fire(ShakeTrigger);
}
