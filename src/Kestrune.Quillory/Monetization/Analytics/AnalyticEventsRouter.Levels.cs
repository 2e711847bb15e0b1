/*
 * Reports an attempt when it starts and when it ends, and the draws in between. Completion and
 * failure meet in OnLevelFinish, which sends the outcome, then for a win the attribution events,
 * then the match coins collected. Level and result data may be missing; fallback values then fill
 * the parameters so that the event still goes out.
 */
using Kestrune.Quillory.Levels;
using Solvane.Economy;
using Solvane.Monetization;

namespace Kestrune.Quillory.Monetization;

// An attempt, from its start to its end.
public sealed partial class AnalyticEventsRouter
{
    [Inject] public AnalyticsLevelLoaded AnalyticsLevelLoaded { get; init; } = null!;
    [Inject] public LevelCompleted LevelCompleted { get; init; } = null!;
    [Inject] public LevelFailed LevelFailed { get; init; } = null!;

    /// <summary>A draw, after so many since the last match, and whether a pair was there after it and before.</summary>
    public void TrackRestDeck(int inRow, int level, bool hasPair, bool hadPair) =>
        Track("TrackRestDeck", Parameters.Value
            .Add("level", level)
            .Add("in_row_moves", inRow)
            .Add("hasPair", hasPair)
            .Add("hadPair", hadPair)
            .Add("levelAttempt", LevelProvider.CurrentLevelAttempt));

    /// <summary>
    /// Without a level the number is -1 and the ID "unknown"; an empty ID is also sent as
    /// "unknown".
    /// </summary>
    private static Parameters Identify(Level? level) => Parameters.Value
        .Add("Level", level?.LevelNumber ?? -1)
        .Add("ID", level?.LevelConfig.LevelId is { Length: > 0 } id ? id : "unknown");

    /// <summary>
    /// For positive levels these are 25, 50 and 75, then the multiples of 50 from 100 to 500. So 75
    /// and 150 count, while 125 and 550 do not.
    /// </summary>
    private static bool IsMilestone(int level) => level <= 500 && level % (level < 100 ? 25 : 50) == 0;

    /// <summary>The platforms refuse a null, which would cost the whole event.</summary>
    private static object OrEmpty(object? value) => value ?? "";

    /// <summary>
    /// Without a level the price is zero coins, which still names a currency to read the balance
    /// of.
    /// </summary>
    private void OnLevelStarted(Level? level, bool moneySpent)
    {
        var price = level?.LevelEconomy.LevelEntryCost ?? 0.Of<Coins>();
        // Reports the balance from before the entry was paid. With 80 left after a price of 20,
        // moneySpent adds the 20 back and 100 is sent.
        var balanceBefore = BalanceOf(price.Type) + (moneySpent ? price.Amount.ToInt() : 0);
        Track("LevelStarted", Identify(level).Add("CoinsBalance", balanceBefore));
        Log.Info($"CoinsBalance {balanceBefore}");
    }

    private void OnLevelCompleted(Level? level) => OnLevelFinish(level, win: true);

    private void OnLevelFailed(Level? level) => OnLevelFinish(level, win: false);

    private void OnLevelFinish(Level? level, bool win)
    {
        var number = level?.LevelNumber ?? -1;
        // Falls back to zero coins if there is no result or its amount carries no currency type,
        // because the type is needed below to look up the balance.
        var matchCoins = level?.CurrentLevelResultData?.MatchCoinsCollected is { Type: not null } collected
            ? collected
            : 0.Of<Coins>();
        // Sent for wins and losses alike; the currency of the match coins decides which balance is
        // reported.
        Track("LevelFinished", Outcome(level, win, matchCoins.Type));
        if (win)
        {
            TrackLevelAchieved(number);
        }

        TrackCurrencyCollected("MatchCoinsCollected", $"Level {number}", matchCoins);
    }

    /// <summary>
    /// Values read from the result become empty strings when it is missing. Result is "win" or else
    /// the fail condition. The coins spent and collected come from the level provider and not from
    /// the result, so they are sent in either case.
    /// </summary>
    private Parameters Outcome(Level? level, bool win, ICurrencyType currency)
    {
        var result = level?.CurrentLevelResultData;
        var outcome = Identify(level)
            .Add("Score", OrEmpty(result?.Score))
            .Add("Stars", OrEmpty(result?.Stars))
            .Add("MatchCoinsCollected", OrEmpty(result?.MatchCoinsCollected.Amount.ToInt()))
            .Add("Progress", OrEmpty(result?.Progress))
            .Add("Result", win ? "win" : OrEmpty(result?.FailCondition))
            .Add("CoinsBalance", BalanceOf(currency));
        // Called as a statement between two chains, so the booster counts stand between the
        // balance and the duration.
        AddBoosterUses(outcome);
        return outcome
            .Add("Duration", OrEmpty(result?.Duration.TotalSeconds))
            .Add("ExactPairsCollected", OrEmpty(result?.ExactPairsCollected))
            .Add("ColorPairsCollected", OrEmpty(result?.ColorPairsCollected))
            .Add("DefaultPairsCollected", OrEmpty(result?.DefaultPairsCollected))
            .Add("Attempt", OrEmpty(result?.Attempt))
            .Add("CoinsSpent", LevelProvider.TotalSpent.Value)
            .Add("CoinsCollected", LevelProvider.TotalCollected.Value);
    }

    private void TrackLevelAchieved(int level)
    {
        // Sent for each win with the attribution tag, whether or not the level is a milestone.
        Analytics.TrackGameEventWithTag(AnalyticsTags.Attribution, "af_level_achieved", "af_level", level);
        if (IsMilestone(level))
        {
            // The number is part of the event's name, so each milestone is a separate event, such
            // as LevelComplete_150.
            Analytics.TrackGameEventWithTag(AnalyticsTags.Attribution, $"LevelComplete_{level}");
        }
    }
}
