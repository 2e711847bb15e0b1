/*
 * Picks the installers that are marked for automatic installation and support release builds, and
 * sorts them by priority. MapBindings binds the root, then verifies the modules, and installs them
 * in that order only if verification passes. Launch dispatches StartApp, whose failures go to the
 * root, as do those of verification; an exception from a single installer is only logged.
 */
namespace Solvane.App;

/// <summary>Dispatched once, when the modules are installed.</summary>
public sealed class StartApp : Signal;

/// <summary>Orders, verifies and installs the modules, then starts the application.</summary>
public sealed class AppContext : Context
{
    private readonly AppRoot root;
    private readonly List<IModuleInstaller> moduleInstallers;

    public AppContext(AppRoot root, IEnumerable<IModuleInstaller> registry)
    {
        this.root = root;
        // The sort is stable, so modules of equal priority keep the registry's order.
        moduleInstallers = [.. registry.Where(IsWanted).OrderBy(installer => installer.Priority)];
        var names = string.Join(", ", moduleInstallers.Select(installer => installer.Name));
        Log.Info($"<color=green>Active modules ordered by priority: {names}</color>");
    }

    protected override void MapBindings()
    {
        InjectionBinder.Bind<AppRoot>().And<ICoroutineProvider>().ToValue(root);
        if (Verify())
        {
            // Bound ahead of the installs, so that an installer can already have the holder
            // injected.
            InjectionBinder.Bind<ContextInstallersHolder>().ToValue(new ContextInstallersHolder(moduleInstallers));
            moduleInstallers.ForEach(Install);
        }
    }

    protected override void Launch()
    {
        var startApp = InjectionBinder.GetInstance<StartApp>();
        // The listener has to be in place before the dispatch, or a failure raised during it would
        // go unheard.
        CommandBinder.Bind<StartApp>().Failed.AddListener(root.ReportFailure);
        startApp.Dispatch();
    }

    /// <summary>
    /// The attribute must sit on the installer's own class; one on a base class does not count.
    /// </summary>
    private static bool IsWanted(IModuleInstaller installer) =>
        installer.GetType().IsDefined(typeof(AutoInstalledModuleAttribute), inherit: false)
        && installer.SupportedBuildType.HasFlag(BuildType.Release);

    private bool Verify()
    {
        var result = ModuleVerificationResult.Combine(moduleInstallers.Select(module => module.Verifier.Verify()));
        if (!result.Vefified)
        {
            Log.Error("<color=red>Some modules wasn't set up correctly, please read next messages and fix them:</color>");
            foreach (var error in result.Errors!)
            {
                Log.Info($"<color=red>{error}</color>");
            }

            // Reported now, or the player would only be told of the missing binding that follows from it.
            root.ReportFailure(new InvalidOperationException(string.Join('\n', result.Errors)));
        }

        return result.Vefified;
    }

    private void Install(IModuleInstaller module)
    {
        try
        {
            // Thrown inside the try, so a missing installer is logged like any other failure and
            // the next module still gets its turn.
            var installer = module.ContextInstaller
                ?? throw new InvalidOperationException($"Context installer in {module.Name} is null, not installing");
            // Injection precedes the installer's own bindings, so it can draw on what modules
            // earlier in the order have bound, not on later ones.
            InjectionBinder.Inject(installer).ExecuteAfterBind(InjectionBinder, CommandBinder);
        }
        catch (Exception failure)
        {
            Log.Error($"Error installing {module.Name} module. Exception details:\r\n{failure}");
        }
    }
}
