/*
 * Teaches the undo booster: the starter listens to PairMissed and calls for the step only while
 * IsUndisturbed holds and the booster reports CanUse, so a missed pair alone is not enough.
 */
using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Play;

namespace Kestrune.Quillory.Tutorials;

/// <summary>Takes back a draw that covered a pair.</summary>
public sealed class UndoTutorial() : BoosterUseTutorial(BoosterType.Undo, Art.Undo)
{
    public override bool KeepsDeckInSight => true;

    public override TutorialStepStarter Starter => new UndoTutorialStarter();
}

internal sealed class UndoTutorialStarter : BoosterTutorialStarter<UndoBooster>
{
    [Inject] public UndoTutorialStartSignal PairMissed { get; init; } = null!;

    protected override IEnumerable<Signal> Triggers => [PairMissed];

    protected override bool IsCalledFor => IsUndisturbed && Booster.CanUse;
}
