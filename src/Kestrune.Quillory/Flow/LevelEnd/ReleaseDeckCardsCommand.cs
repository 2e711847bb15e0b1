/*
 * Empties the rest stack card by card, waiting for each release before the next, and then reports
 * the sum to analytics and adds it to the level's result, which must exist by then.
 */
using Kestrune.Quillory.Field;
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Monetization;
using Kestrune.Quillory.Play;
using Solvane.Economy;

namespace Kestrune.Quillory.Flow;

/// <summary>Turns the cards left in the deck into coins, one after another; later cards pay more.</summary>
public sealed class ReleaseDeckCardsCommand : AsyncCommand
{
    private const int StartRewardPerCard = 5;
    private const int MaxRewardPerCard = 25;
    private const int RewardIncreasingStep = 3;
    private const int RewardStepMultiplier = 10;
    private const float StartCardReleaseDuration = 0.75f;
    private const float MinReleaseDuration = 0.15f;
    private const float MaxReleaseDuration = 0.4f;

    [Inject] public Level Level { get; init; } = null!;
    [Inject] public LevelViewProvider LevelView { get; init; } = null!;
    [Inject] public ICardAnimation CardAnimation { get; init; } = null!;
    [Inject] public QuillorySounds Sounds { get; init; } = null!;
    [Inject] public AnalyticEventsRouter Analytics { get; init; } = null!;

    protected override async Task ExecuteAsync()
    {
        var deck = LevelView.Value.RestStack;
        // Bigger decks go faster per card: 1 card takes 0.4 s (0.75 clamped), 4 take 0.375 s each,
        // and 25 or more take 0.15 s each. An empty deck divides by zero, which gives infinity,
        // clamps to 0.4 and skips the loop.
        var duration =
            Math.Clamp(StartCardReleaseDuration / MathF.Sqrt(deck.Count), MinReleaseDuration, MaxReleaseDuration);
        var total = 0;
        // The loop ends only because each release takes a card off the deck.
        for (var number = 1; !deck.IsEmpty; number++)
        {
            var coins = RewardOf(number);
            total += coins;
            await CardAnimation.ReleaseCardFrom(deck, coins.Of<Coins>(), duration);
            Sounds.PlayCoinsEarnedSound();
        }

        Analytics.TrackCurrencyCollected("DeckCardsReleasing", $"Level {Level.LevelNumber}", total.Of<Coins>());
        Level.CurrentLevelResultData!.AdditionalCoinsCollected += total;
    }

    /// <summary>
    /// The integer division raises the reward at every third card: cards 1 and 2 pay 5, 3 to 5 pay
    /// 15, and from 6 on the cap of 25 holds.
    /// </summary>
    private static int RewardOf(int cardNumber) =>
        Math.Min(StartRewardPerCard + (cardNumber / RewardIncreasingStep * RewardStepMultiplier), MaxRewardPerCard);
}
