using Solvane.Ui;

namespace Solvane.Economy;

/// <summary>A place on the screen that a reward's icons fly to.</summary>
public abstract class RewardGoal : Component
{
    private const float PunchAmount = 0.1f;
    private const float PunchDuration = 0.2f;

    /// <summary>The world point where the goal was when the latest flight began.</summary>
    public Vector2 GoalPosition { get; private set; }

    /// <summary>A flight's first icon arrived. Each new flight drops the listeners, so that none hears twice.</summary>
    public Signal<RewardOptions> OnAnimationCompleted { get; private set; } = new();

    /// <summary>A hidden goal only serves rewards that no other goal accepts.</summary>
    public virtual bool IsHidden => false;

    public abstract bool CanAccept(Reward reward);

    /// <summary>Answers an icon's arrival.</summary>
    public virtual void Punch() => Node.Punch(1, PunchAmount, PunchDuration);

    public virtual void OnAnimationStart() => (GoalPosition, OnAnimationCompleted) = (Node.Position, new());

    public void FinishAnimation(RewardOptions options) => OnAnimationCompleted.Dispatch(options);

    protected sealed override void OnCreate() => Init();

    protected virtual void Init()
    {
    }
}

/// <summary>The goal of every reward of a type.</summary>
public sealed class SimpleRewardGoal(RewardType type) : RewardGoal
{
    public override bool CanAccept(Reward reward) => reward.Type == type;
}

/// <summary>The goal of one currency.</summary>
public sealed class CurrencyRewardGoal(string currencyName) : RewardGoal
{
    public override bool CanAccept(Reward reward) =>
        reward is CurrencyReward money && money.CurrencyType.Name == currencyName;
}
