using Kestrune.Quillory.Field;

namespace Kestrune.Quillory.Play;

/// <summary>The score of the running level or, between levels, of the last one.</summary>
public interface IScoreManager
{
    int Score { get; }

    int StarsAmount { get; }

    /// <summary>The score as a share of the three-star score.</summary>
    float Progress { get; }

    /// <summary>The coins that the level's matches paid. An undo lowers neither these nor the pair counters.</summary>
    int CoinsCollected { get; }

    int DefaultPairsCollected { get; }

    int ColorPairsCollected { get; }

    int ExactPairsCollected { get; }

    Signal OnScoreChanged { get; }

    /// <summary>Starts a level of so many goal pairs.</summary>
    void Init(ScoreToStarsConvertor convertor, int pairsCount);

    /// <summary>Adds the bonus for a won level and for the cards left in its deck.</summary>
    void AddRestCardsScoreOnComplete(int cardsCount);

    /// <summary>The <see cref="Progress"/> at which so many stars are earned.</summary>
    float GetProgressToStar(int stars);
}
