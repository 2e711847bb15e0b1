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
        binder.Bind<IHen>().And<Hen>().To<Hen>();
        binder.Bind<Egg>("Golden");
        var hen = binder.GetInstance<Hen>();
        Assert.Same(hen, hen.Egg.Hen);
        Assert.Same(hen.Egg, binder.GetInstance<Egg>("Golden"));
        Assert.Equal(1, hen.Hatched);
    }

    [Fact]
    public void A_named_binding_leaves_the_unnamed_one_of_its_type_alone()
    {
        binder.Bind<Journal>("Spare");
        Assert.Same(journal, binder.GetInstance<Journal>());
        Assert.NotSame(journal, binder.GetInstance<Journal>("Spare"));
    }

    [Fact]
    public void A_missing_binding_names_who_needs_it()
    {
        binder.Bind<Hen>();
        var failure = Assert.Throws<InjectionException>(() => binder.GetInstance<Hen>());
        Assert.Contains("Egg named \"Golden\", which Hen.Egg needs", failure.Message);
    }

    [Fact]
    public void A_lazy_dependency_is_absent_until_bound_and_then_stays_the_first()
    {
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
        rang.AddOnce(n => journal.Add($"once {n}"));
        rang.AddListener(listener);
        rang.AddListener(listener);

        rang.Dispatch(1);
        rang.Dispatch(2);
        journal.Release!();
        journal.Release!();
        Assert.Equal(["listener 1", "once 1", "listener 2", "command 2", "command 1"], journal);
    }

    [Fact]
    public void A_failure_goes_to_whoever_moved_the_sequence_and_ends_it()
    {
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

    private class Note : Command
    {
        [Inject] public Journal Journal { get; init; } = null!;
        [Inject] public int Ring { get; init; }

        public override void Execute() => Journal.Add($"command {Ring}");
    }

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

    private sealed class Break : Command
    {
        public override void Execute() => throw new TimeoutException();
    }
}
