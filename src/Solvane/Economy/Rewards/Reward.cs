using Solvane.Persistence;

namespace Solvane.Economy;

/// <summary>What kind of thing a reward is.</summary>
public enum RewardType
{
    Currency,
    Star,
    Bonus,
}

/// <summary>Something for the player. It must be injected first, which <see cref="IRewarder"/> does.</summary>
public abstract class Reward(Amount amount)
{
    [Inject] public SaveRequested SaveRequested { get; init; } = null!;

    public Amount Amount => amount;

    public abstract RewardType Type { get; }

    public virtual string RewardPrefix => "+";

    public abstract Sprite? Icon { get; }

    /// <summary>How many icons fly, unless the visual rewarder has a rule for the type.</summary>
    public abstract int Particles { get; }

    public void Give()
    {
        GiveInternal();
        SaveRequested.Dispatch();
    }

    protected abstract void GiveInternal();
}
