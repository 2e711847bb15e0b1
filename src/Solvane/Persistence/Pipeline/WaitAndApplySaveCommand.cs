namespace Solvane.Persistence;

/// <summary>Gives every owner its section. A failure ends start-up here, so saving stays blocked.</summary>
public sealed class WaitAndApplySaveCommand : AsyncCommand
{
    [Inject] public SaveHolder SaveHolder { get; init; } = null!;
    [Inject] public ISaver Saver { get; init; } = null!;

    protected override async Task ExecuteAsync()
    {
        try
        {
            Saver.LoadFromSave(await SaveHolder.RetreiveAsync());
        }
        catch (Exception)
        {
            Log.Error("Critical error occured during save applying");
            throw;
        }
    }
}
