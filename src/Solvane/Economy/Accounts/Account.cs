/*
 * Holds the balance of one currency and the total spent from it. Add and Spend check the currency,
 * change the state and then announce it through the injected signal, while Refresh announces
 * without a change. The signal must therefore be injected before any of the three is called.
 */
namespace Solvane.Economy;

/// <summary>The balance of one currency. It never refuses a spend: the wallet guards it.</summary>
public sealed class Account(ICurrencyType currency, Amount amount, Amount spent = default)
{
    /// <summary>Throws when the saved currency is not registered.</summary>
    public Account(AccountSaveModel save, MoneyFactory factory)
        : this(factory.TypeOf(save.Type), save.Amount, save.Spent)
    {
    }

    [Inject] public AccountValueChanged AccountValueChanged { get; init; } = null!;

    public ICurrencyType Currency { get; } = currency;

    public Amount Amount { get; private set; } = amount;

    /// <summary>Everything ever spent from this account.</summary>
    public Amount Spent { get; private set; } = spent;

    public void Add(Money money, string source)
    {
        // Currencies are matched by name, the same key that saves and the wallet use, not by
        // object identity.
        if (money.Type.Name != Currency.Name)
        {
            throw new ArgumentException($"Can not add currency of type {money.Type} to {Currency} account");
        }

        Amount += money.Amount;
        Announce(money.Amount, new TransactionInfo(source, TransactionType.Received));
    }

    public void Spend(Money money, string source)
    {
        if (money.Type.Name != Currency.Name)
        {
            throw new ArgumentException($"Can not spend currency of type {money.Type} from {Currency} account");
        }

        // Both values change before the announcement, so listeners get the new state. With a
        // balance of 100 and 20 already spent, spending 30 leaves 70, raises the total to 50 and
        // announces a delta of -30.
        Amount -= money.Amount;
        Spent += money.Amount;
        Announce(-money.Amount, new TransactionInfo(source, TransactionType.Spend));
    }

    /// <summary>Announces the balance as an initialization.</summary>
    public void Refresh() => Announce(0, null);

    public AccountSaveModel ToSave() => new(Currency.Name, Amount, Spent);

    private void Announce(Amount delta, TransactionInfo? transaction) =>
        AccountValueChanged.Dispatch(new AccountChangedArgs(Currency, Amount, delta, Spent, transaction));
}
