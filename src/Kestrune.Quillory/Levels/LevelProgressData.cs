namespace Kestrune.Quillory.Levels;

/// <summary>The best rate at which a level was completed. It never goes down.</summary>
public sealed class LevelProgressData
{
    public const int NotCompletedRateConst = 0;

    public Signal<int> OnLevelCompletionRateIncreased { get; } = new();

    public int CompletionRate { get; private set; }

    public bool IsCompleted => CompletionRate != NotCompletedRateConst;

    /// <summary>Any rate counts as an increase while the level is not completed.</summary>
    public bool TryIncreaseCompletionRateTo(int rate)
    {
        if (IsCompleted && rate <= CompletionRate)
        {
            return false;
        }

        CompletionRate = Math.Max(CompletionRate, rate);
        OnLevelCompletionRateIncreased.Dispatch(CompletionRate);
        return true;
    }
}
