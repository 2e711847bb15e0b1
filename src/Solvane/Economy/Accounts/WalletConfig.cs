using System.Runtime.Serialization;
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

    /// <summary>
    /// A new player's wallet is made of these, so a currency that it cannot hold would stop the start. A blank name is
    /// skipped by the wallet, as in a save.
    /// </summary>
    [OnDeserialized]
    private void Check(StreamingContext context)
    {
        foreach (var (name, balance) in Currencies.Where(entry => !string.IsNullOrWhiteSpace(entry.Key)))
        {
            MoneyExt.Factory.TypeOf(name);
            if (balance < 0)
            {
                throw new InvalidDataException($"The starting balance of {name} is negative.");
            }
        }
    }
}
