/*
 * Forwards effect requests to the container view, which registers itself through Init when it
 * starts; before that, gusts and coins are skipped without an error. A coin reward runs as a
 * coroutine that waits, lets the coins fly and then signals the counter.
 */
using Solvane.App;
using Solvane.Economy;

namespace Kestrune.Quillory.Play;

/// <summary>Times the effects that the scene's <see cref="VisualRewardContainerView"/> draws.</summary>
public sealed class VisualRewardsProvider : IVisualRewards
{
    private const float SecondsBeforeCoins = 1.5f;
    private const float SecondsBeforeCount = 1.3f;
    private const float CountSeconds = 1;

    private VisualRewardContainerView? container;

    [Inject] public VisualRewardingSignal VisualRewardingSignal { get; init; } = null!;
    [Inject] public ICoroutineProvider Coroutines { get; init; } = null!;

    public void Init(VisualRewardContainerView container) => this.container = container;

    public void ShowReward(int amount) => Coroutines.StartCoroutine(Reward(amount));

    public void WindBoosterFXShow(Vector2 endPosition) => container?.BlowTo(endPosition);

    private IEnumerable<Wait> Reward(int amount)
    {
        yield return Wait.Seconds(SecondsBeforeCoins);
        // Half the square root keeps large rewards from flooding the screen: 100 gives 5 coins and
        // 400 gives 10. Below 4 none fly, yet the signal still goes out.
        container?.FlyCoins((int)(MathF.Sqrt(amount) / 2));
        var coins = amount.Of<Coins>();
        VisualRewardingSignal.Dispatch(new VisualRewardingData(amount, coins.Type, SecondsBeforeCount, CountSeconds));
    }
}
