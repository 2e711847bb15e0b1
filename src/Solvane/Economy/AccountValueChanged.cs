using System.Diagnostics.CodeAnalysis;

namespace Solvane.Economy;

/// <summary>A balance changed, or was loaded from a save. The wallet already holds the new balance.</summary>
public sealed class AccountValueChanged : Signal<AccountChangedArgs>;

/// <summary>The state of an account after a change.</summary>
/// <param name="Type">The account's currency.</param>
/// <param name="Value">The new balance.</param>
/// <param name="Delta">Positive when received, negative when spent, zero on an initialization.</param>
/// <param name="TotalSpent">Everything ever spent from the account.</param>
/// <param name="TransactionInfo">Why it changed; null on an initialization.</param>
public sealed record AccountChangedArgs(
    ICurrencyType Type, Amount Value, Amount Delta, Amount TotalSpent, TransactionInfo? TransactionInfo)
{
    /// <summary>True for the announcements that follow the loading of a save.</summary>
    [MemberNotNullWhen(false, nameof(TransactionInfo))]
    public bool IsInitialization => TransactionInfo is null;
}

/// <summary>The source text given to the wallet, and which way the money went.</summary>
public sealed record TransactionInfo(string Info, TransactionType Type);

/// <summary>Which way money went.</summary>
public enum TransactionType
{
    Received,
    Spend,
}
