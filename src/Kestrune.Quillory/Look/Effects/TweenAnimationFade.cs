namespace Kestrune.Quillory.Look;

/// <summary>Fades its node from one opacity to another, once or for ever.</summary>
public sealed class TweenAnimationFade : TweenAnimationBase
{
    /// <summary>The opacity before it plays.</summary>
    public float DefaultValue { get; init; }

    public float StartValue { get; init; }

    public float EndValue { get; init; } = 1;

    public bool IsLooped { get; init; }

    public LoopType LoopType { get; init; }

    protected override void ShowFirstValue() => Node.Opacity = DefaultValue;

    protected override Tween CreateTween() =>
        this.Faded(StartValue).FadeTo(EndValue, Duration).Loops(IsLooped ? Tween.Forever : 1, LoopType);
}
