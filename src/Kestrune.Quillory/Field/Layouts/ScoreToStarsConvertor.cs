using Newtonsoft.Json;

namespace Kestrune.Quillory.Field;

/// <summary>Turns a score into stars, from the shares of colour and suit pairs expected of a level.</summary>
public sealed class ScoreToStarsConvertor
{
    public float SameColorCards { get; init; } = 0.5f;

    public float SameSuitCards { get; init; } = 0.25f;

    /// <summary>Points per pair for one star: what the plainest pair gives.</summary>
    [JsonIgnore]
    public float Star1 => Card.DefaultMatchScore;

    [JsonIgnore]
    public float Star2 => (Star3 + Star1) * 0.5f;

    /// <summary>Points per pair for three stars: the average of the expected pairs.</summary>
    [JsonIgnore]
    public float Star3 =>
        Card.SameSuitMatchScore * SameSuitCards
        + Card.SameColorMatchScore * SameColorCards
        + Card.DefaultMatchScore * (1 - SameColorCards - SameSuitCards);

    public int CalculateStars(int score, int pairsCount) =>
        score >= Star3 * pairsCount ? 3
        : score >= Star2 * pairsCount ? 2
        : score >= Star1 * pairsCount ? 1
        : 0;

    /// <summary>The score as a share of the three-star score.</summary>
    public float CalculateProgress(int score, int pairsCount) => score / (Star3 * pairsCount);

    /// <summary>Where a star sits on the scale of <see cref="CalculateProgress"/>; past three, its end.</summary>
    public float GetProgressToStar(int stars) => stars switch
    {
        0 => 0,
        1 => Star1 / Star3,
        2 => Star2 / Star3,
        3 => 1,
        _ => 2,
    };
}
