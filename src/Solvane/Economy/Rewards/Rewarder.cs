namespace Solvane.Economy;

/// <summary>Gives rewards with a show: when their first icon reaches its goal, or at once if none flies.</summary>
public interface IRewarder
{
    void GiveReward(Reward reward);

    void GiveReward(RewardOptions options);

    void GiveRewards(params IEnumerable<Reward> rewards);

    /// <summary>Each reward has its own flight. They share one pop-up, placed by the first that asks for one.</summary>
    void GiveRewards(IReadOnlyList<RewardOptions> options);
}

/// <inheritdoc cref="IRewarder"/>
public sealed class Rewarder : IRewarder
{
    /// <summary>Empty until the game scene is up; a reward before that is given without a show.</summary>
    [Inject] public LazyInject<VisualRewarder> VisualRewarder { get; init; } = null!;

    [Inject] public InjectionBinder Binder { get; init; } = null!;

    public void GiveReward(Reward reward) => GiveRewards(reward);

    public void GiveReward(RewardOptions options) => GiveRewards([options]);

    public void GiveRewards(params IEnumerable<Reward> rewards) =>
        GiveRewards([.. rewards.Select(reward => new RewardOptions(reward))]);

    public void GiveRewards(IReadOnlyList<RewardOptions> options)
    {
        foreach (var entry in options)
        {
            Give(entry);
        }

        if (options.Where(entry => entry.PopUp.Activated).ToList() is [var first, ..] announced)
        {
            VisualRewarder.Value?.ShowRewardsPopup(
                first.PopUp.Position, first.PopUpScale, announced.Select(entry => entry.Reward));
        }
    }

    private void Give(RewardOptions options)
    {
        Binder.Inject(options.Reward);
        if (options.Particles.Activated && VisualRewarder.Value is { } visuals)
        {
            visuals.GiveRewardWithParticles(options, static arrived => arrived.Reward.Give());
        }
        else
        {
            options.Reward.Give();
        }
    }
}
