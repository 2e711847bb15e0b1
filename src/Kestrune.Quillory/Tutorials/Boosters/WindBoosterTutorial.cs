/*
 * Teaches the wind booster in two moves: the press itself, then, from AfterPress, the choice of
 * stack 4 while the other cards are blocked.
 */
using Kestrune.Quillory.Boosters;

namespace Kestrune.Quillory.Tutorials;

/// <summary>Blows a lock away, on the wind's first level.</summary>
public sealed class WindBoosterTutorial() : BoosterUseTutorial(BoosterType.Wind, Art.Wind)
{
    private const int LockedStack = 4;

    public override TutorialStepStarter Starter => new WindBoosterTutorialStarter();

    protected override Task AfterPress() => new SelectStackTutorialAction(Stack(LockedStack), Stage, Level)
        .PerformAction(blockOtherCards: true, withLocker: false);
}

internal sealed class WindBoosterTutorialStarter : BoosterTutorialStarter<WindBooster>
{
    /// <summary>
    /// An exact match, so a level past StartLevel does not call for the step.
    /// </summary>
    protected override bool IsCalledFor => LevelNumber == StartLevel;
}
