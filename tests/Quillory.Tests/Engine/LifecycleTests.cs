/*
 * Checks when components are called in their life and in what order a frame does its work. A probe
 * component and several callbacks write words to one list, and the tests compare that list after
 * running frames. Destroying a node must also end whatever was started in its name, which is
 * tested by letting enough time pass and finding no further words.
 */
namespace Quillory.Tests.Engine;

public sealed class LifecycleTests
{
    private readonly List<string> events = [];

    [Fact]
    public void A_component_lives_only_while_its_tree_is_active_in_a_scene()
    {
        using var game = Game.Empty();
        // Hidden before it is added, so the probe has not even been created after a frame.
        var tree = new Node().Hidden().With(new Probe(events)).AddTo(SceneManager.Persistent);
        game.Frames();
        Assert.Empty(events);

        tree.Active = true;
        game.Frames();
        // Destruction waits for the next frame's end: the probe gets one more update and late
        // update before disable and destroy.
        tree.Destroy();
        game.Frames(2);
        Assert.Equal("create enable start update late update late disable destroy", string.Join(' ', events));
    }

    [Fact]
    public void A_frame_runs_its_steps_in_order_and_starts_what_is_new_before_anything_that_waited()
    {
        using var game = Game.Empty();
        var probe = new Probe(events);
        // The callbacks are registered in a different order from the one expected, so the result
        // shows the frame's own order. The tween has no delay and still runs after the update and
        // the routine.
        Tween.DelayedCall(probe.AddTo(SceneManager.Persistent), 0, () => events.Add("tween"));
        probe.StartCoroutine(Steps());
        NextFrameHelper.Enqueue(() => events.Add("job"));
        SynchronizationContext.Current!.Post(_ => events.Add("posted"), null);
        game.Frames();
        Assert.Equal("create enable start posted job update routine tween late", string.Join(' ', events));

        IEnumerable<Wait> Steps()
        {
            // The wait for a frame ends within the first frame that runs, after the updates.
            yield return Wait.Frame;
            events.Add("routine");
        }
    }

    [Fact]
    public void Destruction_takes_tweens_routines_delays_bindings_and_subscriptions_with_it()
    {
        using var game = Game.Empty();
        var (signal, source) = (new Signal(), new Button().AddTo(SceneManager.Persistent));
        // Binding reports the current value as well as later changes, which accounts for the
        // single "bound True".
        var owner = new Button().Bind(source, s => s.Interactable, (_, on) => events.Add($"bound {on}"));
        owner.AddTo(SceneManager.Persistent).Listen(signal, () => events.Add("signal"));
        owner.StartCoroutine(Steps());
        AwaitTween().Forget();
        AwaitDelay().Forget();
        // One frame gets everything going, so the destruction interrupts work that is under way.
        game.Frames();

        owner.Node.Destroy();
        // Two seconds outlast the one-second tween, delay and routine, so anything that survived
        // would have written its word by now.
        game.Wait(2);
        signal.Dispatch();
        source.Interactable = false;
        Assert.Equal(["bound True"], events);

        // The code after the await must not run once the owner is gone, neither here nor in the
        // delay below.
        async Task AwaitTween()
        {
            await owner.ScaleTo(2, 1);
            events.Add("tween");
        }

        async Task AwaitDelay()
        {
            await owner.Delay(1);
            events.Add("delay");
        }

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(1);
            events.Add("routine");
        }
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        using var game = Game.Empty();
        game.Log.ExpectError("broken update");
        // Broken is added before the probe, so its exception comes first and would cost the probe
        // its update if it ended the frame.
        SceneManager.Persistent.With(new Broken(), new Probe(events));
        game.Frames();
        // Only the last two words matter, since create, enable and start come before them.
        Assert.Equal(["update", "late"], events[^2..]);
    }

    private sealed class Broken : Component, IUpdatable
    {
        public void Update() => throw new InvalidOperationException("broken update");
    }

    /// <summary>
    /// Writes to the very list it is given, so its words mix with those of the test's own
    /// callbacks.
    /// </summary>
    private sealed class Probe(List<string> events) : Component, IUpdatable, ILateUpdatable
    {
        public void Update() => events.Add("update");

        public void LateUpdate() => events.Add("late");

        protected override void OnCreate() => events.Add("create");

        protected override void OnEnable() => events.Add("enable");

        protected override void OnStart() => events.Add("start");

        protected override void OnDisable() => events.Add("disable");

        protected override void OnDestroy() => events.Add("destroy");
    }
}
