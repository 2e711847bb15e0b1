using Kestrune.Quillory.Boosters;

namespace Kestrune.Quillory.Tutorials;

/// <summary>
/// Presents the joker. It shares its record with <see cref="JokerBoosterTutorial"/>: either unlocks it for good.
/// </summary>
public sealed class JokerTutorial() : PreLevelTutorial(BoosterType.Joker, Art.Joker, "JokerIcon")
{
    public override TutorialStepStarter Starter => new JokerTutorialStarter();
}

internal sealed class JokerTutorialStarter : BoosterTutorialStarter<JokerBooster>
{
    protected override bool IsCalledFor => true;
}
