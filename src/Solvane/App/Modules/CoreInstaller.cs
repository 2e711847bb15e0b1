/*
 * Binds the installation's id service at the highest priority, ahead of modules whose priority
 * value is larger.
 */
namespace Solvane.App;

[AutoInstalledModule]
public sealed class CoreInstaller : ModuleInstaller
{
    public override string Name => "Solvane.Core";

    public override Priority Priority => Priority.Highest;

    protected override void ExecuteAfterBind() =>
        InjectionBinder.Bind<IUniversalUserIdStorage>().To<PlayerPrefsUniversalUserIdStorage>();
}
