/*
 * Checks the injection binder, the signals and the command sequences bound to them. Each test
 * binds small types declared at the end of the class, asks the binder for one or dispatches a
 * signal, and compares the shared journal with the expected order of entries. The journal is bound
 * as a value, so commands and injected objects write to the same list that the test reads. A
 * command that holds its sequence leaves its release action there too, which lets the test decide
 * when the sequence goes on.
 */
namespace Quillory.Tests.Engine;

public sealed class InjectionTests
{
    private readonly InjectionBinder binder = new();
    private readonly CommandBinder commands;
    private readonly Journal journal = [];

    public InjectionTests()
    {
        commands = new CommandBinder(binder);
        binder.Bind<Journal>().ToValue(journal);
    }

    private interface IHen;

    [Fact]
    public void Instances_that_need_each_other_are_made_once_and_shared_by_their_keys()
    {
        // One binding under two keys: the egg asks for IHen and the test for Hen, and both must
        // get the same object.
        binder.Bind<IHen>().And<Hen>().To<Hen>();
        binder.Bind<Egg>("Golden");
        var hen = binder.GetInstance<Hen>();
        Assert.Same(hen, hen.Egg.Hen);
        Assert.Same(hen.Egg, binder.GetInstance<Egg>("Golden"));
        // The hook runs once, although the hen is reached again through her egg while she is being
        // put together.
        Assert.Equal(1, hen.Hatched);
    }

    [Fact]
    public void A_named_binding_leaves_the_unnamed_one_of_its_type_alone()
    {
        // Without a target the type is bound to itself, so the name gets a new journal and not the
        // shared value.
        binder.Bind<Journal>("Spare");
        Assert.Same(journal, binder.GetInstance<Journal>());
        Assert.NotSame(journal, binder.GetInstance<Journal>("Spare"));
    }

    [Fact]
    public void A_missing_binding_names_who_needs_it()
    {
        // The hen is bound but her egg is not, so the failure arises one level down and the
        // message has to name the property that asked.
        binder.Bind<Hen>();
        var failure = Assert.Throws<InjectionException>(() => binder.GetInstance<Hen>());
        Assert.Contains("Egg named \"Golden\", which Hen.Egg needs", failure.Message);
    }

    [Fact]
    public void A_lazy_dependency_is_absent_until_bound_and_then_stays_the_first()
    {
        // The lazy wrapper is obtained without being bound, and before there is a hen. An empty
        // result is not kept, but the first hen found is, even when the binding is replaced later.
        var (lazy, first) = (binder.GetInstance<LazyInject<Hen>>(), new Hen());
        Assert.Null(lazy.Value);
        binder.Bind<Hen>().ToValue(first);
        Assert.Same(first, lazy.Value);
        binder.Bind<Hen>().ToValue(new Hen());
        Assert.Same(first, lazy.Value);
    }

    [Fact]
    public void Listeners_go_before_commands_and_a_held_pass_holds_back_no_later_dispatch()
    {
        commands.Bind<Rang>().To<HoldOnFirstRing>().To<Note>();
        var rang = binder.GetInstance<Rang>();
        Action<int> listener = n => journal.Add($"listener {n}");
        // Added before the lasting listener and still called after it, so the kind of listener
        // decides the order here, not the time of adding.
        rang.AddOnce(n => journal.Add($"once {n}"));
        rang.AddListener(listener);
        // Adding the same delegate twice has the effect of adding it once, as the single entry for
        // each ring shows.
        rang.AddListener(listener);

        // The first ring stops at the holding command, before Note. The second passes straight
        // through, so its command is noted first, and Release still belongs to the first ring.
        rang.Dispatch(1);
        rang.Dispatch(2);
        journal.Release!();
        // Letting go a second time has no effect; otherwise there would be another "command 1".
        journal.Release!();
        Assert.Equal(["listener 1", "once 1", "listener 2", "command 2", "command 1"], journal);
    }

    [Fact]
    public void Each_kind_of_listener_has_its_turn_and_once_listeners_and_removed_ones_are_not_called_again()
    {
        binder.Bind<Paired>();
        var pair = binder.GetInstance<Paired>();
        // Added before all the others but called last, even after the command.
        pair.AddUntypedOnce(values => journal.Add($"untyped once {values[0]}"));
        commands.Bind<Paired>().To<PairNote>();
        Action<int, string> once = (n, s) => journal.Add($"once {n} {s}");
        Action<int, string> removed = (_, _) => journal.Add("removed");
        pair.AddOnce(once);
        // A once listener that is added twice is called once.
        pair.AddOnce(once);
        pair.AddListener(removed);
        pair.AddOnce(removed);
        pair.AddListener((n, s) => journal.Add($"listener {n} {s}"));
        // One removal takes the delegate out of both kinds, so no "removed" appears on either
        // dispatch.
        pair.RemoveListener(removed);

        pair.Dispatch(1, "a");
        pair.Dispatch(2, "b");
        Assert.Equal(
            ["listener 1 a", "once 1 a", "command 1 a", "untyped once 1", "listener 2 b", "command 2 b"], journal);
    }

