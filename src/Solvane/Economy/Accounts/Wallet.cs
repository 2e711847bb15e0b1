/*
 * Keeps the player's accounts and guards spending. Add and Spend find the account by currency
 * name, let it change and announce itself, and then schedule a save. On loading, Deserialize
 * rebuilds the accounts silently, and OnPostLoad announces each balance afterwards.
 */
using Solvane.Persistence;

namespace Solvane.Economy;

/// <summary>One account per currency, kept in the save section "Wallet".</summary>
public sealed class Wallet : SaveableComponent<WalletSaveData>, IWallet
{
    /// <summary>
    /// Keyed by currency name and kept in insertion order, which is also the order of saving and
    /// refreshing.
    /// </summary>
    private readonly OrderedDictionary<string, Account> accounts = [];

    [Inject] public IAccountFactory AccountFactory { get; init; } = null!;
    [Inject] public WalletConfig Config { get; init; } = null!;

    public bool WasInitialized { get; private set; }

    public Amount GetAmountOf(ICurrencyType currency) => GetAccount(currency)?.Amount ?? 0;

    public Account? GetAccount(ICurrencyType currency) => accounts.GetValueOrDefault(currency.Name);

    public void Add(Money money, string source)
    {
        AccountOf(money.Type).Add(money, source);
        ScheduleSave();
    }

    public bool CanSpend(Money money) => GetAmountOf(money.Type) >= money.Amount;

    public void Spend(Money money, string source)
    {
        var account = AccountOf(money.Type);
        // A refused spend leaves the balance as it was, though the line above may already have
        // opened an empty account.
        if (!CanSpend(money))
        {
            throw new InvalidOperationException($"Can not spend {money.Amount} of {money.Type}!");
        }

        account.Spend(money, source);
        ScheduleSave();
    }

    public override WalletSaveData Serialize() =>
        new() { Accounts = [.. accounts.Values.Select(account => account.ToSave())] };

    public override void Deserialize(WalletSaveData save, DateTime saveTime)
    {
        // The save replaces what was held. Of two entries with the same currency the later one
        // wins, and an unregistered currency throws before WasInitialized is set.
        accounts.Clear();
        foreach (var saved in save.Accounts.Where(saved => !string.IsNullOrWhiteSpace(saved.Type)))
        {
            accounts[saved.Type] = AccountFactory.Create(saved);
        }

        WasInitialized = true;
    }

    public override void OnPostLoad(TimeSpan sinceSave, DateTime utcNow)
    {
        // A copy, because a listener may open another account.
        foreach (var account in accounts.Values.ToArray())
        {
            account.Refresh();
        }
    }

    protected override WalletSaveData PrepareInitialSave() => new()
    {
        Accounts = [.. Config.Defaults.Currencies.Select(start => new AccountSaveModel(start.Key, start.Value, 0))],
    };

    /// <summary>
    /// A missing account is opened with a zero balance. The factory throws for an unregistered
    /// currency, so nothing is stored in that case.
    /// </summary>
    private Account AccountOf(ICurrencyType currency) =>
        GetAccount(currency) ?? (accounts[currency.Name] = AccountFactory.Create(currency, 0));
}
