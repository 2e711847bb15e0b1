/*
 * Turns a reward into flying icons, a rising pop-up or an explosion, all spawned from templates
 * under this view. Each path first asks `PrepareVisualOptionsFor` for the look, which combines the
 * reward's own values with the first matching rule. A flight then runs through a `RewardGoal`: the
 * items carry the options there, and the arrival of the first one calls the caller back.
 */
namespace Solvane.Economy;

/// <summary>The layer on which rewards fly, rise and burst.</summary>
public sealed class VisualRewarder : InjectableView<VisualRewarder>, IVisualRewarder
{
    private const float ExplosionSeconds = 0.25f;

    /// <summary>The first rule of a reward's type applies.</summary>
    public IReadOnlyList<RewardOptionsItem> Rewards { get; set; } = [];

    public required Template<FlyingRewardItem> FlyingItemPrefab { get; init; }

    public required Template<RewardsPopUp> PopUpPrefab { get; init; }

    public required Template<ParticleEmitter> ExplosionPrefab { get; init; }

    /// <summary>An explosion's particles per second, by the reward's normalized amount.</summary>
    public required Func<float, float> ExplosionRate { get; init; }

    public void GiveRewardWithParticles(RewardOptions options, Action<RewardOptions> onCompleted)
    {
        var visuals = PrepareVisualOptionsFor(options.Reward);
        if (visuals.ParticlesCount <= 0 || GoalOf(options.Reward) is not { } goal)
        {
            // Without icons or a goal nothing would ever arrive, so the callback has to run here
            // or the reward would be lost.
            onCompleted(options);
            return;
        }

        // Must precede both the listener and the items: it replaces the goal's signal, which would
        // drop a listener added earlier, and sets the `GoalPosition` that `Go` reads.
        goal.OnAnimationStart();
        // When flights to one goal overlap, the newest listener also hears the older flight's
        // arrival, with that flight's options. The callback should therefore act on its argument,
        // not on a captured reward.
        goal.OnAnimationCompleted.AddListener(onCompleted);
        for (var i = 0; i < visuals.ParticlesCount; i++)
        {
            var item = Spawn(FlyingItemPrefab, Screen.ToWorld(options.Particles.Position));
            item.SetSprite(visuals.Icon);
            item.Init(goal, i, options);
            item.Go();
        }
    }

    public void ShowRewardsPopup(Vector2 pixel, float scale, IEnumerable<Reward> rewards)
    {
        var popUp = Spawn(PopUpPrefab, Screen.ToWorld(pixel)).Scaled(scale);
        popUp.Fill(rewards.Select(PrepareVisualOptionsFor));
        popUp.Hide(popUp.Node.Destroy);
    }

    public void ShowParticlesExplosion(Reward reward, Vector2 world)
    {
        var visuals = PrepareVisualOptionsFor(reward);
        var explosion = Spawn(ExplosionPrefab, world);
        explosion.Style = visuals.ParticlesMaterial ?? explosion.Style;
        explosion.Rate = ExplosionRate(visuals.NormalizedAmount);
        Tween.DelayedCall(explosion, ExplosionSeconds, () => explosion.Rate = 0);
    }

    public RewardVisualOptions PrepareVisualOptionsFor(Reward reward)
    {
        var visuals = new RewardVisualOptions(reward.Icon, $"{reward.RewardPrefix}{reward.Amount}$", reward.Particles);
        // A rule replaces the icon count: 100 under `Pow` gives 100^0.3 * 1.7, about 6.8, cut to
        // 6. With no rule for the type the reward's own values stand.
        return Rewards.FirstOrDefault(rule => rule.Type == reward.Type)?.Apply(visuals, reward.Amount) ?? visuals;
    }

    /// <summary>Looked up for each flight, since goals come and go with their windows.</summary>
    private static RewardGoal? GoalOf(Reward reward) =>
        SceneManager.FindAll<RewardGoal>().Where(goal => goal.CanAccept(reward)).MinBy(goal => goal.IsHidden);

    private T Spawn<T>(Template<T> template, Vector2 world)
        where T : class, ISceneObject => template.Instantiate(this).Configure(copy => copy.Node.Position = world);
}
