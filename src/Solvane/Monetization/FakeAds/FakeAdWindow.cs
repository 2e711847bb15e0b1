using Solvane.Ui;

namespace Solvane.Monetization;

/// <summary>Names the placement and lets the developer choose the result. The game supplies its template.</summary>
public sealed class FakeAdWindow : Window
{
    public string Placement { get; set; } = "";

    public bool IsRewarded { get; set; }

    public TaskCompletionSource<AdWatchResult> Tcs { get; } = new();

    public override bool IsPopup => true;

    public void Watch() => End(AdWatchResult.Watched);

    public void Cancel() => End(AdWatchResult.Closed);

    private void End(AdWatchResult result)
    {
        Tcs.TrySetResult(result);
        Close();
    }
}
