using Solvane.Economy;

namespace Kestrune.Quillory.Levels;

/// <summary>The outcome of one attempt, as the end-of-level windows and the analytics read it.</summary>
public sealed class LevelResultData
{
    public required Level Level { get; init; }

    public int Score { get; init; }

    public int Stars { get; init; }

    public Money MatchCoinsCollected { get; init; }

    /// <summary>The coins for the cards that were left in the deck.</summary>
    public int AdditionalCoinsCollected { get; set; }

    /// <summary>The share of the goal cards that is still on the field: 1 at the start, 0 when they are gone.</summary>
    public float Progress { get; init; }

    public string FailCondition { get; set; } = "";

    public Money BoostersCashBack { get; set; } = 0.Of<Coins>();

    public TimeSpan Duration { get; init; }

    public int ExactPairsCollected { get; init; }

    public int ColorPairsCollected { get; init; }

    public int DefaultPairsCollected { get; init; }

    public int Attempt { get; init; }
}

/// <summary>The values of <see cref="LevelResultData.FailCondition"/>, as the analytics report them.</summary>
public static class FailConditions
{
    public const string NoMatches = "NoMatches";
    public const string ForceQuit = "ForceQuit";
}
