/*
 * Reports the daily bonus when it is opened and when it is collected, with the same reward
 * parameters from RewardOf both times.
 */
using Kestrune.Quillory.Meta;
using Solvane.Economy;

namespace Kestrune.Quillory.Monetization;

// The daily bonus.
public sealed partial class AnalyticEventsRouter
{
    [Inject] public DailyBonusOpened DailyBonusOpened { get; init; } = null!;
    [Inject] public DailyBonusCollected DailyBonusCollected { get; init; } = null!;

    private static Parameters RewardOf(DailyBonusSetup bonus) => Parameters.Value
        .Add("RewardType", bonus.Reward.Type.Name)
        .Add("RewardValue", bonus.Reward.Amount.ToInt());

    private void OnDailyBonusOpened(DailyBonusSetup bonus) => Track("DailyBonusOpened", RewardOf(bonus));

    /// <summary>
    /// Only the hour is sent, from 0 to 23 and in the time zone of the given time: 15:40 gives 15.
    /// </summary>
    private void OnDailyBonusCollected(DailyBonusSetup bonus, DateTime collectionTime) =>
        Track("DailyBonusCollected", RewardOf(bonus).Add("CollectionHour", collectionTime.Hour));
}
