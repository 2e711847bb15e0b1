/*
 * Binds the runtime options and registers the time scale among them. The initializer gets the
 * options by injection, so it depends on the binding made in ExecuteAfterBind.
 */
using Solvane.App;

namespace Solvane.Debug;

/// <summary>The runtime options, the first of which is the time scale.</summary>
[AutoInstalledModule]
public sealed class DebugPanelInstaller : ModuleInstaller
{
    public override string Name => "Solvane.DebugPanel";

    public override IModuleInitializer LogicInitializer => new DebugPanelInitializer();

    protected override void ExecuteAfterBind() => InjectionBinder.Bind<IRuntimeOptions>().To<RuntimeOptions>();

    private sealed class DebugPanelInitializer : IModuleInitializer
    {
        [Inject] public IRuntimeOptions RuntimeOptions { get; init; } = null!;

        /// <summary>
        /// In a debug run AddOption also initializes the option, so a stored scale takes effect
        /// here without the panel being opened.
        /// </summary>
        public void Prepare() => RuntimeOptions.AddOption(
            new RuntimeOption("Time Scale", Min: 0, Max: 2, Default: 1, scale => Time.Scale = scale));
    }
}
