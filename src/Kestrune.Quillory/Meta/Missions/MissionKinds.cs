/*
 * Defines what one event is worth to each kind of mission. MissionBase receives the event, asks
 * ProgressOf for a step and adds it only if it is above zero, so returning zero means that the
 * event does not count.
 */
using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Field;
using Kestrune.Quillory.Levels;
using Solvane.Economy;

namespace Kestrune.Quillory.Meta;

/// <summary>Counts the points of matches.</summary>
public sealed class MissionScore : MissionBase<int>
{
    protected override int ProgressOf(int points) => points;
}

/// <summary>Counts the pairs that its option asks for.</summary>
public sealed class MissionMatches : MissionBase<CardsMoveAction>
{
    protected override int ProgressOf(CardsMoveAction action) =>
        MatchedPair.Of(action) is { } pair && Counts(pair) ? 1 : 0;

    /// <summary>
    /// The named kinds must come before the last arm, which casts the option's number to a card
    /// nominal: Queen is 12 in both enums. Only the pair's first card is compared.
    /// </summary>
    private bool Counts(MatchedPair pair) => Data.AdditionalOption switch
    {
        MissionAdditionalOptions.None => pair.IsOrdinary,
        MissionAdditionalOptions.IdealPair => pair.Kind == PairKind.Ideal,
        MissionAdditionalOptions.CoolPair => pair.Kind == PairKind.Cool,
        MissionAdditionalOptions.DefaultPair => pair.Kind == PairKind.Default,
        MissionAdditionalOptions.KeyPair => pair.Kind == PairKind.Key,
        var nominal => pair is { IsOrdinary: true, First: Card card } && card.Nominal == (CardNominal)nominal,
    };
}

/// <summary>Counts completed levels.</summary>
public sealed class MissionCompleteLevel : MissionBase<Level>
{
    protected override int ProgressOf(Level level) => 1;
}

/// <summary>Counts the coins received, from wherever they come.</summary>
public sealed class MissionCoins : MissionBase<AccountChangedArgs>
{
    /// <summary>
    /// Spending has a negative delta and is cut to zero: +50 coins add 50, -50 add nothing.
    /// </summary>
    protected override int ProgressOf(AccountChangedArgs change) =>
        change.Type is Coins ? Math.Max(change.Delta.ToInt(), 0) : 0;
}

/// <summary>Counts the uses of any booster.</summary>
public sealed class MissionBooster : MissionBase<BoosterUseData>
{
    protected override int ProgressOf(BoosterUseData use) => 1;
}

/// <summary>Counts the stars of completed levels.</summary>
public sealed class MissionStars : MissionBase<Level>
{
    protected override int ProgressOf(Level level) => level.CurrentLevelResultData?.Stars ?? 0;
}

/// <summary>Counts daily check-ins.</summary>
public sealed class MissionMonthlyReward : MissionBase<int>
{
    /// <summary>
    /// Lets check-ins count even while the mission is held disabled, as it is below the unlock
    /// level.
    /// </summary>
    protected override bool CountsWhileDisabled => true;

    protected override int ProgressOf(int dayIndex) => 1;
}
