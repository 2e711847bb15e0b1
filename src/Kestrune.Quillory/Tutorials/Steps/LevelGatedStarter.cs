using Kestrune.Quillory.Flow;

namespace Kestrune.Quillory.Tutorials;

/// <summary>Starts its step on one level, by default whenever that level is dealt.</summary>
public abstract class LevelGatedStarter : TutorialStepStarter
{
    [Inject] public SwitchToGameView SwitchToGameView { get; init; } = null!;
    [Inject] public StartCurrentLevel StartCurrentLevel { get; init; } = null!;

    protected abstract int StartLevel { get; }

    /// <summary>Whether the step is given up once its level is past.</summary>
    protected virtual bool Declines => false;

    protected virtual bool IsDue => LevelNumber == StartLevel;

    protected virtual IEnumerable<Signal> Triggers => [SwitchToGameView, StartCurrentLevel];

    public sealed override void AwaitTutorialStart()
    {
        foreach (var trigger in Triggers)
        {
            Listen(trigger, CheckLevel);
        }
    }

    private void CheckLevel()
    {
        if (IsDue)
        {
            StartTutorial();
        }
        else if (Declines && LevelNumber >= StartLevel)
        {
            OnDeclined.Dispatch();
        }
    }
}
