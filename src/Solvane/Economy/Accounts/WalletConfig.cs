using Newtonsoft.Json;

namespace Solvane.Economy;

/// <summary>The wallet's configuration.</summary>
public sealed class WalletConfig
{
    public WalletDefaults Defaults { get; set; } = new();
}

/// <summary>What a new player starts with, by currency name.</summary>
public sealed class WalletDefaults
{
    [JsonProperty("currencies")]
    public Dictionary<string, int> Currencies { get; init; } = [];
}
