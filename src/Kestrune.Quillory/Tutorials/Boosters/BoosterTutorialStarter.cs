using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Play;

namespace Kestrune.Quillory.Tutorials;

/// <summary>
/// Starts a booster's step at a moment that calls for it, from its first level on, and unlocks the booster.
/// </summary>
internal abstract class BoosterTutorialStarter<TBooster> : LevelGatedStarter
    where TBooster : Booster
{
    [Inject] public TBooster Booster { get; init; } = null!;
    [Inject] public LevelViewProvider LevelView { get; init; } = null!;
    [Inject] public ITutorialManager TutorialManager { get; init; } = null!;

    protected sealed override int StartLevel => Booster.FirstAppearanceLevel;

    protected sealed override bool IsDue => LevelNumber >= StartLevel && IsCalledFor;

    protected abstract bool IsCalledFor { get; }

    protected bool IsUndisturbed => !TutorialManager.IsTutorialsActive;

    protected LevelMainView Level => LevelView.Value;

    protected int CardsOnField => Level.StackViews.Sum(stack => stack.Count);

    protected sealed override void StartTutorial()
    {
        Booster.OnTutorialShown();
        base.StartTutorial();
    }
}
