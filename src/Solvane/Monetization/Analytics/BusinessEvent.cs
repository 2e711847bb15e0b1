namespace Solvane.Monetization;

/// <summary>A purchase for real money. The currency is an ISO code.</summary>
public sealed record BusinessEvent(
    string Currency, decimal Amount, SpendingInfo? Info, string CartType, string Receipt, string TransactionId);

/// <summary>What was bought.</summary>
public sealed record SpendingInfo(string? ItemType, string? ItemId)
{
    public static SpendingInfo Empty { get; } = new(null, null);

    public bool IsValid => !string.IsNullOrEmpty(ItemType) && !string.IsNullOrEmpty(ItemId);

    public override string ToString() => $"'{ItemType}':'{ItemId}'";
}
