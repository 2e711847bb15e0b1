namespace Kestrune.Quillory.Meta;

/// <summary>A tab that lights up, widens and shows its label as far as its panel is in view.</summary>
public sealed partial class TransitionalCarouselButton : Component
{
    /// <summary>The last step towards a target is a jump, so that the screen comes to rest.</summary>
    private const float SmallestGap = 0.004f;

    private Image selectedGlow = null!;
    private Image selectedButtonImage = null!;
    private Node labelBody = null!;
    private Node icon = null!;
    private float widening;
    private float labelScale;

    public (float Narrow, float Wide) WidthBoundaries { get; init; }

    /// <summary>The share of the way to its width that an update leaves for later.</summary>
    public float WidthChangeSmoothness { get; init; } = 0.8f;

    /// <summary>The values between which the label grows from nothing to its full size.</summary>
    public (float From, float To) NormalizedLabelValues { get; init; } = (0.4f, 1);

    /// <summary>The share of the way to its label's size that an update leaves for later.</summary>
    public float LabelScalingSmoothness { get; init; } = 0.2f;

    /// <summary>Turns the value into the opacity of the lit look.</summary>
    public Easing TransitionEase { get; init; } = Ease.InOutSine;

    public Button Button { get; private set; } = null!;

    /// <summary>The share of the view that the panel covers, from 0 to 1. Setting it updates the look.</summary>
    public float NormalizedValue
    {
        get;
        set
        {
            SetProperty(ref field, Math.Clamp(value, 0, 1));
            UpdateState();
        }
    }

    private float LabelTarget => Math.Clamp(
        (NormalizedValue - NormalizedLabelValues.From) / (NormalizedLabelValues.To - NormalizedLabelValues.From), 0, 1);

    /// <summary>Lights the tab at once, and takes its width and its label one step closer to their targets.</summary>
    public void UpdateState()
    {
        selectedGlow.Node.Active = NormalizedValue > 0;
        selectedGlow.Node.Opacity = selectedButtonImage.Node.Opacity = TransitionEase(NormalizedValue);
        widening = Approach(widening, NormalizedValue, WidthChangeSmoothness);
        labelScale = Approach(labelScale, LabelTarget, LabelScalingSmoothness);
        Node.Size = Node.Size with { X = float.Lerp(WidthBoundaries.Narrow, WidthBoundaries.Wide, widening) };
        labelBody.Scaled(labelScale);
        icon.At(0, IconLift * labelScale);
    }

    /// <summary>Takes the look of a value without the way there.</summary>
    public void JumpTo(float value)
    {
        NormalizedValue = value;
        (widening, labelScale) = (NormalizedValue, LabelTarget);
        UpdateState();
    }

    private static float Approach(float value, float target, float smoothness) =>
        Math.Abs(target - value) < SmallestGap ? target : float.Lerp(target, value, smoothness);
}
