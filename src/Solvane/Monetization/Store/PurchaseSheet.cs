namespace Solvane.Monetization;

/// <summary>
/// What a host without an app store shows to have a purchase confirmed. The game supplies the look, as the template
/// at <see cref="TemplatePath"/>.
/// </summary>
public sealed class PurchaseSheet : Component
{
    public const string TemplatePath = "UI/PurchaseSheet";

    private const int SortingOrder = PlaceholderAd.SortingOrder - 10;

    /// <summary>The seconds in which the rest of a double click may land, and must not answer for the player.</summary>
    private const float DeafTime = 0.35f;

    /// <summary>Set it before the sheet enters a scene.</summary>
    public StoreProduct Product { get; set; } = null!;

    /// <summary>Raised once, with whether the player confirmed.</summary>
    public Signal<bool> Answered { get; } = new();

    public void Confirm() => Answer(true);

    public void Cancel() => Answer(false);

    protected override void OnAttach() => this.Blocking().Raised(SortingOrder);

    protected override void OnCreate() => AwaitAnswer().Forget();

    private async Task AwaitAnswer()
    {
        Node.Interactable = false;
        await Delay(DeafTime);
        Node.Interactable = true;
    }

    private void Answer(bool isConfirmed)
    {
        if (!Node.IsDoomed)
        {
            Node.Destroy();
            Answered.Dispatch(isConfirmed);
        }
    }
}
