using Solvane.Ui;

namespace Solvane.Economy;

/// <summary>The amounts of some rewards, a row each, which drift upward and fade.</summary>
public sealed class RewardsPopUp(Func<RewardVisualOptions, ISceneObject> element) : Component
{
    private const float Seconds = 1;

    public Easing MoveCurve { get; init; } = Ease.Default;

    /// <summary>The opacity over the pop-up's whole life, so it should end at 0.</summary>
    public Easing AlphaCurve { get; init; } = Ease.Arch;

    /// <summary>How far it drifts.</summary>
    public float Offset { get; init; } = 10;

    public void Fill(params IEnumerable<RewardVisualOptions> rows) => this.With(rows.Select(element));

    public void Fill(Reward reward) => Fill(reward.Icon, reward.Amount.ToString(), reward.Particles);

    public void Fill(Sprite? icon, string text, int particles) => Fill(new RewardVisualOptions(icon, text, particles));

    public void Hide(Action onCompleted)
    {
        Node.FadeIn(Seconds).Eased(AlphaCurve);
        this.MoveBy(new Vector2(0, Offset), Seconds).Eased(MoveCurve).OnComplete(onCompleted);
    }
}
