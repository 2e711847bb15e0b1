/*
 * Turns a mission into the texts, icon and flags that views bind to, and keeps them current while
 * the mission runs. Init copies what stays fixed, then listens to the mission's OnUpdate, which
 * refreshes progress and completion. The listener is dropped at completion, so an owner that
 * discards a model earlier must call Unsubscribe itself.
 */
using CommunityToolkit.Mvvm.ComponentModel;
using Solvane.App;
using Solvane.Localization;
using Solvane.Ui;

namespace Kestrune.Quillory.Meta;

/// <summary>What a cell shows of one mission. It is empty until <see cref="Init"/>.</summary>
public sealed partial class MissionViewModel : ObservableObject
{
    /// <summary>
    /// Null in views that only display the mission; CollectReward then does nothing.
    /// </summary>
    private Action<IMission>? collect;

    [ObservableProperty]
    public partial IMission? Mission { get; private set; }

    [ObservableProperty]
    public partial string Progress { get; private set; } = "";

    [ObservableProperty]
    public partial bool IsCompleted { get; private set; }

    /// <summary>The name of the mission's type.</summary>
    [ObservableProperty]
    public partial string Name { get; private set; } = "";

    [ObservableProperty]
    public partial string Description { get; private set; } = "";

    [ObservableProperty]
    public partial Sprite? RewardIcon { get; private set; }

    [ObservableProperty]
    public partial MissionAdditionalOptions AdditionalOptions { get; private set; }

    [ObservableProperty]
    public partial bool HasOptionSprite { get; private set; }

    /// <summary>
    /// The cast makes the division fractional: 3 of 4 gives 0.75. Without a mission the bar is
    /// empty.
    /// </summary>
    public float ProgressValue => Mission is null ? 0 : (float)Mission.Value / Mission.Data.Value;

    public string Reward => $"+{Mission?.Data.RewardData.Amount.Grouped()}";

    public void Init(IMission mission, Action<IMission>? onCollect = null)
    {
        // Must come before Mission is replaced, because it removes the listener from the mission
        // held at that moment.
        Unsubscribe();
        (Mission, collect) = (mission, onCollect);
        var data = mission.Data;
        Name = $"{data.Type}";
        Description = L10n.Localize(data.Description, data.Value);
        AdditionalOptions = data.AdditionalOption;
        HasOptionSprite = data.AdditionalOption != MissionAdditionalOptions.None;
        RewardIcon = Icons.Get<MissionRewardIcons>()?.IconByType(data.RewardData.CurrencyName);
        // Listens before the first update: a mission that is already complete makes UpdateValues
        // remove this listener again, which would fail to happen the other way round.
        mission.OnUpdate.AddListener(UpdateValues);
        UpdateValues();
    }

    public void UpdateValues()
    {
        if (Mission is null)
        {
            return;
        }

        Progress = $"{Mission.Value}/{Mission.Data.Value}";
        IsCompleted = Mission.IsCompleted;
        if (IsCompleted)
        {
            Unsubscribe();
        }
    }

    public void Unsubscribe() => Mission?.OnUpdate.RemoveListener(UpdateValues);

    public void CollectReward()
    {
        // Checks the model's mission itself, so a call before completion pays nothing even if a
        // button lets it through.
        if (Mission is { IsCompleted: true })
        {
            collect?.Invoke(Mission);
        }
    }
}
