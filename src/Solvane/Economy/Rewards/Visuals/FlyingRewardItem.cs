using Solvane.Ui;

namespace Solvane.Economy;

/// <summary>One icon of a reward's flight. It takes a random detour to the goal and ends there.</summary>
public sealed class FlyingRewardItem(Image icon) : Component
{
    private const float FadeSeconds = 1;

    private Reward? reward;

    public Easing MoveCurve { get; init; } = Ease.Default;

    public Easing AlphaCurve { get; init; } = Ease.Default;

    public float FlightSeconds { get; init; } = 0.3f;

    /// <summary>The seconds between the starts of successive items.</summary>
    public float Stagger { get; init; }

    /// <summary>How far from the start the detour may lead.</summary>
    public (float Min, float Max) DeviationRange { get; init; }

    public void SetSprite(Sprite? sprite) => icon.Sprite = sprite;

    /// <summary>Makes this item carry an injected reward of its own.</summary>
    public void GiveRewardOnComplete(Reward carried) => reward = carried;

    /// <summary>Starts the flight. Only the item with index 0 completes the goal's animation.</summary>
    public void Go(RewardGoal goal, int index, RewardOptions options)
    {
        var (dice, start) = (Chance.Effects, Node.Position);
        var detour = start + (dice.InsideUnitCircle() * dice.Range(DeviationRange.Min, DeviationRange.Max));
        Node.FadeIn(FadeSeconds).Eased(AlphaCurve);
        this.MoveAlong([start, detour, goal.GoalPosition], FlightSeconds)
            .After(Stagger * index).Eased(MoveCurve).OnComplete(Arrive);

        void Arrive()
        {
            goal.Punch();
            Node.Destroy();
            reward?.Give();
            if (index == 0)
            {
                goal.FinishAnimation(options);
            }
        }
    }
}
