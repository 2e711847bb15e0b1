namespace Solvane.Economy;

/// <summary>The show that goes with a reward. It gives nothing itself.</summary>
public interface IVisualRewarder
{
    /// <summary>Completes when the first icon arrives, or at once when there is no goal or no icon.</summary>
    void GiveRewardWithParticles(RewardOptions options, Action<RewardOptions> onCompleted);

    void ShowRewardsPopup(Vector2 pixel, float scale, IEnumerable<Reward> rewards);

    void ShowParticlesExplosion(Reward reward, Vector2 world);

    RewardVisualOptions PrepareVisualOptionsFor(Reward reward);
}

/// <summary>How one reward is shown.</summary>
public sealed record RewardVisualOptions(Sprite? Icon, string AmountText, int ParticlesCount)
{
    /// <summary>How large the reward is among those of its type, from 0 to 1.</summary>
    public float NormalizedAmount { get; init; }

    /// <summary>The look of its explosion; null leaves the explosion's own.</summary>
    public ParticleStyle? ParticlesMaterial { get; init; }
}
