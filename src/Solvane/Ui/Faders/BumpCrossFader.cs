namespace Solvane.Ui;

/// <summary>Pops a window up with a little overshoot, and lets it shrink and fade away.</summary>
public sealed class BumpCrossFader : UiFader
{
    private const float FadeInTime = 0.1f;
    private const float FadeOutTime = 0.15f;
    private const float FadeOutScale = 0.9f;

    private Vector2? restingScale;
    private Tween[] leaving = [];

    /// <summary>The scale that the window grows from.</summary>
    public float Scale { get; init; } = 0.8f;

    public float Time { get; init; } = 0.2f;

    public override void FadeIn(Action? onFinished)
    {
        // A window that is being hidden, or was, comes back whole and at its own size.
        Array.ForEach(leaving, tween => tween.Complete());
        Node.Scale = restingScale ??= Node.Scale;
        this.ScaleTo(Scale, Time).From().Eased(Ease.OutBack).OnComplete(onFinished);
        Node.FadeIn(FadeInTime);
    }

    public override void FadeOut(Action? onFinished)
    {
        if (!IsDestroyed)
        {
            leaving = [this.ScaleTo(FadeOutScale, FadeOutTime), Node.FadeOut(FadeOutTime).OnComplete(onFinished)];
        }
    }
}
