using Kestrune.Quillory.Flow;
using Kestrune.Quillory.Meta;

namespace Kestrune.Quillory.Tutorials;

/// <summary>
/// Leaves the first ready chest in view: like any step at home it closes the goal window, and that is all.
/// </summary>
public sealed class CollectButtonTutorial() : HomeTutorialStep("CollectButton")
{
    public override TutorialStepStarter Starter => new CollectButtonTutorialStarter();

    protected override Task Perform() => Task.CompletedTask;
}

internal sealed class CollectButtonTutorialStarter : LevelGatedStarter
{
    [Inject] public HomeViewTutorialRequest HomeViewTutorialRequest { get; init; } = null!;
    [Inject] public IDailyReward DailyReward { get; init; } = null!;

    protected override int StartLevel => 2;

    protected override bool Declines => true;

    protected override bool IsDue => base.IsDue && DailyReward.CanCollect;

    protected override IEnumerable<Signal> Triggers => [HomeViewTutorialRequest];
}
