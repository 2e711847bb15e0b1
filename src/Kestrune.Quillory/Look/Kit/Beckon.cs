namespace Kestrune.Quillory.Look;

/// <summary>
/// Rocks its node soon after it appears, and again on every half minute. All rock together, so however many there
/// are, they cost a screen at rest less than one redraw a second.
/// </summary>
internal sealed class Beckon(float degrees) : Component, IUpdatable
{
    private const float ArrivalDelay = 0.6f;
    private const float Period = 30;
    private const float Duration = 0.4f;

    private double nextTime;
    private Tween? rocking;

    public void Update()
    {
        if (Time.Real >= nextTime)
        {
            nextTime = (Math.Floor(Time.Real / Period) + 1) * Period;
            rocking?.Complete();
            rocking = this.RotateBy(degrees, Duration).Eased(Ease.Punch(vibrations: 3, elasticity: 1)).Unscaled();
        }
    }

    protected override void OnEnable() => nextTime = Time.Real + ArrivalDelay;
}
