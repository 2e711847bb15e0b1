using Solvane.App;

namespace Kestrune.Quillory.Flow;

/// <summary>Binds the game's services and its flow.</summary>
[AutoInstalledModule]
public sealed class QuilloryInstaller : ModuleInstaller
{
    public override string Name => "Game.Quillory";

    public override IModuleInitializer LogicInitializer => new QuilloryInitializer();

    protected override void ExecuteAfterBind()
    {
        BindFlow();
    }

    private void BindFlow()
    {
        CommandBinder.Bind<GameSceneLoaded>()
            .To<RemoveSplashCommand>();
    }
}
