using CommunityToolkit.Mvvm.ComponentModel;

namespace Kestrune.Quillory.Look;

/// <summary>An amount that waits until it is played, then flies to where it is counted and fades.</summary>
public sealed partial class MovingIncomeEffect : AmountEffect
{
    public static Template<MovingIncomeEffect> Template { get; } =
        new(() => Dress(new MovingIncomeEffect(), TextStyles.Gold));

    public float MoveDuration { get; init; } = 0.7f;

    public Easing MoveEase { get; init; } = Ease.InOutQuad;

    public float FadeDuration { get; init; } = 0.3f;

    public Easing FadeEase { get; init; } = Ease.Default;

    /// <summary>What the bump adds to the target's scale, halfway through.</summary>
    public float BumpStrength { get; init; } = 0.2f;

    public float BumpDuration { get; init; } = 0.3f;

    public Easing BumpEase { get; init; } = Ease.OutSine;

    /// <summary>Where it flies; with none, it fades in place.</summary>
    [ObservableProperty]
    public partial Node? TargetTransform { get; set; }

    public void PlayAnimation(Action? callback = null, bool doBump = false)
    {
        if (TargetTransform is not { } target)
        {
            FadeAway(callback);
            return;
        }

        this.MoveTo(target.Position, MoveDuration).Eased(MoveEase).OnComplete(() =>
        {
            if (doBump)
            {
                target.PunchScale(BumpStrength, BumpDuration).Eased(ThereAndBack);
            }

            FadeAway(callback);
        });
    }

    private float ThereAndBack(float time) => BumpEase(1 - Math.Abs((2 * time) - 1));

    private void FadeAway(Action? callback) =>
        this.FadeTo(0, FadeDuration).Eased(FadeEase).OnComplete(Node.Destroy + callback);
}
