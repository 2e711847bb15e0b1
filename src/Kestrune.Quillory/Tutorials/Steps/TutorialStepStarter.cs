using Kestrune.Quillory.Levels;

namespace Kestrune.Quillory.Tutorials;

/// <summary>Listens for the moment of one step, and then starts the step or gives it up. It serves once.</summary>
public abstract class TutorialStepStarter
{
    private Node stepParent = null!;
    private Template<TutorialStep> stepTemplate = null!;
    private Action? unsubscribe;
    private bool hasStarted;

    [Inject] public ILevelProvider LevelProvider { get; init; } = null!;

    /// <summary>Raised a frame after the trigger, right before the step's script begins.</summary>
    public Signal<TutorialStep> OnStarted { get; } = new();

    /// <summary>The step is given up until the next launch.</summary>
    public Signal OnDeclined { get; } = new();

    protected int LevelNumber => LevelProvider.CurrentLevelNumber;

    public void InitWith(Node parent, Template<TutorialStep> template) =>
        (stepParent, stepTemplate) = (parent, template);

    /// <summary>
    /// Subscribes to the triggers with <see cref="Listen"/>. It must neither start nor decline at once.
    /// </summary>
    public abstract void AwaitTutorialStart();

    public void StopAwaiting()
    {
        unsubscribe?.Invoke();
        unsubscribe = null;
    }

    protected void Listen<TListener>(SignalBase<TListener> trigger, TListener check)
        where TListener : Delegate
    {
        trigger.AddListener(check);
        unsubscribe += () => trigger.RemoveListener(check);
    }

    /// <summary>
    /// Makes the step now and starts it a frame later, when the trigger's commands have set its screen up.
    /// </summary>
    protected virtual void StartTutorial()
    {
        if (!hasStarted)
        {
            hasStarted = true;
            Launch(stepTemplate.Instantiate(stepParent)).Forget();
        }
    }

    private async Task Launch(TutorialStep step)
    {
        await step.Delay(0);
        OnStarted.Dispatch(step);
        step.StartTutorial();
    }
}
