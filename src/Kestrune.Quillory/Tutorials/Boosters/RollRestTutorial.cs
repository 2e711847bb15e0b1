/*
 * Presents the roll-back booster through the shared pre-level sequence, aimed at the container of
 * inactive cards.
 */
using Kestrune.Quillory.Boosters;

namespace Kestrune.Quillory.Tutorials;

/// <summary>Presents the roll-back.</summary>
public sealed class RollRestTutorial()
    : PreLevelTutorial("RollRest", BoosterType.RollRest, Art.RollRest, "InactiveCardsContainer_Horizontal")
{
    public override bool KeepsDeckInSight => true;

    public override TutorialStepStarter Starter => new RollRestTutorialStarter();
}

internal sealed class RollRestTutorialStarter : LevelGatedStarter
{
    [Inject] public RollRestBooster Booster { get; init; } = null!;

    protected override int StartLevel => Booster.FirstAppearanceLevel;

    /// <summary>
    /// Compares with &gt;= rather than ==, so a player who is already past the booster's first
    /// level still qualifies.
    /// </summary>
    protected override bool IsDue => LevelNumber >= StartLevel;
}
