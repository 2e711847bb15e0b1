using Solvane.App;

namespace Kestrune.Quillory.Levels;

/// <summary>Binds the building of levels, the player's progress through them and the loading of their areas.</summary>
[AutoInstalledModule]
public sealed class LevelBasedInstaller : ModuleInstaller
{
    public override string Name => "Solvane.LevelBased";

    public override IModuleInitializer LogicInitializer => new LevelBasedInitializer();

    protected override void ExecuteAfterBind()
    {
        InjectionBinder.Bind<ILevelBuilder>().To<PrefabLevelBuilder>();
        InjectionBinder.Bind<ILevelProvider>().To<LevelDataProvider>();
        InjectionBinder.Bind<LevelReadyToStart>();
        CommandBinder.Bind<PrepareLevel>().To<LoadLevelCommand>();
    }
}

/// <summary>Has the provider created in time to receive its section of the save.</summary>
public sealed class LevelBasedInitializer : IModuleInitializer
{
    [Inject] public ILevelBuilder LevelBuilder { get; init; } = null!;
    [Inject] public ILevelProvider LevelProvider { get; init; } = null!;
}
