namespace Solvane.Economy;

/// <summary>Opens accounts.</summary>
public interface IAccountFactory
{
    Account Create(AccountSaveModel save);

    Account Create(ICurrencyType currency, int amount);
}

/// <summary>Opens accounts that are ready to announce their changes, and only of registered currencies.</summary>
public sealed class InjectingAccountFactory : IAccountFactory
{
    [Inject] public InjectionBinder Binder { get; init; } = null!;
    [Inject] public MoneyFactory MoneyFactory { get; init; } = null!;

    public Account Create(AccountSaveModel save) => Binder.Inject(new Account(save, MoneyFactory));

    // An account of an unregistered currency would be saved, and the save could then never be loaded.
    public Account Create(ICurrencyType currency, int amount) => Create(new AccountSaveModel(currency.Name, amount, 0));
}
