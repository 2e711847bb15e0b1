/*
 * Builds the offer that the tests share: enabled, 500 coins and two FreeJoker for 60 minutes.
 * Callers vary its triggers, id, look and single requirement, and alsoAt adds a second trigger
 * behind the first.
 */
using Kestrune.Quillory.Monetization;

namespace Quillory.Tests.Monetization;

internal static class TestOffers
{
    /// <summary>500 coins and two jokers, for an hour.</summary>
    public static OfferData At(
        OfferTriggerType trigger,
        string id = "Deal",
        string look = "ScribesKit",
        OfferShowRequirement? requirement = null,
        OfferTriggerType? alsoAt = null) => new()
        {
            ID = id,
            Enabled = true,
            PrefabName = look,
            OldPrice = 4.99f,
            MinutesAvailable = 60,
            Rewards = [new("Coins", 500), new("FreeJoker", 2)],
            Requirements = requirement is null ? [] : [requirement],
            Triggers = alsoAt is { } second ? [trigger, second] : [trigger],
        };
}
