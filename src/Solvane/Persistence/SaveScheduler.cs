using Solvane.App;

namespace Solvane.Persistence;

/// <summary>Turns the requests of a frame into one save. While saving is blocked, they are dropped.</summary>
public sealed class SaveScheduler
{
    private readonly List<SaveBlockingContext> saveBlockers = [SaveBlockingContext.Initial];
    private bool frameSaveRequested;

    [Inject] public SaveRequested SaveRequested { get; init; } = null!;
    [Inject] public ICoroutineProvider Coroutiner { get; init; } = null!;
    [Inject] public ChangeSaveBehaviour ChangeSaveBehaviour { get; init; } = null!;
    [Inject] public SaveReady SaveReady { get; init; } = null!;
    [Inject] public ISaver Saver { get; init; } = null!;
    [Inject] public AppRoot Root { get; init; } = null!;

    [PostConstruct]
    public void Start()
    {
        SaveRequested.AddListener(() => frameSaveRequested = true);
        ChangeSaveBehaviour.AddListener(ChangeBlocks);
        Coroutiner.PerformOnLateUpdate(SaveIfRequested);

        // The last steps of start-up come after the first block is lifted, and may fail with the state half changed.
        Root.StartFailed.AddListener(_ => saveBlockers.Add(SaveBlockingContext.Initial));

        // Quitting asks for no save, but a request that the last frame did not reach is still honoured.
        PauseTracker.ApplicationQuitting.AddListener(SaveIfRequested);
    }

    private void SaveIfRequested()
    {
        var isDue = frameSaveRequested && saveBlockers.Count == 0;
        frameSaveRequested = false;
        if (isDue)
        {
            SaveReady.Dispatch(Saver.CreateSave());
        }
    }

    private void ChangeBlocks(SaveBehaviour behaviour, SaveBlockingContext context)
    {
        if (behaviour == SaveBehaviour.SaveDisabled)
        {
            saveBlockers.Add(context);
        }
        else if (behaviour == SaveBehaviour.SaveEnabled && !saveBlockers.Remove(context))
        {
            Log.Error($"trying to remove {context} blocking context when it wasn't blocking!");
        }
    }
}
