namespace Solvane.Monetization;

/// <summary>
/// What a host without an app store shows to have a purchase confirmed. The game supplies the look, as the template
/// at <see cref="TemplatePath"/>.
/// </summary>
public sealed class PurchaseSheet() : PlaceholderScreen(PlaceholderAd.SortingOrder - 10)
{
    public const string TemplatePath = "UI/PurchaseSheet";

    /// <summary>Set it before the sheet enters a scene.</summary>
    public StoreProduct Product { get; set; } = null!;

    /// <summary>Raised once, with whether the player confirmed.</summary>
    public Signal<bool> Answered { get; } = new();

    public void Confirm() => Answer(true);

    public void Cancel() => Answer(false);

    protected override void OnCreate() => AwaitAnswer().Forget();

    /// <summary>The double click that brought the sheet up must not answer for the player.</summary>
    private async Task AwaitAnswer()
    {
        Node.Interactable = false;
        await Delay(DoubleClickTime);
        Node.Interactable = true;
    }

    private void Answer(bool isConfirmed)
    {
        if (!IsLeaving)
        {
            Leave().Forget();
            Answered.Dispatch(isConfirmed);
        }
    }
}
