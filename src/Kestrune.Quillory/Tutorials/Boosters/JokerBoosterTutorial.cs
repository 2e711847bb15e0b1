/*
 * Offers the joker when the end-of-level signal fires and the starter's conditions hold.
 */
using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Flow;

namespace Kestrune.Quillory.Tutorials;

/// <summary>Brings out the joker for a last card that has no pair.</summary>
public sealed class JokerBoosterTutorial() : BoosterUseTutorial(BoosterType.Joker, Art.Joker)
{
    public override TutorialStepStarter Starter => new JokerBoosterTutorialStarter();
}

internal sealed class JokerBoosterTutorialStarter : BoosterTutorialStarter<JokerBooster>
{
    [Inject] public ShowEndLevelWindow ShowEndLevelWindow { get; init; } = null!;

    protected override IEnumerable<Signal> Triggers => [ShowEndLevelWindow];

    /// <summary>
    /// The deck must be empty too, since a card drawn from it could still pair with the last one.
    /// </summary>
    protected override bool IsCalledFor => IsUndisturbed && Level.RestStack.IsEmpty && CardsOnField == 1;
}
