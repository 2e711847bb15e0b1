namespace Kestrune.Quillory.Meta;

/// <summary>The features that a badge can report.</summary>
[Flags]
public enum InterestType
{
    None = 0,
    Achievement = 1,
    Mission = 2,
    Reward = 4,
    Any = Achievement | Mission | Reward,
}

/// <summary>Shows a badge while one of its features has something to collect.</summary>
public sealed class InterestIndicator(InterestType targetInterest, Node badge) : View
{
    [Inject] public IMissionsInterest MissionInterest { get; init; } = null!;
    [Inject] public IDailyRewardInterest DailyRewardInterest { get; init; } = null!;
    [Inject] public IAchievementInterest AchievementInterest { get; init; } = null!;
    [Inject] public MissionCompletedSignal MissionCompleted { get; init; } = null!;
    [Inject] public IAchievements Achievements { get; init; } = null!;

    /// <summary>An alert on the upper right corner of its parent.</summary>
    public static InterestIndicator For(InterestType interest)
    {
        var alert = Alert().Beckoning().Hidden();
        return new InterestIndicator(interest, alert.Node).Stretched().With(alert);
    }

    public void UpdateInterest() => badge.Active =
        (targetInterest.HasFlag(InterestType.Mission) && MissionInterest.HasInterest)
        || (targetInterest.HasFlag(InterestType.Achievement) && AchievementInterest.HasInterest)
        || (targetInterest.HasFlag(InterestType.Reward) && DailyRewardInterest.HasInterest);

    protected override void OnStart()
    {
        Listen(MissionInterest.UpdateInterest, UpdateInterest);
        Listen(AchievementInterest.UpdateInterest, UpdateInterest);
        Listen(DailyRewardInterest.UpdateInterest, UpdateInterest);

        // Those three tell of collections, but a check-in or a gift of coins can also complete a goal at home.
        Listen(MissionCompleted, _ => UpdateInterest());
        foreach (var achievement in Achievements.GetAllAchievements())
        {
            Listen(achievement.OnCompleted, _ => UpdateInterest());
        }

        UpdateInterest();
    }
}
