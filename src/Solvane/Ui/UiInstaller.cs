/*
 * Binds four window signals and UiBuilder under their own concrete types, without key or
 * ready-made value, so that the injector can supply them on request.
 */
using Solvane.App;

namespace Solvane.Ui;

/// <summary>Binds the window signals and the <see cref="UiBuilder"/>.</summary>
[AutoInstalledModule]
public sealed class UiInstaller : ModuleInstaller
{
    public override string Name => "Solvane.Ui";

    protected override void ExecuteAfterBind()
    {
        InjectionBinder.Bind<WindowOpening>();
        InjectionBinder.Bind<WindowOpened>();
        InjectionBinder.Bind<WindowClosed>();
        InjectionBinder.Bind<WindowClosing>();
        InjectionBinder.Bind<UiBuilder>();
    }
}
