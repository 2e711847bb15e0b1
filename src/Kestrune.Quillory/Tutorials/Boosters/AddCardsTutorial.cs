/*
 * Offers the add-cards booster when the end-of-level signal fires and the starter's conditions
 * hold.
 */
using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Flow;

namespace Kestrune.Quillory.Tutorials;

/// <summary>Refills the deck of a level that is about to be lost.</summary>
public sealed class AddCardsTutorial() : BoosterUseTutorial(BoosterType.AddCards, Art.AddCards)
{
    public override bool KeepsDeckInSight => true;

    public override TutorialStepStarter Starter => new AddCardsTutorialStarter();
}

internal sealed class AddCardsTutorialStarter : BoosterTutorialStarter<AddCardsBooster>
{
    [Inject] public ShowEndLevelWindow ShowEndLevelWindow { get; init; } = null!;

    protected override IEnumerable<Signal> Triggers => [ShowEndLevelWindow];

    /// <summary>
    /// Needs two cards or more, while the joker's starter asks for exactly one, so the two never
    /// compete for the same field.
    /// </summary>
    protected override bool IsCalledFor =>
        IsUndisturbed && Booster.CanUse && CardsOnField >= 2 && !Level.RestFillStack.IsEmpty;
}
