namespace Solvane.Economy;

/// <summary>A sum of money to be given, and the source text that it enters the wallet with.</summary>
public sealed class CurrencyReward(Money currency, string info)
{
    public Money Currency { get; } = currency;

    public string Info { get; } = info;
}
