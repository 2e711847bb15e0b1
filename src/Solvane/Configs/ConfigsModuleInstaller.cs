using Solvane.App;

namespace Solvane.Configs;

/// <summary>Wires the two sources to the filler. It goes early, so later modules can register their objects.</summary>
[AutoInstalledModule]
public sealed class ConfigsModuleInstaller : ModuleInstaller
{
    public override string Name => "Solvane.Configs";

    public override Priority Priority => Priority.High;

    protected override void ExecuteAfterBind()
    {
        var (main, backup) = ChooseServices();
        var local = new ConfigFetcher(backup.CreateWrapper());
        var remote = new ConfigFetcher(main.CreateWrapper());
        InjectionBinder.Bind<IConfigProvider>().ToValue(local);
        InjectionBinder.Bind<IConfigFetcher>(nameof(FetcherOrigin.Local)).ToValue(local);
        InjectionBinder.Bind<IConfigFetcher>(nameof(FetcherOrigin.Remote)).ToValue(remote);

        var fillers = new ConfigPropertyFillerFactory(new BackedUpConfigApplier(remote, local), new Parser());
        InjectionBinder.Bind<ConfigTypeFiller>().ToValue(new ConfigTypeFiller(fillers, new PostProcessorsFactory()));

        var configurables = new ConfigurableProvider();
        InjectionBinder.Bind<IConfigurableProvider>().ToValue(configurables);
        BindAutoConfigurables(configurables);
    }

    private static bool HasAutoConfigAttribute(Type type) => type.IsDefined(typeof(AutoConfigurableAttribute), false);

    private (IConfigServiceProvider Main, IConfigServiceProvider Backup) ChooseServices()
    {
        List<IConfigServiceProvider> services =
        [
            .. AppTypes.All
                .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IConfigServiceProvider)))
                .Select(type => (IConfigServiceProvider)Create(type)),
        ];
        var main = services.MaxBy(service => service.Priority) ?? throw new InvalidOperationException(
            "No service providers for Solvane.Configs. There should be at lease Resource service provider.");
        var backup = services.MinBy(service => service.Priority)!;
        Log.Info($"RC: Using {main.Name} as main configs provider, {backup.Name} as backup.");
        return (main, backup);
    }

    private void BindAutoConfigurables(ConfigurableProvider configurables)
    {
        foreach (var configurable in AppTypes.All.Where(HasAutoConfigAttribute).Select(Create))
        {
            InjectionBinder.BindAsOwnType(configurable);
            configurables.AddObjectToConfigure(configurable);
        }
    }

    private object Create(Type type) => InjectionBinder.Inject(Activator.CreateInstance(type)!);
}
