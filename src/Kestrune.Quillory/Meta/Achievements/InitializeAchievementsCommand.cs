/*
 * Runs the two Init calls in this order, so that the achievement models exist before the observer
 * starts.
 */
namespace Kestrune.Quillory.Meta;

/// <summary>Makes the achievements and sets them counting.</summary>
public sealed class InitializeAchievementsCommand : Command
{
    [Inject] public IAchievements Achievements { get; init; } = null!;
    [Inject] public IAchievementsObserver Observer { get; init; } = null!;

    public override void Execute()
    {
        Achievements.Init();
        Observer.Init();
    }
}
