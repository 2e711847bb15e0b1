namespace Solvane.Monetization;

/// <summary>What stands in for an outside service's screen. It covers the game and takes all input.</summary>
public abstract class PlaceholderScreen(int sortingOrder) : Component
{
    /// <summary>The seconds in which the rest of a double click may land.</summary>
    protected const float DoubleClickTime = 0.35f;

    protected bool IsLeaving { get; private set; }

    protected override void OnAttach() => this.Blocking().Raised(sortingOrder);

    /// <summary>Fades away for long enough that a double click presses nothing beneath, such as a price.</summary>
    protected async Task Leave(Action? onGone = null)
    {
        IsLeaving = true;
        _ = Node.FadeTo(0, DoubleClickTime);
        await Delay(DoubleClickTime);
        Node.Destroy();
        onGone?.Invoke();
    }
}
