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

/// <summary>Shows a badge while one of its features, of those that are bound, has something to collect.</summary>
public sealed class InterestIndicator(InterestType targetInterest, Node badge) : View
{
    private readonly List<IInterest> sources = [];

    [Inject] public InjectionBinder Binder { get; init; } = null!;

    /// <summary>An alert on the upper right corner of its parent.</summary>
    public static InterestIndicator For(InterestType interest)
    {
        var alert = Alert().Hidden();
        return new InterestIndicator(interest, alert.Node).Stretched().With(alert);
    }

    public void UpdateInterest() => badge.Active = sources.Exists(source => source.HasInterest);

    protected override void OnStart()
    {
        Watch<IMissionsInterest>(InterestType.Mission);
        Watch<IAchievementInterest>(InterestType.Achievement);
        Watch<IDailyRewardInterest>(InterestType.Reward);
        UpdateInterest();
    }

    private void Watch<T>(InterestType type)
        where T : class, IInterest
    {
        if (Binder.TryGetInstance<T>() is not { } source)
        {
            return;
        }

        Listen(source.UpdateInterest, UpdateInterest);
        if (targetInterest.HasFlag(type))
        {
            sources.Add(source);
        }
    }
}
