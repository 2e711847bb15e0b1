/*
 * Sets the node to its start scale, then eases it to the end scale and reports completion once.
 */
namespace Kestrune.Quillory.Look;

/// <summary>Scales its node from one size to another, once.</summary>
public sealed class TweenAnimationScale : TweenAnimationBase
{
    public Vector2 StartValue { get; init; }

    public Vector2 EndValue { get; init; } = Vector2.One;

    public Easing EaseFunction { get; init; } = Ease.OutQuad;

    protected override void ShowFirstValue() => Node.Scale = StartValue;

    protected override Tween CreateTween()
    {
        // Starting over here keeps a later run from beginning at the size the last one left.
        ShowFirstValue();
        return this.ScaleTo(EndValue, Duration).Eased(EaseFunction).OnComplete(InvokeOnCompleted);
    }
}
