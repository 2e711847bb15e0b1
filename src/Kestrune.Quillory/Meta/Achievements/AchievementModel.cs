namespace Kestrune.Quillory.Meta;

/// <summary>A long-running goal that is rewarded once. The function pays, and says whether it did.</summary>
public sealed class AchievementModel(
    AchievementSaveData save, AchievementConfigModel config, Func<AchievementModel, bool> payReward)
{
    public AchievementTriggerType Trigger { get; init; }

    public string ID => config.ID;

    public string Title => config.Title;

    public string Description => config.Description;

    public int Reward => config.Reward;

    public int TargetValue => config.Target;

    public AchievementCondition Condition => config.Condition;

    public int CurrentValue => save.SavedValue;

    public bool HasCollected => save.HasCollected;

    public bool Completed => CurrentValue >= TargetValue;

    public bool CanCollect => Completed && !HasCollected;

    public Signal<AchievementModel> OnUpdated { get; } = new();

    /// <summary>Raised whenever the value crosses the target, which a streak can do more than once.</summary>
    public Signal<AchievementModel> OnCompleted { get; } = new();

    public Signal<AchievementModel> OnCollected { get; } = new();

    /// <summary>Unless it is forced, the value only ever rises.</summary>
    public void UpdateValue(int value, bool force = false)
    {
        if (value <= CurrentValue && !force)
        {
            return;
        }

        var wasCompleted = Completed;
        save.SavedValue = value;
        OnUpdated.Dispatch(this);
        if (Completed && !wasCompleted)
        {
            OnCompleted.Dispatch(this);
        }
    }

    public void TryCollectReward()
    {
        if (!CanCollect)
        {
            return;
        }

        // Set before paying, so that whoever hears of the payment finds the achievement collected.
        save.HasCollected = true;
        save.HasCollected = payReward(this);
        if (HasCollected)
        {
            OnCollected.Dispatch(this);
        }
    }
}
