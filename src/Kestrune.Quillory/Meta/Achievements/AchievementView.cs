/*
 * Copies the state of an achievement into observable properties, to which the layout of the cell
 * is bound. Init must run once the cell is built: it stores the model, listens to its signals and
 * fills the properties. From then on each signal copies the values anew.
 */
using CommunityToolkit.Mvvm.ComponentModel;
using Solvane.App;
using Solvane.Localization;

namespace Kestrune.Quillory.Meta;

/// <summary>The cell of one achievement, which it follows for as long as it lives.</summary>
public sealed partial class AchievementView : View
{
    private AchievementModel? model;

    [Inject] public QuillorySounds Sounds { get; init; } = null!;

    [ObservableProperty]
    public partial string Title { get; private set; } = "";

    [ObservableProperty]
    public partial string Description { get; private set; } = "";

    [ObservableProperty]
    public partial string ProgressString { get; private set; } = "";

    /// <summary>The share of the target; it may pass 1.</summary>
    [ObservableProperty]
    public partial float ProgressValue { get; private set; }

    [ObservableProperty]
    public partial bool HasCollected { get; private set; }

    [ObservableProperty]
    public partial bool CanCollect { get; private set; }

    [ObservableProperty]
    public partial string Reward { get; private set; } = "";

    /// <summary>
    /// The last call fills the cell at once, since the signals tell only of later changes.
    /// </summary>
    public void Init(AchievementModel achievement)
    {
        model = achievement;
        Listen(model.OnUpdated, _ => UpdateValues());
        Listen(model.OnCollected, _ => OnCollected());
        UpdateValues();
    }

    /// <summary>
    /// Success comes back through the OnCollected signal; if the payment fails, the cell stays as
    /// it is.
    /// </summary>
    public void CollectReward() => model?.TryCollectReward();

    public void UpdateValues()
    {
        if (model is null)
        {
            return;
        }

        Title = L10n.Localize(model.Title);
        Description = L10n.Localize(model.Description, model.TargetValue);
        ProgressString = $"{model.CurrentValue}/{model.TargetValue}";
        // The cast comes before the division, or 3 of 10 would give 0 instead of 0.3.
        ProgressValue = (float)model.CurrentValue / model.TargetValue;
        HasCollected = model.HasCollected;
        CanCollect = model.CanCollect;
        Reward = $"+{model.Reward.Grouped()}";
    }

    private void OnCollected()
    {
        // Collecting does not raise OnUpdated, so the values are refreshed here, before the
        // celebration reads them.
        UpdateValues();
        Sounds.PlayItemPurchasedSound();
        Celebrate();
    }
}
