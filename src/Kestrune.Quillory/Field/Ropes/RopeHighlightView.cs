namespace Kestrune.Quillory.Field;

/// <summary>Makes pictures pulse with light, to point the player at a rope or at a lock that hangs on it.</summary>
public sealed class RopeHighlightView(params Image[] targetImages) : Component
{
    private const float HighlightPeriod = 0.6f;
    private const float BrightestGlow = 0.4f;

    private Tween? highlightTween;

    public void SetEnabled(bool isOn)
    {
        highlightTween?.Kill();
        UpdateView(0);
        if (isOn)
        {
            highlightTween = Tween.Float(this, 0, 1, HighlightPeriod / 2, UpdateView)
                .Eased(Ease.InOutSine)
                .Loops(Tween.Forever, LoopType.Yoyo);
        }
    }

    /// <summary>Shows one value of the pulse, from 0 to 1.</summary>
    public void UpdateView(float value) => Array.ForEach(targetImages, image => image.Glow = value * BrightestGlow);
}
