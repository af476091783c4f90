/*
 * Pins down the order in which components hear of their life: creation, steps, hiding, a change of
 * scene and quitting. Recorders write each hook into one shared list, and the tests compare that
 * list as a single string. Reading it through Calls also empties it, so each comparison covers
 * only what happened since the last.
 */
namespace Lumo.Tests;

public sealed class LifecycleTests : IDisposable
{
    readonly Stage stage = new();
    readonly List<string> calls = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Each_hook_reaches_every_component_before_the_next_hook_begins()
    {
        // The hidden node c must leave no trace in the list, not even a created.
        var node = stage.Add(new Node("a", new Node("b").With(Witness("b")), new Node("c").Hidden().With(Witness("c"))).With(Witness("a")));
        stage.Steps(1);
        Assert.Equal("a created, b created, a enabled, b enabled, a started, b started, a step, b step, a late, b late", Calls());

        node.Hide();
        stage.Steps(1);
        node.Show();
        stage.Steps(1);
        // Created and started do not come again when a node is shown a second time.
        Assert.Equal("a disabled, b disabled, a enabled, b enabled, a step, b step, a late, b late", Calls());

        stage.World.Quit();
        Assert.Equal("a paused, b paused, a quitting, b quitting, a disabled, b disabled", Calls());
    }

    [Fact]
    public void A_scene_is_replaced_between_steps_and_kept_nodes_outlive_it()
    {
        var (scenes, kept) = (stage.World.Scenes, new Node("kept"));
        scenes.Register(1, () => new Node("one", kept).With(Witness("one")));
        scenes.Register(2, () => new Node("two", new Node("unseen").Hidden()).With(Witness("two")));
        scenes.Load(1);
        stage.Steps(1);
        // Keeping the node takes it out of reach of the scene's removal; it must be done before
        // the next scene is loaded.
        scenes.Keep(kept);
        Calls();

        scenes.Load(2, () => calls.Add("loaded"));
        // Load only asks for the change, and the old scene stays current until the next step
        // begins.
        Assert.Equal(1, scenes.Index);
        stage.Steps(1);
        // The callback runs once the new scene is enabled, but before anything in it has started.
        Assert.Equal("one disabled, two created, two enabled, loaded, two started, two step, two late", Calls());
        Assert.Same(kept, stage.World.Find("kept"));
        Assert.Null(stage.World.Find("one"));
        Assert.Null(stage.World.Find("unseen"));
    }

    [Fact]
    public void What_a_step_shows_is_first_stepped_in_the_next_and_a_fault_stops_no_other_component()
    {
        var dialog = stage.Add(new Node("dialog").Hidden().With(Witness("dialog")));
        // This recorder and the opener write to lists of their own, so that the shared one holds
        // only the dialog's calls.
        stage.Add(new Node("faulty").With(new Recorder("faulty", [], () => throw new InvalidOperationException("broken"))));
        stage.Add(new Node("opener").With(new Recorder("opener", [], dialog.Show)));

        Assert.Contains("broken", Assert.Throws<PlayFailure>(() => stage.Steps(1)).Message);
        // The opener was added after the faulty node, so the dialog being active shows that the
        // step went on past the exception.
        Assert.True(dialog.Active);
        Assert.DoesNotContain("dialog step", calls);
    }

    Recorder Witness(string name) => new(name, calls);

    string Calls()
    {
        string all = string.Join(", ", calls);
        calls.Clear();
        return all;
    }

    sealed class Recorder(string name, List<string> calls, Action? inStep = null) : Component
    {
        protected override void Created() => calls.Add($"{name} created");

        protected override void Enabled() => calls.Add($"{name} enabled");

        protected override void Started() => calls.Add($"{name} started");

        protected override void Step()
        {
            calls.Add($"{name} step");
            inStep?.Invoke();
        }

        protected override void LateStep() => calls.Add($"{name} late");

        protected override void Paused() => calls.Add($"{name} paused");

        protected override void Quitting() => calls.Add($"{name} quitting");

        protected override void Disabled() => calls.Add($"{name} disabled");
    }
}
