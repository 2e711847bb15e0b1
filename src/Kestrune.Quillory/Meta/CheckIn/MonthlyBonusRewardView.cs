/*
 * Holds what one calendar cell shows, as observable properties that the template's bindings
 * follow. Init sets them all from a reward row and may run again whenever the page is shown anew,
 * while Collect touches only the tick.
 */
using CommunityToolkit.Mvvm.ComponentModel;
using Solvane.App;
using Solvane.Economy;
using Solvane.Localization;

namespace Kestrune.Quillory.Meta;

/// <summary>One day of the check-in.</summary>
public sealed partial class MonthlyBonusRewardView(Sprite coinsIcon) : Component
{
    [ObservableProperty]
    public partial Sprite? RewardIcon { get; private set; }

    [ObservableProperty]
    public partial string AmountString { get; private set; } = "";

    [ObservableProperty]
    public partial string DayString { get; private set; } = "";

    [ObservableProperty]
    public partial bool Collected { get; private set; }

    [ObservableProperty]
    public partial bool CanCollect { get; private set; }

    /// <summary>
    /// The day number counts from 1, unlike the day index. The caller works out both flags, as the
    /// cell knows nothing of the streak.
    /// </summary>
    public void Init(MonthlyRewardData row, int dayNumber, bool collected, bool canCollect)
    {
        var currency = row.ToMoney().Type;
        RewardIcon = currency is Coins ? coinsIcon : currency.Icon;
        // Coins read as a grouped sum and other currencies as a count, so 3 of them give "x3".
        AmountString = currency is Coins ? row.RewardAmount.Grouped() : $"x{row.RewardAmount}";
        DayString = L10n.Localize("checkInDay", dayNumber);
        (Collected, CanCollect) = (collected, canCollect);
    }

    /// <summary>Ticks the day off; it pays nothing.</summary>
    public void Collect() => Collected = true;
}
