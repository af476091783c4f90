/*
 * Measures when routines, timers and tweens finish, and how time scale, hiding and removal affect
 * them. StartOneOfEach starts four one-second waits on the worker, the test steps the stage, and
 * Done notes the frame at which each ends in doneAt. A name missing from doneAt means that its
 * wait never finished.
 */
namespace Lumo.Tests;

public sealed class TimingTests : IDisposable
{
    readonly Stage stage = new();
    readonly Worker worker = new();
    readonly Dictionary<string, long> doneAt = [];

    public TimingTests() => stage.Add(new Node("worker").With(worker));

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// A second is 60 steps, so 240 steps are four seconds, with 50 physics steps in each: 200 at
    /// scale 1, 400 at scale 2. At scale 0 the three scaled waits never end, and GetValueOrDefault
    /// turns their absence into 0.
    /// </summary>
    [Theory]
    [InlineData(1, 60, 200)]
    [InlineData(0.5f, 120, 100)]
    [InlineData(2, 30, 400)]
    [InlineData(0, 0, 0)]
    public void The_time_scale_paces_all_but_real_time(float scale, long step, int physicsSteps)
    {
        stage.World.Time.Scale = scale;
        StartOneOfEach();
        stage.Steps(240);

        Assert.Equal([step, step, step, 60], new[] { "routine", "timer", "tween", "real" }.Select(name => doneAt.GetValueOrDefault(name)));
        Assert.Equal(physicsSteps, worker.PhysicsSteps);
    }

    [Theory]
    [InlineData("switched off", "real routine timer tween")]
    [InlineData("hidden and shown", "timer")]
    [InlineData("removed", "")]
    public void Hiding_a_node_stops_its_routines_and_only_removal_its_timers(string fate, string finished)
    {
        StartOneOfEach();
        // Thirty steps are half of each wait, so all four are under way when the node's fate
        // strikes; sixty more would finish them.
        stage.Steps(30);
        if (fate == "switched off") worker.On = false;
        else if (fate == "removed") worker.Node.Remove();
        else worker.Node.Hidden().Show();
        stage.Steps(60);

        Assert.Equal(finished, string.Join(' ', doneAt.Keys.Order()));
    }

    [Fact]
    public void A_repeating_timer_does_not_drift_and_a_routine_can_wait_for_a_tween()
    {
        int ticks = 0;
        worker.Repeat(0.07f, () => ticks++);
        worker.Run(Then(worker.Node.SlideTo(new(5, 0, 0), 0.5f, Ease.OutBack), "slid"));
        // 0.07 s is 4.2 steps. Rounding each period up to 5 would give only 840 ticks in these
        // 4201 steps instead of 1000.
        stage.Steps(70 * GameTime.StepsPerSecond + 1);

        Assert.Equal((1000, 30, 5), (ticks, doneAt["slid"], worker.Node.X));
    }

    void StartOneOfEach()
    {
        worker.Run(Then(Wait.Seconds(1), "routine"));
        worker.Run(Then(Wait.RealSeconds(1), "real"));
        worker.Later(1, () => Done("timer"));
        worker.Node.Animate(1, Ease.Linear, share =>
        {
            if (share == 1) Done("tween");
        });
    }

    IEnumerable<Wait> Then(Wait wait, string name)
    {
        yield return wait;
        Done(name);
    }

    /// <summary>
    /// Add throws on a name already present, so nothing may finish twice.
    /// </summary>
    void Done(string name) => doneAt.Add(name, stage.World.Time.Frame);

    sealed class Worker : Component
    {
        public int PhysicsSteps { get; private set; }

        public void Later(float seconds, Action action) => After(seconds, action);

        public void Repeat(float period, Action action) => Every(period, action, period);

        protected override void PhysicsStep() => PhysicsSteps++;
    }
}
