/*
 * Binds the splash service and ties the chain of start-up commands to StartApp. The modules'
 * initializers are prepared midway through the chain, and the switch to the game scene closes it.
 */
using Solvane.Configs;
using Solvane.Persistence;

namespace Solvane.App;

/// <summary>The road from the installed modules to the game scene.</summary>
[AutoInstalledModule]
public sealed class GameFlowInstaller : ModuleInstaller
{
    public override string Name => "Game.OneSceneFlow";

    protected override void ExecuteAfterBind()
    {
        InjectionBinder.Bind<ISplash>().To<Splash>();
        // The order matters: InitSplashCommand has to find the view before anything can show or
        // remove the splash.
        CommandBinder.Bind<StartApp>()
            .To<InitSplashCommand>()
            .To<InitConfigsFetchingCommand>()
            .To<StartProcessingSavesCommand>()
            .To<StartModulesCommand>()
            .To<ApplyFetchedConfigsCommand>()
            .To<WaitAndApplySaveCommand>()
            .To<TryUnblockSavesCommand>()
            .To<SwitchToGameCommand>();
    }
}
