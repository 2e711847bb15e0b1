namespace Solvane.Economy;

/// <summary>
/// The only way money enters or leaves the game. Every change raises <see cref="AccountValueChanged"/> and asks for a
/// save. A source says why: a kind, optionally followed by "_" and a parameter ("LevelStart_12").
/// </summary>
public interface IWallet
{
    /// <summary>True once the saved balances, or a new player's defaults, are in place.</summary>
    bool WasInitialized { get; }

    /// <summary>The balance; zero for a currency that has no account.</summary>
    Amount GetAmountOf(ICurrencyType currency);

    Account? GetAccount(ICurrencyType currency);

    void Add(Money money, string source);

    bool CanSpend(Money money);

    /// <summary>Throws unless <see cref="CanSpend"/> holds.</summary>
    void Spend(Money money, string source);
}
