using Kestrune.Quillory.Tutorials;

namespace Kestrune.Quillory.Flow;

/// <summary>Lets the home screen's tutorials start; while one runs, the goal window does not open by itself.</summary>
public sealed class DisplayHomeViewTutorialsCommand : Command
{
    [Inject] public ShouldPrepareForNextLevelModel Model { get; init; } = null!;
    [Inject] public HomeViewTutorialRequest HomeViewTutorialRequest { get; init; } = null!;
    [Inject] public ITutorialManager TutorialManager { get; init; } = null!;

    public override void Execute()
    {
        HomeViewTutorialRequest.Dispatch();
        Model.ShouldOpenGoalWindow &= !TutorialManager.IsTutorialsActive;
    }
}
