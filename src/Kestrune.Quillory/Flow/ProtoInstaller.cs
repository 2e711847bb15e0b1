using Solvane.App;

namespace Kestrune.Quillory.Flow;

/// <summary>The module for trying things out. It is installed last, and ships empty.</summary>
[AutoInstalledModule]
public sealed class ProtoInstaller : ModuleInstaller, IModuleInitializer
{
    public override string Name => "Game.Proto";

    public override IModuleInitializer LogicInitializer => this;
}
