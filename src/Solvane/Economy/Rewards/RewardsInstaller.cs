using Solvane.App;

namespace Solvane.Economy;

/// <summary>The service that gives rewards with a show.</summary>
[AutoInstalledModule]
public sealed class RewardsInstaller : ModuleInstaller
{
    public override string Name => "Solvane.Rewards";

    public override IModuleInitializer LogicInitializer => new RewardsInitializer();

    protected override void ExecuteAfterBind() => InjectionBinder.Bind<IRewarder>().To<Rewarder>();

    /// <summary>Brings the rewarder into being.</summary>
    private sealed class RewardsInitializer : IModuleInitializer
    {
        [Inject] public IRewarder Rewarder { get; init; } = null!;
    }
}
