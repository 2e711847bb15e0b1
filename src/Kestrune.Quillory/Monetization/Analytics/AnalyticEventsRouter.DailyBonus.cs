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

    [PostConstruct]
    private void ListenToDailyBonus()
    {
        DailyBonusOpened.AddListener(bonus => Track("DailyBonusOpened", RewardOf(bonus)));
        DailyBonusCollected.AddListener(
            (bonus, time) => Track("DailyBonusCollected", RewardOf(bonus).Add("CollectionHour", time.Hour)));
    }
}
