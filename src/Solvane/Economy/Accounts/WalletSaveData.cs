using Newtonsoft.Json;
using Solvane.Persistence;

namespace Solvane.Economy;

/// <summary>The wallet's section of the save.</summary>
[SaveComponent("Wallet")]
public sealed class WalletSaveData : ISaveComponent
{
    [JsonProperty("accounts")]
    public List<AccountSaveModel> Accounts { get; init; } = [];
}

/// <summary>One account as it is saved.</summary>
public sealed record AccountSaveModel(
    [property: JsonProperty("currency")] string Type,
    [property: JsonProperty("amount")] double Amount,
    [property: JsonProperty("spent")] double Spent);
