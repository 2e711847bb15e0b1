namespace Kestrune.Quillory.Field;

/// <summary>Makes pictures pulse with light, to point the player at a rope or at a lock that hangs on it.</summary>
public sealed class RopeHighlightView(params Image[] targetImages) : Component
{
    private Tween? highlightTween;

    /// <summary>Shown only while the highlight is on.</summary>
    public IReadOnlyList<Node> EnablingObjects { get; init; } = [];

    public bool EnabledByDefault { get; init; }

    /// <summary>The pictures' glow at rest and at the height of a pulse.</summary>
    public (float Low, float High) ValuesRange { get; init; } = (0, 0.4f);

    /// <summary>Each way up or down counts as one loop.</summary>
    public int HighlightLoops { get; init; } = Tween.Forever;

    public Easing HighlightEase { get; init; } = Ease.InOutSine;

    public float HighlightPeriod { get; init; } = 0.6f;

    public void SetEnabled(bool isOn)
    {
        highlightTween?.Kill();
        UpdateView(0);
        foreach (var node in EnablingObjects)
        {
            node.Active = isOn;
        }

        if (isOn)
        {
            highlightTween = Tween.Float(this, 0, 1, HighlightPeriod / 2, UpdateView)
                .Eased(HighlightEase)
                .Loops(HighlightLoops, LoopType.Yoyo);
        }
    }

    /// <summary>Shows one value of the pulse, from 0 to 1.</summary>
    public void UpdateView(float value) =>
        Array.ForEach(targetImages, image => image.Glow = float.Lerp(ValuesRange.Low, ValuesRange.High, value));

    protected override void OnCreate() => SetEnabled(EnabledByDefault);
}