    [Fact]
    public void A_once_listener_that_dispatches_its_signal_again_is_not_called_again()
    {
        var rang = new Rang();
        // The listener has to be taken off before it is called. If it were taken off afterwards,
        // the dispatch inside would reach it again with 2, then 3, and never end.
        rang.AddOnce(n =>
        {
            journal.Add($"once {n}");
            rang.Dispatch(n + 1);
        });
        rang.Dispatch(1);
        Assert.Equal(["once 1"], journal);
    }

    [Fact]
    public void A_command_that_lets_go_within_its_own_run_moves_the_sequence_on_once()
    {
        // The task is already complete when it is returned, so the command finishes while it is
        // still being run. Note must follow once, not once for the run and once for the finish.
        commands.Bind<Rang>().To<DoneAtOnce>().To<Note>();
        binder.GetInstance<Rang>().Dispatch(1);
        Assert.Equal(["done at once", "command 1"], journal);
    }

    [Fact]
    public void Post_construction_hooks_run_base_first_and_an_overridden_one_once()
    {
        binder.Bind<Owner>();
        binder.GetInstance<Owner>();
        // The overridden hook runs in the base class's turn but with the derived body, hence
        // "derived ready" before "loaded" and no "base ready".
        Assert.Equal(["registered", "derived ready", "loaded"], journal);
    }

    [Fact]
    public void A_failure_goes_to_whoever_moved_the_sequence_and_ends_it()
    {
        // The first ring is held, so its failure reaches the caller of Release. The second is not
        // held and fails inside Dispatch. Failed is told both times, and Note is never reached.
        commands.Bind<Rang>().To<HoldOnFirstRing>().To<Break>().To<Note>().Failed.AddListener(_ => journal.Add("failed"));
        var rang = binder.GetInstance<Rang>();
        rang.Dispatch(1);
        Assert.Throws<TimeoutException>(() => rang.Dispatch(2));
        Assert.Throws<TimeoutException>(journal.Release!);
        Assert.Equal(["failed", "failed"], journal);
    }

    private sealed class Journal : List<string>
    {
        public Action? Release { get; set; }
    }

    private sealed class Hen : IHen
    {
        /// <summary>
        /// The hen and egg need each other. Injecting into properties makes this possible, as each
        /// object can exist before the other is filled in.
        /// </summary>
        [Inject("Golden")] public Egg Egg { get; init; } = null!;

        public int Hatched { get; private set; }

        [PostConstruct]
        public void Hatch() => Hatched++;
    }

    private sealed class Egg
    {
        [Inject] public IHen Hen { get; init; } = null!;
    }

    private sealed class Rang : Signal<int>;

    /// <summary>
    /// The signal's int is injected by its type, so Ring holds the value of the dispatch for which
    /// the command runs.
    /// </summary>
    private class Note : Command
    {
        [Inject] public Journal Journal { get; init; } = null!;
        [Inject] public int Ring { get; init; }

        public override void Execute() => Journal.Add($"command {Ring}");
    }

    /// <summary>
    /// Overrides the noting, so it leaves no entry of its own. Only ring 1 is retained, and the
    /// sequence then waits until the stored action is called.
    /// </summary>
    private sealed class HoldOnFirstRing : Note
    {
        public override void Execute()
        {
            if (Ring == 1)
            {
                Retain();
                Journal.Release = Release;
            }
        }
    }

    private sealed class Paired : Signal<int, string>;

    private sealed class PairNote : Command
    {
        [Inject] public Journal Journal { get; init; } = null!;
        /// <summary>
        /// Text is declared before Number although the signal sends the number first: values are
        /// matched by type, not by position.
        /// </summary>
        [Inject] public string Text { get; init; } = null!;
        [Inject] public int Number { get; init; }

        public override void Execute() => Journal.Add($"command {Number} {Text}");
    }

    private sealed class DoneAtOnce : AsyncCommand
    {
        [Inject] public Journal Journal { get; init; } = null!;

        protected override Task ExecuteAsync()
        {
            Journal.Add("done at once");
            return Task.CompletedTask;
        }
    }

    private class Registered
    {
        [Inject] public Journal Journal { get; init; } = null!;

        [PostConstruct]
        public void Register() => Journal.Add("registered");

        [PostConstruct]
        public virtual void Ready() => Journal.Add("base ready");
    }

    private sealed class Owner : Registered
    {
        [PostConstruct]
        public void Load() => Journal.Add("loaded");

        [PostConstruct]
        public override void Ready() => Journal.Add("derived ready");
    }

    private sealed class Break : Command
    {
        public override void Execute() => throw new TimeoutException();
    }
}
