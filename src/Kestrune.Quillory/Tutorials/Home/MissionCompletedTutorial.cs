/*
 * Takes the player to the missions tab by the base class's guided press, waits 0.7 seconds, and
 * then guides a second press on the collect button of the first completed mission. The starter
 * asks for level 15 and a completed mission.
 */
using Kestrune.Quillory.Meta;

namespace Kestrune.Quillory.Tutorials;

/// <summary>Leads to the missions, and there to the reward of a completed one.</summary>
public sealed class MissionCompletedTutorial() : HomeTabTutorial("MissionCompleted", HomePanel.Missions, Art.Missions)
{
    private const float GlideSeconds = 0.7f;

    [Inject] public IMissionsProvider MissionsProvider { get; init; } = null!;

    public override TutorialStepStarter Starter => new MissionCompletedTutorialStarter();

    protected override async Task Perform()
    {
        await base.Perform();
        await Stage.Pause(GlideSeconds);
        // The list is read afresh after the tab press. If no mission is completed by now, the step
        // ends without a second press.
        if (MissionsProvider.AvailableMissions.FirstOrDefault(mission => mission.IsCompleted) is { } completed)
        {
            using var lighting = Stage.Spotlight(await Stage.Find($"Mission{completed.Data.Level}"));
            await GuidePress($"CollectMission{completed.Data.Level}");
        }
    }
}

internal sealed class MissionCompletedTutorialStarter : HomeArrivalStarter
{
    [Inject] public IMissionsProvider MissionsProvider { get; init; } = null!;

    protected override bool IsDue =>
        LevelNumber >= 15 && MissionsProvider.AvailableMissions.Any(mission => mission.IsCompleted);
}
