using Solvane.Ui;

namespace Solvane.Economy;

/// <summary>One icon of a reward's flight. It takes a random detour to the goal and ends there.</summary>
public sealed class FlyingRewardItem(Image icon) : Component
{
    private const float FadeSeconds = 1;

    private RewardGoal goal = null!;
    private RewardOptions rewardOptions = null!;
    private int place;
    private Reward? reward;

    public Easing MoveCurve { get; init; } = Ease.Default;

    public Easing AlphaCurve { get; init; } = Ease.Default;

    public float FlightSeconds { get; init; } = 0.3f;

    public float Scale { get; init; } = 1;

    /// <summary>The seconds between the starts of successive items.</summary>
    public float Stagger { get; init; }

    /// <summary>How far from the start the detour may lead.</summary>
    public (float Min, float Max) DeviationRange { get; init; }

    public void SetSprite(Sprite? sprite) => icon.Sprite = sprite;

    /// <summary>Makes this item carry an injected reward of its own.</summary>
    public void GiveRewardOnComplete(Reward carried) => reward = carried;

    /// <summary>Gives the item its place in a reward's flight, which <see cref="Go"/> then starts.</summary>
    public void Init(RewardGoal target, int index, RewardOptions options) =>
        (goal, place, rewardOptions) = (target, index, options);

    public void Go()
    {
        var (dice, start) = (Chance.Effects, Node.Position);
        var detour = start + (dice.InsideUnitCircle() * dice.Range(DeviationRange.Min, DeviationRange.Max));
        Node.Scaled(Scale).FadeIn(FadeSeconds).Eased(AlphaCurve);
        this.MoveAlong([start, detour, goal.GoalPosition], FlightSeconds)
            .After(Stagger * place).Eased(MoveCurve).OnComplete(Arrive);
    }

    /// <summary>Only the first item completes the goal's animation; the later ones just punch it.</summary>
    private void Arrive()
    {
        goal.Punch();
        Node.Destroy();
        reward?.Give();
        if (place == 0)
        {
            goal.FinishAnimation(rewardOptions);
        }
    }
}
