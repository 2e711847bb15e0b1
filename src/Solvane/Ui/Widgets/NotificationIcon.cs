using System.Globalization;

namespace Solvane.Ui;

/// <summary>A badge that shows the sum of some counts in its first label, for as long as that is not zero.</summary>
public sealed class NotificationIcon : Component
{
    private const string OwnKey = "_";
    private const float PopDuration = 0.2f;

    private readonly Dictionary<string, int> values = [];
    private bool isShown;

    /// <summary>The sum. Setting it sets a count of its own beside the keyed ones.</summary>
    public int Value { get => values.Values.Sum(); set => Set(OwnKey, value); }

    public void Set(string key, int count)
    {
        values[key] = count;
        var hasValue = Value != 0;
        if (hasValue)
        {
            Node.Find<Label>(includeInactive: true)?.Text = Value.ToString(CultureInfo.InvariantCulture);
        }

        if (hasValue != isShown)
        {
            Pop(hasValue);
        }
    }

    public void QuickHide() => Node.Active = isShown = false;

    protected override void OnCreate() => isShown = true;

    private void Pop(bool isComing)
    {
        Node.Active |= isComing;
        isShown = isComing;
        this.KillTweens();
        this.Scaled(isComing ? 0 : 1)
            .ScaleTo(isComing ? 1 : 0, PopDuration).Eased(isComing ? Ease.OutBack : Ease.Default);
    }
}
