/*
 * Prices a matched pair from configured amounts. GetReward tests from the strictest kind to the
 * loosest, so a pair that is both exact and of one colour gets SameSuitPair.
 */
using System.Runtime.Serialization;
using Kestrune.Quillory.Field;
using Solvane.Configs;
using Solvane.Economy;

namespace Kestrune.Quillory.Play;

/// <summary>The coins that a pair pays.</summary>
[AutoConfigurable]
public sealed class CardsMatchRewardsConfig
{
    /// <summary>
    /// Without loaded values the three amounts are zero, and a pair pays nothing.
    /// </summary>
    [ConfigJsonProperty(Key = "card_match_rewards")]
    public CardMatchRewards Data { get; set; } = new();

    /// <summary>Only a pair of playing cards pays.</summary>
    public Money GetReward(ICard? card1, ICard? card2) => MoneyExt.Of<Coins>(
        card1 is null || card2 is null || card1.GetMatchingCoinsType(card2).Amount < 1 ? 0
        : card1.IsExactPair(card2) ? Data.SameSuitPair
        : card1.IsColorPair(card2) ? Data.SameColorPair
        : Data.SimplePair);
}

/// <summary>Coins by kind of pair.</summary>
public sealed class CardMatchRewards
{
    public int SimplePair { get; init; }

    public int SameColorPair { get; init; }

    public int SameSuitPair { get; init; }

    /// <summary>
    /// Runs once the deserializer has filled the properties, so a negative amount is caught at
    /// loading and not when a pair is paid.
    /// </summary>
    [OnDeserialized]
    private void Check(StreamingContext context)
    {
        ConfigCheck.NotNegative(SimplePair, "\"SimplePair\"");
        ConfigCheck.NotNegative(SameColorPair, "\"SameColorPair\"");
        ConfigCheck.NotNegative(SameSuitPair, "\"SameSuitPair\"");
    }
}
