/*
 * Reports an achievement when it is completed and again when it is collected. Both events share
 * the parameters from Describe, and the second adds the reward.
 */
using Kestrune.Quillory.Meta;

namespace Kestrune.Quillory.Monetization;

// The life of an achievement.
public sealed partial class AnalyticEventsRouter
{
    public void OnAchievementCompleted(AchievementModel achievement) =>
        Track("AchievementCompleted", Describe(achievement));

    public void OnAchievementCollected(AchievementModel achievement) =>
        Track("AchievementCollected", Describe(achievement).Add("reward", achievement.Reward));

    /// <summary>
    /// The level is the player's current one at the time of the event.
    /// </summary>
    private Parameters Describe(AchievementModel achievement) => Parameters.Value
        .Add("last_level", LevelProvider.CurrentLevelNumber)
        .Add("achievement_id", achievement.ID);
}
