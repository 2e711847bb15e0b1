/*
 * Reports a mission when it starts, is completed and is collected. All three events take their
 * parameters from Describe, and the collected one adds the reward's currency and amount.
 */
using Kestrune.Quillory.Meta;

namespace Kestrune.Quillory.Monetization;

// The life of a mission.
public sealed partial class AnalyticEventsRouter
{
    /// <summary>The events at a mission's end leave the missions of the other two slots out of their count.</summary>
    private const int OtherSlots = 2;

    [Inject] public MissionCompletedSignal MissionCompletedSignal { get; init; } = null!;
    [Inject] public LazyInject<IMissionsProvider> MissionsProvider { get; init; } = null!;

    public void OnMissionStarted(IMission mission) => Track("MissionStarted", Describe(mission, uncounted: 0));

    public void OnMissionCollected(IMission mission) => Track("MissionCollected", Describe(mission, OtherSlots)
        .Add("reward_type", mission.Data.RewardData.CurrencyName)
        .Add("reward_amount", mission.Data.RewardData.Amount));

    private void OnMissionCompleted(IMission mission) => Track("MissionCompleted", Describe(mission, OtherSlots));

    /// <summary>
    /// The counter is the number of missions drawn so far, less the uncounted ones. With 12 drawn,
    /// a start sends 12, while completion and collection send 10. The provider is reached through
    /// LazyInject only when an event is described.
    /// </summary>
    private Parameters Describe(IMission mission, int uncounted) => Parameters.Value
        .Add("last_level", LevelProvider.CurrentLevelNumber)
        .Add("mission_level", $"{mission.Data.Level}")
        .Add("mission_counter", MissionsProvider.Value!.MissionCounter - uncounted)
        .Add("mission_id", mission.Data.ID);
}
