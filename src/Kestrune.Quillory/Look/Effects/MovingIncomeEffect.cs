using CommunityToolkit.Mvvm.ComponentModel;

namespace Kestrune.Quillory.Look;

/// <summary>An amount that waits until it is played, then flies to where it is counted and fades.</summary>
public sealed partial class MovingIncomeEffect : AmountEffect
{
    private const float MoveDuration = 0.7f;
    private const float FadeDuration = 0.3f;
    private const float BumpStrength = 0.2f;
    private const float BumpDuration = 0.3f;

    public static Template<MovingIncomeEffect> Template { get; } =
        new(() => Dress(new MovingIncomeEffect(), TextStyles.Gold));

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

        this.MoveTo(target.Position, MoveDuration).Eased(Ease.InOutQuad).OnComplete(() =>
        {
            if (doBump)
            {
                target.PunchScale(BumpStrength, BumpDuration);
            }

            FadeAway(callback);
        });
    }

    private void FadeAway(Action? callback) => this.FadeTo(0, FadeDuration).OnComplete(Node.Destroy + callback);
}
