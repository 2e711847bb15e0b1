/*
 * Runs an endless yoyo scale tween whose handle doubles as the on/off state. Becoming active
 * starts it unless ManualSwitch is set; becoming inactive stops it in both modes.
 */
namespace Solvane.App;

/// <summary>Makes its node pulse while it is active or, with <see cref="ManualSwitch"/>, while told to.</summary>
public sealed class Bump : Component
{
    private Tween? pulse;

    public float ScaleValue { get; init; } = 1.1f;

    public float ScaleTime { get; init; } = 0.7f;

    public bool ManualSwitch { get; init; }

    public Easing Easing { get; init; } = Ease.InOutSine;

    public bool Enabled
    {
        get => pulse is not null;
        set
        {
            // Ends a running pulse first, so that setting true twice restarts it instead of
            // stacking two tweens.
            Stop();
            if (value)
            {
                pulse = this.ScaleTo(ScaleValue, ScaleTime).Eased(Easing).Loops(Tween.Forever, LoopType.Yoyo);
            }
        }
    }

    protected override void OnEnable()
    {
        if (!ManualSwitch)
        {
            Enabled = true;
        }
    }

    protected override void OnDisable() => Stop();

    private void Stop()
    {
        if (pulse is not null)
        {
            pulse.Kill();
            pulse = null;
            // The pulse can be cut off at any size.
            Node.Scale = Vector2.One;
        }
    }
}
