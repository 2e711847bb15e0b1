using Kestrune.Quillory.Boosters;

namespace Kestrune.Quillory.Tutorials;

/// <summary>
/// Presents the joker. It has a record of its own, since <see cref="JokerBoosterTutorial"/> may wait for many runs.
/// </summary>
public sealed class JokerTutorial()
    : PreLevelTutorial(JokerBooster.IntroductionStep, BoosterType.Joker, Art.Joker, "JokerIcon")
{
    public override TutorialStepStarter Starter => new JokerTutorialStarter();
}

internal sealed class JokerTutorialStarter : BoosterTutorialStarter<JokerBooster>
{
    protected override bool IsCalledFor => true;
}
