/*
 * Builds the configuration pipeline and binds its parts. The service of highest priority feeds the
 * remote fetcher and that of lowest priority the local one; an applier over both serves the
 * property fillers. Classes marked for automatic configuration are then created, bound and
 * registered to be filled later. The fetchers are only created here: each needs StartFetching
 * before it can be waited for.
 */
using Solvane.App;

namespace Solvane.Configs;

/// <summary>Wires the two sources to the filler. It goes early, so later modules can register their objects.</summary>
[AutoInstalledModule]
public sealed class ConfigsModuleInstaller : IModuleInstaller, IContextInstaller, IModuleVerifier
{
    public IContextInstaller ContextInstaller => this;

    public IModuleInitializer? LogicInitializer => null;

    public IModuleVerifier Verifier => this;

    public Priority Priority => Priority.High;

    public BuildType SupportedBuildType => BuildType.Any;

    public string Name => "Solvane.Configs";

    public ModuleVerificationResult Verify() => ModuleVerificationResult.Verified;

    public void ExecuteAfterBind(InjectionBinder injectionBinder, CommandBinder commandBinder)
    {
        var (main, backup) = ChooseServices(injectionBinder);
        var local = new ConfigFetcher(backup.CreateWrapper());
        var remote = new ConfigFetcher(main.CreateWrapper());
        // Whoever asks for a plain IConfigProvider gets the local source; the remote one is
        // reached by its name.
        injectionBinder.Bind<IConfigProvider>().ToValue(local);
        injectionBinder.Bind<IConfigFetcher>(nameof(FetcherOrigin.Local)).ToValue(local);
        injectionBinder.Bind<IConfigFetcher>(nameof(FetcherOrigin.Remote)).ToValue(remote);

        // The order of the arguments decides precedence: remote comes first, and local is the
        // fallback.
        var fillers = new ConfigPropertyFillerFactory(new BackedUpConfigApplier(remote, local), new Parser());
        injectionBinder.Bind<ConfigTypeFiller>().ToValue(new ConfigTypeFiller(fillers, new PostProcessorsFactory()));

        var configurables = new ConfigurableProvider();
        injectionBinder.Bind<IConfigurableProvider>().ToValue(configurables);
        BindAutoConfigurables(injectionBinder, configurables);
    }

    /// <summary>
    /// The search ignores base classes, so a subclass of a marked class needs the attribute itself.
    /// </summary>
    private static bool HasAutoConfigAttribute(Type type) => type.IsDefined(typeof(AutoConfigurableAttribute), false);

    private static (IConfigServiceProvider Main, IConfigServiceProvider Backup) ChooseServices(InjectionBinder binder)
    {
        // The list holds the instances, so the two searches below compare the same objects. A lazy
        // query would create the services anew for each search.
        List<IConfigServiceProvider> services =
        [
            .. AppTypes.All
                .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IConfigServiceProvider)))
                .Select(type => (IConfigServiceProvider)Create(binder, type)),
        ];
        // MaxBy gives null for an empty list, which ends start-up here and lets the MinBy below
        // assume an entry. A single service takes both roles; of three, the middle one goes
        // unused.
        var main = services.MaxBy(service => service.Priority) ?? throw new InvalidOperationException(
            "No service providers for Solvane.Configs. There should be at lease Resource service provider.");
        var backup = services.MinBy(service => service.Priority)!;
        Log.Info($"RC: Using {main.Name} as main configs provider, {backup.Name} as backup.");
        return (main, backup);
    }

    private static void BindAutoConfigurables(InjectionBinder binder, ConfigurableProvider configurables)
    {
        // The query is lazy, so each object is created, injected, bound and registered before the
        // next one is created.
        foreach (var configurable in AppTypes.All.Where(HasAutoConfigAttribute).Select(type => Create(binder, type)))
        {
            binder.BindAsOwnType(configurable);
            configurables.AddObjectToConfigure(configurable);
        }
    }

    /// <summary>
    /// The type needs a public parameterless constructor. Injection follows construction, so
    /// injected members cannot be used inside that constructor.
    /// </summary>
    private static object Create(InjectionBinder binder, Type type) => binder.Inject(Activator.CreateInstance(type)!);
}
