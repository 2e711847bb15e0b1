/*
 * Drives the installing, checking and preparing of modules through a real AppRoot in an otherwise
 * empty game. Start hands the root the test's modules plus a Starter, which binds StartApp to the
 * command that starts the modules. Each Module writes its name to the shared events list when
 * installed and "prepare" with its name when prepared, and a failed start is written there too.
 * The tests then compare that list, so it shows the order of steps as well as their outcome.
 */
using Solvane.App;

namespace Quillory.Tests.App;

public sealed class ModuleTests : IDisposable
{
    private readonly Game game = Game.Empty();
    private readonly List<string> events = [];

    [Fact]
    public void Release_modules_are_installed_by_priority_then_registry_order_and_one_may_fail()
    {
        // Expected errors are announced before Start, since they are logged while it runs.
        game.Log.ExpectError("Error installing broken module. Exception details:\r\nSystem.TimeoutException");
        Start(
            new Module("late", events) { Order = Priority.Low },
            new Module("broken", events) { FailsToInstall = true },
            new Module("debug", events) { Builds = BuildType.Debug },
            new Module("second", events),
            new Module("first", events) { Order = Priority.High });
        // "broken" and "second" share a priority, so they keep the order in which they were
        // passed. "broken" throws before noting its name, yet it is still prepared and listed as
        // active. "debug" is left out because of its build type.
        Assert.Equal("first second late prepare first prepare broken prepare second prepare late", string.Join(' ', events));
        Assert.True(game.Log.Contains("<color=green>Active modules ordered by priority: starter, first, broken, second, late</color>"));
    }

    [Fact]
    public void A_failed_check_lists_every_error_and_installs_nothing()
    {
        game.Log.ExpectError("Some modules wasn't set up correctly");
        // A failed check installs nothing, Starter included, so StartApp stays unbound and a
        // second error follows.
        game.Log.ExpectError("No binding for StartApp");
        Start(new Module("a", events) { Errors = ["one", "two"] }, new Module("b", events) { Errors = ["three"] });
        Assert.Equal(["start failed: one\ntwo\nthree"], events);
        Assert.Equal(
            ["<color=red>one</color>", "<color=red>two</color>", "<color=red>three</color>"],
            game.Log.Lines.Skip(2).Take(3).Select(line => line.Message));
    }

    [Fact]
    public void A_failing_initializer_stops_the_start()
    {
        game.Log.ExpectError("Error occured while starting game modules");
        game.Log.ExpectError("TimeoutException");
        Start(new Module("a", events) { FailsToPrepare = true }, new Module("b", events));
        // Both modules are installed before the first is prepared, so "b" appears. It is not
        // prepared, because the exception from "a" ends the start.
        Assert.Equal(["a", "b", "start failed: too slow"], events);
    }

    [Fact]
    public void Missing_settings_are_logged_and_not_announced_as_loaded()
    {
        game.Log.ExpectError("Error while loading settings from path Settings/ModuleTests");
        // The path in the expected error ends in the type argument of InspectorSettings,
        // ModuleTests, not in the name of the Settings class.
        Assert.False(new InjectionBinder().Inject(new Settings()).IsLoaded);
    }

    public void Dispose() => game.Dispose();

    private void Start(params Module[] modules)
    {
        new AppRoot([.. modules, new Starter()]).AddTo(SceneManager.Persistent)
            .StartFailed.AddListener(failure => events.Add($"start failed: {failure.Message}"));
        // The listener is attached before these frames run, so a failure during them is noted.
        game.Frames();
    }

    private sealed class Settings : InspectorSettings<ModuleTests>
    {
        public bool IsLoaded { get; private set; }

        protected override void OnLoaded() => IsLoaded = true;
    }

    /// <summary>
    /// Its highest priority puts it ahead of the modules under test. It adds nothing to events, so
    /// it shows up only in the log.
    /// </summary>
    [AutoInstalledModule]
    private sealed class Starter : ModuleInstaller
    {
        public override string Name => "starter";

        public override Priority Priority => Priority.Highest;

        protected override void ExecuteAfterBind() => CommandBinder.Bind<StartApp>().To<StartModulesCommand>();
    }

    /// <summary>
    /// Acts as its own initializer, so one object notes both its installation and its preparation.
    /// </summary>
    [AutoInstalledModule]
    private sealed class Module(string name, List<string> events) : ModuleInstaller, IModuleInitializer
    {
        public Priority Order { get; init; } = Priority.Simple;

        public BuildType Builds { get; init; } = BuildType.Any;

        public string[] Errors { get; init; } = [];

        public bool FailsToInstall { get; init; }

        public bool FailsToPrepare { get; init; }

        public override string Name => name;

        public override Priority Priority => Order;

        public override BuildType SupportedBuildType => Builds;

        public override IModuleInitializer LogicInitializer => this;

        /// <summary>
        /// The throw happens while the argument is evaluated, so a failing module adds no entry.
        /// </summary>
        public void Prepare() =>
            events.Add(FailsToPrepare ? throw new TimeoutException("too slow") : $"prepare {name}");

        protected override IEnumerable<ModuleVerificationResult> FindModuleErrors() =>
            Errors.Select(ModuleVerificationResult.HasError);

        protected override void ExecuteAfterBind() => events.Add(FailsToInstall ? throw new TimeoutException() : name);
    }
}
