using System.Diagnostics;

namespace Solvane.Persistence;

/// <summary>Sends a save that was just created on its way to the disk.</summary>
public sealed class WriteSaveCommand : Command
{
    [Inject] public SaveData SaveData { get; init; } = null!;
    [Inject] public SavePipeline SavePipeline { get; init; } = null!;
    [Inject] public SaveWriter SaveWriter { get; init; } = null!;

    public override void Execute()
    {
        var model = SaveData.Result ?? throw new InvalidOperationException("There is no save to write.");
        SaveWriter.Write(model).Forget();
        if (Debugger.IsAttached)
        {
            SavePipeline.Dump(model, "savefile.unpacked.json");
        }
    }
}
