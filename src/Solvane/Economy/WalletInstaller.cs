/*
 * Binds the wallet, its signals and its helpers, then creates the currency registry and the
 * configuration as ready-made values. The nested initializer requests `IWallet` by injection,
 * which is what gets the wallet built.
 */
using Solvane.App;
using Solvane.Configs;
using Solvane.Ui;

namespace Solvane.Economy;

/// <summary>The currencies, the wallet and its configuration.</summary>
[AutoInstalledModule]
public sealed class WalletInstaller : ModuleInstaller
{
    [Inject] public IConfigurableProvider ConfigurableProvider { get; init; } = null!;

    public override string Name => "Solvane.Wallet";

    public override IModuleInitializer LogicInitializer => new WalletInitializer();

    protected override void ExecuteAfterBind()
    {
        InjectionBinder.Bind<IWallet>().To<Wallet>();
        InjectionBinder.Bind<AccountValueChanged>();
        InjectionBinder.Bind<IAccountFactory>().To<InjectingAccountFactory>();
        InjectionBinder.Bind<IRemoteRewardProvider>().To<StubRewardProvider>();
        InjectionBinder.Bind<BuyMoreCurrency>();

        MoneyExt.Factory = BuiltInCurrencies.CreateFactory();
        // The registry in the static `MoneyExt.Factory`, which counters use, is also the injected
        // one, so a currency registered through either is known to both.
        InjectionBinder.Bind<MoneyFactory>().ToValue(MoneyExt.Factory);
        Icons.Register<WalletIcons>();

        var config = new WalletConfig();
        InjectionBinder.Bind<WalletConfig>().ToValue(config);
        // The bound object itself is handed over, so configured values land in the instance that
        // `WalletConfig` resolves to.
        ConfigurableProvider.AddObjectToConfigure(config);
    }

    /// <summary>Brings the wallet into being before the save is applied.</summary>
    private sealed class WalletInitializer : IModuleInitializer
    {
        [Inject] public IWallet Wallet { get; init; } = null!;
    }
}
