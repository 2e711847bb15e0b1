namespace Solvane.Persistence;

/// <summary>Hands the chosen save from the loading step of start-up to the applying step.</summary>
public sealed class SaveHolder
{
    private TaskCompletionSource<SaveData> handOver = new();

    public void SetSave(SaveData save) => handOver.SetResult(save);

    /// <summary>Loading failed in a way that must stop start-up: the applying step gets the failure.</summary>
    public void SetFailure(Exception failure) => handOver.SetException(failure);

    public async Task<SaveData> RetreiveAsync()
    {
        var save = await handOver.Task;
        handOver = new TaskCompletionSource<SaveData>();
        return save;
    }
}
