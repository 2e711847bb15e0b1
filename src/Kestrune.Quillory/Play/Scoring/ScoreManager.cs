/*
 * Listens to card moves and, for a move that made a pair, raises the score, counts the pair by
 * kind and pays its coins into the wallet. Subscribe connects it once after injection, while Init
 * starts each level by replacing the star convertor and clearing the totals. Stars and progress
 * are worked out from the score on each read.
 */
using Kestrune.Quillory.Field;
using Solvane.Economy;

namespace Kestrune.Quillory.Play;

/// <summary>Scores every match and pays its coins.</summary>
public sealed class ScoreManager : IScoreManager
{
    private const int RestCardScore = 20;
    private const int CompletionScore = 100;

    /// <summary>
    /// Lets stars be read before the first Init; with pairsCount still 0, Progress is 1.
    /// </summary>
    private ScoreToStarsConvertor convertor = new();
    private int pairsCount;

    [Inject] public CardsMoved CardsMoved { get; init; } = null!;
    [Inject] public MatchScoreAdded MatchScoreAdded { get; init; } = null!;
    [Inject] public IWallet Wallet { get; init; } = null!;
    [Inject] public CardsMatchRewardsConfig Rewards { get; init; } = null!;

    public int Score
    {
        get;
        private set
        {
            // Stored before the signal, so listeners read the new score. Equal values are
            // announced too.
            field = value;
            OnScoreChanged.Dispatch();
        }
    }

    public int StarsAmount => convertor.CalculateStars(Score, pairsCount);

    public float Progress => pairsCount > 0 ? convertor.CalculateProgress(Score, pairsCount) : 1;

    public int CoinsCollected { get; private set; }

    public int DefaultPairsCollected { get; private set; }

    public int ColorPairsCollected { get; private set; }

    public int ExactPairsCollected { get; private set; }

    public Signal OnScoreChanged { get; } = new();

    [PostConstruct]
    public void Subscribe() => CardsMoved.AddListener(OnCardsMoved);

    public void Init(ScoreToStarsConvertor convertor, int pairsCount)
    {
        (this.convertor, this.pairsCount) = (convertor, pairsCount);
        CoinsCollected = DefaultPairsCollected = ColorPairsCollected = ExactPairsCollected = 0;
        // Comes last because it raises OnScoreChanged, whose listeners should find the new
        // convertor and cleared counters.
        Score = 0;
    }

    public void AddRestCardsScoreOnComplete(int cardsCount)
    {
        Score += RestCardScore * cardsCount;
        Score += CompletionScore;
    }

    public float GetProgressToStar(int stars) => convertor.GetProgressToStar(stars);

    private void OnCardsMoved(CardsMoveAction action)
    {
        if (MatchedPair.Of(action) is not var (first, second))
        {
            return;
        }

        var points = first.GetMatchingScore(second);
        MatchScoreAdded.Dispatch(points);
        Score += points;
        // Keeps this match's points, so the undo takes off exactly what was added.
        action.UndoCallback += () => Score -= points;

        CountPair(first, second);
        var reward = Rewards.GetReward(first, second);
        Wallet.Add(reward, "CardsMatch");
        CoinsCollected += reward.Amount.ToInt();
    }

    private void CountPair(ICard first, ICard second)
    {
        // Asks in the same order as GetReward. The reward is not consulted, so a pair that pays
        // nothing still counts.
        if (first.IsExactPair(second))
        {
            ExactPairsCollected++;
        }
        else if (first.IsColorPair(second))
        {
            ColorPairsCollected++;
        }
        else
        {
            DefaultPairsCollected++;
        }
    }
}
