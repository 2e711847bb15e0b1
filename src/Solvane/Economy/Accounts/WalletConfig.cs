using Newtonsoft.Json;
using Solvane.Configs;

namespace Solvane.Economy;

/// <summary>The wallet's configuration.</summary>
public sealed class WalletConfig
{
    [ConfigJsonProperty(Key = "wallet_defaults")]
    public WalletDefaults Defaults { get; set; } = new();
}

/// <summary>What a new player starts with, by currency name.</summary>
public sealed class WalletDefaults
{
    [JsonProperty("currencies")]
    public Dictionary<string, int> Currencies { get; init; } = [];
}
