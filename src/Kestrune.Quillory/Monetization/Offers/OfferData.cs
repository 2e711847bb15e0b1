using System.Runtime.Serialization;
using Newtonsoft.Json;
using Solvane.Configs;
using Solvane.Economy;

namespace Kestrune.Quillory.Monetization;

/// <summary>One configured offer.</summary>
public sealed class OfferData
{
    public string ID { get; init; } = "";

    public bool Enabled { get; init; }

    /// <summary>The window's template under "Offers/", which also names the store product.</summary>
    public string PrefabName { get; init; } = "";

    /// <summary>Shown crossed out; zero for none.</summary>
    public float OldPrice { get; init; }

    /// <summary>Keep it under a day: the countdown shows no days.</summary>
    public int MinutesAvailable { get; init; }

    [JsonProperty("rewards")]
    public List<OfferCurrencyReward> Rewards { get; init; } = [];

    /// <summary>All must hold for the offer to be shown.</summary>
    [JsonProperty("requirements")]
    public List<OfferShowRequirement> Requirements { get; init; } = [];

    [JsonProperty("triggers")]
    public List<OfferTriggerType> Triggers { get; init; } = [];

    [OnDeserialized]
    private void Check(StreamingContext context)
    {
        // One that is switched off is never shown, so it may be left unfinished.
        if (!Enabled)
        {
            return;
        }

        ConfigCheck.OneOf(PrefabName, OfferLook.All.Select(look => look.PrefabName), $"The window of offer {ID}");
        ConfigCheck.NotNegative(OldPrice, $"The old price of offer {ID}");
        ConfigCheck.That(MinutesAvailable > 0, $"Offer {ID} needs some minutes available.");
        OfferCurrencyReward.Check(Rewards, $"offer {ID}");
    }
}

/// <summary>A pack with a timer of its own, apart from the triggered offers.</summary>
public sealed class StarterPackOffer
{
    public int MinLevelRequired { get; init; }

    public int MinutesAvailable { get; init; }

    [JsonProperty("rewards")]
    public List<OfferCurrencyReward> Rewards { get; init; } = [];

    [OnDeserialized]
    private void Check(StreamingContext context)
    {
        ConfigCheck.NotNegative(MinLevelRequired, "\"MinLevelRequired\"");
        ConfigCheck.That(MinutesAvailable > 0, "The starter pack needs some minutes available.");
        OfferCurrencyReward.Check(Rewards, "the starter pack");
    }
}

/// <summary>One currency of an offer.</summary>
public sealed record OfferCurrencyReward(string CurrencyName, int Amount)
{
    public Money ToMoney() => MoneyExt.Factory.Create(CurrencyName, Amount);

    /// <summary>An offer sells what it gives, so it gives something, and only what a wallet can hold.</summary>
    internal static void Check(List<OfferCurrencyReward> rewards, string offer)
    {
        ConfigCheck.NotEmpty(rewards, $"The list of rewards of {offer}");
        foreach (var reward in rewards)
        {
            ConfigCheck.Currency(reward.CurrencyName, $"the rewards of {offer}");
            ConfigCheck.NotNegative(reward.Amount, $"The {reward.CurrencyName} of {offer}");
        }
    }
}

/// <summary>A condition on the player.</summary>
public sealed record OfferShowRequirement(OfferRequirementType Type, int Value)
{
    /// <summary>Takes the player's own value of this type.</summary>
    public bool HoldsFor(int current) => Type switch
    {
        OfferRequirementType.Level or OfferRequirementType.DayOfPlaying => current >= Value,
        OfferRequirementType.PayingUser => current == Value,
        OfferRequirementType.MaxLevel => current < Value,
        _ => false,
    };
}

/// <summary>What a requirement looks at.</summary>
public enum OfferRequirementType
{
    Level,

    /// <summary>Whole spans of 24 hours since the first save.</summary>
    DayOfPlaying,

    /// <summary>1 for a player who has removed the ads, else 0.</summary>
    PayingUser,

    /// <summary>The first level that is too late.</summary>
    MaxLevel,
}

/// <summary>The moments at which an offer can first be shown.</summary>
public enum OfferTriggerType
{
    HomeScreen,
    OutOfCoins,
    StartGame,
}
