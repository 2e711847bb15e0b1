/*
 * Leads to the achievements tab through HomeTabTutorial, on a way home with the level number at or
 * past the missions' own unlock level, so changing that setting moves this step too.
 */
using Kestrune.Quillory.Meta;

namespace Kestrune.Quillory.Tutorials;

/// <summary>Leads to the achievements, once the missions have opened.</summary>
public sealed class AchievementsTutorial() : HomeTabTutorial("Achievements", HomePanel.Achievements, Art.Trophy)
{
    public override TutorialStepStarter Starter => new AchievementsTutorialStarter();
}

internal sealed class AchievementsTutorialStarter : HomeArrivalStarter
{
    [Inject] public MissionsConfig MissionsConfig { get; init; } = null!;

    protected override bool IsDue => LevelNumber >= MissionsConfig.MissionsGeneralConfig.UnlockLevel;
}
