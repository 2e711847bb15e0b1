namespace Solvane.Monetization;

/// <summary>Whether a filter blocks one result.</summary>
public readonly record struct EnabledResultPair(AdWatchResult TargetResult, bool IsBlocked);

/// <summary>Passes on selected results. One pair that blocks a result outweighs any that let it pass.</summary>
/// <param name="blockedByDefault">What happens to a result that no pair names.</param>
public sealed class AdWatchResultFilter(IReadOnlyList<EnabledResultPair> filterMaskPairs, bool blockedByDefault = true)
    : Component
{
    public AdWatchedEvent OutputEvent { get; } = new();

    public void FilterAdWatchResult(AdWatchResult result)
    {
        var verdicts = filterMaskPairs.Where(pair => pair.TargetResult == result).Select(pair => pair.IsBlocked);
        if (!verdicts.DefaultIfEmpty(blockedByDefault).Contains(true))
        {
            OutputEvent.Dispatch(result);
        }
    }
}
