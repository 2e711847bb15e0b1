/*
 * Loads the save in the background while start-up goes on. The outcome, a save or an exception,
 * reaches the applying step through SaveHolder. Remote is read first, then local, and the conflict
 * solver picks between them.
 */
namespace Solvane.Persistence;

/// <summary>Reads both channels and hands the chosen save to the holder, without holding up start-up.</summary>
public sealed class StartProcessingSavesCommand : Command
{
    [Inject(SaveOrigin.Remote)] public ISaveIoWorker RemoteWorker { get; init; } = null!;
    [Inject(SaveOrigin.Local)] public ISaveIoWorker LocalWorker { get; init; } = null!;
    [Inject] public IAutoConflictSolver AutoConflictSolver { get; init; } = null!;
    [Inject] public SavePipeline SavePipeline { get; init; } = null!;
    [Inject] public SaveHolder SaveHolder { get; init; } = null!;

    public override void Execute() => HandOver().Forget();

    private async Task HandOver()
    {
        // The applying step waits on the holder, not on this task, so a failure that stayed here
        // would leave it waiting forever.
        try
        {
            SaveHolder.SetSave(await Choose());
        }
        catch (Exception failure)
        {
            SaveHolder.SetFailure(failure);
        }
    }

    private async Task<SaveData> Choose()
    {
        var remote = await SavePipeline.GetSaveModelAsync(RemoteWorker);
        var local = await SavePipeline.GetSaveModelAsync(LocalWorker);
        var choice = AutoConflictSolver.Solve(
            new LocalSaveData(local.SaveModel, local.HasErrors),
            new RemoteSaveData(remote.SaveModel, remote.HasErrors));
        // A choice without records counts as no save: a file with only a header has zero
        // components and leads to a fresh start.
        if (choice.Result is not { IsEmpty: false, Result: { } model } chosen)
        {
            return new InitialSaveData();
        }

        SavePipeline.Dump(model, "savefile.loaded.json");
        return chosen;
    }
}
