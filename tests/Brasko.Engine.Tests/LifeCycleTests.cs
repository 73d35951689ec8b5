/*
 * Checks the order in which the engine calls a component's callbacks as its node is spawned,
 * shown, hidden and destroyed. Probes append "name.callback" to a shared list, the tests run
 * frames by hand, and Expect compares the list with a string. Expect also empties the list, so a
 * string holds just what was called since the one before it.
 */
namespace Brasko.Engine.Tests;

public class LifeCycleTests : EngineTest
{
    sealed class Probe(string name, List<string> calls) : Component
    {
        public Action<Probe>? WhenEnabled { get; init; }

        protected override void OnCreate() => calls.Add($"{name}.create");
        protected override void OnFirstFrame() => calls.Add($"{name}.first");
        protected override void OnUpdate() => calls.Add($"{name}.update");
        protected override void OnDisable() => calls.Add($"{name}.disable");
        protected override void OnDestroy() => calls.Add($"{name}.destroy");

        protected override void OnEnable()
        {
            // Recorded before the hook runs, so that a disable caused by the hook comes after this
            // enable in the list.
            calls.Add($"{name}.enable");
            WhenEnabled?.Invoke(this);
        }
    }

    [Fact]
    public void A_new_scene_is_created_and_enabled_in_tree_order_before_any_first_frame()
    {
        // These two write to lists of their own, so the expected string holds only the new scene's
        // calls.
        Probe kept = Scenes.Canvas.Spawn(new Probe("kept", [])), left = Scenes.Canvas.Spawn(new Probe("left", []));
        Scenes.KeepAcrossScenes(kept);
        Scenes.Register(1, "Next", canvas => canvas.Add(
            new Probe("a", Calls).Node.Holding(new Probe("b", Calls)), new Probe("hidden", Calls).Node.Hidden()));

        SceneLoad load = Scenes.LoadAsync(1);
        // Held back, the load waits at 0.9 with no scene current until activation is allowed.
        load.AllowActivation = false;
        Pass(1);
        Assert.Equal((0.9f, -1), (load.Progress, Scenes.CurrentIndex));
        load.AllowActivation = true;
        Step();

        Expect("a.create a.enable b.create b.enable a.first b.first");
        Assert.Equal((kept, null), (kept.IfAlive(), left.IfAlive()));
    }

    [Fact]
    public void A_node_is_enabled_at_every_showing_and_is_gone_only_at_the_end_of_the_frame()
    {
        Probe probe = Scenes.Canvas.Spawn(new Probe("p", Calls));
        probe.Node.Show();
        Expect("p.create p.enable");
        Step();
        probe.Node.Hide();
        probe.Node.Show();
        probe.Node.Destroy();
        Assert.NotNull(probe.IfAlive());
        Step();
        // The second enable brings no second first frame, and the destroyed node still gets its
        // update before it is disabled.
        Expect("p.first p.update p.disable p.enable p.update p.disable p.destroy");
        Assert.Null(probe.IfAlive());
    }

    [Fact]
    public void A_node_that_hides_itself_while_being_enabled_gets_no_first_frame()
    {
        Scenes.Canvas.Add(new Probe("p", Calls) { WhenEnabled = probe => probe.Node.Hide() });
        Step();
        Expect("p.create p.enable p.disable");
    }

    [Fact]
    public void First_frames_run_before_delayed_calls_that_are_due()
    {
        Ticker owner = Scenes.Canvas.Spawn(new Ticker(() => { }));
        // The first call adds the probe while due calls are being run; its first frame still comes
        // ahead of the second call, due in the same step.
        owner.After(0, () => Scenes.Canvas.Add(new Probe("p", Calls)));
        owner.After(0, Call("later"));
        Step();
        Expect("p.create p.enable p.first later");
    }

    [Fact]
    public void An_exception_ends_only_its_own_callback()
    {
        Scenes.Canvas.Add(new Ticker(() => throw new InvalidOperationException("boom")), new Ticker(Call("next")));
        Step();
        Expect("next");
        Assert.Contains("boom", Assert.Single(Errors));
        Errors.Clear();
    }
}
